namespace Vellmarch.MapPlay;

internal static class ArmyChanges
{
    /// <summary>Tells the location or pawn that carries an army that its units have changed.</summary>
    public static void Report(Entity carrier)
    {
        var location = carrier.Get<MapLocation>();
        var pawn = carrier.Get<MapPawn>();
        if (location != null)
            location.ArmyChange();
        else if (pawn != null)
            pawn.ArmyChange();
    }
}
