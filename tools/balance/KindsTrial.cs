/*
 * Fights battles between armies drawn from the whole pool of kinds and measures how often the side
 * that fields a given kind wins. RunCase draws both armies from the seed, lets EqualFight decide
 * and credits each kind present; Measures turns those counters into one row per kind.
 */
namespace Vellmarch.Tools;

/// <summary>Battles between mixed armies of equal power drawn from every kind a player can field.</summary>
public sealed class KindsTrial : Trial
{
    private const int FewestPercent = 25;
    private const int MostPercent = 75;

    public override string Name => "kinds";

    public override int Cases => 300;

    public override IEnumerable<Measure> Measures(Tally tally)
    {
        // Lists the most successful kinds first by negating the win share. The cast avoids integer
        // division, which would turn nearly every share into 0, and Max keeps a kind that never
        // fought from dividing by zero.
        foreach (
            var kind in EqualArmies.Kinds.OrderBy(kind => -(double)tally[Won(kind)] / Math.Max(1, tally[Fought(kind)]))
        )
        {
            var (fought, won) = (tally[Fought(kind)], tally[Won(kind)]);
            var percent = Percent(won, fought);
            // A kind that never fought misses, since its 0 % says nothing about balance.
            yield return new(
                $"{kind} in mixed armies",
                $"its side wins {percent} % of {fought}",
                fought > 0 && percent is >= FewestPercent and <= MostPercent
            );
        }
    }

    public static string Fought(Unit.ID kind) => $"{kind} fought";

    public static string Won(Unit.ID kind) => $"{kind} won";

    public override void RunCase(int seed, Tally tally)
    {
        var draw = new Random(seed);
        // The attackers must be drawn first from the shared generator for a seed to repeat its
        // battle.
        var attackers = EqualArmies.Draw(EqualArmies.Kinds, draw);
        var defenders = EqualArmies.Draw(EqualArmies.Kinds, draw);
        var result = EqualFight.Fight(seed, attackers, defenders);
        // When both sides fall, both calls pass false: the kinds count as having fought, and none
        // as having won.
        Count(attackers, result == EqualFight.Result.Attacker);
        Count(defenders, result == EqualFight.Result.Defender);
        tally.Add(result == EqualFight.Result.Attacker ? "attacker won" : "attacker lost");

        // A kind counts once a battle, however many of it there are on its side.
        void Count(List<(Unit.ID Kind, int LevelUps)> army, bool won)
        {
            foreach (var kind in army.Select(unit => unit.Kind).Distinct())
            {
                // A kind present in both armies is counted once for each, usually as one win and
                // one loss, which pulls its share towards 50 %.
                tally.Add(Fought(kind));
                if (won)
                    tally.Add(Won(kind));
            }
        }
    }
}
