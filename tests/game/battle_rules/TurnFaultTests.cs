/*
 * Plays small battles through the real turn flow and checks the state that is left when a turn, or
 * part of one, has run. The tests build a Field from the unit kinds of both sides, arrange tiles
 * and stats, and give orders through Field.Hand or directly on a unit's order objects. EndTurn
 * then resolves the turn, and its until condition stops it partway where a test must look in or
 * interfere. Battle state is reached through singletons such as BattleCmd.self and
 * GameBattle.self, so the Field must be built before any unit is looked up.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Tests.Game.BattleRules;

/// <summary>Turns that once hung or went wrong, each in the form in which it now ends.</summary>
public sealed class TurnFaultTests
{
    private static BattleCmd Rounds => BattleCmd.self;

    /// <summary>
    /// Read afresh on each use, so after a turn it no longer holds units that have left the battle.
    /// </summary>
    private static List<BSUnit> All => GameBattle.self.BSUnits;

    /// <summary>
    /// Gives the first match, or null behind the null-forgiving mark if the kind is not in the
    /// battle. Pass attacker when both sides field the same kind, or the unit found may belong to
    /// the wrong side.
    /// </summary>
    private static BSUnit Of(Unit.ID kind, bool? attacker = null) =>
        All.Find(unit => unit.m_oUnit.UnitID == kind && (attacker == null || unit.Owner.Attacker == attacker))!;

    [Fact]
    public void TheHoldOfMeleeFollowsEachUnitsEngagementAndIsLiftedWhenTheMovesAreDone()
    {
        using var field = new Field([HumanGuards, HumanKnight], [OrcMercenary, OrcVeteran]);
        Field.ClearObstacles();
        var (held, free, enemy) = (Field.Attackers[0], Field.Attackers[1], Field.Defenders[0]);
        Field.Place(held, 0, 0);
        Field.Place(enemy, 0, 1);
        held.SetEngagement(enemy);
        enemy.SetEngagement(held);
        // Everyone is held first, so the free unit's false below shows that the hold was actively
        // cleared and not just never set.
        All.ForEach(unit => unit.m_oBattleCmdEngage.SetNoMoveButEngage(true));

        Rounds.SetNoMoveButEngage();
        Assert.True(held.m_oBattleCmdEngage.GetNoMoveButEngage());
        Assert.False(free.m_oBattleCmdEngage.GetNoMoveButEngage());

        // Stopping at the melee round catches the moment when moves are done but the fight is not:
        // the engagement must still stand while the hold is already gone.
        field.EndTurn(until: () => Rounds.m_nAuxRound == BattleCmd.RoundType.RT_AUX_MELEE);
        Assert.True(held.m_oBattleCmdEngage.GetEngagement() == enemy);
        Assert.All(All, unit => Assert.False(unit.m_oBattleCmdEngage.GetNoMoveButEngage()));
    }

    [Fact]
    public void AFrightenedUnitThatRunsFromCombatLeavesNobodyLockedOnItFromAfar()
    {
        using var field = new Field([OrcShaman, HumanGuards], [HumanKnight]);
        Field.ClearObstacles();
        var (shaman, holder, runner) = (Of(OrcShaman), Of(HumanGuards), Field.Defenders[0]);
        Field.Place(holder, 0, 0);
        Field.Place(runner, 0, 1);
        // Without moves the holder stays beside the runner's starting tile, so if the two end up
        // apart it is because the runner left.
        holder.Stats.Moves = 0;
        Rounds.GenerateEngagements();
        Assert.Same(runner, holder.m_oBattleCmdEngage.GetEngagement());
        field.Hand.Select(holder);
        field.Hand.Click(runner.m_Tile);
        shaman.SetTargetAI(runner.m_Tile, shaman.m_oUnit.m_FearOrder);
        Assert.True(runner.m_oUnit.HasFearBuff());

        field.EndTurn();
        Assert.False(BattleHand.IsOver);
        // The rule is checked on everyone still in battle, not just the holder: a unit has no
        // partner, or its partner stands on a neighbouring tile.
        foreach (var fighter in All)
        {
            var partner = fighter.m_oBattleCmdEngage.GetEngagement();
            Assert.True(
                partner == null || fighter.m_Tile.IsNeighbour(partner.m_Tile),
                $"{fighter} is locked on {partner}"
            );
        }
    }

    [Fact]
    public void AUnitWithoutLivingFiguresNeitherEngagesNorIsEngaged()
    {
        using var field = new Field([HumanGuards, HumanKnight], [OrcMercenary]);
        Field.ClearObstacles();
        var (living, fallen, enemy) = (Field.Attackers[0], Field.Attackers[1], Field.Defenders[0]);
        Field.Place(enemy, 0, 0);
        Field.Place(living, 0, -1);
        Field.Place(fallen, 1, -1);
        // The fallen unit keeps its tile next to the enemy, so distance cannot be why the
        // engagements below are refused.
        fallen.m_oUnit.Health = 0;

        // The fallen unit is tried on both sides of the call, as the two arguments could be
        // checked differently. The living unit then succeeds against the same enemy, which shows
        // that the refusals left that enemy free.
        Assert.False(Rounds.GenerateUnitEngagement(fallen, enemy));
        Assert.False(Rounds.GenerateUnitEngagement(enemy, fallen));
        Assert.True(Rounds.GenerateUnitEngagement(living, enemy));
        Assert.Same(living, enemy.m_oBattleCmdEngage.GetEngagement());
    }

    [Fact]
    public void ASpellWhoseTargetFellBeforeTheCastReportsWithoutSpendingAChargeAndEverySpellIsDisarmedAfterTheTurn()
    {
        using var field = new Field([OrcShaman], [HumanHero, HumanGuards, HumanKnight]);
        var shaman = Field.Attackers[0];
        var lightning = shaman.m_oUnit.m_LightningOrder;
        var charges = lightning.m_Mana;
        // With no charge to begin with, the unchanged count after the turn would prove nothing.
        Assert.True(charges > 0);

        // Poison fells the leader before the spells, and a fallen leader is carried off alive, so it still looks present.
        var victim = Field.Defenders.Find(unit => unit.m_oUnit.IsArmyLeader)!;
        shaman.SetTargetAI(victim.m_Tile, lightning);
        Field.PoisonToDeath(victim);

        field.EndTurn();
        Assert.Equal(BattleFlow.State.Orders, BattleFlow.self.CurrentState);
        Assert.Equal(charges, lightning.m_Mana);
        // Health is 1 although the unit has left the battle, so a check of health alone would take
        // it for a valid target. Membership in the battle's unit list is what tells the two apart.
        Assert.DoesNotContain(victim, All);
        Assert.Equal(1, victim.m_oUnit.Health);
        foreach (var unit in All)
        {
            Assert.DoesNotContain(unit.m_oUnit.SpellsByPrecedence(), spell => spell.HasTarget());
            Assert.False(unit.m_oUnit.HasBasicMagicTarget());
        }
    }

    [Fact]
    public void FearAimedAndWithdrawnFrightensNobodyUnlessAnotherCasterStillAimsAtThatUnit()
    {
        using var field = new Field([OrcShaman, OrcShaman], [HumanGuards, HumanKnight]);
        var (first, second) = (Field.Attackers[0], Field.Attackers[1]);
        var (one, other) = (Field.Defenders[0], Field.Defenders[1]);
        // Aiming already puts the fear buff on the target, before any turn is played, so aiming
        // elsewhere or cancelling has to take it off again.
        void Aim(BSUnit caster, BSUnit target) => caster.SetTargetAI(target.m_Tile, caster.m_oUnit.m_FearOrder);

        Aim(first, one);
        Assert.True(one.m_oUnit.HasFearBuff());
        Aim(first, other);
        Assert.False(one.m_oUnit.HasFearBuff());
        Assert.True(other.m_oUnit.HasFearBuff());
        first.CancelTarget(forEndTurn: false);
        Assert.False(other.m_oUnit.HasFearBuff());

        // Two casters share one target here. The first withdrawal must leave the buff, since the
        // second caster still needs it, and only the last withdrawal removes it.
        Aim(first, one);
        Aim(second, one);
        first.CancelTarget(forEndTurn: false);
        Assert.True(one.m_oUnit.HasFearBuff());
        second.CancelTarget(forEndTurn: false);
        Assert.False(one.m_oUnit.HasFearBuff());

        // Once the turn is resolved the fear stays, though every order is cleared after it. It is made to last a
        // second turn here, so that only a clean-up that took it away again could end it.
        Aim(first, other);
        // The instance is kept so that Assert.Same can tell a buff that lasted from one that was
        // removed and put on anew. Its turns go from 2 to 1.
        var fear = other.m_oUnit.GetBuff<FearBuff>()!;
        fear.m_nrOfTurns = 2;
        field.EndTurn();
        Assert.False(BattleHand.IsOver);
        Assert.Same(fear, other.m_oUnit.GetBuff<FearBuff>());
        Assert.Equal(1, fear.m_nrOfTurns);
    }

    [Fact]
    public void WhenBothArmiesFallInOneTurnTheQuickBattleSaysNobodyWon()
    {
        using var field = new Field([HumanGuards, HumanKnight], [OrcMercenary]);
        All.ForEach(Field.PoisonToDeath);

        field.EndTurn();
        // Only the attacker is flagged as defeated even though both armies are dead, so this pair
        // of flags cannot tell a draw from a defender's win. The result window has to show it
        // separately.
        Assert.True(GameBattle.self.AttackingPlayer.Defeated);
        Assert.False(GameBattle.self.DefendingPlayer.Defeated);
        // The window opens some time after the turn has ended, so its content is read only once it
        // is visible.
        field.Pilot.WaitUntil(() => BattleHUD.self.QuickBattleResult.Visibility.IsOpen);
        Assert.True(BattleHUD.self.QuickBattleResult.NobodyWon.IsActive);
    }

    [Fact]
    public void AFallenLeadersItemsAreLootedOnceAndOnlyWhenItsSideIsBeaten()
    {
        using var field = new Field([HumanHero, HumanGuards], [OrcHero, OrcMercenary]);
        var loot = new Entity(BattleLoot.EntityName).Add<BattleLoot>();
        var ourLeader = Field.Attackers.Find(unit => unit.m_oUnit.IsArmyLeader)!.m_oUnit;
        var theirLeader = Field.Defenders.Find(unit => unit.m_oUnit.IsArmyLeader)!.m_oUnit;
        // Taken before any turn and kept as a list with duplicates, because the quantities are
        // compared later, when the leader may already be gone.
        var theirGear = Field.Defenders.SelectMany(unit => unit.m_oUnit.Items).Where(IsLootable).ToList();
        Assert.NotEmpty(theirGear);
        All.ForEach(unit => unit.Stats.Moves = 0);
        // Both leaders fall, but each side still has another unit. Neither side is beaten, so the
        // first turn must leave the loot empty, and both leaders come out of it with health 1.
        ourLeader.Health = theirLeader.Health = 0;

        field.EndTurn();
        Assert.Equal((1, 1), (ourLeader.Health, theirLeader.Health));
        Assert.Empty(loot.lootedItems);

        Field.Defenders.ForEach(unit => unit.m_oUnit.Health = 0);
        field.EndTurn();
        Assert.True(GameBattle.self.DefendingPlayer.Defeated);
        // Except compares item kinds, so a kind that both leaders carry is left out here: it may
        // rightly be in the loot through the enemy's copy.
        foreach (var item in ourLeader.Items.Where(IsLootable).Except(theirGear))
            Assert.DoesNotContain(loot.lootedItems, stack => stack.Item == item);
        // Loot is stacked by kind. An enemy side with two of one item must yield a single stack of
        // quantity 2, and looting twice would show as 4. A missing stack counts as 0 and fails the
        // comparison.
        foreach (var kind in theirGear.GroupBy(item => item))
            Assert.Equal(kind.Count(), loot.lootedItems.Find(stack => stack.Item == kind.Key)?.Quantity ?? 0);

        static bool IsLootable(Item.ID item)
        {
            var record = ItemLibrary.self.GetItem(item);
            return record != null && record.Lootable;
        }
    }

    /// <summary>
    /// Covers a walker that dies and one that merely loses its figures. In both cases no figure is
    /// left to finish the walk, yet the movement round has to close.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUnitWhoseFiguresAreRemovedWhileItWalksStillEndsTheMovementRound(bool fallen)
    {
        using var field = new Field([HumanGuards], [OrcMercenary, OrcMercenary]);
        var walker = Field.Attackers[0];
        field.Hand.Select(walker);
        // The farthest tile on offer gives the longest walk, so there is time to interrupt it.
        var destination = GameBattle
            .self.BSTiles.Where(tile => tile.TargetForPossibleOrder is MoveOrder)
            .MaxBy(tile => walker.m_Tile.Coords.GetRange(tile.Coords))!;
        field.Hand.Click(destination);

        // Stops while at least one figure has a finish event pending, which means that the walk
        // has begun and not yet been reported as done.
        field.EndTurn(until: () => walker.Figures().Exists(figure => figure.m_MoveFinishedEvent != null));
        if (fallen)
            walker.m_oUnit.Health = 0;
        while (walker.Figures().Count > 0)
            walker.RemoveFirstSoldier();

        // A round that still waited for the removed figures would never get past this call.
        field.Hand.AwaitMove();
        Assert.True(BattleHand.IsOver || BattleFlow.self.CurrentState == BattleFlow.State.Orders);
        // Health decides who is in battle, not figures: the unit with health left stays in even
        // though it has no figures.
        Assert.Equal(fallen, !BSUnit.IsInBattle(walker));
    }

    [Fact]
    public void ASpellLeftAimedWhenFearTookTheCastersOrderIsDisarmedAfterTheTurn()
    {
        using var field = new Field([HumanKnight, HumanGuards], [OrcShaman, HumanGuards], humanDefends: true);
        var (shaman, shielded) = (Of(OrcShaman), Of(HumanGuards, attacker: false));
        var lightning = shaman.m_oUnit.m_LightningOrder;
        var antimagic = shaman.m_oUnit.m_AntimagicAttackOrder;
        // Lightning goes through SetTargetAI and becomes the shaman's order, while antimagic is
        // aimed on the order object alone. The clean-up must therefore look at every spell and not
        // just at the unit's current order.
        shaman.SetTargetAI(Field.Attackers[0].m_Tile, lightning);
        antimagic.SetTarget(shielded.m_Tile);

        // As a frightened unit does, the caster runs instead, and its spell is no longer its order.
        shaman.ForceMove(null);
        Assert.True(lightning.HasTarget() && antimagic.HasTarget());

        field.EndTurn();
        Assert.False(BattleHand.IsOver);
        Assert.False(lightning.HasTarget());
        Assert.False(antimagic.HasTarget());
        // Antimagic also leaves a mark on the unit it shields, and that has to go together with
        // the caster's target.
        Assert.False(shielded.TargetOfAnitimagic());
    }

    /// <summary>
    /// A fifth of 14 is 2.8, which heals 2, and a fifth of 4 is 0.8, which heals nothing.
    /// </summary>
    [Theory]
    [InlineData(14, 2)]
    [InlineData(4, 0)]
    public void LifetapGivesItsCasterAFifthOfTheDamageRoundedDown(int damage, int healed)
    {
        using var field = new Field([ShadowNightmare], [HumanKnight]);
        var (caster, victim) = (Of(ShadowNightmare), Of(HumanKnight));
        // No armour lets the damage through unreduced, and no moves keep the victim on the tile
        // that is aimed at.
        victim.Stats.MagicArmor = victim.Stats.Moves = 0;
        // Power 1 yields the raw damage, and scaling power by damage / raw then gives exactly the
        // wanted hit. If raw were 20, a hit of 14 would need a power of 0.7.
        caster.Stats.MagicPower = 1;
        var type = SoldierStats.eDamageType.Magic;
        var raw = caster.GetDamage(Skill.ID.ActiveLifetap, ref type, forcedEngage: false);
        caster.Stats.MagicPower = (float)damage / raw;
        Assert.Equal(damage, caster.GetDamage(Skill.ID.ActiveLifetap, ref type, forcedEngage: false));
        // Makes room for the healing, which would otherwise be cut off at full health. 13 is well
        // above the 2 that is expected at most.
        caster.m_oUnit.Health -= 13;
        var (casterHealth, victimHealth) = (caster.m_oUnit.Health, victim.m_oUnit.Health);

        var lifetap = caster.m_oUnit.m_LifetapOrder;
        Assert.True(lifetap.m_Active && lifetap.m_Mana > 0, $"{lifetap.m_Active} {lifetap.m_Mana}");
        caster.SetTargetAI(victim.m_Tile, lifetap);
        field.EndTurn();
        Assert.Equal(victimHealth - damage, victim.m_oUnit.Health);
        Assert.Equal(casterHealth + healed, caster.m_oUnit.Health);
    }

    /// <summary>
    /// A berserker and its enemy two tiles apart with a rock between them: neither can reach a tile nearer to the other.
    /// Both used to step aside each turn, each from where the other had stood, and so traded sides of the rock for ever.
    /// Cases: the computer's knight, another berserker, the knight behind a wall of two rocks (where it steps to and fro
    /// between two tiles that the wall hides), and a knight that cannot move at all, which the berserker must go round.
    /// </summary>
    [Theory]
    [InlineData(HumanKnight, false, false)]
    [InlineData(BarbarianBerserk, false, false)]
    [InlineData(HumanKnight, true, false)]
    [InlineData(HumanKnight, false, true)]
    public void ABerserkerAndAnEnemyAcrossARockMeetWithinThreeTurns(Unit.ID enemyKind, bool wall, bool standsStill)
    {
        using var field = new Field([BarbarianBerserk], [enemyKind]);
        Field.ClearObstacles();
        foreach (var rock in wall ? [Field.TileAt(-1, 1), Field.TileAt(-1, 2)] : new[] { Field.TileAt(-1, 1) })
            rock.WithObstacle = new Entity("Rock").Add<BSObstacle>();
        var (berserker, enemy) = (Field.Attackers[0], Field.Defenders[0]);
        // From (-2, 2) to (0, 0) is a distance of two, and the rock on (-1, 1) is the tile midway.
        Field.Place(berserker, -2, 2);
        Field.Place(enemy, 0, 0);
        if (standsStill)
            enemy.Stats.Moves = 0;
        All.ForEach(unit => unit.m_oBattleCmdMove.GenerateMoves());
        // Confirms the deadlock before any turn is played: with the rocks and stats in place, no
        // tile on offer to either unit is nearer than the two steps that already part them.
        Assert.DoesNotContain(berserker.m_oBattleCmdMove.GetPossibleTargets(), tile => Range(tile, enemy) < 2);
        Assert.DoesNotContain(enemy.m_oBattleCmdMove.GetPossibleTargets(), tile => Range(tile, berserker) < 2);

        // Neighbours are looked for before each turn, so the limit trips when a fourth turn would
        // be needed. The loop also ends if the battle does, as no further turn can then be played.
        for (int turn = 1; !berserker.m_Tile.IsNeighbour(enemy.m_Tile) && !BattleHand.IsOver; turn++)
        {
            Assert.True(turn <= 3, $"still apart on {berserker.m_Tile.Coords} and {enemy.m_Tile.Coords}");
            field.EndTurn();
        }

        static int Range(BSTile tile, BSUnit unit) => tile.Coords.GetRange(unit.m_Tile.Coords);
    }
}
