/*
 * Builds the ground's meshes and template once, and Fill hands them to a generator. RoadAt is the
 * one source of the track's course: the mesh follows it here, and FieldScenery keeps its props off
 * it.
 */
namespace Vellmarch.Content;

/// <summary>The ground that battles are fought on. A track runs through it from one army to the other.</summary>
public static class BattleGrounds
{
    /// <summary>
    /// Half the ground's width. Spread reaches it at shares 0 and 1 but stays close in between: a
    /// share of 0.75 lands at about 215, not 550.
    /// </summary>
    private const int Extent = 1100;

    private static readonly Mesh Plain = Model.Sculpt(
        "Plain",
        m => m.Plain().Smooth().Sheet(32, 32, (u, v) => (Spread(u), 0, Spread(v)))
    );
    private static readonly Mesh Track = Model.Sculpt(
        "Track",
        m =>
            GroundPaint.Stroke(
                m,
                GroundPaint.Curve(60, share => OnRoad((share * 2 - 1) * Extent)),
                4,
                15,
                strength: 0.9
            )
    );

    /// <summary>
    /// Must stay below Plain and Track: static fields are set in the order they are written, and
    /// GroundTemplate reads both.
    /// </summary>
    private static readonly Entity Ground = GroundTemplate();
    private static readonly Entity[] Scenery =
    [
        .. TerrainSets.All.SelectMany(set => new[] { set.Decoration[0], set.RegionWallCoreThird[0] }),
    ];

    public static void Fill(BattleGroundGenerator generator)
    {
        GroundPaint[] paints = [.. Land.All.Select(GroundPaint.Of)];
        generator.BattlegroundPrefab = Ground;
        // The three arrays run in the order of Land.All, so one index means the same land in each.
        generator.GroundPath = Array.ConvertAll(paints, paint => paint.Path);
        generator.GroundRoad = Array.ConvertAll(paints, paint => paint.Road);
        generator.GroundExtension = Array.ConvertAll(paints, paint => paint.Soil);
        generator.DecorationPrefabs = [.. Scenery];
    }

    /// <summary>The x of the track's middle.</summary>
    internal static float RoadAt(float z) => 46 * MathF.Sin(z / 105);

    /// <summary>
    /// The vector's Y holds the world's z.
    /// </summary>
    private static Vector2 OnRoad(float z) => new(RoadAt(z), z);

    /// <summary>Colour varies from corner to corner, so they lie closest where the camera does.</summary>
    private static double Spread(double share) => Extent * (0.35 * (share * 2 - 1) + 0.65 * Math.Pow(share * 2 - 1, 5));

    private static Entity GroundTemplate()
    {
        var ground = Entity.NewTemplate("Battleground");
        ground.AddChild("Ground").Show(Track);
        ground.AddChild("GroundExtension").Show(Plain);
        ground.AddChild("Decoration");
        ground.Add<TerrainScenery>().Templates = [.. Land.All.Select(FieldScenery.Surroundings)];
        return ground;
    }
}
