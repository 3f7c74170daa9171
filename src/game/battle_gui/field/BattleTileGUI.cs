namespace Vellmarch.BattleGui;

/// <summary>The look of one hex of the battle field, and the icon that lies on it.</summary>
public sealed class BattleTileGUI : Component
{
    public enum State
    {
        NORMAL = 0,
        DEPLOY_FRIENDLY = 1,
        DEPLOY_ENEMY = 2,
        HIGHLIGHT = 3,
        HIDDEN = 4,
        POSSIBLE_MOVE = 5,
        POSSIBLE_TARGET = 6,
        POSSIBLE_PERMANENT = 7,
        END_TURN = 8,
    }

    private const float IconPower = 0.9f;
    private const float BillboardOverlay = 0.8f;

    /// <summary>The animator trigger of each state.</summary>
    public static readonly IReadOnlyList<string> Triggers =
    [
        "Normal",
        "DeployFriendly",
        "DeployEnemy",
        "Highlight",
        "Hidden",
        "PossibleMove",
        "PossibleTarget",
        "PossiblePermanent",
        "EndTurn",
    ];

    private static readonly Color TargetPulse = new(1, 0.66f, 0.66f);

    public float IconNormalVisible;
    public float IconHoverVisible;
    public MeshRenderer Hex = null!;
    public MeshRenderer Icon = null!;

    /// <summary>Only the frame's last state reaches the animator.</summary>
    public bool StateChange;
    public State HexState;
    public Animator HexAnim = null!;
    public GUISelectionDecal IconAnim = null!;
    public bool BillboardIcon;
    public BSTile Tile = null!;
    public bool IsHexVisible;
    public bool IsIconVisible;

    public void Init(BSTile tile) => Tile = tile;

    public void RefreshDeployMaterial()
    {
        if (Tile == null)
            Tile = GetInParents<BSTile>()!;

        IsHexVisible = Tile.WithObstacle == null;
        bool ownZone = IsHexVisible && Tile.IsCurrentPlayerDeployZone();
        if (ownZone)
            Hex.Material = BattleGridLibrary.self.HexDeployFriendly;
        else if (IsHexVisible && Tile.IsCurrentEnemyPlayerDeployZone())
            Hex.Material = BattleGridLibrary.self.HexDeployEnemy;
        SetState(ownZone ? State.DEPLOY_FRIENDLY : RestingState);
    }

    public void OnEndDeploy() => SetState(RestingState);

    // The hex under the pointer has no look of its own.
    public void HighlightHexDeploy() { }

    public void DehighlightHexDeploy() { }

    public void HighlightHex() { }

    public void DehighlightHex() { }

    /// <summary>A hex that the selected unit can go to lights up; an enemy that it can strike pulses instead.</summary>
    public void RefreshHexVisibility(bool forceNormal, bool isRangedUnitSelected, bool inRange, bool indirect)
    {
        var unit = Tile.WithUnit;
        bool blocked = Tile.WithObstacle != null;
        bool offersOrder = !blocked && !forceNormal && Tile.TargetForPossibleOrder != null;
        if (offersOrder && unit != null && !unit.Owner.IsActiveHuman())
        {
            unit.Highlight.SetPulse(TargetPulse, less: isRangedUnitSelected && indirect);
            SetState(State.NORMAL);
            return;
        }

        SetState(
            blocked ? State.HIDDEN
            : offersOrder ? State.POSSIBLE_MOVE
            : State.NORMAL
        );
        if (unit != null)
            unit.Highlight.ClearPulse();
    }

    public void SetMainIcon(Material icon, bool billboard)
    {
        Icon.Material = icon;
        IconAnim.Refresh(IconPower, billboard ? BillboardOverlay : 0, false);
        if (!billboard)
            Icon.Entity.LocalRotation = LyingFlat;
        BillboardIcon = billboard;
        IsIconVisible = true;
    }

    public void PulseMainIcon(Material icon)
    {
        Icon.Material = icon;
        IconAnim.Refresh(1, 0, true);
        Icon.Entity.LocalRotation = LyingFlat;
        BillboardIcon = IsIconVisible = false;
    }

    public void HighlightIcon() => IconAnim.Refresh(IsIconVisible ? IconHoverVisible : 0, 0, false);

    public void DehighlightIcon() => IconAnim.Refresh(IsIconVisible ? IconNormalVisible : 0, 0, false);

    /// <summary>Shows the latest of the player's orders aimed here; the selected unit's order goes before all others.</summary>
    public void RefreshMainIcon(bool clear)
    {
        IconAnim.Refresh(0, 0, false);
        IsIconVisible = false;
        if (clear)
            return;

        var aimedHere = Tile.TargetForPreparedOrders;
        if (aimedHere.Count > 0 && aimedHere[0].m_oBSUnit.Owner.IsCurrentHumanPlayer())
            ShowEndIcon(aimedHere[^1]);

        var selected = BSInput.self.SelectedUnit;
        if (selected != null && selected.PreparedOrder != null && selected.PreparedOrder.GetTarget() == Tile)
            ShowEndIcon(selected.PreparedOrder);
    }

    public void RefreshObstacleVisibility(bool inRangedUnit, bool hide)
    {
        var obstacle = Tile.WithObstacle;
        if (obstacle == null)
            return;
        if (!inRangedUnit || hide)
        {
            IconAnim.Refresh(0, 0, false);
            return;
        }

        if (obstacle.ObsType == BSObstacle.Type.Full)
            SetMainIcon(BattleGridLibrary.self.CoverObstFull, billboard: true);
        else if (obstacle.ObsType == BSObstacle.Type.Half)
            SetMainIcon(BattleGridLibrary.self.CoverObstHalf, billboard: true);
        BillboardIcon = true;
    }

    protected override void OnLateFrame()
    {
        if (StateChange && Enum.IsDefined(HexState))
            HexAnim.SetTrigger(Triggers[(int)HexState]);
        StateChange = false;

        if (BillboardIcon)
            FieldCamera.Face(Icon.Entity);
    }

    /// <summary>Turned with the camera when it stands behind the defender, so that no icon is upside down.</summary>
    private static Quaternion LyingFlat => Rotations.Look(-FieldCamera.Ahead);

    private State RestingState => IsHexVisible ? State.NORMAL : State.HIDDEN;

    private void SetState(State state)
    {
        HexState = state;
        StateChange = true;
    }

    private void ShowEndIcon(BaseOrder order)
    {
        var marks = BattleUnitGUI.MarksOf(order);
        if (marks != null)
            SetMainIcon(order.m_oBSUnit.m_Tile == Tile ? marks.SelfEndIcon : marks.EndIcon, billboard: false);
    }
}
