namespace Vellmarch.MapRules;

/// <summary>While its stronghold is neutral, sends roamers against the players' cities next door, one at a time.</summary>
public sealed partial class Spawner : Component
{
    private const int NoTarget = -1;
    private const int SleepPerDifficulty = 4;
    private const int MinRetargetDelay = 2;
    private const int MaxRetargetDelay = 4;
    private const int WarningTurns = 2;

    [GameData]
    public long MapObjectID;

    public int MinSpawnTime;
    public int MaxSpawnTime;

    /// <summary>The cities of the neighbouring provinces, the most coveted first.</summary>
    [GameData]
    public List<City> Targets = [];

    [GameData]
    public Roamer? SpawnedRoamer;

    [GameData]
    public int CurrentTargetIdx = NoTarget;

    [GameData]
    public int TurnsCounter;

    /// <summary>The wait for the next roamer; 0 when none is planned.</summary>
    [GameData]
    public int TurnsToSpawnMax;

    /// <summary>Turns for which the spawner sleeps before it goes on counting.</summary>
    [GameData]
    public int ActivationDelay;

    public int TurnRemaining => TurnsToSpawnMax - TurnsCounter;

    /// <summary>Whether a roamer is really about to set out, so that the icon should count down to it.</summary>
    public bool ShowsCountdown => IsNeutral && HasTarget && TurnsToSpawnMax >= 1 && TurnRemaining <= WarningTurns;

    internal bool IsNeutral => Location.Owner == null;

    private bool HasTarget => CurrentTargetIdx >= 0 && CurrentTargetIdx < Targets.Count;

    private MapLocation Location => Require<MapLocation>();

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    /// <summary>Nothing can be set up before the provinces are linked: see <see cref="AfterInit"/>.</summary>
    public void Init() { }

    public void AfterInit()
    {
        var province = Location.OnTile.Zone;
        TurnsCounter = 1;
        ActivationDelay = SleepPerDifficulty * province.ZoneDifficulty;
        foreach (var neighbour in province.ConnectionToZones)
        {
            if (neighbour.CenterCity != null)
                AddTargetWithPriority(neighbour.CenterCity);
        }

        CurrentTargetIdx = NoTarget;
        NextTarget();
        TurnsToSpawnMax = DrawWait() / 2;
    }

    /// <summary>Cities on the stronghold's own terrain come first, then those of harder provinces; ties are drawn.</summary>
    public void AddTargetWithPriority(City newTarget)
    {
        int ties = 0;
        int index = 0;
        for (; index < Targets.Count; index++)
        {
            int order = Appeal(newTarget).CompareTo(Appeal(Targets[index]));
            if (order > 0)
                break;
            if (order < 0)
                continue;
            ties++;
            if (Rng.Range(0, ties + 1) < ties)
                break;
        }
        Targets.Insert(index, newTarget);
    }

    /// <summary>Turns to the next target that has an owner, going round the list.</summary>
    public void NextTarget()
    {
        for (int step = 1; IsNeutral && step <= Targets.Count; step++)
        {
            int index = (CurrentTargetIdx + step) % Targets.Count;
            if (Targets[index].Owner == null)
                continue;
            CurrentTargetIdx = index;
            TurnsCounter = 1;
            TurnsToSpawnMax = DrawWait();
            return;
        }
        TurnsToSpawnMax = 0;
        CurrentTargetIdx = NoTarget;
    }

    public void RefreshTarget()
    {
        if (IsNeutral && !HasTarget)
        {
            NextTarget();
            ActivationDelay += Rng.Range(MinRetargetDelay, MaxRetargetDelay + 1);
        }
        else if (HasTarget && Targets[CurrentTargetIdx].Owner == null && SpawnedRoamer == null)
        {
            NextTarget();
        }
    }

    public MapLocation? GetCurrentTarget() => HasTarget ? Targets[CurrentTargetIdx].Location : null;

    public bool IsCurrentTargetFriendly() => HasTarget && Targets[CurrentTargetIdx].Owner == Location.Owner;

    public void OnZoneCenterCapture() => RefreshTarget();

    public void OnStartTurnPlayer() => RefreshTrails();

    public void OnEndTurn()
    {
        if (MapHud.Viewer == null || SpawnedRoamer != null || !IsNeutral)
            return;
        if (ActivationDelay > 0)
        {
            ActivationDelay--;
            return;
        }

        TurnsCounter++;
        if (TurnsToSpawnMax >= 1 && TurnsCounter > TurnsToSpawnMax)
        {
            Spawn();
            TurnsCounter -= TurnsToSpawnMax;
        }
        if (TurnRemaining <= WarningTurns)
            NeutralStrongholdReveal();
    }

    private int DrawWait() => Rng.Range(MinSpawnTime, MaxSpawnTime + 1);

    private (bool OnOwnTerrain, int Difficulty) Appeal(City target)
    {
        var tile = target.Location.OnTile;
        return (tile.TileType == Location.OnTile.TileType, tile.Zone.ZoneDifficulty);
    }
}
