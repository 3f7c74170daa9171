namespace Vellmarch.Content;

/// <summary>
/// The menu, and all that lasts from game to game. The "MainMenu" entity is switched off while a game runs, so whatever
/// a game needs lies outside it.
/// </summary>
public static class MenuScene
{
    public static void Build()
    {
        new Entity("MenuEvents").Add<UIEvents>();
        AudioRig.Build();
        PortraitRigs.Build();
        AddProgress(new Entity("Progress"));
        AddGamesService(new Entity("GamesService"));
        DeveloperLayout.Build(new Entity("Settings").Add<QualityLevel>());
        CurtainLayout.Build();
        NoticeLayout.Build();

        var menu = new Entity("MainMenu").Add<MainMenu>();
        (menu.MenuCamera, menu.MenuLight) = Dioramas.Menu(new Entity("Diorama"));
        menu.Intro = CurtainLayout.Intro();
        MainMenuLayout.Build(menu);
        menu.Tutorial = TutorialLayout.Build(menu.Entity);
        menu.ToolTips = ToolTipLayout.Build(menu.Entity);
    }

    private static void AddProgress(Entity holder)
    {
        holder.Add<GameLoader>();
        holder.Add<MapSetup>();
        holder.Add<ChallengesData>(data => data.Challenges = [.. ChallengeList.Shipped]);
        holder.Add<AdventureSaveData>();
        holder.Add<AccountSaveData>();
        holder.Add<BattleSaveData>();
        holder.Add<RewardData>();
    }

    private static void AddGamesService(Entity holder)
    {
        var client = holder.Add<OfflineGamesClient>();
        RecordsLayout.Build(holder.Add<AchievementsAndLeaderboards>(service => service.Client = client), client);
    }
}
