/*
 * Keeps the side bar in step with the shell's current screen and selected armies. Show switches
 * the bar on and then calls Refresh, which sets backgrounds and buttons and may hide the bar
 * again. On the City screen Refresh also runs ShowArmies, which picks the hero and garrison
 * pictures and has Portray fill their portraits. The two click handlers hand control back to the
 * shell or to MapFocus.
 */
namespace Vellmarch.Gui;

/// <summary>The screens' left side bar, which leads from the city to its armies and back.</summary>
public sealed class GUILeftButton : Component
{
    /// <summary>
    /// Both numbers index UnitPortraits of GUIUnitsRender, which must have entries at these
    /// positions.
    /// </summary>
    public const int HeroPortrait = 9;
    public const int GarrisonPortrait = 10;

    public static GUILeftButton self = null!;

    public Entity CityBG = null!;
    public Entity ArmyBG = null!;
    public UIRect ArmiesBg = null!;
    public Entity ArmiesBgSimple = null!;
    public Entity HeroArmy = null!;
    public Entity HeroArmyEmpty = null!;
    public Entity GarrisonArmy = null!;
    public Entity GarrisonArmyEmpty = null!;
    public Entity GarrisonArmyDeployed = null!;
    public UIButton City = null!;
    public UIButton Army = null!;
    public Animator Anim = null!;

    private static GUIManager Shell => GUIManager.self;

    public void Show()
    {
        // Set before Refresh, which turns it off again on the None and Faction screens; the other
        // way round the bar would stay visible there.
        Anim.SetBool(GUIAnimation.Visible, true);
        Refresh();
    }

    public void Hide() => Anim.SetBool(GUIAnimation.Visible, false);

    public void Refresh()
    {
        var screen = Shell.CurrentScreen;
        bool isCity = screen == GUIManager.Screen.City;
        CityBG.SetActive(isCity);
        ArmyBG.SetActive(!isCity);
        ArmiesBgSimple.SetActive(isCity);
        if (isCity)
            ShowArmies(Shell.SelectedHeroArmy, Shell.SelectedGarrisonArmy);

        if (screen is GUIManager.Screen.None or GUIManager.Screen.Faction)
        {
            Hide();
            return;
        }
        City.Entity.SetActive(screen == GUIManager.Screen.Army);
        Army.Entity.SetActive(screen != GUIManager.Screen.Army);
        // ShowArmies may have disabled this button on the City screen, and the other screens leave
        // that state alone, so the Unit screen has to enable it.
        if (screen == GUIManager.Screen.Unit)
            Army.Interactable = true;
    }

    public void OnSelectCity()
    {
        if (MapFocus.Human == null)
            return;
        // With a city selected its screen opens directly. Otherwise the shell exits to the main
        // city's position, and without a main city the click does nothing.
        if (Shell.SelectedCity != null)
            Shell.ShowCityScreen();
        else if (MapFocus.MainCity != null)
            Shell.Exit(MapFocus.MainCity.Entity.Position);
    }

    public void OnSelectArmy()
    {
        if (!Shell.IsUnitWindowOpen && MapFocus.Human != null)
            MapFocus.SelectOrOpenArmy();
    }

    protected override void OnWake() => self = this;

    private static void Portray(int rig, Army army)
    {
        // Without a renderer or a leader the portrait keeps what it showed before.
        if (GUIUnitsRender.self != null && army.Leader != null)
            GUIUnitsRender.self.UnitPortraits[rig].SetGFX(army.Leader, false, false);
    }

    private void ShowArmies(Army? hero, Army? garrison)
    {
        bool hasArmy = hero != null || garrison != null;
        Army.Interactable = hasArmy;
        ArmiesBg.Entity.SetActive(hasArmy);
        if (!hasArmy)
            return;

        HeroArmy.SetActive(hero != null);
        HeroArmyEmpty.SetActive(hero == null);
        if (hero != null)
            Portray(HeroPortrait, hero);

        // Exactly one of the three garrison pictures is active: manned when there are units, empty
        // when the army exists without units, deployed when there is no garrison army.
        bool isManned = garrison != null && garrison.HasUnits();
        GarrisonArmy.SetActive(isManned);
        GarrisonArmyEmpty.SetActive(garrison != null && !isManned);
        GarrisonArmyDeployed.SetActive(garrison == null);
        if (isManned)
            Portray(GarrisonPortrait, garrison!);
    }
}
