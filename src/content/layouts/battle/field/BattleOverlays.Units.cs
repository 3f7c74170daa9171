/*
 * Makes the overlay of a unit, the sign over a followed enemy and the arrows of a suggested hex.
 * The marks are flat meshes or painted squares stacked at small heights, and their visibility is
 * driven through the Alpha and Emission properties. Selection, status and range use fading decals,
 * while the trail, footing and signs use animators built by the helpers at the end. Tracks find
 * their marks by child name, so a renamed child needs its tracks renamed too.
 */
namespace Vellmarch.Content;

public static partial class BattleOverlays
{
    /// <summary>
    /// The queue is later than that of the side ring, so the selection is drawn over it where they
    /// overlap.
    /// </summary>
    private static readonly Material Selection = FieldMarks.Flat(Theme.BrassLight, FieldMarks.IconQueue);
    private static readonly Material Side = FieldMarks.Flat(Color.White, FieldMarks.RingQueue);

    // The game shows the arc at a quarter of its strength.
    private static readonly Material RangeLine = new()
    {
        Shading = Shading.Flat,
        Color = OrderMarks.Missile.WithAlpha(3.4f),
        Texture = Texture.Computed(
            4,
            64,
            (_, v) =>
                White(
                    v > 0.97f ? 0.4f
                    : v > 0.86f ? 1
                    : 0.3f * v * v
                )
        ),
        RenderQueue = FieldMarks.RingQueue,
    };

    /// <summary>
    /// Colours blend between neighbouring radii, so a tiny step makes a sharp edge. Here the glow
    /// jumps to full white between 14.2 and 14.4, holds to 16.2, then turns into a dark rim that
    /// ends at 17.6, a little beyond the hex's own 16.
    /// </summary>
    private static readonly Mesh SelectionRing = FieldMarks.Hexagon(
        (9, White(0)),
        (14.2f, White(0.45f)),
        (14.4f, White(1)),
        (16.2f, White(1)),
        (16.4f, Color.Black.WithAlpha(0.5f)),
        (17.6f, Color.Clear)
    );

    /// <summary>
    /// Starts at radius 0, so the inside is faintly filled, and ends at 15 to stay within the hex.
    /// </summary>
    private static readonly Mesh SideRing = FieldMarks.Hexagon(
        (0, White(0.1f)),
        (12.4f, White(0.36f)),
        (12.6f, White(1)),
        (14.1f, White(1)),
        (14.3f, Color.Black.WithAlpha(0.4f)),
        (15, Color.Clear)
    );

    private static readonly Mesh WaitingRing = FieldMarks.Hexagon(
        (12, White(0)),
        (14.2f, White(0.5f)),
        (14.4f, White(1)),
        (15.2f, White(1)),
        (15.5f, White(0))
    );

    /// <summary>
    /// The arc is drawn above the middle, and Around repeats it every 90 degrees to close the
    /// sight.
    /// </summary>
    private static readonly Material FollowSight = FieldMarks.Painted(
        FieldMarks.SignQueue,
        canvas =>
            canvas.Around(4, () => canvas.Line(Contours.Svg("M-22 -50 A55 55 0 0 1 22 -50 M0 -58 V-34"), 6, Theme.Bad)),
        depthLead: 25
    );

    /// <summary>
    /// Six arrows with their tips towards the middle. Starting from 30 degrees puts them at 30, 90,
    /// 150 and so on, which is where the hex has its corners; from 0 they would stand at its sides.
    /// </summary>
    private static readonly Material HintRing = FieldMarks.Painted(
        FieldMarks.SignQueue,
        canvas =>
            canvas.Around(
                6,
                () => canvas.Solid(Contours.Svg("M-16 -61 L0 -55 L16 -61 L0 -33Z"), Color.Hex(0xA6FF7A)),
                from: 30
            ),
        depthLead: 25
    );

    /// <summary>The overlay of one unit.</summary>
    public static Entity Unit()
    {
        var unit = Entity.NewTemplate("UnitGUI");
        var overlay = unit.Add<BattleUnitGUI>();
        overlay.SelectAnim = unit.AddMark("Selection", SelectionRing, Selection, 0.35f).Fading();

        var status = unit.AddPicture("Status", HexNormal, 8.5f, 4);
        // Added to the position and not assigned, because AddPicture has already stored the height
        // of 4 there.
        status.Entity.LocalPosition += new Vector3(11, 0, -6);
        overlay.StatusAnim = status.Fading();

        // The mark has no mesh of its own; the FiringArc is handed the mark to work on. A full
        // circle in 72 sides gives steps of 5 degrees.
        var range = unit.AddMark("Range", null, RangeLine, 0.3f);
        overlay.Range = range.Entity.Add<FiringArc>(arc =>
            (arc.Filter, arc.Arc, arc.Sides, arc.Width) = (range, 360, 72, 6)
        );
        overlay.RangeAnim = range.Fading();

        overlay.Trail = Trail(unit);
        Footing(unit.AddChild("Footing"));
        return unit;
    }

    /// <summary>A sight that closes on an enemy who is to be followed.</summary>
    public static Entity PermanentTargetIcon()
    {
        var sign = Entity.NewTemplate("FollowSign");
        sign.AddPicture("Sight", FollowSight, IconSide, 0.5f);
        // The sight shrinks from 1.8 to its true size while it makes a quarter turn, and fades out
        // after key 0.7.
        var closing = new AnimationClip(
            1.5f,
            AnimationTrack.Keys("Sight", AnimatedProperty.Scale, (0, 1.8f), (0.2f, 1f), (1, 1f)),
            AnimationTrack.Keys("Sight", AnimatedProperty.Turn, (0, new Vector3(0, -90, 0)), (0.25f, Vector3.Zero)),
            AnimationTrack.Keys("Sight", FieldMarks.Alpha, (0, 0f), (0.12f, 1f), (0.7f, 1f), (1, 0f))
        );
        Animate(sign, new AnimatorController(new AnimatorLayer().State("Closing", closing)));
        return sign;
    }

    /// <summary>Arrows that point in at the hex which the computer would choose.</summary>
    public static Animator TileSuggestion(Entity parent)
    {
        var marker = parent.AddChild("TileSuggestion");
        marker.AddPicture("Arrows", HintRing, IconSide, 0.5f);
        // The arrows need both parameters to be true. Either one turning false must hide them, so
        // there are two separate ways back: with Visible still true, On turning false is enough.
        var layer = new AnimatorLayer()
            .State("Off", Opacity("Arrows", 0))
            .State("On", UIMotions.Beat("Arrows", 0.84f, AnimationTrack.Hold("Arrows", FieldMarks.Alpha, 1)))
            .Transition("Off", "On", Fade, When.True(BattleGuiParameters.Visible), When.True(BattleGuiParameters.On))
            .Transition("On", "Off", Fade, When.False(BattleGuiParameters.Visible))
            .Transition("On", "Off", Fade, When.False(BattleGuiParameters.On));
        return Animate(
            marker,
            new AnimatorController(layer).Bool(BattleGuiParameters.Visible).Bool(BattleGuiParameters.On)
        );
    }

    private static BattleTrail Trail(Entity unit)
    {
        // Starts without a mesh and with a clear material; the SplineRenderer added next holds the
        // shape of the ribbon.
        var trail = unit.AddMark("Trail", null, HexNormal, 0).Entity;
        trail.Add<SplineRenderer>(ribbon =>
        {
            (ribbon.height, ribbon.width, ribbon.maxLength) = (5.5f, 1, 2000);
            (ribbon.fadeType, ribbon.fadeLengthBegin, ribbon.fadeLengthEnd) = (SplineRenderer.FadeType.Alpha, 3, 2);
        });
        // Two independent layers, one for visibility and one for glow, so a trail can light up
        // without its alpha changing. The empty target means the trail entity itself, which
        // carries the animator.
        var looks = new AnimatorController(
            Switch(BattleGuiParameters.Visible, "", FieldMarks.Alpha, 1),
            Switch(BattleGuiParameters.Overlay, "", FieldMarks.Emission, 0.5f)
        );
        Animate(trail, looks.Bool(BattleGuiParameters.Visible).Bool(BattleGuiParameters.Overlay));
        return trail.Add<BattleTrail>(path => path.StartOffset = 6);
    }

    private static void Footing(Entity footing)
    {
        var side = footing.AddMark("Side", SideRing, Side, 0.25f);
        footing.AddMark("Waiting", WaitingRing, Side, 0.3f);

        // The first and last keys are equal, so the pulse can repeat without a jump.
        var breath = AnimationTrack.Keys("Waiting", FieldMarks.Alpha, (0, 0.4f), (0.5f, 1f), (1, 0.4f));
        // Ordered comes first and is transparent, so the ring is unseen until Waiting becomes
        // true.
        var waiting = new AnimatorLayer()
            .State("Ordered", Opacity("Waiting", 0))
            .State("Waiting", UIMotions.Beat("Waiting", 1.05f, breath))
            .FromAny("Waiting", Fade, When.True(BattleGuiParameters.Waiting))
            .FromAny("Ordered", Fade, When.False(BattleGuiParameters.Waiting));
        // The side ring and the waiting ring are on separate layers. Hiding the side through
        // Visible therefore leaves the waiting pulse running.
        var looks = new AnimatorController(Switch(BattleGuiParameters.Visible, "Side", FieldMarks.Alpha, 1), waiting);
        var animator = Animate(footing, looks.Bool(BattleGuiParameters.Visible).Bool(BattleGuiParameters.Waiting));
        footing.Add<UnitFooting>(part => (part.Ring, part.Looks) = (side, animator));
    }

    private static AnimationClip Opacity(string target, float alpha) =>
        new(0, AnimationTrack.Hold(target, FieldMarks.Alpha, alpha));

    /// <summary>
    /// Both clips hold the same property, so switching off brings it back to 0. The parameter must
    /// also be declared as a Bool on the controller, as the callers do.
    /// </summary>
    private static AnimatorLayer Switch(string parameter, string target, AnimatedProperty property, float on) =>
        UIMotions.SwitchLayer(
            parameter,
            startsOn: false,
            on: [AnimationTrack.Hold(target, property, on)],
            off: [AnimationTrack.Hold(target, property, 0)]
        );

    private static Animator Animate(Entity entity, AnimatorController controller) =>
        entity.Add<Animator>(animator => (animator.Controller, animator.PoseIsOnlySeen) = (controller, true));
}
