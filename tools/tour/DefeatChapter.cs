namespace Vellmarch.Tools;

/// <summary>
/// A battle on the map that the human loses: its pause menu, the field as the first units fall, the notice that says
/// the battle is lost, and the map after.
/// </summary>
public sealed class DefeatChapter : ITourChapter
{
    public string Name => "defeat";

    public void Play(Tour tour) =>
        tour.Game.InFirstMapBattle(hand =>
        {
            if (BattleFlow.self.CurrentState == BattleFlow.State.Deploy)
                hand.StartBattle();
            ShowPause(tour);
            MakeHopeless();
            var own = BattleHand.Own;
            hand.GiveOrders();
            hand.PressTurnButton();
            tour.Pilot.WaitUntil(() => BattleHand.IsOver || own.Exists(unit => unit.m_oUnit.Health <= 0));
            tour.Picture("falling", settlingSeconds: 0.3f);
            hand.FightToTheEnd();
            tour.Pilot.WaitUntil(() => BattleHUD.self.QuickBattleResult.Visibility.IsOpen);
            tour.Picture("result", settlingSeconds: 2.5f);
            tour.Pilot.Click("Result/Window/OK");
            tour.Pilot.WaitUntil(() => GameBattle.self == null && !LoadingScreen.self.IsDown);
            tour.Picture("map", settlingSeconds: 1.5f);
        });

    /// <summary>Leaving a battle on the map leaves the map game, and the pause menu says so.</summary>
    private static void ShowPause(Tour tour)
    {
        tour.Pilot.Click("Corner/Menu");
        tour.Picture("pause");
        tour.Pilot.Click("Panel/Resume");
        tour.Pilot.WaitUntil(() => BSInput.self.IsUnlocked());
    }

    /// <summary>A first battle is easily won, so the human's units are left harmless and with a last breath.</summary>
    private static void MakeHopeless()
    {
        foreach (var unit in BattleHand.Own)
        {
            unit.m_oUnit.Health = 1;
            unit.m_oUnit.Stats.Damage = 0;
            unit.Require<AttachHUD>().AttachedHUD!.Require<GUIHUDHealthBar>().RefreshInstant();
        }
    }
}
