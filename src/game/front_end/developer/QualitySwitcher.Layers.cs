/*
 * Hides and shows parts of the map and the battle from the developer's panel. The switches that
 * must bring back exactly what they hid go through HideOrRestore, which runs Init when needed and
 * keeps a list of the entities it switched off. Many of the others act on the current map through
 * OnMap, or on battle objects while a battle exists. The sense of the flag differs between
 * switches: true hides for ToggleDecals, ToggleGUI and ToggleMap, but shows for ToggleFogOfWar,
 * ToggleUnitsAnimations and ToggleHiddenUnitsAnimations.
 */
namespace Vellmarch.FrontEnd;

// Each switch does nothing where its layer does not exist.
public sealed partial class QualitySwitcher
{
    private const string MapInterface = "MapGUI";

    public bool Initialized;
    public List<Entity> DecalsObjs = [];
    public List<Entity> DecalsObjsDisabled = [];
    public List<Entity> GUIObjs = [];
    public List<Entity> GUIObjsDisabled = [];

    // The three lists below are named for other switches than those that fill them.

    /// <summary>What the fog switch has hidden: the map's HUD.</summary>
    public List<Entity> FogOfWarObjs = [];

    /// <summary>What the map icons switch, <see cref="ToggleUnitsAnimations"/>, has hidden.</summary>
    public List<Entity> FogOfWarObjsDisabled = [];

    /// <summary>What the map portraits switch, <see cref="ToggleHiddenUnitsAnimations"/>, has hidden.</summary>
    public List<Entity> SoundsObjs = [];
    public Entity? oBattleGround;
    public Entity? oBattleMap;

    private static bool InBattle => GameBattle.self != null;

    private static bool HasMap => GameMap.self != null && GameMap.map != null;

    /// <summary>Finds the map's decals and its interface.</summary>
    public void Init()
    {
        // Without a map nothing is changed and Initialized stays false, so the next switch that
        // needs the lists tries again.
        if (!HasMap)
            return;
        (Level, MaxLevel, ShaderLevel) = (0, 0, GreatestShaderLevel);
        // The match covers two spellings: "RoadDecal" and "decal_01" are taken, "DECAL" is not.
        DecalsObjs =
        [
            .. GameMap
                .map.GetAllInChildren<MeshRenderer>()
                .Select(renderer => renderer.Entity)
                .Where(entity => entity.Name.Contains("Decal") || entity.Name.Contains("decal")),
        ];
        GUIObjs = Found(MapInterface);
        // These two lists are cleared in place, not replaced, because HideOrRestore may already
        // hold one of them as its hidden list when it calls Init. With a new list here it would go
        // on filling one that the field no longer refers to.
        DecalsObjsDisabled.Clear();
        GUIObjsDisabled.Clear();
        Initialized = true;
    }

    /// <summary>
    /// True hides. The candidates are passed as a function because the call may first run Init,
    /// which puts a new list into DecalsObjs; passed as a plain list, they would be the ones from
    /// before Init.
    /// </summary>
    public void ToggleDecals(bool on) => HideOrRestore(on, () => DecalsObjs, DecalsObjsDisabled);

    public void ToggleGUI(bool on) => HideOrRestore(on, () => GUIObjs, GUIObjsDisabled);

    /// <summary>
    /// The flag is turned round, so false hides. The HUD is looked up when the switch is used, not
    /// in Init.
    /// </summary>
    public void ToggleFogOfWar(bool on) => HideOrRestore(!on, () => Found($"{MapInterface}/HUD"), FogOfWarObjs);

    /// <summary>Hides or shows the map's icons, for all that its name speaks of animations.</summary>
    public void ToggleUnitsAnimations(bool on) =>
        HideOrRestore(!on, () => Found($"{MapInterface}/Icons"), FogOfWarObjsDisabled);

    /// <summary>Hides or shows the portraits that the map's interface renders.</summary>
    public void ToggleHiddenUnitsAnimations(bool on) =>
        HideOrRestore(!on, () => Found($"{MapInterface}/UnitRender"), SoundsObjs);

    public void ToggleSounds(bool on)
    {
        // True does no more than see to it that Init has been tried. False also deactivates the
        // panel's own entity.
        if (!Initialized)
            Init();
        if (!on)
            Entity.SetActive(false);
    }

    public void ToggleMap(bool on) => OnMap(map => map.Entity.SetActive(!on));

    public void TogglePlayers(bool on) => OnMap(_ => GameMap.players.ForEach(player => player.Entity.SetActive(!on)));

    public void ToggleDebug_1(bool on)
    {
        OnMap(map => map.Tiles.CObj.SetActive(!on));
        HideInBattle(on, "BattleMap", ref oBattleMap);
    }

    public void ToggleDebug_2(bool on)
    {
        OnMap(_ => GraphicsSettings.ShadowResolution = on ? ShadowResolution.Medium : ShadowResolution.Low);
        HideInBattle(on, "BattleGround", ref oBattleGround);
    }

    public void ToggleDebug_3(bool on)
    {
        OnMap(map => map.GFX.SetActive(!on));
        // The parent is switched, so whatever else hangs below it disappears and returns with the
        // HUD.
        if (BattleHUD.self != null)
            Show(BattleHUD.self.Entity.Parent, !on);
    }

    public void ToggleDebug_4(bool on)
    {
        if (GUIUnitsRender.self != null)
            GUIUnitsRender.self.Entity.SetActive(on);
    }

    public void ToggleDebug_5(bool on)
    {
        OnMap(map => map.Armies.CObj.SetActive(!on));
        if (InBattle)
            GameBattle.self.DefendingPlayer.Entity.SetActive(!on);
    }

    public void ToggleDebug_6(bool on) => OnMap(map => map.Borders.CObj.SetActive(!on));

    public void ToggleDebug_7(bool on) => OnMap(map => map.Mines.CObj.SetActive(!on));

    public void ToggleDebug_8(bool on) => OnMap(map => map.Ruins.CObj.SetActive(!on));

    public void ToggleDebug_9(bool on) => OnMap(map => map.DisableFogOfWar(on));

    public void ToggleDebug_10(bool on) => OnMap(map => map.DisableGFX(on));

    public void ToggleDebug_11(bool on) => OnMap(map => map.DisableBorders(on));

    public void ToggleDebug_12(bool on) => OnMap(map => map.DisableDecorations(on));

    /// <summary>
    /// A battle comes first: when a battle and a map both exist, only the battle's HUD is flipped.
    /// </summary>
    public void ToggleHUD()
    {
        if (InBattle)
        {
            Flip(GameBattle.self.GUI_HUD);
            // Read after the flip, so the button is the opposite of the HUD: a HUD that was
            // showing is now hidden, and the button appears.
            Show(GameBattle.self.DEBUG_GUI_MENUBTN, !GameBattle.self.GUI_HUD.ActiveSelf);
        }
        else if (HasMap)
            Flip(GameMap.self.DEBUG_HUD);
    }

    public void ToggleResourcesHex()
    {
        if (InBattle)
            BattleTileOverlays().ForEach(overlay => Flip(overlay.Hex.Entity));
        else if (HasMap)
            Flip(GameMap.self.DEBUG_HUDPERMANENT);
    }

    public void ToggleIconsHealthBars()
    {
        if (InBattle)
            Flip(GameBattle.self.GUI_Icons);
        else if (HasMap)
            Flip(GameMap.self.DEBUG_ICONS);
    }

    public void ToggleObjectsGUI(bool on)
    {
        // Stored even when there is neither a battle nor a map, so that code reading the flag
        // later still follows the choice.
        ObjectsGUI = on;
        if (InBattle)
        {
            BattleTileOverlays().ForEach(overlay => overlay.Icon.Entity.SetActive(on));
            foreach (var unit in GameBattle.self.BSAttackingUnits.Concat(GameBattle.self.BSDefendingUnits))
                unit.GUI.Entity.SetActive(on);
        }
        else if (HasMap)
        {
            GameMap.map.Tiles.CList.ForEach(tile => Show(tile.GUIObj, on));
            // Inactive ones are included, since otherwise those switched off by an earlier call
            // could not be found to be switched on again.
            GameMap
                .map.GetAllInChildren<MapTileGUI>(includeInactive: true)
                .ForEach(decal => decal.Entity.SetActive(on));
        }
    }

    public void ToggleMapVisibility(bool on) => OnMap(map => map.DEBUG_Uncover = map.DEBUG_Visible = on);

    public void ToggleSuicideHeroAI(bool on) => OnMap(map => map.DEBUG_SuicideAI = on);

    public void ToggleInfiniteMoves(bool on) => OnMap(map => map.DEBUG_InfiniteMoves = on);

    private static void OnMap(Action<Map> change)
    {
        if (HasMap)
            change(GameMap.map);
    }

    private static List<Entity> Found(string path)
    {
        var entity = Entity.FindActive(path);
        return entity == null ? [] : [entity];
    }

    /// <summary>
    /// Found gives one entity or none, so without an active BattleMap this is empty and the
    /// callers' loops do nothing. That is also the case while ToggleDebug_1 keeps BattleMap hidden.
    /// </summary>
    private static List<BattleTileGUI> BattleTileOverlays() =>
        [.. Found("BattleMap").SelectMany(grid => grid.GetAllInChildren<BattleTileGUI>())];

    private static void Show(Entity? entity, bool shown)
    {
        if (entity != null)
            entity.SetActive(shown);
    }

    /// <summary>
    /// For a missing entity the second argument is false and Show ignores the call, so callers need
    /// no check of their own.
    /// </summary>
    private static void Flip(Entity? entity) => Show(entity, entity != null && !entity.ActiveSelf);

    // What is hidden cannot be found by its name again.
    private static void HideInBattle(bool hide, string name, ref Entity? remembered)
    {
        if (!InBattle)
            return;
        // The search fills the caller's own field through the ref. After ToggleDebug_1(true) the
        // entity is in oBattleMap, and ToggleDebug_1(false) shows that same one without searching.
        if (remembered == null)
            remembered = Entity.FindActive(name);
        Show(remembered, !hide);
    }

    private void HideOrRestore(bool hide, Func<List<Entity>> candidates, List<Entity> hidden)
    {
        if (!Initialized)
            Init();
        // Inactive entities are left out, so hiding twice adds no duplicates and restoring does
        // not reveal what was already off. If one of three decals is inactive beforehand, two are
        // hidden and the same two come back.
        if (hide)
            hidden.AddRange(candidates().Where(entity => entity != null && entity.ActiveSelf));
        hidden.ForEach(entity => Show(entity, !hide));
        // Emptied once everything is shown, so another restore without a hide in between changes
        // nothing.
        if (!hide)
            hidden.Clear();
    }
}
