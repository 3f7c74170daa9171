/*
 * Puts poison, fear and the unit's inborn effects on it as buff components, and finds the particle
 * effects that go with them. AddBuffable chooses the buff, NewBuff adds it to BuffablesObj and
 * lists it in Buffables, and Set then ties it to this unit. GetBuff searches that same list, so a
 * buff missing from it could be given again. InitUnitParams empties the list as a battle starts.
 */
namespace Vellmarch.Core;

public partial class Unit
{
    private const int WholeBattleTurns = 1000;

    /// <summary>
    /// Reads the unit's own statistic, not its buffs: HasPoisonBuff tells whether it is poisoned.
    /// </summary>
    public bool HasPoison() => Stats.Poison > 0;

    public T? GetBuff<T>()
        where T : Buffable => Buffables.OfType<T>().FirstOrDefault();

    public bool HasFearBuff() => GetBuff<FearBuff>() != null;

    public PoisonBuff? HasPoisonBuff() => GetBuff<PoisonBuff>();

    public BerserkBuff? HasBerserkBuff() => GetBuff<BerserkBuff>();

    public RegenerateBuff? HasRegenerateBuff() => GetBuff<RegenerateBuff>();

    /// <summary>Gives poison or fear; with no skill, the buff that the unit has by nature. No buff is held twice.</summary>
    public void AddBuffable(Skill.ID skillID, Entity? oEffect, int damage)
    {
        switch (skillID)
        {
            case Skill.ID.Poison:
                Poison(oEffect, damage);
                break;
            // A berserk unit takes no fear, and a second fear leaves the first one untouched.
            case Skill.ID.ActiveFear when !Stats.Berserk && !HasFearBuff():
                NewBuff<FearBuff>().Set(this, oEffect);
                break;
            case Skill.ID.None when Stats.Berserk && HasBerserkBuff() == null:
                NewBuff<BerserkBuff>().Set(this, WholeBattleTurns);
                break;
            case Skill.ID.None when !Stats.Berserk && Stats.HealthRegen >= 1 && HasRegenerateBuff() == null:
                NewBuff<RegenerateBuff>().Set(this, WholeBattleTurns);
                break;
        }
    }

    public IEnumerator<Wait> DeleteComponent(Buffable oBuff, float time)
    {
        yield return Wait.Seconds(time);
        // Checked after the wait, since the buff may be gone or its target out of battle by then.
        if (oBuff != null && BSUnit.IsInBattle(oBuff.oBSUnitTarget))
            oBuff.Remove();
    }

    /// <summary>The glow that the effects pool made for one of the unit's traits.</summary>
    public Entity? GetBuffEffect(Skill.ID trait)
    {
        var skill = SkillLibrary.self.GetSkill(trait);
        return skill != null ? Entity.Find(BuffEffectPath(skill.Entity.Name)) : null;
    }

    /// <summary>The glow that one of the unit's spells leaves on its target.</summary>
    public ParticleSystem? GetBuffParticleSystem(Base1Order.eOrderType n1Order)
    {
        var order = Get1Order(n1Order);
        return order != null ? GetParticleSystem(BuffEffectPath(order.GetKey().ToString())) : null;
    }

    /// <summary>Finds an effect by its name or path, and stops it.</summary>
    public ParticleSystem? GetParticleSystem(string fxName)
    {
        var child = Entity.Find(fxName);
        var effect = child != null ? child.Get<ParticleSystem>() : null;
        // Runs on a mere lookup too, so GetBuffParticleSystem hands back an effect that has just
        // been stopped.
        BattleEffects.Stop(effect);
        return effect;
    }

    private static string BuffEffectPath(string name) => $"{FxPool.HolderName}/{FxPool.BuffPrefix}{name}";

    private void Poison(Entity? effect, int damage)
    {
        var poison = HasPoisonBuff();
        if (poison == null)
        {
            NewBuff<PoisonBuff>().Set(this, effect, damage);
            return;
        }
        poison.RefreshNrOfTurns();
        // The stronger dose counts and doses do not add up: 3 held and 5 given make 5, while 2
        // given leaves 3.
        poison.m_damage = Math.Max(poison.m_damage, damage);
    }

    private T NewBuff<T>()
        where T : Buffable, new()
    {
        var buff = BuffablesObj!.Add<T>();
        Buffables.Add(buff);
        return buff;
    }
}
