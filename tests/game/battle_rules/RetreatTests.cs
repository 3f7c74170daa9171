using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattleRules;

/// <summary>
/// Retreats are all carried out in one round, so before any unit walks, those that could not arrive are called off:
/// two that want one tile would stand on it together, and one onto a tile that stays held would walk into a unit.
/// </summary>
public sealed class RetreatTests : IDisposable
{
    private readonly Field _field = new([HumanGuards, HumanGuards, HumanGuards], [OrcMercenary]);

    private static BSUnit A => Field.Attackers[0];

    private static BSUnit B => Field.Attackers[1];

    private static BSUnit C => Field.Attackers[2];

    public void Dispose() => _field.Dispose();

    /// <summary>Each case: who retreats where, and which of them still go.</summary>
    public static TheoryData<string, string, string> Cases =>
        new()
        {
            // Two onto one free tile: the first in the list gets it.
            { "A>free B>free", "ABC", "A" },
            { "A>free B>free", "BAC", "B" },
            // Onto a tile whose unit leaves it in the same round.
            { "A>B B>free", "ABC", "AB" },
            // Onto a tile whose unit stays: called off, and so in turn is the retreat onto that unit's tile.
            { "A>B B>C", "ABC", "" },
            { "A>B B>C", "CBA", "" },
            // Onto the tile of a unit whose own retreat is called off for another that wants the same tile.
            { "A>B B>free C>free", "CBA", "C" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARetreatGoesOnlyWhereItsUnitCanArrive(string moves, string order, string going)
    {
        var free = Field.Battle.BSTiles.First(tile => tile.WithUnit == null && tile.WithObstacle == null);
        var retreats = order.Select(name => UnitNamed(name).Require<BattleCmdRetreat>()).ToList();
        foreach (var move in moves.Split(' '))
        {
            var target = move[2..] == "free" ? free : UnitNamed(move[2]).m_Tile;
            UnitNamed(move[0]).Require<BattleCmdRetreat>().SetTargetTile(target);
        }

        BattleCmdRetreat.DropBlocked(retreats);

        var stillGoing = "ABC".Where(name => UnitNamed(name).Require<BattleCmdRetreat>().m_TargetTile != null);
        Assert.Equal(going, string.Concat(stillGoing));
    }

    private static BSUnit UnitNamed(char name) =>
        name switch
        {
            'A' => A,
            'B' => B,
            _ => C,
        };
}
