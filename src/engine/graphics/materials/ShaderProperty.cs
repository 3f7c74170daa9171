/*
 * Gives each overridable value a small id, which PropertyValues uses both as slot index and as the
 * bit marking it present.
 */
namespace Vellmarch.Engine;

/// <summary>The ids of the values that a <see cref="PropertyBlock"/> can carry.</summary>
public static class ShaderProperty
{
    public const int Color = 0;
    public const int UnitColor = 1;
    public const int HighlightColor = 2;
    public const int Alpha = 3;
    public const int Emission = 4;
    public const int AlphaOverlay = 5;
    /// <summary>
    /// Sizes the slots of PropertyValues, so it must stay above the highest id.
    /// </summary>
    internal const int Count = 6;

    /// <summary>
    /// Names match by exact case, so "_color" throws.
    /// </summary>
    public static int Id(string name) =>
        name switch
        {
            "_Color" => Color,
            "_UnitColor" => UnitColor,
            "_HighlightColor" => HighlightColor,
            "_Alpha" => Alpha,
            "_Emission" => Emission,
            "_AlphaOverlay" => AlphaOverlay,
            _ => throw new ArgumentException($"No shader has a property named {name}.", nameof(name)),
        };
}
