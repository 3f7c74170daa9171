/*
 * Fills one freshly copied number with its text, colour, size and animation in a single call;
 * HUDMessageSpawner makes the copy, places it and destroys it.
 */
namespace Vellmarch.BattleGui;

/// <summary>One floating number. The harder the hit, the larger it is.</summary>
public sealed class HUDPopUpDamage : Component
{
    private const float ScaleOfZero = 0.4f;
    private const float ScalePerPoint = 0.01f;
    private const float SmallestScale = 0.33f;

    public UIText Value = null!;
    public Animator Animation = null!;

    public void PopUp(int value, Color color, bool critical)
    {
        var library = BattleGUILibrary.self;
        Value.Text = Math.Abs(value) + (critical && value >= 0 ? library.CriticalSuffix : "");
        Value.Color = value switch
        {
            < 0 => library.GreenText,
            0 => library.GreyText,
            _ => color,
        };
        // A hit of 30 gives 0.4 + 0.3 = 0.7, and 60 or more gives 1. Heals are negative, so from
        // -7 down they stay at 0.33.
        Entity.LocalScale = new Vector3(Math.Clamp(ScaleOfZero + value * ScalePerPoint, SmallestScale, 1));
        Animation.SetInt(BattleGuiParameters.Variant, library.AnimationVariant);
    }
}
