namespace Vellmarch.Content;

public static class BattleModeLayout
{
    // TODO: the faction, army, rewards and quick-battle pages.
    public static void Build(MainMenu menu, Node screen)
    {
        var pages = screen.Group("BattleMode").Off();
        GUIVisibility hidden = pages.Group("Hidden").Page();
        menu.BattleChooseArmyPage = pages.Add<BattlePageChooseArmy>(page =>
            page.Visibility = page.BGVisibility = hidden
        );
        menu.BattleMyArmyPage = pages.Add<BattlePageMyArmy>(page => page.Visibility = hidden);
        menu.Rewards = pages.Add<BattlePageRewards>();
    }
}
