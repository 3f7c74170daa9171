namespace Vellmarch.MapRules;

/// <summary>Walks a neutral army from its stronghold along the road to a player's city, where it stays as the guard.</summary>
public sealed class Roamer : Component
{
    [GameData]
    public long MapObjectID;

    /// <summary>The road from the stronghold to the target city.</summary>
    [GameData]
    public List<MapTile> Path = [];

    /// <summary>The first border fort on the way, or the city when there is none.</summary>
    [GameData]
    public MapTile FirstTarget = null!;

    [GameData]
    public MapTile SecondTarget = null!;

    [GameData]
    public int PathProgress;

    /// <summary>Tiles a turn; negative on the way home.</summary>
    [GameData]
    public int Speed = 1;

    [GameData]
    public bool MarkForEncounter;

    [GameData]
    public bool MarkForDestruction;

    [GameData]
    public Spawner RoamerSpawner = null!;

    internal bool IsOutbound => Speed >= 1;

    internal MapPawn Pawn => Require<MapPawn>();

    private bool HasRoadAhead => IsOutbound ? !IsAtPathEnd() : PathProgress > 0;

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    protected override void OnDestroyed()
    {
        if (GameMap.map != null)
            GameMap.map.Roamers.CList.Remove(this);
        if (RoamerSpawner != null)
        {
            RoamerSpawner.SpawnedRoamer = null;
            RoamerSpawner.RefreshTrails();
        }
    }

    public void InitValues(List<MapTile> path, int speed, Spawner spawner)
    {
        Path = [.. path];
        PathProgress = 0;
        Speed = speed;
        RoamerSpawner = spawner;
        SecondTarget = path[^1];
        FirstTarget = path.FirstOrDefault(Carries<Border>, SecondTarget);
    }

    public bool IsAtPathEnd() => PathProgress >= Path.Count - 1;

    public IEnumerator<Wait> RoamingArmyMove()
    {
        var pawn = Pawn;
        bool turnsHome = !RoamerSpawner.IsNeutral || (HasNeutralGuard(FirstTarget) && HasNeutralGuard(SecondTarget));
        Speed = turnsHome ? -Math.Abs(Speed) : Math.Abs(Speed);

        int stepsLeft = Math.Abs(Speed);
        while (stepsLeft > 0 && HasRoadAhead && !pawn.MarkedForDestruction)
        {
            var leg = PlanLeg(ref stepsLeft);
            yield return Wait.For(pawn.ExecuteMove(leg, true), boundTo: Entity);
        }
        if (pawn.MarkedForDestruction)
            yield break;

        // Those it has beaten stand on the tile until the frame ends.
        yield return Wait.Frame;
        EndMarch(pawn);
    }

    /// <summary>Takes the roamer out of the list that the turn loop may be walking.</summary>
    internal void LeaveTheRoad()
    {
        GameMap.map.Roamers.Remove(this);
        MapPawn.IsCurrentPawnActive = false;
    }

    private static bool Carries<T>(MapTile tile)
        where T : Component => tile.Location != null && tile.Location.Has<T>();

    private static bool HasNeutralGuard(MapTile tile) => tile.GarrisonPawn != null && tile.GarrisonPawn.Owner == null;

    /// <summary>The tiles up to the next stop: a target, the end of the steps, or a foe, who takes up the rest of the turn.</summary>
    private List<MapTile> PlanLeg(ref int stepsLeft)
    {
        List<MapTile> leg = [Path[PathProgress]];
        while (stepsLeft > 0 && HasRoadAhead)
        {
            stepsLeft--;
            PathProgress += IsOutbound ? 1 : -1;
            var tile = Path[PathProgress];
            leg.Add(tile);
            if (IsBlocked(tile))
                stepsLeft = 0;
            else if (tile == FirstTarget || tile == SecondTarget)
                break;
        }
        return leg;
    }

    private bool IsBlocked(MapTile tile) =>
        (tile.Location != null && tile.Location.Owner != Pawn.Owner)
        || (tile.Pawns.Count > 0 && tile.Pawns[0].Owner != Pawn.Owner);

    private void EndMarch(MapPawn pawn)
    {
        var tile = pawn.CurrentTile;
        bool atGoal = (tile == FirstTarget && tile.GarrisonPawn == null) || tile == SecondTarget;
        if (atGoal && (Carries<Border>(tile) || Carries<City>(tile)) && Has<Army>())
        {
            if (tile.Pawns.Count == 1 && tile.GarrisonPawn == null)
                MarkForEncounter = true;
            else
                MarkForDestruction = true;
        }
        RoamerSpawner.RefreshTrails();

        if (MarkForDestruction)
        {
            LeaveTheRoad();
            Entity.Destroy();
        }
        else if (MarkForEncounter)
        {
            SettleAsGuard(pawn);
        }
    }

    private void SettleAsGuard(MapPawn pawn)
    {
        LeaveTheRoad();
        GameMap.map.Armies.Add(Require<Army>());
        pawn.TakeGarrisonPost();
        MapHud.DestroyIcon(pawn.Icon);
        pawn.CurrentTile.Location!.RefreshIcon();
        DestroyNow();
    }
}
