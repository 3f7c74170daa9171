/*
 * Turns the sites of battlefields.yaml into templates that hold obstacle layouts. The For methods
 * choose a site and a terrain, and LayoutOf builds the main layout, its verge and its flank
 * variants, with obstacle entities from TemplateOf. Both LayoutOf and TemplateOf keep what they
 * built in static dictionaries, so asking again returns the same entity, and a change made to it
 * reaches every location that refers to it.
 */
namespace Vellmarch.Content;

/// <summary>The obstacle layouts, from battlefields.yaml.</summary>
public static class Battlefields
{
    // A mine, a ruin or a treasure is the same template on every terrain, so it brings its own props.
    private const MapTile.Type AnyTerrain = MapTile.Type.GRASSLAND;

    private static readonly Contents Data = Yaml.Load<Contents>("battlefields.yaml");
    /// <summary>
    /// Site is a record and compares by value, so two locations that list the same pattern and
    /// obstacles share one template on the same terrain.
    /// </summary>
    private static readonly Dictionary<(Site, MapTile.Type), Entity> Layouts = [];
    /// <summary>
    /// The type is part of the key because one kind of obstacle can be Full at one site, and Half
    /// or Decoration at another.
    /// </summary>
    private static readonly Dictionary<(Obstacle, MapTile.Type, BSObstacle.Type), Entity> Obstacles = [];

    /// <summary>
    /// The choice rests on the order of Faction.ID: peoples before Orc, those from Orc up to
    /// DarkElf, and DarkElf and later. LocationTemplates.EmptySlotsOf splits at the same two
    /// borders, so a new people has to be declared within its own group.
    /// </summary>
    public static Entity ForCity(Faction.ID people) =>
        LayoutOf(
            Data.City,
            people switch
            {
                < Faction.ID.Orc => MapTile.Type.GRASSLAND,
                < Faction.ID.DarkElf => MapTile.Type.ARID,
                _ => MapTile.Type.EVIL,
            }
        );

    public static Entity ForFort(MapTile.Type terrain) => LayoutOf(Data.Fort, terrain);

    public static Entity ForMine(Mine.ID kind) => LayoutOf(kind == Mine.ID.Farm ? Data.Farm : Data.Mine, AnyTerrain);

    public static Entity ForRuin() => LayoutOf(Data.Ruin, AnyTerrain);

    public static Entity ForTreasure() => LayoutOf(Data.Treasure, AnyTerrain);

    public static List<Entity> ForOpenCountry(MapTile.Type terrain) =>
        Data.OpenCountry.ConvertAll(site => LayoutOf(site, terrain));

    public static void AddDefaultsTo(Entity library) =>
        library.Add<BattlefieldsPrefabs>(defaults =>
        {
            // Each terrain takes a different site as its default, so the OpenCountry list needs at
            // least three entries, and reordering them changes the defaults.
            defaults.DefaultGrassland = ForOpenCountry(MapTile.Type.GRASSLAND)[0];
            defaults.DefaultArid = ForOpenCountry(MapTile.Type.ARID)[1];
            defaults.DefaultEvil = ForOpenCountry(MapTile.Type.EVIL)[2];
        });

    private static Entity LayoutOf(Site site, MapTile.Type terrain)
    {
        if (Layouts.TryGetValue((site, terrain), out var known))
            return known;

        var template = Layouts[(site, terrain)] = Entity.NewTemplate($"{site.High} and {site.Low} on {terrain}");
        var layout = Lay(template, Data.Patterns[site.Pattern], site, terrain);
        // This has to follow Lay, which replaces ObstaclesInfo with a new list and would drop a
        // verge added earlier. The flank layouts below get no verge.
        layout.ObstaclesInfo.AddRange(Place(Data.Verge, site.Low, terrain, BSObstacle.Type.Decoration));
        layout.SecondaryObstacleMaps = Data.Flanks.ConvertAll(flank =>
            Lay(template.AddChild("Flanks"), flank, site, terrain)
        );
        return template;
    }

    /// <summary>
    /// The pattern says where obstacles stand and the site says which they are, so one pattern can
    /// serve many sites.
    /// </summary>
    private static BSSavedObstacles Lay(Entity holder, Pattern pattern, Site site, MapTile.Type terrain) =>
        holder.Add<BSSavedObstacles>(layout =>
            layout.ObstaclesInfo = [
                .. Place(pattern.High, site.High, terrain, BSObstacle.Type.Full),
                .. Place(pattern.Low, site.Low, terrain, BSObstacle.Type.Half),
            ]
        );

    /// <summary>
    /// Each hex is a pair of coordinates. The turn is computed from them, not drawn at random, so a
    /// layout looks the same in every run: the hex (1, -2) gives |1 + 2 * 4| % 6 = 9 % 6 = 3 steps.
    /// </summary>
    private static IEnumerable<BSSavedObstacles.ObstacleInfo> Place(
        List<int[]> hexes,
        Obstacle kind,
        MapTile.Type terrain,
        BSObstacle.Type type
    ) =>
        hexes.Select(hex => new BSSavedObstacles.ObstacleInfo
        {
            Coords = new(hex[0], hex[1]),
            // Walls and fences face the armies; everything else is turned, so that no two look alike.
            RotationSteps = kind is Obstacle.Wall or Obstacle.Fence ? 0 : Math.Abs(hex[0] + 2 * hex[1] * hex[1]) % 6,
            ObjectPrefab = TemplateOf(kind, terrain, type),
        });

    private static Entity TemplateOf(Obstacle kind, MapTile.Type terrain, BSObstacle.Type type)
    {
        if (!Obstacles.TryGetValue((kind, terrain, type), out var template))
        {
            // The component goes on a copy of the model, as each type of the same obstacle needs a
            // BSObstacle with its own setting.
            template = Obstacles[(kind, terrain, type)] = ObstacleModels.For(kind, terrain).CopyAsTemplate();
            template.Add<BSObstacle>().ObsType = type;
        }
        return template;
    }

    private sealed record Contents(
        List<Pattern> Patterns,
        List<Pattern> Flanks,
        List<int[]> Verge,
        Site City,
        Site Fort,
        Site Mine,
        Site Farm,
        Site Ruin,
        Site Treasure,
        List<Site> OpenCountry
    );

    /// <param name="High">Hexes whose obstacle blocks sight.</param>
    /// <param name="Low">Hexes whose obstacle only gives cover.</param>
    internal sealed record Pattern(List<int[]> High, List<int[]> Low);

    /// <summary>
    /// Pattern is an index from 0 into the Patterns list of the same data.
    /// </summary>
    internal sealed record Site(int Pattern, Obstacle High, Obstacle Low);
}
