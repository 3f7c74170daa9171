namespace Vellmarch.Persistence;

/// <summary>What the map game or battle-mode battle that is ending has earned. <see cref="BattleSaveData"/> pays it out.</summary>
public sealed partial class RewardData : Component
{
    private const int NoChallenge = -1;
    private const int CheapestItemsOnOffer = 5;

    /// <summary>The part of a fight's experience that the roster keeps.</summary>
    private const float RosterXPShare = 0.25f;

    public static RewardData self = null!;

    /// <summary>Negative after a lost battle.</summary>
    public int RankIncrease;

    /// <summary>The enemy's rank in the last battle won. It outlasts <see cref="Clear"/>.</summary>
    public int RankDefeated;
    public List<Unit.ID> UnlockUnits = [];
    public List<Item.ID> UnlockUnitItems = [];
    public List<Item.ID> UnlockItems = [];
    public List<UnitXP> XPUnits = [];

    /// <summary>The save slot of the map that was won, or -1.</summary>
    public int ChallengeNo;
    public int ChallengeScore;

    /// <summary>The number of the challenge that has just opened, or -1.</summary>
    public int ChallengeUnlocked;
    public bool SlotUnlocked;

    private static BattleSaveData.BattleData_2 Profile => BattleSaveData.self.BattleProgression;

    public void Clear()
    {
        ChallengeNo = ChallengeUnlocked = NoChallenge;
        ChallengeScore = RankIncrease = 0;
        UnlockUnits.Clear();
        UnlockUnitItems.Clear();
        UnlockItems.Clear();
        XPUnits.Clear();
        SlotUnlocked = false;
    }

    public float GetXpForUnit(Unit.ID unitID) => EntryOf(unitID)?.XP ?? 0;

    public void AddXpToUnit(Unit.ID unitID, int xp)
    {
        if (EntryOf(unitID) is { } entry)
            entry.XP += xp;
        else
            XPUnits.Add(new UnitXP(unitID, xp));
    }

    public void UnlockRandomItem()
    {
        List<Item.ID> cheapestFirst = [];
        Item.GetLibraryItems(cheapestFirst, Profile.Army.Items);
        if (cheapestFirst.Count == 0)
            return;
        var pick = cheapestFirst[Rng.Range(0, Math.Min(CheapestItemsOnOffer, cheapestFirst.Count))];
        UnlockItems.Add(DowngradeItem(pick, Profile.Army.Items));
    }

    /// <summary>Goes down an item's chain of upgrades to the grade just above the best one in <paramref name="stopAt"/>.</summary>
    public Item.ID DowngradeItem(Item.ID itemID, List<Item.ID> stopAt)
    {
        while (
            ItemLibrary.self.GetLevelDownItem(itemID) is var lower && lower != null && !stopAt.Contains(lower.ItemID)
        )
            itemID = lower.ItemID;
        return itemID;
    }

    protected override void OnWake() => self = this;

    private UnitXP? EntryOf(Unit.ID unitID) => XPUnits.Find(entry => entry.Unit == unitID);

    private void UnlockUnitOf(List<Faction.ID> factions)
    {
        var kind = BattleSaveData.self.GetUnlockedUnit(factions, UnlockUnits);
        if (kind != Unit.ID.None)
            UnlockUnits.Add(kind);
    }

    public sealed class UnitXP(Unit.ID unit, float xp)
    {
        public Unit.ID Unit = unit;
        public float XP = xp;
    }
}
