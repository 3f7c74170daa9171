/*
 * Translates the plans of maps.yaml into the tables of MapGenerator and MapMinesSettings. The Fill
 * for the generator first gathers the centres of all plans in one list; TemplateOf then refers to
 * a centre by its index in that list, but to a province by its index within its own plan. HomesOf
 * follows a plan's links to find the homes next to a neutral province. The generator's TerrainGFX
 * has to be filled beforehand, since the peoples' graphics are looked up in it.
 */
namespace Vellmarch.Content;

/// <summary>The generator's tables, from maps.yaml.</summary>
public static class MapPlans
{
    /// <summary>
    /// Provinces are numbered from 0, so -1 can't be mistaken for one.
    /// </summary>
    private const int NoProvince = -1;
    private const int AnyRotation = -1;

    private static readonly Contents Data = Yaml.Load<Contents>("maps.yaml");

    internal enum Role
    {
        Home,
        Neutral,
        Quest,
    }

    public static void Fill(MapGenerator generator)
    {
        // A centre used by several plans is listed once. If one plan has (0, 0) and (3, 0) and the
        // next has (0, 0) and (0, 3), the list has three entries, and the second plan's provinces
        // point to 0 and 2.
        List<HexCoords> centres =
        [
            .. Data.Templates.SelectMany(plan => plan.Provinces).Select(province => province.Centre).Distinct(),
        ];
        generator.UseMapTemplates = true;
        generator.MapZonesCenterCoords = centres;
        // A second list with the same centres, so that reordering or trimming one leaves the other
        // whole.
        generator.MapZonesSpacedCenterCoords = [.. centres];
        // The settings count from 1; the first plan also stands at 0, for a map without settings.
        generator.MapTemplates =
        [
            .. Data.Templates.Prepend(Data.Templates[0]).Select(plan => TemplateOf(plan, centres)),
        ];

        generator.PrimaryFactions =
        [
            Settling(Faction.ID.Human, MapTile.Type.GRASSLAND),
            Settling(Faction.ID.Orc, MapTile.Type.ARID),
            Settling(Faction.ID.DarkElf, MapTile.Type.EVIL),
        ];
        generator.SecondaryFactions =
        [
            Settling(Faction.ID.Elf, MapTile.Type.GRASSLAND),
            Settling(Faction.ID.Dwarf, MapTile.Type.GRASSLAND),
            Settling(Faction.ID.Troll, MapTile.Type.ARID),
            Settling(Faction.ID.Barbarian, MapTile.Type.ARID),
            Settling(Faction.ID.Shadow, MapTile.Type.EVIL),
            Settling(Faction.ID.Gargoyle, MapTile.Type.EVIL),
        ];

        // The result is a position in TerrainGFX, not a terrain; FindIndex gives -1 if no set has
        // that tile type.
        MapGenerator.FactionInfo Settling(Faction.ID people, MapTile.Type terrain) =>
            new() { Faction = people, ZoneGFXIdx = generator.TerrainGFX.FindIndex(set => set.TileType == terrain) };
    }

    /// <summary>
    /// Makes one entry for each pairing of a listed people with a kind of mine, so two peoples and
    /// four kinds would give eight. The possible workers depend on the people alone and are the
    /// same for all its mines.
    /// </summary>
    public static void Fill(MapMinesSettings settings) =>
        settings.PopsForMinesList = [
            .. from workers in Data.MineWorkers
            from mine in Enum.GetValues<Mine.ID>()
            select new MapMinesSettings.PopsForMines
            {
                // The key is the people that holds the zone; the workers are in the value.
                ZoneFaction = workers.Key,
                ForMine = mine,
                PossiblePops = [.. workers.Value],
            },
        ];

    /// <summary>
    /// The first home of a province becomes its secondary zone and the second its tertiary; further
    /// ones are ignored. Say provinces 0 and 1 are homes, 2 is neutral, and the links are [0, 2]
    /// and [1, 2]: province 2 gets 0 and 1, while home 0 gets itself and -1. The order of the links
    /// thus decides which home comes first.
    /// </summary>
    private static MapGenerator.MapTemplate TemplateOf(Plan plan, List<HexCoords> centres) =>
        new()
        {
            MapLabelDEBUG = plan.Label,
            Size = plan.Radius,
            Rotation = AnyRotation,
            LinksBetweenZones =
            [
                .. plan.Links.Select(link => new MapGenerator.LinkBetweenZones
                {
                    FromZone = link[0],
                    ToZone = link[1],
                }),
            ],
            ZoneCentersIdxes =
            [
                .. plan.Provinces.Select(
                    (province, index) =>
                        new MapGenerator.ZoneTemplate
                        {
                            ZoneBlobsCenter = centres.IndexOf(province.Centre),
                            ZoneDifficultyBonus = province.Difficulty,
                            CanBeCity = province.Role == Role.Home,
                            SecondaryZoneTo = plan.HomesOf(index).DefaultIfEmpty(NoProvince).First(),
                            TertiaryZoneTo = plan.HomesOf(index).Skip(1).DefaultIfEmpty(NoProvince).First(),
                        }
                ),
            ],
        };

    private sealed record Contents(List<Plan> Templates, Dictionary<Faction.ID, List<Faction.ID>> MineWorkers);

    /// <summary>
    /// Each link is a pair of indexes into Provinces, so inserting or moving a province means
    /// renumbering the links.
    /// </summary>
    internal sealed record Plan(string Label, int Radius, List<Province> Provinces, List<int[]> Links)
    {
        /// <summary>A home counts as its own; the quest province has none, which is how the generator knows it.</summary>
        public IEnumerable<int> HomesOf(int index) =>
            Provinces[index].Role switch
            {
                Role.Home => [index],
                Role.Neutral => Links
                    .Where(link => link.Contains(index))
                    .SelectMany(link => link)
                    .Where(other => Provinces[other].Role == Role.Home),
                _ => [],
            };
    }

    internal sealed record Province(Role Role, int X, int Y, int Difficulty)
    {
        public HexCoords Centre => new(X, Y);
    }
}
