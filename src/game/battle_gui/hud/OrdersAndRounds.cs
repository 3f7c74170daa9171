namespace Vellmarch.BattleGui;

/// <summary>
/// The face of the end-turn button. While units wait for orders it leads to the next one, or makes the selected one defend.
/// </summary>
public sealed partial class OrdersAndRounds : Component
{
    public static OrdersAndRounds self = null!;

    public UIText WaitCount = null!;
    public UIText ExecuteCount = null!;

    /// <summary>Says under the button what its number counts while a turn is fought; the number alone says nothing.</summary>
    public Entity ExecuteCaption = null!;
    public UIButton EndTurnButton = null!;
    public Entity Icon = null!;
    public Entity IconCombat = null!;
    public Entity IconDefend = null!;
    public Entity OverlayCombat = null!;
    public List<BSUnit> WaitingUnitsList = [];
    public bool bBtnIsDefend;

    public UIImage MagicI = null!;
    public UIImage ArrowI = null!;
    public UIImage FightI = null!;

    /// <summary>The animators of the three round icons, which pulse when their round begins.</summary>
    public Animator? MagicA;
    public Animator? ArrowA;
    public Animator? FightA;

    public int nrOfCastSpellOrders;
    public int nrOfRangedOrders;
    public int nrOfEngageOrders;
    public int nrOfMoveOrders;

    /// <summary>Told to defend this turn, but their hex offered no order. Waiting for them would never end.</summary>
    private readonly HashSet<BSUnit> _passed = [];

    public static bool IsOrdersPhase =>
        BattleFlow.self.CurrentState is BattleFlow.State.Orders or BattleFlow.State.OrdersUnitSelected;

    private static Animator NextUnitMarker => BattleHUD.self.TutorialSuggestionNextUnit;

    private bool AnyoneWaits => WaitingUnitsList.Count > 0;

    public void OnStartPlayerTurn()
    {
        _passed.Clear();
        OnSelectTarget();
        bBtnIsDefend = false;
    }

    public void OnSelect(bool bAttack) => SetMode(defend: true);

    public void OnDeselect() => SetMode(defend: false);

    public void OnSelectTarget()
    {
        RefreshWaitingUnitsList();
        Refresh();
    }

    /// <returns>Whether the press was used up, so that the turn does not end.</returns>
    public bool OnBtn()
    {
        if (!AnyoneWaits || !IsOrdersPhase)
            return false;

        // Standing orders are still being given, or the computer is giving its own.
        if (BSInput.self.IsUnlocked())
            Routines.Run(AdvanceThroughWaitingUnits(), boundTo: Entity);
        return true;
    }

    public void RefreshWaitingUnitsList()
    {
        WaitingUnitsList.Clear();
        WaitingUnitsList.AddRange(GameBattle.self.BSUnits.Where(WaitsForOrder));
    }

    public void Refresh()
    {
        WaitCount.Text = AnyoneWaits ? WaitingUnitsList.Count.ToString() : "";
        Icon.SetActive(AnyoneWaits);
        IconCombat.SetActive(!AnyoneWaits);
        IconDefend.SetActive(false);
        NextUnitMarker.ShowSuggestion();
        if (AnyoneWaits)
            OverlayCombat.SetActive(false);
    }

    /// <summary>With nobody waiting the button ends the turn, and shows neither of these two signs.</summary>
    public void SetIconDefendOn(bool bDefend)
    {
        Icon.SetActive(AnyoneWaits && !bDefend);
        IconDefend.SetActive(AnyoneWaits && bDefend);
        if (bDefend)
            NextUnitMarker.SetVisible(false);
        else
            NextUnitMarker.ShowSuggestion();
    }

    public void ActivateCombatOverlay() => OverlayCombat.SetActive(true);

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame()
    {
        ResetRoundsIcons();
        (MagicA, ArrowA, FightA) = (MagicI.Get<Animator>(), ArrowI.Get<Animator>(), FightI.Get<Animator>());
    }

    private static bool IsPointingAtTargetOf(BSUnit unit)
    {
        var tile = BSInput.self.HighlightedTile;
        return tile != null && tile.WithUnit != null && tile.WithUnit.PossiblePermanentTargetOf == unit;
    }

    private static IEnumerator<Wait> Select(BSUnit unit)
    {
        if (BSInput.self.SelectedUnit != null)
            yield return Wait.For(BattleFlow.self.OrdersUnitSelected_OnDeselect());
        yield return Wait.For(BattleFlow.self.Orders_OnSelect(unit));
    }

    private bool WaitsForOrder(BSUnit unit) =>
        unit.Owner.IsActiveHuman()
        && !unit.Stats.Berserk
        && !unit.m_oUnit.HasFearBuff()
        && unit.PreparedOrder == null
        && !IsPointingAtTargetOf(unit)
        && !_passed.Contains(unit);

    private void SetMode(bool defend)
    {
        OnSelectTarget();
        bBtnIsDefend = defend;
        SetIconDefendOn(defend);
    }

    private IEnumerator<Wait> AdvanceThroughWaitingUnits()
    {
        var selected = BSInput.self.SelectedUnit;
        yield return Wait.For(bBtnIsDefend && selected != null ? Defend(selected) : Select(WaitingUnitsList[^1]));
        SetIconDefendOn(bBtnIsDefend);
    }

    private IEnumerator<Wait> Defend(BSUnit unit)
    {
        BSInput.self.Dehighlight();
        unit.GUI.OnDeselectOrder();
        yield return Wait.For(BattleFlow.self.OrdersUnitSelected_OnSelectTarget(unit.m_Tile, false));
        if (unit.PreparedOrder == null)
            _passed.Add(unit);
        OnSelectTarget();
    }
}
