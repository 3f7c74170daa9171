namespace Vellmarch.MapGeneration;

/// <summary>
/// The six slots of a tile, as the generator works on them. They form three pairs, each of two neighbours that meet
/// the tile at one passage corner. A corner cannot close one of its three links alone, so walls go up a pair at a time.
/// </summary>
internal static class TileLinks
{
    public const int NE = 0;
    public const int E = 1;
    public const int SE = 2;
    public const int SW = 3;
    public const int W = 4;
    public const int NW = 5;
    public const int SlotCount = 6;

    // A corner goes by the first slot of its pair.
    public const int EastCorner = NE;
    public const int SouthCorner = SE;
    public const int WestCorner = W;

    public static readonly int[] Corners = [EastCorner, SouthCorner, WestCorner];

    public static readonly (int X, int Y)[] Steps = [(1, -1), (1, 0), (0, 1), (-1, 1), (-1, 0), (0, -1)];

    public static int Opposite(int slot) => Turn(slot, 3);

    public static int Turn(int slot, int clockwise) => (slot + clockwise) % SlotCount;

    /// <summary>The other slot of the same pair.</summary>
    public static int Partner(int slot) => slot ^ 1;

    public static int CornerOf(int slot) => slot & ~1;

    public static MapTile? NeighbourAt(this MapTile tile, int slot) => tile.Neighbours.Neighbours[slot];

    public static MapTile? LinkAt(this MapTile tile, int slot) => tile.ConnectionTo.Neighbours[slot];

    /// <summary>The neighbours that exist, in slot order.</summary>
    public static IEnumerable<MapTile> Adjacent(this MapTile tile) => tile.Neighbours.Neighbours.OfType<MapTile>();

    /// <summary>The neighbours that can be entered, in slot order.</summary>
    public static IEnumerable<MapTile> Linked(this MapTile tile) => tile.ConnectionTo.Neighbours.OfType<MapTile>();

    public static bool IsOpenAt(this MapTile tile, int corner) =>
        tile.LinkAt(corner) != null || tile.LinkAt(Partner(corner)) != null;

    public static MapRoadNode RoadNodeAt(this MapTile tile, int slot) =>
        CornerOf(slot) switch
        {
            EastCorner => tile.RoadNodeNE,
            SouthCorner => tile.RoadNodeS,
            _ => tile.RoadNodeNW,
        };

    public static void SetLink(this MapTile tile, int slot, bool open)
    {
        var neighbour = tile.NeighbourAt(slot);
        if (neighbour == null)
            return;
        tile.ConnectionTo.Neighbours[slot] = open ? neighbour : null;
        neighbour.ConnectionTo.Neighbours[Opposite(slot)] = open ? tile : null;
    }

    public static void SetCorner(this MapTile tile, int corner, bool open)
    {
        tile.SetLink(corner, open);
        tile.SetLink(Partner(corner), open);
    }
}
