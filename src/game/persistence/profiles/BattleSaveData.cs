/*
 * Holds the battle roster in memory and supplies the loading and saving steps that ProfileStore
 * calls. OnFrame starts the load once the library scene is there; TryLoad takes the current file
 * or converts the older one, and ResetProgression builds a new roster when neither gives a record.
 * A converted roster stays marked until TrySave has written it in the new format.
 */
namespace Vellmarch.Persistence;

/// <summary>The battle mode's profile: rank, streaks and the roster that lasts from battle to battle.</summary>
public sealed partial class BattleSaveData : ProfileStore
{
    private const string FileName = "Battle_2.user";
    private const string OlderFileName = "Battle.user";
    private const string StatsFileName = "battle_stats";
    private const string LibraryScene = "Library";
    private const int StartingRank = 50;
    private const int StartingSlots = 3;
    private const int ArmySlots = 7;
    private const int ItemSlots = 6;

    /// <summary>The heroes, then a first and a second unit each; always in the order of the three armies.</summary>
    private static readonly Unit.ID[] StartingUnits =
    [
        Unit.ID.HumanHero,
        Unit.ID.OrcHero,
        Unit.ID.DarkElfHero,
        Unit.ID.HumanGuards,
        Unit.ID.OrcArcher,
        Unit.ID.DarkElfSorceress,
        Unit.ID.HumanCrossbowmen,
        Unit.ID.OrcMercenary,
        Unit.ID.DarkElfBlade,
    ];

    public static BattleSaveData self = null!;

    /// <summary>Unset until <see cref="ProfileStore.IsLoaded"/>.</summary>
    public BattleData_2 BattleProgression = null!;

    /// <summary>
    /// Set while a roster taken from the older file has yet to be written. Through IsWritePending
    /// it makes SaveToFile write even an unchanged record and keeps the background write away,
    /// which would not delete the older file.
    /// </summary>
    private bool _isConverted;

    private BDArmy_2 Roster => BattleProgression.Army;

    public override void ResetProgression()
    {
        BattleProgression = new BattleData_2
        {
            Progression = { BattleRank = StartingRank },
            Army = { SlotsUnlocked = StartingSlots, CurrentHeroFaction = Faction.ID.Human },
        };
        // The units must be in the roster before the slots are filled, because a slot refers to
        // its unit by index in Roster.Units.
        UnlockDefaultUnitAndItems([.. StartingUnits]);

        var armies = Roster.Armies;
        for (int army = 0; army < armies.Length; army++)
        {
            // Slot 1 of army 2 takes unit 1 * 3 + 2 = 5, the DarkElfSorceress, which is why
            // StartingUnits must keep the order of the armies.
            for (int slot = 0; slot < ArmySlots; slot++)
                armies[army][slot] =
                    slot < StartingSlots ? new(slot * armies.Length + army, generateNewUnit: true) : new();
        }
        foreach (var slot in Roster.AllSlots)
            slot.RegenerateName();
    }

    public void UnlockDefaultUnitAndItems(List<Unit.ID> units) => units.ForEach(AddToRoster);

    protected override void OnWake()
    {
        self = this;
        base.OnWake();
    }

    /// <summary>A new roster takes its names, skills and items from the libraries, so loading waits for them.</summary>
    protected override void OnFrame()
    {
        if (!IsLoaded && Scenes.IsLoaded(LibraryScene))
            LoadFromFile();
    }

    protected override bool TryLoad()
    {
        // The choice rests on existence alone: a current file that cannot be read gives null, and
        // the older one is not tried.
        bool isCurrent = Path.Exists(SavePath + FileName);
        var stored = isCurrent ? Read<BattleData_2>(FileName) : Read<BattleData>(OlderFileName)?.GetNewFormat();
        if (stored == null)
            return false;

        BattleProgression = stored;
        // Set before TrySave, which looks at it to decide whether to delete the older file. If the
        // write fails, the mark stays, and SaveToFile tries again.
        _isConverted = !isCurrent;
        if (_isConverted)
            TrySave();
        return true;
    }

    protected override ISavedRecord Record => BattleProgression;

    protected override string RecordPath => SavePath + FileName;

    protected override bool IsWritePending => _isConverted;

    /// <summary>While a battle's pages show the profile as it was, the file holds it as it will be.</summary>
    protected override bool IsHeldBack => _unsettledVictory != null;

    protected override bool TrySave()
    {
        if (!SaveFiles.Write((RecordPath, BattleProgression)))
            return false;

        // Deleted only after the new file is written, so a failed write leaves the older one to
        // load from.
        if (_isConverted)
            SaveFiles.Delete(SavePath + OlderFileName);
        _isConverted = false;
        SaveFiles.WriteText(SavePath + StatsFileName, DescribeRank(BattleProgression.Progression));
        return true;
    }

    /// <summary>
    /// Called on the game's thread before the background task starts, so the task gets finished
    /// bytes and does not read the live progression.
    /// </summary>
    protected override (string Path, byte[] Contents)[] FilesOf(byte[] record) =>
        [
            (RecordPath, record),
            (SavePath + StatsFileName, System.Text.Encoding.UTF8.GetBytes(DescribeRank(BattleProgression.Progression))),
        ];

    private static string DescribeRank(BDProgression rank)
    {
        static string Line(string label, int value) =>
            FormattableString.Invariant($"{label}{value}{Environment.NewLine}");

        return Line("BattleRank=", rank.BattleRank)
            + Line("TotalWins=", rank.TotalWins)
            + Line("ConsecutiveWins=", rank.ConsecutiveWins)
            + Line("ConsecutiveLosses=", rank.ConsecutiveLosses);
    }
}
