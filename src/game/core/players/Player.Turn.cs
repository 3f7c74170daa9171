/*
 * Ends a player's turn as a coroutine: holdings finish at once, then the hero and the garrisons
 * one by one, and TurnFinished is set only after the last wait.
 */
namespace Vellmarch.Core;

public sealed partial class Player
{
    public IEnumerator<Wait> EndTurn()
    {
        EndTurnOf(Borders);
        EndTurnOf(Mines);
        EndTurnOf(Cities);

        if (MainHero != null)
            yield return EndTurnOf(MainHero.Require<MapPawn>());

        int next = 0;
        // The count is read again on each pass, since a garrison can leave the list during its
        // wait.
        while (next < Garrisons.CList.Count)
        {
            yield return EndTurnOf(Garrisons.CList[next].Require<MapPawn>());
            // A pawn that left the list has moved its successor into its place.
            if (MapPawn.IsCurrentPawnActive)
                next++;
        }
        TurnFinished = true;
    }

    private static void EndTurnOf<T>(Container<T> holdings)
        where T : Component
    {
        for (int i = 0; i < holdings.CList.Count; i++)
            holdings.CList[i].Require<MapLocation>().EndTurn();
    }

    private static Wait EndTurnOf(MapPawn pawn) => Wait.For(pawn.EndTurn(), boundTo: pawn.Entity);
}
