/*
 * Compares how high each attacking figure stands above its unit with the hover height stored on
 * its renderer.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattlePlay;

public sealed class BattleFigureTests
{
    [Fact]
    public void AHoveringFiguresShadowFallsOnTheGroundUnderItsUnit()
    {
        using var field = new Field([GargoyleStone, HumanGuards], [OrcMercenary]);

        foreach (var unit in Field.Attackers)
        {
            foreach (var body in unit.Entity.GetAllInChildren<SkinnedMeshRenderer>())
            {
                var figure = body.Entity;
                float aloft = figure.Position.Y - unit.Entity.Position.Y;
                // The hover height is in the figure's own scale, so it is multiplied by that scale
                // before the two are compared.
                Assert.Equal(aloft, body.HoverHeight * figure.Scale.Y, 0.01f);
                Assert.Equal(unit.m_oUnit.Stats.Flying, aloft > 1);
            }
        }
    }
}
