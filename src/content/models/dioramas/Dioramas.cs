using static Vellmarch.MapRules.Building.ID;

namespace Vellmarch.Content;

/// <summary>
/// The scenes that stand behind menus and pages: small pieces of the march, lit like the map and made of its models.
/// </summary>
public static partial class Dioramas
{
    /// <summary>Far from the map, the battlefield and the other stages, so that no camera of theirs sees it.</summary>
    private static readonly Vector3 MenuPlace = new(0, 0, 9000);

    private static readonly Color Realm = Color.Hex(0x3F8CF0);
    private static readonly Daylight MenuLight = new()
    {
        HazeStart = 260,
        HazeEnd = 1500,
        ShadowDistance = 300,
    };

    /// <summary>The city and what it grew, slot by slot. An upgrade stands beside the building that it grew from.</summary>
    private static readonly Building.ID[][] CapitalBuildings =
    [
        [RealmHumanHQUpg],
        [RealmElfHQUpg],
        [RealmDwarfHQUpg],
        [RealmTower, RealmTowerUpg1],
        [HumanI, HumanIUpg],
        [RealmBlacksmith],
        [ElfI],
    ];

    private static readonly Vector2 Gate = new(4, -23);

    /// <summary>Where the camera stands and looks, seen from above.</summary>
    private static readonly Vector2 Eye = new(-58, -122);
    private static readonly Vector2 LookAt = new(-10, 10);
    private const float EyeHeight = 30;
    private const float LookAtHeight = 13;
    private const float WidestHalfView = 42;
    private const float FarAway = 330;

    private static readonly Mesh[] PlainTrees = TerrainPiece.Variants(
        "Menu far tree",
        4,
        (m, kind) => Land.Of(MapTile.Type.GRASSLAND).Tree(m, kind)
    );

    private static readonly Vector2[] HighRoad = GroundPaint.Curve(
        24,
        share => Vector2.Lerp(Gate, new Vector2(-150, -330), share) + new Vector2(30 * MathF.Sin(share * 5), 0)
    );
    private static readonly Vector2[] FarmTrack = GroundPaint.Curve(
        12,
        share =>
            Vector2.Lerp(new Vector2(20, -22), new Vector2(40, 62), share) + new Vector2(8 * MathF.Sin(share * 3), 0)
    );
    private static readonly Vector2[] Riverbed = GroundPaint.Curve(
        40,
        share => new Vector2(118 + 34 * MathF.Sin(share * 7.5f) - 40 * share, 420 - share * 760)
    );

    /// <summary>The menu's light, its camera, and the land that it looks at. The panel stands on the left, so the city stands right.</summary>
    /// <returns>The camera's entity, and the entity that holds the light and all the scenery.</returns>
    public static (Entity Camera, Entity Light) Menu(Entity root)
    {
        root.Position = MenuPlace;
        var scene = root.AddChild("Daylight");
        var sun = scene.AddChild("Sun");
        WorldLight.Shine(sun, MenuLight, pitch: 38, yaw: 58);

        var eye = root.AddChild("Camera");
        eye.LocalPosition = new Vector3(Eye.X, EyeHeight, Eye.Y);
        eye.LocalRotation = Rotations.Look(new Vector3(LookAt.X, LookAtHeight, LookAt.Y) - eye.LocalPosition);
        eye.Add<Camera>(camera =>
        {
            (camera.FieldOfView, camera.Far, camera.Light) = (32, 2400, sun.Require<Light>());
            (camera.Background, camera.Sky) = (Color.Hex(0xC9CFD0), Color.Hex(0x86A6D2));
            camera.Mask = LayerMask.AllBut(RenderRig.Layer);
        });
        DioramaLife.Drift(eye, seconds: 70, reach: new Vector3(7, 1.5f, 4), turn: 0.8f);

        Routines.Run(Furnish(scene), scene);
        return (eye, scene);
    }

    /// <summary>
    /// The curtain hides the menu's first frames. Each part is raised in a frame of its own, so that the menu's first
    /// frame does not wait for the whole land, and its models are sculpted on the other cores before it is first drawn.
    /// </summary>
    private static IEnumerator<Wait> Furnish(Entity scene)
    {
        yield return Wait.Frame;
        var ground = new DioramaGround(Land.Of(MapTile.Type.GRASSLAND), extent: 1400, Hills);
        var land = scene.AddChild("Land");
        ground.Lay(land, "Menu meadow");
        Mesh.FillAheadUnder(land);
        yield return Wait.Frame;
        Landscape(land, ground);
        Mesh.FillAheadUnder(land);
        yield return Wait.Frame;
        Capital(scene.AddChild("Capital"));
        Mesh.FillAheadUnder(scene);
        yield return Wait.Frame;
        Farmstead(scene.AddChild("Farm"));
        Townsfolk(scene.AddChild("Folk"));
        DioramaLife.Birds(scene, over: new Vector3(10, 48, 10), count: 5, radius: 26, seconds: 28);
        DioramaLife.Birds(scene, over: new Vector3(120, 60, 150), count: 3, radius: 34, seconds: 36);
        Mesh.FillAheadUnder(scene);
    }

    /// <summary>Flat round the city, rising into hills behind it and at the far sides.</summary>
    private static float Hills(Vector2 place)
    {
        float behind = Maths.SmoothStep(0, 1, Math.Clamp((place.Y - 110) / 260, 0, 1));
        float aside = Maths.SmoothStep(0, 1, Math.Clamp((MathF.Abs(place.X - 40) - 260) / 300, 0, 1));
        float rolling = 0.6f + 0.4f * Noise.At(place / 140, seed: 4);
        return MathF.Max(behind, aside) * 70 * rolling;
    }

    private static void Landscape(Entity land, DioramaGround ground)
    {
        ground.Road(land, "High road", HighRoad, 4.5);
        ground.Road(land, "Farm track", FarmTrack, 2.5);
        ground.River(land, "River", Riverbed, 18);
        Mountains(land.AddChild("Mountains"), ground);
        Woods(land.AddChild("Woods"), ground);
        Foreground(land.AddChild("Foreground"), ground);
    }

    /// <summary>Shrubs and stones near the camera, so that the meadow does not look shorn.</summary>
    private static void Foreground(Entity near, DioramaGround ground)
    {
        var props = Props.Of(ground.Land);
        var dice = new RandomStream(5);
        foreach (var place in (Vector2[])[new(-37, -66), new(-28, -56), new(-48, -74), new(-20, -70), new(-42, -50)])
            props.Strew(near, place, dice, 1.2, mayBeTall: true);
        near.AddModel(props.Shrub, ground.On(new(-33, -61)), 40, 1.1, GroundPaint.Scenery);
        near.AddModel(props.Crags[1], ground.On(new(-52, -58)), 200, 0.35, GroundPaint.Scenery);
    }

    private static void Mountains(Entity range, DioramaGround ground)
    {
        var props = Props.Of(ground.Land);
        var dice = new RandomStream(17);
        for (float x = -700; x <= 1000; x += dice.Range(90f, 150f))
        {
            var place = new Vector2(x, dice.Range(1000f, 1200f));
            var peak = range.AddModel(
                dice.Pick(props.Crags),
                ground.On(place),
                dice.Range(0f, 360f),
                dice.Range(9f, 13f),
                GroundPaint.Scenery
            );
            peak.LocalScale *= new Vector3(1, dice.Range(0.8f, 1.2f), 1);
        }
    }

    /// <summary>
    /// Woods wherever nothing else stands, thickest at the sides and on the hills. Only what the camera can see is
    /// planted, and beyond the middle distance in the map's plainer trees, which are a fraction of the cost.
    /// </summary>
    private static void Woods(Entity woods, DioramaGround ground)
    {
        var props = Props.Of(ground.Land);
        var dice = new RandomStream(23);
        foreach (var place in Props.Spread(dice, new(-420, -200), new(620, 820), spacing: 17))
        {
            float distance = Vector2.Distance(place, Eye);
            if (IsKeptClear(place) || !IsInView(place) || (distance > FarAway && dice.Range(0, 3) == 0))
                continue;
            float thickness = Noise.At(place / 80, seed: 12) + Math.Clamp((place.Y - 60) / 250, 0, 0.4f);
            if (thickness < 0.3f)
            {
                if (distance < FarAway / 2 && dice.Range(0, 4) == 0)
                    props.Strew(woods, place, dice, 1.1, mayBeTall: true);
                continue;
            }
            int kind = (thickness > 0.55f ? 0 : 1) + 2 * dice.Range(0, 2);
            var tree = woods.AddModel(
                distance > FarAway ? PlainTrees[kind] : props.Trees[kind],
                ground.On(place),
                dice.Range(0f, 360f),
                dice.Range(1.5f, 2.3f),
                GroundPaint.Scenery
            );
            tree.Name = "Tree";
        }
    }

    /// <summary>Within the widest view that a screen gives, with room for the drift and for the crowns of trees.</summary>
    private static bool IsInView(Vector2 place)
    {
        var (ahead, towards) = (Vector2.Normalize(LookAt - Eye), Vector2.Normalize(place - Eye));
        return Vector2.Dot(ahead, towards) > MathF.Cos(WidestHalfView * Maths.DegToRad);
    }

    private static bool IsKeptClear(Vector2 place) =>
        place.Length() < 40
        || DistanceTo(HighRoad, place) < 12
        || DistanceTo(FarmTrack, place) < 9
        || DistanceTo(Riverbed, place) < 20
        || Vector2.Distance(place, Farm) < 28
        || Vector2.Distance(place, Gate + new Vector2(0, -20)) < 26;

    private static float DistanceTo(Vector2[] line, Vector2 place) =>
        line.Zip(line.Skip(1)).Min(step => DistanceToStep(place, step.First, step.Second));

    private static float DistanceToStep(Vector2 place, Vector2 from, Vector2 to)
    {
        var step = to - from;
        float share = Maths.Clamp01(Vector2.Dot(place - from, step) / MathF.Max(step.LengthSquared(), 1e-6f));
        return Vector2.Distance(place, from + step * share);
    }
}
