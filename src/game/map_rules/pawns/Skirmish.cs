namespace Vellmarch.MapRules;

/// <summary>
/// The exchange of blows in a fight without a human. It favours computer players over neutrals, the more so the higher
/// the difficulty and the longer the fight.
/// </summary>
/// <param name="suicidal">The developer switch that makes players' armies lose.</param>
internal sealed class Skirmish(int difficulty, bool suicidal)
{
    private const float EdgePerDifficulty = 0.2f;
    private const float EdgeGrowthPerDifficulty = 0.1f;
    private const float SuicidalEdge = 0.01f;
    private const int StrikingSoldiers = 2;
    private const int SpareRolls = 10;

    private float _playersEdge = 1 + EdgePerDifficulty * difficulty;
    private bool _playerLostAUnit;

    /// <param name="Units">Those still fighting.</param>
    /// <param name="IsPlayers">The side fights for a player, if only as the militia of one of its locations.</param>
    /// <param name="HasOwnedPawn">A player's pawn is among its armies.</param>
    public sealed record Side(List<Unit> Units, bool IsPlayers, bool HasOwnedPawn);

    private int SparingRolls => 8 - Math.Clamp(2 * difficulty, 0, 7);

    public void Fight(Side attackers, Side defenders)
    {
        while (attackers.Units.Count > 0 && defenders.Units.Count > 0)
        {
            if (suicidal)
                _playersEdge = SuicidalEdge;
            Strike(attackers, defenders);
            if (defenders.Units.Count > 0)
                Strike(defenders, attackers);
            _playersEdge += EdgeGrowthPerDifficulty * difficulty;
        }
    }

    private void Strike(Side striking, Side struck)
    {
        var striker = Rng.Pick(striking.Units);
        var victim = Rng.Pick(struck.Units);
        if (MapPawn.SaveEnemyHero(striking.HasOwnedPawn, struck.HasOwnedPawn, struck.Units))
            return;

        float edge = striking.IsPlayers ? _playersEdge : 1 / _playersEdge;
        int blow = striker.Stats.Damage * Math.Min(striker.GetNrOfSoldiers(), StrikingSoldiers) + 1;
        victim.Health -= (int)MathF.Ceiling(MathF.Max(edge * blow, 1));
        if (victim.Health < 0)
            Fell(victim, struck, byNeutrals: struck.IsPlayers && !striking.IsPlayers);
    }

    /// <summary>Neutrals kill at most one of a player's units, and a leader withdraws rather than dies.</summary>
    private void Fell(Unit victim, Side side, bool byNeutrals)
    {
        if (!suicidal && byNeutrals && (Rng.Range(0, SpareRolls) < SparingRolls || _playerLostAUnit))
        {
            victim.Health = 1;
            return;
        }

        side.Units.Remove(victim);
        if (!suicidal && victim.IsArmyLeader)
        {
            victim.Health = 1;
            return;
        }

        victim.Entity.DestroyNow();
        _playerLostAUnit |= byNeutrals;
    }
}
