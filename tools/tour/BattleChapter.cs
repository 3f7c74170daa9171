namespace Vellmarch.Tools;

/// <summary>A quick battle: picking the armies, deploying, each kind of order, each round, and the result.</summary>
public sealed class BattleChapter : ITourChapter
{
    public string Name => "battle";

    public void Play(Tour tour)
    {
        var hand = PickArmies(tour);
        Deploy(tour, hand);
        ShowOrders(tour, hand);
        ShowPause(tour);
        ShowRounds(tour, hand);

        hand.FightToTheEnd();

        // The last blow's numbers fade first: one over a unit at the edge would run off the picture.
        tour.Picture("result", settlingSeconds: 2.5f);
        tour.Game.LeaveQuickBattle();
    }

    private static BattleHand PickArmies(Tour tour)
    {
        tour.Game.OpenMenu();
        tour.Pilot.Click("MainPage/QuickBattle");
        tour.Picture("quick-attacker");
        tour.Pilot.Click("Attacker/Next");
        tour.Pilot.Click("Flags/Orc");
        tour.Pilot.Click("Tabs/Army 2");
        tour.Picture("quick-defender");
        tour.Pilot.Click("Defender/Next");
        return tour.Game.EnterBattle();
    }

    private static void Deploy(Tour tour, BattleHand hand)
    {
        tour.Picture("deploy", settlingSeconds: 2);
        hand.PickUp(UnitOf(Unit.ID.HumanKnight));
        tour.Pilot.GlideTo(
            BattleHand.PointOn(GameBattle.self.BSTiles.Last(tile => tile.IsAttackerDeployZone && tile.IsFree))
        );
        tour.Picture("deploy-dragging");
        tour.Pilot.Release();
        hand.StartBattle();
        tour.Picture("orders");
    }

    private static void ShowOrders(Tour tour, BattleHand hand)
    {
        var knights = UnitOf(Unit.ID.HumanKnight);
        hand.Select(knights);
        tour.Picture("melee-selected");
        hand.Click(knights.ClosestEnemy()!.m_Tile);
        tour.Picture("melee-ordered");

        var guards = UnitOf(Unit.ID.HumanGuards);
        hand.Select(guards);
        tour.Pilot.Click("Order bar/Order E");
        tour.Picture("defend-chosen");
        hand.Click(guards.m_Tile);

        foreach (var (kind, name) in new[] { (Unit.ID.HumanCrossbowmen, "shot"), (Unit.ID.HumanMage, "spell") })
        {
            var unit = UnitOf(kind);
            hand.Select(unit);
            if (kind == Unit.ID.HumanMage)
            {
                tour.Pilot.Click("Order bar/Spell 1");
                tour.Picture("nobody-to-heal");
                tour.Pilot.Click("Order bar/Spell 3");
            }
            tour.Picture($"{name}-selected");
            hand.Click(unit.ClosestEnemy()!.m_Tile);
            tour.Picture($"{name}-ordered");
        }
        hand.GiveOrders();
        hand.Deselect();
        tour.Picture("all-ordered");
    }

    /// <summary>
    /// Leaves a neighbour of the mage wounded, as the first turn may not. Who may be healed is settled when a turn
    /// begins, so the mage heals it in the second.
    /// </summary>
    private static BSUnit WoundNeighbourOf(BSUnit mage)
    {
        var wounded = BattleHand
            .Own.Where(unit => unit != mage)
            .MinBy(unit => Vector3.Distance(unit.Entity.Position, mage.Entity.Position))!;
        wounded.m_oUnit.Health -= wounded.m_oUnit.Stats.Health * 3 / 2;
        wounded.Require<AttachHUD>().AttachedHUD!.Require<GUIHUDHealthBar>().RefreshInstant();
        return wounded;
    }

    private static void ShowHeal(Tour tour, BattleHand hand, BSUnit mage, BSUnit wounded)
    {
        if (!BattleHand.Own.Contains(mage) || !BattleHand.Own.Contains(wounded) || !wounded.HasWoundedSoldier)
            throw new PilotException("Nobody is left to heal or to be healed.");
        hand.Select(mage);
        tour.Pilot.Click("Order bar/Spell 1");
        tour.Picture("heal-selected");
        hand.Click(wounded.m_Tile);
        hand.Deselect();
        tour.Picture("heal-ordered");
    }

    /// <summary>The pause menu, before and after its speed button is pressed.</summary>
    private static void ShowPause(Tour tour)
    {
        tour.Pilot.Click("Corner/Menu");
        tour.Picture("pause");
        tour.Pilot.Click("Speed/Faster");
        tour.Picture("pause-faster");
        tour.Pilot.Click("Speed/Faster");
        tour.Pilot.Click("Speed/Faster");
        tour.Pilot.Click("Panel/Resume");
        tour.Pilot.WaitUntil(() => BSInput.self.IsUnlocked());
    }

    /// <summary>Plays on until each round has been seen to draw blood, and the mage has healed in the second turn.</summary>
    private static void ShowRounds(Tour tour, BattleHand hand)
    {
        var widget = BattleHand.TurnButton;
        var unseen = new Dictionary<UIImage, string>
        {
            [widget.MagicI] = "spells",
            [widget.ArrowI] = "missiles",
            [widget.FightI] = "melee",
        };
        bool IsStriking(UIImage icon) =>
            icon.Color != BattleGUILibrary.self.RoundsLightGrey
            && HUDMessageSpawner.self.GetAllInChildren<HUDPopUpDamage>().Exists(IsFresh);
        bool IsResolving() => !BattleHand.IsOver && BattleFlow.self.CurrentState == BattleFlow.State.Resolve;

        var mage = UnitOf(Unit.ID.HumanMage);
        var wounded = WoundNeighbourOf(mage);
        while ((unseen.Count > 0 || BattleFlow.self.BattleTurn < 2) && !BattleHand.IsOver)
        {
            if (BattleFlow.self.BattleTurn == 2)
            {
                // Only the units that fight on carry an order into the turn, and only they show its icon.
                tour.Picture("second-turn-opens");
                ShowHeal(tour, hand, mage, wounded);
            }
            hand.GiveOrders();
            if (BattleFlow.self.BattleTurn == 2)
                tour.Picture("second-turn");
            hand.PressTurnButton();
            tour.Pilot.WaitUntil(IsResolving);
            for (; IsResolving(); tour.Pilot.WaitFrames())
            {
                var round = unseen.Keys.FirstOrDefault(IsStriking);
                if (round != null && unseen.Remove(round, out var name))
                    tour.Picture($"round-{name}", settlingSeconds: 0.3f);
            }
            hand.AwaitMove();
        }
    }

    // A number swells to its full size in its first moments.
    private static bool IsFresh(HUDPopUpDamage number) => number.Value.Entity.LocalScale.X > 1.1f;

    private static BSUnit UnitOf(Unit.ID kind) => BattleHand.Own.First(unit => unit.m_oUnit.UnitID == kind);
}
