namespace Vellmarch.Gui;

/// <summary>The colours, icons and health bars that many panels share.</summary>
public sealed class GUILibrary : Component
{
    public static GUILibrary self = null!;

    public Color Black;
    public Color Red;
    public Color Blue;
    public Color LightGrey;
    public Color Grey;
    public Color DarkGrey;
    public Color White;
    public Color LightGold;
    public Color LightBrown;
    public Color LightBlue;

    public Color TrailBlue;
    public Color TrailRed;
    public Color TrailGreyStart;
    public Color TrailGreyEnd;

    public Color TextColor;
    public Color TextValueColor;
    public Color TextHealthColor;

    /// <summary>Also marks a cost that cannot be paid, and a food deficit.</summary>
    public Color TextDamageColor;
    public Color TextRangedColor;
    public Color TextMagicColor;

    public Entity HealthBarBattleFriendlyPrefab = null!;
    public Entity HealthBarBattleEnemyPrefab = null!;
    public Entity HealthBarMapPrefab = null!;
    public List<Sprite> BordersLarge = [];
    public List<Sprite> BordersSmall = [];

    /// <summary>The seconds that a health bar takes to show a hit.</summary>
    public float AnimationTime;
    public Color FriendlyColor;
    public Color EnemyColor;
    public Color FriendlyColorGUI;
    public Color EnemyColorGUI;
    public Color HotseatAttColor;
    public Color HotseatDefColor;
    public Color FlashColor;
    public float FlashFrequency;

    public Sprite ActionIcon = null!;
    public Sprite DefendIcon = null!;
    public Sprite ManaIcon = null!;
    public Sprite LockedIcon = null!;
    public AnimatorController AnimNormal = null!;
    public AnimatorController AnimPulse = null!;

    protected override void OnWake() => self = this;
}
