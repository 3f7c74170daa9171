using System.Runtime.CompilerServices;

namespace Vellmarch.Tests.Content;

public class BoundCollectionsTests
{
    /// <summary>The machine-code build stops at the first data file that reads into a collection it cannot make.</summary>
    [Fact]
    public void EveryCollectionInTheDataIsNamed()
    {
        _ = GameDesign.Shipped;
        _ = Prefabs.All;
        foreach (var type in typeof(Yaml).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        // Other tests read records of their own.
        var unnamed = BoundCollections
            .Unnamed.Select(type => type.ToString())
            .Where(name => !name.Contains(typeof(BoundCollectionsTests).Namespace!))
            .Order()
            .ToList();
        Assert.True(unnamed.Count == 0, $"Name these: {string.Join(", ", unnamed)}");
    }
}
