/*
 * Rates a tile for a hero as a single number, where higher is better. Rate adds up the province,
 * the road and whatever stands on the tile, and then WeighOpposition adjusts the sum by the
 * hostile power there. Subclasses change the result by overriding Rate or the hooks for open
 * ground, own locations and neutral locations. Most terms grow with the turn number, so enemy land
 * that repels a hero early on attracts it later.
 */
namespace Vellmarch.MapPlay;

/// <summary>How much a hero should want to go to a tile. The computer players and the hints share the formula.</summary>
/// <remarks>The hero's power and ambition are taken when the appraisal is made, and kept.</remarks>
internal abstract class TileAppraisal
{
    /// <summary>A tile that rates no higher than this is never chosen.</summary>
    public const float Worthless = -50;

    protected const float ReinforcementsWaiting = 5;

    private const int TurnsPerCityBeforeExpanding = 9;
    private const int TurnsPerCityBeforeStorming = 8;
    private const float StormingPerTurn = 0.5f;
    private const float NeutralLocation = 0.8f;
    private const float FortInTheWay = 2;
    private const float InvasionPerTurn = 0.125f;
    private const float BoldnessPerTurn = 0.1f;
    private const float EarlyReluctance = 1;
    private const int WorthwhileGarrison = 2;
    private const int DepletedArmy = 3;

    /// <summary>An unguarded tile is better or worse by how far it lies from this rating, magnified.</summary>
    private const float UnguardedPivot = 2.25f;
    private const float UnguardedSpread = 1.5f;
    private const float OutmatchedPerRatio = 3;
    private const float SuperiorityPerRatio = 4;
    private const float UsefulSuperiority = 0.5f;

    /// <summary>
    /// The two leanings prefer opposite provinces: Consolidating favours the player's own,
    /// Expanding the neutral ones. Rate picks between them by takeAStronghold.
    /// </summary>
    private static readonly Leaning Consolidating = new(OwnProvince: 2, NeutralProvince: 1, Road: 0.15f);
    private static readonly Leaning Expanding = new(OwnProvince: 1, NeutralProvince: 2.5f, Road: 0.65f);

    private readonly Player _player;
    private readonly int heroPower;
    private readonly bool takeAStronghold;

    protected TileAppraisal(Hero hero)
    {
        // The hero's pawn must have an owner, since every later comparison is made against this
        // player.
        _player = hero.Require<MapPawn>().Owner!;
        HeroArmy = hero.Require<Army>();
        // At least 1, because WeighOpposition divides by it.
        heroPower = Math.Max(1, HeroArmy.GetArmyPower());
        // With two cities this holds from turn 19 on; a player without cities expands from turn 1.
        takeAStronghold = Turn > TurnsPerCityBeforeExpanding * _player.Cities.CList.Count;
    }

    private readonly record struct Leaning(float OwnProvince, float NeutralProvince, float Road);

    protected Army HeroArmy { get; }

    private static int Turn => GameMap.map.Turn;

    public virtual float Rate(MapTile tile)
    {
        var leaning = takeAStronghold ? Expanding : Consolidating;
        float priority = RateProvince(tile.Zone, leaning);
        if (tile.IsRoad)
            priority += leaning.Road;
        priority += tile.Location == null ? RateOpenGround(tile) : RateLocation(tile.Location);
        return WeighOpposition(priority, HostilePower(tile));
    }

    protected virtual float RateOpenGround(MapTile tile) => 0;

    protected virtual float RateOwnLocation(MapLocation location)
    {
        var garrison = location.OnTile.GarrisonPawn;
        var army = garrison == null ? null : garrison.Get<Army>();
        // A visit pays only if the garrison has two units or more and the hero's army three or
        // fewer.
        bool hasUnitsToSpare = army != null && army.Units.CList.Count >= WorthwhileGarrison;
        return hasUnitsToSpare && HeroArmy.Units.CList.Count <= DepletedArmy ? ReinforcementsWaiting : 0;
    }

    protected virtual float RateNeutralLocation(MapLocation location)
    {
        float priority = NeutralLocation;
        if (takeAStronghold && location.Has<Border>())
            priority += FortInTheWay;
        if (takeAStronghold && location.Has<City>())
            priority += (Turn - TurnsPerCityBeforeStorming * _player.Cities.CList.Count) * StormingPerTurn;
        return priority;
    }

    private float RateProvince(MapZone province, Leaning leaning)
    {
        var lord = Provinces.LordOf(province);
        if (lord == null)
            return leaning.NeutralProvince;
        // An enemy province rates below zero until turn 8, where 8 * 0.125 - 1 gives 0.
        return lord == _player ? leaning.OwnProvince : Turn * InvasionPerTurn - EarlyReluctance;
    }

    private float RateLocation(MapLocation location)
    {
        if (location.Owner == null)
            return RateNeutralLocation(location);
        // An enemy location breaks even on turn 10.
        return location.Owner == _player ? RateOwnLocation(location) : Turn * BoldnessPerTurn - EarlyReluctance;
    }

    /// <summary>The ratios are whole numbers: an army counts as stronger only from twice the power on.</summary>
    private float WeighOpposition(float priority, int hostilePower)
    {
        if (hostilePower < 1)
            return priority + (priority - UnguardedPivot) * UnguardedSpread;

        if (heroPower < hostilePower)
            priority -= (hostilePower / heroPower - 1) * OutmatchedPerRatio + 1;
        else
            priority += MathF.Min(UsefulSuperiority, heroPower / hostilePower - 1) * SuperiorityPerRatio + 1;
        return priority + Turn * BoldnessPerTurn;
    }

    private int HostilePower(MapTile tile)
    {
        int power = 0;
        // The first pawn's owner stands for all pawns on the tile. Something without an owner
        // counts as hostile here, as it does below.
        if (tile.Pawns.Count > 0 && tile.Pawns[0].Owner != _player)
            power += tile.Pawns.Sum(PowerOf);
        if (tile.GarrisonPawn != null && tile.GarrisonPawn.Owner != _player)
            power += PowerOf(tile.GarrisonPawn);
        if (tile.Location != null && tile.Location.Owner != _player)
            power += PowerOf(tile.Location);
        return power;
    }

    private static int PowerOf(Component carrier)
    {
        var army = carrier.Get<Army>();
        return army == null ? 0 : army.GetArmyPower();
    }
}
