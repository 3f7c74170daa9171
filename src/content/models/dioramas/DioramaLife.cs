/*
 * Gives a scene its life through looping clips instead of code that runs each frame: a clip's
 * tracks work out a value from the share of the period gone by, and an Animator on the entity
 * plays it. Stand copies a unit's graphics, and Walk puts such a figure inside a moving entity.
 * Walk and Birds describe a path as a function of that share, Along turns it into position and
 * heading, and Loop plays it. Smoke relies on a looping emitter, and Drift builds a clip of its
 * own for the camera.
 */
namespace Vellmarch.Content;

/// <summary>What moves in a diorama: figures of the unit templates at rest or on their rounds, birds, smoke, the camera.</summary>
internal static class DioramaLife
{
    /// <summary>
    /// In degrees; Along uses it to bring negative headings into the range from 0 to 360.
    /// </summary>
    private const float FullTurn = 360;

    private static readonly Mesh Bird = Model.Sculpt(
        "Bird",
        m => m.In(Palette.DarkLeather).Scale(0.5, 0.4, 1.4).Ball(0.5, sides: 5),
        grounded: false
    );
    /// <summary>
    /// The roots lie at y = 0 and the tip at y = 0.6, which Beat depends on: scaling y leaves the
    /// roots in place and swings the tip between 0.84 and -0.84.
    /// </summary>
    private static readonly Mesh Wings = Model.Sculpt(
        "Wings",
        m =>
            m.Mirrored()
                .In(Palette.DarkLeather.Shaded(1.2), Palette.DarkLeather)
                .Plain()
                .Fin((0, 0, 0.4), (2.6, 0.6, -0.3), (0, 0, -0.4)),
        grounded: false
    );

    /// <summary>Squashing the wings through their roots makes their tips beat.</summary>
    private static readonly AnimationClip Beat = new(
        0.5f,
        new AnimationTrack(
            "",
            AnimatedProperty.Scale,
            share => new Vector4(1, 1.4f * MathF.Cos(share * MathF.Tau), 1, 1)
        )
    )
    {
        // The cosine is the same at share 0 and 1, so the half-second beat repeats without a jump.
        Loops = true,
    };

    /// <summary>
    /// One definition serves each plume that Smoke makes. Alpha begins and ends at 0, so that puffs
    /// fade in and out instead of popping.
    /// </summary>
    private static readonly Emitter Chimney = new()
    {
        Sprite = ParticleSprite.Smoke,
        Loop = true,
        Duration = 4,
        Rate = 2.2f,
        Shape = EmitterShape.Disc,
        Radius = 0.4f,
        Lifetime = (5, 7),
        Speed = (1.6f, 2.4f),
        Size = (2.2f, 3.2f),
        Rotation = (0, 360),
        Spin = (-12, 12),
        Gravity = -0.25f,
        Drag = 0.2f,
        SizeOverLife = [0.5f, 1.4f, 2.6f],
        Colors = [Color.Hex(0xE6E2DA), Color.Hex(0xB9B6B4)],
        AlphaOverLife = [0, 0.45f, 0.3f, 0],
        Additive = 0,
    };

    /// <summary>A figure of the kind, as its template draws it, standing in the owner's colour.</summary>
    public static Entity Stand(Entity parent, Unit.ID kind, Color owner, Vector3 at, float yaw, float scale = 1)
    {
        // The template's Unit is only read here; what gets copied into the scene is its graphics
        // prefab.
        var unit = Prefabs.Of(kind).Require<Unit>();
        var figure = unit.GFXPrefab.Copy(parent);
        (figure.LocalPosition, figure.LocalRotation, figure.LocalScale) = (at, Rotations.Yaw(yaw), new(scale));
        figure.Require<GFXUnitColor>().Init(owner);
        figure.Require<GFXUnitItems>().Init(unit, owner);
        // Not every figure carries a projectile, so finding none is normal. One that is there goes
        // at once, since a figure at rest has nothing in flight.
        var projectile = figure.FindDescendant(Soldier.ProjectileName);
        if (projectile != null)
            projectile.DestroyNow();

        // Neighbours that breathe in step look wound up.
        var animator = figure.Require<Animator>();
        animator.PoseIsOnlySeen = true;
        // The speed comes from the whole part of the position, so a figure in the same place
        // breathes alike on each run. Walk stands its figures at zero, so they all get the same
        // speed.
        animator.Speed = 0.85f + Noise.Hash((int)at.X, (int)at.Z, 1) * 0.12f;
        return figure;
    }

    /// <summary>A figure that walks a closed round for ever, facing the way it goes.</summary>
    /// <param name="round">From 0 to 1 once round, in the parent's x and z.</param>
    public static Entity Walk(
        Entity parent,
        Unit.ID kind,
        Color owner,
        Func<float, Vector2> round,
        float seconds,
        float scale = 1
    )
    {
        // Two entities, because two animations run at once: the walker is carried along the round,
        // while the figure inside it keeps its own Animator for its steps.
        var walker = parent.AddChild($"{kind} on its round");
        // Yaw 0 leaves the figure facing the walker's +z, which is the direction that Along turns
        // into the path.
        var figure = Stand(walker, kind, owner, Vector3.Zero, 0, scale);
        // The steps do not follow the pace over the ground. That pace is the length of the round
        // divided by the seconds, so change those two together.
        figure.Require<Animator>().SetBool(FigureAnimation.Move, true);
        Loop(walker, seconds, Along(round, height: 0));
        return walker;
    }

    /// <summary>A few birds that circle high over a place.</summary>
    public static void Birds(Entity parent, Vector3 over, int count, float radius, float seconds)
    {
        // The seed depends only on count and radius, so a flock looks the same on each run: 5
        // birds at radius 26 give 181. An added or moved draw changes the values drawn after it.
        var dice = new RandomStream(count * 31 + (int)radius);
        for (int bird = 0; bird < count; bird++)
        {
            float ring = radius * dice.Range(0.7f, 1.3f);
            // Spaces the birds evenly and then nudges them: five birds start 0.2 of a round apart,
            // give or take 0.05 each, so no two start together.
            float start = (float)bird / count + dice.Range(-0.05f, 0.05f);
            float height = over.Y + dice.Range(-4f, 4f);
            var flyer = parent.AddChild("Bird");
            flyer.LocalScale = new Vector3(dice.Range(0.55f, 0.75f));
            flyer.AddModel(Bird);
            // The wings get an Animator of their own, so that the beat does not squash the body
            // and the round can play on the flyer.
            flyer
                .AddModel(Wings)
                .Add<Animator>(wings =>
                {
                    (wings.Controller, wings.PoseIsOnlySeen) = (
                        new AnimatorController(new AnimatorLayer().State("Beat", Beat)),
                        true
                    );
                    wings.Speed = dice.Range(0.8f, 1.2f);
                });
            // Captures ring and start, which are declared inside the loop, so each bird keeps its
            // own path. The circle is flattened to 0.7 in z.
            Vector2 Circle(float share)
            {
                var (sin, cos) = MathF.SinCos((share + start) * MathF.Tau);
                return new Vector2(over.X + cos * ring, over.Z + sin * ring * 0.7f);
            }
            // Periods differ too, so the flock slowly changes its spacing: 28 seconds become
            // anything from 23.8 to 32.2.
            Loop(flyer, seconds * dice.Range(0.85f, 1.15f), Along(Circle, height));
        }
    }

    /// <summary>A thin smoke that rises for ever.</summary>
    public static void Smoke(Entity parent, Vector3 at)
    {
        var plume = parent.AddChild("Smoke");
        plume.LocalPosition = at;
        plume.Add<ParticleSystem>(smoke => (smoke.Emitter, smoke.PlayOnWake) = (Chimney, true));
    }

    /// <summary>Lets the camera breathe: a slow sway round where it was put.</summary>
    public static void Drift(Entity camera, float seconds, Vector3 reach, float turn)
    {
        // Uses Offset and Turn where Along uses Position and Euler, because the sway goes round
        // the pose that the camera already has.
        var drift = new AnimationClip(
            seconds,
            new AnimationTrack(
                "",
                AnimatedProperty.Offset,
                share =>
                {
                    // Each term runs a whole number of waves, so the loop closes smoothly. With a
                    // reach of (7, 1.5, 4) the offset is (0, 0, 4) at share 0 and (7, 0, 0) at a
                    // quarter; the height rises and falls twice each period.
                    var (sin, cos) = MathF.SinCos(share * MathF.Tau);
                    return new Vector4(reach.X * sin, reach.Y * MathF.Sin(share * 2 * MathF.Tau), reach.Z * cos, 0);
                }
            ),
            new AnimationTrack(
                "",
                AnimatedProperty.Turn,
                share => new Vector4(0, turn * MathF.Sin(share * MathF.Tau), 0, 0)
            )
        )
        {
            Loops = true,
        };
        camera.Add<Animator>(animator =>
        {
            animator.Controller = new AnimatorController(new AnimatorLayer().State("Drift", drift));
            animator.PoseIsOnlySeen = true;
        });
    }

    /// <summary>
    /// The path must be closed, with the same point at 0 and 1, or the walker jumps at each repeat.
    /// It must also give the same answer for the same share, since it is called several times per
    /// sample.
    /// </summary>
    private static AnimationTrack[] Along(Func<float, Vector2> round, float height)
    {
        // A share of the round, not seconds. Sampling this far to both sides asks for shares from
        // -0.002 to 1.002, so a path must accept values just outside 0 to 1.
        const float Step = 0.002f;
        return
        [
            new AnimationTrack(
                "",
                AnimatedProperty.Position,
                share => new Vector4(round(share).X, height, round(share).Y, 0)
            ),
            new AnimationTrack(
                "",
                AnimatedProperty.Euler,
                share =>
                {
                    var heading = round(share + Step) - round(share - Step);
                    // X comes first because yaw is measured from +z: a heading of (0, 1) gives 0
                    // and (1, 0) gives 90.
                    float yaw = MathF.Atan2(heading.X, heading.Y) * Maths.RadToDeg;
                    // Atan2 gives -180 to 180; this turns -90 into 270 and leaves 90 as it is.
                    return new Vector4(0, (yaw + FullTurn) % FullTurn, 0, 0);
                }
            ),
        ];
    }

    /// <summary>
    /// Each call makes a new clip, since the tracks hold the path of one entity.
    /// </summary>
    private static void Loop(Entity entity, float seconds, AnimationTrack[] tracks)
    {
        var clip = new AnimationClip(seconds, tracks) { Loops = true };
        entity.Add<Animator>(animator =>
        {
            animator.Controller = new AnimatorController(new AnimatorLayer().State("Round", clip));
            animator.PoseIsOnlySeen = true;
        });
    }
}
