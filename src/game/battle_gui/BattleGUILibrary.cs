/*
 * Keeps the battle interface's colours, materials and effect entities in public fields, and
 * publishes the instance through a static field on waking so that they can be read without a
 * lookup.
 */
namespace Vellmarch.BattleGui;

/// <summary>The battle scene's authored colours and hit effects.</summary>
public sealed class BattleGUILibrary : Component
{
    /// <summary>
    /// Null until OnWake has run, so nothing may read it earlier; if a second instance wakes, it
    /// takes the first one's place.
    /// </summary>
    public static BattleGUILibrary self = null!;

    /// <summary>
    /// Both materials may be left unset, so readers must allow for null.
    /// </summary>
    public Material? NormalSelect;
    public Material? WithStatusEffectSelect;

    public Color RedText;
    public Color DamageText;
    public Color RangedText;
    public Color CritText;
    public Color PenText;
    public Color DefendText;
    public Color GreenText;
    public Color MagicText;
    public Color GreyText;

    public Color AbilityButtonOn;
    public Color AbilityButtonOnIcon;
    public Color AbilityButtonAuto;
    public Color AbilityButtonAutoIcon;
    public Color AbilityButtonOff;
    public Color AbilityButtonOffIcon;
    public Color AbilityButtonDisabled;
    public Color AbilityButtonDisabledIcon;

    public Color RoundsLightGrey;
    public Color RoundsDarkGrey;
    public Color Spells;
    public Color ShootArrows;
    public Color Move;
    public Color Attack;

    public string CriticalSuffix = "";
    public int AnimationVariant;
    public Color ManaAvailable;
    public Color ManaUsed;

    /// <summary>
    /// The null! only quiets the compiler: each effect stays null until it is assigned.
    /// </summary>
    public Entity CriticalStrikeFX = null!;
    public Entity CriticalStrikeVsHeavyFX = null!;
    public Entity ArmorPenetrationFX = null!;
    public Entity DefendFX = null!;
    public Entity DefendCriticalFX = null!;
    public Entity HeavyPenetrationFX = null!;
    public Entity RepelMagicFX = null!;

    protected override void OnWake() => self = this;
}
