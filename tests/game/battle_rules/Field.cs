namespace Vellmarch.Tests.Game.BattleRules;

/// <summary>A quick battle of the given kinds, deployed and waiting for the human's first orders.</summary>
public sealed class Field : IDisposable
{
    private readonly GameDriver _game;

    public Field(Unit.ID[] attackers, Unit.ID[] defenders, int seed = 7, bool humanDefends = false)
    {
        _game = GameDriver.Headless(new() { Seed = seed });
        Hand = _game.Starting(game =>
        {
            var hand = game.StartQuickBattle(attackers, defenders, humanDefends: humanDefends);
            hand.StartBattle();
            return hand;
        });
    }

    public BattleHand Hand { get; }

    public Pilot Pilot => _game.Pilot;

    public static GameBattle Battle => GameBattle.self;

    public static List<BSUnit> Attackers => Battle.BSAttackingUnits;

    public static List<BSUnit> Defenders => Battle.BSDefendingUnits;

    public static BSTile TileAt(int x, int y) => Battle.BSTiles.Find(tile => tile.Coords.Equals(new HexCoords(x, y)))!;

    /// <summary>Takes the obstacles off the field, so that a test can lay out the units as it likes.</summary>
    public static void ClearObstacles()
    {
        foreach (var tile in Battle.BSTiles)
            tile.WithObstacle = null;
    }

    /// <summary>Moves a unit to a tile at once, as a summons or a deployment would.</summary>
    public static void Place(BSUnit unit, int x, int y)
    {
        unit.VacateTile();
        unit.TakeTile(TileAt(x, y));
        unit.InitOccupied();
    }

    /// <summary>Gives the unit a poison that it cannot outlive: it falls in the first round of the next turn.</summary>
    public static void PoisonToDeath(BSUnit unit)
    {
        unit.Stats.MagicArmor = 0;
        var venom = Vellmarch.Content.Effects.Buff(Skill.ID.Poison)!.Copy();
        unit.m_oUnit.AddBuffable(Skill.ID.Poison, venom, 10 * unit.m_oUnit.Health);
    }

    /// <summary>Ends the turn as a player would who lets every unit without an order hold its ground.</summary>
    /// <param name="until">Stops waiting when this holds, in the middle of the turn.</param>
    public void EndTurn(Func<bool>? until = null)
    {
        Hand.Deselect();

        // Orders given here rather than by a click leave the list of those who wait as it was.
        BattleHand.TurnButton.OnSelectTarget();
        for (int presses = 0; BattleHand.TurnButton.WaitingUnitsList.Count > 0; presses++)
        {
            Assert.True(presses < 4 * Battle.BSUnits.Count, "the units never stop waiting for orders");
            Hand.PressTurnButton();
        }
        Hand.PressTurnButton();
        if (until != null)
            Pilot.WaitUntil(until);
        else
            Hand.AwaitMove();
    }

    /// <summary>Checks that a report comes this long after a command has settled, to within a frame or two.</summary>
    public void AssertReportsAfter(float seconds, Func<bool> settled, Func<bool> reported)
    {
        Pilot.WaitUntil(settled);
        var from = Clock.Time;
        Pilot.WaitUntil(reported);
        Assert.InRange(Clock.Time - from, seconds - 0.001f, seconds + 2 * Pilot.FrameSeconds);
    }

    public void Dispose() => _game.Dispose();
}
