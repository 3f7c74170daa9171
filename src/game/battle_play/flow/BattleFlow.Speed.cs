/*
 * Keeps the chosen speed in the preferences and mirrors it in the indicators, the menu text and
 * the battle timer. InitSpeed stores Normal when nothing is saved yet, and the button does nothing
 * until that value exists.
 */
namespace Vellmarch.BattlePlay;

public partial class BattleFlow
{
    private const string SpeedKey = "BSpeed";
    private const int Slow = 0;
    private const int Normal = 1;
    private const int Fast = 2;

    public void InitSpeed()
    {
        if (!Prefs.HasKey(SpeedKey))
            StoreSpeed(Normal);
        ApplySpeed(Prefs.GetInt(SpeedKey));
    }

    /// <summary>The speed button: slow, normal, fast and round again.</summary>
    public void IncreseSpeed()
    {
        // Figures get their animation speeds once, just before a turn resolves, so the speed must
        // not change until orders open again.
        if (IsDecidingTurn || !Prefs.HasKey(SpeedKey))
            return;

        int speed = Prefs.GetInt(SpeedKey) switch
        {
            Slow => Normal,
            Normal => Fast,
            _ => Slow,
        };
        ApplySpeed(speed);
        StoreSpeed(speed);
    }

    private void ApplySpeed(int speed)
    {
        ShowIndicators(Speed_1, MenuSpeed_1, speed == Slow);
        ShowIndicators(Speed_2, MenuSpeed_2, speed == Normal);
        // Any stored value besides 0 and 1 counts as fast, as in the button's switch, which sends
        // it back to Slow.
        ShowIndicators(Speed_3, MenuSpeed_3, speed is not (Slow or Normal));
        MenuSpeed.Text = MenuSpeed.Require<LocalizedMultipleTexts>().GetString(speed);
        BattleTimer.self.SetSpeedRatio(speed);
    }

    private static void ShowIndicators(Entity onHud, Entity inMenu, bool shown)
    {
        onHud.SetActive(shown);
        inMenu.SetActive(shown);
    }

    private static void StoreSpeed(int speed)
    {
        Prefs.SetInt(SpeedKey, speed);
        Prefs.Save();
    }
}
