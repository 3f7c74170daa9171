namespace Vellmarch.Persistence;

public sealed partial class RewardData
{
    private const int ScorePerTurnSaved = 20;
    private const int ScorePerHeroLevel = 25;
    private const int ScorePerUnitLevel = 5;
    private const int GoldPerPoint = 10;

    /// <summary>Every turn to spare before each of these scores, by its weight.</summary>
    private static readonly (int Turn, int Weight)[] Deadlines = [(200, 1), (100, 1), (50, 2)];

    /// <summary>A map earns an extra item for each of these numbers of provinces that it reaches.</summary>
    private static readonly int[] ProvincesForExtraItem = [6, 9];

    private static int ExtraItems => ProvincesForExtraItem.Count(needed => GameMap.map.Zones.CList.Count >= needed);

    /// <summary>None once the hero is lost, and so after every defeat.</summary>
    private static Army? HeroArmy
    {
        get
        {
            var human = GameMap.self != null ? GameMap.self.CurrentHumanPlayer : null;
            return human != null && human.MainHero != null ? human.MainHero.Get<Army>() : null;
        }
    }

    private static List<Unit> HeroTroops => HeroArmy != null ? HeroArmy.Units.CList : [];

    public void CreateMapReward() => Clear();

    /// <summary>Only the score and the next challenge depend on winning.</summary>
    public void UpdateMapReward(bool won)
    {
        if (won && AdventureSaveData.self.CurrentChallengeMission >= 0)
            ScoreChallenge(AdventureSaveData.self.CurrentChallengeMission);

        UnlockUnitOfTheGame();
        for (int i = 0; i < ExtraItems; i++)
            UnlockRandomItem();
        SetXPUnits();
        SetUnlockedItemsMapVictory();
    }

    /// <summary>The kinds in the roster get a share of all that their units in the hero's army have gathered.</summary>
    public void SetXPUnits()
    {
        foreach (var unit in HeroTroops.Where(unit => Profile.Army.IsUnitUnlocked(unit.UnitID)))
        {
            int gathered = unit.XP;
            for (int level = unit.StartingLevel; level < unit.Level; level++)
                gathered += BattleSaveData.XPToLeave(level, unit.StartingLevel, asHero: false);
            AddXpToUnit(unit.UnitID, Maths.RoundToInt(RosterXPShare * gathered) + 1);
        }
    }

    /// <summary>The roster keeps the cheapest of what the hero's army wore and carried.</summary>
    public void SetUnlockedItemsMapVictory()
    {
        if (HeroArmy == null)
            return;

        List<Item> cheapestFirst = [];
        foreach (var item in ItemsOfTheHero().Select(ItemLibrary.self.GetItem).OfType<Item>())
            Item.AddItemInOrderOfCost(cheapestFirst, item);
        var kept = cheapestFirst
            .Take(NrOfItemsToUnlock())
            .Select(item => DowngradeItem(item.ItemID, Profile.Army.Items));
        UnlockItems.AddRange(kept.Distinct().Where(id => !Item.IsNone(id)));
    }

    public int NrOfItemsToUnlock() => Math.Max(1 + ExtraItems - UnlockItems.Count, 1);

    private static List<Item.ID> ItemsOfTheHero()
    {
        List<Item.ID> items = [.. HeroTroops.SelectMany(unit => unit.Items.Skip(Item.MountSlot + 1))];
        var carried = GameMap.self.CurrentHumanPlayer!.Require<Inventory>().Items;
        items.AddRange([.. carried.Select(stack => stack.Item).Except(items)]);
        items.RemoveAll(Item.IsNone);
        return items;
    }

    private static int CountScore()
    {
        int turn = GameMap.map.Turn;
        int turnsSaved = Deadlines.Sum(deadline =>
            deadline.Weight * Math.Clamp(deadline.Turn - turn, 0, deadline.Turn)
        );
        var hero = HeroTroops.Find(unit => unit.IsHero);
        return ScorePerTurnSaved * turnsSaved
            + ScorePerHeroLevel * (hero != null ? hero.Level : 0)
            + ScorePerUnitLevel * HeroTroops.Sum(unit => unit.Level)
            + GameMap.self.CurrentHumanPlayer!.Cities.CList.Sum(city => city.ResourcesStockpile.Gold / GoldPerPoint);
    }

    private void ScoreChallenge(int slot)
    {
        ChallengeNo = slot;
        ChallengeScore = CountScore();
        if (slot < ChallengesData.self.Challenges.Length && AccountSaveData.self.Progression.MaxChallenge <= slot)
            ChallengeUnlocked = slot + 1;
    }

    /// <summary>A kind that marched with the hero is preferred to a stranger.</summary>
    private void UnlockUnitOfTheGame()
    {
        List<Unit.ID> companions =
        [
            .. HeroTroops.Select(unit => unit.UnitID).Where(kind => !Profile.Army.IsUnitUnlocked(kind)),
        ];
        var pick = companions.Count > 0 ? Rng.Pick(companions) : Unit.ID.None;
        if (pick != Unit.ID.None)
            UnlockUnits.Add(pick);
        else
            UnlockUnitOf([.. GameMap.players.SelectMany(player => player.FactionsAvailable)]);
    }
}
