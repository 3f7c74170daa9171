namespace Vellmarch.Gui;

/// <summary>The shell of the four full-screen map screens, and the selection that their pages read.</summary>
/// <remarks>Windows that also serve the main menu tell the two apart by whether <see cref="self"/> exists.</remarks>
public sealed partial class GUIManager : Component
{
    public enum Screen
    {
        None = 9999,
        Faction = 10000,
        City = 10001,
        Army = 10002,
        Unit = 10003,
    }

    private const int NoSlot = -1;

    /// <summary>The first two places of a fort's army belong to its towers.</summary>
    private const int FirstFortUnit = 2;

    public static GUIManager self = null!;

    private static bool _buttonsDisabled;

    /// <summary>The part of the HUD that stays up over the screens.</summary>
    public GUIVisibility HUDPermanent = null!;
    public CanvasGroup CanvasGUI = null!;
    public GUIToolTipManager ToolTips = null!;
    public GUIVisibility SavingOverlay = null!;
    public Screen CurrentScreen = Screen.None;
    public GUIFactionScreen FactionScreen = null!;
    public GUICityScreen CityScreen = null!;
    public GUIArmyScreen ArmyScreen = null!;
    public GUIUnitScreen UnitScreen = null!;
    public Camera CamBG = null!;
    public Camera CamGUI = null!;
    public Camera CamMap = null!;
    public GUITutorial Tutorial = null!;

    public Army? SelectedHeroArmy;
    public Army? SelectedProvinceArmy_1;
    public Army? SelectedProvinceArmy_2;

    /// <summary>The selected city's garrison, while it stands on the city's tile.</summary>
    public Army? SelectedGarrisonArmy;
    public Army? SelectedBorderArmy;
    public City? SelectedCity;
    public Border? SelectedBorder;
    public Inventory? HeroInventory;
    public Player? SelectedPlayer;
    public int SelectedBuildingSlotIdx = NoSlot;
    public Building.ID SelectedUpgradeID;
    public Unit? SelectedUnitPrefab;

    /// <summary>A unit of one of the selected armies, or of the selected city's recruit pool.</summary>
    public Unit? SelectedUnit;
    public Army? SelectedRecruitArmy;

    /// <summary>What is switched off while a screen is up.</summary>
    public List<Entity> DisableUpdate = [];

    /// <summary>While false, requests for a screen and the army page's toggles are ignored.</summary>
    public static bool ButtonsEnabled
    {
        get => !_buttonsDisabled;
        set => _buttonsDisabled = !value;
    }

    public void AutoSelectUnit(Army? forceFromArmy) =>
        SelectedUnit = forceFromArmy != null ? forceFromArmy.GetUnit(0) : FirstLeader();

    protected override void OnFirstFrame()
    {
        self = this;
        ShowSideBars(false);
        CanvasGUI.Alpha = 0;
    }

    private Unit? FirstLeader()
    {
        ReadOnlySpan<Army?> armies =
        [
            SelectedHeroArmy,
            SelectedProvinceArmy_1,
            SelectedProvinceArmy_2,
            SelectedGarrisonArmy,
        ];
        foreach (var army in armies)
        {
            if (army != null && army.HasUnits())
                return army.Leader;
        }
        bool isFortManned = SelectedBorderArmy != null && SelectedBorderArmy.Units.CList.Count > 1;
        return isFortManned ? SelectedBorderArmy!.GetUnit(FirstFortUnit) : null;
    }

    private void TakeOverMapSelection()
    {
        var location = MapFocus.Location;
        HeroInventory = MapFocus.Human != null ? MapFocus.Human.Get<Inventory>() : null;
        SelectedCity = MapFocus.City;
        SelectedBorder = location != null ? location.Get<Border>() : null;
        if (location != null)
            SelectedBuildingSlotIdx = 0;

        SelectedGarrisonArmy = GarrisonAtHome(SelectedCity);
        SelectedBorderArmy = SelectedBorder != null ? SelectedBorder.Get<Army>() : null;
        SelectedHeroArmy = SelectedProvinceArmy_1 = SelectedProvinceArmy_2 = null;
        if (MapFocus.Pawn == null)
            return;
        foreach (var pawn in MapFocus.Pawn.CurrentTile.Pawns)
            TakeArmy(pawn.Require<Army>());
    }

    /// <summary>The army of a city's garrison, unless it is out in the field.</summary>
    internal static Army? GarrisonAtHome(City? city)
    {
        var garrison = city != null ? city.CityGarrison : null;
        bool isHome = garrison != null && garrison.Require<MapPawn>().CurrentTile == city!.Location.OnTile;
        return isHome ? garrison!.Get<Army>() : null;
    }

    private void TakeArmy(Army army)
    {
        if (army.Leader != null && army.Leader.IsHero)
            SelectedHeroArmy = army;
        else if (SelectedProvinceArmy_1 == null && army != SelectedGarrisonArmy)
            SelectedProvinceArmy_1 = army;
        else if (SelectedProvinceArmy_2 == null)
            SelectedProvinceArmy_2 = army;
    }
}
