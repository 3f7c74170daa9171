using static Vellmarch.Content.Palette;

namespace Vellmarch.Content;

public static partial class Dioramas
{
    /// <summary>The row of nine reaches this far to either side of the middle.</summary>
    private const double RowReach = 80;

    /// <summary>The farthest that a camera of the stage stands in front of the row.</summary>
    private const float StageCameraDistance = 260;

    /// <summary>The figures stand on the dais, and the meadow lies this much lower.</summary>
    private const float DaisHeight = 1.6f;

    private static readonly Mesh Dais = Model.Sculpt(
        "Dais",
        m =>
        {
            // Modelled from the meadow up; the top is where the figures stand.
            var stone = m.In(WhiteStone.Shaded(0.82), WhiteStone);
            stone.Box(RowReach * 2 + 12, DaisHeight - 0.5, 30, bevel: 0.3);
            stone.Up(DaisHeight - 0.5).Box(RowReach * 2 + 8, 0.5, 26, bevel: 0.15);
            stone.At(0, 0, -17).Box(RowReach * 2 - 8, 0.8, 6, bevel: 0.2);
            m.In(Brass).At(0, DaisHeight - 0.02, -13).Box(RowReach * 2 + 8, 0.12, 0.5);
            m.In(Crimson.Shaded(0.8), Crimson).At(0, DaisHeight - 0.05, 0).Box(RowReach * 2 - 4, 0.1, 12);
            foreach (var end in (double[])[-1, 1])
            {
                var post = m.At(end * (RowReach + 8), 0, -12);
                post.In(Granite, WhiteStone).Cylinder(1.6, DaisHeight + 4.5, 1.3, 6);
                post.In(Brass).Up(DaisHeight + 4.5).Ball(1.5, 6);
            }
        }
    );

    private static readonly Mesh BannerPole = Model.Sculpt(
        "Banner pole",
        m =>
        {
            m.In(Timber).Cylinder(0.45, 38, 0.35, sides: 5);
            m.In(Gold).Up(38).Gem(0.9, 2.4);
            m.In(Gold).Rod((-6, 35.5, 0), (6, 35.5, 0), 0.3);
        }
    );

    /// <summary>Hangs from its bar at the origin, so that the wind moves its foot most.</summary>
    private static readonly Mesh[] BannerCloths =
    [
        Gonfalon("Victory banner", Crimson),
        Gonfalon("Victory pennant", Forest),
    ];

    /// <summary>The ground on which the row of figures stands, with the land running out to hills behind.</summary>
    public static void Stage(Entity root)
    {
        root.AddModel(Dais, (0, -DaisHeight, 0));
        var meadow = root.AddChild("Meadow");
        meadow.LocalPosition = new Vector3(0, -DaisHeight, 0);
        var ground = new DioramaGround(Land.Of(MapTile.Type.GRASSLAND), extent: 1600, StageHills);
        ground.Lay(meadow, "Stage meadow");
        Mountains(meadow.AddChild("Mountains"), ground);

        var props = Props.Of(ground.Land);
        var dice = new RandomStream(41);
        var trees = meadow.AddChild("Woods");
        foreach (var place in Props.Spread(dice, new(-700, 80), new(700, 800), spacing: 20))
        {
            // The cameras stand in front of the row and look along +z: what is wider than their view is left out.
            if (MathF.Abs(place.X) > (place.Y + StageCameraDistance) * 0.85f)
                continue;
            float thickness = Noise.At(place / 90, seed: 2) + Math.Clamp((place.Y - 120) / 300, 0, 0.6f);
            int kind = dice.Range(0, props.Trees.Length);
            if (thickness > 0.3f || (thickness > 0 && MathF.Abs(place.X) > 160))
                trees.AddModel(
                    place.Y > FarAway ? PlainTrees[kind] : props.Trees[kind],
                    ground.On(place),
                    dice.Range(0f, 360f),
                    dice.Range(1.8f, 2.6f),
                    GroundPaint.Scenery
                );
        }
        foreach (var place in Props.Spread(dice, new(-300, -200), new(300, 70), spacing: 22))
        {
            if (MathF.Abs(place.Y) > 24 || MathF.Abs(place.X) > RowReach + 14)
                props.Strew(trees, place, dice, 0.75, mayBeTall: place.Y > 30);
        }
    }

    /// <summary>Tall banners in a row behind the victors.</summary>
    public static void VictoryBackdrop(Entity root)
    {
        const int Banners = 9;
        const float Depth = 30;
        for (int index = 0; index < Banners; index++)
        {
            float x = (float)((index - (Banners - 1) / 2.0) * RowReach * 2 / (Banners - 1) * 1.08);
            var banner = root.AddModel(BannerPole, (x, -DaisHeight, Depth + Math.Abs(x) * 0.12), yaw: 180 + x * 0.15);
            banner.AddModel(BannerCloths[index % 2], (0, 35.5, 0));
        }
    }

    private static float StageHills(Vector2 place)
    {
        float behind = Maths.SmoothStep(0, 1, Math.Clamp((place.Y - 120) / 320, 0, 1));
        return behind * 60 * (0.6f + 0.4f * Noise.At(place / 150, seed: 8));
    }

    private static Mesh Gonfalon(string name, Paint field) =>
        Model.Sculpt(
            name,
            m =>
            {
                const double Width = 10;
                const double Drop = 22;
                var cloth = m.Plain().Sway(0.5);
                Spot At(double u, double v, double hem)
                {
                    // The foot is cut into two tails, and the cloth bellies a little in the wind.
                    double tails = v > 0.8 ? (v - 0.8) / 0.2 * (1 - Math.Abs(u * 2 - 1)) * 0.35 : 0;
                    return ((u - 0.5) * Width, -v * Drop * (1 - tails) - hem, Math.Sin(u * Math.PI) * 0.6 + v * 0.8);
                }
                cloth.In(field.Shaded(0.85), field).Cloth(4, 6, (u, v) => At(u, v, 0));
                cloth.In(Gold).Cloth(4, 1, (u, v) => At(u, v * 0.06, -0.2));
                m.In(Gold).At(0, -Drop * 0.45, 1.1).Scale(1, 1, 0.3).Ball(1.8, 6);
            },
            grounded: false
        );
}
