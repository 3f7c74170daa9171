namespace Vellmarch.BattleRules;

/// <summary>A unit's state on the battle field. It sits beside the <see cref="Unit"/> for the length of a battle.</summary>
public sealed partial class BSUnit : Component
{
    public BSTile m_Tile = null!;
    public BattlePlayer Owner = null!;
    public Unit m_oUnit = null!;
    public BaseOrder? PreparedOrder;
    public BSUnit? PossiblePermanentTargetOfValue;
    public BSTile? OrderTaretForPossiblePermanentTargetOf;

    /// <summary>The enemy that this unit follows from turn to turn.</summary>
    public BSUnit? PermanentTarget;
    public List<BSUnit> PermanentTargetOf = [];
    public BattleUnitGUI GUI = null!;
    public GUIUnitHighlight Highlight = null!;
    public BattleCmdMove m_oBattleCmdMove = null!;
    public BattleCmdEngage m_oBattleCmdEngage = null!;
    public int m_XP;

    /// <summary>Where the unit plans to stand at each movement tick of this turn.</summary>
    public BSTile[] m_lOccupiedTiles = new BSTile[BattleInfo.MaxNrOfMovementTicks];
    public bool Redeploying;
    public bool RedeployLinkedToCursor;
    public bool RedeployAboveGround;

    /// <summary>The enemies that strike before this unit does.</summary>
    public List<BSUnit> m_lWaitFor = [];
    public List<Base1Order.eOrderType> castedMageSpells = [];

    public SoldierStats Stats => m_oUnit.Stats;

    /// <summary>The other side's own list, not a copy.</summary>
    public List<BSUnit> Enemies => Owner.GetOtherPlayer().GetUnits();

    /// <summary>A fallen unit stays on its tile until the round ends.</summary>
    public bool CanFight => m_oUnit.Health > 0 && GetNrOfSoldiers() > 0;

    /// <summary>Not the same as existing: a fallen leader goes back to its army with a point of health.</summary>
    public static bool IsInBattle([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] BSUnit? unit) =>
        unit != null && GameBattle.self.BSUnits.Contains(unit);

    public Vector3 ForwardDirection() => Owner.Attacker ? Vector3.UnitZ : -Vector3.UnitZ;

    public void Select()
    {
        GUI.OnSelect();
        Voice(static voice => voice.PlayOnSelect());
    }

    public void Deselect() => GUI.OnDeselect();

    public void TakeTile(BSTile tile)
    {
        m_Tile = tile;
        tile.WithUnit = this;
    }

    /// <summary>Leaves the tile alone when another unit has already stepped onto it.</summary>
    public void VacateTile()
    {
        if (m_Tile.WithUnit == this)
            m_Tile.WithUnit = null;
    }

    protected override void OnWake() => m_oUnit = Require<Unit>();

    protected override void OnFirstFrame()
    {
        GUI = GetInChildren<BattleUnitGUI>(includeInactive: true)!;
        GameBattle.self.RearrangeSoldiers(Entity);
        m_oUnit.BuffablesObj = Entity.Find("Buffables")!;
        m_oUnit.AddBuffable(Skill.ID.None, null, 0);
    }

    private void Voice(Action<SoldierSound> play)
    {
        var voice = GetInChildren<SoldierSound>();
        if (voice != null)
            play(voice);
    }

    private void OnHealthBar(Action<GUIHUDHealthBar> show)
    {
        var anchor = Get<AttachHUD>();
        var bar = anchor != null && anchor.AttachedHUD != null ? anchor.AttachedHUD.Get<GUIHUDHealthBar>() : null;
        if (bar != null)
            show(bar);
    }
}
