namespace Vellmarch.FrontEnd;

/// <summary>The preference keys that the menus read and write. The spellings are those of stored files.</summary>
public static class Preference
{
    public const string Quality = "Quality";
    public const string Resolution = "Resolution";
    public const string TexturesLowRes = "TexturesLowRes";
    public const string FullWidth = "ResW";
    public const string FullHeight = "ResH";
    public const string AutoSignIn = "AutoSignIn";
    public const string Suggestion = "Suggestion";
    public const string ChallengeFaction = "ChallangeFaction";
    public const string ChallengeSlot = "ChallengeSlot";

    /// <summary>Sets a value and saves the store. A value that is already there does not touch the disk.</summary>
    public static void Store(string key, int value)
    {
        if (Prefs.HasKey(key) && Prefs.GetInt(key) == value)
            return;
        Prefs.SetInt(key, value);
        Prefs.Save();
    }
}
