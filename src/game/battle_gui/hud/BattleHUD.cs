/*
 * Passes the events of a battle on to the panels of its screen: deployment, selection, pointing at
 * a tile and the end of a turn. Selecting a unit fills the friendly and versus panels and starts
 * the order bar's slide; pointing at an enemy adds its panel and the comparison, and leaving the
 * tile restores the selected unit's view. Other classes reach the screen through self, which is
 * set on waking. Messages and slides that take time run as routines bound to this entity.
 */
namespace Vellmarch.BattleGui;

/// <summary>The battle's screen. It keeps no state of its own: the flow, the input and the rules call its hooks.</summary>
public sealed partial class BattleHUD : Component
{
    private const float NoValidTargetTime = 2;
    private const float MessageShowing = 0.1f;

    public static BattleHUD self = null!;

    public GameMenu GameMenu = null!;
    public GUIToolTipManager ToolTips = null!;

    public GUIAbilityButton Ability_Q = null!;
    public GUIAbilityButton Ability_W = null!;
    public GUIAbilityButton Ability_E = null!;
    public GUIAbilityButton Ability_R = null!;
    public GUIAbilityButton Ability_1 = null!;
    public GUIAbilityButton Ability_2 = null!;
    public GUIAbilityButton Ability_3 = null!;
    public int AbilityButtonSpacing;
    public Animator DecoL_Anim = null!;
    public Animator DecoR_Anim = null!;

    public OrdersAndRounds OrdersAndRounds = null!;
    public BattleHUDMiddle MiddlePanel = null!;
    public GUIVisibility NoValidTarget = null!;
    public BattleHUDUnitStats FriendlyInfo = null!;
    public BattleHUDUnitStats EnemyInfo = null!;
    public BattleHUDUnitIcon UnitIcon = null!;
    public GUIVisibility oDeploy = null!;
    public GUIVisibility oAfterDeploy = null!;
    public CanvasGroup DeploBtnCG = null!;
    public QuickBattleResult QuickBattleResult = null!;

    /// <summary>The unit whose orders the bar shows. There is none while the bar slides.</summary>
    public BSUnit? oBSUnitCommand;

    public GUITutorial Tutorial = null!;
    public Animator TutorialSuggestionDeploy = null!;
    public Animator TutorialSuggestionTile = null!;
    public Animator TutorialSuggestionAbility = null!;
    public Animator TutorialSuggestionNextUnit = null!;
    public BSTile? SuggestedTile;
    public BaseOrder? SuggestedOrder;

    public void OnSelectDeploy(BSUnit unit)
    {
        ShowFriend(unit);
        // The deploy button is locked while a unit is selected for placing, and OnDeselectDeploy
        // unlocks it again.
        DeploBtnCG.Interactable = false;
    }

    public void OnDeselectDeploy()
    {
        HideFriend();
        DeploBtnCG.Interactable = true;
    }

    public void OnEndDeploy()
    {
        oDeploy.Refresh(false, false);
        oAfterDeploy.Refresh(true, false);
    }

    public void OnStartPlayerTurn()
    {
        SetDecor(0);
        OrdersAndRounds.OnStartPlayerTurn();
    }

    public void OnSelect(BSUnit unit)
    {
        FriendlyInfo.Refresh(unit.m_oUnit);
        MiddlePanel.Refresh(unit, null);
        OrdersAndRounds.OnSelect(unit.m_Tile.TargetForPossibleOrder == null);
        // The bar fills only after the slide, so oBSUnitCommand is not yet this unit when OnSelect
        // returns. If a deselection ran just before, its routine ends first and this one decides.
        Routines.Run(ComandSlideIn(unit), boundTo: Entity);
    }

    public void OnDeselect()
    {
        HideFriend();
        Routines.Run(ComandSlideIn(null), boundTo: Entity);
        OrdersAndRounds.OnDeselect();
    }

    public void OnSelectTarget(BSTile tile) => OrdersAndRounds.OnDeselect();

    public void OnHighlightTile(BSTile? tile)
    {
        var unit = tile != null ? tile.WithUnit : null;
        // An empty hex changes nothing here; clearing what the last hex showed is left to
        // OnDehighlightTile.
        if (unit == null)
            return;

        // A unit of the player whose turn it is takes the friendly panel, even while another unit
        // is selected. Any other unit goes to the enemy panel.
        if (unit.Owner.IsCurrentHumanPlayer())
        {
            ShowFriend(unit);
            return;
        }
        EnemyInfo.Refresh(unit.m_oUnit);
        // The selected unit may be null, and the versus panel then shows the enemy's blow alone.
        // With both units it predicts what each would do to the other.
        MiddlePanel.Refresh(BSInput.self.SelectedUnit, unit);
        UnitIcon.Refresh(unit);
    }

    public void OnDehighlightTile()
    {
        EnemyInfo.Hide();
        var selected = BSInput.self.SelectedUnit;
        // Pointing at another unit has replaced the portrait and perhaps the friendly panel, so
        // the selected unit is shown anew instead of just hiding the enemy.
        if (selected != null)
            ShowFriend(selected);
        else
            HideFriend();
    }

    public void OnStartBattleBtn()
    {
        BattleFlow.self.NextPlayer();
        Tutorial.ActivateTutorial(TutorialMessage.ID.Orders);
    }

    /// <summary>Walks through the units that wait for an order, and ends the turn when there is none.</summary>
    public void OnEndTurnBtn()
    {
        // A true result means that the press was spent on the units still waiting for orders, so
        // the turn goes on.
        if (OrdersAndRounds.OnBtn())
            return;

        // The panels are put away before the check below, so they vanish even when the press does
        // not end the turn.
        HideFriend();
        EnemyInfo.Hide();
        TutorialSuggestionNextUnit.SetVisible(false);

        // A hot-seat turn resolves with the input unlocked. A press while the last turn is still being wound up ends
        // nothing, and must not leave the button looking as if the next fight had begun.
        if (BSInput.self.Locked > 0 || !OrdersAndRounds.IsOrdersPhase)
            return;
        OrdersAndRounds.ActivateCombatOverlay();
        BattleFlow.self.NextPlayer();
    }

    public void OnNoValidTarget()
    {
        // A call while the message stands at an alpha of 0.1 or more is dropped, so repeated
        // presses on an order without targets do not extend its two seconds.
        if (NoValidTarget.Alpha < MessageShowing)
            Routines.Run(ReportNoValidTarget(), boundTo: Entity);
    }

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame()
    {
        // The screen starts with the deployment controls. OnEndDeploy swaps them for those of the
        // battle.
        oDeploy.Refresh(true, false);
        TutorialSuggestionDeploy.ShowSuggestion();
        oAfterDeploy.Refresh(false, false);
    }

    private void ShowFriend(BSUnit unit)
    {
        FriendlyInfo.Refresh(unit.m_oUnit);
        MiddlePanel.Refresh(unit, null);
        UnitIcon.Refresh(unit);
    }

    private void HideFriend()
    {
        FriendlyInfo.Hide();
        MiddlePanel.Refresh(null, null);
        UnitIcon.Hide();
    }

    private IEnumerator<Wait> ReportNoValidTarget()
    {
        NoValidTarget.Refresh(true, true);
        yield return Wait.Seconds(NoValidTargetTime);
        NoValidTarget.Refresh(false, false);
    }
}
