/*
 * Grows the language list by copying its first toggle, and changes the language as soon as a
 * toggle goes on. CrateButtons must run before Init, which picks the toggle of the selected
 * language out of the finished list. Toggles, handlers and library columns run in step: row r has
 * handler r and the name in column LanguageColumn.English + r. Without a localization library the
 * list is left as it is.
 */
namespace Vellmarch.FrontEnd;

/// <summary>A list with one toggle for each language, grown from its first toggle.</summary>
public sealed class LanguagePage : Component
{
    private const float RowPitch = 96;
    private const float HeightTrim = 64;

    public UIRect BG = null!;
    public List<UIToggle> LanguageToggles = [];
    public bool TogglesEnabled = true;

    /// <summary>
    /// The order must follow the library's columns, because CrateButtons pairs handlers by row.
    /// There are eleven entries, so a twelfth language needs a handler here or the lookup runs past
    /// the end.
    /// </summary>
    private Action<bool>[] Handlers =>
        [
            SwithchToLanguage_1,
            SwithchToLanguage_2,
            SwithchToLanguage_3,
            SwithchToLanguage_4,
            SwithchToLanguage_5,
            SwithchToLanguage_6,
            SwithchToLanguage_7,
            SwithchToLanguage_8,
            SwithchToLanguage_9,
            SwithchToLanguage_10,
            SwithchToLanguage_11,
        ];

    public void CrateButtons()
    {
        if (LocalizationLibrary.self == null)
            return;
        // The first toggle stays as the pattern for the others. Removing the earlier copies lets
        // this run again without stacking rows; the list must hold at least that first toggle.
        foreach (var old in LanguageToggles.Skip(1))
            old.Entity.DestroyNow();
        LanguageToggles.RemoveRange(1, LanguageToggles.Count - 1);

        var names = LocalizationLibrary.self.Languages;
        // The height counts every column, including any before English: 12 names give 12 * 96 - 64
        // = 1088.
        BG.Height = names.Length * RowPitch - HeightTrim;
        var handlers = Handlers;
        for (var row = 0; row < names.Length - LanguageColumn.English; row++)
        {
            if (row > 0)
                LanguageToggles.Add(CopyOfFirst(row));
            LanguageToggles[row].Changed = handlers[row];
            LanguageToggles[row].GetInChildren<UIText>(includeInactive: true)!.Text = names[
                LanguageColumn.English + row
            ];
        }
    }

    public void Init()
    {
        // The library's index is a column, so the offset of English is taken off to get the row.
        if (LocalizationLibrary.self != null)
            LanguageToggles[LocalizationLibrary.self.SelectedLanguadeIdx - LanguageColumn.English].IsOn = true;
    }

    public void OnBack() => MainMenu.self.BackToMainMenu();

    public void SwithchToLanguage_1(bool isOn) => SwitchTo(LanguageColumn.English, isOn);

    public void SwithchToLanguage_2(bool isOn) => SwitchTo(LanguageColumn.German, isOn);

    public void SwithchToLanguage_3(bool isOn) => SwitchTo(LanguageColumn.French, isOn);

    public void SwithchToLanguage_4(bool isOn) => SwitchTo(LanguageColumn.Spanish, isOn);

    public void SwithchToLanguage_5(bool isOn) => SwitchTo(LanguageColumn.Russian, isOn);

    public void SwithchToLanguage_6(bool isOn) => SwitchTo(LanguageColumn.Polish, isOn);

    public void SwithchToLanguage_7(bool isOn) => SwitchTo(LanguageColumn.TraditionalChinese, isOn);

    public void SwithchToLanguage_8(bool isOn) => SwitchTo(LanguageColumn.SimplifiedChinese, isOn);

    public void SwithchToLanguage_9(bool isOn) => SwitchTo(LanguageColumn.Korean, isOn);

    public void SwithchToLanguage_10(bool isOn) => SwitchTo(LanguageColumn.Japanese, isOn);

    public void SwithchToLanguage_11(bool isOn) => SwitchTo(LanguageColumn.Portuguese, isOn);

    private static void SwitchTo(int column, bool isOn)
    {
        // A toggle going off is ignored, so a change of choice applies only the language that went
        // on.
        if (isOn && LocalizationLibrary.self != null)
            LocalizationLibrary.self.ChangeLanguage(column);
    }

    private UIToggle CopyOfFirst(int row)
    {
        var first = LanguageToggles[0].Entity;

        // A copy that joined the group while on would switch the first toggle off.
        var copy = first.CopyAsTemplate().Require<UIToggle>();
        // The handler goes first, so that turning the copy off cannot call it. CrateButtons gives
        // the placed toggle a handler of its own.
        copy.Changed = null;
        copy.IsOn = false;
        var placed = copy.Entity.Copy(BG.Entity);
        // The offset is counted from the first toggle, not from the row above: row 3 sits 288
        // units below it.
        placed.LocalPosition = first.LocalPosition - Vector3.UnitY * (RowPitch * row);
        return placed.Require<UIToggle>();
    }
}
