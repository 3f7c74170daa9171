using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattleGui;

/// <summary>Whoever played a battle is told how it ended, and what it cost them.</summary>
public sealed class BattleEndingTests
{
    private const float OverwhelmingPower = 50;

    private static QuickBattleResult Result => BattleHUD.self.QuickBattleResult;

    /// <summary>Against the computer the notice speaks to the player, whichever side they took.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void AQuickBattleAgainstTheComputerTellsThePlayerWhetherTheirArmyWon(bool humanDefends, bool humanWins)
    {
        using var field = new Field([HumanGuards, HumanKnight], [OrcMercenary], humanDefends: humanDefends);
        var losers = humanWins != humanDefends ? Field.Defenders : Field.Attackers;
        losers.ForEach(Field.PoisonToDeath);

        field.EndTurn();
        field.Pilot.WaitUntil(() => Result.Visibility.IsOpen);
        Assert.Equal((humanWins, !humanWins), (Result.OwnArmyWon.IsActive, Result.OwnArmyLost.IsActive));
        Assert.False(Result.AttackerWon.IsActive || Result.DefenderWon.IsActive || Result.NobodyWon.IsActive);
        Assert.Equal((humanWins, !humanWins), (Result.Trophy.IsActive, Result.Fallen.IsActive));
    }

    /// <summary>A lost battle on the map stops on the field to say so, and goes back to the map once that is read.</summary>
    [Fact]
    public void AMapBattleThatThePlayerLosesSaysSoBeforeTheMapComesBack()
    {
        using var game = GameDriver.Headless(new() { Seed = 3 });
        game.InFirstMapBattle(hand =>
        {
            hand.StartBattle();
            BattleHand.Own.ForEach(Field.PoisonToDeath);
            hand.PlayTurn();
            game.Pilot.WaitUntil(() => Result.Visibility.IsOpen);
            game.Pilot.WaitSeconds(3);

            Assert.NotNull(GameBattle.self);
            Assert.True(Result.OwnArmyLost.IsActive && Result.Fallen.IsActive);
            Assert.False(BattleVictoryScene.self.Objects.IsActive);
            game.Pilot.Click("Result/Window/OK");
            game.Pilot.WaitUntil(() => GameBattle.self == null);
        });
    }

    /// <summary>The winners' row shows only the living, so its panel names those who fell, as the player knew them.</summary>
    [Fact]
    public void TheVictoryPanelNamesTheWinnersFallenAndNoneOfTheLosers()
    {
        using var game = GameDriver.Headless(new() { Seed = 3 });
        game.InFirstMapBattle(hand =>
        {
            hand.StartBattle();
            var doomed = BattleHand.Own.First(unit => !unit.m_oUnit.IsArmyLeader);
            var name = doomed.m_oUnit.Name;
            Field.PoisonToDeath(doomed);
            hand.PlayTurn();
            Assert.DoesNotContain(doomed, GameBattle.self.BSUnits);

            GameBattle.self.InstantWin(OverwhelmingPower);
            game.Pilot.WaitUntil(() => BattleVictoryScene.self.CurrentUnitIdx >= 0);
            BattleVictoryScene.self.ExitBattle();
            var fallen = BattleVictoryScene.self.FallenList;
            Assert.True(fallen.Entity.IsActive);
            Assert.Equal(BattleGuiTexts.Fallen([name]), fallen.Text);
        });
    }

    /// <summary>Names keep only comrades apart; a foe who meets a squad of its own name takes another.</summary>
    [Fact]
    public void NoSquadOfTheComputerFightsUnderTheNameOfOneOfThePlayers()
    {
        using var field = new Field(
            [HumanCrossbowmen, HumanCrossbowmen, HumanCrossbowmen],
            [HumanCrossbowmen, HumanCrossbowmen, HumanCrossbowmen]
        );
        var (own, foes) = (Squads(Field.Attackers), Squads(Field.Defenders));
        foreach (var (foe, namesake) in foes.Zip(own))
            (foe.NameIdx, foe.Name) = (namesake.NameIdx, namesake.Name);

        BattleSetup.self.RenameFoesNamedAsThePlayers();
        Assert.Empty(foes.Select(foe => foe.Name).Intersect(own.Select(unit => unit.Name)));
        Assert.All(foes, foe => Assert.NotEqual("", foe.Name));

        static List<Unit> Squads(List<BSUnit> side) => side.ConvertAll(unit => unit.m_oUnit);
    }
}
