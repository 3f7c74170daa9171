/*
 * Holds a ready template for each listed kind of fort, mine, ruin and flag, plus one treasure
 * hoard. The static fields are filled when the class is initialised, which runs the sculpting
 * methods through Site.Template. After that the accessors are plain lookups: they return the same
 * Entity on repeated calls, so a change made to it reaches everyone who uses that template. A key
 * without an entry throws KeyNotFoundException.
 */
using static Vellmarch.MapRules.Mine.ID;

namespace Vellmarch.Content;

/// <summary>Everything on the map that is not a city. Each leaves the middle of its tile to the army that holds it.</summary>
public static class LocationModels
{
    private static readonly Dictionary<MapTile.Type, Entity> Forts = new()
    {
        [MapTile.Type.GRASSLAND] = Fortified("StoneFort", FortModels.Stone),
        [MapTile.Type.ARID] = Fortified("TimberFort", FortModels.Palisade),
        [MapTile.Type.EVIL] = Fortified("ThornFort", FortModels.Thorn),
    };

    /// <summary>
    /// The bare keys are enum members from the static import, since Mine in an expression here
    /// means the method below. IronMine is shown by the silver mine.
    /// </summary>
    private static readonly Dictionary<Mine.ID, Entity> Mines = new()
    {
        [GoldMine] = Site.Template("GoldMine", MineModels.GoldMine),
        [IronMine] = Site.Template("SilverMine", MineModels.SilverMine),
        [Quarry] = Site.Template("Quarry", MineModels.Quarry),
        [Lenya] = Site.Template("LenyaWell", MineModels.LenyaWell),
        [Farm] = Site.Template("Farm", MineModels.Farm),
    };

    /// <summary>
    /// Ruin in an expression means the method below, so the keys need the longer MapRules path.
    /// </summary>
    private static readonly Dictionary<Ruin.ID, Entity> Ruins = new()
    {
        [MapRules.Ruin.ID.GraveMound] = Site.Template("GraveMound", RuinModels.GraveMound),
        [MapRules.Ruin.ID.Statues] = Site.Template("Statues", RuinModels.Statues),
        [MapRules.Ruin.ID.Temple] = Site.Template("Temple", RuinModels.Temple),
        [MapRules.Ruin.ID.Fort] = Site.Template("FallenKeep", RuinModels.FallenKeep),
        [MapRules.Ruin.ID.Portal] = Site.Template("Portal", RuinModels.Portal),
    };

    private static readonly Dictionary<Faction.ID, Entity> Flags = new()
    {
        [Faction.ID.Human] = Site.Template("RealmFlag", FlagModels.Realm),
        [Faction.ID.Orc] = Site.Template("ClanFlag", FlagModels.Clan),
        [Faction.ID.DarkElf] = Site.Template("PactFlag", FlagModels.Pact),
    };

    private static readonly Entity Hoard = Site.Template("Hoard", RuinModels.Hoard);

    public static Entity Fort(MapTile.Type terrain) => Forts[terrain];

    public static Entity Mine(Mine.ID kind) => Mines[kind];

    public static Entity Ruin(Ruin.ID kind) => Ruins[kind];

    public static Entity Treasure() => Hoard;

    public static Entity Flag(Faction.ID people) => Flags[people];

    private static Entity Fortified(string name, Action<Sculptor> sculpt)
    {
        var fort = Site.Template(name, sculpt);
        // The boxes stand between the three roads. At distance 14 and 7 deep they cover 10.5 to
        // 17.5 from the centre.
        foreach (float ward in (float[])[60, 180, 300])
            Site.AddHandle(fort, ward, distance: 14, new(12, 12, 7));
        return fort;
    }
}
