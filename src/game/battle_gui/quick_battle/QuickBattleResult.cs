namespace Vellmarch.BattleGui;

/// <summary>
/// Says how a battle ended where no victory scene follows: a quick or hot-seat battle, and a battle on the map that
/// the human did not win. Against the computer it speaks to the player, who otherwise could not tell which side was
/// theirs.
/// </summary>
public sealed class QuickBattleResult : Component
{
    public GUIVisibility Visibility = null!;
    public Entity AttackerWon = null!;
    public Entity DefenderWon = null!;
    public Entity NobodyWon = null!;
    public Entity OwnArmyWon = null!;
    public Entity OwnArmyLost = null!;
    public Entity Trophy = null!;
    public Entity Fallen = null!;

    private bool _leaving;

    public void Show()
    {
        var battle = GameBattle.self;
        bool anyoneStands = battle.BSUnits.Count > 0;
        bool attackerWon = anyoneStands && battle.DefendingPlayer.Defeated;
        var winner = anyoneStands ? battle.Side(attackerWon) : null;
        var player = SidePlayedAlone(battle);
        ShowLines(anyoneStands, attackerWon, player, winner);

        BattleHUD.self.GameMenu.BtnVisibility.Refresh(false, false);
        BattleHUD.self.oAfterDeploy.Refresh(false, false);
        Visibility.Refresh(true, false);
        if (winner != null && winner.Human)
            SoundManager.self.PlayBattleVictory();
        else
            SoundManager.self.PlayDefeat();
    }

    public void OnOkay()
    {
        if (_leaving)
            return;
        _leaving = true;
        if (GameMap.self != null)
            BattleVictoryScene.self.ExitDefeatBattle();
        else
            Routines.Run(Leave());
    }

    /// <summary>The one human side of a battle against the computer; none in hot-seat.</summary>
    private static BattlePlayer? SidePlayedAlone(GameBattle battle) =>
        battle.AttackingPlayer.Human == battle.DefendingPlayer.Human ? null
        : battle.AttackingPlayer.Human ? battle.AttackingPlayer
        : battle.DefendingPlayer;

    private void ShowLines(bool anyoneStands, bool attackerWon, BattlePlayer? player, BattlePlayer? winner)
    {
        bool byRole = anyoneStands && player == null;
        AttackerWon.SetActive(byRole && attackerWon);
        DefenderWon.SetActive(byRole && !attackerWon);
        OwnArmyWon.SetActive(player != null && winner == player);
        OwnArmyLost.SetActive(player != null && winner != null && winner != player);
        NobodyWon.SetActive(!anyoneStands);

        bool someoneTriumphs = winner != null && (player == null || winner == player);
        Trophy.SetActive(someoneTriumphs);
        Fallen.SetActive(!someoneTriumphs);
    }

    private static IEnumerator<Wait> Leave()
    {
        yield return Wait.For(LoadingScreen.self.FadeIn(false, false));
        GameLoader.self.ExitBattle(false);
    }
}
