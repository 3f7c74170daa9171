/*
 * Brings a creature into battle in the course of an ordinary cast. Set arms the tile, skill and
 * order type, and the base class then runs the gesture and calls Release, which starts
 * CreateCreature beside the wait for the effect. That routine copies the skill's prefab, waits a
 * frame, then lets the creature ambush an adjacent closest enemy or walk towards a distant one.
 * Meanwhile the base class counts down the effect and ends the caster's command by itself.
 */
namespace Vellmarch.BattleRules;

/// <summary>Calls a creature onto a free tile. It joins the caster's side and acts in the same turn.</summary>
public sealed class BattleCmdSummon : BattleCmdSpell
{
    public BSTile? m_oTargetTile;

    protected override BSTile? AimedTile => m_oTargetTile;

    protected override string EndTrace => "SUMMON ATTACK END COMMAND ";

    protected override bool YieldsToMelee => true;

    /// <summary>
    /// The base class tests AimedTile for null before it asks this, so the tile is there. It must
    /// still be free, because a unit may have stepped onto it during the gesture.
    /// </summary>
    protected override bool CanRelease => !HasFallen && m_oTargetTile!.IsFree;

    public void Set(BSTile? oBSTile, Skill.ID SkillID, Base1Order.eOrderType orderType)
    {
        m_oTargetTile = oBSTile;
        Arm(SkillID, orderType);
    }

    public BSTile? GetTarget() => m_oTargetTile;

    public Entity? GetCreaturePrefab()
    {
        var skill = SkillLibrary.self.GetSkill(m_SkillID);
        var info = skill != null ? skill.Get<SummonInfo>() : null;
        return info != null ? info.CreaturePrefab : null;
    }

    /// <summary>Those who are now locked in combat with the creature can no longer shoot or walk.</summary>
    public void RemoveMoveOrders(Unit creatureUnit)
    {
        // Finds the caught units by their engagement partner, so the engagements must be up to
        // date before this is called.
        foreach (var caught in GameBattle.self.BSUnits)
        {
            var partner = caught.m_oBattleCmdEngage.GetEngagement();
            if (partner == null || partner.m_oUnit != creatureUnit)
                continue;
            var unit = caught.m_oUnit;
            unit.m_DirectRangedAttackOrder.ClearTarget();
            unit.m_RangedAttackOrder.ClearTarget();
            unit.m_MoveOrder.ClearTarget();
            unit.m_MoveHeavyAttackOrder.ClearTarget();
            unit.m_MoveLightAttackOrder.ClearTarget();
        }
    }

    protected override float Release(BSTile at)
    {
        Run(CreateCreature(at));
        SetParticleSystem(at, EffectAtGround);
        return BattleEffects.DurationOf(m_oParticleSystem);
    }

    /// <summary>
    /// Nobody dies of a summoning, so false lets the base class end the command as soon as the
    /// effect is over.
    /// </summary>
    protected override bool Land() => false;

    protected override void Disarm()
    {
        m_oTargetTile = null;
        m_oBSUnit.RemoveFromWaitFor();
    }

    private static void Approach(BSUnit creature, BSUnit? enemy)
    {
        var move = creature.m_oBattleCmdMove;
        creature.InitOccupied();
        move.GenerateMoves();
        // Without an enemy there is nowhere to go, and the forced move gets null.
        creature.ForceMove(enemy != null ? move.GetClosestTarget(enemy.m_Tile, withPossibleOrder: false) : null);
    }

    private IEnumerator<Wait> CreateCreature(BSTile tile)
    {
        // Without a prefab no creature appears, but the effect still plays and the cast ends as
        // usual.
        var template = GetCreaturePrefab();
        if (template == null)
            yield break;
        var side = m_oBSUnit.Owner;
        var body = template.Copy(tile.Entity.Position, Quaternion.Identity);
        GameBattle
            .self.Generator.Require<BattleGroundGenerator>()
            .PopulateUnit(body.Require<Unit>(), tile.Entity, side.Attacker);
        body.SetParent(side.Entity);
        // The round now waits for one unit more.
        BattleCmd.self.MagicCastFinished(body.Name);

        // The creature has to see its first frame before it can take an order.
        yield return Wait.Frame;
        var creature = body.Require<BSUnit>();
        var enemy = creature.ClosestEnemy();
        if (enemy != null && tile.IsNeighbour(enemy.m_Tile))
            Ambush(creature, enemy);
        else
            Approach(creature, enemy);
        creature.CancelTarget(forEndTurn: true);
        // Added only after its first order is set, so RemoveMoveOrders does not visit the creature
        // itself during an ambush.
        GameBattle.self.BSUnits.Add(creature);
        side.GetUnits().Add(creature);
    }

    private void Ambush(BSUnit creature, BSUnit enemy)
    {
        // An enemy that is already engaged, or that has a magic order, keeps what it prepared.
        if (enemy.PreparedOrder != null && !enemy.IsEngaged() && !enemy.m_oUnit.HasMagicOrder())
            enemy.PreparedOrder.ClearTarget();
        // Must come before RemoveMoveOrders, which reads the engagements.
        BattleCmd.self.GenerateEngagements();
        RemoveMoveOrders(creature.m_oUnit);
        creature.SetTargetAI(enemy.m_Tile, creature.m_oUnit.m_EngageLightOrder);
    }
}
