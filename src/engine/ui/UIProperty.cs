namespace Vellmarch.Engine;

/// <summary>What an animation can drive on an interface element, besides its placement.</summary>
public static class UIProperty
{
    /// <summary>The alpha of the entity's <see cref="CanvasGroup"/>.</summary>
    public static readonly AnimatedProperty Alpha = new(
        entity => new(entity.GetOrAdd<CanvasGroup>().Alpha),
        (entity, _, value) => entity.Require<CanvasGroup>().Alpha = value.X
    );

    /// <summary>Whether the entity's <see cref="CanvasGroup"/> takes the pointer: yes above one half.</summary>
    public static readonly AnimatedProperty BlocksRaycasts = new(
        entity => new(entity.GetOrAdd<CanvasGroup>().BlocksRaycasts ? 1 : 0),
        (entity, _, value) => entity.Require<CanvasGroup>().BlocksRaycasts = value.X > 0.5f
    );

    /// <summary>The colour of the entity's image or text.</summary>
    public static readonly AnimatedProperty Color = new(
        entity => entity.Require<UIGraphic>().Color.ToVector(),
        (entity, _, value) => entity.Require<UIGraphic>().Color = new Color(value.X, value.Y, value.Z, value.W)
    );

    /// <summary>
    /// An offset from wherever the element belongs. Use it instead of <see cref="AnimatedProperty.Offset"/>, whose rest
    /// position goes stale when the window is resized.
    /// </summary>
    public static readonly AnimatedProperty Slide = new(
        _ => Vector4.Zero,
        (entity, _, value) => entity.Require<UIRect>().SlideTo(new Vector2(value.X, value.Y)),
        Vector4.Zero
    );
}
