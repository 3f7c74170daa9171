namespace Vellmarch.Tests.Game.MapPlay;

/// <summary>A battle on the map is set among the scenery of the attacked tile's corners, turned as the attacker sees it.</summary>
public class BattleSceneryTests : MenuTest
{
    private static readonly string[] Slots = ["Decoration_N", "Decoration_E", "Decoration_W"];

    /// <summary>By the neighbour of the attacked tile that the attack comes from: its slot and the thirds turned.</summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    public void EachCornersSceneryTakesTheSlotThatFacesTheAttacker(int fromSlot, int thirds)
    {
        Game.StartMap();
        var tile = GameMap.map.Tiles.CList.First(tile =>
            tile.ConnectionTo.Neighbours[fromSlot] != null
            && Corners(tile).All(corner => corner.GFX != null && corner.GFX.GetAllInChildren<MeshRenderer>().Any())
            && Corners(tile).Select(corner => string.Join(",", MeshesOf(corner.GFX!))).Distinct().Count() == 3
        );
        var from = tile.ConnectionTo.Neighbours[fromSlot]!;
        foreach (var corner in Corners(tile))
            corner.GFX!.SetActive(false);

        var copy = BattleScenery.CopyTile(from, tile, new Entity("BattleSetup")).Entity;

        for (var slot = 0; slot < Slots.Length; slot++)
        {
            var source = Corners(tile)[(slot - thirds + 3) % 3].GFX!;
            var scenery = copy.Find(Slots[slot])!;
            Assert.True(scenery.IsActive);
            Assert.Equal(MeshesOf(source), MeshesOf(scenery));
            Assert.All(scenery.GetAllInChildren<MeshRenderer>(), renderer => Assert.True(renderer.Enabled));
            Assert.InRange(Rotations.Angle(Rotations.Yaw(120 * thirds) * source.Rotation, scenery.Rotation), 0, 0.01f);
        }
    }

    private static MapGeoNode[] Corners(MapTile tile) => [tile.GeoNodeN, tile.GeoNodeSE, tile.GeoNodeSW];

    private static List<Mesh?> MeshesOf(Entity model) =>
        model.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh).ToList();
}
