namespace Vellmarch.Core;

// An item leaves no trace but in the statistics, so each effect must undo itself exactly when the item comes off.
public sealed partial class ItemLibrary
{
    private SoldierStats Stats => CurrentUnit.Stats;

    private int Sign => IsEquip ? 1 : -1;

    /// <summary>Every soldier strikes with the weapon, so a weapon's damage counts once for each point of weapon power.</summary>
    public static int DamageGained(Unit wearer, int damage) => Maths.RoundToInt(wearer.Stats.WeaponPower * damage);

    [Effect]
    public void Item__Nothing() { }

    [Effect]
    public void Item_Damage(int damage) => Stats.Damage += Sign * DamageGained(CurrentUnit, damage);

    [Effect]
    public void Item_Poison(int damage) => Stats.Poison += Sign * damage;

    [Effect]
    public void Item_Health(int value)
    {
        Stats.Health += Sign * value;
        CurrentUnit.Health = IsEquip
            ? Math.Min(CurrentUnit.Health + value, CurrentUnit.FullHealth)
            : Math.Max(CurrentUnit.Health - value, 1);
    }

    [Effect]
    public void Item_BetterHeal(float factor) => Stats.HealPower += Sign * factor;

    [Effect]
    public void Item_BetterFire(float factor) => Stats.FirePower += Sign * factor;

    [Effect]
    public void Item_BetterMagic(float factor) => Stats.MagicPower += Sign * factor;

    [Effect]
    public void Item_IgnoreArmor(float factor) => Stats.AntiArmor += Sign * factor;

    [Effect]
    public void Item_MeleeArmor(int value) => Stats.MeleeArmor += Sign * value;

    [Effect]
    public void Item_RangedArmor(int value) => Stats.RangedArmor += Sign * value;

    [Effect]
    public void Item_MagicArmor(int value) => Stats.MagicArmor += Sign * value;

    [Effect]
    public void Item_CriticalChance(int value) => Stats.CriticalChance += Sign * value;
}
