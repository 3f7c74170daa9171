namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    private const string ModelName = "GFX";

    // The three layers of fog overlap, so each has a height of its own.
    private const float TileFogHeight = 4;
    private const float DecorationFogHeight = 3;
    private const float RoadFogHeight = 2;

    /// <summary>Lays the ground, the scenery and the junctions with their fog, and sets each tile's terrain type.</summary>
    public void CreateTerrainGFX(List<MapTile> tiles, List<MapGeoNode> geoNodes, List<MapRoadNode> roadNodes)
    {
        CreateTilesAddGFX(tiles);
        CreateGeoNodesAddGFX(geoNodes);
        CreateRoadNodesAddGFX(roadNodes);
        if (Get<MapMargin>() is var margin && margin != null)
            margin.Surround(GameMap.map);
    }

    /// <summary>Dresses a loaded map exactly as it was dressed when it was generated.</summary>
    public void CreateLoadedTerrainGFX(List<MapGeoNode> geoNodes, List<MapRoadNode> roadNodes)
    {
        var map = GameMap.map;
        var found = (UseSeed, SeedGeneral, SeedTilesGFX, SeedDecorationGFX, SeedRoadsGFX);
        UseSeed = true;

        // The map's seeds already hold the general seed, which a save does not keep. The generator is left as it was
        // found, so that it never passes for one seeded with 0.
        SeedGeneral = 0;
        (SeedTilesGFX, SeedDecorationGFX, SeedRoadsGFX) = (map.SeedTilesGFX, map.SeedDecorationGFX, map.SeedRoadsGFX);
        CreateTerrainGFX(map.Tiles.CList, geoNodes, roadNodes);
        (UseSeed, SeedGeneral, SeedTilesGFX, SeedDecorationGFX, SeedRoadsGFX) = found;
    }

    /// <summary>Has every tile, location and army build its model, its markers and its icon.</summary>
    public static void InitGFXAll()
    {
        var map = GameMap.map;
        var icons = IconGUIContainer.world.Entity;
        icons.SetActive(false);

        foreach (var tile in map.Tiles.CList)
            tile.InitGFX();
        DressLocations([
            .. map.Cities.CList,
            .. map.Borders.CList,
            .. map.Mines.CList,
            .. map.Ruins.CList,
            .. map.Treasures.CList,
        ]);
        map.Armies.CList.ForEach(DressPawn);
        foreach (var roamer in map.Roamers.CList)
        {
            roamer.Entity.Add<CharacterAnimation>();
            DressPawn(roamer);
        }
        GameMap.players.ForEach(DressHoldings);

        icons.SetActive(true);
    }

    /// <summary>Does nothing: the renderer batches repeated models by itself.</summary>
    public static void StaticBatchModels() { }

    /// <summary>Does nothing: the fog ends at the edge of the map.</summary>
    public void CreateFogOfWarMarginAddGFX(List<MapTileFog> fogTiles) { }

    private static void DressHoldings(Player player)
    {
        DressLocations([.. player.Cities.CList, .. player.Borders.CList, .. player.Mines.CList]);
        if (player.MainHero != null)
            DressPawn(player.MainHero);
        player.Garrisons.CList.ForEach(DressPawn);
    }

    private static void DressLocations(Component[] locations)
    {
        foreach (var location in locations)
            location.Require<MapLocation>().InitGFX();
    }

    private static void DressPawn(Component army) => army.Require<MapPawn>().InitGFX();

    /// <summary>The index of a tile's terrain; 0 beyond the edge of the map.</summary>
    private int TerrainIndex(MapTile? tile) => tile != null ? GetFactionInfo(tile.Zone.Faction)!.ZoneGFXIdx : 0;

    private ZoneGFX TerrainOf(MapTile? tile) => TerrainGFX[TerrainIndex(tile)];

    /// <summary>The terrain that shows where several meet: the one latest in the list.</summary>
    private ZoneGFX RulingTerrain(params MapTile?[] tiles) => TerrainGFX[tiles.Max(TerrainIndex)];

    private static Entity PlaceModel(Entity template, Vector3 position, float yaw, string name, Entity parent)
    {
        var model = template.Copy(position, Rotations.Yaw(yaw), parent);
        model.Name = name;
        return model;
    }

    /// <summary>Corner models hang under the map's graphics, not under their node, so one switch hides them all.</summary>
    private static Entity CreateModelHolder() => GameMap.map.GFX.AddChild(ModelName);

    /// <param name="hidden">Models that stand taller than the fog, to be switched off while it covers them.</param>
    private static MapFogOfWar CoverWithFog(Entity place, Entity template, float height, Entity? hidden = null)
    {
        var position = place.Position + Vector3.UnitY * height;
        var fog = place.Add<MapFogOfWar>();
        fog.FogOfWar = PlaceModel(template, position, MapDraw.HexYaw(), "FogOfWar", GameMap.map.FogOfWar);
        if (hidden != null)
            fog.GFXList.AddRange(hidden.GetAllInChildren<MeshRenderer>());
        return fog;
    }
}
