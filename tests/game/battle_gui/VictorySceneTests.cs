namespace Vellmarch.Tests;

public sealed class VictorySceneTests : IDisposable
{
    private const float OverwhelmingPower = 50;

    private readonly GameDriver _game = GameDriver.Headless(new() { Seed = 3 });

    private static BattleVictoryScene Scene => BattleVictoryScene.self;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASkippedSlideshowStaysSkippedWhenAUnitIsLookedAt() =>
        _game.InFirstMapBattle(_ =>
        {
            GameBattle.self.InstantWin(OverwhelmingPower);
            _game.Pilot.WaitUntil(() => Scene.CurrentUnitIdx >= 0);
            Scene.ExitBattle();
            Scene.SelectUnit(UnitStage.CentreSlot);
            _game.Pilot.WaitSeconds(10);

            Assert.Equal(UnitStage.CentreSlot, Scene.CameraAnim.GetInt(BattleGuiParameters.Idx));
            Assert.True(Scene.UnitLines.IsOpen && !Scene.UnitGUIBG.IsOpen);
            Assert.EndsWith($" {Scene.CurrentUnit!.exitLevel}", Scene.UnitType!.Text);
        });

    [Fact]
    public void AWinnerWithOnlySummonedCreaturesLeftGoesStraightToTheLoot() =>
        _game.InFirstMapBattle(_ =>
        {
            foreach (var unit in BattleHand.Own)
                unit.m_oUnit.FactionID = Faction.ID.Creep;
            GameBattle.self.InstantWin(OverwhelmingPower);
            _game.Pilot.WaitUntil(Scene.FinalGUIBG.IsVisible);

            Assert.All(Scene.UnitPrefabs, Assert.Null);
            Assert.False(Scene.bSkip);
        });
}
