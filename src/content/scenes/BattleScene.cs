/*
 * Assembles the entities and components of a battle and wires them into one GameBattle, which the
 * other parts reach through its fields. Build first makes the holder entities, then adds
 * components to them, then fills the grids, camera, light and generator. The interface comes last,
 * because it receives the battle with its fields set, along with the flow and the AI. The
 * generator gets only templates and starting choices here.
 */
namespace Vellmarch.Content;

/// <summary>The stage of one battle. The ground, the grid and the armies are generated when it starts.</summary>
public static class BattleScene
{
    public static void Build()
    {
        var battle = new Entity(GameBattle.EntityName).Add<GameBattle>();
        battle.Library = new Entity("BattleLibrary");
        // A child of the library, so it goes wherever its parent goes and shares its lifetime.
        battle.TempLibrary = battle.Library.AddChild("Temporary");
        battle.Settings = new Entity("BattleSettings");
        battle.Events = new Entity("BattleEvents");
        battle.Camera = new Entity("BattleCamera");
        battle.Light = new Entity(BattleLight.EntityName);
        battle.Ground = new Entity("BattleStage");
        battle.Input = new Entity("BattleInput");
        battle.Generator = new Entity("BattleGenerator");

        battle.Events.Add<UIEvents>();
        battle.Input.Add<BSInput>();
        battle.Settings.Add<BattleProgression>();
        battle.Settings.Add<BattleTimer>(SetPace);
        battle.Entity.Add<BattleCmd>();
        // Flow and AI are kept in locals because the interface layout below takes them as
        // arguments.
        var flow = battle.Entity.Add<BattleFlow>();
        var ai = battle.Entity.Add<BattleAI>();

        AddGrids(battle.Library);
        AddCamera(battle.Camera);
        WorldLight.ForBattle(battle.Light);
        battle.Generator.Add<BattleGroundGenerator>(FillGenerator);
        BattleGuiLayout.Build(battle, flow, ai);
    }

    /// <summary>
    /// The delays fall from magic (1) through range (0.5) to engage (0.4). The four animation
    /// speeds are set together, so they start out equal.
    /// </summary>
    private static void SetPace(BattleTimer timer)
    {
        (timer.MagicDelay, timer.RangeDelay, timer.EngageDelay) = (1, 0.5f, 0.4f);
        timer.m_WalkSpeed = timer.m_IdleSpeed = timer.m_AttackSpeed = timer.m_DieSpeed = 1;
    }

    private static void AddGrids(Entity library)
    {
        // The library component and the grids that BattleGrids adds sit on the same entity.
        var grids = library.AddChild("Grids").Add<BattleGridLibrary>();
        BattleGrids.AddTo(grids.Entity);
        grids.HexNormal = BattleOverlays.HexNormal;
        grids.HexDeployEnemy = BattleOverlays.HexDeployEnemy;
        grids.HexDeployFriendly = BattleOverlays.HexDeployFriendly;
        grids.CoverUnit = BattleOverlays.CoverUnit;
        grids.CoverObstHalf = BattleOverlays.CoverObstHalf;
        grids.CoverObstFull = BattleOverlays.CoverObstFull;
    }

    // These are the defender's views; the attacker's are the same turned half round.
    private static void AddCamera(Entity entity)
    {
        var view = entity.Add<BattleCamera>();
        view.Settings = entity.Add<CameraSettings>(settings => settings.arrowCameraSpeed = 150);
        // The portrait stages are drawn on RenderRig.Layer. Leaving it out keeps them off the
        // battlefield, just as their own cameras see nothing but that layer.
        view.CameraComponent = entity.Add<Camera>(camera => camera.Mask = LayerMask.AllBut(RenderRig.Layer));
        (view.ZoomedOutPosition, view.ZoomedOutLookAt, view.ZoomedOutFov) = (new(0, 500, 230), new(0, 0, 22), 32);
        (view.NormalPosition, view.NormalLookAt, view.NormalFov) = (new(0, 300, 330), new(0, 0, 28), 30);
        (view.ZoomedInOffset, view.ZoomedInFov) = (new(0, 130, 170), 30);
        // The normal view drops 300 over a run of 330 - 28 = 302, so it looks down at about 45
        // degrees; the zoomed-out view is steeper, 500 over 208, about 67 degrees.
        view.NormalRotationMaxAngle = 30;
        view.ZoomedInLookScrollRadius = 120;
    }

    private static void FillGenerator(BattleGroundGenerator generator)
    {
        generator.HexPrefab = BattleOverlays.Hex();
        generator.UnitGUIPrefab = BattleOverlays.Unit();
        generator.UseObstaclePrefab = true;
        // Realm, clan and pact each get open country of their own terrain: grassland, arid and
        // evil.
        generator.RealmMapPrefab = Battlefields.ForOpenCountry(MapTile.Type.GRASSLAND);
        generator.ClanMapPrefab = Battlefields.ForOpenCountry(MapTile.Type.ARID);
        generator.PactMapPrefab = Battlefields.ForOpenCountry(MapTile.Type.EVIL);
        BattleGrounds.Fill(generator);

        generator.GridType = BattleGrid.ID.Hex;
        generator.HumanAttacker = true;
        // Both armies come without a titan, a human one on the friendly side against an orc one.
        generator.FriendlyArmyPrefab = Prefabs.ArmyOf(Faction.ID.Human, withTitan: false);
        generator.EnemyArmyPrefab = Prefabs.ArmyOf(Faction.ID.Orc, withTitan: false);
    }
}
