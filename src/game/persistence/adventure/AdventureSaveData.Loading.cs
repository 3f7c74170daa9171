namespace Vellmarch.Persistence;

// Each load returns whether a game is on its way. When none is, the menu takes clicks again.
public sealed partial class AdventureSaveData
{
    private const string PausePreference = "Pause";
    private const float AutoLoadDelay = 0.1f;

    private (int Slot, SaveData Data)? _lastLoad;

    public bool LoadScenario()
    {
        if (Scenario.IsEmptySlot())
            return GiveMenuBack();
        SetScenarioSlot();
        return Load(ScenarioSlot);
    }

    /// <summary>Does not select the slot: call <see cref="SetChallengeMission"/> first.</summary>
    /// <param name="saveIdx">Counted from 0.</param>
    public bool LoadChallange(int saveIdx) => HoldsChallenge(saveIdx + 1) ? Load(saveIdx + 1) : GiveMenuBack();

    public bool LoadLastScenario() => HasValidLastScenario() ? LoadScenario() : GiveMenuBack();

    public bool LoadLastSave()
    {
        if (LastChallengeSlot <= 0)
            return LoadLastScenario();
        if (!HasValidLastChallange())
            return GiveMenuBack();
        CurrentChallengeMission = LastChallengeSlot;
        return Load(LastChallengeSlot);
    }

    /// <summary>Continues a game that the system ended while it was in the background.</summary>
    public IEnumerator<Wait> AutoLoadLastSave()
    {
        yield return Wait.Seconds(AutoLoadDelay);
        if (Prefs.GetInt(PausePreference) == 1)
            LoadLastSave();
    }

    /// <summary>The record looked sound, yet no map could be built from it.</summary>
    internal void Reject(SaveData data)
    {
        if (_lastLoad is var (slot, loaded) && loaded == data)
            SetAside(slot);
        else
            Notices.Post(Notices.Kind.GameDamaged);
    }

    private static bool GiveMenuBack()
    {
        if (MainMenu.self != null)
            MainMenu.self.AcceptsClicks = true;
        return false;
    }

    private bool Load(int slot)
    {
        var (data, found) = SaveFiles.Read<SaveData>(DataPath(slot));
        if (data == null)
        {
            if (found == Found.Unreadable)
                Notices.Post(Notices.Kind.FileUnreadable);
            else
                SetAside(slot);
            return GiveMenuBack();
        }

        _lastLoad = (slot, data);
        GameLoader.self.LoadMap(data);
        return true;
    }
}
