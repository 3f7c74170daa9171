/*
 * Adapts the shared tile rating to hints for a human player, by raising own cities that offer
 * recruits and, at the start of a beginner's game, guarded mines.
 */
namespace Vellmarch.MapPlay;

/// <summary>A hint also leads to a city with recruits, and opens a beginner's game at a guarded mine.</summary>
internal sealed class HintAppraisal(Hero hero, bool isBeginnersFirstTurn) : TileAppraisal(hero)
{
    private const float FirstBattle = 25;

    /// <summary>
    /// Settled once on creation, and only while the hero has all its moves left.
    /// </summary>
    private readonly bool _wantsFirstBattle = isBeginnersFirstTurn && hero.RemainingMoves == hero.MaxMoves;

    protected override float RateOwnLocation(MapLocation location)
    {
        float priority = base.RateOwnLocation(location);
        // Recruits count only where no garrison is waiting, so the two bonuses never add up.
        return priority == 0 && HeroArmy.HasFreeUnitSlot() && OffersRecruits(location)
            ? ReinforcementsWaiting
            : priority;
    }

    protected override float RateNeutralLocation(MapLocation location)
    {
        bool isGuardedMine = location.Has<Mine>() && location.OnTile.GarrisonPawn != null;
        return base.RateNeutralLocation(location) + (_wantsFirstBattle && isGuardedMine ? FirstBattle : 0);
    }

    private static bool OffersRecruits(MapLocation location)
    {
        var recruit = location.Get<MapCmdRecruit>();
        if (recruit == null)
            return false;

        // The list is generated afresh, since an older one may no longer match what can be
        // recruited.
        recruit.GenerateRecruitCmds();
        return recruit.PossibleCmds.Count > 0;
    }
}
