/*
 * Checks that a unit's highlight pulse reaches its figure and an extra shield without disturbing
 * their tints. Tint and glow are both read from the renderers' property blocks, so a highlight
 * that replaced a block instead of adding to it would lose the tint. The models are in place
 * before the highlight is initialised, and the glow is read after time has passed.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Game.Presentation;

public sealed class UnitHighlightTests : HostedTest
{
    private static readonly Color Owner = Color.Hex(0xD8483A);
    private static readonly Color ShieldTint = Color.Hex(0x3A6FD8);

    [Fact]
    public void APulseGlowsOnEveryModelAndFadesWithoutTakingTheOwnersColour()
    {
        var unit = new Entity("Unit");
        var figure = Figures.For(Unit.ID.HumanGuards).Copy(unit);
        figure.Require<GFXUnitColor>().Init(Owner);
        var shield = figure.AddChild("Shield").Add<MeshRenderer>();
        var block = new PropertyBlock();
        block.SetColor(ShaderProperty.UnitColor, ShieldTint);
        shield.SetPropertyBlock(block);
        var body = figure.Require<SkinnedMeshRenderer>();
        // The body carries the owner's colour scaled by COLORPOWER and the shield a tint of its
        // own, so writing one colour to both would fail.
        var expected = new[] { (body, Owner * GFXUnitColor.COLORPOWER), (shield, ShieldTint) };

        var highlight = unit.Add<GUIUnitHighlight>();
        highlight.Init();
        highlight.SetPulse(new Color(1, 0.66f, 0.66f), less: false);
        Host.StepSeconds(0.5f);
        foreach (var (renderer, tint) in expected)
        {
            Assert.Equal(tint, Read(renderer, ShaderProperty.UnitColor));
            Assert.InRange(Read(renderer, ShaderProperty.HighlightColor).A, 0.2f, 0.5f);
        }

        highlight.ClearPulse();
        Host.StepSeconds(0.5f);
        foreach (var (renderer, tint) in expected)
        {
            Assert.Equal(tint, Read(renderer, ShaderProperty.UnitColor));
            // The fade may end slightly below zero, so the check is not for exactly 0.
            Assert.True(Read(renderer, ShaderProperty.HighlightColor).A <= 0);
        }
    }

    private static Color Read(MeshRenderer renderer, int property)
    {
        var block = new PropertyBlock();
        renderer.GetPropertyBlock(block);
        return block.GetColor(property);
    }
}
