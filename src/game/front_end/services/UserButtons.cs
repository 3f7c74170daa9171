/*
 * Switches between the sign-in button and the leaderboard and achievement buttons, and starts a
 * sign-in shortly after the first frame. OnFirstFrame runs AutoLogIn, which waits for the service
 * and then takes the same path as a press of the button. Signing out redraws the buttons at once;
 * a sign-in request returns without a redraw, as its answer may come in a later frame.
 */
namespace Vellmarch.FrontEnd;

/// <summary>The main page's buttons for the games service.</summary>
public sealed class UserButtons : Component
{
    private const float LogInDelay = 0.5f;

    private static readonly float[] WaitsForService = [1, 1.5f];

    public GUIVisibility Visibility = null!;
    public UIRect Android = null!;
    public UIRect iOS = null!;
    public Entity Leaderboards = null!;
    public Entity Achievements = null!;
    public Entity SignIn = null!;

    private static AchievementsAndLeaderboards Service => AchievementsAndLeaderboards.self;

    /// <summary>Signs in when signed out and out when signed in, whatever the argument.</summary>
    public void OnSignInOut(bool signIn)
    {
        if (Service == null)
            return;
        if (!Service.IsSignedIn)
        {
            Service.OnSignIn(silent: false);
            return;
        }
        Service.OnSignOut();
        Refresh(false);
    }

    public void Refresh(bool SignedIn)
    {
        Leaderboards.SetActive(SignedIn);
        Achievements.SetActive(SignedIn);
        SignIn.SetActive(!SignedIn);
    }

    public void OnLeaderboard() => Service.ShowLeaderboards();

    public void OnAchievements() => Service.ShowAchievements();

    public void Show() => Visibility.Refresh(true, false);

    public void Hide() => Visibility.Refresh(false, false);

    public void OnChallangesBack()
    {
        MainMenu.self.BackToMainMenu();
        Show();
    }

    /// <summary>
    /// Waits 0.5 seconds, then 1 and 1.5 more as long as the service is missing, so it gives up
    /// after 3 seconds.
    /// </summary>
    public IEnumerator<Wait> AutoLogIn()
    {
        yield return Wait.Seconds(LogInDelay);
        foreach (var seconds in WaitsForService)
        {
            if (Service == null)
                yield return Wait.Seconds(seconds);
        }
        // OnSignInOut is a toggle: without this check it would sign out a player who is already
        // signed in.
        if (Service != null && !Service.IsSignedIn)
            OnSignInOut(true);
    }

    protected override void OnFirstFrame()
    {
        Android.Entity.SetActive(true);
        iOS.Entity.SetActive(false);
        Routines.Run(AutoLogIn(), Entity);
    }
}
