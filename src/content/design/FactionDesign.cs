/*
 * Holds one row of factions.yaml, which GameDesign loads and keeps by faction id.
 */
namespace Vellmarch.Content;

public sealed class FactionDesign
{
    public required Color Color { get; init; }

    /// <summary>Worn by a computer player that leads this people.</summary>
    public Color? PlayerColor { get; init; }

    public bool Good { get; init; }
    public bool Evil { get; init; }
    public Unit.ID NeutralHero { get; init; }
    public Unit.ID Titan { get; init; }
    public List<Faction.ID> Close { get; init; } = [];
    public List<Faction.ID> Tolerated { get; init; } = [];

    /// <summary>The hero first.</summary>
    public List<Unit.ID> StartingArmy { get; init; } = [];

    /// <summary>
    /// Follows from the data: giving a people a starting army is what makes it playable, with no
    /// flag to keep in step.
    /// </summary>
    public bool IsPlayable => StartingArmy.Count > 0;
}
