namespace Vellmarch.Tests.Game.MapPlay;

/// <summary>How a computer player saves, spends and gathers its units, on the small map, through the map's commands.</summary>
public class ComputerPlayerTests : SmallMapTest
{
    private MapAI Mind => Orcs.Require<MapAI>();

    private City OrcCapital => Orcs.MainCity!;

    private Army OrcHero => HeroOf(Orcs).Require<Army>();

    /// <summary>
    /// On turn 9 with one city the orcs still consolidate. In the elves' neutral province: an empty road tile, and their
    /// fort off the road, guarded by power 4, against the orc hero at several powers (none counts as one).
    /// </summary>
    [Theory]
    [InlineData(5, 9, -0.5f)]
    [InlineData(4, 9, 5.7f)]
    [InlineData(4, 2, -1.3f)]
    [InlineData(4, 0, -7.3f)]
    public void AComputerHeroRatesATileByItsProvincePlaceAndGuard(int x, int heroPower, float rating)
    {
        Map.Turn = 9;
        Tile(4).IsRoad = false;
        Enlist(ElfFort).Level = 4;
        UnitsOf(HeroOf(Orcs)).ForEach(unit => unit.Level = 0);
        UnitsOf(HeroOf(Orcs))[0].Level = heroPower;

        var appraisal = new ComputerAppraisal(HeroOf(Orcs).Require<Hero>(), Mind);

        Assert.Equal(rating, appraisal.Rate(Tile(x)), 4);
    }

    /// <summary>A move that costs the hero nothing, as under the developer's endless moves, is made once, not for ever.</summary>
    [Fact]
    public void AComputerMoveThatCostsNoMovesEndsTheHerosTurn()
    {
        Map.DEBUG_InfiniteMoves = true;
        var hero = HeroOf(Human);
        var (from, moves) = (hero.CurrentTile, hero.Require<Hero>().RemainingMoves);

        Finish(Mind.ProcessHero(hero.Require<Hero>()), hero);

        Assert.NotSame(from, hero.CurrentTile);
        Assert.Equal(moves, hero.Require<Hero>().RemainingMoves);
    }

    /// <summary>Saving stops all building and recruiting, so a saving that can never be spent must end.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASavingForAUnitThatTheCityCannotSellIsDropped(bool isAnothersCity)
    {
        var city = isAnothersCity ? Human.MainCity! : OrcCapital;
        var kind = city.RecruitPool.CList.First(unit => MapCmdRecruit.LacksOnlyThePrice(city, unit)).UnitID;
        if (!isAnothersCity)
            city.RecruitPool.DeleteAll();
        (Mind.SaveResForUnit, Mind.SaveForUnitLocation, Mind.SaveForCooldownTurns) = (kind, city, 3);

        Mind.ProcessAIStrategy();

        Assert.Equal(
            (Unit.ID.None, (City?)null, 0, false),
            (Mind.SaveResForUnit, Mind.SaveForUnitLocation, Mind.SaveForCooldownTurns, Mind.HeroGoToRecruitLocation)
        );
    }

    [Fact]
    public void AComputerSavesOnlyForAUnitThatItsCityOffers()
    {
        var offered = OrcCapital.RecruitPool.CList.First(unit => MapCmdRecruit.LacksOnlyThePrice(OrcCapital, unit));
        foreach (var other in OrcCapital.RecruitPool.CList.ToArray())
        {
            if (other != offered)
                OrcCapital.RecruitPool.Remove(other);
        }

        for (var run = 0; run < 20; run++)
        {
            (Mind.SaveResForUnit, Mind.SaveForUnitLocation, Mind.SaveForCooldownTurns) = (Unit.ID.None, null, 0);
            Mind.ProcessAIStrategy();
            Assert.Equal((offered.UnitID, OrcCapital), (Mind.SaveResForUnit, Mind.SaveForUnitLocation));
        }
    }

    /// <summary>The orcs' fort towards the elves' stronghold: neutral, theirs with room, or theirs and full.</summary>
    [Theory]
    [InlineData(false, false, 5, true)]
    [InlineData(false, false, 4, false)]
    [InlineData(true, false, 4, true)]
    [InlineData(true, false, 3, false)]
    [InlineData(true, true, 6, true)]
    [InlineData(true, true, 5, false)]
    public void AGarrisonMarchesToTheFortThatNeedsItOnlyWhenStrongEnough(bool isOwn, bool isFull, int units, bool goes)
    {
        if (isOwn)
            Hand(OrcFort, Orcs);
        while (isFull && OrcFort.Require<Army>().HasFreeUnitSlot())
            Enlist(OrcFort);
        var home = OrcCapital.Location.OnTile;
        home.Zone.ZoneBorders.Remove(DarkElfFort.Require<MapLocation>().OnTile);

        var post = GarrisonPosts.Choose(home, Orcs, units);

        Assert.Equal(goes ? OrcFort.Require<MapLocation>().OnTile : home, post);
    }

    /// <summary>A search that finds nothing waits five turns; one that cannot even look tries again next turn.</summary>
    [Fact]
    public void AComputerThatFindsNothingToSaveForLooksAgainAfterFiveTurns()
    {
        OrcCapital.RecruitPool.DeleteAll();
        var cooldowns = Enumerable.Range(0, 6).Select(_ => Cooldown()).ToList();
        Assert.Equal([5, 4, 3, 2, 1, 5], cooldowns);

        (Mind.SaveForCooldownTurns, HeroOf(Orcs).CurrentTile) = (0, Tile(6));
        Assert.Equal(0, Cooldown());

        int Cooldown()
        {
            Mind.ProcessAIStrategy();
            Assert.Equal(Unit.ID.None, Mind.SaveResForUnit);
            return Mind.SaveForCooldownTurns;
        }
    }

    /// <summary>An item upgrade or a heal spends from the stockpile without touching the other commands' lists.</summary>
    [Fact]
    public void ABuildOrRecruitListedBeforeTheStockpileWasSpentIsRefused()
    {
        OrcCapital.ResourcesStockpile = new(food: 0, silver: 500, lenya: 500, stone: 500, gold: 5000);
        var construct = OrcCapital.Require<MapCmdConstruct>();
        construct.GenerateConstructCmds();
        int slot = construct.PossibleCmds.FindIndex(offers => offers.Count > 0);
        var building = construct.PossibleCmds[slot][0];
        var recruit = OrcCapital.Require<MapCmdRecruit>();
        recruit.GenerateRecruitCmds();
        var (unit, army) = recruit.PossibleCmds[0];

        OrcCapital.ResourcesStockpile = new();
        Finish(construct.ExecuteConstructCmd(building, slot), OrcCapital);
        Finish(construct.ExecuteConstructCmd(building), OrcCapital);
        recruit.ExecuteRecruitCmd(unit.UnitID, army);

        var left = OrcCapital.ResourcesStockpile;
        Assert.Equal((0, 0, 0, 0), (left.Gold, left.Silver, left.Lenya, left.Stone));
        Assert.False(OrcCapital.IsBusy());
        Assert.DoesNotContain(unit, army.Units.CList);
    }

    [Fact]
    public void ASecondArmysHealIsRefusedOnceTheFirstHasSpentTheLastLenya()
    {
        var (inField, atHome) = (Enlist(HeroOf(Orcs)), Enlist(OrcCapital));
        foreach (var unit in new[] { inField, atHome })
            Shaped(unit, soldiers: 2, healthEach: 100).Health = 100;
        OrcCapital.ResourcesStockpile.Lenya = MapCmdHeal.LenyaPerDose;
        var (heroHeal, cityHeal) = (HeroOf(Orcs).Require<MapCmdHeal>(), OrcCapital.Require<MapCmdHeal>());
        heroHeal.GenerateHealCmds();
        cityHeal.GenerateHealCmds();

        heroHeal.ExecuteHealCmd(inField);
        cityHeal.ExecuteHealCmd(atHome);

        Assert.Equal((0, 100), (OrcCapital.ResourcesStockpile.Lenya, atHome.Health));
    }

    [Fact]
    public void ARecruitForAnArmyThatHasFilledUpSinceIsRefused()
    {
        OrcCapital.ResourcesStockpile = new(food: 0, silver: 500, lenya: 500, stone: 500, gold: 5000);
        var recruit = OrcCapital.Require<MapCmdRecruit>();
        recruit.GenerateRecruitCmds();
        var kind = recruit.PossibleCmds.First(cmd => cmd.ToArmy == OrcHero).Recruit.UnitID;

        // As when the hero takes over units of the garrison in the army screen.
        while (OrcHero.HasFreeUnitSlot())
            Enlist(OrcHero);
        recruit.ExecuteRecruitCmd(kind, OrcHero);

        Assert.Equal(OrcHero.MaxUnits, OrcHero.Units.CList.Count);
        Assert.All(OrcHero.Units.CList, unit => Assert.InRange(unit.ArmyPosition, 0, OrcHero.MaxUnits - 1));
    }

    /// <summary>Units wait in the hero's own city; the hero takes them into free places, then trades up.</summary>
    [Fact]
    public void AComputerHeroTakesTheCitysUnitsAndTradesOnlyForHigherLevels()
    {
        var veteran = Enlist(OrcCapital);
        GainLevels(veteran, 3);
        while (OrcHero.Units.CList.Count < OrcHero.MaxUnits - 1)
            Enlist(OrcHero);

        Reinforcements.Gather(OrcHero, Orcs);
        Assert.Contains(veteran, OrcHero.Units.CList);

        int lowest = OrcHero.Units.CList.Where(unit => !unit.IsHero).Min(unit => unit.Level);
        var equal = Enlist(OrcCapital);
        equal.Level = lowest;
        var stronger = Enlist(OrcCapital);
        stronger.Level = lowest + 1;
        var weakest = OrcHero.Units.CList.First(unit => !unit.IsHero && unit.Level == lowest);
        int place = weakest.ArmyPosition;

        Reinforcements.Gather(OrcHero, Orcs);

        Assert.Equal((OrcHero, place), (stronger.ParentArmy, stronger.ArmyPosition));
        Assert.Equal(OrcHero.MaxUnits, OrcHero.Units.CList.Count);
        Assert.Contains(weakest, UnitsOf(OrcCapital));
        Assert.Contains(equal, UnitsOf(OrcCapital));
    }
}
