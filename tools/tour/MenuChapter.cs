/*
 * Tours the main menu twice, first with no saved game and then with one. Play goes through the
 * challenges, options, records and a notice, returning to the main page after each so that the
 * next click finds its button. PlayAndLeave comes last because it starts a random map and saves on
 * leaving, which changes what the challenges page shows.
 */
namespace Vellmarch.Tools;

/// <summary>The main menu's pages.</summary>
public sealed class MenuChapter : ITourChapter
{
    public string Name => "menu";

    public void Play(Tour tour)
    {
        var pilot = tour.Pilot;
        pilot.WaitUntil(() => MainMenu.self != null);
        // Taken without settling time and before OpenMenu, which moves on from the intro.
        tour.Picture("intro", settlingSeconds: 0);
        tour.Game.OpenMenu();
        tour.Picture("main");

        pilot.Click("MainPage/Challenges");
        tour.Picture("challenges");
        pilot.Click("Challenges/Panel/Previous");
        pilot.Click("Factions/Orc");
        tour.Picture("random-entry");
        pilot.Click("ChooseFaction/Start");
        tour.Picture("random-map");
        pilot.PressKey(Key.Escape);
        pilot.Click("ChooseFaction/Back");

        pilot.Click("OptionsButton/Options");
        pilot.Click("Quality/Less");
        tour.Picture("options");
        // Undoes the step down above, so the later pictures are taken at the quality the tour
        // began with.
        pilot.Click("Quality/More");
        pilot.Click("Privacy");
        tour.Picture("privacy");
        pilot.Click("Info/Sheet/Close");
        pilot.Click("Options/Panel/Back");

        ShowRecords(tour);
        Notices.Post(Notices.Kind.ProfileDamaged);
        tour.Picture("notice");
        pilot.Click("Notice/Close");

        PlayAndLeave(tour);
    }

    /// <summary>The curtain over a loading map, the map's own menu, and the way back to the saved game.</summary>
    private static void PlayAndLeave(Tour tour)
    {
        var pilot = tour.Pilot;
        pilot.Click("MainPage/Challenges");
        pilot.Click("Challenges/Panel/Previous");
        pilot.Click("ChooseFaction/Start");
        pilot.Click("RandomMap/Start");
        // The curtain waits for a tap, so it can be pictured at leisure before EnterMap goes on to
        // the map.
        pilot.WaitUntil(() => LoadingScreen.self.WaitingForTap);
        tour.Picture("curtain");
        tour.Game.EnterMap();

        pilot.PressKey(Key.Escape);
        tour.Picture("game-menu");
        pilot.Click("Exits/SaveAndExit");
        tour.Game.AwaitReturn();
        tour.Picture("main-saved");
        pilot.Click("MainPage/Challenges");
        tour.Picture("challenges-saved");
        // Choosing a faction while a saved game exists brings up the warning; answering No below
        // leaves that game alone.
        pilot.Click("Factions/Human");
        tour.Picture("delete-warning");
        pilot.Click("SaveWarning/Sheet/No");
    }

    private static void ShowRecords(Tour tour)
    {
        // Achievements and scores are recorded before the two windows are opened, so that their
        // lists have something to show.
        var service = AchievementsAndLeaderboards.self;
        service.Achievement_SmallSteps();
        service.Achievement_BetterThanYou();
        service.Achievement_KingOfAllHumans();
        service.Achievement_DoubleUp();
        service.SaveChallengeLeaderboardScore(0, 1840);
        service.SaveDamageRoundLeaderboardScore(96);

        tour.Pilot.Click("Desktop/Achievements");
        tour.Picture("achievements");
        tour.Pilot.Click("Achievements/Panel/Close");
        tour.Pilot.Click("Desktop/Leaderboards");
        tour.Picture("leaderboards");
        tour.Pilot.Click("Leaderboards/Panel/Close");
    }
}
