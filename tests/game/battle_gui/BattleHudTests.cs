/*
 * Drives a headless battle through its on-screen controls and checks what the player would see:
 * the turn button, order bar, panels, field markings, floating numbers and health bars. Most tests
 * call Begin, which starts a quick battle and returns a BattleHand for selecting, clicking and
 * pressing, then compare the interface with the state of the units. The interface is reached
 * through static self references, so a battle has to be started before it is read. Time passes
 * through the driver's Pilot, and tests of slides, fades and fights wait on it before they assert.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattleGui;

public sealed class BattleHudTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own driver, and the
    /// fixed seed gives each the same starting point. Dispose ends the driver after the case.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Headless(new() { Seed = 3 });

    /// <summary>
    /// Looked up again at each use instead of being kept in a field, because no battle exists yet
    /// when the test object is built. Waiting works the same way through the turn button.
    /// </summary>
    private static BattleHUD Hud => BattleHUD.self;
    private static List<BSUnit> Waiting => BattleHand.TurnButton.WaitingUnitsList;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Follows two waiting units through both ways of giving a holding order: one selected by hand
    /// before the press, the other reached by the button itself.
    /// </summary>
    [Fact]
    public void TheTurnButtonHoldsTheUnitPickedByHandThenWalksThroughTheRestAndEndsTheTurn()
    {
        var hand = Begin(HumanGuards, HumanKnight, BarbarianBerserk);
        Assert.Equal("2", BattleHand.TurnButton.WaitCount.Text);
        // Both references are taken before any press, because giving an order removes a unit from
        // the waiting list and shifts the indexes.
        var (first, last) = (Waiting[0], Waiting[1]);

        hand.Select(first);
        hand.PressTurnButton();
        // An order to hold is one whose target is the hex the unit already stands on. The press
        // gives it to the selected unit, which leaves just the other one waiting.
        Assert.Same(first, first.PreparedOrder!.m_oBSUnit);
        Assert.Same(first.m_Tile, first.PreparedOrder.GetTarget());
        Assert.Equal([last], Waiting);

        // With nobody selected by hand, the button needs two presses for the last unit: the first
        // selects it, the second makes it hold. After that no unit waits, and the button changes
        // to its combat icon.
        hand.PressTurnButton();
        Assert.Same(last, BSInput.self.SelectedUnit);
        hand.PressTurnButton();
        var button = BattleHand.TurnButton;
        Assert.Equal(
            (false, false, true),
            (button.Icon.IsActive, button.IconDefend.IsActive, button.IconCombat.IsActive)
        );

        hand.PlayTurn();
        Assert.Equal(2, BattleFlow.self.BattleTurn);
    }

    /// <summary>A press between the end of a fight and the next orders ends nothing, and the button shows as much.</summary>
    [Fact]
    public void AnImpatientPressAsTheFightEndsLeavesTheButtonReadyForTheNextTurn()
    {
        // With one unit of our own, a single attack order empties the waiting list, so the next
        // press of the button starts the fight.
        var hand = Begin(HumanGuards);
        var unit = Waiting[0];
        hand.Select(unit);
        hand.Click(unit.ClosestEnemy()!.m_Tile);
        Assert.Empty(Waiting);

        hand.PressTurnButton();
        var button = BattleHand.TurnButton;
        // Stops in the short gap where the combat overlay has gone but input is still locked. The
        // assertion that follows proves that the second press really falls into that gap.
        _game.Pilot.WaitUntil(() => !button.OverlayCombat.IsActive, limitSeconds: 60);
        Assert.False(BSInput.self.IsUnlocked());
        hand.PressTurnButton();
        hand.AwaitMove();

        // The turn count went from 1 to 2 and not to 3, so the early press did not end the new
        // turn. The unit's attack carries over, which is why nobody waits and the combat icon
        // shows.
        Assert.Equal(2, BattleFlow.self.BattleTurn);
        Assert.Empty(Waiting);
        Assert.Equal((true, false), (button.IconCombat.IsActive, button.OverlayCombat.IsActive));
    }

    [Fact]
    public void AUnitWhoseHexOffersNoOrderStopsWaitingForThisTurnOnly()
    {
        var hand = Begin(HumanGuards);
        var unit = Waiting[0];
        // With the flag cleared on all its orders, the unit gets none merely by being selected,
        // which sets up the case of a hex that offers nothing.
        unit.m_oUnit.lOrders.ForEach(order => order.m_AutoOnSelect = false);

        // The first press selects the unit and the second passes over it. It leaves the waiting
        // list although it still has no order.
        hand.PressTurnButton();
        hand.PressTurnButton();
        Assert.True(unit.PreparedOrder == null);
        Assert.Empty(Waiting);

        // Being passed over lasts for one turn: once this one is played, the same unit waits
        // again.
        hand.PlayTurn();
        Assert.Equal([unit], Waiting);
    }

    [Fact]
    public void TheOrderBarIgnoresAPressWhileItSlidesAndRemembersTheChoiceOfHeavyBlows()
    {
        var hand = Begin(HumanGuards);
        var unit = Waiting[0];
        hand.Click(unit.m_Tile);
        // Toggled directly, with no waiting, straight after the click that brings the bar in, so
        // the press arrives during the slide and must not select the button.
        Hud.Ability_W.ToggleOn();
        Assert.False(Hud.Ability_W.IsSelected);

        Hud.SetTutorialSuggestion(null, null);
        _game.Pilot.Click(Hud.Ability_W);
        Assert.True(unit.m_oUnit.PreferHeavy);
        Assert.False(Hud.TutorialSuggestionAbility.GetBool(BattleGuiParameters.Visible));

        // Selecting the unit again shows that the preference is remembered: the heavy blow is the
        // one skill on offer. Hexes without a target or a skill yield null, which OfType drops,
        // and Distinct reduces the rest to one entry.
        hand.Select(unit);
        var offered = GameBattle.self.BSTiles.Select(tile => tile.TargetForPossibleOrder?.m_SkillID).OfType<Skill.ID>();
        Assert.Equal([Skill.ID.ActiveBasicHeavyAttackMove], offered.Distinct());

        hand.Deselect();
        // Gives the bar half a second to leave. Afterwards the button can't be clicked, and the
        // hit test finds nothing at its position that could swallow a click meant for the field.
        _game.Pilot.WaitSeconds(0.5f);
        Assert.False(_game.Pilot.CanClick(Hud.Ability_W));
        Assert.Null(Canvas.HitTest(Hud.Ability_W.Entity.Position.XY()));
    }

    [Fact]
    public void AHotSeatDefenderSeesTrueColoursButNoEnemyOrdersAndAPressDuringTheFightRaisesNoNotice()
    {
        var hand = _game.StartQuickBattle([HumanGuards], [OrcMercenary], hotSeat: true);
        // Both players deploy in turn, each after confirming the notice that hands over the seat.
        // The attacker then confirms another notice and plays a turn before the defender confirms
        // theirs, so from here on Own means the defender's units.
        for (int side = 0; side < 2; side++)
        {
            hand.ConfirmNotice();
            hand.StartBattle();
        }
        hand.ConfirmNotice();
        hand.PlayTurn();
        hand.ConfirmNotice();
        _game.Pilot.WaitSeconds(3);

        var defender = BattleHand.Own[0];
        var attackersBar = defender.ClosestEnemy()!.Require<AttachHUD>().AttachedHUD!.Require<GUIHUDHealthBar>();
        // The attacker has already given orders by now, so a skill shown on this bar would give
        // the plan away to the defender.
        Assert.False(attackersBar.CurrentSkill.Enabled);
        hand.Select(defender);
        // The portrait must wear the same tint as the figure on the field, even when its tinted
        // part is inactive, and the enemy marker must stay shut because this unit belongs to the
        // player now in the seat.
        Assert.Equal(
            defender.GetInChildren<GFXUnitColor>()!.CurrentColor,
            GUIUnitsRender.self.BattlePortrait.GetInChildren<GFXUnitColor>(includeInactive: true)!.CurrentColor
        );
        Assert.False(Hud.UnitIcon.EnemyMarker.IsOpen);

        hand.Click(defender.ClosestEnemy()!.m_Tile);
        hand.PlayTurn();
        _game.Pilot.Click("Resolve/Window/OK");
        // Confirms that the fight is running before the button is pressed. The press must raise no
        // notice. The attacker's notice comes once the fight is over.
        Assert.Equal(BattleFlow.State.Resolve, BattleFlow.self.CurrentState);
        hand.PressTurnButton();
        Assert.Null(BattleHand.Notice);
        hand.AwaitMove();
        Assert.Same(GUIHotSeatMessages.self.Attacker, BattleHand.Notice);
    }

    /// <summary>
    /// A selected shooter lights the hexes it may go to, makes the enemies it may strike pulse on plain hexes, and leaves
    /// hexes under obstacles hidden; its deselection puts every open hex back to normal.
    /// </summary>
    [Fact]
    public void TheFieldShowsWhereTheSelectedUnitMayGoAndWhomItMayStrike()
    {
        var hand = Begin(HumanCrossbowmen, HumanGuards);
        var shooter = BattleHand.Own.Find(unit => unit.m_oUnit.UnitID == HumanCrossbowmen)!;

        // The foes come within range in the first turn.
        hand.PlayTurn();
        hand.Select(shooter);
        var tiles = GameBattle.self.BSTiles;
        // The order of the checks matters: an obstacle hides the hex before anything else is
        // considered, and an enemy in reach keeps a normal hex because its pulsing figure marks it
        // instead. A reachable hex that is empty or holds a unit of ours is a possible move.
        static BattleTileGUI.State Expected(BSTile tile) =>
            tile.WithObstacle != null ? BattleTileGUI.State.HIDDEN
            : tile.TargetForPossibleOrder == null ? BattleTileGUI.State.NORMAL
            : tile.WithUnit != null && !tile.WithUnit.Owner.IsActiveHuman() ? BattleTileGUI.State.NORMAL
            : BattleTileGUI.State.POSSIBLE_MOVE;

        // Makes sure that at least one empty hex is reachable. Without it the comparison below
        // could pass on a field where nothing is lit.
        Assert.Contains(tiles, tile => tile.TargetForPossibleOrder != null && tile.WithUnit == null);
        Assert.All(tiles, tile => Assert.Equal(Expected(tile), tile.GUI.HexState));
        // ToList fixes the result now. A lazy query would run again after Deselect, find no
        // targets left, and let the last assertion pass on an empty sequence. The shooter's own
        // hex is left out, as it may be a target without being struck.
        var struck = tiles
            .Where(tile => tile.TargetForPossibleOrder != null && tile.WithUnit != null && tile.WithUnit != shooter)
            .ToList();
        Assert.NotEmpty(struck);
        Assert.All(struck, tile => Assert.True(tile.WithUnit!.Highlight.Pulsing));

        hand.Deselect();
        Assert.All(
            tiles,
            tile =>
                Assert.Equal(
                    tile.WithObstacle != null ? BattleTileGUI.State.HIDDEN : BattleTileGUI.State.NORMAL,
                    tile.GUI.HexState
                )
        );
        Assert.All(struck, tile => Assert.False(tile.WithUnit!.Highlight.Pulsing));
    }

    /// <summary>
    /// An enemy looked at alone shows only its own blow; with a unit of ours selected the panel weighs both blows, and
    /// the stats panel ends on the last of two quick looks.
    /// </summary>
    [Fact]
    public void TheVersusPanelShowsOneSideAloneOrBothAndTheStatsPanelTheLastUnitLookedAt()
    {
        var hand = Begin(HumanGuards, HumanKnight);
        var (guards, knights) = (BattleHand.Own[0], BattleHand.Own[1]);
        var enemy = guards.ClosestEnemy()!;
        var middle = Hud.MiddlePanel;
        // Gives four flags in a fixed order: our icon, our damage text, the enemy's icon, the
        // enemy's damage text. "False False True True" therefore means that the enemy's blow
        // stands alone. On the enemy's side a melee or a magic icon will do.
        string Sides() =>
            $"{middle.MeleeIFriendly.IsActive} {middle.DamageTextFriendly.Text != ""} "
            + $"{middle.MeleeIEnemy.IsActive || middle.MagicIEnemy.IsActive} {middle.DamageTextEnemy.Text != ""}";

        Hud.OnHighlightTile(enemy.m_Tile);
        Assert.Equal("False False True True", Sides());
        hand.Select(guards);
        Hud.OnHighlightTile(enemy.m_Tile);
        Assert.Equal("True True True True", Sides());

        var stats = Hud.FriendlyInfo.StatsPanel;
        // Fills the panel directly and reads it at once, which gives the reference text for one
        // unit without any of the delay that FriendlyInfo may add.
        string Looks(Unit unit)
        {
            stats.Refresh(unit);
            return stats.Name!.Text + stats.Type!.Text;
        }
        var (ofGuards, ofKnights) = (Looks(guards.m_oUnit), Looks(knights.m_oUnit));
        // Two looks follow each other with no frame between them, so the second arrives before the
        // first has been shown. The check that the two texts differ keeps the final comparison
        // from passing by chance.
        Hud.FriendlyInfo.Refresh(knights.m_oUnit);
        Hud.FriendlyInfo.Refresh(guards.m_oUnit);
        _game.Pilot.WaitSeconds(0.3f);
        Assert.NotEqual(ofKnights, ofGuards);
        Assert.Equal(ofGuards, stats.Name!.Text + stats.Type!.Text);
    }

    /// <summary>A walker's move is drawn along the ground, a flyer's as an arc; only a shooter shows its firing arc.</summary>
    [Fact]
    public void AFlyersMoveIsAnArcAWalkersLiesOnTheGroundAndOnlyAShooterShowsItsReach()
    {
        var hand = Begin(HumanGuards, GargoyleStone, HumanCrossbowmen);
        BSUnit Of(Unit.ID kind) => BattleHand.Own.Find(unit => unit.m_oUnit.UnitID == kind)!;
        // Orders a move to the farthest empty hex in reach and returns the highest point of the
        // drawn trail. The long distance gives an arc room to rise: the walker's trail must stay
        // between 0 and 1, the flyer's must pass 5.
        float HighestPointOfMove(BSUnit unit)
        {
            hand.Select(unit);
            var far = GameBattle
                .self.BSTiles.Where(tile => tile.TargetForPossibleOrder != null && tile.WithUnit == null)
                .MaxBy(tile => Vector3.Distance(tile.Entity.Position, unit.Entity.Position))!;
            hand.Click(far);
            Assert.NotNull(unit.PreparedOrder);
            return unit.GUI.Trail.Points.Max(point => point.Y);
        }

        Assert.InRange(HighestPointOfMove(Of(HumanGuards)), 0, 1);
        Assert.True(HighestPointOfMove(Of(GargoyleStone)) > 5);

        var shooter = Of(HumanCrossbowmen);
        hand.Select(shooter);
        // The drawn radius follows from the range in the unit's stats: a range of 4 gives 4 * 29 -
        // 4 = 112.
        Assert.Equal(shooter.Stats.RangeMax * 29 - 4, shooter.GUI.Range.RangeMax);
        hand.Select(Of(HumanGuards));
        // Selecting another unit sets the shooter's arc back to zero, and the guards, who do not
        // shoot, have none of their own.
        Assert.Equal((0, 0f), (Of(HumanGuards).GUI.Range.RangeMax, shooter.GUI.Range.RangeMax));
    }

    /// <summary>The mage's six orders, centred under the field; the frame's two ends just outside them.</summary>
    [Fact]
    public void TheOrderBarCentresItsButtonsAndFramesThemAndItsLooksMoveNeither()
    {
        var hand = Begin(HumanMage);
        hand.Select(BattleHand.Own[0]);
        _game.Pilot.WaitSeconds(1);

        float s = Hud.AbilityButtonSpacing;
        // Counts the buttons whose animator has them enabled. Their positions are sorted before
        // the comparison because the order of the children need not run from left to right.
        var shown = Hud.GetAllInChildren<GUIAbilityButton>()
            .Where(button => button.Animator.GetBool(BattleGuiParameters.Enabled))
            .Select(button => button.Entity.LocalPosition.X);
        // Six buttons lie symmetrically around zero, one spacing apart. With a spacing of 100 they
        // stand at -250, -150, -50, 50, 150 and 250, and the frame's ends at -340 and 340.
        Assert.Equal([-2.5f * s, -1.5f * s, -0.5f * s, 0.5f * s, 1.5f * s, 2.5f * s], shown.Order());
        Assert.Equal(
            (-(3.5f * s - 10), 3.5f * s - 10),
            (Hud.DecoL_Anim.Entity.LocalPosition.X, Hud.DecoR_Anim.Entity.LocalPosition.X)
        );
    }

    /// <summary>
    /// A heal arrives as a negative value and is shown without its sign, and a critical blow gains
    /// an exclamation mark. The scale rises with the size of the blow, from 0.4 at nought to 1 at a
    /// critical 100, while a heal of 25 has 0.33.
    /// </summary>
    [Theory]
    [InlineData(-25, false, "25", 0.33f)]
    [InlineData(0, false, "0", 0.4f)]
    [InlineData(100, true, "100!", 1)]
    [InlineData(30, true, "30!", 0.7f)]
    public void AFloatingNumberShowsAHealInGreenANoughtInGreyAndGrowsWithTheBlow(
        int value,
        bool critical,
        string text,
        float scale
    )
    {
        Begin(HumanGuards);
        var library = BattleGUILibrary.self;
        // The colour passed in counts for real damage alone: the cases of 0 and -25 must replace
        // it with the library's grey and green.
        HUDMessageSpawner.self.SpawnDamage(
            BattleHand.Own[0].Entity.Position,
            new(0, 32),
            library.CritText,
            value,
            critical
        );
        _game.Pilot.WaitFrames(2);

        var number = Assert.Single(HUDMessageSpawner.self.GetAllInChildren<HUDPopUpDamage>());
        var colour = value switch
        {
            < 0 => library.GreenText,
            0 => library.GreyText,
            _ => library.CritText,
        };
        Assert.Equal((text, colour), (number.Value.Text, number.Value.Color));
        Assert.Equal(scale, number.Entity.LocalScale.X, 3);
    }

    /// <summary>
    /// Numbers on one spot wait their turn, those of blows that land together too, so that none covers another; they
    /// are gone after two seconds.
    /// </summary>
    [Fact]
    public void FloatingNumbersOnOneSpotFollowEachOtherAndFadeAway()
    {
        Begin(HumanGuards);
        var spot = BattleHand.Own[0].Entity.Position;
        int Showing() => HUDMessageSpawner.self.GetAllInChildren<HUDPopUpDamage>().Count;
        HUDMessageSpawner.self.SpawnDamage(spot, new(0, 32), Color.White, 10, false);
        _game.Pilot.WaitFrames(2);
        // These two are spawned within one frame, shortly after the first number. Counted from
        // here, one number shows at 0.2 seconds, two at 0.5, three at 0.85 and none at 2.85.
        HUDMessageSpawner.self.SpawnDamage(spot, new(0, 32), Color.White, 20, false);
        HUDMessageSpawner.self.SpawnDamage(spot, new(0, 32), Color.White, 30, false);

        _game.Pilot.WaitSeconds(0.2f);
        Assert.Equal(1, Showing());
        _game.Pilot.WaitSeconds(0.3f);
        Assert.Equal(2, Showing());
        _game.Pilot.WaitSeconds(0.35f);
        Assert.Equal(3, Showing());
        _game.Pilot.WaitSeconds(2);
        Assert.Equal(0, Showing());
    }

    /// <summary>A frame longer than the damage animation ends it short of the unit's true health.</summary>
    [Fact]
    public void AHealthBarEndsItsDamageAtTheTrueValueAfterALongFrame()
    {
        Begin(HumanGuards);
        var unit = BattleHand.Own[0];
        var bar = unit.Require<AttachHUD>().AttachedHUD!.Require<GUIHUDHealthBar>();
        unit.m_oUnit.Health = unit.m_oUnit.Stats.Health + 1;

        // Half a second per frame is set before the damage starts, so that the animation is run in
        // a few coarse steps. After two seconds the bar must match the value computed from the
        // unit, not the last step it happened to take.
        _game.Pilot.FrameSeconds = 0.5f;
        bar.TakeDamage();
        _game.Pilot.WaitSeconds(2);

        Assert.Equal(GUIHUDHealthBar.GetUnitValue(unit.m_oUnit), bar.CurrentSoldiersValue);
    }

    /// <summary>Whatever the size of a figure, and whether it hovers, the bar covers no more than the very top of it.</summary>
    [Fact]
    public void AHealthBarStandsOverTheTopOfATallOrHoveringFigure()
    {
        const float MostCovered = 2.5f;
        Begin(HumanGuards, GargoyleStone, ElfTreant);
        // The offset set on the prefab is the least height a bar may have. A tall figure may raise
        // its bar above that but never lower it.
        var authored = GUILibrary.self.HealthBarBattleFriendlyPrefab.Require<GUIHUDHealthBar>().Offset3D.Y;
        foreach (var unit in BattleHand.Own)
        {
            var follower = unit.Require<AttachHUD>();
            var figure = follower.AverageOfPositions[0];
            // The top and the bar are both measured from the figure's own position, so hovering
            // does not distort the comparison. With a top at 12 and a bar at 10, the bar covers 2,
            // which is within the limit of 2.5.
            float top = figure.Position.Y + FigureHeight.Above(figure);
            float bar = figure.Position.Y + follower.Offset3D.Y;
            Assert.True(follower.Offset3D.Y >= authored);
            Assert.True(
                top - bar <= MostCovered,
                $"The bar of {unit.m_oUnit.UnitID} at {bar} is far inside its top {top}."
            );
            // Checks the measurement itself: a top below the authored offset or above 40 would
            // mean that the figure's height was read wrongly.
            Assert.InRange(top, figure.Position.Y + authored, 40);
        }
    }

    /// <summary>
    /// After a turn an icon over a unit means that it has an order again: one that holds its ground must be given a new
    /// one, and one that fights on carries its order over.
    /// </summary>
    [Fact]
    public void AfterATurnOnlyTheUnitsThatCarryAnOrderOverShowAnOrderIcon()
    {
        var hand = Begin(HumanGuards, HumanKnight);
        var (guards, knights) = (UnitOf(HumanGuards), UnitOf(HumanKnight));
        // The knights get an attack, and the guards are made to hold by the press while they are
        // selected. With both orders given, the next press starts the fight.
        hand.Select(knights);
        hand.Click(knights.ClosestEnemy()!.m_Tile);
        hand.Select(guards);
        hand.PressTurnButton();
        Assert.True(ShowsOrder(guards) && ShowsOrder(knights));

        hand.PressTurnButton();
        hand.AwaitMove();
        // The battle has to go on, or there would be no new turn in which orders could be carried
        // over.
        Assert.False(BattleHand.IsOver);
        Assert.Null(guards.PreparedOrder);
        Assert.NotNull(knights.PreparedOrder);
        Assert.All(BattleHand.Own, unit => Assert.Equal(unit.PreparedOrder != null, ShowsOrder(unit)));

        static BSUnit UnitOf(Unit.ID kind) => BattleHand.Own.Find(unit => unit.m_oUnit.UnitID == kind)!;
        static bool ShowsOrder(BSUnit unit) =>
            unit.Require<AttachHUD>().AttachedHUD!.Require<GUIHUDHealthBar>().IsCmdOn;
    }

    /// <summary>While a turn is fought the button's number is the orders left, and the button says so under it.</summary>
    [Fact]
    public void TheNumberOnTheTurnButtonIsCaptionedWheneverItShows()
    {
        var hand = Begin(HumanGuards, HumanCrossbowmen);
        var button = BattleHand.TurnButton;
        hand.GiveOrders();
        hand.PressTurnButton();
        int captioned = 0;
        // The condition runs again at each poll, so the caption is compared with the number
        // throughout the fight and not just at its end. Polling stops when the fight is over and
        // input is open again.
        _game.Pilot.WaitUntil(() =>
        {
            bool counts = button.ExecuteCount.Text != "";
            Assert.Equal(counts, button.ExecuteCaption.IsActive);
            captioned += counts ? 1 : 0;
            return BattleFlow.self.CurrentState != BattleFlow.State.Resolve && BSInput.self.IsUnlocked();
        });
        // Proves that the number did show at some point. Otherwise the comparison inside the wait
        // could have held without a caption ever appearing.
        Assert.True(captioned > 0);
        Assert.False(button.ExecuteCaption.IsActive);
    }

    /// <summary>
    /// Starts a quick battle against a fixed pair of foes and finishes deployment, so the caller
    /// receives a hand that can give orders at once.
    /// </summary>
    private BattleHand Begin(params Unit.ID[] own)
    {
        // Enough foes that the battle outlasts its first turn, however the dice fall.
        var hand = _game.StartQuickBattle(own, [OrcMercenary, OrcTotem]);
        hand.StartBattle();
        return hand;
    }
}
