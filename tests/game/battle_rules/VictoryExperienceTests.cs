/*
 * Checks how the experience a unit gathered in battle is scaled and credited when the victory
 * screen's figures are prepared. One winning unit is run through several owner settings in the
 * same battle, its experience building up from case to case.
 */
namespace Vellmarch.Tests.Game.BattleRules;

public sealed class VictoryExperienceTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Headless(new() { Seed = 3 });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AComputersUnitEarnsTwoAndAHalfTimesItsExperienceAtDifficultyTwoAndAHumansItsOwnersRatio() =>
        _game.InFirstMapBattle(_ =>
        {
            var winners = GameBattle.self.BSAttackingUnits;
            // The cases add 25 + 12 + 8 = 45 experience in all, so more than 60 to spare keeps the
            // unit from gaining a level midway.
            var winner = winners.Find(unit =>
                unit.m_oUnit.GetOwner() != null
                && !unit.m_oUnit.GarrisonLocked
                && unit.m_oUnit.LevelThreshold - unit.m_oUnit.XP > 60
            )!;
            var unit = winner.m_oUnit;
            var owner = unit.GetOwner()!;
            var (human, ratio, difficulty) = (owner.Human, owner.XPRatio, GameMap.map.Difficulty);
            GameMap.map.Difficulty = 2;

            (bool Human, float Ratio, int Earned, int Expected)[] cases =
            [
                (false, 1, 10, 25),
                (true, 1.25f, 10, 12),
                (true, 1.5f, 5, 8),
            ];
            // A computer's 10 becomes 25. A human's 12.5 becomes 12 and 7.5 becomes 8, as halves
            // go to the even number.
            foreach (var (isHuman, xpRatio, earned, expected) in cases)
            {
                (owner.Human, owner.XPRatio) = (isHuman, xpRatio);
                // Clears what the previous case left.
                winners.ForEach(other => other.m_XP = 0);
                winner.m_XP = earned;
                var (level, xp) = (unit.Level, unit.XP);

                BattleCmd.self.VictoryScreenParams();
                Assert.Equal((level, xp + expected), (unit.Level, unit.XP));
                Assert.Equal(
                    (level, (float)xp, level, xp + expected),
                    (unit.enterLevel, unit.enterXp, unit.exitLevel, unit.exitXp)
                );
                Assert.Equal((0, 0, 0), (unit.deltaHealth, unit.deltaDamage, unit.deltaSkillPoints));
            }
            (owner.Human, owner.XPRatio, GameMap.map.Difficulty) = (human, ratio, difficulty);
        });
}
