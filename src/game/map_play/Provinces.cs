namespace Vellmarch.MapPlay;

/// <summary>A province belongs to whoever holds the location on its centre tile.</summary>
internal static class Provinces
{
    public static Player? LordOf(MapZone province)
    {
        var seat = province.ZoneCenter.Location;
        return seat == null ? null : seat.Owner;
    }

    /// <summary>The city at the centre of the province, if there is one and the player holds it.</summary>
    public static City? CityHeldBy(Player? player, MapZone province) =>
        player != null && LordOf(province) == player ? province.ZoneCenter.Location!.Get<City>() : null;
}
