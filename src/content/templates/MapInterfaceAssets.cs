/*
 * Fills one MapGUILibrary with the icons, marks and colours of the map's interface. AddTo adds the
 * component, hands it to MapMarks and MapIconTemplates for their parts, and sets the remaining
 * fields from the common icons, the theme and the peoples' icons.
 */
namespace Vellmarch.Content;

/// <summary>Gathers the <see cref="MapGUILibrary"/>.</summary>
internal static class MapInterfaceAssets
{
    public static void AddTo(Entity entity)
    {
        var library = entity.Add<MapGUILibrary>();
        // These two run first, so a field that they set and that is also assigned below ends with
        // the value from below.
        MapMarks.Fill(library);
        MapIconTemplates.Fill(library);
        AddResourceIcons(library);
        AddFactionIcons(library);

        library.StrongholdConquer = CommonIcons.CrossedSwords;
        library.Quarter = CommonIcons.Banner;
        library.BuildingI = CommonIcons.Hammer;
        library.BuildingII = CommonIcons.Upgrade;
        // The same pair of colours marks unlocked and locked skill links in SharedGraphics.
        library.EnabledConnexion = Theme.Brass;
        library.DisabledConnexion = Theme.Slate;
    }

    private static void AddResourceIcons(MapGUILibrary library)
    {
        library.FoodIcon = library.FoodUpkeepIcon = CommonIcons.Food;
        library.FoodUnavailableIcon = library.NoneIcon = CommonIcons.Forbidden;
        library.LenyaIcon = CommonIcons.Lenya;
        library.SilverIcon = CommonIcons.Silver;
        library.StoneIcon = CommonIcons.Stone;
        library.GoldIcon = CommonIcons.Gold;
    }

    /// <summary>
    /// The library has a separate field for each people, so a new people needs a field there and a
    /// line here.
    /// </summary>
    private static void AddFactionIcons(MapGUILibrary library)
    {
        library.HumanIcon = FactionIcons.Idle(Faction.ID.Human);
        library.ElfIcon = FactionIcons.Idle(Faction.ID.Elf);
        library.DwarfIcon = FactionIcons.Idle(Faction.ID.Dwarf);
        library.OrcIcon = FactionIcons.Idle(Faction.ID.Orc);
        library.TrollIcon = FactionIcons.Idle(Faction.ID.Troll);
        library.BarbarianIcon = FactionIcons.Idle(Faction.ID.Barbarian);
        library.DarkElfIcon = FactionIcons.Idle(Faction.ID.DarkElf);
        library.ShadowIcon = FactionIcons.Idle(Faction.ID.Shadow);
        library.GargoyleIcon = FactionIcons.Idle(Faction.ID.Gargoyle);
    }
}
