/*
 * Checks what a player gains when its pawns reach a site, and what it loses when others do. Ruins
 * and hoards are placed by the tests, whereas the mines and the farm come with the small map.
 * TakeMessages empties the list of what the human was told, and OnMessageOkay closes the message
 * before the reward is counted. The tests of random contents repeat the draw hundreds of times and
 * check bounds and rough shares.
 */
namespace Vellmarch.Tests.Game.MapRules;

/// <summary>Mines, ruins and treasures.</summary>
public class SiteTests : SmallMapTest
{
    private City Capital => Human.MainCity!;

    [Fact]
    public void WorkersYieldByTheirPeopleUntilTheRoadIsBlocked()
    {
        Human.FactionsAvailable.AddRange([Faction.ID.Dwarf, Faction.ID.Troll]);
        (GoldMine.Pops.Dwarf, Farm.Pops.Troll) = (2, 1);
        // Measured with the workers already in place but the sites not yet owned, so the
        // difference is what the two sites bring.
        var bare = Capital.ResourcesIncome;
        Hand(GoldMine, Human);
        Hand(Farm, Human);
        EndTurns(Human);
        Assert.Equal(new Resources { Gold = 23, Food = 3 }, Capital.ResourcesIncome - bare);

        var raider = HeroOf(Orcs);
        // The raider is set down by hand, since a march onto Tile(1) takes the mine, and the road
        // must be blocked while the human still owns it.
        raider.CurrentTile.Pawns.Remove(raider);
        raider.InitValues(Tile(1), Orcs, Orcs.MainCity);
        raider.Init(HeroArmy: true, isGarrison: false);
        EndTurns(Human);

        // The blocked capital falls back to its bare income, farm included, while the mine still
        // reckons 3 gold of its own.
        Assert.Equal((bare, 3), (Capital.ResourcesIncome, GoldMine.GetIncome().Gold));
    }

    [Fact]
    public void StrangersLeaveATakenMineAndTheHumanIsTold()
    {
        GoldMine.Pops.Pops = [Faction.ID.Orc, Faction.ID.Human];
        MapInput.self.SelectedPawn = HeroOf(Human);

        March(HeroOf(Human), 1);

        Assert.Equal([Faction.ID.Human], GoldMine.Pops.Pops);
        Assert.Equal([PopUpMessage.ID.MineEnemyPop], TakeMessages());
        Assert.Equal(1, Human.MainHero!.RemainingMoves);
    }

    [Fact]
    public void AMineInAnothersProvinceIsPillagedAndItsOwnersVisitRepairsIt()
    {
        Hand(Quarry, Orcs);

        March(HeroOf(DarkElves), 11);
        Assert.Equal((Orcs, true, 0), (OwnerOf(Quarry), Quarry.Pillaged, Orcs.MainCity!.ResourcesIncome.Stone));

        // The pillager leaves Tile(11) first, or the Orcs' hero would meet an enemy there instead
        // of an empty mine.
        March(HeroOf(DarkElves), 12);
        March(HeroOf(Orcs), 11);
        Assert.False(Quarry.Pillaged);
    }

    [Fact]
    public void AWorkingMineShowsItsCaravansAsSoonAsItIsDrawn()
    {
        GoldMine.Pops.Human = 1;
        Hand(GoldMine, Human);

        GoldMine.Location.GenerateGUI();

        var trail = GoldMine.Location.LocationGUI!.Trail!;
        Assert.True(trail.Entity.ActiveSelf && trail.TotalLength > 0);
        Assert.Equal(15 * GoldMine.PopMax, trail.DecalDistanceBetween);
    }

    [Fact]
    public void ARuinSendsOnlyTheWorkersThatFitAndOnlyOnce()
    {
        var ruin = Place<Ruin>(PrefabLibrary.self.GetRuin(Ruin.ID.Temple), Tile(3));
        ruin.PopsReward.Pops = [Faction.ID.Elf, Faction.ID.Dwarf];
        Capital.PopsAvailable = new() { Human = 5 };

        March(HeroOf(Human), 3);
        Assert.Contains(PopUpMessage.ID.RewardPop, TakeMessages());
        ruin.OnMessageOkay();
        // Stepping off and back makes a second arrival, which must bring neither a message nor
        // another dwarf.
        March(HeroOf(Human), 2);
        March(HeroOf(Human), 3);

        Assert.Equal(new Population { Human = 5, Dwarf = 1 }, Capital.PopsAvailable);
        Assert.Null(OwnerOf(ruin));
        Assert.Empty(TakeMessages());
    }

    [Fact]
    public void AFinderWithoutACityOfItsOwnExploresARuinForNobody()
    {
        var (hero, capital) = (HeroOf(Orcs), Orcs.MainCity!);
        March(hero, 12);
        Hand(capital, DarkElves);
        var ruin = Place<Ruin>(PrefabLibrary.self.GetRuin(Ruin.ID.Temple), Tile(9));
        ruin.PopsReward.Pops = [Faction.ID.Orc];
        var workers = capital.PopsAvailable.GetTotalCount();

        March(hero, 9);

        Assert.True(ruin.Visited);
        Assert.Equal(workers, capital.PopsAvailable.GetTotalCount());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AHoardHoldsOneResourceByItsLevelOrElseAnItemOfThatLevel(int level)
    {
        var hoard = Place<Treasure>(PrefabLibrary.self.GetTreasure(), Tile(3));
        int From(int least) => level + least;
        // The upper bound is exclusive and at least one above the lower, so that level 0 still has
        // a value: food is exactly 4 there, and 7 to 9 at level 3.
        int To(int least) => Math.Max(2 * level + least, From(least) + 1);
        int itemHoards = 0;

        for (var i = 0; i < 400; i++)
        {
            hoard.OnGenerate(level);
            var found = hoard.Resources;
            var (food, silver, stone, lenya, gold) = (found.Food, found.Silver, found.Stone, found.Lenya, found.Gold);
            Assert.Equal(0, gold);
            // A level of 0 or more marks an item hoard, which must hold no resources; -1 marks a
            // resource hoard.
            if (hoard.nLevel >= 0)
            {
                Assert.Equal((level, new Resources()), (hoard.nLevel, hoard.Resources));
                itemHoards++;
                continue;
            }
            Assert.Equal(-1, hoard.nLevel);
            Assert.Single(new[] { food, silver, stone, lenya }, amount => amount != 0);
            Assert.True(food is 0 || (food >= From(4) && food < To(4)), $"{food} food");
            Assert.True(silver is 0 || (silver >= From(3) && silver < To(3)), $"{silver} silver");
            Assert.True(stone is 0 || (stone >= From(2) && stone < To(2)), $"{stone} stone");
            Assert.True(lenya is 0 || (lenya >= From(1) && lenya < To(1)), $"{lenya} lenya");
        }

        // Four draws in 2 × level + 8 give resources.
        double expected = 400.0 * (2 * level + 4) / (2 * level + 8);
        // The mean is 200 at level 0 and about 286 at level 3, with a standard deviation near 10,
        // so a margin of 50 makes chance failures very rare.
        Assert.InRange(itemHoards, expected - 50, expected + 50);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void ATemplesDwellersAreOfItsPeoplesAndMoreAtHigherLevels(int level, int dwellers)
    {
        var ruin = Place<Ruin>(PrefabLibrary.self.GetRuin(Ruin.ID.Temple), Tile(3));
        var met = new Dictionary<Faction.ID, int>();

        for (var i = 0; i < 700; i++)
        {
            ruin.OnGenerate(level);
            Assert.Equal(dwellers, ruin.PopsReward.GetTotalCount());
            Assert.Single(ruin.PopsReward.Pops.Distinct());
            var people = ruin.PopsReward.Pops[0];
            met[people] = met.GetValueOrDefault(people) + 1;
        }

        Assert.Equal([Faction.ID.Human, Faction.ID.Elf, Faction.ID.Dwarf, Faction.ID.DarkElf], met.Keys.Order());
        // The ranges lie around 200 and 300 of 700, two and three sevenths, which leaves about 200
        // for elves and dwarves together.
        Assert.InRange(met[Faction.ID.Human], 150, 250);
        Assert.InRange(met[Faction.ID.DarkElf], 240, 360);
    }

    [Theory]
    [InlineData(-1, PopUpMessage.ID.RewardResource, 0)]
    [InlineData(4, PopUpMessage.ID.RewardItem, 1)]
    public void AGarrisonBringsATreasureHome(int level, PopUpMessage.ID message, int items)
    {
        var hoard = Place<Treasure>(PrefabLibrary.self.GetTreasure(), Tile(3));
        (hoard.nLevel, hoard.Resources.Silver) = (level, 7);
        var silver = Capital.ResourcesStockpile.Silver;

        March(Deploy(Capital), 3);
        Assert.Contains(message, TakeMessages());
        hoard.OnMessageOkay();
        Host.StepFrames(1);

        // The hoard holds 7 silver whatever its level, so the silver arrives beside the item too.
        Assert.Equal((silver + 7, items), (Capital.ResourcesStockpile.Silver, Human.Require<Inventory>().Items.Count));
        Assert.True(Tile(3).Location == null);
    }

    /// <summary>The template's level would turn every loaded hoard into one kind or the other.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(6)]
    public void AHoardIsTheSameKindOnceLoaded(int level)
    {
        var hoard = Place<Treasure>(PrefabLibrary.self.GetTreasure(), Tile(3));
        Map.Treasures.Add(hoard);
        hoard.nLevel = level;

        var saved = AdventureSaveData
            .GetSaveData()
            .Objects.SelectMany(record => record.Components)
            .Single(component => component.ComponentType == typeof(Treasure));
        var loaded = PrefabLibrary.self.GetTreasure()!.Copy().Require<Treasure>();
        Assert.Equal(-1, loaded.nLevel);
        AdventureSaveData.LoadObjectValues(loaded, saved.Values);

        Assert.Equal(level, loaded.nLevel);
        // For -1 the copy proves nothing, since it starts at -1, so the saved record itself must
        // hold the level under index 2.
        Assert.Equal(level, saved.Values.Single(value => value.VariableIdx == 2).VariableValue);
    }

    [Fact]
    public void ATreasuresItemSuitsTheFindersArmsAndItsLevel()
    {
        var finder = Deploy(Capital);
        var carried = UnitsOf(finder)[0].Items;
        var hoard = Place<Treasure>(PrefabLibrary.self.GetTreasure(), Tile(3));
        // Listing the pawn on the tile gives the hoard a finder without a march, which would
        // collect it.
        Tile(3).Pawns.Add(finder);
        List<Item.ID> Finds() => [.. Enumerable.Range(0, 200).Select(_ => Draw()).Where(item => !Item.IsBiju(item))];

        hoard.nLevel = 5;
        var places = Finds().ConvertAll(hoard.SimilarItems.IndexOf);
        var count = hoard.SimilarItems.Count;
        // Only the stretch from three to six tenths of the list is drawn at level 5: with 20
        // similar items that is places 6 to 11.
        Assert.Equal((count * 3 / 10, count * 6 / 10 - 1), (places.Min(), places.Max()));
        Assert.All(hoard.SimilarItems, item => Assert.Contains(carried, worn => Item.IsSimilarItem(worn, item)));

        // This is the unit's own list, so clearing it disarms the finder, and nothing is left for
        // an item to resemble.
        carried.Clear();
        Assert.All(Finds(), item => Assert.Equal(Item.ID.None, item));

        Item.ID Draw()
        {
            // Both start afresh for each draw, since the method writes through its ref parameters;
            // only the item is looked at.
            var (item, inventory) = (Item.ID.None, (Inventory?)null);
            hoard.SetCapturedsItem(ref item, ref inventory);
            return item;
        }
    }
}
