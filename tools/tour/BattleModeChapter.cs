/*
 * Walks the battle mode from the main menu to two finished battles, taking a picture at each stop.
 * ShowPages opens the menu and ends back among the army pages, which is where Play starts the
 * first battle. That battle is won at once after the reward data has been filled in, and the
 * second is lost at once. Both end in CollectRewards, whose callback receives a panel's name and
 * takes the pictures.
 */
namespace Vellmarch.Tools;

/// <summary>The battle mode's pages, a battle won with every kind of reward, and one lost.</summary>
public sealed class BattleModeChapter : ITourChapter
{
    /// <summary>
    /// InstantWin gets this number for the battle to be won and its inverse, 1 / 50 = 0.02, for the
    /// one to be lost.
    /// </summary>
    private const float OverwhelmingPower = 50;

    public string Name => "battle-mode";

    public void Play(Tour tour)
    {
        ShowPages(tour);
        tour.Pilot.Click("Army/To battle");
        tour.Pilot.WaitUntil(() => LoadingScreen.self.WaitingForTap);
        tour.Picture("versus", settlingSeconds: 1);
        tour.Game.EnterBattle();
        tour.Picture("battle", settlingSeconds: 2);
        // Must precede the win, so that the rewards are set by the time CollectRewards goes
        // through the panels.
        PromiseEveryReward();
        GameBattle.self.InstantWin(OverwhelmingPower);

        HashSet<string> seen = [];
        tour.Game.CollectRewards(panel =>
        {
            // Add returns false for a name already in the set, so a panel that comes up again is
            // not pictured twice. A panel called "New Unit" would give "reward-new-unit".
            if (seen.Add(panel))
                tour.Picture($"reward-{panel.ToLowerInvariant().Replace(' ', '-')}", settlingSeconds: 1.5f);
        });

        tour.Game.OpenArmyPage();
        tour.Pilot.Click("Army/To battle");
        tour.Game.EnterBattle();
        GameBattle.self.InstantWin(1 / OverwhelmingPower);
        tour.Game.CollectRewards(_ => tour.Picture("defeat"));
    }

    private static void ShowPages(Tour tour)
    {
        var pilot = tour.Pilot;
        tour.Game.OpenMenu();
        pilot.Click("MainPage/BattleMode");
        tour.Picture("banner");
        pilot.Click("Controls/Next");
        tour.Picture("army");

        // A unit is disbanded first, so that a place is free to picture and to recruit into.
        pilot.Click("Places/Place 1/Slot 1");
        pilot.Click("Actions/Disband");
        tour.Picture("disband");
        pilot.Click("Disband question/Window/Yes");
        tour.Picture("free-place");
        pilot.Click("Recruit 2");
        tour.Picture("recruit");
        pilot.Click(MainMenu.self.BattleMyArmyPage.ArmyPanel.ArmyRecruit.RecruitBtn);

        pilot.Click("Actions/Skills and items");
        tour.Picture("unit");
        pilot.Click(MainMenu.self.BattleMyArmyPage.UnitScreenBackBtnVisibility);
        pilot.Click("Army/View army");
        tour.Picture("gallery", settlingSeconds: 1);
        pilot.Click("Gallery/Back");
    }

    /// <summary>No one battle earns all of these; the challenge's panels follow a map game.</summary>
    private static void PromiseEveryReward()
    {
        var reward = RewardData.self;
        (reward.ChallengeNo, reward.ChallengeScore, reward.ChallengeUnlocked) = (1, 1840, 2);
        reward.UnlockUnits = [Unit.ID.HumanKnight];
        reward.UnlockUnitItems = [Item.ID.Broadsword, Item.ID.Kite_Shield];
        reward.UnlockItems = [Item.ID.Warhammer];
        reward.SlotUnlocked = true;
    }
}
