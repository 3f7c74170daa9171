/*
 * Checks a city's economy, its building sites, its recruits and what becomes of it when it changes
 * hands. The tests write a city's state directly, then let turns end or hand the city over, and
 * compare stockpiles, workers, buildings and messages with worked figures. Income is a stored
 * figure, so tests that set base income or workers and then count on it refresh it first. Building
 * goes through Start, which pays the price and runs the construction routine to its end, while the
 * turns a building takes are passed separately.
 */
namespace Vellmarch.Tests.Game.MapRules;

public class CityTests : SmallMapTest
{
    private const int Plot = 3;

    private City Capital => Human.MainCity!;

    [Fact]
    public void ACityBuildsGrowsAndRecruitsOverSeveralTurns()
    {
        var recruiter = Capital.Require<MapCmdRecruit>();
        var army = HeroOf(Human).Require<Army>();
        (Capital.BaseGoldIncome, Capital.PopsAvailable) = (10, new() { Human = 4 });
        Capital.ResourcesStockpile = new()
        {
            Gold = 500,
            Stone = 50,
            Silver = 50,
        };
        Capital.RefreshResourcesIncome();
        Assert.Equal(
            (22, 12, 4),
            (Capital.ResourcesIncome.Gold, Capital.ResourcesIncome.Food, Capital.GetGrowthRequiredForNextPop())
        );

        Start(Capital, Building.ID.HumanI, Plot);
        // The price is read from the library, so the expected gold follows the building's data. It
        // is paid at the start, and three turns' income of 22 comes on top by the time the
        // building stands.
        var gold = 500 - BuildingLibrary.self.GetBuilding(Building.ID.HumanI)!.Cost.Gold;
        // The building needs three turns. After two, the unit it unlocks must still be refused.
        EndTurns(Human, 2);
        recruiter.GenerateRecruitCmds();
        Assert.False(recruiter.CanRecruitUnit(Unit.ID.HumanNightWatch));

        EndTurns(Human);
        Assert.Equal([PopUpMessage.ID.NewBuilding], TakeMessages());
        Assert.Equal(
            (false, 4, gold + 3 * 22),
            (Capital.IsBusy(), Capital.PopsAvailable.Human, Capital.ResourcesStockpile.Gold)
        );

        // Four growth were needed for the next worker, and he arrives on this fourth turn. The
        // same turn already pays 25 gold instead of 22.
        EndTurns(Human);
        Assert.Equal((5, gold + 3 * 22 + 25), (Capital.PopsAvailable.Human, Capital.ResourcesStockpile.Gold));

        // The recruit takes position 3 behind the three units already there and uses up one
        // worker, so five become four.
        recruiter.ExecuteRecruitCmd(Unit.ID.HumanNightWatch, army);
        Assert.Equal(Unit.ID.HumanNightWatch, army.GetUnit(3)!.UnitID);
        Assert.Equal((4, army.GetUpkeep()), (Capital.PopsAvailable.Human, Capital.ResourcesStockpile.Food));
    }

    [Fact]
    public void SavedGrowthGivesSeveralWorkersUpToTheLimit()
    {
        Capital.PopsAvailable = new();
        Capital.RefreshResourcesIncome();
        // The 7 saved and this turn's growth together pay for two workers at once, and the 2 left
        // over stay saved for the next.
        Capital.PopGrowth = 7;

        Capital.OnEndTurn();
        Assert.Equal((2, 2), (Capital.PopsAvailable.Human, Capital.PopGrowth));

        // A hundred would pay for far more workers than the city can hold, so the count has to
        // stop at PopMax.
        Capital.PopGrowth = 100;
        Capital.OnEndTurn();
        Assert.Equal(Capital.PopMax, Capital.PopsAvailable.Human);
    }

    [Fact]
    public void AComputersCityEarnsAndGrowsByTheDifficulty()
    {
        Map.Difficulty = 2;
        var city = Orcs.MainCity!;
        (city.BaseGoldIncome, city.PopsAvailable, city.ResourcesStockpile) = (10, new(), new());
        city.RefreshResourcesIncome();

        // Workers and stockpile start empty, so what is there afterwards is one turn's yield: 30
        // gold from a base of 10.
        city.OnEndTurn();

        Assert.Equal(
            (30, city.HeroUpkeep, 2),
            (city.ResourcesStockpile.Gold, city.ResourcesStockpile.Food, city.PopGrowth)
        );
    }

    /// <summary>
    /// Five soldiers of 20 health make 100 at full strength. A fed unit regains one soldier's
    /// worth, 60 to 80, but stops at full, 95 to 100. A starving one loses as much, 100 to 80, but
    /// stops at half, 55 to 50, and one already below half stays at 30.
    /// </summary>
    [Theory]
    [InlineData(12, 60, 80)]
    [InlineData(12, 95, 100)]
    [InlineData(0, 100, 80)]
    [InlineData(0, 55, 50)]
    [InlineData(0, 30, 30)]
    public void AFedUnitHealsAndAStarvingOneWastesToHalf(int food, int before, int after)
    {
        var unit = Shaped(UnitsOf(HeroOf(Human))[1], soldiers: 5, healthEach: 20);
        (unit.Health, Capital.BaseFoodIncome) = (before, food);

        EndTurns(Human);

        Assert.Equal(after, unit.Health);
    }

    [Fact]
    public void FriendsOfferTheirBasicKindAlliesAndHomeTheirWholeLine()
    {
        Human.FactionsUnlocked.Add(Faction.ID.Dwarf);
        // The elves' stronghold now belongs to the human, which makes its own people the home line
        // there, while the capital still gets a single elf.
        Hand(Stronghold, Human);
        // The capital's pool is built anew here, after the dwarves were unlocked and the
        // stronghold changed hands.
        Capital.GenerateRecruits();

        var (realm, dwarves, elves) = (Line(Faction.ID.Human), Line(Faction.ID.Dwarf), Line(Faction.ID.Elf));
        Assert.Equal((realm, dwarves, 1, 1, 0), Offer(Capital));
        Assert.Equal((realm, dwarves, elves, 1, 0), Offer(Stronghold));

        static int Line(Faction.ID people) => GameDesign.Shipped.LineOf(people).Count;

        static (int, int, int, int, int) Offer(City city)
        {
            int Of(Faction.ID people) => city.RecruitPool.CList.Count(unit => unit.FactionID == people);
            return (
                Of(Faction.ID.Human),
                Of(Faction.ID.Dwarf),
                Of(Faction.ID.Elf),
                Of(Faction.ID.Troll),
                Of(Faction.ID.Orc)
            );
        }
    }

    [Fact]
    public void TrainingRenewsTheMilitiaAndSparesTheTroopsStationedWithIt()
    {
        var stationed = Enlist(Capital);
        var buildings = BuildingLibrary.self;
        // The bonus methods below take only a number, so the library has to be told first which
        // city is building.
        buildings.SetCityForConstruction(Capital, buildings.GetBuilding(Building.ID.HumanIUpg)!);

        buildings.OnConstruct_LevelBonusRecruitLocal(1);
        // The local 1 and the global 2 add up to the 3 levels expected of the militia, and to the
        // 3 skill points of each recruit.
        buildings.OnConstruct_LevelBonusRecruitGlobal(2);

        var militia = UnitsOf(Capital).FindAll(unit => unit.GarrisonLocked);
        Assert.Equal(
            [(3, 0, "Militia"), (3, 0, "Militia")],
            militia.Select(unit => (unit.Level - unit.StartingLevel, unit.Upkeep, unit.Name))
        );
        // The same unit still stands at position 2, behind the two renewed militia.
        Assert.Equal(stationed, Capital.Require<Army>().GetUnit(2));
        Assert.All(Capital.RecruitPool.CList, recruit => Assert.Equal(3, recruit.GetAvailableSkillPoints()));
    }

    [Fact]
    public void ASmithyWorksOnceBuiltAndWhileItBecomesAForge()
    {
        (bool, bool) Works() => (Capital.HasBlacksmith(), Capital.HasForge());

        Start(Capital, Building.ID.RealmBlacksmith, Plot);
        Assert.Equal((false, false), Works());
        EndTurns(Human, 3);
        // During the upgrade the smithy keeps working, but the forge counts only once its own
        // three turns have passed.
        Start(Capital, Building.ID.RealmBlacksmithUpg, Plot);
        Assert.Equal((true, false), Works());
        EndTurns(Human, 3);
        Assert.Equal((true, true), Works());
        // The plot now holds the upgrade, which must still count as having the base building.
        Assert.True(Capital.HasBaseBuilding(Building.ID.RealmBlacksmith));
    }

    [Fact]
    public void AnUpgradeUnderWayIsLoadedAsItsBaseUnderAScaffold()
    {
        var (barracks, academy) = (RecordOf(Building.ID.HumanI), RecordOf(Building.ID.HumanIUpg));
        (barracks.GFXPrefab, academy.GFXPrefab) = (Entity.NewTemplate("Barracks"), Entity.NewTemplate("Academy"));
        academy.GFXFramePrefab = Entity.NewTemplate("Frame");
        (Capital.Buildings[Plot], Capital.OriginalBuildingUnderUpgrade) = (academy.BuildingID, barracks.BuildingID);
        (Capital.SlotUnderConstruction, Capital.BuildingConstructionTurnsCount) = (Plot, 3);
        // With 3 of 4 turns done, one more end of turn completes the upgrade. The plot already
        // names the academy, and only OriginalBuildingUnderUpgrade remembers the barracks, so Init
        // needs both to choose the models.
        Capital.BuildingConstructionTurnsMax = 4;
        var anchor = Capital.BuildingGFXSlot[Plot];

        Capital.Init();
        Assert.Equal(["Frame", "Barracks"], anchor.Children.Select(model => model.Name));

        EndTurns(Human);
        // The models change over some time after the turn ends. Then the frame is gone, and the
        // academy stands beside the barracks, which stay.
        Host.StepSeconds(1.5f);
        Assert.Equal(["Barracks", "Academy"], anchor.Children.Select(model => model.Name));
    }

    [Fact]
    public void ABuildingWithoutModelsIsFinishedAtOnceAndStillTakesEffect()
    {
        var tower = RecordOf(Building.ID.RealmTower);
        tower.GFXPrefab = tower.GFXFramePrefab = null;

        Start(Capital, tower.BuildingID, Plot);

        // No turn has ended since the start, so the building was completed within the construction
        // routine itself.
        Assert.False(Capital.IsBusy());
        Assert.True(Tile(0).IsVisible(Human.ID));
    }

    /// <summary>A fallen player's cities go to no one with their building sites, which are still finished.</summary>
    [Fact]
    public void EveryBuildingIsFinishedInACityLeftToNoOneAndDoesOnlyWhatItDoesThere()
    {
        var city = Orcs.MainCity!;
        Hand(city, null);
        var (workers, ratio) = (Orcs.ExtraLockedPops, Orcs.XPRatio);

        // The buildings all go into the same plot, one after another, so each one's effects run in
        // a city that has no owner.
        foreach (var building in BuildingLibrary.self.GetAllBuildings())
            city.ConstructBuildingInstant(building.BuildingID, Plot, noCost: false);

        // The expected bonus is summed from the buildings' own data, counting only the calls that
        // train this city's recruits. The former owner's figures must not move.
        var localTraining = BuildingLibrary
            .self.GetAllBuildings()
            .Sum(building =>
                building
                    .LevelUpCallback.Calls.Where(call =>
                        call.Method == nameof(BuildingLibrary.OnConstruct_LevelBonusRecruitLocal)
                    )
                    .Sum(call => (int)call.Constant!.Value)
            );
        Assert.Equal(localTraining, city.RecruitsBonusLevel);
        Assert.Equal((workers, ratio), (Orcs.ExtraLockedPops, Orcs.XPRatio));
    }

    [Fact]
    public void AConquerorHalvesTheStockpileAndRazesWhatIsForeign()
    {
        var city = Orcs.MainCity!;
        (city.Buildings[4], city.Buildings[5]) = (Building.ID.OrcI, Building.ID.TrollI);
        Start(city, Building.ID.ClanTower, 6);
        // The odd amounts show the rounding: 2.5 becomes 2, 1.5 becomes 2 and 50.5 becomes 50, so
        // an exact half goes to the even number.
        city.ResourcesStockpile = new(0, 5, 3, 0, 101);
        var stationed = Enlist(city);

        Hand(city, Human);

        const Building.ID none = Building.ID.None;
        const Building.ID plot = Building.ID.RealmEmptyBuildingSlot;
        // Plot 4 loses its orc building and plot 6 its unfinished tower, and both become empty
        // plots. The troll building in plot 5 is kept.
        Assert.Equal([none, none, none, plot, plot, Building.ID.TrollI, plot], city.Buildings);
        Assert.Equal(new Resources(0, 2, 2, 0, 50), city.ResourcesStockpile);
        Assert.Equal([Faction.ID.Human], city.PopsAvailable.Pops);
        Assert.True(stationed == null && !city.IsBusy());
        Assert.Equal([Capital, city], Human.Cities.CList);
    }

    [Fact]
    public void TheTopBarFallsBackOnTheCapitalWhenItsCityIsLost()
    {
        var human = Human.Require<PlayerHuman>();
        Hand(Stronghold, Human);
        human.CityOfLastSelectedZone = Stronghold;
        // Taking the messages also empties the queue, so the last check sees only the two defeats.
        Assert.Contains(PopUpMessage.ID.StrongholdWinUnlock, TakeMessages());

        Hand(Stronghold, Orcs);
        Assert.Equal(Capital, human.CityOfLastSelectedZone);
        Hand(Capital, Orcs);

        Assert.Null(human.CityOfLastSelectedZone);
        Assert.Equal([PopUpMessage.ID.DefeatedStronghold, PopUpMessage.ID.DefeatedCity], TakeMessages());
    }

    /// <summary>Their messages tell of two places, not of one twice. Each draw would repeat often without the care.</summary>
    [Fact]
    public void TwoStrongholdsOfOnePeopleHaveTheirOwnNameLordAndTale()
    {
        Stronghold.InitSetBoss(Enlist(Stronghold, Unit.ID.ElfRanger));
        // The names are drawn at random, so a single draw could differ by luck. Twelve make a
        // missing check show.
        for (var draw = 0; draw < 12; draw++)
        {
            var other = Place<City>(PrefabLibrary.self.GetCity(Faction.ID.Elf), Tile(7));
            Map.Cities.Add(other);
            other.InitValues();
            other.InitSetBoss(Enlist(other, Unit.ID.ElfRanger));

            Assert.NotEqual(Stronghold.NameIdx, other.NameIdx);
            Assert.NotEqual(Stronghold.BossNameIdx, other.BossNameIdx);
            Assert.NotEqual(Stronghold.MessageUncover, other.MessageUncover);
            // The city is taken off the list again, so that names from earlier draws do not count
            // as used in the next.
            Map.Cities.Remove(other);
            other.Entity.Destroy();
        }
    }

    private static Building RecordOf(Building.ID id) => BuildingLibrary.self.GetBuilding(id)!;

    private void Start(City city, Building.ID building, int slot) =>
        Finish(city.ConstructBuildingWithAnim(building, slot, noCost: false), city);
}
