/*
 * Brings a map game up to the first human's turn. StartCoroutine finds or builds the map entities,
 * adopts them into the shared map, players and campaign fields, and then runs StartGame as a
 * separate routine. StartGame fills the HUD and waits for ProcessEndTurn, which comes back once a
 * human's turn has started. Meanwhile OnStartMap polls _hasTriedToBuildMap and reads HasMap for
 * the outcome.
 */
namespace Vellmarch.MapPlay;

public partial class GameMap
{
    private const string LibraryScene = "Library";
    private const int NeutralTurnText = 2091;
    private const float FirstTurnDelay = 0.1f;
    private const float CurtainDelay = 1.5f;

    private bool _hasTriedToBuildMap;

    /// <summary>Stays false when no map could be generated or rebuilt; the game then never starts.</summary>
    public bool HasMap { get; private set; }

    /// <summary>Finds or builds the map, then starts the game on it.</summary>
    public IEnumerator<Wait> StartCoroutine()
    {
        if (!Scenes.IsLoaded(LibraryScene))
            yield return Wait.For(Scenes.LoadBeside(LibraryScene));
        yield return Wait.Frame;

        GameMenu.self.Init();
        if (Entity.FindActive("Map") == null || Entity.FindActive("Players") == null)
            BuildMap();
        HasMap = AdoptMap();
        // Set after HasMap, because OnStartMap stops waiting on this flag and then reads HasMap
        // once. It is set on failure too, or that wait would never end.
        _hasTriedToBuildMap = true;
        if (!HasMap)
            yield break;

        yield return Wait.Frame;
        IsFinishedMap = false;
        Routines.Run(StartGame(), Entity);
    }

    public IEnumerator<Wait> StartGame()
    {
        yield return Wait.Seconds(FirstTurnDelay);
        FillTurnRibbon();
        PlayMapMusicAndAmbience();
        // Has to come before the first turn: StartHumanTurn autosaves, and Autosave skips the save
        // while an end-of-game message is queued.
        RepeatLostDefeatMessages();

        // Computer players ahead of the first human play their turns inside this wait.
        yield return Wait.For(ProcessEndTurn(true), Entity);
        ShowOpeningHUD();

        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Seconds(CurtainDelay);
        yield return Wait.Frame;
        yield return Wait.Frame;

        // A quick player has clicked the curtain away by now, and it may be down again for a battle.
        if (LoadingScreen.self != null && !InBattle)
            yield return Wait.For(LoadingScreen.self.FadeOut(true));
    }

    /// <summary>Awaited by the loader: waits for the map, then places the camera and starts the culling.</summary>
    public IEnumerator<Wait> OnStartMap()
    {
        while (!_hasTriedToBuildMap)
            yield return Wait.Frame;
        if (!HasMap)
            yield break;

        foreach (var player in players)
        {
            if (player.Has<PlayerHuman>())
                MapCamera.self.StartAt(player.StartLocation.Entity.Position);
        }

        yield return Wait.Frame;
        var culling = map.Get<MapCulling>();
        if (culling != null)
            culling.Refresh();
    }

    private void BuildMap()
    {
        // Without a loader, without loading data, or with data that holds no object list, a new
        // map is generated.
        var saved = GameLoader.self == null ? null : GameLoader.self.LoadingData;
        if (saved?.Objects != null)
        {
            Log.Info("GENERATE MAP from load");
            Generator.GenerateMapFromLoad(saved);
        }
        else
        {
            Log.Info("GENERATE MAP");
            Generator.GenerateMap();
        }
    }

    private bool AdoptMap()
    {
        var mapRoot = Entity.FindActive("Map");
        var playersRoot = Entity.FindActive("Players");
        if (mapRoot == null || playersRoot == null)
            return false;

        // DestroyMap destroys what is on this list, so a root that belongs to the generated map
        // has to be added here.
        GeneratedMapOnlyObjects.AddRange([mapRoot, playersRoot]);
        map = mapRoot.Require<Map>();
        players = playersRoot.GetAllInChildren<Player>();

        var campaignRoot = Entity.FindActive("Campaign");
        if (campaignRoot != null)
        {
            GeneratedMapOnlyObjects.Add(campaignRoot);
            campaign = campaignRoot.Get<Campaign>();
        }
        return true;
    }

    private static void FillTurnRibbon()
    {
        foreach (var player in players)
            HUDTurnInfo.self.Add(player);
        HUDTurnInfo.self.Add(LocalizationLibrary.self.GetLocalizedString(NeutralTurnText));
    }

    /// <summary>Messages are not saved, so a game saved after it was lost has to be told so again.</summary>
    private static void RepeatLostDefeatMessages()
    {
        foreach (var player in players)
        {
            var human = player.Get<PlayerHuman>();
            if (human == null || player.Defeated || HasEndOfGameMessage(player))
                continue;

            // The hero is checked first, so a player who has lost both hero and city gets only the
            // hero message.
            if (player.MainHero == null)
                human.PopUpEndMessage(PopUpMessage.ID.DefeatedHero, player.StartLocation);
            else if (player.MainCity == null)
                human.PopUpEndMessage(PopUpMessage.ID.DefeatedCity, player.StartLocation);
        }
    }

    private void ShowOpeningHUD()
    {
        // CurrentHumanPlayer is set by now, since ProcessEndTurn returns only after
        // StartHumanTurn. That human may have no main city, and then the hovered zone and the
        // resources panel are left alone.
        var capital = CurrentHumanPlayer!.MainCity;
        if (capital != null)
        {
            MapInput.self.HoveredZone = capital.Require<MapLocation>().OnTile.Zone;
            GUIHUDTopResourcesPanel.self.Show(capital);
        }
        HUDCities.self.RefreshCities();
        HUDRightEndTurnBtn.self.SetTurnText(map.Turn);
    }
}
