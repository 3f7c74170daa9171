/*
 * Copies figures from the figure library, gives them a unit or an attack, steps the host and then
 * reads what would be drawn: the scale of a stone, the length of a weapon's world axis, or which
 * hand has a mesh below it. Nothing is compared with a picture. A pose or a hung weapon is only
 * looked at after a step of the host, so each test steps first and destroys its figures at the
 * end.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Content;

/// <summary>What the Clan's figures do beyond the shared contract: stones that leave the hand, and trolls' big clubs.</summary>
public sealed class ClanFigureTests : LibraryTest
{
    /// <summary>
    /// Seconds in one step of the throw, so the moment of the hit is known to a thirtieth of a
    /// second.
    /// </summary>
    private const float Frame = 1f / 30;

    private static readonly Color Red = new(1, 0, 0);

    // The stone that a thrower holds, or that lies in the catapult's cup, must not be seen in two places at once.
    [Theory]
    [InlineData(Unit.ID.TrollThrower, "rock")]
    [InlineData(Unit.ID.TrollCatapult, "shot")]
    public void AThrowLetsGoOfItsStoneAtTheHitAndTakesUpAnother(Unit.ID kind, string stone)
    {
        var figure = Figures.For(kind).Copy(new Entity("Unit"));
        // Nothing is drawn here, so the pose has to be asked for.
        figure.Require<Animator>().PoseIsOnlySeen = false;
        Host.Step();
        var held = figure.FindDescendant(stone)!;
        bool hit = false;
        figure.Require<Soldier>().SetAttackAnim(() => hit = true);

        float seconds = 0;
        // The limit makes a throw that never calls back fail at the assertion below instead of
        // looping for ever.
        for (; !hit && seconds < Motions.LongestAttack; seconds += Frame)
        {
            Host.StepSeconds(Frame);
            // The callback may come during the step just taken, and from then on the stone may
            // vanish, so its scale is checked only while the hit is still due.
            if (!hit)
                Assert.True(held.LocalScale.X > 0.99f, $"the stone is gone {seconds:0.00}s before the hit");
        }
        Assert.True(hit, "the throw never lets go");
        // Two more frames, about 0.07 s, is the longest that the stone may linger after the hit.
        Host.StepSeconds(2 * Frame);
        Assert.True(held.LocalScale.X < 0.01f, "the stone is still in hand after the hit");

        Host.StepSeconds(Motions.LongestAttack);
        Assert.True(held.LocalScale.X > 0.99f, "no new stone is taken up");
        figure.Parent!.DestroyNow();
    }

    [Theory]
    [InlineData(Unit.ID.TrollDevastator)]
    [InlineData(Unit.ID.DevastatorHero)]
    public void ATrollHoldsItsTreeLargerThanAManWould(Unit.ID kind)
    {
        var figure = Figures.For(kind).Copy();
        var troll = figure.Require<GFXUnitItems>();
        troll.Init(NewUnit(kind), Red);

        // A bare figure with a single weapon bone serves as the measure. Both are given the same
        // kind of unit, so the ratio below shows only what the troll's own figure adds.
        var plain = new Entity("Figure");
        var man = plain.Add<GFXUnitItems>();
        man.WeaponBone = plain.AddChild("WeaponBone");
        man.Init(NewUnit(kind), Red);
        Host.Step();

        Assert.InRange(DrawnScale(troll) / DrawnScale(man), 1.2f, 1.5f);
        figure.DestroyNow();
        plain.DestroyNow();
    }

    [Theory]
    [InlineData(Unit.ID.HumanTitan)]
    [InlineData(Unit.ID.OrcTitan)]
    [InlineData(Unit.ID.DarkElfTitan)]
    public void ATitanWieldsItsWeaponInItsRightHand(Unit.ID kind)
    {
        var figure = Figures.For(kind).Copy();
        figure.Require<GFXUnitItems>().Init(NewUnit(kind), Red);
        Host.Step();

        // The weapon's mesh hangs somewhere below the hand that holds it, so a renderer under the
        // right hand and none under the left settles which hand is used.
        Assert.NotNull(figure.FindDescendant(Body.RightHand)!.GetInChildren<MeshRenderer>());
        Assert.Null(figure.FindDescendant(Body.LeftHand)!.GetInChildren<MeshRenderer>());
        figure.DestroyNow();
    }

    /// <summary>
    /// The first three numbers of the matrix's first row are the figure's X axis in the world, and
    /// their length is the scale whatever the rotation: a row of (0, 1.3, 0) gives 1.3. Single also
    /// fails the test if the bone holds no item or two.
    /// </summary>
    private static float DrawnScale(GFXUnitItems items)
    {
        var drawn = items.WeaponBone!.Children.Single().GetInChildren<MeshRenderer>()!.Entity.LocalToWorld;
        return new Vector3(drawn.M11, drawn.M12, drawn.M13).Length();
    }
}
