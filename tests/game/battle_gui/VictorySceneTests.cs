/*
 * Wins a real battle at once and watches the victory scene that follows. The scene moves by itself
 * from a slideshow of the winning units to the loot, so the tests wait until CurrentUnitIdx shows
 * that the slideshow has begun before they skip it with ExitBattle. One headless game with a fixed
 * seed is made for each test and disposed of after it.
 */
namespace Vellmarch.Tests.Game.BattleGui;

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
            // Gives a slideshow that was still running the time to move the camera off the chosen
            // slot.
            _game.Pilot.WaitSeconds(10);

            Assert.Equal(UnitStage.CentreSlot, Scene.CameraAnim.GetInt(BattleGuiParameters.Idx));
            Assert.True(Scene.UnitLines.IsOpen && !Scene.UnitGUIBG.IsOpen);
            Assert.EndsWith($" {Scene.CurrentUnit!.exitLevel}", Scene.UnitType!.Text);
        });

    /// <summary>Only the looted resources get a badge, laid out leftwards from the item.</summary>
    [Fact]
    public void TheLootBadgesShowOnlyWhatWasLootedFromTheRightInTheirOrder() =>
        _game.InFirstMapBattle(_ =>
        {
            // Set before the win, so that the scene finds the loot when it opens. Only lenya and
            // gold are above zero.
            BattleLoot.self.lootedResources = new Resources(food: 0, silver: 0, lenya: 5, stone: 0, gold: 12);
            GameBattle.self.InstantWin(OverwhelmingPower);
            _game.Pilot.WaitUntil(() => Scene.CurrentUnitIdx >= 0);
            Scene.ExitBattle();

            (bool, float) Badge(UIRect frame) => (frame.Entity.IsActive, frame.Entity.LocalPosition.X);
            Assert.Equal((false, false), (Scene.StoneBG.Entity.IsActive, Scene.SilverBG.Entity.IsActive));
            Assert.Equal([(true, -128f), (true, -320f)], [Badge(Scene.LenyaBG), Badge(Scene.GoldBG)]);
            Assert.Equal("5", Scene.LenyaValue.Text);
        });

    [Fact]
    public void AWinnerWithOnlySummonedCreaturesLeftGoesStraightToTheLoot() =>
        _game.InFirstMapBattle(_ =>
        {
            // With its own units all turned into creeps, the winner has nobody to present.
            foreach (var unit in BattleHand.Own)
                unit.m_oUnit.FactionID = Faction.ID.Creep;
            GameBattle.self.InstantWin(OverwhelmingPower);
            // ExitBattle is not called here: the scene has to reach the loot unaided, with its
            // unit places empty and bSkip still false.
            _game.Pilot.WaitUntil(Scene.FinalGUIBG.IsVisible);

            Assert.All(Scene.UnitPrefabs, Assert.Null);
            Assert.False(Scene.bSkip);
        });
}
