/*
 * Collects the human's open tasks into five lists and shows a reminder for each list that has
 * entries and was not dismissed. Refresh resets the two place counters and runs the five refresh
 * methods in stack order; each merges its candidates through NoticeList and passes the outcome to
 * Present. Present and Dismiss change panel and button together, and the button's Interactable
 * doubles as the memory of a dismissal. The click indices are shared with the click coroutines,
 * which read and reset them.
 */
namespace Vellmarch.Gui;

/// <summary>What the human could still do this turn: unit matters in one stack, city matters in another.</summary>
/// <remarks>A reminder's button is interactable exactly while the reminder is neither hidden nor dismissed.</remarks>
public sealed partial class GUIReminders : Component
{
    /// <summary>A unit that lacks no more health than this is not worth a reminder.</summary>
    private const int Scratch = 15;

    public static GUIReminders self = null!;

    public GUISlideUpDown LevelUpUnit = null!;
    public GUISlideUpDown HealUnit = null!;
    public GUISlideUpDown RecruitUnit = null!;
    public GUISlideUpDown ImproveCity = null!;
    public GUISlideUpDown SendWorkersTo = null!;
    public UIText? SendWorkersToText;
    public string SendWorkersToPrefix = "";
    public UIButton BLevelUpUnits = null!;
    public UIText LevelUpUnitsNr = null!;
    public UIButton BHealUnits = null!;
    public UIText HealUnitsNr = null!;
    public UIButton BRecruitUnit = null!;
    public UIButton BImproveCity = null!;
    public UIButton BSendWorkersTo = null!;

    /// <summary>Whether something that the capital can build would bring new troops.</summary>
    public bool ImproveCityGoodBuilding;
    /// <summary>
    /// The click indices point into RecruitUnits, ImproveCities and SendWorkersToMines in turn.
    /// NoticeList lowers them when entries at or before them are removed.
    /// </summary>
    public int RUOnClickIdx;
    public int ICOnClickIdx;
    public int SWOnClickIdx;
    public List<Building.ID> ImproveCities = [];
    public List<Unit.ID> RecruitUnits = [];

    /// <summary>The city of each entry of <see cref="RecruitUnits"/>.</summary>
    public List<City> RecruitUnitsCities = [];
    public List<Unit> LevelUpUnits = [];
    public List<Item.ID> BetterEquipments = [];
    public List<Unit> HealUnits = [];
    public List<Mine> SendWorkersToMines = [];
    public int UpReminders;
    public int DownReminders;

    /// <summary>
    /// Without a human this is an empty list, so the recruit and worker reminders find no
    /// candidates and are dismissed.
    /// </summary>
    private static List<City> Cities => MapFocus.Human != null ? MapFocus.Human.Cities.CList : [];

    public bool HasActiveReminders() => UpReminders + DownReminders > 0;

    public void Refresh()
    {
        if (!MapFocus.IsHumansTurn)
            return;
        // Unit reminders count in UpReminders and city reminders in DownReminders, so both stacks
        // start at place 0. The order of the calls below is the order within each stack.
        UpReminders = DownReminders = 0;
        RefreshLevelUpUnit();
        RefreshHealUnit();
        RefreshImproveCity();
        RefreshRecruitUnit();
        RefreshSendWorkersTo();
    }

    public void RefreshLevelUpUnit()
    {
        var hero = MapFocus.MainHero;
        if (hero == null)
        {
            Dismiss(LevelUpUnit, BLevelUpUnits);
            return;
        }
        var learners = hero.Require<Army>().Units.CList.Where(unit => unit.GetAvailableSkillPoints() >= 1);
        // News here means more learners than before: going from 2 to 3 brings back a dismissed
        // reminder, going from 3 to 2 does not.
        bool hasNews = NoticeList.UpdateCount(LevelUpUnits, learners);
        if (Present(LevelUpUnit, BLevelUpUnits, hasNews, LevelUpUnits.Count, ref UpReminders))
            LevelUpUnitsNr.Text = $"{LevelUpUnits.Count}";
    }

    public void RefreshHealUnit()
    {
        var hero = MapFocus.MainHero;
        if (hero == null)
        {
            Dismiss(HealUnit, BHealUnits);
            return;
        }
        var healing = hero.Require<MapCmdHeal>();
        // PossibleCmds is read after this call, so that the wounded are picked from newly
        // generated commands.
        healing.GenerateHealCmds();
        // The comparison is strict: with a full health of 100, a unit at 85 is left out and one at
        // 84 is included.
        var wounded = healing.PossibleCmds.Where(unit => unit.Health < unit.FullHealth - Scratch);
        bool hasNews = NoticeList.UpdateCount(HealUnits, wounded);
        if (Present(HealUnit, BHealUnits, hasNews, HealUnits.Count, ref UpReminders))
            HealUnitsNr.Text = $"{HealUnits.Count}";
    }

    public void RefreshImproveCity()
    {
        var capital = MapFocus.MainCity;
        // A slot index of 0 or more means that the capital is already building, so there is
        // nothing to suggest.
        if (capital == null || capital.SlotUnderConstruction >= 0)
        {
            Dismiss(ImproveCity, BImproveCity);
            ICOnClickIdx = 0;
            return;
        }
        var building = capital.Require<MapCmdConstruct>();
        building.GenerateConstructCmds();
        // The choices of all slots are joined into one list in slot order, and the click index
        // counts through that joined list.
        bool hasNews = NoticeList.Update(
            ImproveCities,
            building.PossibleCmds.SelectMany(slot => slot),
            ref ICOnClickIdx
        );
        // The flag is worked out just when the reminder is shown; otherwise it keeps its last
        // value.
        if (Present(ImproveCity, BImproveCity, hasNews, ImproveCities.Count, ref DownReminders))
            ImproveCityGoodBuilding = ImproveCities.Exists(BringsTroops);
        else
            ICOnClickIdx = 0;
    }

    public void RefreshRecruitUnit()
    {
        // Made into a list because it is used twice below, and running the query again would
        // generate each city's recruit commands again.
        var offers = Cities.SelectMany(RecruitsOf).ToList();
        List<(Unit.ID Unit, City City)> known = [.. RecruitUnits.Zip(RecruitUnitsCities)];
        // An old offer stands for a new one if either the unit or the city agrees. Unit A moving
        // from city X to city Y is therefore no news, while an offer of B in Y with no old entry
        // left to match is appended and is news.
        bool hasNews = NoticeList.Update(
            known,
            offers,
            ref RUOnClickIdx,
            static (old, offer) => old.Unit == offer.Unit || old.City == offer.City
        );
        // After the update there is one known entry for each offer, in the same order, so the
        // units here and the cities below pair up by index.
        RecruitUnits = [.. known.Select(offer => offer.Unit)];

        // An entry kept for its unit may be on offer in another city now, and a click must lead there.
        RecruitUnitsCities = [.. offers.Select(offer => offer.City)];
        Present(RecruitUnit, BRecruitUnit, hasNews, RecruitUnits.Count, ref DownReminders);
    }

    public void RefreshSendWorkersTo()
    {
        // IdleMinesOf runs lazily while NoticeList walks the candidates, so each city's transfer
        // commands are generated during this call.
        bool hasNews = NoticeList.Update(SendWorkersToMines, Cities.SelectMany(IdleMinesOf), ref SWOnClickIdx);
        if (!Present(SendWorkersTo, BSendWorkersTo, hasNews, SendWorkersToMines.Count, ref DownReminders))
            SWOnClickIdx = 0;
    }

    /// <summary>Does nothing: there is no reminder for equipment.</summary>
    public void RefreshBetterEquipment() { }

    /// <inheritdoc cref="RefreshBetterEquipment"/>
    public void OnBetterEquipment() { }

    /// <summary>Does nothing: the stacks close their gaps at the next refresh.</summary>
    public void OnHide() { }

    protected override void OnWake() => self = this;

    /// <summary>
    /// The place counter is passed by reference because the two stacks count separately. It rises
    /// only when a reminder is shown: if the level-up reminder is hidden, the heal reminder takes
    /// place 0.
    /// </summary>
    private static bool Present(GUISlideUpDown panel, UIButton button, bool hasNews, int entries, ref int placesTaken)
    {
        // An interactable button means that the reminder is already up and may stay. After a
        // dismissal it is off, so the same entries stay hidden until there is news.
        if (entries == 0 || !(hasNews || button.Interactable))
        {
            Dismiss(panel, button);
            return false;
        }
        button.Interactable = true;
        panel.MoveAndShow(placesTaken++);
        return true;
    }

    private static void Dismiss(GUISlideUpDown panel, UIButton button)
    {
        panel.MoveAndHide();
        button.Interactable = false;
    }

    /// <summary>
    /// The ranges compare the numeric values of Building.ID, so they depend on the order of that
    /// enum: a value inserted between two bounds would count as bringing troops.
    /// </summary>
    private static bool BringsTroops(Building.ID building) =>
        building
            is (>= Building.ID.RealmHumanHQUpg and <= Building.ID.RealmGargoyleHQUpg)
                or (>= Building.ID.ClanOrcHQUpg and <= Building.ID.ClanShadowHQUpg)
                or (>= Building.ID.PactDarkElfHQUpg and <= Building.ID.PactDwarfHQUpg)
                or (>= Building.ID.HumanI and <= Building.ID.GargoyleI)
                or (>= Building.ID.HumanIUpg and <= Building.ID.GargoyleIUpg);

    /// <summary>
    /// The city is paired with each offer so that a click can find its way back to the place that
    /// makes it.
    /// </summary>
    private static IEnumerable<(Unit.ID Unit, City City)> RecruitsOf(City city)
    {
        var recruiting = city.Require<MapCmdRecruit>();
        recruiting.GenerateRecruitCmds();
        return recruiting.PossibleCmds.Select(offer => (offer.Recruit.UnitID, city));
    }

    private static IEnumerable<Mine> IdleMinesOf(City city)
    {
        var staffing = city.Require<MapCmdSwapPop>();
        staffing.GenerateTransferPopCmds();
        foreach (var transfer in staffing.PossibleCmds)
        {
            var mine = transfer.ToLocation != null ? transfer.ToLocation.Get<Mine>() : null;
            // A transfer may have no target, or one that is not a mine. Of the mines, those with
            // at least one worker are passed over.
            if (mine != null && mine.Pops.GetTotalCount() == 0)
                yield return mine;
        }
    }
}
