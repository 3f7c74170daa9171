/*
 * Finds a layout among the BattleGrid components below this entity, either by ID or by the size of
 * the larger side. A missing layout is logged and replaced by the first sized one that exists, so
 * callers get null only when none of those is there either.
 */
namespace Vellmarch.BattlePlay;

/// <summary>The grid layouts, which hang under this object, and the materials of the battle's tiles.</summary>
public class BattleGridLibrary : Component
{
    private const int MostUnitsForHex = 5;
    private const int FewestUnitsForSquare = 8;

    private static readonly BattleGrid.ID[] SizedLayouts =
    [
        BattleGrid.ID.Hex,
        BattleGrid.ID.HexGarrison,
        BattleGrid.ID.Square,
        BattleGrid.ID.SquareGarrison,
    ];

    public static BattleGridLibrary self = null!;

    public Material HexNormal = null!;
    public Material HexDeployEnemy = null!;
    public Material HexDeployFriendly = null!;
    public Material CoverUnit = null!;
    public Material CoverObstHalf = null!;
    public Material CoverObstFull = null!;

    public BattleGrid? GetGrid(BattleGrid.ID gridID)
    {
        var grid = FindGrid(gridID);
        if (grid == null)
            Log.Error($"Grid {gridID} not found");
        return grid;
    }

    /// <summary>The layout for a battle whose larger side has this many units.</summary>
    public BattleGrid? GetGrid(int maxUnits, bool defendingGarrison)
    {
        // Up to 5 units get a hex field and 8 or more a square one. Only 6 or 7 reach the coin
        // toss, so other sizes use up no random number.
        bool square = maxUnits >= FewestUnitsForSquare || (maxUnits > MostUnitsForHex && Rng.Range(0, 2) == 0);
        return GetGridOrStandIn(
            (square, defendingGarrison) switch
            {
                (true, true) => BattleGrid.ID.SquareGarrison,
                (true, false) => BattleGrid.ID.Square,
                (false, true) => BattleGrid.ID.HexGarrison,
                (false, false) => BattleGrid.ID.Hex,
            }
        );
    }

    /// <summary>A battle on the wrong field is better than no battle.</summary>
    public BattleGrid? GetGridOrStandIn(BattleGrid.ID gridID)
    {
        var grid = GetGrid(gridID);
        // FindGrid is used here because it does not log: the one error names the layout that was
        // asked for.
        return grid != null ? grid : SizedLayouts.Select(FindGrid).FirstOrDefault(standIn => standIn != null);
    }

    protected override void OnWake() => self = this;

    private BattleGrid? FindGrid(BattleGrid.ID gridID) =>
        Entity.GetAllInChildren<BattleGrid>().FirstOrDefault(grid => grid.GridID == gridID);
}
