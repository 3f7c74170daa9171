namespace Vellmarch.Content;

/// <summary>Gives an element one of the game's interface behaviours.</summary>
public static class Behaviours
{
    /// <summary>How long a press lasts before it is a hold. Much less would swallow ordinary mouse clicks.</summary>
    public const float HoldSeconds = 0.6f;

    /// <summary>Gives it a fader, and goes on as that fader.</summary>
    /// <param name="switchesOff">Whether its entity is off while hidden. Not for one that has work to do meanwhile.</param>
    public static Node<GUIVisibility> Faded(
        this Node node,
        bool startsShown = false,
        bool switchesOff = true,
        float seconds = 0.1f
    )
    {
        var group = node.Entity.GetOrAdd<CanvasGroup>();
        (group.Alpha, group.BlocksRaycasts) = (startsShown ? 1 : 0, startsShown);
        return node.As<GUIVisibility>(fader =>
        {
            (fader.DefaultOn, fader.DisableOnHide, fader.TransitionTime) = (startsShown, switchesOff, seconds);
            (fader.Alpha, fader.CanvasController) = (group.Alpha, group);
        });
    }

    /// <summary>
    /// Binds a key to an action, under the nearest canvas group, which must exist by now. The key works whenever that
    /// group is interactable and this element is active, whatever their alpha.
    /// </summary>
    public static HotKey HotKey(this Node node, Key key, Action pressed, bool waitsForTutorial = true) =>
        node.Add<HotKey>(hotKey =>
            (hotKey.Key, hotKey.KeyCallback, hotKey.CheckTutorial) = (key, pressed, waitsForTutorial)
        );

    /// <summary>Lets a key click a button, even a disabled one; see <see cref="HotKey"/> for when it works.</summary>
    public static Node<UIButton> OnKey(this Node<UIButton> button, Key key, bool waitsForTutorial = true)
    {
        button.Add<HotKeyButton>(hotKey => (hotKey.Key, hotKey.CheckTutorial) = (key, waitsForTutorial));
        return button;
    }

    /// <summary>A pulsing ring round an element, for the hints. It shows while all the bools are true.</summary>
    public static Node<Animator> Hint(this Node node, Sprite ring, params string[] bools) =>
        node.Image("Hint", ring)
            .Fill()
            .Animated(UIMotions.Pulse(bools))
            .Holding(hint => hint.Entity.Require<CanvasGroup>().Alpha = 0);

    extension<T>(T node)
        where T : Node
    {
        /// <summary>Shows a tool tip while it is pressed and held. Call it on the control itself, once that is made.</summary>
        public T Explained(ToolTip.ID toolTip)
        {
            node.Blocking()
                .Add<GUIToolTipTrigger>(trigger => (trigger.ToolTipID, trigger.Delay) = (toolTip, HoldSeconds));
            return node;
        }

        /// <summary>As <see cref="Explained(ToolTip.ID)"/>, for a badge on a map icon: a click on it is the map's.</summary>
        public T ExplainedOverMap(ToolTip.ID toolTip)
        {
            node.Explained(toolTip).Entity.Require<GUIToolTipTrigger>().LetsClicksThrough = true;
            return node;
        }

        public T Explained(Skill.ID skill)
        {
            node.Blocking().Add<GUIToolTipTrigger>(trigger => (trigger.SkillID, trigger.Delay) = (skill, HoldSeconds));
            return node;
        }
    }
}
