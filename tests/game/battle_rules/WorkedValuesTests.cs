/*
 * Pins the battle rules to numbers worked out by hand: damage, healing, starting experience,
 * movement ticks, spell charges and keys, grid choice and the pauses between reports. Most tests
 * skip the turn flow and call one rule directly on units whose stats they have first made neutral,
 * so that a single factor decides the result. Movement tests follow a fixed order: place the unit,
 * set its stats, generate its moves, aim, and then read the tile it occupies at each tick. Timing
 * tests let the pilot run very short frames and compare Clock.Time with the expected pause.
 */
using static Vellmarch.Core.Skill.ID;
using static Vellmarch.Core.SoldierStats.eDamageType;
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattleRules;

/// <summary>The numbers that the rules give for hand-worked cases.</summary>
public sealed class WorkedValuesTests : IDisposable
{
    private static BattleCmd Rounds => BattleCmd.self;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so stats and positions changed in one
    /// test do not reach the next.
    /// </summary>
    private readonly Field _field = new([HumanGuards, HumanCrossbowmen, HumanKnight], [OrcMercenary, OrcVeteran]);

    public void Dispose() => _field.Dispose();

    [Fact]
    public void ArmourPenetrationAndTheDefendBonusReduceAHitOf20AsWorkedOut()
    {
        var (striker, target) = (Field.Attackers[0], Field.Defenders[0]);
        var health = target.m_oUnit.Health;
        (SoldierStats.eDamageType Type, int Armour, float Penetration, Skill.ID Skill, int Expected)[] cases =
        [
            (Melee, 0, 0, ActiveBasicAttack, 20),
            (Melee, 5, 0, ActiveBasicAttack, 13),
            (Melee, 5, 0.5f, ActiveBasicAttack, 17),
            (Melee, 0, 0, ActiveBaseDefend, 8),
            (Melee, 0, 0, ActiveBasicDefendMove, 8),
            (Melee, 28, 0, ActiveBasicAttack, 2),
            (Melee, 60, 0, ActiveBasicAttack, 2),
            (Melee, 5, 1.5f, ActiveBasicAttack, 20),
            (Melee, -5, 0, ActiveBasicAttack, 20),
            (Ranged, 5, 0, ActiveBasicRangedAttack, 13),
            (Magic, 0, 0, ActiveBaseDefend, 20),
            (Fire, 0, 0, ActiveBaseDefend, 20),
            (Ice, 0, 0, ActiveBaseDefend, 20),
        ];
        var stats = target.Stats;
        // A factor of 1 leaves the damage as it is, so only armour, penetration and the defend
        // bonus are at work.
        stats.NonMagicVulnerability = stats.FireVulnerability = stats.IceVulnerability = 1;
        // The cases also fix the limits. Armour 28 and armour 60 both let 2 of 20 through, so
        // there is a floor. Penetration of 1.5 counts as ignoring all armour, and negative armour
        // adds no damage. Defending cuts a melee hit from 20 to 8 but does nothing against magic,
        // fire or ice.
        foreach (var (type, armour, penetration, skill, expected) in cases)
        {
            // All three armours get the same value, so the case holds whichever of them the damage
            // type reads.
            stats.MeleeArmor = stats.RangedArmor = stats.MagicArmor = armour;
            int damage = 20;
            // The reduced damage comes back through the ref argument and the return value counts
            // the killed. As the hit is only simulated, the target keeps its health and each case
            // starts from the same state.
            var killed = target.TakeDamage(skill, ref damage, type, false, penetration, striker, simulate: true);
            Assert.Equal((expected, 0), (damage, killed));
        }
        Assert.Equal(health, target.m_oUnit.Health);
    }

    [Fact]
    public void AnEngagedUnitStrikesWithTwoSoldiersAndAnIndirectShotWithTwoThirds()
    {
        var guards = Field.Attackers.Find(unit => unit.m_oUnit.UnitID == HumanGuards)!;
        var soldiers = guards.m_oUnit.GetNrOfSoldiers();
        // With two soldiers or fewer, the forced and the full strike would be equal and the test
        // could not tell them apart.
        Assert.True(soldiers > 2);
        var damage = guards.Stats.Damage;

        Assert.Equal(damage * soldiers, guards.GetDamage(ActiveBasicAttack, forcedEngage: false));
        Assert.Equal(damage * 2, guards.GetDamage(ActiveBasicAttack, forcedEngage: true));
        // The factor applies to the whole unit's damage and rounding comes last: 5 soldiers with
        // damage 10 would give 0.66 * 50 = 33.
        Assert.Equal(
            Maths.RoundToInt(0.66f * damage * soldiers),
            guards.GetDamage(ActiveBasicRangedAttack, forcedEngage: false)
        );
    }

    [Fact]
    public void HealingTendsOnlyTheWoundedLastSoldierAndARaisingHealStopsAtFullStrength()
    {
        var (healer, unit) = (Field.Attackers[1], Field.Attackers[0]);
        var full = unit.m_oUnit.Health;
        Assert.Equal(unit.m_oUnit.MaxSoldiers * unit.Stats.Health, full);

        // The return value is the number of soldiers raised, not the health restored.
        Assert.Equal(0, unit.TakeHeal(10, resurrect: false, healer));
        Assert.Equal(full, unit.m_oUnit.Health);

        // One soldier is dead and the next lacks 3. With 5 soldiers of 20 health that is 77 of
        // 100: a plain heal of 1000 stops at 80, because it only fills up the wounded soldier, and
        // a raising one brings back the fifth and stops at 100.
        unit.m_oUnit.Health = full - unit.Stats.Health - 3;
        Assert.Equal(0, unit.TakeHeal(1000, resurrect: false, healer));
        Assert.Equal(full - unit.Stats.Health, unit.m_oUnit.Health);
        Assert.Equal(1, unit.TakeHeal(1000, resurrect: true, healer));
        Assert.Equal(full, unit.m_oUnit.Health);
    }

    [Fact]
    public void EachSideStartsWithTheEnemysHealthSharedOutAsExperience()
    {
        var (attacker, defender) = (GameBattle.self.AttackingPlayer, GameBattle.self.DefendingPlayer);
        Assert.Equal(
            (true, false, false),
            (attacker.IsActiveHuman(), defender.IsActiveHuman(), GameBattle.self.IsHotseat())
        );

        var defenders = Field.Defenders.Sum(unit => unit.m_oUnit.Health);
        var attackers = Field.Attackers.Sum(unit => unit.m_oUnit.Health);
        // Each side's total health is divided among the other side's units by whole-number
        // division, so a remainder is dropped. Three attackers share the defenders' health and two
        // defenders share the attackers'.
        Assert.All(Field.Attackers, unit => Assert.Equal(defenders / 3, unit.m_XP));
        Assert.All(Field.Defenders, unit => Assert.Equal(attackers / 2, unit.m_XP));
    }

    /// <summary>
    /// There are eight ticks, numbered 0 to 7, and a path lists its steps without the starting
    /// tile. Three steps fall on ticks 4, 5 and 6 with the end repeated on 7, while two steps fall
    /// on 6 and 7. Before its first step the unit is counted on its own tile.
    /// </summary>
    [Fact]
    public void AMoveOfThreeStepsHoldsItsEndForTheLastTwoTicksAndAShorterOneOnlyForTheLast()
    {
        Field.ClearObstacles();
        var unit = Field.Attackers[0];
        Field.Place(unit, 0, -3);
        var (own, p0, p1, p2) = (unit.m_Tile, Field.TileAt(1, -3), Field.TileAt(2, -3), Field.TileAt(3, -3));
        var order = unit.m_oUnit.m_MoveOrder;

        // The path is written directly, without generating moves or aiming, so SetOccupied is
        // tested on exactly these tiles.
        unit.m_oBattleCmdMove.m_lMovePath = [p0, p1, p2];
        order.SetOccupied();
        Assert.Equal([own, own, own, own, p0, p1, p2, p2], unit.GetOccupied());

        unit.m_oBattleCmdMove.m_lMovePath = [p0, p1];
        order.SetOccupied();
        Assert.Equal([own, own, own, own, own, own, p0, p1], unit.GetOccupied());

        // An empty path must still fill each tick with the unit's own tile, or the unit would be
        // missing from the tile it stands on.
        unit.m_oBattleCmdMove.m_lMovePath = [];
        order.SetOccupied();
        Assert.All(unit.GetOccupied(), tile => Assert.Same(own, tile));
    }

    /// <summary>
    /// The flyer lands on (0, 0), next to the enemy on (0, 1), which wants to walk two steps to (2,
    /// 1). Both could carry out their orders if looked at alone, so it is RefreshMovement that
    /// decides whether the enemy is held.
    /// </summary>
    [Fact]
    public void AFlyerLandingBesideAnEnemyHoldsItForTheTurnOnlyWhenItHasTwoMovesOrFewer()
    {
        Field.ClearObstacles();
        var (flyer, enemy) = (Field.Attackers[0], Field.Defenders[0]);
        var (landing, home, away) = (Field.TileAt(0, 0), Field.TileAt(0, 1), Field.TileAt(2, 1));
        foreach (var (moves, held) in new[] { (2, true), (3, false) })
        {
            // Both units go back to their starting tiles, and their moves are generated again
            // below because the enemy's allowance differs from case to case.
            Field.Place(flyer, 0, -3);
            Field.Place(enemy, 0, 1);
            (flyer.Stats.Flying, flyer.Stats.Moves) = (true, 3);
            (enemy.Stats.Flying, enemy.Stats.Moves) = (false, moves);
            flyer.m_oBattleCmdMove.GenerateMoves();
            enemy.m_oBattleCmdMove.GenerateMoves();
            flyer.m_oUnit.m_MoveOrder.SetTarget(landing);
            enemy.m_oUnit.m_MoveOrder.SetTarget(away);

            Rounds.RefreshMovement();
            Assert.Same(landing, flyer.GetOccupied()[BattleInfo.LastTick]);
            // A held unit is at home on all ticks. A free one is still at home on tick 4 and has
            // arrived by the last, as a short walk starts late.
            if (held)
                Assert.All(enemy.GetOccupied(), tile => Assert.Same(home, tile));
            else
                Assert.Equal((home, away), (enemy.GetOccupied()[4], enemy.GetOccupied()[BattleInfo.LastTick]));
        }
    }

    [Fact]
    public void AFlightCutShortLandsAsManyStepsShortAndOneCutByItsWholeLengthStaysHomeAndReportsAtOnce()
    {
        Field.ClearObstacles();
        var flyer = Field.Attackers[0];
        Field.Place(flyer, 0, -3);
        (flyer.Stats.Flying, flyer.Stats.Moves) = (true, 3);
        var (home, destination, move) = (flyer.m_Tile, Field.TileAt(0, 0), flyer.m_oBattleCmdMove);
        // The flight is three steps long, so the distance flown and the distance missing always
        // add up to 3. Each pass generates and aims anew, since the previous one has shortened the
        // path.
        foreach (var (shortBy, flown) in new[] { (1, 2), (2, 1), (3, 0) })
        {
            move.GenerateMoves();
            flyer.m_oUnit.m_MoveOrder.SetTarget(destination);
            move.ScaleDownMovement(shortBy, 6);
            var landing = move.GetMovePath()[^1];
            Assert.Equal(
                (flown, shortBy),
                (home.Coords.GetRange(landing.Coords), landing.Coords.GetRange(destination.Coords))
            );
            Assert.Same(landing, flyer.GetOccupied()[BattleInfo.LastTick]);
        }

        // This relies on the last case of the loop, which cut the whole flight and left a path of
        // just the home tile.
        Assert.Equal([home], move.GetMovePath());
        // No frame runs between Move and the check, so the report must come from the call itself.
        // A unit with nowhere to go has no arrival that could report for it later, and the round
        // counts on one report from it.
        var reports = Rounds.m_nMoveFinishedCount;
        move.Move();
        Assert.Equal((reports + 1, home), (Rounds.m_nMoveFinishedCount, flyer.m_Tile));
        Assert.Empty(move.GetMovePath());
    }

    [Fact]
    public void AFlyerGetsOneFlightForEveryRouteButEachLandingIsReachableOnce()
    {
        Field.ClearObstacles();
        var flyer = Field.Attackers[0];
        // Clears the tiles of other units, which would otherwise take away landings and spoil the
        // counts.
        foreach (var other in Field.Attackers.Concat(Field.Defenders).Where(other => other != flyer))
            other.VacateTile();
        Field.Place(flyer, 0, 0);
        var move = flyer.m_oBattleCmdMove;
        flyer.Stats.Flying = true;

        // The routes of one to three steps that never cross themselves on an open field: 6 + 30 + 138.
        foreach (var (moves, routes, landings) in new[] { (1, 6, 6), (2, 36, 18), (3, 174, 36) })
        {
            flyer.Stats.Moves = moves;
            move.GenerateMoves();
            // Routes count duplicates and landings do not. Landings are the tiles within reach: 6,
            // then 6 + 12 = 18, then 18 + 18 = 36.
            Assert.Equal(routes, move.GetMoveTargets().Count);
            Assert.Equal(landings, move.GetPossibleTargets().Count);
            // A flight is stored as start and landing only, however many steps its route had. That
            // is why several routes to one tile give equal entries.
            Assert.All(move.PossibleMoves, path => Assert.Equal(2, path.Count));
        }
        var beside = Field.TileAt(0, 1);
        // One route goes straight there, two take two steps and four take three steps, which makes
        // 7.
        Assert.Equal(7, move.GetMoveTargets().Count(tile => tile == beside));
        Assert.Equal([flyer.m_Tile, beside], move.GetMove(beside));

        // A unit in the way is flown over, but nobody lands on it.
        Field.Place(Field.Defenders[0], 0, 1);
        // The occupied tile is dropped from the targets only when moves are generated again after
        // the placing.
        move.GenerateMoves();
        Assert.DoesNotContain(beside, move.GetMoveTargets());
        Assert.Contains(Field.TileAt(0, 2), move.GetPossibleTargets());
    }

    [Fact]
    public void TheMovementTicksTellWhenAUnitMovesAndStoppingChangesOnlyLaterTicks()
    {
        Field.ClearObstacles();
        var unit = Field.Attackers[0];
        Field.Place(unit, 0, -3);
        var own = unit.m_Tile;
        Assert.False(unit.IsMoving(0));
        Assert.All(Enumerable.Range(1, 7), tick => Assert.False(unit.IsMoving(tick)));

        unit.StopMovingAtTick(0);
        Assert.All(unit.GetOccupied(), tile => Assert.Same(own, tile));

        // Writes into the unit's own tick array, so the unit now seems to leave its tile at tick
        // 1.
        unit.GetOccupied()[1] = Field.TileAt(1, -3);
        Assert.True(unit.IsMoving(1));
        // The last tick is 7, so 8 lies beyond the array and must give false instead of failing.
        Assert.False(unit.IsMoving(8));
        // Stopping at the last tick must leave the earlier entry from tick 1 untouched.
        unit.StopMovingAtTick(7);
        Assert.Same(Field.TileAt(1, -3), unit.GetOccupied()[1]);
    }

    [Fact]
    public void AWalkerKeepsToTheThreeLinesThroughItsTileAndOnlyAFastUnitSkipsEveryTick()
    {
        Field.ClearObstacles();
        var unit = Field.Attackers[0];
        foreach (var other in Field.Attackers.Concat(Field.Defenders).Where(other => other != unit))
            other.VacateTile();
        Field.Place(unit, 0, 0);
        (unit.Stats.Moves, unit.Stats.Flying) = (2, false);
        var move = unit.m_oBattleCmdMove;

        // The first three tiles are two steps off in a straight line. (1, 1) is just as near, but
        // a walker would have to turn to get there.
        move.GenerateMoves();
        Assert.Contains(Field.TileAt(0, 2), move.GetPossibleTargets());
        Assert.Contains(Field.TileAt(2, -2), move.GetPossibleTargets());
        Assert.Contains(Field.TileAt(-2, 0), move.GetPossibleTargets());
        Assert.DoesNotContain(Field.TileAt(1, 1), move.GetPossibleTargets());

        // Without moves the list is empty, so a unit's own tile is not offered as a target.
        unit.Stats.Moves = 0;
        move.GenerateMoves();
        Assert.Empty(move.GetPossibleTargets());

        foreach (
            var (initiative, skipped) in new[]
            {
                (SoldierStats.eInitiative.Fast, 5),
                (SoldierStats.eInitiative.Normal, 2),
                (SoldierStats.eInitiative.Slow, 2),
            }
        )
        {
            unit.Stats.Initiative = initiative;
            // Five ticks are asked for. A fast unit gets all five, while normal and slow units end
            // up with 2. Asking for 0 gives 0 at any pace.
            move.SetNrOfTicksSkipped(5);
            Assert.Equal(skipped, move.m_NrOfTicksSkipped);
            move.SetNrOfTicksSkipped(0);
            Assert.Equal(0, move.m_NrOfTicksSkipped);
        }
    }

    [Fact]
    public void ASpellStartsWithOneChargeForEachUnlockedEntryOfItsSkillOrItsChargeSkill()
    {
        var unit = Field.Attackers[0];
        var order = unit.m_oUnit.m_LightningOrder;
        var charge = ActiveLightning + 100;
        // The two lists belong together by index. Two lightning entries and the first charge entry
        // are unlocked, which makes 3. The second charge is locked, and fear is unlocked but
        // belongs to another spell.
        unit.m_oUnit.Skills = [ActiveLightning, ActiveLightning, charge, charge, ActiveFear];
        unit.m_oUnit.SkillUnlocked = [true, true, true, false, true];

        order.m_Active = true;
        order.Init(unit);
        Assert.Equal((3, 3), (order.m_Mana, order.m_ManaMax));
        Assert.True(order.IsMagic());
    }

    [Fact]
    public void TheGridFollowsTheLargerSideAndAGarrisonAndAMissingLayoutIsStoodInFor()
    {
        var library = BattleGridLibrary.self;
        (int Units, bool Garrison, BattleGrid.ID[] Grids)[] cases =
        [
            (5, false, [BattleGrid.ID.Hex]),
            (8, false, [BattleGrid.ID.Square]),
            (5, true, [BattleGrid.ID.HexGarrison]),
            (8, true, [BattleGrid.ID.SquareGarrison]),
            (6, false, [BattleGrid.ID.Hex, BattleGrid.ID.Square]),
            (7, true, [BattleGrid.ID.HexGarrison, BattleGrid.ID.SquareGarrison]),
        ];
        // Five units get the small layout and eight the large one. For 6 and 7 either is accepted,
        // so the test does not fix where the change lies between them.
        foreach (var (units, garrison, grids) in cases)
            Assert.Contains(library.GetGrid(units, garrison)!.GridID, grids);

        List<string> logged = [];
        Log.Written += logged.Add;
        // Renaming the grid leaves none with the ID Hex, so the lookup has to fall back to the
        // garrison layout and log the miss. This comes last because it changes the library that
        // the cases above read.
        library.Entity.GetAllInChildren<BattleGrid>().Find(grid => grid.GridID == BattleGrid.ID.Hex)!.GridID =
            BattleGrid.ID.TestSmallHex;
        Assert.Equal(BattleGrid.ID.HexGarrison, library.GetGrid(3, false)!.GridID);
        Assert.Contains("Error: Grid Hex not found", logged);
    }

    [Fact]
    public void TheFirstFourActiveSpellsTakeTheFourSlotsAndAnInactiveOneTakesNone()
    {
        var unit = Field.Attackers[0].m_oUnit;
        var spells = unit.lOrders.OfType<Base1Order>().ToList();
        foreach (var spell in spells)
        {
            spell.m_Active = false;
            // Every spell starts on the first key, so a spell that InitOrderKey passes over can be
            // recognised by still having it.
            spell.SetSecondaryKey(BaseOrder.eKey.BO_1);
        }
        var active = new[] { 0, 2, 3, 4, 5 }.Select(index => spells[index]).ToList();
        active.ForEach(spell => spell.m_Active = true);

        unit.InitOrderKey();
        // The first four active spells get the keys in list order, skipping the inactive one at
        // index 1. The fifth finds no slot left and still has BO_1, as does the inactive one.
        Assert.Equal(
            [BaseOrder.eKey.BO_1, BaseOrder.eKey.BO_2, BaseOrder.eKey.BO_3, BaseOrder.eKey.BO_4, BaseOrder.eKey.BO_1],
            active.Select(spell => spell.GetKey())
        );
        Assert.Equal(BaseOrder.eKey.BO_1, spells[1].GetKey());
        Assert.Null(unit.Get1Order(Base1Order.eOrderType.BO_NONE));
        Assert.Null(unit.GetMagicOrder(Skill.ID.None));
    }

    [Fact]
    public void ExperienceTimesARatioRoundsHalvesToTheEvenNumber()
    {
        (int Earned, float Ratio, int Expected)[] cases = [(10, 1.25f, 12), (5, 1.5f, 8), (3, 1.5f, 4), (4, 2.5f, 10)];
        foreach (var (earned, ratio, expected) in cases)
            Assert.Equal(expected, Maths.RoundToInt(ratio * earned));
    }

    [Fact]
    public void AVolleyReportsEightTenthsAfterTheFallenOfAStandingTargetAreGoneAndTheNextAHundredthAfterItLands()
    {
        var pilot = _field.Pilot;
        // Frames must be much shorter than the hundredth of a second that is measured below.
        pilot.FrameSeconds = 0.002f;
        var shooter = Field.Attackers.Find(unit => unit.m_oUnit.UnitID == HumanCrossbowmen)!;
        var target = Field.Defenders[0];
        var volley = shooter.Require<BattleCmdRangedAttack>();
        var stats = shooter.Stats;
        // Bonuses and armour are switched off so that the volley's damage is just 0.66 * damage *
        // soldiers, which the sum below turns round.
        stats.BonusVSFlying = stats.BonusVSLarge = stats.BonusVSSmall = false;
        stats.BonusVSRanged = stats.BonusVSWild = stats.BonusVSDisciplined = false;
        (stats.AntiArmor, target.Stats.RangedArmor, target.Stats.NonMagicVulnerability) = (0, 0, 1);
        var soldiers = target.GetNrOfSoldiers();
        Assert.True(soldiers > 2);
        // The least damage per soldier that fells one target soldier. With 20 health and 5
        // shooters, 20 / 3.3 = 6.06 becomes 7, and the volley deals about 23: enough for one but
        // not for two.
        var oneSoldier = (int)MathF.Ceiling(target.Stats.Health / (0.66f * shooter.m_oUnit.GetNrOfSoldiers()));

        foreach (var (damage, killed, pause) in new[] { (oneSoldier, 1, 0.8f), (0, 0, 0.01f) })
        {
            stats.Damage = damage;
            var reports = Rounds.m_nRangeAttackFinishedCount;
            volley.Set(target);
            volley.Attack();
            // Both counters are also zero before the shots are under way. Without this wait the
            // pause would be measured from too early.
            pilot.WaitUntil(() => volley.m_WaitingForReachedCount > 0);
            _field.AssertReportsAfter(
                pause,
                () => volley.m_WaitingForReachedCount == 0 && volley.m_WaitingForDieCount == 0,
                () => Rounds.m_nRangeAttackFinishedCount > reports
            );
            Assert.Equal(soldiers - killed, target.GetNrOfSoldiers());
            // The second volley does no damage and is compared with what the first one left
            // standing.
            soldiers = target.GetNrOfSoldiers();
        }
    }

    [Fact]
    public void StrikesStartedTogetherFollowOneAnotherOneEngageDelayApart()
    {
        var pilot = _field.Pilot;
        pilot.FrameSeconds = 0.002f;
        var delay = BattleTimer.self.GetWaitEngaged();
        // The time windows below are a hundredth wide, so a delay of more than a tenth keeps those
        // of different strikes well apart.
        Assert.True(delay > 0.1f);
        var strikers = new[] { Field.Attackers[0], Field.Attackers[2], Field.Defenders[1] };
        var started = Clock.Time;
        // The argument is a number of engage delays to wait, so these strikes come up after 0, 2
        // and 4 of them.
        for (int index = 0; index < strikers.Length; index++)
            strikers[index].m_oBattleCmdEngage.Engage(2 * index);

        // Without a partner each strike ends as soon as its turn comes, and reports a hundredth later.
        foreach (var (striker, index) in strikers.Select((striker, index) => (striker, index)))
        {
            // The space after the name keeps it from matching a longer name that begins the same
            // way.
            pilot.WaitUntil(() => Rounds.m_sMeleeDebug.Contains(striker.Entity.Name + " "));
            Assert.InRange(Clock.Time - started, 2 * index * delay + 0.01f, 2 * index * delay + 0.01f + 0.01f);
        }
    }

    [Fact]
    public void OfTwoUnitsEnteringOneTileAFastOneTakesItBeforeTheLastTickAndAtTheLastTickTheOneFoundSecond()
    {
        Field.ClearObstacles();
        var (first, second) = (Field.Attackers[0], Field.Attackers[1]);
        var army = GameBattle.self.AttackingPlayer.Entity;
        var (home1, home2, contested) = (Field.TileAt(-1, -2), Field.TileAt(1, -3), Field.TileAt(0, -2));
        Field.Place(first, -1, -2);
        Field.Place(second, 1, -3);
        (SoldierStats.eInitiative First, SoldierStats.eInitiative Second, int Tick, bool FirstGetsIt)[] cases =
        [
            (SoldierStats.eInitiative.Normal, SoldierStats.eInitiative.Fast, 3, false),
            (SoldierStats.eInitiative.Fast, SoldierStats.eInitiative.Normal, 3, true),
            (SoldierStats.eInitiative.Normal, SoldierStats.eInitiative.Normal, 3, false),
            (SoldierStats.eInitiative.Fast, SoldierStats.eInitiative.Normal, 7, false),
            (SoldierStats.eInitiative.Normal, SoldierStats.eInitiative.Fast, 7, false),
        ];
        // Before the last tick a faster unit wins, and between equals the second does. On tick 7
        // pace no longer counts and the second wins even against a fast first unit.
        foreach (var (firstPace, secondPace, tick, firstGetsIt) in cases)
        {
            (first.Stats.Initiative, second.Stats.Initiative) = (firstPace, secondPace);
            foreach (var (unit, home) in new[] { (first, home1), (second, home2) })
            {
                // The array is the unit's own, so filling it sets up the clash without any order:
                // at home before the tick, on the contested tile from then on.
                var occupied = unit.GetOccupied();
                for (int t = 0; t < occupied.Length; t++)
                    occupied[t] = t < tick ? home : contested;
            }

            // Passing one army twice looks for clashes within it. The call returns true when it
            // had to settle one, and settling sends the loser home for all ticks, so the same call
            // afterwards finds nothing and returns false.
            Assert.True(Rounds.UnitsAreOverlaping(army, army, tick));
            var (winner, loser, loserHome) = firstGetsIt ? (first, second, home2) : (second, first, home1);
            Assert.Same(contested, winner.GetOccupied()[BattleInfo.LastTick]);
            Assert.All(loser.GetOccupied(), tile => Assert.Same(loserHome, tile));
            Assert.False(Rounds.UnitsAreOverlaping(army, army, tick));
        }
    }

    [Fact]
    public void ALightAttackDoublesTheChanceOfACriticalWhichADefendingUnitLandsForNothing()
    {
        var unit = Field.Attackers.Find(unit => unit.m_oUnit.UnitID == HumanGuards)!;
        int Strike(Skill.ID skill, out bool critical)
        {
            // Both values go in by reference and may come back changed, so each strike starts with
            // fresh ones.
            var type = Melee;
            critical = true;
            return unit.GetDamage(skill, ref type, ref critical, null);
        }

        unit.Stats.CriticalChance = 3;
        int crits = 0;
        for (int roll = 0; roll < 4000; roll++)
        {
            Strike(ActiveBasicLightAttack, out var critical);
            crits += critical ? 1 : 0;
        }
        // The middle, 800 of 4000, is one strike in five. The bounds lie 120 away, which is more
        // than four standard deviations (about 25 each), so chance alone will hardly ever break
        // them.
        Assert.InRange(crits, 680, 920);

        // At 100 every strike that can be critical is, so the multipliers can be read off
        // directly: 2 for a heavy attack and 1.5 for a plain one. Defending is flagged as critical
        // too but deals 0.
        unit.Stats.CriticalChance = 100;
        var raw = unit.GetDamage(ActiveBasicAttack, forcedEngage: false);
        Assert.Equal((Maths.RoundToInt(2f * raw), true), (Strike(ActiveBasicHeavyAttack, out var heavy), heavy));
        Assert.Equal((0, true), (Strike(ActiveBaseDefend, out var defended), defended));
        Assert.Equal((Maths.RoundToInt(1.5f * raw), true), (Strike(ActiveBasicAttack, out var plain), plain));
        // Even at a chance of 100 a ranged attack never turns critical, and the flag that went in
        // as true comes back false.
        for (int shot = 0; shot < 200; shot++)
        {
            Strike(ActiveBasicRangedAttack, out var critical);
            Assert.False(critical);
        }
    }

    [Fact]
    public void FearShowsAtOnceAndPoisonTwoSecondsLaterAndOnlyTheMostUrgentShowsItsIcon()
    {
        var unit = Field.Defenders[0].m_oUnit;
        unit.AddBuffable(ActiveFear, Vellmarch.Content.Effects.Buff(ActiveFear)!.Copy(), 0);
        unit.AddBuffable(Poison, Vellmarch.Content.Effects.Buff(Poison)!.Copy(), 5);
        var (fear, poison) = (unit.GetBuff<FearBuff>()!, unit.HasPoisonBuff()!);

        // Sets when each buff's effect shows, and the next call decides whose icon is visible.
        // Fear comes first on both counts.
        Buffable.SetBuffWithEffectPriority(unit.Buffables);
        Buffable.SetBuffWithIconPriority(unit.Buffables);
        Assert.Equal((0f, 2f), (fear.m_EffectDelay, poison.m_EffectDelay));
        Assert.Equal((false, true), (fear.m_bHideIcon, poison.m_bHideIcon));

        // Poison's delay is a fixed 2 seconds and is not added to that of fear, and a delay
        // already set on fear is kept.
        fear.m_EffectDelay = 4;
        Buffable.SetBuffWithEffectPriority(unit.Buffables);
        Assert.Equal((4f, 2f), (fear.m_EffectDelay, poison.m_EffectDelay));
    }

    [Fact]
    public void TheBuffRoundWaitsThreeSecondsForFearAndTwoMoreForAPoisonThatKillsNobody()
    {
        var pilot = _field.Pilot;
        pilot.FrameSeconds = 0.002f;
        var unit = Field.Defenders[0].m_oUnit;
        unit.AddBuffable(ActiveFear, Vellmarch.Content.Effects.Buff(ActiveFear)!.Copy(), 0);
        unit.AddBuffable(Poison, Vellmarch.Content.Effects.Buff(Poison)!.Copy(), 0);
        var health = unit.Health;
        // The delays must be set before the buffs are applied, as poison's report depends on its
        // delay.
        Buffable.SetBuffWithIconPriority(unit.Buffables);
        Buffable.SetBuffWithEffectPriority(unit.Buffables);

        // Kept above the buffs' reports, so that the round never closes here.
        const int Outstanding = 10;
        // Each report counts this down by one, so the first shows as 9 and the second as 8.
        Rounds.m_nApplyBuffFinishedCount = Outstanding;
        var started = Clock.Time;
        // ToList takes a copy, so a buff that changes the unit's list while it is applied cannot
        // disturb the loop.
        unit.Buffables.ToList().ForEach(buff => buff.Apply());
        foreach (var (reports, seconds) in new[] { (1, 3f), (2, 5f) })
        {
            pilot.WaitUntil(() => Rounds.m_nApplyBuffFinishedCount == Outstanding - reports);
            // The lower bound allows for float rounding and the upper for two frames, as the wait
            // can only notice a report between frames.
            Assert.InRange(Clock.Time - started, seconds - 0.001f, seconds + 2 * pilot.FrameSeconds);
        }
        Assert.Equal(health, unit.Health);
    }
}
