/*
 * Signs the player in and out of the games service and keeps the menu in step. OnFirstFrame
 * activates the client and signs in silently if the preference allows. The answer comes to
 * SignInCallback, which sets IsSignedIn and refreshes the menu, or falls back to OnSignOut.
 */
namespace Vellmarch.FrontEnd;

/// <summary>The game's link to the games service. Nothing is retried, and failures are only logged.</summary>
public sealed partial class AchievementsAndLeaderboards : Component
{
    public static AchievementsAndLeaderboards self = null!;

    public IGamesClient Client = null!;
    public bool IsSignedIn;
    /// <summary>
    /// Shown until a sign-in succeeds; signing out does not restore it.
    /// </summary>
    public string UserName = "PC Master";

    public void OnSignIn(bool silent)
    {
        // Stored first, so that a client which refuses at once has the last word.
        Preference.Store(Preference.AutoSignIn, 1);
        Client.Authenticate(silent, SignInCallback);
    }

    public void SignInCallback(bool success, string msg)
    {
        if (!success)
        {
            // Signing out also stores 0 for the automatic sign-in, so after a failure the next
            // start does not try by itself.
            OnSignOut();
            Log.Warning(msg);
            return;
        }

        // Must come first, because RefreshMenu shows this flag and SaveChallengeLeaderboardScore
        // sends nothing while it is false.
        IsSignedIn = true;
        RefreshMenu();
        // A player who signs in on the rewards page still gets the score submitted. ChallengeNo
        // counts from 1, so challenge 1 becomes index 0.
        if (MenuShows(MainMenu.Page.Rewards))
            SaveChallengeLeaderboardScore(RewardData.self.ChallengeNo - 1, RewardData.self.ChallengeScore);
        UserName = Client.UserName;
    }

    public void OnSignOut()
    {
        // Cleared before the refreshes below, so that the menu shows the signed-out state.
        IsSignedIn = false;
        SignOut();
        RefreshMenu();
        RefreshRewardsPage();
        Preference.Store(Preference.AutoSignIn, 0);
    }

    public void SignOut() => Client.SignOut();

    // Progress is kept on this computer alone, so the four cloud operations have nothing to do.
    public void CloudSaveProgression(byte[] stream) { }

    public void CloudLoadProgression() { }

    public void CloudSaveBattle(byte[] stream) { }

    public void CloudLoadBattle() { }

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame()
    {
        IsSignedIn = false;
        Client.Activate();
        // Without a stored choice the fallback of 1 applies, so a first start tries to sign in.
        if (Prefs.GetInt(Preference.AutoSignIn, fallback: 1) == 1)
            OnSignIn(silent: true);
    }

    /// <summary>
    /// The null check allows for answers that arrive while the menu scene is not loaded.
    /// </summary>
    private static bool MenuShows(MainMenu.Page page) => MainMenu.self != null && MainMenu.self.CurrentPage == page;

    private static void RefreshRewardsPage()
    {
        if (!MenuShows(MainMenu.Page.Rewards))
            return;
        MainMenu.self.Rewards.AfterLoginForChallangeLeaderboards();
        MainMenu.self.Rewards.AfterLoginForDefeatedArmyRankLeaderboards();
    }

    private void RefreshMenu()
    {
        if (MainMenu.self == null)
            return;
        MainMenu.self.MainUserButtons.Refresh(IsSignedIn);
        if (MenuShows(MainMenu.Page.Challenges))
            MainMenu.self.ChallengesPage.RefreshScoreBg();
    }
}
