namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    private const int RarestOdds = 8;
    private const int RareOdds = 4;
    private const int HeroBaseXP = 50;
    private const int UnitBaseXP = 100;
    private const int XPPerLevel = 10;

    private static readonly Faction.ID[] UnlockOrder =
    [
        Faction.ID.Human,
        Faction.ID.Elf,
        Faction.ID.Dwarf,
        Faction.ID.Orc,
        Faction.ID.Troll,
        Faction.ID.Barbarian,
        Faction.ID.DarkElf,
        Faction.ID.Gargoyle,
        Faction.ID.Shadow,
    ];

    /// <summary>
    /// Draws a kind of unit that the roster lacks, or None. A faction's two strongest are rare, though less so for the
    /// <paramref name="factions"/> that took part in the fight.
    /// </summary>
    public Unit.ID GetUnlockedUnit(List<Faction.ID> factions, List<Unit.ID>? exclude)
    {
        List<Unit.ID> common = [];
        List<Unit.ID> rare = [];
        List<Unit.ID> rarest = [];
        foreach (var faction in UnlockOrder)
        {
            var line = FactionLibrary.self.GetFaction(faction)!.Units;
            for (int i = 0; i < line.Count; i++)
            {
                if (Roster.IsUnitUnlocked(line[i]) || exclude?.Contains(line[i]) == true)
                    continue;
                int belowTop = line.Count - 1 - i + (factions.Contains(faction) ? 1 : 0);
                (
                    belowTop == 0 ? rarest
                    : belowTop == 1 ? rare
                    : common
                ).Add(line[i]);
            }
        }

        var pool =
            rarest.Count > 0 && Rng.Range(0, RarestOdds) == 0 ? rarest
            : rare.Count > 0 && Rng.Range(0, RareOdds) == 0 ? rare
            : Array.Find([common, rare, rarest], candidates => candidates.Count > 0);
        return pool != null ? Rng.Pick(pool) : Unit.ID.None;
    }

    public void UnlockUnit(Unit.ID unitID)
    {
        if (unitID != Unit.ID.None)
            AddToRoster(unitID);
        AccountSaveData.self.CountChange();
    }

    public void UnlockItem(Item.ID itemID)
    {
        if (!Item.IsNone(itemID))
            Roster.Items.Add(itemID);
        AccountSaveData.self.CountChange();
    }

    public void UpgradeXP(Unit.ID unitID, int xp)
    {
        foreach (var kind in Roster.Units.Where(kind => kind.UnitID == unitID))
        {
            kind.XP += xp;
            GainBonusLevels(kind, PrefabLibrary.self.GetUnit(unitID)!.Require<Unit>());
            if (unitID == Unit.ID.OrcHero)
                Log.Info(
                    $"!!!BDUnitInfo_2.XP BDUnitInfo_2.BonusLevel update_______________{kind.XP}-{kind.BonusLevel}"
                );
        }
        AccountSaveData.self.CountChange();
    }

    /// <summary>Opens a slot, empty, in all three armies.</summary>
    public void GenerateUnitsForNewSlot(int slotIdx)
    {
        foreach (var army in Roster.Armies)
            army[slotIdx] = new BDArmyUnitIdx_2(BDArmyUnitIdx_2.NoUnit, generateNewUnit: false);
    }

    /// <summary>Lists the owned items that could replace a worn one, cheapest first, then those that only fit its slot.</summary>
    /// <param name="notCompatibleIdx">Where the second group begins.</param>
    public void AddSimilarItem(
        Item.ID equipedItem,
        int itemSlot,
        bool isHero,
        out int notCompatibleIdx,
        List<Inventory.ItemQuantity> list
    )
    {
        List<Inventory.ItemQuantity> unusable = [];
        foreach (var owned in Roster.Items.Where(owned => Item.SameSlot(itemSlot, equipedItem, owned)))
        {
            bool usable = Item.IsSimilarItem(equipedItem, owned) && (isHero || Item.IsUnitItem(owned));
            (usable ? list : unusable).Add(new Inventory.ItemQuantity(owned));
        }
        Inventory.SortList(list);
        notCompatibleIdx = list.Count;
        list.AddRange(unusable);
    }

    public void BtnUnlockUnit() => UnlockUnit(GetUnlockedUnit([], null));

    /// <summary>Does nothing: the developer's panel has the button, but the battle mode gives no free experience.</summary>
    public void BtnGetFreeXP() { }

    /// <summary>The experience that a unit needs to leave a level. Each level asks for more than the one before.</summary>
    internal static int XPToLeave(int level, int startingLevel, bool asHero)
    {
        int need = (asHero ? HeroBaseXP : UnitBaseXP) + XPPerLevel * startingLevel;
        for (int reached = startingLevel + 1; reached <= level; reached++)
            need += XPPerLevel * reached;
        return need;
    }

    private static void GainBonusLevels(BDUnitInfo_2 kind, Unit template)
    {
        int start = template.StartingLevel;
        while (XPToLeave(start + kind.BonusLevel, start, template.IsHero) is var need && kind.XP > need)
        {
            kind.XP -= need;
            kind.BonusLevel++;
        }
    }

    private void AddToRoster(Unit.ID unitID)
    {
        var kind = new BDUnitInfo_2 { UnitID = unitID };
        Roster.Units.Add(kind);
        kind.LastUsedArmyUnitIdx = new BDArmyUnitIdx_2(Roster.Units.Count - 1, generateNewUnit: true);
    }
}
