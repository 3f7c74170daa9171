namespace Vellmarch.Gui;

/// <summary>How the interface reads and changes what the human has selected on the map.</summary>
internal static class MapFocus
{
    public static Player? Human => MapHud.Viewer;

    public static MapPawn? Pawn => MapHud.SelectedPawn;

    public static MapLocation? Location => MapInput.self != null ? MapInput.self.SelectedLocation : null;

    public static City? City => Location != null ? Location.Get<City>() : null;

    public static Hero? MainHero => Human != null ? Human.MainHero : null;

    public static City? MainCity => Human != null ? Human.MainCity : null;

    /// <summary>The city of the province last pointed at, if it is the human's.</summary>
    public static City? HoveredCity =>
        MapInput.self.HoveredZone != null ? Provinces.CityHeldBy(Human, MapInput.self.HoveredZone) : null;

    /// <summary>Whether the side that plays now is a human who is still in the game.</summary>
    public static bool IsHumansTurn
    {
        get
        {
            var player = GameMap.self != null ? GameMap.self.CurrentPlayer : null;
            return player != null && player.Human && !player.Defeated;
        }
    }

    public static void LookAt(Component subject) => MapCamera.self.GoTo(subject.Entity.Position);

    /// <summary>Selects a tile in place of whatever is selected now.</summary>
    public static Routine? Select(MapTile tile, int pawnIdx = 0) =>
        Routines.Run(MapFlow.self.OnSelectTile(tile, Pawn != null || Location != null, pawnIdx), MapFlow.self);

    /// <summary>Selects the tile that an army stands on or holds.</summary>
    public static void SelectTileOf(Army army)
    {
        var pawn = army.Get<MapPawn>();
        var location = army.Get<MapLocation>();
        if (pawn != null)
            Select(pawn.CurrentTile);
        else if (location != null)
            Select(location.OnTile);
    }

    public static int IndexOnTile(MapPawn pawn) => Math.Max(0, pawn.CurrentTile.Pawns.IndexOf(pawn));

    /// <summary>Goes to a city: the first press selects it, the second opens its screen.</summary>
    public static void SelectOrOpen(City city)
    {
        LookAt(city);
        if (city.Location == Location)
            GUIManager.self.ShowCityScreen();
        else
            Select(city.Location.OnTile);
    }

    /// <summary>Goes to the selected army, else the hero's: the first press selects it, the second opens its screen.</summary>
    public static void SelectOrOpenArmy()
    {
        Component? holder =
            Pawn != null ? Pawn
            : Location != null ? Location
            : MainHero;
        var army = holder != null ? holder.Get<Army>() : null;
        if (army == null)
            return;

        LookAt(army);
        if (army.Get<MapPawn>() == Pawn)
            GUIManager.self.ShowArmyScreen();
        else
            SelectTileOf(army);
    }
}
