/*
 * Works out what a city earns, what it feeds and how it grows. RefreshResourcesIncome recounts
 * income, workers and upkeep from the current state and stores the results for the other methods.
 * In OnEndTurn the order matters: growth uses the previous count, the recount then includes the
 * newcomers, and CollectIncome pays out that fresh income.
 */
namespace Vellmarch.MapRules;

public sealed partial class City
{
    private const int GoldPerPop = 3;
    private const int FastGrowthDifficulty = 2;

    private bool IsRuledByComputer => Owner != null && !Owner.Human;

    public void RefreshResourcesIncome()
    {
        if (Location == null)
            return;

        CountIncomeAndPops();
        CountUpkeep();
        if (MapHud.Viewer != null)
        {
            Location.RefreshIcon();
            MapHud.RefreshResources();
        }
    }

    /// <summary>More mouths, those in the mines included, slow the growth; more food speeds it.</summary>
    public int GetGrowthRequiredForNextPop()
    {
        // Six workers and 12 food give 14 / 14 = 1, so 4 points are required; with 40 food it is
        // 14 / 42, so 2 points. The added 2 keeps the divisor above zero when there is no food.
        float mouthsPerFood = (PopsTotal.GetTotalCount() + 8f) / (ResourcesIncome.Food + 2f);
        return Math.Max(1, Maths.RoundToInt(mouthsPerFood * 3 + 1));
    }

    /// <summary>The food left over after upkeep. The city's armies starve while it is negative.</summary>
    public int GetSurplusUpkeep() => ResourcesIncome.Food - ArmyUpkeep - HeroUpkeep;

    public bool NoWorkerFriendlyMine() =>
        Location != null && ProvinceMines.Exists(mine => mine.Location.Owner != null && !mine.Pops.AnyPop());

    public void OnPopSwap()
    {
        RefreshResourcesIncome();
        if (CityGarrison != null)
            CommandLists.Deploy(CityGarrison);
        CommandLists.Recruit(this);
        MapHud.RefreshReminders();
    }

    public void OnEndTurn()
    {
        AdvanceConstruction();
        Location.RefreshIcon();
        Grow();
        RefreshResourcesIncome();
        CollectIncome();
        GarrisonDeployDelay = Math.Max(0, GarrisonDeployDelay - 1);
    }

    private void CountIncomeAndPops()
    {
        ResourcesIncome = new Resources
        {
            Gold = BaseGoldIncome + GoldPerPop * PopsAvailable.GetTotalCount(),
            Food = BaseFoodIncome,
        };
        // The sum is a new record, so adding the miners below leaves PopsAvailable unchanged.
        PopsTotal = new Population() + PopsAvailable;
        foreach (var mine in ProvinceMines)
        {
            // Two missing owners are equal, so a neutral city counts its neutral mines.
            if (mine.IsWorking && mine.Require<MapLocation>().Owner == Owner)
            {
                PopsTotal += mine.Pops;
                ResourcesIncome += mine.GetIncome();
            }
        }
    }

    /// <summary>The city feeds its garrison and, as a capital, the hero. Troops in its own army cost nothing.</summary>
    private void CountUpkeep()
    {
        var hero = Owner != null && Owner.MainCity == this ? Owner.MainHero : null;
        HeroUpkeep = hero != null ? hero.Require<Army>().GetUpkeep() : 0;
        ArmyUpkeep = CityGarrison != null ? CityGarrison.Require<Army>().GetUpkeep() : 0;
        ResourcesStockpile.Food = ArmyUpkeep + HeroUpkeep;
    }

    private void Grow()
    {
        int required = GetGrowthRequiredForNextPop();
        PopGrowth++;
        if (IsRuledByComputer && PopGrowth < required && GameMap.map.Difficulty >= FastGrowthDifficulty)
            PopGrowth++;

        // Points beyond the need are kept: with 9 points and 4 required, two workers come and 1
        // point stays. A full city goes on saving points.
        while (PopGrowth >= required && PopsAvailable.GetTotalCount() < PopMax)
        {
            PopGrowth -= required;
            PopsAvailable.AddPop(DrawNewPop(), 1);
        }
    }

    private Faction.ID DrawNewPop()
    {
        // A copy, so the additions below do not enter GrowthFactions. It cannot stay empty, as the
        // city's own faction is added when its people are missing.
        List<Faction.ID> candidates = [.. GrowthFactions];
        if (!candidates.Contains(Faction.GetPopForFaction(FactionID)))
            candidates.Add(FactionID);
        if (Owner != null && Owner.ExtraLockedPops > 0 && !candidates.Contains(Owner.MainFaction))
            candidates.Add(Owner.MainFaction);
        return Faction.GetPopForFaction(Rng.Pick(candidates));
    }

    private void CollectIncome()
    {
        // Adding income changes the food field too, so the upkeep held there is put back at the
        // end.
        int upkeep = ResourcesStockpile.Food;
        ResourcesStockpile += ResourcesIncome;
        // At difficulty 2 a computer player's city receives its income three times in all.
        if (IsRuledByComputer)
            ResourcesStockpile += GameMap.map.Difficulty * ResourcesIncome;
        ResourcesStockpile.Food = upkeep;
    }
}
