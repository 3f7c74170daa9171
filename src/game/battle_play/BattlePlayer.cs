namespace Vellmarch.BattlePlay;

/// <summary>One side of a battle. Its units, and nothing else, are its children: a side without children has lost.</summary>
public class BattlePlayer : Component
{
    public const string AttackerName = "AttackingArmy";
    public const string DefenderName = "DefendingArmy";

    public bool Attacker;
    public bool Human;
    public bool Done;
    public bool Defeated;
    public int TotalRoundDamage;

    private readonly List<Unit> _fallenLeaders = [];
    private readonly List<string> _fallen = [];

    /// <summary>What the side's fallen were called, in the order in which they fell. Leaders carried off do not count.</summary>
    public IReadOnlyList<string> Fallen => _fallen;

    private bool IsAttackingSide => this == GameBattle.self.AttackingPlayer;
    private bool IsCurrent => this == BattleFlow.self.CurrentPlayer;

    public void Init(bool attacker, bool human)
    {
        Attacker = attacker;
        Human = human;
    }

    public BattlePlayer GetOtherPlayer() =>
        IsAttackingSide ? GameBattle.self.DefendingPlayer : GameBattle.self.AttackingPlayer;

    /// <summary>The live list, not a copy.</summary>
    public List<BSUnit> GetUnits() =>
        IsAttackingSide ? GameBattle.self.BSAttackingUnits : GameBattle.self.BSDefendingUnits;

    public bool IsCurrentHumanPlayer() => Human && IsCurrent;

    public bool IsCurrentAIPlayer() => !Human && IsCurrent;

    /// <summary>Whether a human may act for this side now: always against the computer, in turns in hot-seat.</summary>
    public bool IsActiveHuman() => Human && (!GetOtherPlayer().Human || IsCurrent);

    /// <summary>The unit is gone from the field and from its army; only its name is kept, as the player knew it.</summary>
    public void RememberFallen(Unit unit) => _fallen.Add(BattleGuiTexts.Title(unit, unit.Name));

    /// <summary>A leader carried off the field keeps its equipment for as long as its side fights on.</summary>
    public void RememberFallenLeader(Unit leader) => _fallenLeaders.Add(leader);

    public void LootFallenLeaders()
    {
        foreach (var leader in _fallenLeaders)
            leader.AddItemsToLoot();
        _fallenLeaders.Clear();
    }
}
