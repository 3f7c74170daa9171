namespace Vellmarch.MapPlay;

/// <summary>The controller of a running map game. It lives exactly as long as the "Map" scene.</summary>
public partial class GameMap : Component
{
    private const string PausePreference = "Pause";

    public static GameMap self = null!;
    public static Map map = null!;

    /// <summary>In turn order. A player that is destroyed takes itself off the list.</summary>
    public static List<Player> players = null!;
    public static Campaign? campaign;

    public MapGenerator Generator = null!;
    public Entity GUI = null!;
    public Entity Light = null!;
    public Entity Input = null!;
    public Entity DEBUG_HUD = null!;
    public Entity DEBUG_HUDPERMANENT = null!;
    public Entity DEBUG_ICONS = null!;
    public List<Entity> GeneratedMapOnlyObjects = [];

    /// <summary>None while the neutral world takes its turn.</summary>
    public Player? CurrentPlayer;

    /// <summary>The human whose turn started last, through whose eyes the map is shown.</summary>
    public Player? CurrentHumanPlayer;

    /// <summary>Set while that human is playing; queued messages wait for it.</summary>
    public bool CurrentHumanPlayerStarted;
    public bool IsFinishedMap;
    public bool InBattle;

    /// <summary>Raised while a saved object is recreated, which brings its own identity.</summary>
    public bool NoID;
    public long NextObjectID;

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame() => Routines.Run(StartCoroutine(), Entity);

    protected override void OnDestroyed()
    {
        if (self == this)
            self = null!;
    }

    /// <summary>A phone may end a game in the background without warning; the preference tells that from quitting.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused && (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()))
            Prefs.SetInt(PausePreference, 1);
    }

    protected override void OnAppQuit()
    {
        Prefs.SetInt(PausePreference, 0);
        Prefs.Save();
    }

    /// <summary>The identity by which saves refer to the object, issued on first request.</summary>
    public long GetID(Entity obj)
    {
        if (NoID)
            return 0;

        var identity = obj.Get<MapObjectID>();
        if (identity == null)
        {
            identity = obj.Add<MapObjectID>();
            identity.ID = NextObjectID;
        }
        RegisterObject(identity);
        return identity.ID;
    }

    public void RegisterObject(MapObjectID idComponent) => NextObjectID = Math.Max(NextObjectID, idComponent.ID + 1);

    public void ResetIDs() => NextObjectID = 0;

    public bool HasPlayerWithFaction(Faction.ID baseFaction) =>
        players.Exists(player => player.FactionsAvailable[0] == baseFaction);

    public void RefreshMapVisibility()
    {
        map.ClearVisibility();
        foreach (var player in players)
        {
            if (!player.Defeated)
                map.RefreshVisibilityOnEnterMap(player);
        }
    }

    public void ClearHUDTurnInfo() => HUDTurnInfo.self.Clear();

    public void DisableMap() => GUI.SetActive(false);

    public void DestroyMap()
    {
        foreach (var part in MapParts())
            part.DestroyNow();
    }

    private List<Entity> MapParts() => [GUI, Light, Input, .. GeneratedMapOnlyObjects];

    private static void PlayMapMusicAndAmbience()
    {
        MusicManager.self.CheckMood(true);
        AmbientSoundManager.self.OnStartMap();
    }
}
