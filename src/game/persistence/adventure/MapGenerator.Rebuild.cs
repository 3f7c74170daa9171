/*
 * Rebuilds a playable map from a decoded save. GenerateMapFromLoad clears the old map and runs
 * Rebuild, whose steps go from bare objects to links, containers, terrain, setup of each object
 * and graphics. The steps hand results on through the static state of GameMap, such as its map,
 * players and current human player, so their order matters. The list of created entities is shared
 * with the caller, which uses it to clear up when a step throws.
 */
namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const string MislaidWarning = "Ops";

    /// <summary>
    /// Builds the "Map" and "Players" objects from a save. If the record turns out to make no sense, it logs why and
    /// leaves neither behind.
    /// </summary>
    public void GenerateMapFromLoad(AdventureSaveData.SaveData data)
    {
        DestroyMap();
        // Created outside the try and filled one entity at a time, so the catch block can reach
        // whatever existed when the failure came.
        List<Entity> objects = [];
        try
        {
            Rebuild(data, objects);
        }
        catch (Exception exception)
        {
            // No check can foresee every way in which a damaged file may contradict itself.
            Log.Error($"Could not rebuild the saved map: {exception.Message}");
            Log.Fault(exception);
            // An exception inside Recreate can strike while this flag is raised, so it is lowered
            // here as well.
            GameMap.NoID = false;
            // The list is used because a failure may come before OpenContainers has assigned
            // GameMap.map.
            objects.ForEach(entity => entity.DestroyNow());
            DestroyMap();
        }
    }

    private void Rebuild(AdventureSaveData.SaveData data, List<Entity> objects)
    {
        RecreateObjects(data, objects);
        OpenContainers(objects);
        SeatHuman();
        objects.ForEach(FileWithOwner);
        RebuildTerrain(PartsOf<MapRoadNode>(objects));

        // Setting a city up counts its income, before its province knows of any mine.
        var ledgers = PartsOf<City>(objects).ConvertAll(city => new CityLedger(city));
        objects.ForEach(SetUpLoaded);
        LinkProvinces();
        // The ledgers were taken before the setup loop and are put back only after it and the
        // second linking, so the figures counted in between do not last.
        ledgers.ForEach(ledger => ledger.Restore());

        InitGFXAll();
        RecoverSetup();
    }

    /// <summary>
    /// Entities without the component yield null, which OfType drops, so the result may be shorter
    /// than the input but keeps its order.
    /// </summary>
    private static List<T> PartsOf<T>(List<Entity> objects)
        where T : Component => [.. objects.Select(entity => entity.Get<T>()).OfType<T>()];

    /// <summary>Links are resolved last, as they may point forward.</summary>
    private void RecreateObjects(AdventureSaveData.SaveData data, List<Entity> objects)
    {
        // Translates saved ids into the new objects. If record 5 links to record 9 further down, 9
        // is unknown while 5 is being made, but both are here once the first loop ends.
        Dictionary<long, MapObjectID> identities = [];
        List<ComponentLinkList> pending = [];
        foreach (var record in data.Objects)
        {
            var identity = identities[record.MapObjectID] = Recreate(record);
            objects.Add(identity.Entity);
            RestoreComponents(identity.Entity, record, pending);
        }
        foreach (var (component, links, linkLists) in pending)
        {
            AdventureSaveData.LoadObjectLinks(component, links, identities);
            AdventureSaveData.LoadObjectLinksList(component, linkLists, identities);
        }
    }

    private MapObjectID Recreate(AdventureSaveData.DataObject record)
    {
        GameMap.NoID = true;
        // A negative template number means a bare entity that gets its components from the record
        // alone. Otherwise the number is an index, and one past the end throws, which abandons the
        // load.
        var entity =
            record.MapPrefabID < 0
                ? new Entity(record.MapObjectName)
                : PrefabLibrary.self.Prefabs[record.MapPrefabID].Copy(Vector3.Zero, Quaternion.Identity);
        var identity = entity.GetOrAdd<MapObjectID>();
        GameMap.NoID = false;

        entity.Name = record.MapObjectName;
        // Set before registration, so that RegisterObject is handed an identity that already bears
        // the saved number.
        identity.ID = record.MapObjectID;
        GameMap.RegisterObject(identity);
        return identity;
    }

    private static void RestoreComponents(
        Entity entity,
        AdventureSaveData.DataObject record,
        List<ComponentLinkList> pending
    )
    {
        foreach (var part in record.Components)
        {
            // The part is skipped together with its links, while the rest of the object is still
            // restored.
            if (part.ComponentType == null)
            {
                Log.Warning($"null dataComponent in {record.MapObjectName}");
                continue;
            }
            // A copied template may already carry the component, in which case the saved values go
            // into that one instead of a second.
            var component = entity.Get(part.ComponentType);
            if (component == null)
                component = entity.Add(part.ComponentType);
            AdventureSaveData.LoadObjectValues(component, part.Values);
            pending.Add(new ComponentLinkList(component, part.Links, part.LinksList));
        }
    }

    private static void OpenContainers(List<Entity> objects)
    {
        // Single throws unless exactly one object is a map, which ends the load. GameMap.map has
        // to be set here because the terrain steps read it.
        var map = GameMap.map = PartsOf<Map>(objects).Single();
        map.GenerateContainers();
        map.Entity.Add<MapCulling>();

        var playersRoot = new Entity(PlayersName);
        GameMap.players = PartsOf<Player>(objects);
        foreach (var player in GameMap.players)
        {
            player.Entity.SetParent(playersRoot);
            player.GenerateContainers();
        }
        PartsOf<Army>(objects).ForEach(army => army.GenerateContainers());
        PartsOf<City>(objects).ForEach(city => city.GenerateContainers());
    }

    private void SeatHuman()
    {
        var human = GameMap.players.Find(player => player.Human);
        if (human == null)
            return;
        GameMap.CurrentHumanPlayer = human;
        // The hero's pawn knows its tile by now only because links were resolved in
        // RecreateObjects.
        if (human.MainHero != null)
            AmbientSoundManager.self.OnSelectMapTile(human.MainHero.Require<MapPawn>().CurrentTile);
        MusicManager.self.CheckMood(useLongFade: true);
    }

    private void RebuildTerrain(List<MapRoadNode> roadNodes)
    {
        var tiles = GameMap.map.Tiles.CList;
        tiles.ForEach(PlaceTile);
        CreateTilesConnectTiles(tiles);
        CreateTilesConnectZones();
        var geoNodes = CreateGeoNodes(tiles);
        CreateRoadNodesConnect(roadNodes, tiles);
        // Each node is introduced to its tiles before ConnectTilesByRoad goes over them.
        roadNodes.ForEach(PlaceRoadNode);
        LinkProvinces();
        ConnectTilesByRoad(tiles);
        CreateLoadedTerrainGFX(geoNodes, roadNodes);
    }

    private static void PlaceRoadNode(MapRoadNode node)
    {
        node.IntroduceToTiles();
        // The first neighbour found, in the order north, south-east, south-west, fixes the
        // position. The offset is seen from that tile, so a node with a northern tile sits at that
        // tile's south. A node with none of the three throws.
        node.Entity.Position =
            node.TileN != null ? node.TileN.Entity.Position + RoadNodeOffsetS
            : node.TileSE != null ? node.TileSE.Entity.Position + RoadNodeOffsetNW
            : node.TileSW!.Entity.Position + RoadNodeOffsetNE;
    }

    /// <summary>
    /// Runs twice in a load, in RebuildTerrain and again after the objects are set up, so
    /// GenerateLinks must bear being repeated on the same zone.
    /// </summary>
    private static void LinkProvinces() => GameMap.map.Zones.CList.ForEach(zone => zone.GenerateLinks());

    /// <summary>
    /// Applies each setup step whose component the entity has, in this fixed order. A city with a
    /// location and an army thus gets location, army and city setup in turn, and the other steps do
    /// nothing.
    /// </summary>
    private static void SetUpLoaded(Entity entity)
    {
        With<MapLocation>(location => location.Init());
        With<MapPawn>(pawn => pawn.Init(entity.Has<Hero>(), pawn.Garrisoned));
        With<Army>(army => army.GenerateContainers());
        With<Hero>(hero => hero.Init());
        With<Unit>(unit => unit.Init());
        With<City>(city => city.Init());
        With<Mine>(mine => mine.Init());
        With<Spawner>(spawner => spawner.Init());
        With<Garrison>(garrison => garrison.Init());

        void With<T>(Action<T> setUp)
            where T : Component
        {
            var component = entity.Get<T>();
            if (component != null)
                setUp(component);
        }
    }

    /// <summary>A win is judged by the settings, which are not saved, so they are read back from the map.</summary>
    private void RecoverSetup()
    {
        var setup = MapSetup.self;
        // Taken over before the early return, so the saved difficulty counts even without a setup
        // or a human player.
        MapDifficulty = GameMap.map.Difficulty;
        if (setup == null || GameMap.CurrentHumanPlayer == null)
            return;

        setup.Difficulty = MapDifficulty;
        setup.PlayerFaction = GameMap.CurrentHumanPlayer.MainFaction;
        // The first choice whose template fits wins. If none fits, opponents, size and central
        // zone keep the values they had.
        foreach (var (choice, index) in TemplateChoices)
        {
            if (index < MapTemplates.Count && IsLaidOutBy(MapTemplates[index], GameMap.map))
            {
                (setup.Opponents, setup.Small, setup.CentralZone) = choice;
                return;
            }
        }
    }

    /// <summary>
    /// Each link is listed by the zones at both its ends, hence the doubling: three zones in a ring
    /// have 3 links, and their lists hold 2 + 2 + 2 = 6 entries.
    /// </summary>
    private static bool IsLaidOutBy(MapTemplate template, Map map) =>
        map.Size == template.Radius
        && map.Zones.CList.Count == template.ZoneCentersIdxes.Count
        && map.Zones.CList.Sum(zone => zone.ConnectionToZonesIDs.Count) == 2 * template.LinksBetweenZones.Count;

    /// <summary>
    /// Carries a component and its unresolved links from the first pass to the second, where it is
    /// taken apart by position.
    /// </summary>
    private sealed record ComponentLinkList(
        Component LinkThis,
        List<AdventureSaveData.DataLink> LinksTo,
        List<AdventureSaveData.DataLinkList> LinkToList
    );
}
