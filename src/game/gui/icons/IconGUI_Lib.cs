namespace Vellmarch.Gui;

/// <summary>The pictures and measures that all map icons share.</summary>
public sealed class IconGUI_Lib : Asset
{
    public Vector3 PositionOffset;

    /// <summary>In pixels.</summary>
    public Vector3 Offset2D;

    /// <summary>The first sort order past the map's HUD. An icon under a panel of a canvas below it is put away.</summary>
    public int HudSortOrderEnd;

    /// <summary>How far a location's and a pawn's icons step apart when they share a tile.</summary>
    public int LateralOffset;
    public float LateralOffsetAnimTime;

    public Sprite CityIcon = null!;
    public Sprite StrongholdIcon = null!;
    public Sprite BorderIcon = null!;
    public Sprite TreasureIcon = null!;
    public Sprite RuinIcon = null!;
    public Sprite MineFoodIcon = null!;
    public Sprite MineIronIcon = null!;
    public Sprite MineLenyaIcon = null!;
    public Sprite MineStoneIcon = null!;
    public Sprite MineGoldIcon = null!;
    public Sprite HeroIcon = null!;
    public Sprite PawnIcon = null!;

    public int ArmyTextLargeSize;
    public Vector3 ArmyTextLargePos;
    public int ArmyTextSmallSize;
    public Vector3 ArmyTextSmallPos;
    public Color FriendlyArmyTextColor;
    public Color EnemyArmyTextColor;
    public Color NeutralIconColor;

    public Color FriendlyArmyColor;
    public Color EnemyArmyBGColor;
    public string EasyString = "";
    public string MediumString = "";
    public string HardString = "";
    public string DeadlyString = "";
}
