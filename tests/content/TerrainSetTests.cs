namespace Vellmarch.Tests.Content;

public class TerrainSetTests
{
    /// <summary>The dressing draws from every list of a province's set, and an empty one would stop the map.</summary>
    [Fact]
    public void EachTerrainHasItsOwnSetWithAModelInEveryList()
    {
        var lists = typeof(MapGenerator.ZoneGFX).GetFields().Where(field => field.FieldType == typeof(List<Entity>));
        Assert.Equal(20, lists.Count());
        Assert.Equal(Enum.GetValues<MapTile.Type>(), TerrainSets.All.Select(set => set.TileType));
        foreach (var set in TerrainSets.All)
        {
            foreach (var list in lists)
                Assert.True(((List<Entity>)list.GetValue(set)!).Count > 0, $"{set.TileType} has no {list.Name}");
        }
    }
}
