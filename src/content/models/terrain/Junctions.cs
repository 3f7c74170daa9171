/*
 * Builds the ways and blockages of a passage corner and fills the matching fields of a ZoneGFX for
 * one land. The static meshes are parts shared by all lands; Fill combines them into pieces,
 * giving each a material from GroundPaint and, where needed, a turn. Arms are modelled towards
 * North and bends from SouthEast to SouthWest, and the turns count from there. Barriers and
 * thickets are sculpted per land. The materials' render queues put roads over paths, whatever the
 * order of the With calls.
 */
namespace Vellmarch.Content;

/// <summary>
/// The roads, the paths and the blocked ways at the passage corners. Each way runs from the corner right to the middle
/// of its tile, so that any two pieces meet.
/// </summary>
internal static class Junctions
{
    private const float Reach = TerrainPiece.Reach;
    private const int North = 0,
        SouthEast = 120,
        SouthWest = 240;
    private const int BarrierVariants = 3;
    private const double RoadSolid = 1.5,
        RoadFringe = 2.4;

    /// <summary>A road ends this far short of the tile's centre, where a bend or a round place takes over.</summary>
    private const float RoadGap = 8;

    private static readonly Mesh RoadArm = Model.Sculpt(
        "Road",
        m => Road(m, [Vector2.Zero, Way(North, Reach - RoadGap)])
    );

    /// <summary>From the south-east way to the south-west way.</summary>
    private static readonly Mesh RoadBend = Model.Sculpt(
        "Road bend",
        m => Road(m, [Way(SouthEast, Reach - RoadGap), .. Bend(SouthEast, SouthWest), Way(SouthWest, Reach - RoadGap)])
    );
    /// <summary>
    /// Bend's curve has the origin as its control point, which adds nothing to the sum. For ways
    /// 120 degrees apart, as here, its middle stretch passes about 0.14 of Reach from the origin.
    /// </summary>
    private static readonly Mesh RoadThroughTile = Model.Sculpt("Road through tile", m => Road(m, Bend(-60, 60)));
    /// <summary>
    /// Fades out at 10, beyond the 8 where the roads stop, so the two overlap.
    /// </summary>
    private static readonly Mesh RoundPlace = Model.Sculpt("Round place", m => GroundPaint.Blot(m, 5.5, 10));

    /// <summary>
    /// The path sways sideways but is back on its line at both ends, where it must meet other
    /// pieces. Its four points are offset by 0, 1.3, -1.3 and 0, since 1.5 × sin 120° is 1.3.
    /// </summary>
    private static readonly Mesh PathArm = Model.Sculpt(
        "Path",
        m =>
            Path(
                m,
                GroundPaint.Curve(3, share => Way(North, Reach * share) + Vector2.UnitX * 1.5f * float.SinPi(2 * share))
            )
    );
    private static readonly Mesh PathBend = Model.Sculpt(
        "Path bend",
        m => Path(m, [Way(SouthEast, Reach), .. Bend(SouthEast, SouthWest), Way(SouthWest, Reach)])
    );

    private static readonly Mesh BarrierFloor = Model.Sculpt(
        "Barrier floor",
        m => GroundPaint.Stroke(m, [Way(-60, 17), new(0, 5), Way(60, 17)], 2.5, 5)
    );
    private static readonly Mesh ThicketFloor = Model.Sculpt("Thicket floor", m => GroundPaint.Blot(m, 9, 17));

    public static void Fill(MapGenerator.ZoneGFX set, Land land)
    {
        var paint = GroundPaint.Of(land);
        Mesh[] barriers = TerrainPiece.Variants(
            $"{land.Name} barrier",
            BarrierVariants,
            (m, variant) => Barrier(m, land, variant)
        );
        Mesh[] thickets = TerrainPiece.Variants($"{land.Name} thicket", 2, (m, variant) => Thicket(m, land, variant));

        TerrainPiece Piece(string name) => new($"{land.Name} {name}");
        // The path underneath runs on to the middle of the tile, across the last 8 units that the
        // road leaves open.
        TerrainPiece RoadTo(string name, int way) =>
            Piece(name).With(PathArm, paint.Path, way).With(RoadArm, paint.Road, way);
        // Takes a function because With adds to the piece it is called on: a single shared piece
        // would gather all the barriers. The ways passed in must leave North free, where Barrier
        // stands.
        List<Entity> Blocked(Func<TerrainPiece> ways) =>
            [.. barriers.Select(barrier => ways().With(BarrierFloor, paint.Undergrowth).With(barrier).Template)];

        set.TileRoadAddon = [Piece("road through").With(RoadThroughTile, paint.Road)];
        set.TileCircleAddon = [Piece("round place").With(RoundPlace, paint.Road)];

        set.Path3Way = [Piece("paths").With(PathBend, paint.Path).With(PathArm, paint.Path)];
        // Turned by 120, the bend from 120 to 240 runs from 240 to 360, which is North. The two
        // bends thus reach all three ways and share the south-western one.
        set.Road3Way = [Piece("roads").With(RoadBend, paint.Road).With(RoadBend, paint.Road, SouthEast)];
        set.Road2Way_Path1Way = [Piece("road and path").With(RoadBend, paint.Road).With(PathArm, paint.Path)];
        set.Road2Way_Block1Way = Blocked(() => Piece("road past").With(RoadBend, paint.Road));
        set.Path2Way_Block1Way = Blocked(() => Piece("path past").With(PathBend, paint.Path));
        set.Block3Way =
        [
            .. thickets.Select(thicket => Piece("no way").With(ThicketFloor, paint.Undergrowth).With(thicket).Template),
        ];

        set.Road1Way_Block1Way_ = Blocked(() => RoadTo("half road past", SouthWest));
        set.Road1Way_Path1WayL_ = [RoadTo("half road, path left", SouthWest).With(PathArm, paint.Path, North)];
        set.Road1Way_Path1WayR_ = [RoadTo("half road, path right", SouthWest).With(PathArm, paint.Path, SouthEast)];
        set.Road2Way_ = [RoadTo("two of three roads", SouthWest).With(RoadArm, paint.Road, SouthEast)];
        set._Road1to1Way = [RoadTo("joint", SouthEast)];
        set._Road1to2Way = [RoadTo("third road", SouthWest)];
    }

    private static Vector2 Way(double yaw, float distance) => GroundPaint.Heading(yaw) * distance;

    /// <summary>From halfway along one way to halfway along another.</summary>
    private static Vector2[] Bend(int from, int to) =>
        GroundPaint.Curve(
            3,
            share => Way(from, Reach / 2) * (1 - share) * (1 - share) + Way(to, Reach / 2) * share * share
        );

    private static void Road(Sculptor m, Vector2[] line) => GroundPaint.Stroke(m, line, RoadSolid, RoadFringe);

    /// <summary>
    /// With no solid core, Stroke lays just the two fringes side by side: 0.9 strong on the line
    /// and gone 3.2 to either side.
    /// </summary>
    private static void Path(Sculptor m, Vector2[] line) => GroundPaint.Stroke(m, line, 0, 3.2, strength: 0.9);

    /// <summary>Lies across the north way and along both sides of its tile, up to the scenery on the next corners.</summary>
    private static void Barrier(Sculptor m, Land land, int variant)
    {
        // Facing is random but places are fixed, so the row keeps its spacing across the way.
        Sculptor At(double x, double z, double size = 1) => m.At(x, 0, z).Yaw(m.Range(0, 360)).Scale(size);

        if (variant == 0)
        {
            land.Crag(At(0, 5.5), 4.6, 10);
            land.Crag(At(-6.5, 6.5), 3.6, 6.5);
            land.Boulder(At(6, 6), 3);
        }
        else
        {
            // Variants 1 and 2 are wooded, and the variant doubles as the kind of tree.
            land.Tree(At(0, 6, 1.05), variant);
            land.Tree(At(-6, 6, 0.85), variant);
            land.Crag(At(6, 6), 3.8, 7);
        }
        land.Tree(At(11.5, 8, 0.8), variant);
        land.Boulder(At(-12, 8), 2.7);
    }

    private static void Thicket(Sculptor m, Land land, int variant)
    {
        land.Crag(m, 7, 13 + variant * 3);
        for (int side = 0; side < 3; side++)
        {
            // The arms lie between the ways, at 60, 180 and 300 degrees. The further Yaw(60) below
            // sets trees on the ways themselves, at 120, 240 and 360; variant 0 leaves out the
            // south-eastern one and variant 1 the south-western.
            Sculptor arm = m.Yaw(60 + side * 120);
            land.Crag(arm.At(0, 0, 8.5), 4.6, m.Range(6.5, 10));
            if (side != variant)
                land.Tree(arm.Yaw(60).At(0, 0, 8).Scale(0.8), 1);
        }
    }
}
