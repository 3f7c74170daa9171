/*
 * Chooses the starting language, switches languages and redraws the scenes' texts. Waking
 * publishes the library through self, then settles the language from the stored preference or the
 * system culture. Both waking and a later switch end in LoadAndShow.
 */
namespace Vellmarch.Core;

public sealed partial class LocalizationLibrary
{
    public const string LanguagePref = "Language";

    public void ChangeLanguage(int newIdx)
    {
        if (newIdx == SelectedLanguadeIdx)
            return;
        // Set before loading, because LoadLocalizedText reads the column that this index names.
        SelectedLanguadeIdx = newIdx;
        if (!LoadAndShow())
            return;
        // Reached only once the whole table was read, so a language that failed to load is not
        // stored.
        Prefs.SetInt(LanguagePref, SelectedLanguadeIdx);
        Prefs.Save();
    }

    // Loading on waking means that nobody can find the library and get no text from it.
    protected override void OnWake()
    {
        self = this;
        int language = StartingLanguage();
        // ChangeLanguage returns at once for the language already selected, so that one is loaded
        // directly.
        if (language == SelectedLanguadeIdx)
            LoadAndShow();
        else
            ChangeLanguage(language);
    }

    private int StartingLanguage()
    {
        if (Prefs.HasKey(LanguagePref))
        {
            int stored = Prefs.GetInt(LanguagePref);
            if (stored < 1)
                return SelectedLanguadeIdx;
            if (LanguageColumn.Exists(stored))
                return stored;
        }
        return LanguageColumn.ForCulture(App.SystemCulture.Name);
    }

    private bool LoadAndShow()
    {
        if (!LoadLocalizedText())
            return false;
        foreach (var root in Scenes.All.SelectMany(scene => scene.Roots))
        {
            foreach (var text in root.GetAllInChildren<LocalizedText>(includeInactive: true))
                text.Refresh();
            foreach (var font in root.GetAllInChildren<LocalizedFont>(includeInactive: true))
                font.Refresh();
        }
        return true;
    }
}
