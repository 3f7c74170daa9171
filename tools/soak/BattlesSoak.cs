/*
 * Plays one whole battle per case in a headless game and records what was offered and what ran.
 * Run takes a single path: menu, battle scene, field check, fight, way back to the menu, verdict.
 * The tally is filled only after the verdict, so a case that throws on the way adds nothing.
 * Skills share the tally with the other counts and are told apart by key prefix, which lets
 * Describe and Judge split them out again and compare them.
 */
namespace Vellmarch.Tools;

/// <summary>
/// Whole battles through the real scene and figures, headless, from deployment to the result and back to the menu,
/// on every grid and obstacle layout, with frames of 4 to 100 ms.
/// </summary>
public sealed class BattlesSoak : Soak
{
    private const string OfferedPrefix = "offered ";
    private const string RanPrefix = "ran ";

    public override string Name => "battles";

    public override int CasesInTests => 4;

    public override void RunCase(int seed, Tally tally) => Run(BattleScenario.For(seed), tally);

    public void Run(BattleScenario scenario, Tally tally)
    {
        using var game = GameDriver.Headless(new() { Seed = scenario.Seed });
        // Disposal runs in reverse order, so the referee goes before the game, also when a step
        // throws.
        using var referee = new BattleReferee();
        var commander = new BattleCommander(game, scenario, referee);

        game.OpenMenu();
        Routines.Run(referee.Watch());
        scenario.Begin();
        // ReshapeGrids reads the grid library, so it has to wait until the scene has set it.
        commander.Await(() => GameBattle.self != null && BattleGridLibrary.self != null);
        scenario.ReshapeGrids();
        game.LiftCurtain();
        CheckField(scenario);

        commander.FightToTheEnd();
        Leave(game, commander);
        referee.Verdict();

        tally.Add($"grid {scenario.Grid}");
        tally.Add($"play {scenario.Mode}");
        // Two digits make layout 3 "layout 03", which sorts before "layout 10" as text.
        tally.Add($"layout {scenario.LayoutIndex:00}");
        tally.Add("turns", referee.Turns);
        tally.Add("rounds", referee.Rounds);
        foreach (var skill in referee.Offered)
            tally.Add(OfferedPrefix + skill);
        foreach (var skill in referee.Ran)
            tally.Add(RanPrefix + skill);
    }

    public override string Describe(Tally tally)
    {
        var offered = Skills(tally, OfferedPrefix);
        var ran = Skills(tally, RanPrefix);
        var idle = offered.Except(ran).ToList();
        // The prefixed keys are left out here because the skills get their own parts of the line
        // below.
        var counts = tally.Counts.Where(count =>
            !count.Key.StartsWith(OfferedPrefix, StringComparison.Ordinal)
            && !count.Key.StartsWith(RanPrefix, StringComparison.Ordinal)
        );
        return string.Join(", ", counts.Select(count => $"{count.Key} {count.Value}"))
            + $"; {ran.Count} orders and spells ran: {string.Join(' ', ran)}"
            + $"; offered but never ran: {(idle.Count > 0 ? string.Join(' ', idle) : "none")}";
    }

    public override string? Judge(Tally tally)
    {
        // Keys are compared, not counts: a skill offered fifty times passes if it ran once.
        var idle = Skills(tally, OfferedPrefix).Except(Skills(tally, RanPrefix)).ToList();
        return idle.Count > 0 ? $"offered orders never ran: {string.Join(' ', idle)}" : null;
    }

    /// <summary>
    /// The prefix is cut off with its trailing space, so names from the two groups can be matched
    /// directly.
    /// </summary>
    private static List<string> Skills(Tally tally, string prefix) =>
        [
            .. tally
                .Counts.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))
                .Select(key => key[prefix.Length..]),
        ];

    /// <summary>The field the scenario asked for, with both sides on it.</summary>
    private static void CheckField(BattleScenario scenario)
    {
        var battle = GameBattle.self;
        // Looked up by entity name, not by GridID: ReshapeGrids swaps the IDs of the two hex
        // grids, after which the shape named HexGarrison carries the ID Hex.
        var shape = BattleGridLibrary
            .self.Entity.GetAllInChildren<BattleGrid>()
            .Find(grid => grid.Entity.Name == scenario.Grid.ToString())!;
        var zone = battle.BSTiles.Count(tile => tile.IsDefenderDeployZone);
        if (battle.BSTiles.Count != shape.Hexes().Count() || zone != shape.Hexes().Count(shape.IsDefenderZone))
            throw new InvalidOperationException($"the field is not a {scenario.Grid}");
        if (battle.BSAttackingUnits.Count == 0 && battle.BSDefendingUnits.Count == 0)
            throw new InvalidOperationException("neither side fields a unit");
    }

    /// <summary>Confirms the result, and waits for the menu.</summary>
    private static void Leave(GameDriver game, BattleCommander commander)
    {
        // The game may already be back on the main page, and then there is no result left to
        // confirm.
        commander.Await(() => GameDriver.IsOnMainPage || ResultIsUp());
        if (!GameDriver.IsOnMainPage)
            game.LeaveQuickBattle();
        game.AwaitReturn();
    }

    /// <summary>
    /// GameBattle.self is tested first, so the HUD is not touched when no battle is up.
    /// </summary>
    private static bool ResultIsUp() => GameBattle.self != null && BattleHUD.self.QuickBattleResult.Visibility.IsOpen;
}
