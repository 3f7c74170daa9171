/*
 * Checks how a unit portrait is drawn, animated and cleared, alone and behind a unit icon. The
 * tests build a rig with NewRig, hand it units made by Kind, and step the hosted game before
 * looking, because pictures, freezes and animation loops take effect over frames. What they read
 * back is the rig's own state: the children of its figure holder, whether its entity is active,
 * and which routines are running.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Game.Presentation;

public sealed class PortraitRigTests : HostedTest
{
    [Fact]
    public void ANewPictureAtLowQualityIsDrawnForTwoFramesWhateverTheFreezeOfTheLastOne()
    {
        var quality = new Entity("Quality").Add<QualityLevel>();
        var rig = NewRig();
        Host.Step();
        quality.Quality = GraphicsSettings.Low;

        rig.SetGFX(Kind(Unit.ID.HumanGuards), Color.White, occasionalAttacks: true);
        Host.Step();
        rig.SetGFX(Kind(Unit.ID.ElfRanger), Color.White);
        Host.Step();
        // One frame was spent on the first picture and one on the second. A freeze counted from
        // the first would already have switched the rig off here.
        Assert.True(rig.Entity.IsActive);
        Assert.False(rig.Animate);
        Assert.Single(rig.GFX.Children);

        Host.StepFrames(2);
        Assert.False(rig.Entity.IsActive);
    }

    /// <summary>A portrait that moves now and then starts its loop afresh with each picture, and the old one stops.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewPictureStopsTheLastOnesAnimationLoop(bool walks)
    {
        var rig = NewRig();
        Host.Step();

        // The guards come round twice, so returning to an earlier kind is covered as well as
        // changing to a new one.
        foreach (var kind in new[] { Unit.ID.HumanGuards, Unit.ID.ElfRanger, Unit.ID.HumanGuards })
        {
            rig.SetGFX(Kind(kind), Color.White, occasionalMovement: walks, occasionalAttacks: !walks);
            Host.StepFrames(3);
        }

        Assert.True(rig.Animate);
        // Loops are recognised by this exact spelling in the routine's text. If the routine is
        // renamed, the text must follow, or the last assertion passes without checking anything.
        Assert.Single(Routines.Running, routine => routine.ToString().Contains("Ocasional"));
        rig.ClearGFX();
        Host.Step();
        Assert.DoesNotContain(Routines.Running, routine => routine.ToString().Contains("Ocasional"));
    }

    [Fact]
    public void AUnitIconKeepsItsUnitAndHasTheRigDrawItUntilItIsCleared()
    {
        var rig = NewRig();
        var icon = new Entity("Icon").Add<GUIUnitIcon>(icon => icon.Portrait = rig);
        Host.Step();
        var guards = Kind(Unit.ID.HumanGuards);

        icon.Set(guards);
        Host.Step();
        Assert.Same(guards, icon.UnitOnSlot);
        Assert.Single(rig.GFX.Children);

        icon.Init();
        Host.Step();
        Assert.Null(icon.UnitOnSlot);
        Assert.Empty(rig.GFX.Children);
    }

    private static Unit Kind(Unit.ID id)
    {
        var unit = Entity.NewTemplate($"{id}").Add<Unit>();
        (unit.UnitID, unit.GFXPrefab) = (id, Figures.For(id));
        return unit;
    }

    /// <summary>A portrait rig with its figure holder and camera, looking at the figure from the side.</summary>
    private static GUIUnitPortrait NewRig() =>
        new Entity("Portrait").Add<GUIUnitPortrait>(portrait =>
        {
            (portrait.GFX, portrait.Camera, portrait.MoveCamera) = (new("GFX"), new("Camera"), false);
            portrait.GFX.SetParent(portrait.Entity);
            portrait.Camera.SetParent(portrait.Entity);
        });
}
