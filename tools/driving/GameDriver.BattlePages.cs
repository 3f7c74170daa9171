using Vellmarch.Content;

namespace Vellmarch.Tools;

// Battles that begin at the menu.
public sealed partial class GameDriver
{
    public BattleHand Hand => new(Pilot);

    private static BattlePage QuickPage => MainMenu.self.QuickBattlePage!.Require<BattlePage>();

    /// <summary>From the main page, starts a battle of the Realm against the Clan for two humans.</summary>
    public static void BeginHotSeat() =>
        BeginQuickBattle(QuickPage.ArmyRealmPrefab, QuickPage.ArmyClanPrefab, hotSeat: true);

    /// <summary>Clicks from the main page through to the battle mode's army page.</summary>
    public void OpenArmyPage()
    {
        OpenMenu();
        Pilot.Click("MainPage/BattleMode");
        Pilot.Click("Controls/Next");
        Pilot.WaitUntil(MainMenu.self.BattleMyArmyPage.Visibility.IsVisible);
    }

    /// <summary>Starts a quick battle between armies of these kinds, by default with a human attacker, and waits for deployment.</summary>
    public BattleHand StartQuickBattle(
        Unit.ID[] attackers,
        Unit.ID[] defenders,
        bool hotSeat = false,
        bool humanDefends = false
    )
    {
        OpenMenu();
        var setup = QuickPage.CreateSetup(
            QuickArmies.Template("Attacking", attackers),
            QuickArmies.Template("Defending", defenders)
        );
        (setup.AttackingHuman, setup.DefendingHuman) = (!humanDefends || hotSeat, hotSeat || humanDefends);
        MainMenu.self.StartBattle();
        return EnterBattle();
    }

    /// <summary>Starts the hot-seat battle and waits for its first notice.</summary>
    public BattleHand StartHotSeat()
    {
        OpenMenu();
        BeginHotSeat();
        return EnterBattle();
    }

    /// <summary>Starts a map and plays it up to its first battle, which is then handed over.</summary>
    public void InFirstMapBattle(Action<BattleHand> play)
    {
        StartMap(new() { Difficulty = 0 });
        var player = new ScriptedPlayer(this) { AtBattle = PlayOnce };
        while (player.Battles == 0)
        {
            if (!player.PlayTurn() && player.Battles == 0)
                throw new PilotException("The game ended without a battle.");
        }

        void PlayOnce()
        {
            play(Hand);
            play = _ => { };
        }
    }

    /// <summary>Lifts the curtain of a battle that is loading.</summary>
    public BattleHand EnterBattle()
    {
        LiftCurtain();
        Hand.AwaitMove();
        return Hand;
    }

    /// <summary>Confirms the result of a quick battle.</summary>
    public void LeaveQuickBattle()
    {
        Pilot.Click("Result/Window/OK");
        AwaitReturn();
    }

    /// <summary>Confirms each of the rewards page's panels, until the main page is back.</summary>
    /// <param name="atPanel">Hears the name of each panel before it is confirmed.</param>
    public void CollectRewards(Action<string>? atPanel = null)
    {
        var page = MainMenu.self.Rewards;
        UIButton? Okay() =>
            page.GetAllInChildren<UIButton>().Find(button => button.Entity.Name == "OK" && Pilot.CanClick(button));

        while (true)
        {
            Pilot.WaitUntil(() => IsOnMainPage || (page.WaitForOkay && Okay() != null));
            if (IsOnMainPage)
                return;
            var okay = Okay()!;
            atPanel?.Invoke(okay.Entity.Parent!.Name);
            Pilot.Click(okay);
        }
    }

    private static void BeginQuickBattle(Entity attacking, Entity defending, bool hotSeat)
    {
        QuickPage.CreateSetup(attacking, defending).DefendingHuman = hotSeat;
        MainMenu.self.StartBattle();
    }
}
