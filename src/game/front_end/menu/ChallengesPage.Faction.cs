/*
 * Handles the faction toggles and the question asked before a saved game is given up. A click
 * reaches Choose, which adopts the faction at once or, while LockedOnSave is set, remembers it in
 * NewFactionIdx and opens the warning. Yes leads to StartOver, which adopts the remembered faction
 * and continues; no leads to KeepSave, which turns the toggles back. MapSetup.self.PlayerFaction
 * is the faction in force, and MatchToggles makes the toggles follow it.
 */
namespace Vellmarch.FrontEnd;

// Choosing a faction. A saved game belongs to one, so choosing another asks whether to give that game up.
public sealed partial class ChallengesPage
{
    private const int NoFaction = -1;
    /// <summary>
    /// These numbers are stored under Preference.ChallengeFaction, so renumbering them would change
    /// what an already stored choice means.
    /// </summary>
    private const int HumanIdx = 0;
    private const int OrcIdx = 1;
    private const int DarkElfIdx = 2;

    public UIToggle HumanTgl = null!;
    public UIToggle OrcTgl = null!;
    public UIToggle DarkElfTgl = null!;
    public Entity HumanRestartIcon = null!;
    public Entity OrcRestartIcon = null!;
    public Entity DarkElfRestartIcon = null!;

    /// <summary>The choice that waits for the answer.</summary>
    public int NewFactionIdx = NoFaction;

    /// <summary>False while the page itself sets the toggles.</summary>
    public bool TogglesEnabled = true;

    public void OnHumanTgl(bool isOn) => Choose(HumanIdx, isOn);

    public void OnOrcTgl(bool isOn) => Choose(OrcIdx, isOn);

    public void OnDarkElfTgl(bool isOn) => Choose(DarkElfIdx, isOn);

    public void OnDeteleSaveWarning() => FadeOutThen(ChooseFactionPage, () => SaveWarningPage.Refresh(true, false));

    /// <summary>The old game stays on the disk until the new one is first saved.</summary>
    public void OnDeteleSaveYesBtn()
    {
        LockedOnSave = false;
        FadeOutThen(SaveWarningPage, StartOver);
    }

    public void OnDeteleSaveNoBtn() => FadeOutThen(SaveWarningPage, KeepSave);

    /// <summary>
    /// Any other index gives the dark elves, NoFaction included, so a caller must rule out
    /// NoFaction first, as StartOver does.
    /// </summary>
    private static Faction.ID FactionAt(int index) =>
        index switch
        {
            HumanIdx => Faction.ID.Human,
            OrcIdx => Faction.ID.Orc,
            _ => Faction.ID.DarkElf,
        };

    private static void Adopt(int index)
    {
        Preference.Store(Preference.ChallengeFaction, index);
        MapSetup.self.PlayerFaction = FactionAt(index);
    }

    private void Choose(int index, bool isOn)
    {
        // Ignores the toggle that is being switched off, changes made by MatchToggles, and a click
        // on the faction already in force.
        if (!isOn || !TogglesEnabled || MapSetup.self.PlayerFaction == FactionAt(index))
            return;
        if (!LockedOnSave)
        {
            Adopt(index);
            return;
        }
        // PlayerFaction is left alone until the answer is yes, which is what lets KeepSave restore
        // the toggles from it.
        NewFactionIdx = index;
        OnDeteleSaveWarning();
    }

    private void StartOver()
    {
        // OnDeteleSaveWarning can also be called without a new choice, and the current faction is
        // then kept.
        if (NewFactionIdx != NoFaction)
            Adopt(NewFactionIdx);
        OnContinueChallange();
    }

    private void KeepSave()
    {
        NewFactionIdx = NoFaction;
        MatchToggles();
        ChooseFactionPage.Refresh(true, false);
    }

    /// <summary>
    /// Sets the faction without storing it as the preference, unlike Adopt. With an orc save the
    /// human and dark elf icons show and the orc one does not; without a save none do.
    /// </summary>
    private void ShowFaction(AdventureSaveData.SaveInfo? save, int index)
    {
        var faction = MapSetup.self.PlayerFaction = FactionAt(index);
        HumanRestartIcon.SetActive(save != null && faction != Faction.ID.Human);
        OrcRestartIcon.SetActive(save != null && faction != Faction.ID.Orc);
        DarkElfRestartIcon.SetActive(save != null && faction != Faction.ID.DarkElf);
        MatchToggles();
    }

    private void MatchToggles()
    {
        var chosen = MapSetup.self.PlayerFaction switch
        {
            Faction.ID.Orc => OrcTgl,
            Faction.ID.DarkElf => DarkElfTgl,
            _ => HumanTgl,
        };
        // Setting IsOn can call back into Choose, which returns early while this is false.
        // Otherwise matching the toggles could itself adopt a faction or open the warning.
        TogglesEnabled = false;
        chosen.IsOn = true;
        foreach (var toggle in (ReadOnlySpan<UIToggle>)[HumanTgl, OrcTgl, DarkElfTgl])
            toggle.IsOn = toggle == chosen;
        TogglesEnabled = true;
    }

    // Clicks are held back meanwhile: a step along the ladder would turn the answer on another entry's save.
    private void FadeOutThen(GUIVisibility panel, Action next)
    {
        Routines.Run(Steps(), Entity);

        IEnumerator<Wait> Steps()
        {
            MainMenu.self.AcceptsClicks = false;
            panel.Refresh(false, false);
            yield return Wait.Seconds(MainMenu.PageChange);
            // Clicks are accepted again before the next step runs, so a failure in that step
            // cannot leave the menu blocked.
            MainMenu.self.AcceptsClicks = true;
            next();
        }
    }
}
