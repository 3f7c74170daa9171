/*
 * Cross-checks the places where a running map game records the same fact, and throws at the first
 * disagreement. Check gathers components from the map's tree and the players' tree, then tests
 * stockpiles, army sizes and the filing of locations and pawns. Failures go through Require, which
 * puts the current turn before the message, so a map must be up.
 */
namespace Vellmarch.Tools;

/// <summary>What must hold of a map game whenever the human is free to act.</summary>
public static class MapInvariants
{
    private const int LargestArmy = 9;

    public static void Check()
    {
        var (map, players) = (GameMap.map, GameMap.players);
        // Needs at least one player, since the players' root is found as the parent of the first
        // one.
        var roots = new[] { map.Entity, players[0].Entity.Parent! };
        List<T> All<T>()
            where T : Component => [.. roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

        Require(MapInput.self.Locked == 0, $"the map input's lock stands at {MapInput.self.Locked}");
        foreach (var city in All<City>())
        {
            var stock = city.ResourcesStockpile;
            Require(
                stock is { Gold: >= 0, Stone: >= 0, Silver: >= 0, Lenya: >= 0 },
                $"{city} has a negative stockpile"
            );
        }
        foreach (var army in All<Army>())
            Require(army.Units.CList.Count <= LargestArmy, $"{army} holds {army.Units.CList.Count} units");
        foreach (var location in All<MapLocation>())
            CheckFiling(location);
        foreach (var pawn in All<MapPawn>())
            CheckFiling(pawn);
        // The reverse of the pawn check above: that one goes from pawn to tile, this one from tile
        // to its listed pawns.
        foreach (var tile in map.Tiles.CList)
            Require(
                tile.Pawns.All(pawn => pawn != null && pawn.CurrentTile == tile),
                $"{tile} lists a pawn that is not on it"
            );
    }

    /// <summary>
    /// Callers build the message even when the condition holds, so its expressions must not throw
    /// in either case. The attribute lets null analysis rely on the condition after the call.
    /// </summary>
    public static void Require(
        [System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition,
        string otherwise
    )
    {
        if (!condition)
            throw new InvalidOperationException($"Turn {GameMap.map.Turn}: {otherwise}.");
    }

    private static void CheckFiling(MapLocation location)
    {
        var map = GameMap.map;
        IEnumerable<Component> neutral =
        [
            .. map.Cities.CList,
            .. map.Borders.CList,
            .. map.Mines.CList,
            .. map.Ruins.CList,
            .. map.Treasures.CList,
        ];
        var owned = GameMap.players.SelectMany<Player, Component>(player =>
            [.. player.Cities.CList, .. player.Borders.CList, .. player.Mines.CList]
        );
        // A location left in its old owner's list after changing hands would count 2, and one
        // dropped from every list 0.
        var filings = neutral.Concat(owned).Count(filed => filed.Entity == location.Entity);
        Require(filings == 1, $"{location} is filed {filings} times");
        Require(location.GetInParents<Player>() == location.Owner, $"{location} does not hang under its owner");
        Require(location.OnTile.Location == location, $"{location} is not on its tile");
    }

    private static void CheckFiling(MapPawn pawn)
    {
        var places = GameMap
            .map.Tiles.CList.Where(tile => tile.Pawns.Contains(pawn) || tile.GarrisonPawn == pawn)
            .ToList();
        // The count is tested first, so an empty list is not indexed. A message of "1 tiles" means
        // that CurrentTile names a different tile.
        Require(places.Count == 1 && places[0] == pawn.CurrentTile, $"{pawn} stands on {places.Count} tiles");
        Require(pawn.GetInParents<Player>() == pawn.Owner, $"{pawn} does not hang under its owner");
    }
}
