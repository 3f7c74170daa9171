namespace Vellmarch.BattleRules;

public sealed partial class BSUnit
{
    /// <summary>Healing only tends the wounded last soldier, so whole losses do not count.</summary>
    public bool HasWoundedSoldier => m_oUnit.Health > 0 && m_oUnit.Health % Stats.Health != 0;

    private int LastSoldierWounds => Stats.Health - m_oUnit.GetLastSoldierHealth();

    /// <returns>The soldiers gained.</returns>
    public int TakeHeal(int baseHeal, bool resurrect, BSUnit healer)
    {
        var most = resurrect ? m_oUnit.MaxSoldiers * Stats.Health - m_oUnit.Health : LastSoldierWounds;
        var heal = Math.Min(Maths.RoundToInt(healer.Stats.HealPower * baseHeal), most);
        healer.m_XP += heal;
        return Heal(heal);
    }

    /// <summary>A heal that earns nobody experience.</summary>
    public void TakeHeal(int baseHeal) => Heal(Math.Min(baseHeal, LastSoldierWounds));

    private int Heal(int amount)
    {
        var gained = ChangeHealth(amount);
        ShowNumber(-amount, BattleGUILibrary.self.GreenText, critical: false);
        return gained;
    }

    /// <returns>The change in soldiers.</returns>
    private int ChangeHealth(int amount)
    {
        var before = m_oUnit.GetNrOfSoldiers();
        m_oUnit.Health += amount;
        OnHealthBar(static bar => bar.TakeDamage());
        return m_oUnit.GetNrOfSoldiers() - before;
    }
}
