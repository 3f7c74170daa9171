/*
 * Builds once, from static fields, the scenery around the map: a hexagonal sheet of sea, a ring of
 * far fog and one cliff shore per land. The fields run in the order they are written, so the
 * materials and shared meshes must stay above the entities made from them, and Water above the two
 * washes that copy its grain and queue. Fill then hands the shared templates to a MapMargin.
 */
namespace Vellmarch.Content;

/// <summary>The map is an island: cliffs, surf, and a sea that runs out under the cloud.</summary>
internal static class MapBackdrop
{
    private const double SeaLevel = -6;
    private const double ShoreRadius = 14;

    /// <summary>In radii of the map: further than any camera sees.</summary>
    private const double Horizon = 9;

    private static readonly Material Water = new()
    {
        Name = "Sea",
        Color = Color.Hex(0x33688A),
        Grain = 0.1f,
        Patchiness = 0.3f,
        Rim = 0,
        RenderQueue = Material.SolidQueue + 150,
    };
    private static readonly Material Shallows = Wash(
        "Shallows",
        Color.Hex(0x5FB0B8).WithAlpha(0.5f),
        feather: 0.9f,
        order: 1
    );
    private static readonly Material Surf = Wash(
        "Surf",
        Color.Hex(0xE4F2EE).WithAlpha(0.75f),
        feather: 0.25f,
        order: 2
    );

    private static readonly Mesh ShallowsMesh = Model.Sculpt(
        "Shallows",
        m => GroundPaint.Blot(m.Up(SeaLevel), ShoreRadius, ShoreRadius + 24)
    );
    private static readonly Mesh SurfMesh = Model.Sculpt(
        "Surf",
        m => GroundPaint.Blot(m.Up(SeaLevel), ShoreRadius + 2, ShoreRadius + 7)
    );

    private static readonly Entity Sea = SeaTemplate();
    private static readonly Entity FarFog = FogPieces.Of(
        Model.Sculpt("Far fog", m => m.Plain().Band(1.03, Horizon, sides: 6))
    );
    private static readonly Entity[] Shores = [.. Land.All.Select(Shore)];

    /// <summary>
    /// The entities are shared between margins, but each margin gets its own list of shores.
    /// </summary>
    public static void Fill(MapMargin margin) =>
        (margin.Sea, margin.FarFog, margin.NearFog, margin.Shores) = (Sea, FarFog, FogPieces.OverSea, [.. Shores]);

    private static Material Wash(string name, Color color, float feather, int order) =>
        new()
        {
            Name = name,
            Color = color,
            Grain = Water.Grain,
            Feather = feather,
            Rim = 0,
            RenderQueue = Water.RenderQueue + order,
        };

    private static Entity SeaTemplate()
    {
        var sea = Entity.NewTemplate("Sea");

        // Light and haze are worked out at the corners, so even flat water needs some.
        Spot Corner(double along, double outward)
        {
            // Cubing packs the rows close to the map: outward 0, 0.5 and 1 give radii of 0.95,
            // 1.96 and 9. The point lies on one side of a hexagon of that radius, and Around(6)
            // repeats that side into a full ring.
            double radius = double.Lerp(0.95, Horizon, outward * outward * outward);
            return ((along - 0.5) * radius, SeaLevel, radius * Math.Sqrt(3) / 2);
        }
        sea.Show(Model.Sculpt("Sea", m => m.Plain().Smooth().Around(6).Sheet(6, 8, Corner)), Water);
        return sea;
    }

    private static Entity Shore(Land land)
    {
        // The foot, at radius 17, goes 0.5 under the sea so that no gap opens at the waterline.
        // The jitter moves corners in x and z alone, so that depth holds.
        Mesh cliff = Model.Sculpt(
            $"{land.Name} shore",
            m =>
                m.In(land.Rock.Shaded(0.7), land.Rock.Shaded(1.05))
                    .Capped(land.Undergrowth)
                    .Warp(corner => corner + Clay.Jitter(corner, 1) * new Vector3(2.2f, 0, 2.2f))
                    .Lathe(7, (ShoreRadius + 3, SeaLevel - 0.5), (ShoreRadius + 0.5, -1.6), (ShoreRadius - 2, -0.5)),
            grounded: false
        );
        Entity shore = new TerrainPiece(cliff.Name).With(cliff).With(ShallowsMesh, Shallows).With(SurfMesh, Surf);
        // Child 0 is the cliff because it is added first; another order of With would take the
        // shadow from a different piece.
        shore.Children[0].Require<MeshRenderer>().CastsShadow = false;
        return shore;
    }
}
