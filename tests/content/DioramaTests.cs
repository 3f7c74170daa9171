namespace Vellmarch.Tests.Content;

public sealed class DioramaTests : MenuTest
{
    /// <summary>It lies far from the map and the battlefield, but its figures and smoke would still cost every frame.</summary>
    [Fact]
    public void TheMenusDioramaIsUpOnlyWhileTheMenuIs()
    {
        var scenery = Menu.MenuLight;
        Assert.NotNull(scenery.GetInChildren<Light>());
        Assert.NotEmpty(scenery.GetAllInChildren<Soldier>());
        Assert.NotEmpty(scenery.GetAllInChildren<ParticleSystem>());

        Game.StartMap();
        Assert.False(scenery.IsActive);
        Assert.DoesNotContain(Camera.Active.ToArray(), camera => camera.Entity == Menu.MenuCamera);

        Game.ExitToMenu();
        Assert.True(scenery.IsActive);
        Assert.True(Menu.MenuCamera.IsActive);
    }
}
