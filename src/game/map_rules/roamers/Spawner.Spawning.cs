/*
 * Builds a roamer when OnEndTurn finds the wait over. Spawn has CreateRoamer place a pawn on the
 * stronghold's tile and give it a road, then AddArmyToRoamer fills its army through Muster and
 * lets WarnHuman tell the threatened player. The units grow in level and number with the map's
 * turn and difficulty.
 */
namespace Vellmarch.MapRules;

public sealed partial class Spawner
{
    /// <summary>
    /// Keep this at 1 or more: Roamer changes only the sign to turn about, so 0 would never move.
    /// </summary>
    private const int RoamerSpeed = 2;
    private const int TurnsPerLeaderLevel = 5;

    // How far a variant of a stronghold's tale lies from the id of its uncover message.
    private const int FoundAttackOffset = 1;
    private const int AttackOffset = 2;
    private const int UnlockOffset = 3;

    /// <summary>The units that follow the leader: from which turn each comes along, and from how many kinds it is drawn.</summary>
    private static readonly (int FromTurn, int SoonerPerDifficulty, int Kinds)[] Followers =
    [
        (0, 0, 1),
        (20, 2, 1),
        (35, 4, 2),
        (55, 6, 3),
        (80, 8, 4),
        (110, 10, 5),
        (145, 12, 6),
    ];

    public void Spawn()
    {
        if (!Has<City>() || !HasTarget)
            return;
        // Null means no usable road; OnEndTurn still takes off the wait, so the next try comes a
        // full wait later.
        SpawnedRoamer = CreateRoamer(Location);
        if (SpawnedRoamer == null)
            return;

        AddArmyToRoamer(SpawnedRoamer, Location);
        SpawnedRoamer.Entity.Add<CharacterAnimation>();
        SpawnedRoamer.Pawn.InitGFX();
    }

    /// <summary>A roamer without an army as yet; none when no road leads to the current target.</summary>
    public Roamer? CreateRoamer(MapLocation location)
    {
        var home = location.OnTile;
        var goal = GetCurrentTarget()!.OnTile;
        var path = CalculatePath(home, goal);
        // CalculatePath may return a road that lacks an end, and a march needs at least one step.
        if (path.Count < 2 || path[0] != home || path[^1] != goal)
            return null;

        var pawn = new Entity("Roamer_" + Entity.Name).Add<MapPawn>();
        // This has to precede Init, which puts the pawn on CurrentTile.
        pawn.InitValues(home, location.Owner, Get<City>());
        pawn.Init(HeroArmy: false, isGarrison: false);

        var roamer = pawn.Entity.Add<Roamer>();
        roamer.InitValues(path, RoamerSpeed, this);
        GameMap.map.Roamers.Add(roamer);
        return roamer;
    }

    public void AddArmyToRoamer(Roamer? roamer, MapLocation? location)
    {
        if (roamer == null || location == null)
            return;

        var army = roamer.Entity.Add<Army>();
        var city = Require<City>();
        var faction = FactionLibrary.self.GetFaction(city.FactionID);
        if (faction == null || faction.Units.Count == 0)
            return;

        Muster(army, faction.Units);
        WarnHuman(city, roamer.Pawn.CurrentTile);
        army.RefreshArmyLeader(false);
    }

    private static void Muster(Army army, List<Unit.ID> line)
    {
        int turn = GameMap.map.Turn;
        int difficulty = GameMap.map.Difficulty;
        army.SpawnUnit(line[0], turn / TurnsPerLeaderLevel, false);

        // Followers gain levels faster on higher difficulty: every 20 turns at 0, 11 at 3, and
        // never faster than every 3.
        int turnsPerLevel = Math.Max(3, 20 - 3 * difficulty);
        foreach (var (fromTurn, soonerPerDifficulty, kinds) in Followers)
        {
            // Each row adds at most one unit. At difficulty 2 the row (35, 4, 2) counts from turn
            // 27 and draws from the first two kinds, or fewer if the line is shorter.
            if (turn >= fromTurn - soonerPerDifficulty * difficulty)
                army.SpawnUnit(line[Rng.Range(0, Math.Min(kinds, line.Count))], turn / turnsPerLevel, false);
        }
    }

    private void WarnHuman(City city, MapTile tile)
    {
        var target = GetCurrentTarget();
        if (target == null || !MapHud.IsViewer(target.Owner) || city.Boss == null)
            return;

        // An enemy of the faction gets id +1 if the stronghold's tile is uncovered, else +2;
        // others get +4 or +5.
        var threatened = target.Owner!;
        var message =
            city.MessageUncover
            + (threatened.IsEnemyOfFaction(city.FactionID) ? 0 : UnlockOffset)
            + (Location.OnTile.IsUncoveredByCurrentHumanPlayer() ? FoundAttackOffset : AttackOffset);
        MapHud
            .InboxOf(threatened)!
            .PopUpNormalMessageStronghold(
                message,
                tile,
                city.NameIdx,
                city.BossNameIdx,
                city.FactionID,
                city.Boss.IsMale
            );
    }
}
