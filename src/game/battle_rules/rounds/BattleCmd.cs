namespace Vellmarch.BattleRules;

/// <summary>
/// Resolves a turn: starts the units' commands round by round and goes on when all have reported. There is no
/// time-out, so every unit must report exactly once in every round, whether it acts or not.
/// </summary>
public sealed partial class BattleCmd : Component
{
    private const float PauseAfterTurn = 0.05f;

    public static BattleCmd self = null!;

    public List<Unit> TurnInitiativeList = [];
    public int m_nApplyBuffFinishedCount;
    public int m_nMoveFinishedCount;
    public string m_sMoveDebug = "";
    public string m_sMagicCastDebug = "";
    public int m_nMagicCastFinishedCount;
    public string m_sRangeAttackDebug = "";
    public int m_nRangeAttackFinishedCount;
    public string m_sMeleeDebug = "";
    public int m_nMeleeAttackFinishedCount;
    public int m_nRetreatFinishedCount;
    public RoundType m_nAuxRound = RoundType.RT_NONE;
    public bool m_bTurnResolving;

    /// <summary>True as long as only berserkers have struck for the human side.</summary>
    public bool bJustBerserkAttack = true;

    public enum RoundType
    {
        RT_NONE = -1,
        RT_APPLY_BUFF,
        RT_CASTING_SPELLS,
        RT_SHOOT_ARROWS,
        RT_CLOSE_COMBAT,
        RT_AUX_MOVE,
        RT_AUX_MELEE,
        RT_AUX_RETREAT,
    }

    private static Entity Attackers => GameBattle.self.AttackingPlayer.Entity;

    private static Entity Defenders => GameBattle.self.DefendingPlayer.Entity;

    /// <summary>A summon joins these a frame after it has joined its army.</summary>
    private static List<BSUnit> BattleUnits => GameBattle.self.BSUnits;

    private static OrdersAndRounds RoundDisplay => BattleHUD.self.OrdersAndRounds;

    public static IEnumerable<BSUnit> UnitsOf(Entity army) => army.Children.Select(child => child.Require<BSUnit>());

    /// <summary>Runs a routine that ends with its owner, or as soon as the battle is being left.</summary>
    public static Routine? Run(IEnumerator<Wait> steps, Component owner) => Routines.Run(WhileFighting(steps), owner);

    public IEnumerator<Wait> ResolveTurn()
    {
        m_bTurnResolving = true;
        OnEndTurnStart();
        while (m_bTurnResolving && !GameBattle.IsBeingLeft)
            yield return Wait.Frame;
    }

    public void OnEndTurnStart()
    {
        SetRound(RoundType.RT_APPLY_BUFF);
        ResetCommandsParametres();
        ApplyBuffs();
    }

    /// <summary>Tests for victory and prepares the choices of the next turn.</summary>
    public IEnumerator<Wait> AfterCommands() => WhileFighting(PrepareNextTurn());

    public void SetRound(RoundType round) => RoundDisplay.UpdateRoundsIcons(round);

    public void ResetCommandsParametres()
    {
        foreach (var unit in BothArmies())
        {
            unit.Require<BattleCmdRangedAttack>().ResetBeforeCommand();
            unit.Require<BattleCmdLightning>().CommitFear();
        }
    }

    public int GetTotalNrOfUnits() => Attackers.Children.Count + Defenders.Children.Count;

    public bool OneArmyIsDead() => Attackers.Children.Count == 0 || Defenders.Children.Count == 0;

    protected override void OnWake()
    {
        self = this;
        bJustBerserkAttack = true;
    }

    private static IEnumerator<Wait> WhileFighting(IEnumerator<Wait> steps)
    {
        while (!GameBattle.IsBeingLeft && steps.MoveNext())
            yield return steps.Current;
    }

    private static List<BSUnit> BothArmies() => [.. UnitsOf(Attackers), .. UnitsOf(Defenders)];

    private static List<BSUnit> Shuffled(List<BSUnit> units)
    {
        BattleInfo.RandomiseList(units);
        return units;
    }

    private IEnumerator<Wait> PrepareNextTurn()
    {
        yield return Wait.Seconds(PauseAfterTurn);
        RoundDisplay.ResetExecuteOrdersCount();
        if (VictoryOccurred())
            yield return Wait.Frame;

        ResetAbilities();
        GenerateMagicTargetsArmy(Attackers);
        GenerateMagicTargetsArmy(Defenders);
        RefreshInitiatileList();
        GenerateDefend();
        GenerateEngagements();
        GenerateMoves();
        GenerateRetreat(Attackers);
        GenerateRetreat(Defenders);
        RefreshBuffers();
        m_bTurnResolving = false;
    }
}
