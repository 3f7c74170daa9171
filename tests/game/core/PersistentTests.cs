/*
 * Loads a second scene in place of a first and checks which objects can still be found afterwards,
 * given one marked and one unmarked object in the first.
 */
namespace Vellmarch.Tests.Game.Core;

/// <summary>The marker that keeps an object through scene loads. No scene of the game uses it.</summary>
public sealed class PersistentTests
{
    [Fact]
    public void AMarkedObjectOutlivesTheLoadOfAnotherSceneAndAnUnmarkedOneDoesNot()
    {
        using var host = new HeadlessHost(
            new([
                new(
                    "first",
                    () =>
                    {
                        new Entity("kept").Add<Persistent>();
                        // The unmarked object is the control: without it, a load that removed
                        // nothing would pass too.
                        new Entity("dropped");
                    }
                ),
                new("second", () => new Entity("new")),
            ])
        );
        host.Step();

        Scenes.LoadAlone("second");
        host.Step();

        Assert.NotNull(Entity.FindActive("kept"));
        Assert.Null(Entity.FindActive("dropped"));
        Assert.NotNull(Entity.FindActive("new"));
    }
}
