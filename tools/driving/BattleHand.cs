namespace Vellmarch.Tools;

/// <summary>Commands the battle that is running with the mouse alone, as a player who follows the suggestions would.</summary>
public sealed class BattleHand(Pilot pilot)
{
    private const int MostTurns = 60;
    private const float LongestTurnSeconds = 300;

    public static bool IsOver =>
        GameBattle.IsBeingLeft || BattleFlow.self.CurrentState == BattleFlow.State.BattleResults;

    /// <summary>The units of the human whose turn it is.</summary>
    public static List<BSUnit> Own => GameBattle.self.BSUnits.FindAll(unit => unit.Owner.IsActiveHuman());

    public static OrdersAndRounds TurnButton => BattleHUD.self.OrdersAndRounds;

    /// <summary>The hot-seat notice that is up, if any.</summary>
    public static Entity? Notice
    {
        get
        {
            var all = GUIHotSeatMessages.self;
            Entity[] notices = [all.DeployAttacker, all.DeployDefender, all.Attacker, all.Defender, all.Resolve];
            return Array.Find(notices, notice => notice.IsActive);
        }
    }

    private static bool IsMyMove =>
        BSInput.self.IsUnlocked() && BattleFlow.self.CurrentState != BattleFlow.State.Resolve;

    public static Vector2 PointOn(BSTile tile) =>
        BattleCamera.self.CameraComponent.WorldToScreen(tile.Entity.Position).XY();

    public void Click(BSTile tile)
    {
        pilot.Click(PointOn(tile));
        pilot.WaitFrames(2);
    }

    /// <summary>A short way counts as a drag only after the unit has been held for a moment.</summary>
    public void PickUp(BSUnit unit)
    {
        pilot.Press(PointOn(unit.m_Tile));
        pilot.WaitUntil(() => BSInput.self.DragInProgress);
    }

    public void Drag(BSUnit unit, BSTile to)
    {
        PickUp(unit);
        pilot.GlideTo(PointOn(to));
        pilot.Release();
        AwaitMove();
    }

    /// <summary>Selects a unit, whatever is selected now, and waits for its order bar.</summary>
    public void Select(BSUnit unit)
    {
        Deselect();
        Click(unit.m_Tile);
        pilot.WaitUntil(() => BattleHUD.self.oBSUnitCommand == unit, limitSeconds: 3);
    }

    /// <summary>Clicks beside the field.</summary>
    public void Deselect()
    {
        if (BSInput.self.SelectedUnit == null)
            return;
        pilot.Click(new Vector2(2, Display.Height / 3f));
        pilot.WaitFrames(2);
    }

    public void StartBattle()
    {
        AwaitMove();
        pilot.Click("Deploy/Start battle");
        AwaitMove();
    }

    public void PressTurnButton()
    {
        pilot.Click(TurnButton.EndTurnButton);
        pilot.WaitFrames(4);
    }

    /// <summary>Gives every waiting unit the suggested order, or has it hold its ground when that cannot be clicked.</summary>
    public void GiveOrders()
    {
        for (int presses = 0; TurnButton.WaitingUnitsList.Count > 0; presses++)
        {
            if (presses > 4 * GameBattle.self.BSUnits.Count)
                throw new PilotException("The units never stop waiting for orders.");
            bool selects = !TurnButton.bBtnIsDefend;
            PressTurnButton();
            if (selects)
                FollowSuggestion();
        }
    }

    public void PlayTurn()
    {
        GiveOrders();
        PressTurnButton();
        AwaitMove();
    }

    /// <summary>Plays every human side, from wherever the battle stands, until it is decided.</summary>
    public void FightToTheEnd()
    {
        for (AwaitMove(); !IsOver; AwaitMove())
        {
            if (BattleFlow.self.BattleTurn > MostTurns)
                throw new PilotException($"The battle is undecided after {MostTurns} turns.");
            if (Notice != null)
                ConfirmNotice();
            else if (BattleFlow.self.CurrentState == BattleFlow.State.Deploy)
                StartBattle();
            else
                PlayTurn();
        }
    }

    public void ConfirmNotice()
    {
        pilot.Click($"{Notice!.Name}/Window/OK");
        AwaitMove();
    }

    /// <summary>Waits until there is something to click, or the battle is over.</summary>
    public void AwaitMove()
    {
        pilot.WaitFrames(2);
        pilot.WaitUntil(() => IsOver || Notice != null || IsMyMove, LongestTurnSeconds);
    }

    private void FollowSuggestion()
    {
        var hud = BattleHUD.self;
        var (unit, order, tile) = (BSInput.self.SelectedUnit, hud.SuggestedOrder, hud.SuggestedTile);
        if (unit == null || order == null || tile == null || order.m_oBSUnit != unit)
            return;

        var button = hud.GetAllInChildren<GUIAbilityButton>().Find(button => button.Key == order.GetKey());
        if (tile.TargetForPossibleOrder != order && button != null)
        {
            pilot.WaitUntil(() => hud.oBSUnitCommand == unit, limitSeconds: 3);
            pilot.Click(button);
        }
        if (BSInput.self.SelectedUnit == unit && tile.TargetForPossibleOrder != null)
            Click(tile);
    }
}
