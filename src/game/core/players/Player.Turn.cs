namespace Vellmarch.Core;

public sealed partial class Player
{
    public IEnumerator<Wait> EndTurn()
    {
        EndTurnOf(Borders);
        EndTurnOf(Mines);
        EndTurnOf(Cities);

        if (MainHero != null)
            yield return EndTurnOf(MainHero.Get<MapPawn>()!);

        int next = 0;
        while (next < Garrisons.CList.Count)
        {
            yield return EndTurnOf(Garrisons.CList[next].Get<MapPawn>()!);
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
            holdings.CList[i].Get<MapLocation>()!.EndTurn();
    }

    private static Wait EndTurnOf(MapPawn pawn) => Wait.For(Routines.Run(pawn.EndTurn(), boundTo: pawn.Entity));
}
