/*
 * Holds the adventure map's interface templates, icons, difficulty texts and colours, and shares
 * them through self, which is set on wake. Other code reads the fields directly, except that
 * GetResourceIcon chooses among the resource icons by id. PlayerHuman uses that method for the
 * icon of its mine messages.
 */
namespace Vellmarch.Core;

/// <summary>The interface templates and pictures of the adventure map.</summary>
public sealed class MapGUILibrary : Component
{
    public static MapGUILibrary self = null!;

    public Entity GUICityPrefab = null!;
    public Entity GUIStrongholdPrefab = null!;
    public Entity GUIBorderPrefab = null!;
    public Entity GUIMineGoldPrefab = null!;
    public Entity GUIMineIronPrefab = null!;
    public Entity GUIMineLenyaPrefab = null!;
    public Entity GUIMineStonePrefab = null!;
    public Entity GUIMineFoodPrefab = null!;
    public Entity GUITreasurePrefab = null!;
    public Entity GUIRuinPrefab = null!;
    public Entity GUIHeroPrefab = null!;
    public Entity GUIGarrisonPrefab = null!;
    public Entity GUIRoamerPrefab = null!;
    public Entity GUITilePrefab = null!;

    public Entity CityIconPrefab = null!;
    public Entity MineIconPrefab = null!;
    public Entity OtherIconPrefab = null!;
    public Entity BorderIconPrefab = null!;
    public Entity HeroIconPrefab = null!;
    public Entity RoamerIconPrefab = null!;

    public Sprite CityIcon = null!;
    public Sprite StrongholdIcon = null!;
    public Sprite BorderIcon = null!;
    public Sprite TreasureIcon = null!;
    public Sprite HeroIcon = null!;
    /// <summary>
    /// Separate from the resource icons further down: GetResourceIcon does not return these, so a
    /// new picture for a resource may have to be set in both groups.
    /// </summary>
    public Sprite MineGoldIcon = null!;
    public Sprite MineFoodIcon = null!;
    public Sprite MineSilverIcon = null!;
    public Sprite MineLenyaIcon = null!;
    public Sprite MineStoneIcon = null!;
    public Sprite OtherIcon = null!;

    public string EasyString = "";
    public string MediumString = "";
    public string HardString = "";
    public string DeadlyString = "";

    public Sprite FoodIcon = null!;
    public Sprite FoodUnavailableIcon = null!;
    public Sprite FoodUpkeepIcon = null!;
    public Sprite LenyaIcon = null!;
    public Sprite SilverIcon = null!;
    public Sprite StoneIcon = null!;
    public Sprite GoldIcon = null!;
    /// <summary>
    /// GetResourceIcon never chooses this field; code that wants to show an empty slot has to read
    /// it directly.
    /// </summary>
    public Sprite NoneIcon = null!;

    /// <summary>
    /// No method here maps a faction to its icon, so a new faction needs a field here and a case
    /// wherever the icon is chosen.
    /// </summary>
    public Sprite HumanIcon = null!;
    public Sprite ElfIcon = null!;
    public Sprite DwarfIcon = null!;
    public Sprite OrcIcon = null!;
    public Sprite TrollIcon = null!;
    public Sprite BarbarianIcon = null!;
    public Sprite DarkElfIcon = null!;
    public Sprite GargoyleIcon = null!;
    public Sprite ShadowIcon = null!;

    public Sprite StrongholdConquer = null!;
    public Sprite Quarter = null!;
    public Sprite BuildingI = null!;
    public Sprite BuildingII = null!;

    public Color EnabledConnexion;
    public Color DisabledConnexion;

    /// <summary>
    /// Food has no case of its own and comes out through the default. A resource added to the enum
    /// without a case here would therefore show the food icon, with no warning logged.
    /// </summary>
    public Sprite GetResourceIcon(Resources.ID resID) =>
        resID switch
        {
            Resources.ID.FoodUnavailable => FoodUnavailableIcon,
            Resources.ID.FoodUpkeep => FoodUpkeepIcon,
            Resources.ID.Lenya => LenyaIcon,
            Resources.ID.Silver => SilverIcon,
            Resources.ID.Stone => StoneIcon,
            Resources.ID.Gold => GoldIcon,
            _ => FoodIcon,
        };

    protected override void OnWake() => self = this;
}
