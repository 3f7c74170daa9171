namespace Vellmarch.Core;

public sealed partial class HexCoords
{
    private const int BattleGridRadius = 7;
    private const int BattleGridWidth = 2 * BattleGridRadius + 1;
    private const int LineLength = 24;

    /// <summary>The cells of the last line of sight, from the shooter on; a battle grid never holds a longer one.</summary>
    public static readonly int[] coordsXLine = new int[LineLength];

    /// <inheritdoc cref="coordsXLine"/>
    public static readonly int[] coordsYLine = new int[LineLength];

    /// <summary>The running battle's cell at these coordinates, straight from its grid.</summary>
    public static Entity? FindHex(int x, int y) => ObjectOf(GridCell(x, y));

    /// <summary>The running battle's cell at these coordinates, searched among all its cells.</summary>
    public Entity? FindHex() =>
        GameBattle.self != null ? ObjectOf(GameBattle.self.BSTiles.Find(cell => cell.Coords == this)) : null;

    /// <summary>
    /// Whether a shot from this cell can reach another. A line that runs exactly between two cells is clear when either
    /// side is.
    /// </summary>
    /// <param name="indirect">The shot passes over a unit or a low obstacle.</param>
    public bool ViewTarget(HexCoords a, out bool indirect)
    {
        indirect = false;
        bool clearOnOneSide = ViewTarget(a, roundUp: true, ref indirect);
        bool clearOnTheOther = ViewTarget(a, roundUp: false, ref indirect);
        return clearOnOneSide || clearOnTheOther;
    }

    /// <summary>
    /// One side of the line of sight. Missiles fly in an arc, so only the cell before the target and the cell after the
    /// shooter can be in the way.
    /// </summary>
    public bool ViewTarget(HexCoords a, bool roundUp, ref bool indirect)
    {
        int range = GetRange(a);
        if (range < 1)
            return true;
        BSTile? beforeTarget = null;
        BSTile? afterShooter = null;
        for (int step = 0; step <= range; step++)
        {
            var (x, y) = PointOnLine(a, step, range, roundUp);
            if (step < LineLength)
                (coordsXLine[step], coordsYLine[step]) = (x, y);
            if (step == range - 1)
                beforeTarget = GridCell(x, y);
            if (step == 1)
                afterShooter = GridCell(x, y);
        }
        return LetsShotPass(beforeTarget, ref indirect) && LetsShotPass(afterShooter, ref indirect);
    }

    private static Entity? ObjectOf(BSTile? cell) => cell != null ? cell.Entity : null;

    private static BSTile? GridCell(int x, int y)
    {
        if (GameBattle.self == null)
            return null;
        var grid = GameBattle.self.BSTilesGrid15x15;
        int index = (y + BattleGridRadius) * BattleGridWidth + x + BattleGridRadius;
        return index >= 0 && index < grid.Length ? grid[index] : null;
    }

    private static bool LetsShotPass(BSTile? tile, ref bool indirect)
    {
        if (tile == null)
            return true;
        if (tile.WithObstacle != null && tile.WithObstacle.ObsType == BSObstacle.Type.Full)
            return false;
        if (tile.WithObstacle != null || tile.WithUnit != null)
            indirect = true;
        return true;
    }

    private (int X, int Y) PointOnLine(HexCoords target, int step, int range, bool roundUp)
    {
        var point = CubeLerp(target, 1f / range * step);
        int x = Round(point.X, roundUp);
        int y = Round(point.Y, roundUp);
        int z = Round(point.Z, roundUp);

        // The three must sum to zero: the one that was rounded furthest gives way.
        var error = Vector3.Abs(new Vector3(x, y, z) - point);
        if (error.X > error.Y && error.X > error.Z)
            x = -y - z;
        else if (error.Y > error.Z)
            y = -x - z;
        return (x, y);
    }

    private static int Round(float value, bool halfGoesUp)
    {
        float floor = MathF.Floor(value);
        float fraction = value - floor;
        bool up = halfGoesUp ? fraction >= 0.5f : fraction > 0.5f;
        return (int)floor + (up ? 1 : 0);
    }
}
