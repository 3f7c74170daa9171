/*
 * Creates a unit's effects on a holder entity under the unit, in three passes: active orders,
 * skills that are not orders, then the unit's own hits. All three go through the CreateFxEffect
 * overload that copies a template and refuses a name already present under the parent. Order
 * effects are filed by key in unit.m_fxPool and hit effects in this instance's fields, so the two
 * meet only when this is the unit's own pool. Buff glows are filed in neither and are reached by
 * name.
 */
namespace Vellmarch.Presentation;

public partial class FxPool
{
    /// <summary>The unit's child that holds its effects.</summary>
    public const string HolderName = "FX";

    /// <summary>Buffs find their glow by this, followed by the name of the spell's key or of the skill.</summary>
    public const string BuffPrefix = "BUFF_FX_";

    private const string EffectPrefix = "FX_";
    private const string CasterSuffix = "_Attacker";

    /// <summary>The unit's orders must have been set up for the battle.</summary>
    public void CreateMagicEffects(Unit unit, Entity unitTile)
    {
        var holder = unit.Entity.AddChild(HolderName);
        foreach (var order in unit.lOrders.Where(order => order.m_Active && order.m_SkillID != Skill.ID.None))
            CreateOrderEffects(order, unitTile, holder, unit);

        // A unit that has Regenerate as a skill and also a positive HealthRegen yields it twice;
        // the second glow has the same name and is refused.
        foreach (var skillID in PassiveSkills(unit))
        {
            var skill = SkillLibrary.self.GetSkill(skillID);
            // A glow made here is named after the skill's entity, while an order's is named by
            // key, so the name check would not stop a skill from getting both.
            if (skill != null && !skill.Entity.Has<ActiveAbilityHUDInfo>())
                CreateNoOrderEffect(skill, unitTile, holder, unit);
        }
        CreateDamegeEffects(unit, holder, unitTile);
    }

    /// <summary>Makes nothing without a template, or when the name is taken.</summary>
    public Entity? CreateFxEffect(Entity? pref, Entity unitTile, Entity parent, Unit unit, string name)
    {
        if (pref == null || parent.Find(name) != null)
            return null;

        // Placed one unit above the tile, but parented to the holder rather than to the tile.
        var effect = pref.Copy(unitTile.Position + Vector3.UnitY, pref.Rotation, parent);
        effect.Name = name;
        return effect;
    }

    /// <summary>Also files the new effect in the unit's pool.</summary>
    public void CreateFxEffect(
        Entity? pref,
        Entity unitTile,
        Entity parent,
        Unit unit,
        string name,
        BaseOrder.eKey eKey,
        bool attacker
    )
    {
        var effect = CreateFxEffect(pref, unitTile, parent, unit, name);
        // A refused effect is not filed, so whatever the slot held stays there.
        if (effect != null)
            unit.m_fxPool.GetUnitParticleObject(eKey, effect, attacker);
    }

    /// <summary>The glow of a skill that is not an order.</summary>
    public void CreateNoOrderEffect(Skill oSkill, Entity unitTile, Entity? parent, Unit unit)
    {
        // With no parent given, this relies on CreateMagicEffects having added the holder; without
        // one nothing is made.
        var holder = parent != null ? parent : unit.Entity.Find(HolderName);
        if (holder != null)
            CreateFxEffect(BuffTemplate(oSkill), unitTile, holder, unit, BuffPrefix + oSkill.Entity.Name);
    }

    /// <summary>The effects of the unit's own hits. Fire and ice have none.</summary>
    public void CreateDamegeEffects(Unit unit, Entity parent, Entity unitTile)
    {
        var library = BattleGUILibrary.self;
        if (library == null)
            return;

        switch (unit.Stats.DamageType)
        {
            case SoldierStats.eDamageType.Melee or SoldierStats.eDamageType.Ranged:
                Fill(ref fx_CriticalStrike, library.CriticalStrikeFX, "FX_CriticalStrike");
                Fill(ref fx_CriticalStrikeVsHeavy, library.CriticalStrikeVsHeavyFX, "FX_CriticalStrikeVsHeavy");
                Fill(ref fx_ArmorPenetration, library.ArmorPenetrationFX, "FX_ArmorPenetration");
                Fill(ref fx_Defend, library.DefendFX, "FX_Defend");
                Fill(ref fx_DefendCritical, library.DefendCriticalFX, "FX_DefendCritical");
                Fill(ref fx_HeavyPenetration, library.HeavyPenetrationFX, "FX_HeavyPenetration");
                break;
            case SoldierStats.eDamageType.Magic:
                Fill(ref fx_RepelMagic, library.RepelMagicFX, "FX_RepelMagic");
                break;
        }

        void Fill(ref ParticleSystem? slot, Entity? template, string name)
        {
            // The slot is written only when a new effect was made, so a missing template or a
            // taken name leaves it as it was.
            var effect = CreateFxEffect(template, unitTile, parent, unit, name);
            if (effect != null)
                slot = effect.Get<ParticleSystem>();
        }
    }

    private void CreateOrderEffects(BaseOrder order, Entity unitTile, Entity holder, Unit unit)
    {
        var skill = SkillLibrary.self.GetSkill(order.m_SkillID);
        if (skill == null)
            return;

        var key = order.GetKey();
        var effects = skill.Get<GFXActiveAbilityFX>();
        if (effects != null)
        {
            // The key's enum name goes into the text: BO_1 gives FX_BO_1 for the target,
            // FX_BO_1_Attacker for the caster and BUFF_FX_BO_1 for the glow. Without the suffix
            // the caster's effect would be refused as a duplicate.
            string name = EffectPrefix + key;
            CreateFxEffect(effects.ParticleSystemPrefab, unitTile, holder, unit, name, key, attacker: false);
            CreateFxEffect(effects.CastingPrefab, unitTile, holder, unit, name + CasterSuffix, key, attacker: true);
        }
        CreateFxEffect(BuffTemplate(skill), unitTile, holder, unit, BuffPrefix + key);
    }

    /// <summary>An item can grant regeneration or poison to a unit that lacks the skill.</summary>
    private static IEnumerable<Skill.ID> PassiveSkills(Unit unit)
    {
        foreach (var skillID in unit.Skills.Where(id => id != Skill.ID.None))
            yield return skillID;
        if (unit.Stats.HealthRegen > 0)
            yield return Skill.ID.Regenerate;
        if (unit.Stats.Poison > 0)
            yield return Skill.ID.Poison;
    }

    private static Entity? BuffTemplate(Skill skill)
    {
        var buff = skill.Get<BuffInfo>();
        return buff != null ? buff.ParticleSystemPrefab : null;
    }
}
