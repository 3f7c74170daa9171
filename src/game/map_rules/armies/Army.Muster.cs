namespace Vellmarch.MapRules;

// Random armies: the guards of the map and the opponents of the battle mode.
// The order of the draws is part of what a map's seed reproduces.
public sealed partial class Army
{
    private const int MinBattleArmyPower = 6;
    private const float FactionsPerPower = 0.125f;
    private const int MaxBattleArmyFactions = 5;

    // Target powers up to which an army is denied strong kinds, or is kept to one or two kinds.
    private const int PuniestPower = 7;
    private const int PunyPower = 9;
    private const int OneKindPower = 14;
    private const int TwoKindsPower = 24;

    private const int SeasonedLevel = 5;
    private const int StrongLevel = 7;
    private const int EliteLevel = 8;

    private const int ChampionLastLevels = 3;
    private const int ShieldUpgradeOdds = 5;
    private const int FineItemOdds = 3;
    private const int UpgradeRedraws = 2;

    private static readonly Faction.ID[] PlayableFactions = [Faction.ID.Human, Faction.ID.Orc, Faction.ID.DarkElf];

    private static readonly Unit.ID[] MusteredKinds =
    [
        .. Enum.GetValues<Unit.ID>()
            .Except([
                Unit.ID.None,
                Unit.ID.DwarfOnager,
                Unit.ID.TrollCatapult,
                Unit.ID.HumanTitan,
                Unit.ID.OrcTitan,
                Unit.ID.DarkElfTitan,
            ]),
    ];

    public static Army GenerateBattleArmy(int targetPower, Entity? parent)
    {
        targetPower = Math.Max(targetPower, MinBattleArmyPower);
        var holder = new Entity("EnemyArmy");
        holder.SetParent(parent);
        var army = holder.Add<Army>();
        army.GenerateContainers();

        int currentPower = 0;
        army.AddUnitsFronFactions(ref currentPower, targetPower, DrawBattleFactions(targetPower), []);
        army.RefreshArmyLeader(false);
        return army;
    }

    /// <summary>
    /// Fills the army up to a target power. A boss or titan placed beforehand comes in <paramref name="generatedUnits"/>
    /// and becomes the champion, who gets most of the spare levels and a better item.
    /// </summary>
    public void AddUnitsFronFactions(
        ref int currentPower,
        int targetPower,
        List<Faction.ID> factionList,
        List<Unit> generatedUnits
    )
    {
        var kinds = KindsOf(factionList);
        DropTooStrongKinds(kinds, targetPower);
        if (kinds.Count > 0)
        {
            NarrowKinds(kinds, targetPower);
            Muster(ref currentPower, targetPower, kinds, generatedUnits);
        }

        foreach (var unit in generatedUnits)
            unit.Entity.Name = $"{unit.TypeName} L{unit.StartingLevel}+{unit.Level - unit.StartingLevel}";
    }

    private static List<Faction.ID> DrawBattleFactions(int targetPower)
    {
        var main = FactionLibrary.self.GetFaction(Rng.Pick(PlayableFactions))!;

        // The closer a faction, the more entries it has, and the likelier it is to survive the thinning.
        List<Faction.ID> factions =
        [
            .. Enumerable.Repeat(main.FactionID, 3),
            .. main.CloseFactions.SelectMany(close => Enumerable.Repeat(close, 2)),
            .. main.TolaratedFactions,
        ];
        int keep = Math.Clamp(Maths.RoundToInt(targetPower * FactionsPerPower), 1, MaxBattleArmyFactions);
        while (factions.Count > keep)
            factions.RemoveAt(Rng.Range(0, factions.Count));
        return factions;
    }

    private static List<Unit> KindsOf(List<Faction.ID> factions)
    {
        var kinds = new List<Unit>();
        foreach (var id in MusteredKinds)
        {
            var template = PrefabLibrary.self.GetUnit(id);
            if (template == null)
                continue;

            // The library answers an unknown id with some other unit.
            var kind = template.Require<Unit>();
            if (kind.UnitID == id && !kind.IsHero && factions.Contains(kind.FactionID))
                kinds.Add(kind);
        }
        return kinds;
    }

    private static void DropTooStrongKinds(List<Unit> kinds, int targetPower)
    {
        for (int i = 0; i < kinds.Count && kinds.Count > 1; )
        {
            int level = kinds[i].StartingLevel;
            if (
                (targetPower <= PunyPower && level > EliteLevel)
                || (targetPower <= PuniestPower && level >= StrongLevel)
            )
                kinds.RemoveAt(i);
            else
                i++;
        }
    }

    private static void NarrowKinds(List<Unit> kinds, int targetPower)
    {
        if (targetPower > TwoKindsPower)
            return;
        bool oneKind = targetPower <= OneKindPower;
        while (kinds.Count > (oneKind ? 1 : 2))
            kinds.Remove(DrawKindToDrop(kinds, oneKind));
    }

    /// <summary>Up to five draws, which lean towards dropping flyers and strong kinds.</summary>
    private static Unit DrawKindToDrop(List<Unit> kinds, bool oneKind)
    {
        var kind = Rng.Pick(kinds);
        if (oneKind && kind.Stats.Flying)
            return kind;

        kind = Rng.Pick(kinds);
        if (oneKind && (kind.Stats.Flying || kind.Level >= EliteLevel))
            return kind;

        for (int attempt = 0; attempt < 2; attempt++)
        {
            kind = Rng.Pick(kinds);
            if (kind.Stats.Flying || kind.Level >= SeasonedLevel)
                return kind;
        }
        return Rng.Pick(kinds);
    }

    private void Muster(ref int currentPower, int targetPower, List<Unit> kinds, List<Unit> units)
    {
        bool hasBoss = units.Count > 0;
        bool hasChampion = Rng.Range(0, 2) == 0 || hasBoss;

        // Power held back from new units, to be spent on levels.
        int reserve = targetPower / 15 + (hasChampion ? targetPower / 7 + 5 : 2);
        while ((targetPower - currentPower >= reserve && HasFreeUnitSlot()) || units.Count == 0)
        {
            var unit = SpawnUnit(Rng.Pick(kinds).UnitID, 0, false);
            units.Add(unit);
            currentPower += unit.Level;
        }

        var champion = hasBoss ? units[0] : Rng.Pick(units);
        for (; currentPower < targetPower; currentPower++)
        {
            var unit = Rng.Pick(units);
            if (hasChampion && (targetPower - currentPower < ChampionLastLevels || Rng.Range(0, 2) == 0))
                unit = champion;
            Promote(unit);
        }

        if (hasChampion)
            UpgradeEquipment(champion);
    }

    /// <summary>
    /// The better item is worn as any other, so that the unit fights with what it shows, and fights the same after a
    /// load, which rebuilds its statistics from its items.
    /// </summary>
    private static void UpgradeEquipment(Unit unit)
    {
        bool takesShield = unit.Items[Item.ShieldSlot] != Item.ID.None && Rng.Range(0, ShieldUpgradeOdds) == 0;
        int slot = takesShield ? Item.ShieldSlot : Item.WeaponSlot;
        if (unit.Items[slot] == Item.ID.None)
            return;

        var worn = ItemLibrary.self.GetItem(unit.Items[slot]);
        int level = Rng.Range(0, FineItemOdds) == 0 ? 1 : 0;
        if (worn == null)
            return;
        var pool = ItemLibrary.self.GetItems(worn.ItemType, level);
        if (pool.Count == 0)
            return;

        var drawn = Rng.Pick(pool);
        for (int i = 0; i < UpgradeRedraws && worn.valueInGold >= drawn.valueInGold; i++)
            drawn = Rng.Pick(pool);
        unit.Wear(slot, drawn.ItemID);
    }
}
