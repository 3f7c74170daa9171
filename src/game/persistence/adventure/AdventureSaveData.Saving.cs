namespace Vellmarch.Persistence;

public sealed partial class AdventureSaveData
{
    private const int CurrentVersion = 1;
    private const int ScenarioMission = -1;
    private const string ChosenFactionPreference = "ChallangeFaction";

    /// <summary>A battle borrows its armies from the map, and the message that ends a game is not saved.</summary>
    private static bool CanSaveNow =>
        GameMap.self != null
        && GameMap.map != null
        && !GameMap.self.InBattle
        && !GameMap.self.IsFinishedMap
        && !GameMap.self.IsEndOfGameQueued;

    /// <summary>Writes the running game into its slot. When it returns false, the slot is as it was.</summary>
    public bool Save()
    {
        int slot = CurrentSlot;
        if (!(slot == ScenarioSlot ? SaveScenario() : SaveChallenge(slot)))
            return false;

        Prefs.SetInt(LastChallengePreference, slot);
        Prefs.SetInt(LastScenarioPreference, slot == ScenarioSlot ? 1 : 0);
        Prefs.Save();
        SaveProfiles();
        return true;
    }

    /// <summary>What the player has earned goes to the disk with the map, whatever ends the game after.</summary>
    private static void SaveProfiles()
    {
        foreach (ProfileStore? store in new ProfileStore?[] { AccountSaveData.self, BattleSaveData.self })
        {
            if (store != null)
                store.SaveToFile();
        }
    }

    public bool SaveScenario() =>
        CanSaveNow
        && SaveInfoAndData(
            NewHeader(
                "Scenario Save",
                ScenarioMission,
                FactionCode(human => human.FactionsUnlocked) ?? SaveInfo.HumanCode,
                ScenarioSlot
            ),
            HeaderPath(ScenarioSlot)
        );

    public bool SaveChallenge(int mission) =>
        CanSaveNow
        && SaveInfoAndData(
            NewHeader(
                $"Challenge{mission + 1}",
                mission,
                FactionCode(human => human.FactionsAvailable) ?? Prefs.GetInt(ChosenFactionPreference),
                mission
            ),
            HeaderPath(mission)
        );

    private static SaveInfo NewHeader(string name, int mission, int faction, int slot) =>
        new()
        {
            Name = name,
            Path = DataFileName(slot),
            Turn = GameMap.map.Turn,
            Mission = mission,
            Faction = faction,
            Date = DateTime.Now,
            GameVersion = CurrentVersion,
        };

    /// <summary>The code of the first faction in one of the human's lists, if there is a human and the list has one.</summary>
    private static int? FactionCode(Func<Player, List<Faction.ID>> listOf)
    {
        var human = GameMap.self.CurrentHumanPlayer;
        return (human != null ? listOf(human) : []) switch
        {
            [] => null,
            [Faction.ID.Orc, ..] => SaveInfo.OrcCode,
            [Faction.ID.DarkElf, ..] => SaveInfo.DarkElfCode,
            _ => SaveInfo.HumanCode,
        };
    }

    /// <summary>The scenario's header names no mission, a challenge's its slot.</summary>
    private static int SlotOf(SaveInfo header) => Math.Max(header.Mission, ScenarioSlot);

    /// <summary>The data goes first, so that a header never promises a game that is not there.</summary>
    private bool SaveInfoAndData(SaveInfo saveInfo, string pathInfo)
    {
        bool written = SaveFiles.Write((SavePath + saveInfo.Path, GetSaveData()), (pathInfo, saveInfo));
        if (written)
            HeaderOf(SlotOf(saveInfo)) = saveInfo;
        else
            Notices.Post(Notices.Kind.SaveFailed);
        return written;
    }
}
