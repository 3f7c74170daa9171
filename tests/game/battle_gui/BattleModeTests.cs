/*
 * Plays battle mode and quick battles from the main menu and checks what they leave behind: rank,
 * streaks, experience, unlocks, saved profiles, reward pages and the army page. The tests click
 * through the menus with a GameDriver, reach a fight through ToBattle, and either play it out or
 * settle it with InstantWin before stepping through the rewards. All drivers of one test share a
 * temporary data folder, so disposing the game and calling Start again acts as a restart on the
 * same save. Profile gives the tests direct access to the saved data, which several of them change
 * before opening the page that reads it.
 */
namespace Vellmarch.Tests.Game.BattleGui;

public sealed class BattleModeTests : IDisposable
{
    /// <summary>
    /// Given to InstantWin it brings the player a certain victory, and its inverse, 0.02, a certain
    /// defeat.
    /// </summary>
    private const float OverwhelmingPower = 50;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vellmarch-battle-mode");
    /// <summary>
    /// Not readonly, because the restart tests dispose the driver and put a new one in its place.
    /// </summary>
    private GameDriver _game;

    /// <summary>
    /// Start is an instance method that needs _folder, so it can't be called from a field
    /// initialiser. By the time the constructor body runs, the folder exists.
    /// </summary>
    public BattleModeTests() => _game = Start();

    /// <summary>
    /// Read through self at each use, so that after a restart it gives the data loaded by the new
    /// game and not that of the disposed one.
    /// </summary>
    private static BattleSaveData.BattleData_2 Profile => BattleSaveData.self.BattleProgression;

    public void Dispose()
    {
        // The game goes first because it keeps its data in the folder that is deleted next.
        _game.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// Keeps its own tally of wins and streaks beside the game's and compares the two after each
    /// battle, whichever way the seeded fights turn out.
    /// </summary>
    [Fact]
    public void TenBattlesMoveRankStreaksExperienceAndUnlocksAndTheArmySurvivesARestart()
    {
        var (wins, winsInARow, lossesInARow) = (0, 0, 0);
        var startingKinds = Profile.Army.Units.Count;
        for (int battle = 0; battle < 10; battle++)
        {
            // Rank and hero are noted before the fight, since the checks below are about the
            // change that this one battle brings.
            var (rank, hero) = (Profile.Progression.BattleRank, HeroProgress());
            ToBattle().FightToTheEnd();
            bool won = GameBattle.self.DefendingPlayer.Defeated;
            _game.CollectRewards();

            // A win adds 31 to 38 plus 5 for each win directly before it, so a third win in a row
            // brings 41 to 48. A defeat costs 21 to 28, but below rank 31 a smaller loss passes:
            // at rank 20 a fall of 10 is enough. The tally is updated after this check because the
            // bonus depends on the streak before the battle.
            int change = Profile.Progression.BattleRank - rank;
            if (won)
                Assert.InRange(change - 5 * winsInARow, 31, 38);
            else
                Assert.InRange(change, -28, Math.Max(-21, 10 - rank));
            (wins, winsInARow, lossesInARow) = won ? (wins + 1, winsInARow + 1, 0) : (wins, 0, lossesInARow + 1);
            var record = Profile.Progression;
            Assert.Equal(
                (wins, winsInARow, lossesInARow),
                (record.TotalWins, record.ConsecutiveWins, record.ConsecutiveLosses)
            );
            // Tuples compare level first and experience second, so going from (1, 90) to (2, 5)
            // counts as progress although the experience fell.
            Assert.True(HeroProgress().CompareTo(hero) > 0);
        }
        Assert.True(Profile.Army.Units.Count > startingKinds);

        var army = ArmyOnPage();
        // The first game must be gone before another opens the same folder. What the page shows
        // afterwards can come from the disk alone.
        _game.Dispose();
        _game = Start();
        Assert.Equal(army, ArmyOnPage());
    }

    [Fact]
    public void ADefeatAfterAVictoryShowsOnlyItsOwnTitle()
    {
        List<(bool Victory, bool Defeat)> titles = [];
        // The victory comes first and the defeat second within one game, so a victory title left
        // open would show up beside the defeat.
        foreach (float power in (float[])[OverwhelmingPower, 1 / OverwhelmingPower])
        {
            ToBattle();
            GameBattle.self.InstantWin(power);
            var page = MainMenu.self.Rewards;
            // The callback may run on several pages of one battle, hence the Distinct below. It
            // keeps the order of first appearance, so the victory still has to come before the
            // defeat.
            _game.CollectRewards(_ => titles.Add((page.VictoryText.IsOpen, page.DefeatText.IsOpen)));
        }
        Assert.Equal([(true, false), (false, true)], titles.Distinct());
    }

    /// <summary>The hero stands in the middle and the others by turns left and right; the bars go left to right.</summary>
    [Fact]
    public void TheExperienceOfAWinVisitsTheArmyFromLeftToRightWithTheCameraOnEachUnit()
    {
        ToBattle();
        // Index pairs each place with its position in the army, which must be taken before the
        // empty places are dropped, because IdxTransform works from that position.
        var places = Profile.Army.GetCurrentArmy().Index().Where(place => place.Item.IsOccupied()).ToList();
        GameBattle.self.InstantWin(OverwhelmingPower);
        var page = MainMenu.self.Rewards;
        List<(int Slot, bool Standing)> visited = [];
        // Records which slot the camera is on, and whether a figure stands there, whenever the
        // experience page is open. Other reward pages are passed over.
        _game.CollectRewards(_ =>
        {
            if (page.UnitXP.IsOpen)
                visited.Add(
                    (page.ArmyGFX.CurrentUnitIdx, page.ArmyGFX.UnitPrefabs[page.ArmyGFX.CurrentUnitIdx] != null)
                );
        });

        // With a single unit any order would be correct, so the test insists on more.
        Assert.True(places.Count > 1);
        // Turns army positions into slots on the stage and sorts them, which gives the expected
        // walk from left to right. Position 0, the hero's, must map to the centre slot.
        int[] expected = [.. places.Select(place => BattlePageRewards.IdxTransform(place.Index)).Order()];
        Assert.Equal(expected.Select(slot => (slot, true)), visited);
        Assert.Equal(UnitStage.CentreSlot, BattlePageRewards.IdxTransform(0));
    }

    /// <summary>Three cards at the most: units first, then items, then the new place; fewer rewards, fewer cards.</summary>
    [Theory]
    [InlineData(0, 2, false, "1:item 3:item")]
    [InlineData(1, 1, true, "0:unit 2:item 4:place")]
    [InlineData(0, 4, false, "0:item 2:item 4:item")]
    [InlineData(0, 0, true, "2:place")]
    public void TheFinalPageDealsACardForEachRewardUpToThree(int units, int items, bool place, string cards)
    {
        ToBattle();
        GameBattle.self.InstantWin(OverwhelmingPower);
        var page = MainMenu.self.Rewards;
        // The position in this array is the number used in the expected text, from 0 at the far
        // left to 4 at the far right. One card lies at 2, two at 1 and 3, three at 0, 2 and 4.
        BattlePageRewards.UnitItem[] all = [page.Left, page.LeftCenter, page.Center, page.RightCenter, page.Right];
        string dealt = "";
        _game.CollectRewards(_ =>
        {
            var reward = RewardData.self;
            // On the pages before the last, the rewards actually won are overwritten with those of
            // the test case, so that the final page deals from known lists. Four items still make
            // three cards.
            if (!page.FinalPage.IsOpen)
            {
                reward.UnlockUnits = [.. Enumerable.Repeat(Unit.ID.HumanKnight, units)];
                reward.UnlockUnitItems = [];
                reward.UnlockItems = [.. Enumerable.Repeat(Item.ID.Warhammer, items)];
                reward.SlotUnlocked = place;
                return;
            }
            // Lists the active cards by position and content. A card that is active but shows
            // nothing comes out as "?", which matches none of the expected texts.
            dealt = string.Join(
                ' ',
                all.Index()
                    .Where(card => card.Item.MainObject.IsActive)
                    .Select(card =>
                        $"{card.Index}:"
                        + (
                            card.Item.Unit.Entity.IsActive ? "unit"
                            : card.Item.Item.Entity.IsActive ? "item"
                            : card.Item.NewSlot.IsActive ? "place"
                            : "?"
                        )
                    )
            );
        });
        Assert.Equal(cards, dealt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuickOrHotSeatBattleNamesItsWinnerAndChangesNeitherProfile(bool hotSeat)
    {
        // Both profiles are written to bytes and joined, so a change in any saved value shows, not
        // just in the ones a test would think of.
        static byte[] Profiles() =>
            [.. SaveWriter.Write(Profile), .. SaveWriter.Write(AccountSaveData.self.Progression)];
        var before = Profiles();

        (hotSeat ? _game.StartHotSeat() : ClickIntoQuickBattle()).FightToTheEnd();
        _game.Pilot.WaitSeconds(1);
        var result = BattleHUD.self.QuickBattleResult;
        bool attackerWon = GameBattle.self.DefendingPlayer.Defeated;
        // With two players at one machine the result names the attacker or the defender. Alone, it
        // speaks of the player's own army, which is the attacking one.
        var (won, lost) = hotSeat ? (result.AttackerWon, result.DefenderWon) : (result.OwnArmyWon, result.OwnArmyLost);
        Assert.True((attackerWon ? won : lost).IsActive);
        _game.LeaveQuickBattle();

        Assert.True(BattleSetup.self == null);
        Assert.False(MainMenu.self.QuickBattlePage!.IsActive);
        Assert.Equal(before, Profiles());
    }

    [Fact]
    public void AWinIsCountedOnceWhenTheGameIsClosedOnItsRewardPages()
    {
        var (rank, wins) = (Profile.Progression.BattleRank, Profile.Progression.TotalWins);
        ToBattle();
        GameBattle.self.InstantWin(OverwhelmingPower);
        // Waits until the reward page asks for confirmation and then closes the game without
        // giving it, which is the moment when a win could be lost or counted twice.
        _game.Pilot.WaitUntil(() => MainMenu.self.Rewards.WaitForOkay);

        _game.Dispose();
        _game = Start();

        Assert.Equal(wins + 1, Profile.Progression.TotalWins);
        Assert.True(Profile.Progression.BattleRank > rank);
    }

    /// <summary>The outcome is worked out once ahead for the disk and once for good; the account counts each change once.</summary>
    [Fact]
    public void AWinAdvancesTheAccountsChangeCountOnceForEachChange()
    {
        // Ticks serves here as a plain counter of changes, not as a time.
        var changes = AccountSaveData.self.Progression.Version;
        ToBattle();
        GameBattle.self.InstantWin(OverwhelmingPower);
        _game.Pilot.WaitUntil(() => MainMenu.self.Rewards.WaitForOkay);
        var reward = RewardData.self;
        int rankUpdate = 1;
        // Must be summed before the rewards are collected, while RewardData still describes this
        // win. One unit, two items and experience for five units would give 1 + 1 + 2 + 5 = 9.
        int expected =
            rankUpdate
            + reward.UnlockUnits.Count
            + reward.UnlockUnitItems.Count
            + reward.UnlockItems.Count
            + reward.XPUnits.Count;

        _game.CollectRewards();

        Assert.Equal(changes.Ticks + expected, AccountSaveData.self.Progression.Version.Ticks);
    }

    [Fact]
    public void ABattleLeftThroughTheGameMenuLeavesNeitherItsSetupNorItsArmies()
    {
        // The menu's text is checked while the battle is running, and MenuTexts closes the menu
        // again, so ExitToMenu starts from the field.
        ToBattle();
        Assert.Contains(BattleGuiTexts.Get(Txt.MenuLeaveBattleNote), MenuTexts(_game));

        _game.ExitToMenu();

        Assert.True(BattleSetup.self == null);
        Assert.Empty(Entity.FindAllActive<Army>());
        Assert.Same(MusicManager.self.Menu, MusicManager.self.CurrentMusic);
    }

    /// <summary>An unknown people counts as the Realm; a choice goes straight into the profile and picks its army.</summary>
    [Fact]
    public void TheFactionPageShowsTheRealmForAnUnknownPeopleAndAChoicePicksTheArmy()
    {
        // Set before the page opens, because the page picks its toggle from the profile. Creep has
        // no toggle of its own there.
        Profile.Army.CurrentHeroFaction = Faction.ID.Creep;
        _game.Pilot.Click("MainPage/BattleMode");
        var choice = MainMenu.self.BattleChooseArmyPage;
        _game.Pilot.WaitUntil(choice.Visibility.IsVisible);
        Assert.Equal((true, false, false), (choice.HumanTgl.IsOn, choice.OrcTgl.IsOn, choice.DarkElfTgl.IsOn));
        Assert.Equal(Profile.Progression.BattleRank.ToString(), choice.RankValue.Text);

        // Nothing is confirmed or closed after this, so the profile has to follow the toggle at
        // once.
        choice.OrcTgl.IsOn = true;
        Assert.Equal(Faction.ID.Orc, Profile.Army.CurrentHeroFaction);
        Assert.Same(Profile.Army.OrcArmy, Profile.Army.GetCurrentArmy());
    }

    /// <summary>Under every banner the enemy's colour stands well apart from the player's own.</summary>
    [Theory]
    [InlineData(Faction.ID.Human)]
    [InlineData(Faction.ID.Orc)]
    [InlineData(Faction.ID.DarkElf)]
    public void TheTwoSidesOfABattleModeFightNeverShareAColour(Faction.ID banner)
    {
        Profile.Army.CurrentHeroFaction = banner;
        ToBattle();
        var (own, enemy) = (BattleSetup.self!.AttackingArmyColor, BattleSetup.self.DefendingArmyColor);
        // The straight-line distance between the two colours over red, green and blue, with alpha
        // left out. A difference of 0.3 in all three channels gives about 0.52 and just passes.
        var gap = MathF.Sqrt(
            MathF.Pow(own.R - enemy.R, 2) + MathF.Pow(own.G - enemy.G, 2) + MathF.Pow(own.B - enemy.B, 2)
        );
        Assert.True(gap > 0.5f, $"The player's {own} and the enemy's {enemy} look alike.");
    }

    /// <summary>The army's gallery shows it in the colour it fights in, so that it does not seem to change sides.</summary>
    [Theory]
    [InlineData(Faction.ID.Human)]
    [InlineData(Faction.ID.Orc)]
    public void TheArmyPageDressesTheArmyInItsColoursOnTheField(Faction.ID banner)
    {
        Profile.Army.CurrentHeroFaction = banner;
        _game.OpenArmyPage();
        _game.Pilot.Click("Army/View army");
        // WornColours returns a finished list, so these colours stay available after the gallery
        // has been closed and the battle has begun.
        var onPage = WornColours(MainMenu.self.BattleMyArmyPage.ArmyGFX.UnitSlots.Select(slot => slot.Entity));

        _game.Pilot.Click("Gallery/Back");
        _game.Pilot.Click("Army/To battle");
        _game.EnterBattle();
        // A list with exactly one colour is expected, so a single figure in another tint fails the
        // test even if all the others are right.
        Assert.Equal([BattleSetup.self!.AttackingArmyColor], onPage);
        Assert.Equal(onPage, WornColours([GameBattle.self.AttackingPlayer.Entity]));
    }

    [Fact]
    public void TheArmyWearsItsColoursOnTheRewardsOfABattleModeWin()
    {
        Profile.Army.CurrentHeroFaction = Faction.ID.Orc;
        ToBattle();
        var banner = BattleSetup.self!.AttackingArmyColor;
        GameBattle.self.InstantWin(OverwhelmingPower);
        var showcase = MainMenu.self.Rewards.ArmyGFX;
        List<Color> worn = [];
        // Gathers the colours on each page the callback sees, so a wrong tint on any one of them
        // remains in the list and fails the comparison.
        _game.CollectRewards(_ => worn.AddRange(WornColours(showcase.UnitSlots.Select(slot => slot.Entity))));
        Assert.Equal([banner], worn.Distinct());
    }

    /// <summary>The colours of the figures' tints, leaving out the parts that no colour was ever given.</summary>
    private static List<Color> WornColours(IEnumerable<Entity> holders) =>
        [
            .. holders
                .SelectMany(holder => holder.GetAllInChildren<GFXUnitColor>(includeInactive: true))
                .Select(tint => tint.CurrentColor)
                .Where(colour => colour.A > 0)
                .Distinct(),
        ];

    /// <summary>Where units bear no names the button that draws one goes, and the column closes up behind it.</summary>
    [Fact]
    public void WithoutNamesTheArmyPagesButtonsLeaveNoHole()
    {
        _game.OpenArmyPage();
        var named = ActionHeights();
        Assert.Equal(4, named.Count);

        LocalizationLibrary.self.SelectedLanguadeIdx = LanguageColumn.German;
        // Leaves the army page and opens it again, so that it is set up anew under the changed
        // language.
        _game.Pilot.Click("Army/Back");
        _game.Pilot.Click("Controls/Next");
        _game.Pilot.WaitUntil(MainMenu.self.BattleMyArmyPage.Visibility.IsVisible);
        Assert.False(MainMenu.self.BattleMyArmyPage.RenameBtn.IsActive);
        // The three remaining buttons must take the three highest places of the former four,
        // whichever of the four has gone. ActionHeights finds them through the rename button's
        // parent, so it works while that button is hidden.
        Assert.Equal(named.Take(3), ActionHeights());
    }

    /// <summary>A unit on the page has its kind's levels and experience; an item left empty keeps what its kind carries.</summary>
    [Fact]
    public void ThePageBuildsAUnitAtItsSavedLevelAndExperienceAndKeepsItsKindsItemWhereNoneIsSaved()
    {
        var place = Profile.Army.GetCurrentArmy()[1];
        // The saved record is changed directly, before the page is opened, so the page has to
        // build the unit from these numbers.
        var record = Profile.Army.Units[place.UnitIdx];
        (record.BonusLevel, record.XP) = (3, 7);
        var kind = PrefabLibrary.self.GetUnit(record.UnitID)!.Require<Unit>();
        // Finds the first slot in which the kind carries something. If there is none, FindIndex
        // returns -1 and the next check fails, instead of the test going on without an item to
        // look for.
        int carried = kind.Items.FindIndex(item => item != Item.ID.None);
        Assert.True(carried >= 0 && place.itemsOn.Count == kind.Items.Count);
        place.itemsOn[carried] = Item.ID.None;

        _game.OpenArmyPage();
        var unit = MainMenu.self.BattleMyArmyPage.Units[1]!;
        // The level shown is the kind's starting level plus the saved bonus: a kind that starts at
        // 2 appears at 5.
        Assert.Equal((kind.StartingLevel + 3, 7), (unit.Level, unit.XP));
        Assert.Equal(kind.Items[carried], unit.Items[carried]);
    }

    /// <summary>The field calls each unit by the name that the army page shows, one drawn anew there included.</summary>
    [Fact]
    public void TheArmyFightsUnderTheNamesOfItsPage()
    {
        _game.OpenArmyPage();
        _game.Pilot.Click("Actions/New name");
        // Free places on the page are null, and OfType drops them. The names are copied here,
        // after the new one was drawn, and must match those of the fighting army in the same
        // order.
        var page = MainMenu.self.BattleMyArmyPage.Units.OfType<Unit>().Select(unit => unit.Name).ToList();
        Assert.DoesNotContain("", page);

        _game.Pilot.Click("Army/To battle");
        _game.EnterBattle();
        Assert.Equal(page, BattleSetup.self!.AttackingArmies[0].Units.CList.Select(unit => unit.Name));
    }

    /// <summary>Only the first free place offers a recruit; the hero may be neither changed nor disbanded.</summary>
    [Fact]
    public void TheArmyBarOffersRecruitingOnlyInTheFirstFreePlaceAndKeepsTheHero()
    {
        // Enough rank for two more places than a new army has.
        for (int steps = 0; steps < 3; steps++)
            MainMenu.self.BattleMyArmyPage.OnUnitChange();
        _game.OpenArmyPage();
        var bar = MainMenu.self.BattleMyArmyPage.ArmyPanel;
        var roster = Profile.Army.GetCurrentArmy();
        // A free place is one that is unlocked and has a negative unit index. The two checks below
        // require a unit before it and a second free place behind it, since offering just the
        // first means nothing with one to choose from.
        int firstFree = Array.FindIndex(roster, place => place.Unlocked && place.UnitIdx < 0);
        Assert.True(firstFree > 0 && roster[firstFree - 1].UnitIdx >= 0);
        Assert.True(roster[firstFree + 1].Unlocked && roster[firstFree + 1].UnitIdx < 0);

        var offering = bar.UnitSlotsRecruitBtn.Index().Where(button => button.Item.Entity.IsActive);
        // The hero's place has no recruit button, so the buttons run one behind the places: button
        // 3 belongs to place 4.
        Assert.Equal([firstFree], offering.Select(button => button.Index + 1));
        bar.SelectUnit(0);
        Assert.False(bar.ChangeBtn.Interactable || bar.DisbandBtn.Interactable);
        bar.SelectUnit(1);
        Assert.True(bar.ChangeBtn.Interactable && bar.DisbandBtn.Interactable);

        // Forces the selection to place 6 without going through SelectUnit. Setting the army anew
        // must bring it back to the hero at 0.
        bar.UnitSlotSelected = 6;
        bar.SetArmy();
        Assert.Equal(0, bar.UnitSlotSelected);
    }

    /// <summary>Heroes and kinds that the hero's people may not lead are never offered; the rest come by people and level.</summary>
    [Fact]
    public void RecruitsAreTheKindsTheHeroMayLeadByPeopleAndLevelAndOnlyTheLatestSetExists()
    {
        // Unlocks more kinds first, so that there are some to offer and some to leave out.
        for (int unlock = 0; unlock < 6; unlock++)
            BattleSaveData.self.BtnUnlockUnit();
        _game.OpenArmyPage();
        var page = MainMenu.self.BattleMyArmyPage;
        var hero = Profile.Army.CurrentHeroFaction;

        // Copied into a list of its own, so the first set can still be examined after the second
        // call. That call makes the earlier units obsolete, and one frame is let pass before they
        // are checked as destroyed.
        var first = page.RecruiteCandidates().ToList();
        var again = page.RecruiteCandidates();
        _game.Pilot.WaitFrames(1);

        Assert.NotEmpty(again);
        Assert.True(again.Count < Profile.Army.Units.Count);
        // GetUnitOrder gives a negative number for a people that this hero may not lead, and
        // otherwise its place in the order.
        Assert.All(again, unit => Assert.True(!unit.IsHero && Faction.GetUnitOrder(hero, unit.FactionID) >= 0));
        Assert.Equal(again.OrderBy(unit => (unit.FactionID, unit.StartingLevel)), again);
        Assert.All(first, unit => Assert.True(unit.IsDestroyed));
    }

    /// <summary>Reads what the battle's pause menu says, and closes it again.</summary>
    public static List<string> MenuTexts(GameDriver game)
    {
        game.Pilot.PressKey(Key.Escape);
        game.Pilot.WaitSeconds(0.5f);
        // The texts are copied while the menu is open. The half-second waits let it finish opening
        // before it is read and finish closing before the caller goes on.
        List<string> texts = [.. BattleHUD.self.GameMenu.GetAllInChildren<UIText>().Select(text => text.Text)];
        game.Pilot.PressKey(Key.Escape);
        game.Pilot.WaitSeconds(0.5f);
        return texts;
    }

    /// <summary>The heights of the army page's buttons that show, from the top.</summary>
    private static List<float> ActionHeights() =>
        [
            .. MainMenu
                .self.BattleMyArmyPage.RenameBtn.Parent!.Children.Where(button => button.IsActive)
                .Select(button => button.Require<UIRect>().AnchoredPosition.Y)
                .OrderDescending(),
        ];

    /// <summary>
    /// Place 0 of the current army is the hero's, and its UnitIdx points into the shared list of
    /// units. Level comes first in the tuple so that CompareTo ranks by it before experience.
    /// </summary>
    private static (int Level, int Experience) HeroProgress()
    {
        var hero = Profile.Army.Units[Profile.Army.GetCurrentArmy()[0].UnitIdx];
        return (hero.BonusLevel, hero.XP);
    }

    /// <summary>
    /// Each call uses the same data folder, so a second one finds what the first game saved. Frames
    /// of a twentieth of a second get through whole battles in fewer steps.
    /// </summary>
    private GameDriver Start()
    {
        var game = GameDriver.AtMenu(new() { Seed = 3, DataFolder = _folder.FullName });
        game.Pilot.FrameSeconds = 1f / 20;
        return game;
    }

    /// <summary>
    /// Takes the real way through the army page, so changes to the profile must be made before this
    /// call if they are to reach the battle.
    /// </summary>
    private BattleHand ToBattle()
    {
        _game.OpenArmyPage();
        _game.Pilot.Click("Army/To battle");
        return _game.EnterBattle();
    }

    /// <summary>
    /// Changes the flag and both armies from their defaults on the way, so that the quick battle
    /// page has been used in earnest before the profiles are compared.
    /// </summary>
    private BattleHand ClickIntoQuickBattle()
    {
        _game.Pilot.Click("MainPage/QuickBattle");
        _game.Pilot.Click("Flags/DarkElf");
        _game.Pilot.Click("Attacker/Next");
        _game.Pilot.Click("Defender/Next");
        return _game.EnterBattle();
    }

    /// <summary>
    /// Puts all that should survive a restart into one line per unit, with free places left out, so
    /// that two armies can be compared as lists of text.
    /// </summary>
    private List<string> ArmyOnPage()
    {
        _game.OpenArmyPage();
        var units = MainMenu.self.BattleMyArmyPage.Units.OfType<Unit>();
        return
        [
            .. units.Select(unit => $"{unit.UnitID} {unit.Name} {unit.Level} {unit.XP} {string.Join(',', unit.Items)}"),
        ];
    }
}
