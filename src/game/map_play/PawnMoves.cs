namespace Vellmarch.MapPlay;

/// <summary>Heroes and garrisons count their moves apart; map play treats them alike.</summary>
internal static class PawnMoves
{
    private const float FlashDelay = 0.1f;

    /// <summary>The moves left this turn, or none for a pawn that no player moves.</summary>
    public static int? Remaining(MapPawn pawn)
    {
        var hero = pawn.Get<Hero>();
        if (hero != null)
            return hero.RemainingMoves;

        var garrison = pawn.Get<Garrison>();
        return garrison == null ? null : garrison.RemainingMoves;
    }

    /// <summary>Whether the pawn is the viewing human's and its icon shows an empty move bar.</summary>
    public static bool ShowsNoMovesLeft(MapPawn pawn) =>
        pawn.Icon != null && pawn.Owner == GameMap.self.CurrentHumanPlayer && Remaining(pawn) == 0;

    public static IEnumerator<Wait> FlashMoveBar(MapPawn pawn)
    {
        yield return Wait.Seconds(FlashDelay);
        if (pawn.Icon != null)
            pawn.Icon.MoveBarFlash();
    }
}
