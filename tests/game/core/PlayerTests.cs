/*
 * Exercises the players of a small map and what hangs on them: enmity and unlocked peoples,
 * colours, defeat, ownership of units, building requirements, hero movement and the containers
 * that hold map objects. The tests change the live objects of the map that the base class
 * provides, so within a test each assertion depends on the changes made before it.
 */
using static Vellmarch.Core.Faction.ID;

namespace Vellmarch.Tests.Game.Core;

public class PlayerTests : SmallMapTest
{
    [Fact]
    public void APlayerWinsOverNoEnemyAndAtMostTwoOtherPeoples()
    {
        Assert.Equal(
            (true, false, true),
            (Human.IsEnemyOfFaction(Troll), Human.CouldUnlockFaction(Troll), Orcs.IsEnemyOfFaction(Gargoyle))
        );
        Assert.False(DarkElves.IsEnemyOfFaction(Dwarf));

        // The player's own people does not count towards the two, so after Human and Dwarf there
        // is still room for Elf. Gargoyle then fills the second place. Human alone names the
        // player here, so the people is written out as Faction.ID.Human.
        Human.FactionsUnlocked.AddRange([Faction.ID.Human, Dwarf]);
        Assert.True(Human.CouldUnlockFaction(Elf));
        Human.FactionsUnlocked.Add(Gargoyle);
        Assert.Equal((false, true), (Human.CouldUnlockFaction(Elf), Human.CouldUnlockFaction(Faction.ID.Human)));
    }

    [Fact]
    public void AComputersMarkersOverTheMapAreDarkerThanItsBanners()
    {
        var banner = FactionLibrary.self.GetFaction(Orc)!.PlayerColor;
        var marker = Orcs.GetPrimaryColor(worldGUI: true);

        Assert.Equal(banner.R * 0.67f, marker.R, 3);
        // The marker's alpha covers 0.33 of the way from the banner's alpha to opaque: 0.4 would
        // become 0.598. The last argument compares to three decimals.
        Assert.Equal(banner.A + 0.33f * (1 - banner.A), marker.A, 3);
        Assert.Equal(
            (GFXLibrary.self.HumanWorldGUIColor, GFXLibrary.self.HumanPlayerColor),
            (Human.GetPrimaryColor(true), Human.GetPrimaryColor(false))
        );
    }

    [Fact]
    public void AFallenPlayerFallsOnceAndAComputerLeftAloneHasNotWon()
    {
        DarkElves.Eliminate();
        Assert.Equal([PopUpMessage.ID.EnemyDefeated], TakeMessages());

        // The messages of the first defeat were taken above, so anything found now would come from
        // this second call.
        DarkElves.Eliminate();
        Assert.Empty(TakeMessages());

        Human.Eliminate();
        Assert.Equal([PopUpMessage.ID.DefeatedStronghold, PopUpMessage.ID.Defeated], TakeMessages());
        // Only the orcs are left standing, yet the map does not count as finished, since they are
        // played by the computer.
        Assert.False(GameMap.self.IsFinishedMap);
    }

    [Fact]
    public void AUnitsOwnerIsThatOfThePawnOrPlaceThatHoldsItAndAFeatNeedsAHuman()
    {
        var (guard, hero, recruit) = (
            UnitsOf(Human.MainCity!)[0],
            UnitsOf(HeroOf(Orcs))[0],
            Human.MainCity!.RecruitPool.CList[0]
        );

        Assert.Equal((Human, Human), (guard.GetOwner(), guard.GetMapPlayer()));
        // GetOwner finds the computer's player as well, but GetMapPlayer gives null for it. A
        // recruit still in the pool has no owner at all.
        Assert.Equal((Orcs, null), (hero.GetOwner(), hero.GetMapPlayer()));
        Assert.Null(recruit.GetOwner());
    }

    [Fact]
    public void ABuildingCountsForRecruitsWhileItIsUpgradedButNotWhileItIsBuilt()
    {
        var (city, unit) = (Human.MainCity!, NewUnit(Unit.ID.HumanKnight));
        unit.RequiredOneOfBuildings = [Building.ID.HumanI];
        city.Buildings[^1] = Building.ID.HumanI;
        // The slot index marks the last building as unfinished, so it stops counting although its
        // ID is already in the list.
        city.SlotUnderConstruction = city.Buildings.Count - 1;
        Assert.False(unit.HasOneOfRequiredBuildings(city));

        // An original building in the slot turns the same construction into an upgrade, and the
        // building counts again.
        city.OriginalBuildingUnderUpgrade = Building.ID.HumanI;
        Assert.True(unit.HasOneOfRequiredBuildings(city));

        (city.OriginalBuildingUnderUpgrade, city.SlotUnderConstruction) = (Building.ID.None, -1);
        Assert.True(unit.HasOneOfRequiredBuildings(city));
        // An empty list of requirements is met by any city, even one of another people.
        unit.RequiredOneOfBuildings = [];
        Assert.True(unit.HasOneOfRequiredBuildings(Orcs.MainCity!));
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 1)]
    public void AMarchingSkillWidensTheHerosStrideAndGivesAMoveOnlyToAHeroThatHasSome(int left, int after)
    {
        var hero = Human.MainHero!;
        (hero.RemainingMoves, hero.MaxMoves) = (left, 2);
        // The level-up methods take no unit, so the one they act on has to be set first.
        SkillLibrary.self.SetUnitForLevelUp(UnitsOf(HeroOf(Human))[0]);

        SkillLibrary.self.LevelUp_HeroMovement();

        Assert.Equal((3, after), (hero.MaxMoves, hero.RemainingMoves));
    }

    [Fact]
    public void AContainerListsWhatItsChildHoldsAndLetsGoOnlyOfWhatItLists()
    {
        var held = new Container<MapTile>("Held");
        held.Init(Map);
        Assert.Empty(held.CList);

        var tiles = Enumerable.Range(0, 2).Select(i => new Entity($"Extra{i}").Add<MapTile>()).ToList();
        tiles.ForEach(tile => tile.Entity.SetParent(Map.Entity.Find("Held")));
        // Init runs again so that the list takes in the tiles parented under the child since the
        // first call.
        held.Init(Map);
        Assert.Equal(tiles, held.CList);

        // This tile is not in the list, so Remove must leave it under its own parent.
        held.Remove(Tile(0));
        Assert.Equal(Map.Tiles.CObj, Tile(0).Entity.Parent);

        held.DeleteAll();
        Assert.Empty(held.CList);
        Assert.All(tiles, tile => Assert.True(tile.Entity.IsDestroyed));
    }
}
