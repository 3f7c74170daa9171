namespace Vellmarch.Tools;

/// <summary>
/// Watches a battle for what must never happen: a unit that reports twice in a round or not at all, two units on one
/// tile, a tile and its unit out of step, a round that never ends. It also notes the orders given and the spells cast.
/// </summary>
public sealed class BattleReferee : IDisposable
{
    private const string Separator = " _____ ";

    /// <summary>A turn with every unit walking, shooting and striking passes in a minute of game time or so.</summary>
    private const float LongestTurnSeconds = 600;

    // The closers log their round's reporters; the retreat round and the buff round count without names.
    private static readonly string[] NamedRounds =
    [
        "MagicCastFinished",
        "RangeAttackFinished",
        "MoveFinished",
        "MeleeAttackFinished",
    ];

    private readonly List<string> _faults = [];
    private readonly Dictionary<Entity, int> _numbers = [];
    private readonly Dictionary<(BSUnit Unit, Skill.ID Spell), int> _charges = [];
    private float _resolvingSeconds;
    private bool _wasResolving;

    public BattleReferee() => Log.Written += Hear;

    public HashSet<Skill.ID> Offered { get; } = [];

    public HashSet<Skill.ID> Ran { get; } = [];

    public int Rounds { get; private set; }

    public int Turns { get; private set; }

    public void Dispose() => Log.Written -= Hear;

    /// <summary>Throws for the first fault seen so far.</summary>
    public void Verdict()
    {
        if (_faults.Count > 0)
            throw new InvalidOperationException(string.Join("; ", _faults.Take(3)));
    }

    /// <summary>Runs in the game, after every frame, whoever steps the host.</summary>
    public IEnumerator<Wait> Watch()
    {
        while (true)
        {
            AfterFrame(Clock.Delta);
            yield return Wait.Frame;
        }
    }

    /// <summary>Names the units apart, and watches the turn being resolved.</summary>
    private void AfterFrame(float frameSeconds)
    {
        var battle = GameBattle.self;
        if (battle == null || battle.AttackingPlayer == null || battle.DefendingPlayer == null)
            return;
        NameApart(battle);

        bool resolving = BattleFlow.self.CurrentState == BattleFlow.State.Resolve && !GameBattle.IsBeingLeft;
        if (resolving && !_wasResolving)
            OnResolutionStart(battle);
        if (!resolving && _wasResolving)
            OnResolutionEnd();
        _wasResolving = resolving;

        _resolvingSeconds = resolving ? _resolvingSeconds + frameSeconds : 0;
        if (_resolvingSeconds > LongestTurnSeconds)
            Fault($"turn {BattleFlow.self.BattleTurn} stalls in round {BattleCmd.self.m_nAuxRound} ({Waiting()})");
    }

    /// <summary>What the order bar shows a human for this unit now, clickable or not.</summary>
    public void NoteOffered(BSUnit unit)
    {
        var hud = BattleHUD.self;
        List<GUIAbilityButton> buttons = [];
        hud.GetAbilityButtons(buttons);
        foreach (var button in buttons.Where(button => button.Btn.Interactable))
        {
            var order = unit.m_oUnit.GetActiveOrderOfKey(button.Key, unit.IsEngaged());
            if (order != null)
                Offered.Add(order.m_SkillID);
        }
    }

    private static string Waiting()
    {
        var cmd = BattleCmd.self;
        return $"moves {cmd.m_nMoveFinishedCount}, spells {cmd.m_nMagicCastFinishedCount}, shots {cmd.m_nRangeAttackFinishedCount}, "
            + $"strikes {cmd.m_nMeleeAttackFinishedCount}, retreats {cmd.m_nRetreatFinishedCount} of {cmd.GetTotalNrOfUnits()}";
    }

    private void Fault(string what)
    {
        var turn = BattleFlow.self != null ? BattleFlow.self.BattleTurn : 0;
        if (_faults.Count < 10)
            _faults.Add($"turn {turn}: {what}");
    }

    private void NameApart(GameBattle battle)
    {
        foreach (var side in new[] { battle.AttackingPlayer, battle.DefendingPlayer })
        {
            foreach (var unit in side.Entity.Children)
            {
                if (!_numbers.ContainsKey(unit))
                {
                    _numbers[unit] = _numbers.Count;
                    unit.Name = $"{unit.Name}~{_numbers[unit]}";
                }
            }
        }
    }

    private void OnResolutionStart(GameBattle battle)
    {
        Turns++;
        _charges.Clear();
        foreach (var unit in battle.BSUnits)
        {
            if (unit.PreparedOrder != null && unit.PreparedOrder is not Base1Order)
                Ran.Add(unit.PreparedOrder.m_SkillID);
            foreach (var spell in unit.m_oUnit.SpellsByPrecedence().Where(spell => spell.HasTarget()))
                _charges[(unit, spell.m_SkillID)] = spell.m_Mana;
        }
    }

    // A spell ran when it spent a charge; an aimed spell that the caster never got to is no fault.
    private void OnResolutionEnd()
    {
        foreach (var ((unit, spell), charges) in _charges)
        {
            var order = unit.m_oUnit.GetMagicOrder(spell);
            if (order != null && order.m_Mana < charges)
                Ran.Add(spell);
        }
    }

    private void Hear(string message)
    {
        var round = Array.Find(NamedRounds, name => message.StartsWith(name, StringComparison.Ordinal));
        if (round == null || GameBattle.self == null)
            return;
        Rounds++;

        var parts = message.Split(Separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var reporters = parts.Length >= 3 ? parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries) : [];
        var twice = reporters
            .Where(name => name.Contains('~'))
            .GroupBy(name => name)
            .FirstOrDefault(g => g.Count() > 1);
        if (twice != null)
            Fault($"{twice.Key} reports {twice.Count()} times in {round}");
        if (parts.Length >= 3 && int.TryParse(parts[^1], out int count) && count != reporters.Length)
            Fault($"{round} counts {count} reports from {reporters.Length} units");
        CheckTiles(round);
    }

    private void CheckTiles(string round)
    {
        var units = GameBattle.self.BSUnits;
        foreach (var pair in units.GroupBy(unit => unit.m_Tile).Where(pair => pair.Count() > 1))
            Fault(
                $"after {round} {string.Join(" and ", pair.Select(unit => unit.Entity.Name))} share {pair.Key.Entity.Name}"
            );
        foreach (var unit in units.Where(unit => unit.m_Tile.WithUnit != unit))
            Fault(
                $"after {round} {unit.Entity.Name} stands on {unit.m_Tile.Entity.Name}, which holds {(unit.m_Tile.WithUnit != null ? unit.m_Tile.WithUnit.Entity.Name : "nobody")}"
            );
        foreach (
            var tile in GameBattle.self.BSTiles.Where(tile => tile.WithUnit != null && !units.Contains(tile.WithUnit))
        )
            Fault($"after {round} {tile.Entity.Name} holds {tile.WithUnit!.Entity.Name}, who has left the battle");
    }
}
