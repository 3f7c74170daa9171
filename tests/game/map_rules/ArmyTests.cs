/*
 * Checks how an army picks its leader, keeps its positions free of gaps and is filled at random up
 * to a wanted power. The constructor gives each test an empty army on an entity of its own. Tests
 * of the random generator repeat their draws and hold the results to bounds or to a recalculation,
 * as the units differ from draw to draw.
 */
namespace Vellmarch.Tests.Game.MapRules;

public class ArmyTests : LibraryTest
{
    public ArmyTests() => Army = new Entity("Army").Add<Army>();

    private Army Army { get; }

    [Fact]
    public void AHeroLeadsOrElseTheFirstOfTheStrongestAndNeverTheMilitia()
    {
        // Spawned as a garrison unit, the titan neither leads nor adds to the army's power.
        Army.SpawnUnit(Unit.ID.OrcTitan, 0, garrison: true);
        Assert.Equal((null, 0), (Leader(), Army.GetArmyPower()));

        Army.SpawnUnit(Unit.ID.HumanGuards, 0, false);
        var veteran = Army.SpawnUnit(Unit.ID.HumanGuards, 9, false);
        Army.SpawnUnit(Unit.ID.HumanGuards, 9, false);
        Assert.Equal(veteran, Leader());
        Assert.All(veteran.SkillUnlocked, Assert.True);

        // Arguments are evaluated from left to right, so the hero has joined before Leader() runs.
        // At level 0 he still displaces the level 9 veteran.
        Assert.Equal(Army.SpawnUnit(Unit.ID.HumanHero, 0, false), Leader());

        Unit? Leader()
        {
            Army.RefreshArmyLeader(refreshGFX: false);
            return Army.Leader;
        }
    }

    [Fact]
    public void ThoseBehindAFallenUnitCloseRanks()
    {
        var units = Enumerable.Range(0, 4).Select(_ => Army.SpawnUnit(Unit.ID.HumanGuards, 0, false)).ToList();

        // The units at 2 and 3 move down to 1 and 2, which leaves 3 as the free slot.
        units[1].Entity.DestroyNow();

        Assert.Equal([0, 1, 2], Army.Units.CList.Select(unit => unit.ArmyPosition));
        Assert.Equal((units[2], 3), (Army.GetUnit(1), Army.GetFreeUnitSlot()));
    }

    /// <summary>
    /// A target below 6 counts as 6, so a target of 3 allows a power from 6 to 12, and 120 allows
    /// 120 to 130. The highest starting level doubles as the allowance for overshoot.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 6)]
    [InlineData(14, 1, 10)]
    [InlineData(24, 2, 10)]
    [InlineData(120, 9, 10)]
    public void ARandomArmyMeetsItsTargetWithFewKindsWhenWeak(int target, int mostKinds, int highestStart)
    {
        for (var i = 0; i < 30; i++)
        {
            var army = Army.GenerateBattleArmy(target, null);
            var units = army.Units.CList;

            // The last unit to join may overshoot.
            Assert.InRange(army.GetArmyPower(), Math.Max(target, 6), Math.Max(target, 6) + highestStart);
            Assert.InRange(units.Count, 1, Army.SlotCount);
            Assert.InRange(units.DistinctBy(unit => unit.UnitID).Count(), 1, mostKinds);
            Assert.All(units, unit => Assert.True(unit.StartingLevel <= highestStart && !unit.IsHero));
        }
    }

    /// <summary>A load rebuilds each unit's statistics from its template, levels, items and skills.</summary>
    [Fact]
    public void ARandomArmyFightsAsItWouldOnceLoaded()
    {
        for (var i = 0; i < 40; i++)
        {
            foreach (var unit in Army.GenerateBattleArmy(60, null).Units.CList)
            {
                var generated = unit.Stats;
                unit.RecalculateStats();
                Assert.Equivalent(generated, unit.Stats, strict: true);
            }
        }
    }

    [Fact]
    public void ABossWithNoKindToFollowItIsOnlyRenamed()
    {
        var boss = Army.SpawnUnit(Unit.ID.DefenderHero, 0, false);
        // The items are copied first, so that a change to the boss's own list would show in the
        // comparison below.
        var (power, items) = (10, boss.Items.ToList());

        Army.AddUnitsFronFactions(ref power, 30, [Faction.ID.Titan], [boss]);

        Assert.Equal((10, "Thane L10+0"), (power, boss.Entity.Name));
        Assert.Equal(items, boss.Items);
    }
}
