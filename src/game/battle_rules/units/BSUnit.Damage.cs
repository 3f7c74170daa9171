/*
 * Works out what a unit's attack deals and what a hit does to the unit that takes it. The
 * attacker's GetDamage gives raw damage, from weapon or spell, with an optional critical roll. The
 * target's TakeDamage then applies the attacker's bonuses, armor and vulnerability, writes the
 * result back through the ref parameter and, unless simulating, changes health, credits experience
 * and shows the hit. A skill counts as a spell when the library gives it an active ability, and
 * that choice runs through both halves. The instant battle uses the same path with a simpler raw
 * value.
 */
namespace Vellmarch.BattleRules;

public sealed partial class BSUnit
{
    private const int SoldiersInFrontRank = 2;
    private const float IndirectShotFactor = 0.66f;
    private const int LightAttackLeastChance = 10;
    private const int LightAttackChanceFactor = 2;
    private const float CriticalFactor = 1.5f;
    private const float HeavyCriticalFactor = 2;
    private const float HeavyPenetration = 0.5f;
    private const float FavouredFoeFactor = 1.5f;
    private const int DefendStrikeArmor = 11;
    private const float DamageThroughArmorPoint = 0.92f;
    private const float GreatestReduction = 0.9f;
    private const float RewardXPPerDamage = 0.25f;
    private const int DevastatingBlow = 50;

    public int GetDamage() => GetDamage(Skill.ID.ActiveBasicAttack, forcedEngage: false);

    /// <summary>
    /// For callers that have no use for the damage type, which is dropped here.
    /// </summary>
    public int GetDamage(Skill.ID skillID, bool forcedEngage)
    {
        var damageType = SoldierStats.eDamageType.Melee;
        return GetDamage(skillID, ref damageType, forcedEngage);
    }

    /// <summary>The raw damage of a skill. A spell sets the damage type; a weapon leaves the caller's.</summary>
    public int GetDamage(Skill.ID skillID, ref SoldierStats.eDamageType damageType, bool forcedEngage)
    {
        var ability = AbilityOf(skillID);
        if (ability == null)
            return WeaponDamage(skillID, forcedEngage);
        damageType = ability.DamageType;
        return SpellDamage(skillID, ability);
    }

    /// <summary>Raw damage with the critical roll. The flag says on entry whether one is allowed.</summary>
    public int GetDamage(
        Skill.ID skillID,
        ref SoldierStats.eDamageType damageType,
        ref bool criticalHit,
        BSUnit? oBSTarget
    )
    {
        var damage = GetDamage(skillID, ref damageType, forcedEngage: false);
        // Without permission on entry no roll is made. With a chance of 20, a roll of 19 succeeds
        // and 20 does not. A success turns 30 damage into 45 for a basic attack and 60 for a heavy
        // one.
        criticalHit = criticalHit && Rng.Range(0, 100) < CriticalChanceOf(skillID);
        return criticalHit ? Maths.RoundToInt(CriticalFactorOf(skillID) * damage) : damage;
    }

    /// <summary>Takes a hit with the attacker's bonuses, and leaves in <paramref name="damage"/> what got through.</summary>
    /// <returns>The soldiers killed.</returns>
    public int TakeDamage(
        Skill.ID skillID,
        ref int damage,
        SoldierStats.eDamageType damageType,
        bool critical,
        SoldierStats attakerStats,
        BSUnit? attacker,
        bool simulate
    )
    {
        var penetration = 0f;
        // Spells get neither the bonuses against kinds of foes nor any penetration. For weapons,
        // an AntiArmor of 0.25 becomes 0.75 with a heavy attack.
        if (AbilityOf(skillID) == null)
        {
            damage = Maths.RoundToInt(FactorFor(attakerStats) * damage);
            penetration = attakerStats.AntiArmor + (IsHeavy(skillID) ? HeavyPenetration : 0);
        }
        var killed = TakeDamage(skillID, ref damage, damageType, critical, penetration, attacker, simulate);
        // Receives the damage after armor, and is skipped for simulated hits so that a forecast
        // cannot unlock anything.
        if (!simulate && attacker != null)
            ResolveAchievements(attacker, damage);
        return killed;
    }

    /// <summary>Takes a hit as it comes, and leaves in <paramref name="damage"/> what got through.</summary>
    /// <returns>The soldiers killed.</returns>
    public int TakeDamage(
        Skill.ID skillID,
        ref int damage,
        SoldierStats.eDamageType damageType,
        bool critical,
        float armorPenetration,
        BSUnit? attacker,
        bool simulate
    )
    {
        // Kept because damage is overwritten below, while the target's experience is based on the
        // hit before armor.
        var incoming = damage;
        // A blow struck with a defend skill meets 11 extra points of physical armor, which makes
        // it weaker.
        var armorBonus = IsDefence(skillID) ? DefendStrikeArmor : 0;
        var reduction = Reduction(ArmorAgainst(damageType, armorBonus), armorPenetration);
        // With armor 5, no penetration and vulnerability 1, the reduction is 1 - 0.92^5, about
        // 0.34, so 50 damage becomes 33.
        damage = Maths.RoundToInt(VulnerabilityTo(damageType) * (1 - reduction) * damage);
        // By now damage holds the result, which is what a simulation is after; the 0 returned says
        // nothing about kills. Apart from poison, a hit without an attacker has no effect on
        // health.
        if (simulate || (attacker == null && skillID != Skill.ID.Poison))
            return 0;

        // ChangeHealth answers with the change in soldiers, negative for losses, hence the sign.
        var killed = -ChangeHealth(-damage);
        if (attacker != null)
        {
            // Both sides learn from a hit: with 50 coming in and 33 getting through, the target
            // gains 50 and the attacker 33.
            m_XP += incoming;
            attacker.CreditDamage(damage);
        }
        if (killed == 0)
            Voice(static voice => voice.PlayHitGrunt());

        var color = NumberColor(damageType, attacker);
        // The effect may change the color through the ref, so it has to run before the number is
        // shown.
        if (IsPhysical(damageType) && attacker != null)
            PlayDamageFx(critical, damageType, armorPenetration, armorBonus, attacker, ref color);
        ShowNumber(damage, color, critical && !IsDefence(skillID));
        if (m_oUnit.Health <= 0)
            RelaxOpponents();
        return killed;
    }

    /// <summary>One blow of the instant battle.</summary>
    public void TakeDamageFastAttack(BSUnit attacker, float humanPowerMultiplier)
    {
        var raw = attacker.GetDamage();
        // The multiplier favors one side and hinders the other: at 1.25 a raw 40 becomes 50 from a
        // human's unit and 32 from a computer's.
        var damage = Maths.FloorToInt(attacker.Owner.Human ? raw * humanPowerMultiplier : raw / humanPowerMultiplier);
        if (Stats.RangeMax <= 1)
            damage = SoldiersInFrontRank * damage / Math.Max(m_oUnit.GetNrOfSoldiers(), 1);
        // The critical flag adds no damage at this point, as TakeDamage uses it only for the
        // effects and the number.
        TakeDamage(
            Skill.ID.ActiveBasicAttack,
            ref damage,
            SoldierStats.eDamageType.Melee,
            critical: true,
            attacker.Stats,
            attacker,
            simulate: false
        );
    }

    /// <summary>The soldiers that these strikes would kill. Without splash, what a kill does not need is lost.</summary>
    public int SimulateLoses(int damage, int strikes, bool splash)
    {
        var soldiers = m_oUnit.GetNrOfSoldiers();
        var last = m_oUnit.GetLastSoldierHealth();
        // Take three soldiers of 10 health, the last one down to 4, and two strikes of 15. With
        // splash the pool of 24 is used up and all three die; without it each strike kills one, so
        // two die.
        if (splash)
        {
            var left = Math.Max((soldiers - 1) * Stats.Health + last - damage * strikes, 0);
            // Rounded up, because a wounded soldier still stands. The cast prevents an integer
            // division, which would drop him.
            return soldiers - Maths.CeilToInt((float)left / Stats.Health);
        }

        var killed = 0;
        for (var strike = 0; strike < strikes && killed < soldiers; strike++)
        {
            last -= damage;
            if (last <= 0)
                (killed, last) = (killed + 1, Stats.Health);
        }
        return killed;
    }

    /// <summary>
    /// Runs on the unit that was hit, with the attacker as argument. The blow must exceed 50, so
    /// exactly 50 does not count. One hit by a human's unit of another kind, spells included, ends
    /// the berserker-only record.
    /// </summary>
    public void ResolveAchievements(BSUnit oBSUnit, float damage)
    {
        if (!oBSUnit.Owner.IsActiveHuman())
            return;
        var kind = oBSUnit.m_oUnit.UnitID;
        var service = AchievementsAndLeaderboards.self;
        if (kind == Unit.ID.TrollDevastator && damage > DevastatingBlow && service != null)
            service.UnlockAchievement(service.AchievementsDevastatingBlow, 100);
        if (kind != Unit.ID.BarbarianBerserk)
            BattleCmd.self.bJustBerserkAttack = false;
    }

    /// <summary>
    /// Null both for a skill the library does not know and for one without an active ability;
    /// callers treat either as a weapon attack.
    /// </summary>
    private static SkillActiveAbility? AbilityOf(Skill.ID skillID)
    {
        var skill = SkillLibrary.self.GetSkill(skillID);
        return skill != null ? skill.Get<SkillActiveAbility>() : null;
    }

    private static bool IsLight(Skill.ID skill) =>
        skill is Skill.ID.ActiveBasicLightAttack or Skill.ID.ActiveBasicLightAttackMove;

    private static bool IsHeavy(Skill.ID skill) =>
        skill is Skill.ID.ActiveBasicHeavyAttack or Skill.ID.ActiveBasicHeavyAttackMove;

    private static bool IsDefence(Skill.ID skill) =>
        skill is Skill.ID.ActiveBaseDefend or Skill.ID.ActiveBasicDefendMove;

    private static bool IsPhysical(SoldierStats.eDamageType type) =>
        type is SoldierStats.eDamageType.Melee or SoldierStats.eDamageType.Ranged;

    private static float CriticalFactorOf(Skill.ID skill) =>
        IsHeavy(skill) ? HeavyCriticalFactor
        : IsDefence(skill) ? 0
        : CriticalFactor;

    /// <summary>
    /// Each armor point lets 92% of the rest through, so armor 10 stops about 57%, or 28% at
    /// penetration 0.5. Penetration above 1 acts as 1. The cap of 0.9 is reached at 28 points
    /// without penetration, and negative armor is held at 0, so it adds no damage.
    /// </summary>
    private static float Reduction(int armor, float penetration) =>
        Math.Clamp(
            (1 - MathF.Pow(DamageThroughArmorPoint, armor)) * Maths.Clamp01(1 - penetration),
            0,
            GreatestReduction
        );

    /// <summary>
    /// Light attacks raise a low chance to 10 and then double it: 5 becomes 20, and 15 becomes 30.
    /// Basic ranged attacks cannot be critical.
    /// </summary>
    private int CriticalChanceOf(Skill.ID skill) =>
        IsLight(skill) ? Math.Max(Stats.CriticalChance, LightAttackLeastChance) * LightAttackChanceFactor
        : skill == Skill.ID.ActiveBasicRangedAttack ? 0
        : Stats.CriticalChance;

    /// <summary>
    /// Does not depend on the number of soldiers. With power 2, base 10, level 3, bonus 1 and 4 per
    /// level, the result is 2 * (10 + 3 * 5) = 50.
    /// </summary>
    private int SpellDamage(Skill.ID skill, SkillActiveAbility ability)
    {
        var power = skill == Skill.ID.ActiveFireball ? Stats.MagicPower * Stats.FirePower : Stats.MagicPower;
        var player = m_oUnit.GetOwner();
        var bonus = player != null ? player.SpellPowerBonus : 0;
        return Maths.RoundToInt(power * (ability.DamageBase + m_oUnit.Level * (bonus + ability.DamagePerLavel)));
    }

    /// <summary>
    /// In an engagement, real or forced, at most two soldiers count. With Damage 10 and no bonus,
    /// six soldiers deal 60 when free and 20 when engaged; a free ranged attack deals 40, from
    /// 39.6. The player's bonus is added per soldier, and only for the basic magic attack.
    /// </summary>
    private int WeaponDamage(Skill.ID skill, bool forcedEngage)
    {
        var soldiers = m_oUnit.GetNrOfSoldiers();
        if (forcedEngage || IsEngaged())
            soldiers = Math.Min(SoldiersInFrontRank, soldiers);
        var player = skill == Skill.ID.ActiveBasicMagicAttack ? m_oUnit.GetOwner() : null;
        var bonus = player != null ? player.MagicAttackBonus : 0;
        var factor = skill == Skill.ID.ActiveBasicRangedAttack ? IndirectShotFactor : 1;
        return Maths.RoundToInt(factor * (bonus + Stats.Damage) * soldiers);
    }

    /// <summary>
    /// Bonuses multiply, so two that apply give 2.25. The one against ranged units also requires a
    /// small target, which can therefore trigger the one against small units as well.
    /// </summary>
    private float FactorFor(SoldierStats attacker)
    {
        var isSmall = m_oUnit.IsSmall();
        ReadOnlySpan<bool> bonuses =
        [
            attacker.BonusVSLarge && m_oUnit.IsLarge(),
            attacker.BonusVSRanged && isSmall && Stats.DamageType == SoldierStats.eDamageType.Ranged,
            attacker.BonusVSSmall && isSmall,
            attacker.BonusVSWild && Stats.Wild,
            attacker.BonusVSDisciplined && Stats.Disciplined,
            attacker.BonusVSFlying && Stats.Flying,
        ];
        var factor = 1f;
        foreach (var applies in bonuses)
            factor *= applies ? FavouredFoeFactor : 1;
        return factor;
    }

    /// <summary>
    /// The bonus counts for melee and ranged hits only; other types meet MagicArmor.
    /// </summary>
    private int ArmorAgainst(SoldierStats.eDamageType type, int physicalBonus) =>
        type switch
        {
            SoldierStats.eDamageType.Melee => Stats.MeleeArmor + physicalBonus,
            SoldierStats.eDamageType.Ranged => Stats.RangedArmor + physicalBonus,
            _ => Stats.MagicArmor,
        };

    /// <summary>
    /// Pure magic has no vulnerability of its own, while melee and ranged fall to the last case.
    /// </summary>
    private float VulnerabilityTo(SoldierStats.eDamageType type) =>
        type switch
        {
            SoldierStats.eDamageType.Magic => 1,
            SoldierStats.eDamageType.Fire => Stats.FireVulnerability,
            SoldierStats.eDamageType.Ice => Stats.IceVulnerability,
            _ => Stats.NonMagicVulnerability,
        };

    /// <summary>
    /// Called on the attacker with the damage after armor. A human's reward grows by a quarter of
    /// it, so 40 dealt adds 10.
    /// </summary>
    private void CreditDamage(int dealt)
    {
        m_XP += dealt;
        Owner.TotalRoundDamage += dealt;
        if (RewardData.self != null && Owner.Human)
            RewardData.self.UpdateXPReward(m_oUnit.UnitID, dealt * RewardXPPerDamage);
    }
}
