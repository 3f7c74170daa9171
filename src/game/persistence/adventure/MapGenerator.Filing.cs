/*
 * Puts each loaded object into the collections of the map or of its owner, judging by the
 * components on its entity. FileWithOwner picks the broad kind and hands locations, pawns and
 * units to methods of their own. These read Owner, ParentArmy and RecruitInCity, so those links
 * must be set before an object is filed.
 */
namespace Vellmarch.MapGeneration;

// Where each loaded object belongs in the tree of owners.
public partial class MapGenerator
{
    private static void FileWithOwner(Entity entity)
    {
        var map = GameMap.map;
        // The first match decides, and an entity of none of these kinds stays where it is.
        if (entity.Has<MapZone>())
            map.Zones.Add(entity.Require<MapZone>());
        else if (entity.Has<MapTile>())
            map.Tiles.Add(entity.Require<MapTile>());
        else if (entity.Has<MapRoadNode>())
            entity.SetParent(map.Decorations);
        else if (entity.Has<MapLocation>())
            FileLocation(entity, entity.Require<MapLocation>().Owner);
        else if (entity.Has<MapPawn>())
            FilePawn(entity, entity.Require<MapPawn>().Owner);
        else if (entity.Has<Unit>())
            FileUnit(entity.Require<Unit>());
    }

    private static void FileLocation(Entity entity, Player? owner)
    {
        var map = GameMap.map;
        // Ruins and treasures go to the map even if they have an owner. Cities, borders and mines
        // go to their owner, or to the map when there is none.
        if (entity.Has<Ruin>())
            map.Ruins.Add(entity.Require<Ruin>());
        else if (entity.Has<Treasure>())
            map.Treasures.Add(entity.Require<Treasure>());
        else if (entity.Has<City>())
            (owner != null ? owner.Cities : map.Cities).Add(entity.Require<City>());
        else if (entity.Has<Border>())
            (owner != null ? owner.Borders : map.Borders).Add(entity.Require<Border>());
        else if (entity.Has<Mine>())
            (owner != null ? owner.Mines : map.Mines).Add(entity.Require<Mine>());
    }

    /// <summary>The hero of a fallen realm has no owner, and stands on among the neutral armies.</summary>
    private static void FilePawn(Entity entity, Player? owner)
    {
        if (entity.Has<Hero>() && owner != null)
        {
            owner.MainHero = entity.Require<Hero>();
            entity.SetParent(owner.Entity);
        }
        else if (entity.Has<Garrison>() && owner != null)
        {
            owner.Garrisons.Add(entity.Require<Garrison>());
        }
        else if (entity.Has<Roamer>())
        {
            // Unlike the two tests above, this one does not ask for an owner.
            GameMap.map.Roamers.Add(entity.Require<Roamer>());
        }
        else
        {
            // What is left must carry an Army and joins the neutral ones; a garrison gets here
            // only without an owner, hence the warning.
            if (entity.Has<Garrison>())
                Log.Warning(MislaidWarning);
            GameMap.map.Armies.Add(entity.Require<Army>());
        }
    }

    /// <summary>The statistics come first: under its hero, a unit's skills would add their moves a second time.</summary>
    private static void FileUnit(Unit unit)
    {
        unit.RecalculateStats(loadBseStatsFromPrefab: false);
        if (unit.GarrisonLocked)
            Militia.SwearIn(unit);

        // The army is asked first, so a unit with both links joins its army and not the recruit
        // pool. A unit with neither is only logged.
        if (unit.ParentArmy != null)
            unit.ParentArmy.Units.Add(unit);
        else if (unit.RecruitInCity != null)
            unit.RecruitInCity.RecruitPool.Add(unit);
        else
            Log.Warning(MislaidWarning);
    }
}
