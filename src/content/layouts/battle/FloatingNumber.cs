/*
 * Makes the template of a number that pops up, rises and fades. The root carries the animator and
 * a HUDPopUpDamage component, which is given the label to write in and the animator to play.
 */
namespace Vellmarch.Content;

internal static class FloatingNumber
{
    // Most hits show at about half this size.
    private static readonly TextStyle Style = TextStyle.OverWorld.Sized(92);

    /// <summary>
    /// The tracks find the label by the name "Number", which Template must give it. The number
    /// swells to 1.3 and settles while it climbs the first 70 of its 170 units, then stays opaque
    /// until key 0.7.
    /// </summary>
    private static readonly AnimatorController Rising = new AnimatorController(
        new AnimatorLayer().State(
            "Rising",
            new AnimationClip(
                1.6f,
                AnimationTrack.Keys("Number", UIProperty.Slide, (0, Up(0)), (0.15f, Up(70)), (1, Up(170))),
                AnimationTrack.Keys("Number", AnimatedProperty.Scale, (0, 0.5f), (0.08f, 1.3f), (0.18f, 1f), (1, 1f)),
                AnimationTrack.Keys("Number", UIProperty.Alpha, (0, 1f), (0.7f, 1f), (1, 0f))
            )
        )
    ).Int(BattleGuiParameters.Variant);

    public static Entity Template()
    {
        var root = Layout.Template("FloatingNumber").Size(320, 140);
        var number = root.Label("", Style).Named("Number").OneLine().Set(text => text.BestFit = false);
        var animator = root.Animated(Rising);
        root.Add<HUDPopUpDamage>(popUp => (popUp.Value, popUp.Animation) = (number, animator));
        return root;
    }

    private static Vector3 Up(float height) => Vector3.UnitY * height;
}
