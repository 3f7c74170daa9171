/*
 * Builds the provinces of a templated map in three steps: founding, linking and growing.
 * TryFoundProvinces has to come first, because it draws the rotation and fills _factions and _ids,
 * both indexed like the template. LinkProvinces then turns template indexes into zone IDs, and
 * GrowProvinces hands out the tiles around the centres. Rotation, settlers and halfway tiles are
 * drawn from the shared Rng, so changing the number or order of draws changes the map that a seed
 * gives.
 */
namespace Vellmarch.MapGeneration;

/// <summary>Provinces placed and linked as a hand-made template says, turned at random.</summary>
internal sealed class TemplateLayout(MapGenerator generator, Map map, MapGenerator.MapTemplate template)
    : ProvinceLayout(generator, map)
{
    /// <summary>How far a tile lies from both centres when it is halfway between two spaced provinces.</summary>
    public const int HalfwayRange = 2;

    private readonly List<MapGenerator.ZoneTemplate> _plans = template.ZoneCentersIdxes;

    // By index in the template. A province not yet founded counts as Human.
    private readonly Faction.ID[] _factions = [.. template.ZoneCentersIdxes.Select(_ => Faction.ID.Human)];
    /// <summary>
    /// Zone IDs by index in the template, written by FoundPlanned. Founding does not follow the
    /// template's order, so an ID need not equal its index here.
    /// </summary>
    private readonly int[] _ids = new int[template.ZoneCentersIdxes.Count];

    private int _turns;

    /// <summary>The provinces, in order, from whose centres the tile lies at <see cref="HalfwayRange"/>.</summary>
    public static List<MapZone> ZonesHalfwayFrom(MapTile tile, List<MapZone> zones) =>
        zones.FindAll(zone => zone.ZoneCenter.Coords.GetRange(tile.Coords) == HalfwayRange);

    protected override bool TryFoundProvinces()
    {
        DrawTurns();
        // The result is -1 when no plan lacks both neighbours; then no index is held back from the
        // rest and the quest step is skipped.
        var quest = _plans.FindIndex(plan => plan.SecondaryZoneTo < 0 && plan.TertiaryZoneTo < 0);
        var rest = Enumerable.Range(0, _plans.Count).Where(index => index != quest).ToList();
        var homes = rest.Where(index => _plans[index].CanBeCity).Zip(GameMap.players);
        // Neutral provinces come last because PossibleSettlers reads their neighbours' factions
        // from _factions. The first province that cannot be founded ends the attempt with false.
        return (quest < 0 || TryFoundQuestProvince(quest))
            && homes.All(home => TryFoundHome(home.First, home.Second))
            && rest.Where(index => !_plans[index].CanBeCity).All(TryFoundNeutral);
    }

    protected override void LinkProvinces()
    {
        foreach (var link in template.LinksBetweenZones)
        {
            // The IDs are used as positions in Zones, so a zone's ID must equal its place in that
            // list.
            var (from, to) = (_ids[link.FromZone], _ids[link.ToZone]);
            Zones[from].ConnectionToZonesIDs.Add(to);
            Zones[to].ConnectionToZonesIDs.Add(from);
        }
    }

    protected override void GrowProvinces()
    {
        foreach (var zone in Zones)
        {
            foreach (var tile in zone.ZoneCenter.Adjacent().Where(tile => !tile.IsZoneCenter))
                tile.Zone = zone;
        }
        // This has to follow the rings around the centres, as it only deals out tiles that still
        // have no zone, and precede BalancedGrowth, which works on what is left.
        if (template.Spaced)
            ShareHalfwayTiles();
        new BalancedGrowth(Map).Claim(ShuffledFreeTiles());
    }

    /// <summary>Both draws are made even when the template fixes its rotation.</summary>
    private void DrawTurns()
    {
        const int HalfTurn = 3;
        var turns = Rng.Range(0, 6);
        var flipped = MapDraw.CoinFlip();
        // The sum may exceed 5 without harm: 4 turns plus the half turn make 7, which ends where 1
        // turn does.
        _turns = template.Rotation >= 0 ? template.Rotation : turns + (flipped ? HalfTurn : 0);
    }

    private bool TryFoundQuestProvince(int index)
    {
        var rivals = GameMap
            .players.Where(player => !player.Human)
            .Select(player => player.FactionsAvailable[0])
            .ToList();
        // Without computer players there is no rival faction to draw, and Rng.Pick needs a list
        // with something in it.
        if (rivals.Count == 0)
            rivals.Add(Rng.Pick(Generator.PrimaryFactions).Faction);

        var zone = FoundPlanned(index, Rng.Pick(rivals), quest: true);
        if (zone == null)
            return false;
        // A forced quest replaces the drawn faction only after founding, since FoundPlanned writes
        // the drawn one to _factions. Neighbours that settle later then see the enemy faction.
        if (Generator.OverwriteCenterQuest != Map.CentralQuest.NONE)
            _factions[index] = zone.Faction = zone.EnemyFaction = Generator.EnemyFaction;
        return true;
    }

    private bool TryFoundHome(int index, Player player)
    {
        var zone = FoundPlanned(index, HomeFaction(player));
        if (zone == null)
            return false;
        MakeHome(zone, player);
        return true;
    }

    private bool TryFoundNeutral(int index)
    {
        var settlers = PossibleSettlers(_plans[index]);
        return settlers.Count > 0 && FoundPlanned(index, Rng.Pick(settlers)) != null;
    }

    /// <summary>The peoples that the neighbours would put up with, those not yet on the map if there are any.</summary>
    private List<Faction.ID> PossibleSettlers(MapGenerator.ZoneTemplate plan)
    {
        // Without a first neighbour the second is not looked at either.
        if (plan.SecondaryZoneTo < 0)
            return Generator.SecondaryFactions.ConvertAll(info => info.Faction);

        // ToList makes a copy, so the removal below leaves the faction's own list alone.
        var welcome = FactionOf(_factions[plan.SecondaryZoneTo]).CloseFactions.ToList();
        if (plan.TertiaryZoneTo >= 0)
        {
            var other = FactionOf(_factions[plan.TertiaryZoneTo]);
            welcome.RemoveAll(id => !other.CloseFactions.Contains(id) && !other.TolaratedFactions.Contains(id));
        }
        // If two peoples are welcome and one is already on the map, only the other is returned; if
        // both are, both are returned.
        var fresh = welcome.FindAll(id => !_factions.Contains(id));
        return fresh.Count > 0 ? fresh : welcome;
    }

    private MapZone? FoundPlanned(int index, Faction.ID faction, bool quest = false)
    {
        var plan = _plans[index];
        var zone = Found(CenterOf(plan), faction, plan.ZoneDifficultyBonus, quest);
        if (zone != null)
            (_factions[index], _ids[index]) = (faction, zone.ZoneID);
        return zone;
    }

    /// <summary>
    /// Each pass turns the centre by 60 degrees around the map's origin: east (1, 0), whose Z is
    /// -1, becomes (1, -1), which is north-east in TileLinks.Steps.
    /// </summary>
    private MapTile? CenterOf(MapGenerator.ZoneTemplate plan)
    {
        var centers = template.Spaced ? Generator.MapZonesSpacedCenterCoords : Generator.MapZonesCenterCoords;
        var coords = centers[plan.ZoneBlobsCenter];
        for (var turn = 0; turn < _turns; turn++)
            coords = new HexCoords(-coords.Z, -coords.X);
        return Map.GetTileAt(coords);
    }

    private void ShareHalfwayTiles()
    {
        foreach (var tile in Tiles.Where(tile => tile.Zone == null))
        {
            var between = ZonesHalfwayFrom(tile, Zones);
            // A tile halfway between three centres, or near just one, stays free for
            // BalancedGrowth.
            if (between.Count == 2)
                tile.Zone = Rng.Pick(between);
        }
    }
}
