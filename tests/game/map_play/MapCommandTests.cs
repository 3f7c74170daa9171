/*
 * Checks the map commands that move units, move workers and start buildings. Each command
 * component works in two steps: a Generate method fills PossibleCmds from the present state, and
 * an Execute method carries out one command. The tests set up armies, workers or stockpiles, look
 * at what is offered, then execute and compare the state. The lists do not follow later changes
 * made by a test, so Generate must be called again before they are read.
 */
namespace Vellmarch.Tests.Game.MapPlay;

/// <summary>Units between the armies on a tile, workers between a city and its mines, and what a city may build.</summary>
public class MapCommandTests : SmallMapTest
{
    private MapPawn Hero => HeroOf(Human);

    private Army HeroArmy => Hero.Require<Army>();

    private Army CityArmy => Human.MainCity!.Require<Army>();

    private MapCmdSwapUnit HeroSwap => Hero.Require<MapCmdSwapUnit>();

    [Fact]
    public void AUnitThatLeavesClosesTheGapAndTheHeroAndLockedUnitsOnlyTradePlacesAtHome()
    {
        // Five units make sure that places 1 and 2 are filled and that others stand behind the
        // gap.
        while (HeroArmy.Units.CList.Count < 5)
            Enlist(Hero);
        var (locked, leaving) = (HeroArmy.GetUnit(1)!, HeroArmy.GetUnit(2)!);
        locked.GarrisonLocked = true;
        var hero = HeroArmy.Units.CList.Single(unit => unit.IsHero);
        HeroSwap.GenerateTransferUnitCmds();

        // Commands within the hero's own army are left out here, because trading places at home
        // stays open to the hero and to locked units.
        var outward = HeroSwap.PossibleCmds.FindAll(cmd => cmd.ToArmy != HeroArmy);
        Assert.DoesNotContain(outward, cmd => cmd.Unit == hero || cmd.Unit == locked);
        // SwapUnit is null for a move to a free place; otherwise it is the unit that would come
        // back in exchange, and the same bar applies to it.
        Assert.DoesNotContain(
            outward,
            cmd => cmd.SwapUnit != null && (cmd.SwapUnit.IsHero || cmd.SwapUnit.GarrisonLocked)
        );
        Assert.Contains(HeroSwap.PossibleCmds, cmd => cmd.Unit == locked && cmd.ToArmy == HeroArmy);

        // Both numbers are read before the move, which changes them.
        int count = HeroArmy.Units.CList.Count;
        int freePlace = CityArmy.GetFreeUnitSlot();
        HeroSwap.ExecuteTransferUnitCmd(leaving, CityArmy, MapCmdSwapUnit.AnyPlace);

        // With five units and the one at place 2 gone, the places left must be 0, 1, 2 and 3,
        // without a hole.
        Assert.Equal(Enumerable.Range(0, count - 1), HeroArmy.Units.CList.Select(unit => unit.ArmyPosition).Order());
        Assert.Equal((CityArmy, freePlace), (leaving.ParentArmy, leaving.ArmyPosition));
    }

    [Fact]
    public void ADropOnAnOccupiedPlaceExchangesTheTwoUnits()
    {
        var (mine, theirs) = (Enlist(Hero), Enlist(Human.MainCity!));
        // The places are noted first because the exchange overwrites both.
        var (ours, place) = (mine.ArmyPosition, theirs.ArmyPosition);
        HeroSwap.GenerateTransferUnitCmds();

        HeroSwap.ExecuteTransferUnitCmd(mine, CityArmy, place);

        Assert.Equal((CityArmy, place), (mine.ParentArmy, mine.ArmyPosition));
        Assert.Equal((HeroArmy, ours), (theirs.ParentArmy, theirs.ArmyPosition));

        // The former city unit now stands at the hero's old place, so dropping it on place 0 tests
        // the same exchange inside one army.
        var (first, second) = (HeroArmy.GetUnit(0)!, theirs);
        HeroSwap.ExecuteTransferUnitCmd(second, HeroArmy, 0);
        Assert.Equal((0, ours), (second.ArmyPosition, first.ArmyPosition));
    }

    /// <summary>The farm is the human's, the gold mine beside it nobody's.</summary>
    [Fact]
    public void WorkersMoveOnlyBetweenACityAndItsOwnersMinesAndAFullCityStillExchanges()
    {
        Hand(Farm, Human);
        var city = Human.MainCity!;
        (city.PopsAvailable, Farm.Pops) = (new(), new());
        // The city is filled to its limit and the farm holds a single elf, so a worker can enter
        // the city only by exchange.
        city.PopsAvailable.AddPop(Faction.ID.Human, city.PopMax);
        Farm.Pops.AddPop(Faction.ID.Elf, 1);
        var (home, farm, goldMine) = (city.Location, Farm.Require<MapLocation>(), GoldMine.Require<MapLocation>());
        var swap = city.Require<MapCmdSwapPop>();
        swap.GenerateTransferPopCmds();

        var cmds = swap.PossibleCmds;
        // A negative ToIdx appends the worker; zero or more names the worker to exchange with.
        // Only the first needs room in the city.
        Assert.DoesNotContain(cmds, cmd => cmd.FromLocation == farm && cmd.ToLocation == home && cmd.ToIdx < 0);
        Assert.Contains(cmds, cmd => cmd.FromLocation == farm && cmd.ToLocation == home && cmd.ToIdx >= 0);
        // The ownerless mine gives up no workers and takes none from the city. The bar does not
        // reach moves out of the farm, as the next check shows.
        Assert.DoesNotContain(
            cmds,
            cmd => cmd.FromLocation == goldMine || (cmd.ToLocation == goldMine && cmd.FromLocation == home)
        );
        Assert.Contains(cmds, cmd => cmd.FromLocation == farm && cmd.ToLocation == goldMine);

        swap.ExecuteTransferPopCmd(home, farm, 0, MapCmdSwapPop.Append);
        Assert.Equal([Faction.ID.Elf, Faction.ID.Human], Farm.Pops.Pops);
        Assert.Equal(city.PopMax - 1, city.PopsAvailable.GetTotalCount());

        // The city has one free place by now, yet naming index 0 still exchanges: the farm's elf
        // goes in and the city's first human comes out.
        swap.ExecuteTransferPopCmd(farm, home, 0, 0);
        Assert.Equal([Faction.ID.Human, Faction.ID.Human], Farm.Pops.Pops);
        Assert.Equal(Faction.ID.Elf, city.PopsAvailable.Pops[0]);
    }

    /// <summary>Building is offered slot by slot, by a city with an owner, nothing under way, and none such standing.</summary>
    [Fact]
    public void ABuildingIsOfferedOnlyByAnOwnedIdleCityThatHasNoneLikeIt()
    {
        var city = Orcs.MainCity!;
        // The stockpile is ample, so a missing offer cannot be put down to the price.
        city.ResourcesStockpile = new(food: 0, silver: 500, lenya: 500, stone: 500, gold: 5000);
        var construct = city.Require<MapCmdConstruct>();
        construct.GenerateConstructCmds();
        Assert.Equal(city.Buildings.Count, construct.PossibleCmds.Count);
        int slot = construct.PossibleCmds.FindIndex(offers => offers.Count > 0);
        var building = construct.PossibleCmds[slot][0];

        // The building is put into a different slot from the one that offered it, to show that one
        // standing anywhere in the city removes the offer from all slots.
        int other = slot == 0 ? 1 : 0;
        var standing = city.Buildings[other];
        city.Buildings[other] = building;
        construct.GenerateConstructCmds();
        Assert.DoesNotContain(construct.PossibleCmds, offers => offers.Contains(building));
        city.Buildings[other] = standing;

        var gold = city.ResourcesStockpile.Gold;
        // The lists were last generated while the building stood, so they leave it out; the
        // command is expected to go through all the same.
        Finish(construct.ExecuteConstructCmd(building), city);
        Assert.True(city.IsBusy());
        // The price is already gone while the city is still busy, so it is paid at the start of
        // the work.
        Assert.Equal(gold - BuildingLibrary.self.GetBuilding(building)!.Cost.Gold, city.ResourcesStockpile.Gold);
        // Nothing generated the lists again, so the command itself must have emptied them.
        Assert.Empty(construct.PossibleCmds);

        var neutral = Stronghold.Require<MapCmdConstruct>();
        // The stronghold gets the same riches, which leaves its lack of an owner as the reason for
        // the empty list.
        Stronghold.ResourcesStockpile = new(food: 0, silver: 500, lenya: 500, stone: 500, gold: 5000);
        neutral.GenerateConstructCmds();
        Assert.Empty(neutral.PossibleCmds);
    }
}
