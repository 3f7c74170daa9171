/*
 * Prepares game states that a first turn does not offer and pictures the city, army and unit
 * screens in them. Play works on one map first: Prosper adds buildings, then the city, army, unit
 * and stronghold steps follow, each returning to the map for the next. ShowPeople then starts a
 * new map per faction, and ShowMenuUnit finishes in the main menu. Game state is changed directly
 * through MapFocus, GameMap and MapFlow, while the screens are mostly driven by clicks.
 * CloseMessages has to run before the map is used, since open messages wait for their Okay.
 */
namespace Vellmarch.Tools;

/// <summary>
/// The city, army and unit screens beyond the first turn's: a city with a smith and a quarter, a refusal with its
/// reason, a heal, a disband, a unit in hand, the skill and item upgrade windows, a stronghold, the other two peoples,
/// and the unit screen of the main menu's army page.
/// </summary>
public sealed class ScreensChapter : ITourChapter
{
    /// <summary>
    /// The pause after a window or tab changes, before the next click or picture relies on it.
    /// </summary>
    private const float StepSeconds = 0.5f;
    private const int WoundDealt = 30;

    public string Name => "screens";

    public void Play(Tour tour)
    {
        var pilot = tour.Pilot;
        tour.Game.StartMap();
        CloseMessages(tour, awaited: true);
        // Done before the city screen is first opened, so that it shows the new buildings.
        Prosper(MapFocus.MainCity!);
        pilot.Click("TurnBlock/Next");

        ShowCity(tour);
        ShowArmy(tour);
        ShowUnit(tour);
        ShowStronghold(tour);
        // Each faction leaves the current map for a new one, so whatever needs the prospering city
        // or the wounded hero has to come earlier.
        foreach (var people in new[] { Faction.ID.Orc, Faction.ID.DarkElf })
            ShowPeople(tour, people);
        ShowMenuUnit(tour);
    }

    /// <summary>A smith to upgrade and a finished quarter to read about.</summary>
    private static void Prosper(City city)
    {
        // The slots match the plots that ShowCity clicks: slot 3 is upgraded through Plot 3, and
        // slot 1 is read about through Plot 1. Changing one means changing the other.
        foreach (var (building, slot) in new[] { (Building.ID.RealmBlacksmith, 3), (Building.ID.RealmHumanHQUpg, 1) })
        {
            city.Buildings[slot] = building;
            city.ConstructBuildingInstant(building, slot, noCost: true);
        }
    }

    private static void ShowCity(Tour tour)
    {
        var pilot = tour.Pilot;
        pilot.Click("CityAndArmy/City");
        tour.Picture("city-built", settlingSeconds: 1);
        pilot.Click("Plot 3/Upgrade");
        tour.Picture("building-upgrades", settlingSeconds: 1);
        pilot.Click("Header/Details");
        tour.Picture("building-present", settlingSeconds: 1);
        CloseWindow(pilot);
        pilot.Click("Plot 1/Info");
        tour.Picture("building-info", settlingSeconds: 1);
        CloseWindow(pilot);
        pilot.Click("RightBar/BackToMap");
    }

    private static void ShowArmy(Tour tour)
    {
        var pilot = tour.Pilot;
        var hero = MapFocus.MainHero!.Require<Army>().GetUnit(0)!;
        // The wound is dealt before the army screen opens, so the screen shows it and Heal has
        // something to restore.
        hero.Health -= WoundDealt;
        pilot.Click("CityAndArmy/Army");
        tour.Picture("army-wounded", settlingSeconds: 1);
        pilot.Click("Actions/Heal");
        tour.Picture("army-healed", settlingSeconds: 1);

        var page = GUIManager.self.ArmyScreen.ArmySwapPage;
        // Icon 0 is the one ShowUnit opens later, so the disband question is asked about another
        // unit.
        pilot.Click(page.HeroIconList[1]);
        pilot.Click("Actions/Disband");
        tour.Picture("disband-question", settlingSeconds: 1);
        // The answer is No, so the army keeps its units and icon 2 can still be dragged below.
        pilot.Click(Inside(pilot, "Disband window", "No"));
        pilot.WaitSeconds(StepSeconds);

        // Over the garrison's free places, which take it into the city.
        pilot.Press(page.HeroIconList[2].Entity);
        pilot.GlideTo(page.GarrisonIconList[2].Require<UIRect>().ScreenBox.Center);
        tour.Picture("unit-dragged");
        pilot.Release();
        tour.Picture("unit-dropped");

        pilot.Click("Recruit");
        var window = GUIManager.self.ArmyScreen.RecruitWnd;
        pilot.WaitSeconds(StepSeconds);
        // The index of the first recruit that is not available, which is also the number of steps
        // to the right that reach it from the first entry. With true, true, false it is 2, so the
        // carousel moves twice. If none is refused, IndexOf gives -1 and the loop takes no step.
        int refused = window.RecruitsAvailableList.IndexOf(false);
        for (int step = 0; step < refused; step++)
        {
            window.CarouselRight();
            // Lets one move of the carousel finish before the next begins.
            pilot.WaitSeconds(StepSeconds);
        }
        tour.Picture("recruit-refused");
        CloseWindow(pilot);
    }

    private static void ShowUnit(Tour tour)
    {
        var pilot = tour.Pilot;
        pilot.Click(GUIManager.self.ArmyScreen.ArmySwapPage.HeroIconList[0]);
        pilot.Click("Actions/Details");
        pilot.Click("Skills");
        pilot.WaitSeconds(StepSeconds);
        pilot.Click("Skill 0");
        tour.Picture("skill-window", settlingSeconds: 1);
        // Cancelled, so that no skill is learnt and the unit screen stays open for the items tab.
        pilot.Click(Inside(pilot, "Skill window", "Cancel"));
        pilot.Click("Tabs/Items");
        pilot.WaitSeconds(StepSeconds);
        pilot.Click("Items/Upgrade");
        tour.Picture("item-upgrade-window", settlingSeconds: 1);
        CloseWindow(pilot);
        pilot.Click("RightBar/BackToMap");
    }

    /// <summary>A stronghold is taken over by the player and looked at from its own tile.</summary>
    private static void ShowStronghold(Tour tour)
    {
        var pilot = tour.Pilot;
        // Find returns null when no city matches. That is reported as a fault and the step is
        // skipped, so the rest of the chapter still runs.
        var stronghold = GameMap.map.Cities.CList.Find(city => city.IsStronghold);
        if (stronghold == null)
        {
            tour.Faults.Add("screens: the map has no stronghold to show");
            return;
        }
        // Whoever takes a stronghold stands in its province and sees it.
        stronghold.Location.OnTile.RefreshVisibilityZone(MapFocus.Human, forceVisible: true);
        MapFlow.self.OnCapture(stronghold.Location, MapFocus.Human, false);
        // The capture may or may not bring messages, so none is awaited here; any that are open
        // would stand in the way of the selection.
        CloseMessages(tour);
        // Selecting runs as a routine over several frames. The city screen is opened only once it
        // has ended, so that it shows the stronghold.
        var selecting = MapFocus.Select(stronghold.Location.OnTile);
        pilot.WaitUntil(() => !Routines.IsRunning(selecting));
        MapFocus.LookAt(stronghold);
        tour.Picture("stronghold-selected", settlingSeconds: 1.5f);
        GUIManager.self.ShowCityScreen();
        tour.Picture("stronghold-city", settlingSeconds: 1.5f);
        pilot.Click("Plot 4/Build");
        tour.Picture("stronghold-construction", settlingSeconds: 1);
        CloseWindow(pilot);
        pilot.Click("LeftBar/ToArmy");
        tour.Picture("stronghold-army", settlingSeconds: 1);
        pilot.Click("RightBar/BackToMap");
        pilot.WaitSeconds(StepSeconds);
    }

    private static void ShowPeople(Tour tour, Faction.ID people)
    {
        var pilot = tour.Pilot;
        // The enum name in lower case begins the pictures' names, so DarkElf gives "darkelf-city".
        string name = people.ToString().ToLowerInvariant();
        tour.Game.ExitToMenu();
        tour.Game.StartMap(new MapChoice { Faction = people });
        CloseMessages(tour, awaited: true);
        pilot.Click("TurnBlock/Next");
        pilot.Click("CityAndArmy/City");
        tour.Picture($"{name}-city", settlingSeconds: 1.5f);
        pilot.Click("RightBar/BackToMap");
        pilot.Click("CityAndArmy/Army");
        tour.Picture($"{name}-army", settlingSeconds: 1);
        pilot.Click("Actions/Details");
        tour.Picture($"{name}-unit", settlingSeconds: 1);
        pilot.Click("RightBar/BackToMap");
        pilot.Click("TurnBlock/Factions");
        tour.Picture($"{name}-factions", settlingSeconds: 1);
        pilot.Click("Lore/Back");
    }

    private static void ShowMenuUnit(Tour tour)
    {
        var pilot = tour.Pilot;
        tour.Game.ExitToMenu();
        // ExitToMenu has to come first, because the army page belongs to the main menu and not to
        // the map.
        tour.Game.OpenArmyPage();
        pilot.Click("Actions/Skills and items");
        tour.Picture("menu-unit", settlingSeconds: 1);
        pilot.Click("Tabs/Skills");
        pilot.WaitSeconds(StepSeconds);
        pilot.Click("Skill 0");
        tour.Picture("menu-skill-window", settlingSeconds: 1);
        pilot.Click(Inside(pilot, "Skill window", "Cancel"));
        pilot.WaitSeconds(StepSeconds);
    }

    /// <param name="awaited">A message is sure to come, such as a map's greeting.</param>
    private static void CloseMessages(Tour tour, bool awaited = false)
    {
        var messages = GUIPopUpMessageManager.self;
        // Without this wait the loop below could find nothing open and end before a greeting has
        // appeared.
        if (awaited)
            tour.Pilot.WaitUntil(() => messages.AwaitsOkay);
        // Gives a message time to come up before the first check. The same pause follows each
        // Okay, so a queue of messages is closed one by one until none is waiting.
        tour.Pilot.WaitSeconds(1);
        while (messages.AwaitsOkay)
        {
            tour.Pilot.Click("Message/Window/Okay");
            tour.Pilot.WaitSeconds(1);
        }
    }

    /// <summary>
    /// Looks for the control only beneath the named window, so that a common name such as "No" or
    /// "Cancel" is not matched elsewhere. The control must exist there, as the result is taken to
    /// be non-null.
    /// </summary>
    private static Entity Inside(Pilot pilot, string window, string control) =>
        pilot.Find(window).FindDescendant(control)!;

    // Back to the map stays dead until the window has faded out.
    private static void CloseWindow(Pilot pilot)
    {
        pilot.Click("Close");
        pilot.WaitSeconds(StepSeconds);
    }
}
