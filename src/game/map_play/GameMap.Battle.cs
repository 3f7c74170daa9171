namespace Vellmarch.MapPlay;

public partial class GameMap
{
    private const string MapScene = "Map";
    private const string BattleScene = "Battle";

    private Routine? _returnToMap;
    private bool _isBeingLeft;

    /// <summary>Builds the record from which the battle scene sets up a fight, and moves the armies under it.</summary>
    /// <remarks>The caller puts the armies back and destroys the record afterwards.</remarks>
    public void PreapareBattle(
        MapTile prevTile,
        MapTile toTile,
        List<Army> attackingArmies,
        List<Army> defendingArmies,
        Player? attackingPlayer,
        Player? defendingPlayer,
        bool AttackingHuman,
        out Entity battleSetup
    )
    {
        battleSetup = new Entity(BattleSetup.EntityName);
        var setup = battleSetup.Add<BattleSetup>();
        setup.AttackingHuman = AttackingHuman;
        setup.DefendingHuman = !AttackingHuman;
        setup.RandomizeBattleGround = false;
        setup.BattlefieldObstaclesPrefab = BattlefieldsPrefabs.self.GetDefaultObstaclesPrefab(toTile);
        setup.AttackingArmyColor = SideColor(attackingPlayer);
        setup.DefendingArmyColor = SideColor(defendingPlayer);

        HandOver(attackingArmies, setup.AttackingArmies, battleSetup);
        HandOver(defendingArmies, setup.DefendingArmies, battleSetup);
        setup.InitialTile = BattleScenery.CopyTile(prevTile, toTile, battleSetup);
        battleSetup.SetActive(false);
    }

    /// <summary>Ends when the battle is over and the map is shown again.</summary>
    public IEnumerator<Wait> EnterBattle()
    {
        // The move that led to the last battle went on while that battle was still being cleared away.
        while (Routines.IsRunning(_returnToMap))
            yield return Wait.Frame;

        InBattle = true;
        if (LoadingScreen.self != null)
            yield return Wait.For(LoadingScreen.self.FadeIn(false, false));
        yield return Wait.For(ExitMapAndEnterBattle(), Entity);
        if (LoadingScreen.self != null)
            yield return Wait.For(LoadingScreen.self.FadeOut(false));

        // A battle that the player walked out of has no outcome: its move waits until the map is gone.
        while ((InBattle || _isBeingLeft) && !IsDestroyed)
            yield return Wait.Frame;
    }

    public IEnumerator<Wait> ExitMapAndEnterBattle()
    {
        SetMapShown(false);
        yield return Wait.Frame;
        yield return Wait.For(Scenes.LoadBeside(BattleScene));
        Scenes.Active = Scenes.Find(BattleScene)!;
    }

    /// <summary>The game always goes on from here, whatever the argument; the loader leaves it by another way.</summary>
    public void BackToMap(bool exitGame) => _returnToMap = Routines.Run(BackToMapCourutine(false), Entity);

    public IEnumerator<Wait> BackToMapCourutine(bool exitGame)
    {
        SetMapShown(true);
        if (MapCamera.self != null)
            MapCamera.self.Entity.SetActive(true);
        _isBeingLeft = exitGame;
        InBattle = false;

        var battle = Entity.FindActive(GameBattle.EntityName);
        if (battle != null)
            battle.Destroy();
        var unloading = Scenes.Unload(BattleScene);

        // What the resuming move creates must not go down with the battle scene.
        Scenes.Active = Scenes.Find(MapScene)!;
        yield return Wait.For(unloading);

        RefreshMapVisibility();
        PlayMapMusicAndAmbience();
        yield return Wait.Frame;
        if (LoadingScreen.self != null && !exitGame)
            yield return Wait.For(LoadingScreen.self.FadeOut(false));
    }

    private void SetMapShown(bool shown)
    {
        foreach (var part in MapParts())
            part.SetActive(shown);
    }

    private static Color SideColor(Player? player) =>
        player != null ? player.GetPrimaryColor(false) : GFXLibrary.self.NeutralPlayerColor;

    private static void HandOver(List<Army> armies, List<Army> side, Entity record)
    {
        foreach (var army in armies)
        {
            army.Entity.SetParent(record);
            side.Add(army);
            HideChild(army.Entity, "GFX");
            HideChild(army.Entity, "GUI");
        }
    }

    private static void HideChild(Entity parent, string name)
    {
        var child = parent.Find(name);
        if (child != null)
            child.SetActive(false);
    }
}
