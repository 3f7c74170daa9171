/*
 * Builds the bars that show a unit's soldiers as segments, for a panel, a tile and a battle.
 * InPanel and TileTemplate make a segmented bar and hand it to Plain, which settles whether it
 * carries figures. BattleTemplate wires a fuller bar by hand and adds level, kind and order around
 * the track. The code only creates parts and stores them in GUIHUDHealthBar; the star columns
 * start switched off and the order icon starts without a picture.
 */
namespace Vellmarch.Content;

public static class HealthBars
{
    /// <summary>The most soldiers that a unit can have, with the one that a skill adds.</summary>
    public const int Segments = 6;

    private static readonly AnimatorController Following = UIMotions.Fade();
    /// <summary>
    /// Two separate layers, each driven by the bool of its own name: Cmd moves the alpha between 1
    /// and 0, Pulse the scale between 1.5 and 1. An order can therefore pulse without its fade
    /// being touched.
    /// </summary>
    private static readonly AnimatorController OrderStates = new AnimatorController(
        UIMotions.SwitchLayer(GUIAnimation.Cmd, false, [UIMotions.Alpha("", 1)], [UIMotions.Alpha("", 0)]),
        UIMotions.SwitchLayer(GUIAnimation.Pulse, false, [Scale(1.5f)], [Scale(1)])
    )
        .Bool(GUIAnimation.Cmd)
        .Bool(GUIAnimation.Pulse);

    /// <summary>A bar for a panel, which may be bound to one unit after another. A tall one has room for its figures.</summary>
    public static Node<GUIHUDHealthBar> InPanel(Node parent, float width, float height, bool withText = false) =>
        Plain(parent.SegmentBar("Health", Segments, Theme.Good, width, height), withText);

    internal static Entity TileTemplate()
    {
        var root = Layout.Template("HealthBar").Size(132, 16).At(0, 78);
        root.Add<UIImage>(back => (back.Sprite, back.Color, back.BorderScale) = (Skin.Rounded, Theme.Night, 0.6f));
        return Plain(root.Segmented(Segments, Theme.Good), withText: false);
    }

    /// <summary>The bar over a unit in battle: from the left, its level, its kind and its soldiers, and above them its order.</summary>
    internal static Entity BattleTemplate(string name, Color side)
    {
        var root = Layout.Template(name).Size(144, 32);
        root.Animated(Following);
        var bar = root.Add<GUIHUDHealthBar>(part => part.Offset3D = new Vector3(0, 9, 2));
        var body = root.Group("Body");
        // The fade sits on the body and not on the root, which carries the bar and its Following
        // animator.
        bar.Visibility = body.Faded(startsShown: true, switchesOff: false, seconds: 0.3f);

        // The track spans -30 to 54 and the kind's 30 wide disc -57 to -27, so the disc overlaps
        // the track's left end by 3.
        var track = body.Image("Track", Skin.Rounded).Size(84, 16).At(12, 0).Tint(Theme.Night.WithAlpha(0.9f));
        track.Set(image => image.BorderScale = 0.6f).Segmented(Segments, side, barOn: root);

        var kind = body.Image("Kind", Skin.Circle).Size(30).At(-42, 0).Tint(Theme.Night);
        kind.Image("Rim", Skin.Ring).Fill().Tint(side);
        bar.Type = kind.Rect;
        bar.Melee = kind.Icon(CommonIcons.Sword, 22);
        bar.Ranged = kind.Icon(CommonIcons.Bow, 22);
        bar.Magic = kind.Icon(CommonIcons.Mana, 22);
        bar.Flying = kind.Icon(TraitIcons.For(ToolTip.ID.Flying), 22);

        var level = body.Group("Level").Size(16, 32);
        bar.Level = level.Rect;
        (bar.LowLevel, bar.MidLevel, bar.HighLevel) = (Stars(level, 1), Stars(level, 2), Stars(level, 3));

        // One icon serves as both picture and animator; its x of 12 centres it over the track.
        var order = body.Icon(null, 40).At(12, 30);
        (bar.CurrentSkill, bar.CurrentState) = (order, order.Animated(OrderStates));
        return root;
    }

    private static AnimationTrack Scale(float scale) => AnimationTrack.Hold("", AnimatedProperty.Scale, scale);

    /// <summary>
    /// The label is created only when text is wanted; otherwise HealthText is set to null.
    /// </summary>
    private static Node<GUIHUDHealthBar> Plain(Node bar, bool withText) =>
        bar.As<GUIHUDHealthBar>(part =>
            part.HealthText = withText ? bar.Label("", TextStyle.OnBadge).OneLine().Part : null
        );

    private static Node Stars(Node level, int count)
    {
        var column = level.Group($"Stars{count}");
        for (int i = 0; i < count; i++)
            column.Icon(CommonIcons.Star, 15);
        // A step of 11 under icons of 15 makes the stars overlap by 4, so three of them take 37
        // and not 45.
        return column.InColumn(11).Off();
    }
}
