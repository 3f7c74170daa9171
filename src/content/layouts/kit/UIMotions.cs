namespace Vellmarch.Content;

/// <summary>
/// Ready-made animator controllers for the interface, and the layers to compose others from. Targets are paths below
/// the animator's entity; "" is the entity itself.
/// </summary>
public static class UIMotions
{
    public const string Visible = "Visible";
    public const float Seconds = 0.2f;

    /// <summary>Does nothing; the partner of <see cref="Throb"/> where the game swaps controllers.</summary>
    public static readonly AnimatorController Still = new();

    /// <summary>Swells and shrinks without end.</summary>
    public static readonly AnimatorController Throb = new(new AnimatorLayer().State("Throb", Beat("", 1.12f)));

    /// <summary>Fades with the bool "Visible", and takes the pointer only while shown.</summary>
    public static AnimatorController Fade(bool startsShown = false) => ShownBy(Visible, startsShown);

    /// <summary>Like <see cref="Fade"/>, and lies that far from its place while hidden.</summary>
    public static AnimatorController Slide(float x, float y, bool startsShown = false) =>
        ShownBy(Visible, startsShown, AnimationTrack.Hold("", UIProperty.Slide, new Vector3(x, y, 0)));

    /// <summary>Like <see cref="Fade"/>, and grows into place.</summary>
    public static AnimatorController Pop(bool startsShown = false) =>
        ShownBy(Visible, startsShown, AnimationTrack.Hold("", AnimatedProperty.Scale, 0.88f));

    /// <summary>A hint: unseen until all the bools are true ("Visible" if none is named), then pulsing.</summary>
    public static AnimatorController Pulse(params string[] bools)
    {
        bools = bools.Length > 0 ? bools : [Visible];
        var glow = AnimationTrack.Keys("", UIProperty.Alpha, (0, 0.55f), (0.5f, 1), (1, 0.55f));
        var layer = new AnimatorLayer()
            .State("Off", new AnimationClip(0, Alpha("", 0)))
            .State("On", Beat("", 1.08f, glow))
            .Transition("Off", "On", Seconds, [.. bools.Select(When.True)]);
        var controller = new AnimatorController(layer);
        foreach (var name in bools)
        {
            layer.Transition("On", "Off", Seconds, When.False(name));
            controller.Bool(name);
        }
        return controller;
    }

    /// <summary>One quick swell at each firing of a trigger.</summary>
    public static AnimatorController Bump(string trigger) =>
        new AnimatorController(BumpLayer(trigger)).Trigger(trigger);

    /// <summary>Two poses for the bool "Selected"; the triggers "SelectedInstant" and "DeselectedInstant" skip the blend.</summary>
    public static AnimatorController Selection(AnimationTrack[] selected, AnimationTrack[] unselected)
    {
        var layer = Poses(startsOn: false, selected, unselected)
            .FromAny("On", 0, When.Triggered("SelectedInstant"))
            .FromAny("Off", 0, When.Triggered("DeselectedInstant"));
        return new AnimatorController(BlendedBy("Selected", layer))
            .Bool("Selected")
            .Trigger("SelectedInstant")
            .Trigger("DeselectedInstant");
    }

    /// <summary>Fades with a bool; the tracks say how else it differs while hidden.</summary>
    public static AnimatorController ShownBy(string name, bool startsShown, params AnimationTrack[] hidden) =>
        new AnimatorController(ShownLayer(name, startsShown, "", hidden)).Bool(name, startsShown);

    public static AnimatorLayer ShownLayer(
        string name,
        bool startsShown,
        string target,
        params AnimationTrack[] hidden
    ) =>
        SwitchLayer(
            name,
            startsShown,
            on: [Alpha(target, 1), AnimationTrack.Hold(target, UIProperty.BlocksRaycasts, 1)],
            off: [Alpha(target, 0), AnimationTrack.Hold(target, UIProperty.BlocksRaycasts, 0), .. hidden]
        );

    /// <summary>Blends between two poses, the states "On" and "Off", as a bool changes.</summary>
    public static AnimatorLayer SwitchLayer(string name, bool startsOn, AnimationTrack[] on, AnimationTrack[] off) =>
        BlendedBy(name, Poses(startsOn, on, off));

    public static AnimatorLayer BumpLayer(string trigger, string target = "", float scale = 1.25f) =>
        new AnimatorLayer()
            .State("Rest", new AnimationClip(0))
            .State("Bump", new AnimationClip(0.35f, Swell(target, scale, peak: 0.3f)))
            .FromAny("Bump", 0, When.Triggered(trigger))
            .AfterClip("Bump", "Rest", 0);

    public static AnimationTrack Alpha(string target, float alpha) =>
        AnimationTrack.Hold(target, UIProperty.Alpha, alpha);

    /// <summary>A looping swell.</summary>
    public static AnimationClip Beat(string target, float scale, params AnimationTrack[] others) =>
        new(1.1f, [Swell(target, scale, peak: 0.5f), .. others]) { Loops = true };

    private static AnimatorLayer Poses(bool startsOn, AnimationTrack[] on, AnimationTrack[] off)
    {
        var layer = new AnimatorLayer();
        foreach (var isOn in (ReadOnlySpan<bool>)[startsOn, !startsOn])
            layer.State(isOn ? "On" : "Off", new AnimationClip(0, isOn ? on : off));
        return layer;
    }

    private static AnimatorLayer BlendedBy(string name, AnimatorLayer poses) =>
        poses.Transition("Off", "On", Seconds, When.True(name)).Transition("On", "Off", Seconds, When.False(name));

    private static AnimationTrack Swell(string target, float scale, float peak) =>
        AnimationTrack.Keys(target, AnimatedProperty.Scale, (0, 1f), (peak, scale), (1, 1f));
}
