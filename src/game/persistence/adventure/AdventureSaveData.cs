namespace Vellmarch.Persistence;

/// <summary>
/// The save slots of map games: the scenario slot, numbered 0, and one for each challenge and the random map, numbered
/// from 1. A slot is a small header file for the menu and a data file.
/// </summary>
public sealed partial class AdventureSaveData : Component
{
    private const int ScenarioSlot = 0;
    private const int ChallengeSlots = 14;
    private const int MissingHeaderVersion = -1;
    private const string LastChallengePreference = "ChallengeSlot";
    private const string LastScenarioPreference = "ScenarioSlot";

    public static AdventureSaveData self = null!;

    public string SavePath = "Save/";
    public SaveInfo Scenario = new();

    /// <summary>Slot k is entry k − 1; the last is the random map's.</summary>
    public SaveInfo[] Challenge = [.. Enumerable.Range(0, ChallengeSlots).Select(_ => new SaveInfo())];

    /// <summary>The slot of the game that is being played or is about to start.</summary>
    public int CurrentChallengeMission;

    private int CurrentSlot => Math.Max(CurrentChallengeMission, ScenarioSlot);

    private static int LastChallengeSlot => Prefs.GetInt(LastChallengePreference);

    public void SetScenarioSlot() => CurrentChallengeMission = ScenarioSlot;

    /// <param name="idx">Counted from 0.</param>
    public void SetChallengeMission(int idx) => CurrentChallengeMission = idx + 1;

    public bool HasValidLastSave() => LastChallengeSlot > 0 ? HasValidLastChallange() : HasValidLastScenario();

    public bool HasValidLastChallange() => HoldsChallenge(LastChallengeSlot);

    public bool HasValidLastScenario() => Prefs.GetInt(LastScenarioPreference) > 0 && HasValidScenarioSlot();

    public bool HasValidSave() => HasValidScenarioSlot();

    public bool HasValidScenarioSlot() => Scenario.IsValidSlot();

    /// <summary>The index of the first challenge that holds a game, or -1.</summary>
    public int HasChallangeSave() => Array.FindIndex(Challenge, header => header.IsValidSlot());

    public void RefreshSavesList()
    {
        for (int slot = ScenarioSlot; slot <= Challenge.Length; slot++)
            ReadHeader(slot);
    }

    /// <summary>The header goes first: a data file without one is an empty slot, the reverse a damaged one.</summary>
    public void DeleteSaveSlot()
    {
        SaveFiles.Delete(HeaderPath(CurrentSlot));
        SaveFiles.Delete(DataPath(CurrentSlot));
        HeaderOf(CurrentSlot) = new SaveInfo();
    }

    protected override void OnWake()
    {
        self = this;
        SavePath = SaveFiles.PrepareFolder();
    }

    protected override void OnFirstFrame()
    {
        SetScenarioSlot();
        RefreshSavesList();
    }

    private static string DataFileName(int slot) =>
        slot == ScenarioSlot ? "SaveScenario.save" : $"Challenge{slot}.save";

    private static SaveInfo MissingHeader() => new() { Name = "None", GameVersion = MissingHeaderVersion };

    private string DataPath(int slot) => SavePath + DataFileName(slot);

    private string HeaderPath(int slot) =>
        SavePath + (slot == ScenarioSlot ? "Scenario.info" : $"Challenge{slot}.info");

    private ref SaveInfo HeaderOf(int slot) => ref slot == ScenarioSlot ? ref Scenario : ref Challenge[slot - 1];

    private bool HoldsChallenge(int slot) => slot >= 1 && slot <= Challenge.Length && HeaderOf(slot).IsValidSlot();

    private void ReadHeader(int slot)
    {
        var (header, found) = SaveFiles.Read<SaveInfo>(HeaderPath(slot));
        if (header != null)
        {
            header.Path = DataFileName(slot);
            HeaderOf(slot) = header;
        }
        else if (found == Found.Damaged)
        {
            SetAside(slot);
        }
        else
        {
            HeaderOf(slot) = MissingHeader();
            if (found == Found.Unreadable)
                Notices.Post(Notices.Kind.FileUnreadable);
        }
    }

    /// <summary>Empties a damaged slot but keeps its bytes, out of the way of the next save.</summary>
    private void SetAside(int slot)
    {
        foreach (string path in new[] { DataPath(slot), HeaderPath(slot) }.Where(File.Exists))
            Storage.SetAside(path);
        HeaderOf(slot) = MissingHeader();
        Notices.Post(Notices.Kind.GameDamaged);
    }
}
