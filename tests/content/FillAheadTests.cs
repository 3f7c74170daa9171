using System.Runtime.InteropServices;

namespace Vellmarch.Tests.Content;

public class FillAheadTests
{
    /// <summary>The menu's diorama is sculpted on other cores while the curtain is down, many models at once.</summary>
    [Fact]
    public void ModelsSculptedOnWorkersAreTheSameToTheByteAsOnesSculptedHere()
    {
        var ahead = Models();
        foreach (var mesh in ahead)
            mesh.FillAhead();
        var here = Models();

        Assert.All(ahead.Zip(here), pair => AssertSame(pair.First, pair.Second));
    }

    /// <summary>A host that draws nothing never looks at the diorama, so its tests and tools leave the cores alone.</summary>
    [Fact]
    public void AHostThatDrawsNothingSculptsNothingAhead()
    {
        using var host = new HeadlessHost();
        var sculpted = 0;
        var stand = new Entity("Stand");
        stand.Show(
            Model.Sculpt(
                "Crate",
                m =>
                {
                    Interlocked.Increment(ref sculpted);
                    m.Block(4, 4, 4);
                }
            )
        );

        Mesh.FillAheadUnder(stand);
        // A worker would have sculpted so small a model long before.
        Thread.Sleep(200);

        Assert.Equal(0, Volatile.Read(ref sculpted));
    }

    private static List<Mesh> Models() =>
        [
            .. Enum.GetValues<MapTile.Type>()
                .SelectMany(terrain => Enumerable.Range(1, 3).Select(kind => (terrain, kind)))
                .Select(tree => Model.Sculpt($"Tree {tree}", m => Land.Of(tree.terrain).Tree(m, tree.kind))),
            Model.Sculpt("Realm flag", FlagModels.Realm),
            Model.Sculpt("Clan flag", FlagModels.Clan),
        ];

    private static void AssertSame(Mesh worker, Mesh here)
    {
        Assert.Equal(Bytes(here.Vertices), Bytes(worker.Vertices));
        Assert.Equal(Bytes(here.Normals), Bytes(worker.Normals));
        Assert.Equal(Bytes(here.Colors), Bytes(worker.Colors));
        Assert.Equal(Bytes(here.Finishes), Bytes(worker.Finishes));
        Assert.Equal(here.SubmeshCount, worker.SubmeshCount);
        for (var i = 0; i < here.SubmeshCount; i++)
            Assert.Equal(here.GetTriangles(i), worker.GetTriangles(i));
    }

    private static byte[] Bytes<T>(T[] items)
        where T : unmanaged => MemoryMarshal.AsBytes(items.AsSpan()).ToArray();
}
