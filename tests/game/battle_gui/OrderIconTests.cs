using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattleGui;

/// <summary>The icons that lie on the field where an order ends.</summary>
public sealed class OrderIconTests
{
    /// <summary>
    /// A defending player looks at the field from its far side, so an icon laid one fixed way would read upside down
    /// to them: it is turned with the camera, and lies the same way to every player.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlatOrderIconLiesTheSameWayToAPlayerOnEitherSide(bool humanDefends)
    {
        using var field = new Field([HumanGuards], [OrcMercenary], humanDefends: humanDefends);
        field.Pilot.WaitSeconds(1);
        var own = humanDefends ? Field.Defenders[0] : Field.Attackers[0];
        var overlay = own.m_Tile.GUI;

        overlay.SetMainIcon(BattleGridLibrary.self.CoverObstFull, billboard: false);

        var looking = BattleCamera.self.CameraComponent.Entity.Forward;
        var intoTheField = Vector3.Normalize(looking with { Y = 0 });
        Assert.Equal(humanDefends ? -1 : 1, MathF.Sign(intoTheField.Z));
        Assert.Equal(-1, Vector3.Dot(overlay.Icon.Entity.Forward, intoTheField), 0.1f);
    }
}
