namespace Vellmarch.BattleRules;

/// <summary>A tile of a hand-made layout and the unit that starts on it.</summary>
public sealed class BSTileInitInfo
{
    public const int NoUnit = -1;

    public HexCoords Coords = new();
    public int InitialUnitIdx = NoUnit;
}
