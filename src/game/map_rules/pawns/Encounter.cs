namespace Vellmarch.MapRules;

/// <summary>What a moving pawn meets on the last tile of its path, and what has come of it so far.</summary>
internal sealed record Encounter(
    MapTile From,
    MapTile Tile,
    List<Army> Defenders,
    bool HasOwnedDefender,
    Player? DefendingPlayer
)
{
    /// <summary>The pawns to destroy when the move ends.</summary>
    public List<MapPawn> Condemned { get; } = [];

    public bool AttackerFell { get; set; }
}
