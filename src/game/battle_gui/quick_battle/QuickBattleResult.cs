namespace Vellmarch.BattleGui;

/// <summary>Ends a quick or hot-seat battle. Nothing is at stake in one, so it only says who won.</summary>
public sealed class QuickBattleResult : Component
{
    public GUIVisibility Visibility = null!;
    public Entity AttackerWon = null!;
    public Entity DefenderWon = null!;
    public Entity NobodyWon = null!;

    private bool _leaving;

    public void Show()
    {
        var battle = GameBattle.self;
        bool anyoneStands = battle.BSUnits.Count > 0;
        bool attackerWon = anyoneStands && battle.DefendingPlayer.Defeated;
        AttackerWon.SetActive(attackerWon);
        DefenderWon.SetActive(anyoneStands && !attackerWon);
        NobodyWon.SetActive(!anyoneStands);

        BattleHUD.self.GameMenu.BtnVisibility.Refresh(false, false);
        BattleHUD.self.oAfterDeploy.Refresh(false, false);
        Visibility.Refresh(true, false);
        if (anyoneStands && battle.Side(attackerWon).Human)
            SoundManager.self.PlayBattleVictory();
        else
            SoundManager.self.PlayDefeat();
    }

    public void OnOkay()
    {
        if (!_leaving)
            Routines.Run(Leave());
        _leaving = true;
    }

    private static IEnumerator<Wait> Leave()
    {
        yield return Wait.For(LoadingScreen.self.FadeIn(false, false));
        GameLoader.self.ExitBattle(false);
    }
}
