/*
 * Sculpts the landscape of the start scene and sets it out. The meshes are static and made once,
 * so the many trees and stones share a few models and differ only in place, turn and size. Build
 * puts down the ground, tower, fire and fog at fixed spots, then scatters the rest from a seeded
 * random stream, leaving a clearing open.
 */
namespace Vellmarch.Content;

internal static class StartLand
{
    private static readonly Mesh Ground = Model.Sculpt(
        "Ground",
        m =>
        {
            // The colour depends on the position. Dividing by 45 makes the noise change slowly,
            // which gives broad patches of meadow.
            Paint Grass(Vector3 at) => Palette.Meadow.Mixed(Palette.LeafLight, 0.3 + 0.6 * Noise.At(at.XZ() / 45));
            m.Plain().In(Grass).Sheet(24, 24, (u, v) => (u * 400 - 200, 0, v * 400 - 120));
            // The road is 7 wide and swings by up to 9 to each side. It lies 0.05 above the ground
            // so that the two surfaces do not flicker through each other.
            m.Plain().In(Palette.Road).Sheet(1, 24, (u, v) => (Math.Sin(v * 5) * 9 + u * 7 - 8, 0.05, v * 100 - 80));
        }
    );

    private static readonly Mesh Oak = Model.Sculpt(
        "Oak",
        m =>
        {
            m.In(Palette.Bark).Lathe(6, (1.5, 0), (0.9, 1.2), (0.7, 7));
            var leaves = m.In(Palette.Leaf, Palette.LeafLight).Sway(0.2);
            // One large crown at 10 and three smaller ones scattered at 7 hide the top of the
            // trunk, which ends at 7.
            leaves.Up(10).Blob(4.4);
            foreach (Sculptor bough in leaves.Up(7).Scatter(3, 4.5))
                bough.Blob(3);
        }
    );

    private static readonly Mesh Pine = Model.Sculpt(
        "Pine",
        m =>
        {
            m.In(Palette.Bark).Cylinder(0.7, 4, sides: 5);
            // Each tier is 3 higher and 0.9 narrower than the last: 4.6 wide at 2.5 up, 1.9 at
            // 11.5. The cones are 5.5 high, so they overlap by 2.5 and show no trunk between them.
            for (int tier = 0; tier < 4; tier++)
                m.In(Palette.Pine, Palette.Leaf)
                    .Rough(0.3)
                    .Up(2.5 + tier * 3)
                    .Yaw(tier * 25)
                    .Cone(4.6 - tier * 0.9, 5.5, sides: 7);
        }
    );

    private static readonly Mesh Stones = Model.Sculpt(
        "Stones",
        m =>
        {
            foreach (Sculptor stone in m.In(Palette.Crag).Scatter(3, 2.5, sizeSpread: 0.5))
                stone.Up(0.4).Rock(1.4);
            foreach (Sculptor tuft in m.In(Palette.Leaf, Palette.LeafLight).Sway(0.3).Scatter(6, 9))
                tuft.Around(3).Pitch(22).Cone(0.3, 1.5, sides: 3);
        }
    );

    private static readonly Mesh Tower = Model.Sculpt(
        "Tower",
        m =>
        {
            var stone = m.In(Palette.WhiteStone);
            stone.Lathe(10, (7, 0), (6, 3), (5.4, 14), (6.8, 15.5), (6.8, 17));
            stone.Around(10).At(0, 17, 5.9).Box(2.2, 1.6, 1.1, bevel: 0.2);
            // Heights add up along the chain: the turret stands at 17 and its roof starts at 20.5,
            // where the 3.5 high cylinder ends.
            stone.Up(17).Cylinder(4, 3.5, sides: 10).In(Palette.Slate).Up(3.5).Lathe(10, (5.2, 0), (2.6, 3), (0, 8));
            stone.At(-9, 0, 1).Box(9, 6, 8, bevel: 0.3).In(Palette.Owner).Up(6).Yaw(90).Roof(9.5, 4.5, 10.5);
            m.In(Palette.Timber).At(0, 0, -6).Extrude(1.6, Sculptor.Symmetric((1.6, 0), (1.6, 3.6), (0, 5)));
            m.In(Palette.Lamplight).Around(5).At(0, 10, -5.1).Box(1, 2.2, 0.6);
            m.In(Palette.Lamplight).At(-10, 2.4, -3).Row(2, 3).Box(1.2, 1.8, 0.3);
        }
    );

    /// <summary>
    /// Pairs such as Speed are ranges from which each flame takes its own value. Over its life a
    /// flame swells, then shrinks, while it passes from pale yellow through orange to red.
    /// </summary>
    private static readonly Emitter Flames = new()
    {
        Loop = true,
        Rate = 22,
        Shape = EmitterShape.Disc,
        Radius = 1,
        Offset = new(0, 1.5f, 0),
        Speed = (2, 5),
        Lifetime = (0.5f, 0.9f),
        Size = (2.5f, 4),
        SizeOverLife = [0.6f, 1, 0.3f],
        ColorOverLife = [Color.Hex(0xFFE08A), Color.Hex(0xFF8A2A), Color.Hex(0xC03818)],
        Sprite = ParticleSprite.Flame,
    };

    /// <summary>
    /// Seven rocks in a ring 2.2 out, wide enough for the flames' disc of radius 1 to burn inside.
    /// </summary>
    private static readonly Mesh Hearth = Model.Sculpt(
        "Hearth",
        m => m.In(Palette.Granite).Around(7).At(0, 0.3, 2.2).Rock(0.8)
    );
    private static readonly Mesh Cloud = Model.Sculpt("Cloud", m => m.Plain().Band(0, 60));

    public static void Build(Entity world)
    {
        world.AddModel(Ground, material: ModelMaterials.Ground);
        world.AddModel(Tower, (-6, 0, 18), yaw: 12);
        world.AddModel(Hearth, (-24, 0, -14)).Add<ParticleSystem>(fire => fire.Emitter = Flames).Play();
        world.AddModel(Cloud, (-80, 2, 110), material: ModelMaterials.Fog);
        world.AddModel(Cloud, (10, 2, 140), material: ModelMaterials.Fog);

        // The fixed seed gives the same landscape on each run. The draws depend on their order, so
        // one more or one fewer moves whatever comes after it.
        var dice = new RandomStream(3);
        for (int i = 0; i < 170; i++)
        {
            var at = new Vector3(dice.Range(-95f, 125), 0, dice.Range(-50f, 70));
            bool isInClearing = Vector3.Distance(at, new(-4, 0, -12)) < 46;
            // Within 46 of the clearing's centre, a strip 13 to either side of x = -4 and the part
            // beyond z = 5 stay empty. A spot at (-20, 0, 0) is 16 to the side and gets stones;
            // one at (0, 0, 0) is skipped, so fewer than 170 models may appear.
            if (isInClearing && (MathF.Abs(at.X + 4) < 13 || at.Z > 5))
                continue;
            world.AddModel(
                isInClearing ? Stones : dice.Pick([Oak, Pine, Pine, Stones]),
                at,
                dice.Range(0, 360),
                dice.Range(0.8f, 1.2f)
            );
        }
    }
}
