/*
 * Checks the simulated battles between computer armies and what they leave behind. Two tests call
 * AIvsAIBattleSim on units built by Shaped and read the outcome from the unit lists, since the
 * simulation removes the fallen from them. The others start at the steps after victory or defeat,
 * at the gain of experience, or with a whole march.
 */
namespace Vellmarch.Tests.Game.MapRules;

public class SkirmishTests : SmallMapTest
{
    [Theory]
    [InlineData(0, 77)]
    [InlineData(5, 78)]
    public void TwoSoldiersStrikeAndAUnitAtNoHealthFightsOn(int difficulty, int healthLeft)
    {
        // At face value the attacker deals 21 a blow and takes 11, 11 and then, from a squad with no soldier left, 1.
        Map.Difficulty = difficulty;
        // Five soldiers of 20 make 100 health, and 100 - 11 - 11 - 1 leaves 77. The defender's 63
        // is three blows of 21, so at difficulty 0 it reaches exactly zero with the third.
        var attacker = Shaped(NewUnit(Unit.ID.OrcMercenary), soldiers: 5, healthEach: 20, damage: 10);
        var defender = Shaped(NewUnit(Unit.ID.ElfRanger), soldiers: 1, healthEach: 63, damage: 10);
        List<Unit> defenders = [defender];

        HeroOf(Orcs).AIvsAIBattleSim(true, DarkElves, true, [attacker], defenders);

        Assert.Equal(healthLeft, attacker.Health);
        Assert.True(defender == null && defenders.Count == 0);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(6, 5)]
    public void NeutralsKillAtMostOneOfAPlayersUnitsAndNoneOfItsLastTwo(int units, int survivors)
    {
        var attackers = Enumerable.Range(0, units).Select(_ => Shaped(NewUnit(Unit.ID.OrcMercenary), 1, 5)).ToList();
        // One blow of 50 would kill any attacker of 5 health, so only the limit on losses keeps
        // them alive.
        var monster = Shaped(NewUnit(Unit.ID.OrcTitan), soldiers: 1, healthEach: 500, damage: 50);

        HeroOf(Orcs).AIvsAIBattleSim(false, null, true, attackers, [monster]);

        Assert.Equal(survivors, attackers.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SurvivorsShareTheExperienceAndNoneIsLeftWithoutASoldier(bool asAttacker)
    {
        var hero = HeroOf(Orcs);
        var survivors = UnitsOf(hero);
        // A survivor at zero health must come out of either path with 1.
        survivors[1].Health = 0;

        if (asAttacker)
            hero.AIvsAIVictoryForThisPawn(Tile(9), [], [], survivors, totalDefendingHealth: 60);
        else
            HeroOf(DarkElves).AIvsAIDefeatForThisPawn([hero.Require<Army>()], [], survivors, totalAttackingHealth: 60);

        Assert.All(survivors, unit => Assert.InRange(unit.XP, 30, 50));
        Assert.Equal(1, survivors[1].Health);
    }

    [Fact]
    public void OnlyAHumansUnitEarnsTheFeatOfTwoLevelsAtOnce()
    {
        var feats = new Entity("Feats");
        feats.Add<AchievementsAndLeaderboards>().Client = feats.Add<OfflineGamesClient>();
        Host.StepFrames(1);
        var reports = 0;
        Log.Written += message => reports += message.StartsWith("achievement unlocked") ? 1 : 0;

        // The human comes last: the check at the head of each pass then covers both the Orcs' unit
        // and the neutral guard before it.
        foreach (var army in new[] { HeroOf(Orcs), Guard(Tile(4)), HeroOf(Human) })
        {
            Assert.Equal(0, reports);
            UnitsOf(army)[0].AddXPandLevelUp(1000);
        }

        Assert.NotEqual(0, reports);
    }

    [Fact]
    public void ABeatenComputerHeroIsLostButItsPlayerFightsOnFromTheCapital()
    {
        MakeInvincible(HeroOf(DarkElves));

        March(HeroOf(Orcs), 15);

        Assert.True(Orcs.MainHero == null && !Orcs.Defeated);
        Assert.Equal([HeroOf(DarkElves)], Tile(15).Pawns);
        Assert.Equal(2, UnitsOf(DarkElves.MainCity!).Count);
    }
}
