/*
 * Puts one building into the portrait rig and checks that, although it hangs inside its city's
 * model, it ends up at the position, rotation and layer of the stand.
 */
namespace Vellmarch.Tests.Game.Presentation;

public sealed class BuildingPortraitTests : LibraryTest
{
    [Fact]
    public void AQuarterIsShownWithinItsCityAndStandsUnturnedOnTheStand()
    {
        var rig = new Entity("Building").Add<GUIBuildingPortrait>(portrait =>
        {
            (portrait.GFX, portrait.Camera, portrait.MoveCamera) = (new("GFX"), new("Camera"), false);
            portrait.GFX.SetParent(portrait.Entity);
            portrait.Camera.SetParent(portrait.Entity);
        });
        rig.Entity.Position = new Vector3(-3000, 0, -2600);
        rig.GFX.LocalRotation = Rotations.Yaw(RenderRig.FacingTheCamera);
        Host.Step();

        rig.SetGFX(Building.ID.ClanTrollHQUpg);
        Host.Step();

        Assert.Equal(2, rig.GFX.Children.Count);
        var headquarters = rig.GFX.Children[0].Find("Building0")!;
        Assert.True(Vector3.Distance(rig.GFX.Position, headquarters.Position) < 0.01f);
        // A quaternion and its negative describe the same rotation, so a dot product near -1 is as
        // good as one near 1.
        Assert.True(Quaternion.Dot(rig.GFX.Rotation, headquarters.Rotation) is > 0.9999f or < -0.9999f);
        Assert.Equal(RenderRig.Layer, headquarters.Layer);
    }
}
