/*
 * Models, poses and animates the single knight of the start scene. The skeleton, the mesh and the
 * clip are made once as static fields, and Build puts them on the entity it is given. Bones has to
 * stay above Body, because static fields are initialised in the order they are written and the
 * mesh is sculpted on the skeleton. The clip reaches the joints by name, so a renamed bone must be
 * renamed in the mesh and the tracks too.
 */
namespace Vellmarch.Content;

internal static class StartKnight
{
    /// <summary>
    /// Each pair yields a left and a right joint, such as armL and armR. The leg joints sit 2.8 up
    /// and the boots 2.8 below them, which puts the feet on the ground.
    /// </summary>
    private static readonly Skeleton Bones = new Skeleton()
        .Bone("hips", null, 0, 2.8, 0)
        .Bone("head", "hips", 0, 5.6, 0)
        .Pair("arm", "hips", 1.5, 5.1, 0)
        .Pair("leg", "hips", 0.6, 2.8, 0);

    private static readonly Mesh Body = Model.Sculpt(
        "Knight",
        Bones,
        m =>
        {
            m.Joint("hips")
                .In(Palette.Owner)
                .Loft(8, (-0.8, 2.7, 2, 0), (0.4, 2.1, 1.6, 0), (2, 2.8, 2, 0.1), (2.8, 1.8, 1.3, 0));
            m.Joint("hips").In(Palette.Leather).Up(0.2).Box(2.2, 0.45, 1.7, bevel: 0.2);
            var head = m.Joint("head");
            head.In(Palette.Steel).Lathe(8, (1, 0), (1.1, 1.2), (0.7, 1.9), (0, 2.2));
            head.In(Palette.Soot).At(0, 0.9, 0.9).Box(1.1, 0.25, 0.3);
            head.In(Palette.Crimson).Tube([(0, 2, 0), (0, 2.8, -0.5), (0, 2.3, -1.6)], 0.2, 0.45);
            // Shaped once on the right leg and mirrored to the left; the arms below work the same
            // way.
            m.Mirrored()
                .Joint("legR")
                .In(Palette.Iron)
                .Rod((0, 0, 0), (0, -2.4, 0), 0.5)
                .In(Palette.DarkLeather)
                .At(0, -2.8, 0.2)
                .Box(1, 0.8, 1.5, 0.2);
            m.Mirrored()
                .Joint("armR")
                .In(Palette.Steel)
                .Dome(0.85)
                .In(Palette.Iron)
                .Tube([(0, 0, 0), (0.3, -1.2, 0), (0.3, -1.6, 1)], 0.42);
            // Not mirrored, so only the right hand holds a sword. The grip starts just past the
            // end of the forearm at (0.3, -1.6, 1) and follows the arm joint when it swings.
            var grip = m.Joint("armR").At(0.3, -1.6, 1.2).Pitch(25).In(Palette.Gold).Up(0.4).Box(0.3, 0.3, 1.6);
            grip.In(Palette.Silver).Yaw(90).Extrude(0.25, 0.25, Sculptor.Symmetric((0.35, 0), (0.4, 3.6), (0, 4.4)));
            // The shield hangs on the left arm alone, so the sword swing does not move it except
            // through the hips.
            var shield = m.Joint("armL").At(-0.5, -1.3, 1.3).Yaw(-25);
            shield
                .In(Palette.Owner)
                .Extrude(0.4, 0.2, Sculptor.Symmetric((0, -1.8), (1.2, -0.4), (1.2, 1.3)))
                .In(Palette.Gold)
                .Pitch(90)
                .Dome(0.5);
        }
    );

    /// <summary>
    /// The arm rises to -100 degrees by 0.4 and strikes through to 25 by 0.52, while the hips
    /// finish their counter-turn slightly later, at 0.55. Both tracks begin and end at rest, so the
    /// loop closes without a jump.
    /// </summary>
    private static readonly AnimationClip Flourish = new(
        2.4f,
        AnimationTrack.Keys(
            "armR",
            AnimatedProperty.Turn,
            (0, default),
            (0.4f, new Vector3(-100, 0, 0)),
            (0.52f, new Vector3(25, 0, 0)),
            (1, default)
        ),
        AnimationTrack.Keys(
            "hips",
            AnimatedProperty.Turn,
            (0, default),
            (0.4f, new Vector3(-4, 16, 0)),
            (0.55f, new Vector3(5, -14, 0)),
            (1, default)
        )
    )
    {
        Loops = true,
    };

    public static void Build(Entity knight)
    {
        (knight.Position, knight.Euler, knight.LocalScale) = (new(-1, 0, -22), new(0, 200, 0), new(1.7f));
        var block = new PropertyBlock();
        // The blue goes into a property block on this renderer, so the material and others that
        // use it keep their own colour.
        block.SetColor(ShaderProperty.UnitColor, Color.Hex(0x24489A));
        Bones.Dress(knight, Body).SetPropertyBlock(block);
        knight.Add<Animator>(animator => animator.Controller = new(new AnimatorLayer().State("Flourish", Flourish)));
    }
}
