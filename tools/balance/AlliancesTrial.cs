/*
 * Plays seeded battles between armies of two alliances and judges whether each pairing is even.
 * RunCase turns the seed into a pairing and an attacker, draws both armies, has EqualFight decide
 * the battle and adds to counters; Measures later reads the same counters. The two meet only
 * through the tally's text keys, built by Fought and Won.
 */
namespace Vellmarch.Tools;

/// <summary>
/// Battles between two alliances' armies of equal power. Consecutive seeds walk through the three pairings, each side
/// attacking in turn.
/// </summary>
public sealed class AlliancesTrial : Trial
{
    /// <summary>
    /// Pairings holds indexes into this array, and ChallengesTrial takes its peoples from it.
    /// Reordering it changes what a given seed plays in both trials.
    /// </summary>
    public static readonly Faction.ID[] Leaders = [Faction.ID.Human, Faction.ID.Orc, Faction.ID.DarkElf];

    public static readonly (int First, int Second)[] Pairings = [(0, 1), (0, 2), (1, 2)];

    private const int FewestPercent = 40;
    private const int MostPercent = 60;

    public override string Name => "alliances";

    /// <summary>Forty battles for each pairing.</summary>
    public override int Cases => 120;

    public override IEnumerable<Measure> Measures(Tally tally)
    {
        foreach (var (first, second) in Pairings)
        {
            var (one, other) = (Leaders[first], Leaders[second]);
            var (fought, won, lost) = (tally[Fought(one, other)], tally[Won(one, other)], tally[Won(other, one)]);
            var percent = Percent(won, fought);
            // The percentage is already rounded, so 39.6 would pass as 40. In a full run of 40
            // battles, 16 to 24 wins pass and 15 (38 %) miss. A pairing that was never fought
            // misses too.
            yield return new(
                $"{AllianceOf(one)} against {AllianceOf(other)} at equal power",
                $"{AllianceOf(one)} wins {percent} % of {fought} (loses {lost}), wants {FewestPercent} to {MostPercent} %",
                fought > 0 && percent is >= FewestPercent and <= MostPercent
            );
        }
        yield return new(
            "attackers at equal power",
            $"win {Percent(tally["attacker won"], tally["attacker won"] + tally["attacker lost"])} %",
            null
        );
    }

    private static string AllianceOf(Faction.ID leader) =>
        leader switch
        {
            Faction.ID.Human => "Realm",
            Faction.ID.Orc => "Clan",
            _ => "Pact",
        };

    public static string Won(Faction.ID winner, Faction.ID loser) => $"{winner} beat {loser}";

    public static string Fought(Faction.ID one, Faction.ID other) => $"{one} met {other}";

    public override void RunCase(int seed, Tally tally)
    {
        uint walk = unchecked((uint)seed);
        // Six consecutive seeds cover each pairing with either side attacking. Seed 4 gives
        // pairing 1, Human and DarkElf, and 4 / 3 % 2 = 1 makes DarkElf the attacker. The unsigned
        // walk keeps the index in range for negative seeds.
        var (first, second) = Pairings[walk % 3];
        var (attacker, defender) =
            walk / 3 % 2 == 0 ? (Leaders[first], Leaders[second]) : (Leaders[second], Leaders[first]);
        var draw = new Random(seed);
        // Both armies come from one generator, attackers first; swapping the draws would change
        // the battle a seed stands for.
        var attackers = EqualArmies.Draw(EqualArmies.OfAlliance(attacker), draw);
        var defenders = EqualArmies.Draw(EqualArmies.OfAlliance(defender), draw);
        var result = EqualFight.Fight(seed, attackers, defenders);

        var (one, other) = (Leaders[first], Leaders[second]);
        // Keyed in the order of the pairing, whoever attacks, because Measures looks it up that
        // way. When both sides fall, this counter rises but neither Won does, so wins and losses
        // can add up to less than the battles fought.
        tally.Add(Fought(one, other));
        if (result == EqualFight.Result.Attacker)
            tally.Add(Won(attacker, defender));
        else if (result == EqualFight.Result.Defender)
            tally.Add(Won(defender, attacker));
        tally.Add(result == EqualFight.Result.Attacker ? "attacker won" : "attacker lost");
    }
}
