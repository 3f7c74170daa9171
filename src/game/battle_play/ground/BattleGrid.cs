namespace Vellmarch.BattlePlay;

/// <summary>
/// Which hexes a battlefield has and where the sides deploy. A hex's row is X + 2Y. "Friendly" is the attacker, at the
/// low rows, and "Enemy" the defender, whichever of them is human.
/// </summary>
public class BattleGrid : Component
{
    public enum ID
    {
        TestLargeHex = 0,
        TestLargeSquare = 1,
        TestLargeAmbush = 2,
        TestLargeAmbushed = 3,
        TestMediumHex = 4,
        TestMediumSquare = 5,
        TestMediumAmbush = 6,
        TestMediumAmbushed = 7,
        TestSmallHex = 8,
        TestSmallSquare = 9,
        TestSmallAmbush = 10,
        TestSmallAmbushed = 11,
        Hex = 100,
        HexGarrison = 101,
        Square = 102,
        SquareGarrison = 103,
    }

    public ID GridID;
    public int MaxAbsX;
    public int MaxAbsX2Y;

    /// <summary>At most 7, the reach of the battle's table of tiles.</summary>
    public int MaxDistance;
    public int FriendlyMaxX2Y;
    public int EnemyMinX2Y;
    public int FriendlyMaxAbsX;
    public int EnemyMaxAbsX;

    /// <summary>Gives the defender the hexes that fit both zones.</summary>
    public bool GenerateEnemyTilesFirst;
    public int MaxUnits;
    public int MinUnits;
    public bool DefendingGarrison;
    public bool EnemyAmbush;
    public bool FriendlyAmbush;

    /// <summary>The hexes of this layout, by rising X and then rising Y.</summary>
    public IEnumerable<HexCoords> Hexes()
    {
        for (int x = -MaxDistance; x <= MaxDistance; x++)
        {
            for (int y = -MaxDistance; y <= MaxDistance; y++)
            {
                var hex = new HexCoords(x, y);
                if (Contains(hex))
                    yield return hex;
            }
        }
    }

    public bool Contains(HexCoords hex) =>
        hex.GetRange(new HexCoords(0, 0)) <= MaxDistance
        && Math.Abs(hex.GetX2Y()) <= MaxAbsX2Y
        && Math.Abs(hex.X) <= MaxAbsX;

    public bool IsAttackerZone(HexCoords hex) => FitsAttacker(hex) && !(FitsDefender(hex) && GenerateEnemyTilesFirst);

    public bool IsDefenderZone(HexCoords hex) => FitsDefender(hex) && !IsAttackerZone(hex);

    private bool FitsAttacker(HexCoords hex) => hex.GetX2Y() <= FriendlyMaxX2Y && Math.Abs(hex.X) <= FriendlyMaxAbsX;

    private bool FitsDefender(HexCoords hex) => hex.GetX2Y() >= EnemyMinX2Y && Math.Abs(hex.X) <= EnemyMaxAbsX;
}
