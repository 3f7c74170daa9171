namespace Vellmarch.Core;

// A skill is never unlearnt. Its effects run once when it is unlocked and once more on each unit rebuilt from a save.
public sealed partial class SkillLibrary
{
    private SoldierStats Stats => CurrentUnit.Stats;

    [Effect]
    public void LevelUp__Nothing() { }

    [Effect]
    public void LevelUp_Soldier()
    {
        CurrentUnit.MaxSoldiers++;
        CurrentUnit.Health += Stats.Health;
    }

    [Effect]
    public void LevelUp_Health(int value) => CurrentUnit.RaiseSoldierHealth(value);

    [Effect]
    public void LevelUp_FirstStrike()
    {
        if (Stats.Initiative != SoldierStats.eInitiative.Fast)
            Stats.Initiative--;
    }

    /// <summary>A unit being loaded is not under its hero yet, so the hero's saved moves stand.</summary>
    [Effect]
    public void LevelUp_HeroMovement()
    {
        var hero = CurrentUnit.GetInParents<Hero>();
        if (hero == null)
            return;
        hero.MaxMoves++;
        if (hero.RemainingMoves >= 0)
            hero.RemainingMoves++;
        var moves = hero.Get<MapCmdMove>();
        if (moves != null)
            moves.GenerateMoveCmds();
    }

    /// <summary>The worn items are put on afresh, so that they give now what they will take away later.</summary>
    [Effect]
    public void LevelUp_WeaponPower(float amount)
    {
        int health = CurrentUnit.Health;
        CurrentUnit.RevokeWornItems();
        Stats.WeaponPower += amount;
        CurrentUnit.ApplyWornItems();
        CurrentUnit.Health = health;
    }

    [Effect]
    public void LevelUp_MagicPower(float amount) => Stats.MagicPower += amount;

    [Effect]
    public void LevelUp_AntiArmor(float amount) => Stats.AntiArmor += amount;

    [Effect]
    public void LevelUp_MagicResist(int value) => Stats.MagicArmor += value;

    [Effect]
    public void LevelUp_HealthRegen(int value) => Stats.HealthRegen += value;

    [Effect]
    public void LevelUp_Damage(int value) => Stats.Damage += value;

    [Effect]
    public void LevelUp_Poison(int value) => Stats.Poison += value;

    [Effect]
    public void LevelUp_CriticalChance(int value) => Stats.CriticalChance += value;

    [Effect]
    public void LevelUp_ArmorMelee(int value) => Stats.MeleeArmor += value;

    [Effect]
    public void LevelUp_ArmorRanged(int value) => Stats.RangedArmor += value;

    [Effect]
    public void LevelUp_ArmorMagic(int value) => Stats.MagicArmor += value;

    [Effect]
    public void LevelUp_AntiFear() => Stats.AntiFear = true;

    [Effect]
    public void LevelUp_Berserk() => Stats.Berserk = true;

    [Effect]
    public void LevelUp_BonusVsFlying() => Stats.BonusVSFlying = true;

    [Effect]
    public void LevelUp_BonusVsLarge() => Stats.BonusVSLarge = true;

    [Effect]
    public void LevelUp_BonusVsWild() => Stats.BonusVSWild = true;

    [Effect]
    public void LevelUp_BonusVsDisciplined() => Stats.BonusVSDisciplined = true;
}
