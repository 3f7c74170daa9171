namespace Vellmarch.Content;

/// <summary>What else a layout says of an element, besides where it is. Each call returns its node.</summary>
public static class Dressing
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Entity.Name = name;
            return node;
        }

        /// <summary>Starts it switched off.</summary>
        public T Off()
        {
            node.Entity.SetActive(false);
            return node;
        }

        /// <summary>Builds its children in place, so that the code nests as the screen does.</summary>
        public T Holding(Action<T> build)
        {
            build(node);
            return node;
        }

        /// <summary>Cuts its children off at its box.</summary>
        public T Masked()
        {
            node.Add<UIMask>();
            return node;
        }

        /// <summary>Says whether its box takes the pointer. An element with no picture is given an unseen one.</summary>
        public T Blocking(bool blocks = true)
        {
            if (!node.Entity.Has<UIGraphic>())
                node.Add<UIImage>(image => image.Color = Color.Clear);
            node.Entity.Require<UIGraphic>().RaycastTarget = blocks;
            return node;
        }
    }

    public static Node<T> Tint<T>(this Node<T> node, Color color)
        where T : UIGraphic => node.Set(graphic => graphic.Color = color);

    /// <summary>Keeps a label on one line; it then only shrinks.</summary>
    public static Node<UIText> OneLine(this Node<UIText> label) => label.Set(text => text.Wrap = false);

    /// <summary>Builds what a toggle shows while it is on.</summary>
    public static Node<UIToggle> Marked(this Node<UIToggle> toggle, Func<Node, Node> buildMark)
    {
        toggle.Part.OnMark = buildMark(toggle).Entity;
        toggle.Part.OnMark.SetActive(toggle.Part.IsOn);
        return toggle;
    }

    /// <summary>Starts a toggle on, without telling its handler.</summary>
    public static Node<UIToggle> On(this Node<UIToggle> toggle) =>
        toggle.Set(part =>
        {
            var changed = part.Changed;
            part.Changed = null;
            part.IsOn = true;
            part.Changed = changed;
        });

    /// <summary>Gives it an animator, with the canvas group that most motions fade, and goes on as that animator.</summary>
    public static Node<Animator> Animated(this Node node, AnimatorController controller)
    {
        node.Entity.GetOrAdd<CanvasGroup>();
        // An endless pulse that decides no click need not be worked out where nothing is drawn.
        var isOnlySeen =
            controller.Clips.Any(clip => clip.Loops)
            && controller
                .Clips.SelectMany(clip => clip.Tracks)
                .All(track => track.Property != UIProperty.BlocksRaycasts && track.Property != AnimatedProperty.Active);
        return node.As<Animator>(animator => (animator.Controller, animator.PoseIsOnlySeen) = (controller, isOnlySeen));
    }
}
