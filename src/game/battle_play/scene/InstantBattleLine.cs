namespace Vellmarch.BattlePlay;

/// <summary>One side during one pass of an instant battle, split into those who fight near and those who shoot.</summary>
internal sealed class InstantBattleLine(List<BSUnit> units, float power)
{
    private const int FarReach = 2;

    private readonly List<BSUnit> _near = units.FindAll(unit => unit.m_oUnit.Stats.RangeMax < FarReach);
    private readonly List<BSUnit> _far = units.FindAll(unit => unit.m_oUnit.Stats.RangeMax >= FarReach);

    /// <summary>The near fighters all fall on the first enemy in their way.</summary>
    public void Charge(InstantBattleLine enemy)
    {
        foreach (var striker in _near)
            Strike(striker, enemy._near.Count > 0 ? enemy._near : enemy._far, 0);
    }

    /// <summary>The shooters spread their shots, over the enemy's shooters for as long as there are any.</summary>
    public void ShootAt(InstantBattleLine enemy)
    {
        for (int i = 0; i < _far.Count; i++)
            Strike(_far[i], enemy._far.Count > 0 ? enemy._far : enemy._near, i);
    }

    private void Strike(BSUnit striker, List<BSUnit> targets, int preferred)
    {
        if (targets.Count == 0)
            return;

        var target = targets[Math.Min(preferred, targets.Count - 1)];
        target.TakeDamageFastAttack(striker, power);
        if (target.m_oUnit.Health <= 0)
            targets.Remove(target);
    }
}
