namespace Vellmarch.Tools;

/// <summary>What the human can see and count on the map, line by line: a loaded game must show the same.</summary>
public static class PlayersView
{
    /// <summary>Sorted, as the order of objects in the tree is nothing that the player sees.</summary>
    public static List<string> Describe()
    {
        var map = GameMap.map;
        var human = GameMap.self.CurrentHumanPlayer!;
        Entity[] roots = [map.Entity, .. GameMap.players.Select(player => player.Entity)];
        List<T> All<T>()
            where T : Component => [.. roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

        List<string> lines =
        [
            .. All<Unit>()
                .Select(unit =>
                    $"unit {Identify(unit)}: {unit.UnitID} {Spelling.Of(unit.Stats)} soldiers {unit.MaxSoldiers} upkeep {unit.Upkeep}"
                ),
            .. All<Hero>().Select(hero => $"hero {Identify(hero)}: moves {hero.RemainingMoves} of {hero.MaxMoves}"),
            .. All<City>().Select(Income),
            .. map.Tiles.CList.Select(tile => Sight(tile, human)),
            .. All<MapPawn>()
                .Select(pawn => $"pawn {Identify(pawn)} on {pawn.CurrentTile.Coords}: shown {pawn.PawnVisible}"),
            .. All<MapLocation>().Select(place => $"location {Identify(place)}: shown {place.LocationVisible}"),
            .. map
                .GFX.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Select(model => $"scenery {model.Entity.Name} at {Place(model.Entity)}"),
        ];
        lines.Sort(StringComparer.Ordinal);
        return lines;
    }

    /// <summary>To a hundredth: a tile's place is worked out one way on a new map and another on a loaded one.</summary>
    private static string Place(Entity model)
    {
        var (at, turn) = (model.Position, model.Rotation);
        return FormattableString.Invariant(
            $"{at.X:0.00} {at.Y:0.00} {at.Z:0.00} turned {turn.X:0.000} {turn.Y:0.000} {turn.Z:0.000} {turn.W:0.000}"
        );
    }

    private static string Identify(Component component)
    {
        var identity = component.Entity.Get<MapObjectID>();
        return $"{component.Entity.Name} {(identity != null ? identity.ID : "")}";
    }

    private static string Income(City city) =>
        $"city {Identify(city)}: income {Spelling.Of(city.ResourcesIncome)} stock {Spelling.Of(city.ResourcesStockpile)} "
        + $"people {Spelling.Of(city.PopsTotal)} free {Spelling.Of(city.PopsAvailable)} growth {city.PopGrowth} "
        + $"upkeep {city.ArmyUpkeep} {city.HeroUpkeep}";

    private static string Sight(MapTile tile, Player human) =>
        $"tile {tile.Coords}: seen {tile.IsVisible(human.ID)} known {tile.IsUncovered(human.ID)}";
}
