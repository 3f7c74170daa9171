namespace Vellmarch.Tools;

/// <summary>
/// Plays the human sides of a soak battle with the mouse, from deployment to the result: by the suggestions, or by
/// random legal orders, some of them withdrawn, aimed anew or dragged across the field before they are let go.
/// </summary>
public sealed class BattleCommander(GameDriver game, BattleScenario scenario, BattleReferee referee)
{
    private const int MostTurns = 120;
    private const float LongestWaitSeconds = 900;
    private const int MostClicks = 3;
    private const int BarFrames = 60;

    private readonly BattleHand _hand = game.Hand;
    private readonly Random _draw = scenario.Draw;

    private Pilot Pilot => game.Pilot;

    /// <summary>Plays until the battle is decided and the menu is back.</summary>
    public void FightToTheEnd()
    {
        for (AwaitMove(); !BattleHand.IsOver; AwaitMove())
        {
            if (BattleFlow.self.BattleTurn > MostTurns)
                throw new InvalidOperationException($"the battle is undecided after {MostTurns} turns");
            Pilot.FrameSeconds = scenario.NextFrame();
            if (BattleHand.Notice != null)
                Pilot.Click($"{BattleHand.Notice!.Name}/Window/OK");
            else if (BattleFlow.self.CurrentState == BattleFlow.State.Deploy)
                Deploy();
            else
                PlayTurn();
        }
    }

    /// <summary>Steps frames of random lengths until there is something to click, or the battle is over.</summary>
    public void AwaitMove() =>
        Await(() =>
            BattleHand.IsOver
            || BattleHand.Notice != null
            || (BSInput.self.IsUnlocked() && BattleFlow.self.CurrentState != BattleFlow.State.Resolve)
        );

    public void Await(Func<bool> condition)
    {
        Step();
        Step();
        for (float waited = 0; !condition(); waited += Step())
        {
            if (waited > LongestWaitSeconds)
                throw new InvalidOperationException(
                    $"nothing happens for {LongestWaitSeconds} s in state {(BattleFlow.self != null ? BattleFlow.self.CurrentState : null)}"
                );
        }
    }

    private float Step()
    {
        var seconds = scenario.NextFrame();
        Pilot.Host.Step(seconds);
        referee.Verdict();
        return seconds;
    }

    private bool FollowsSuggestions =>
        scenario.Mode == BattleScenario.Play.Suggestions
        || BattleFlow.self.BattleTurn > scenario.RandomTurns
        || (
            scenario.Mode == BattleScenario.Play.HotSeatSuggestions
            && BattleFlow.self.CurrentPlayer == GameBattle.self.AttackingPlayer
        );

    private void Deploy()
    {
        var own = BattleHand.Own.FindAll(unit => IsClickable(unit.m_Tile));
        for (int moves = _draw.Next(3); moves > 0 && own.Count > 0; moves--)
        {
            var unit = own[_draw.Next(own.Count)];
            var free = GameBattle.self.BSTiles.FindAll(tile =>
                tile.IsFree
                && (unit.Owner.Attacker ? tile.IsAttackerDeployZone : tile.IsDefenderDeployZone)
                && IsClickable(tile)
            );
            if (free.Count == 0)
                break;
            _hand.Click(unit.m_Tile);
            var target = free[_draw.Next(free.Count)];
            _hand.Click(target);
            for (int attempt = 1; BattleFlow.self.CurrentState == BattleFlow.State.DeployUnitSelected; attempt++)
            {
                if (attempt > MostClicks)
                    throw new InvalidOperationException(
                        $"{unit.Entity.Name} cannot be put down on {target.Entity.Name} at {BattleHand.PointOn(target)}"
                    );
                _hand.Click(attempt == 1 ? target : unit.m_Tile);
            }
            AwaitMove();
        }
        _hand.StartBattle();
    }

    private void PlayTurn()
    {
        if (FollowsSuggestions)
        {
            _hand.GiveOrders();
        }
        else
        {
            foreach (var unit in BattleHand.Own.Where(TakesOrders).OrderBy(_ => _draw.Next()).ToList())
            {
                if (BSUnit.IsInBattle(unit) && TakesOrders(unit) && IsClickable(unit.m_Tile))
                    Command(unit);
            }
            if (_draw.Next(4) > 0)
                _hand.GiveOrders();
        }
        _hand.PressTurnButton();
        AwaitMove();
    }

    private static bool TakesOrders(BSUnit unit) => !unit.Stats.Berserk && !unit.m_oUnit.HasFearBuff();

    private void Command(BSUnit unit)
    {
        Select(unit);
        referee.NoteOffered(unit);
        switch (_draw.Next(10))
        {
            case 0:
                // Withdrawn: the unit is let go without an order.
                Order(unit);
                Select(unit);
                break;
            case 1:
                // Aimed anew, by a second order or a second target.
                Order(unit);
                if (BSInput.self.SelectedUnit != unit)
                    Select(unit);
                Order(unit);
                break;
            case 2:
                DragAcross(unit);
                break;
            case 3:
                Defend(unit);
                break;
            default:
                Order(unit);
                break;
        }
        _hand.Deselect();
    }

    /// <summary>Clicks the unit until its order bar is up: a click in the frame in which a panel moves may miss.</summary>
    private void Select(BSUnit unit)
    {
        for (int attempt = 1; ; attempt++)
        {
            _hand.Deselect();
            _hand.Click(unit.m_Tile);
            try
            {
                Pilot.WaitUntil(() => BattleHUD.self.oBSUnitCommand == unit, limitSeconds: 1);
                return;
            }
            catch (TimeoutException) when (attempt < MostClicks) { }
        }
    }

    /// <summary>Presses a random usable button, and clicks one of the tiles that it offers.</summary>
    private void Order(BSUnit unit)
    {
        var hud = BattleHUD.self;
        List<GUIAbilityButton> buttons = [];
        hud.GetAbilityButtons(buttons);
        var offered = buttons.FindAll(button =>
            button.Btn.Interactable && unit.m_oUnit.GetActiveOrderOfKey(button.Key, unit.IsEngaged()) != null
        );
        // The bar slides in after the unit is selected.
        for (int frame = 0; frame < BarFrames && !offered.TrueForAll(Pilot.CanClick); frame++)
            Pilot.WaitFrames();
        var usable = offered.FindAll(Pilot.CanClick);
        BaseOrder? pressed = null;
        if (usable.Count > 0 && _draw.Next(5) > 0)
        {
            var button = usable[_draw.Next(usable.Count)];
            pressed = unit.m_oUnit.GetActiveOrderOfKey(button.Key, unit.IsEngaged());
            Pilot.Click(button);
            Pilot.WaitFrames(2);
        }
        if (BSInput.self.SelectedUnit != unit)
            return;
        var targets = Targets();
        if (targets.Exists(tile => tile.TargetForPossibleOrder == pressed))
            targets = targets.FindAll(tile => tile.TargetForPossibleOrder == pressed);
        if (targets.Count > 0)
            _hand.Click(targets[_draw.Next(targets.Count)]);
    }

    private void Defend(BSUnit unit)
    {
        if (!BattleHand.TurnButton.bBtnIsDefend)
            return;
        _hand.PressTurnButton();
    }

    /// <summary>Holds the unit and sweeps the pointer over several targets before letting go on the last.</summary>
    private void DragAcross(BSUnit unit)
    {
        _hand.Deselect();
        var targets = GameBattle.self.BSTiles.FindAll(tile =>
            tile != unit.m_Tile && tile.WithObstacle == null && IsClickable(tile)
        );
        _hand.PickUp(unit);
        for (int sweep = _draw.Next(1, 5); sweep > 0 && targets.Count > 0; sweep--)
        {
            Pilot.GlideTo(BattleHand.PointOn(targets[_draw.Next(targets.Count)]));
            Pilot.WaitFrames(2);
        }
        var offered = Targets();
        if (offered.Count > 0)
            Pilot.GlideTo(BattleHand.PointOn(offered[_draw.Next(offered.Count)]));
        Pilot.Release();
        Pilot.WaitFrames(2);
    }

    private static List<BSTile> Targets() =>
        GameBattle.self.BSTiles.FindAll(tile => tile.TargetForPossibleOrder != null && IsClickable(tile));

    /// <summary>A tile that a player can see and click: a click under a panel goes to the panel.</summary>
    private static bool IsClickable(BSTile tile)
    {
        var point = BattleHand.PointOn(tile);
        return Area.Screen.Contains(point) && Canvas.HitTest(point) == null;
    }
}
