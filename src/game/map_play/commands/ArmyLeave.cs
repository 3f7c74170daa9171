namespace Vellmarch.MapPlay;

/// <summary>Who may leave an army, whether dismissed or sent to another.</summary>
internal static class ArmyLeave
{
    public static bool IsFreeToLeave(Unit unit) => !unit.IsHero && !unit.GarrisonLocked;

    /// <summary>Only an army behind walls may be left empty.</summary>
    public static bool CanSpareAUnit(Army army)
    {
        var pawn = army.Get<MapPawn>();
        return pawn == null || pawn.Garrisoned || army.Units.CList.Count > 1;
    }
}
