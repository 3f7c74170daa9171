/*
 * Holds a soldier's fighting values as plain mutable fields, with copying and comparison by value.
 * The copy constructor, Equals and GetHashCode work on the same set of fields, from which Poison
 * is absent. A new field therefore has to be added by hand to both the constructor and Equals, or
 * copies lose it and comparisons overlook it.
 */
namespace Vellmarch.Core;

/// <summary>What one soldier brings to a fight.</summary>
public sealed class SoldierStats
{
    public enum eDamageType
    {
        Melee = 0,
        Ranged = 1,
        Magic = 2,
        Fire = 3,
        Ice = 4,
    }

    /// <summary>
    /// Numbered from fastest to slowest, so an ascending sort puts Fast first.
    /// </summary>
    public enum eInitiative
    {
        Fast = 0,
        Normal = 1,
        Slow = 2,
    }

    public int Health;
    public int MeleeArmor;
    public int RangedArmor;
    public int MagicArmor;
    public int Damage;

    /// <summary>Comes only from items and skills: copies and comparisons leave it out.</summary>
    public int Poison;
    public eDamageType DamageType;
    public int RangeMin;
    public int RangeMax;

    /// <summary>In percent.</summary>
    public int CriticalChance;
    public int Moves;

    /// <summary>
    /// These start at 1, where a plain float field would start at 0 as AntiArmor does.
    /// </summary>
    public float NonMagicVulnerability = 1;
    public float FireVulnerability = 1;
    public float IceVulnerability = 1;

    /// <summary>The factor on the damage that worn items add.</summary>
    public float WeaponPower = 1;
    public float MagicPower = 1;
    public float FirePower = 1;
    public float HealPower = 1;
    public float AntiArmor;

    /// <summary>
    /// Set explicitly because the enum's zero value is Fast, not Normal.
    /// </summary>
    public eInitiative Initiative = eInitiative.Normal;
    public int HealthRegen;

    public bool AntiFear;
    public bool Berserk;
    public bool Flying;
    public bool Wild;
    public bool Disciplined;

    public bool BonusVSFlying;
    public bool BonusVSLarge;
    public bool BonusVSSmall;
    public bool BonusVSRanged;
    public bool BonusVSWild;
    public bool BonusVSDisciplined;

    public SoldierStats() { }

    /// <summary>
    /// Every field copied is a number, an enum or a flag, so the copy shares nothing with its
    /// source and either can change alone. Poison starts at 0 in the copy, whatever the source
    /// holds.
    /// </summary>
    public SoldierStats(SoldierStats other)
    {
        Health = other.Health;
        MeleeArmor = other.MeleeArmor;
        RangedArmor = other.RangedArmor;
        MagicArmor = other.MagicArmor;
        Damage = other.Damage;
        DamageType = other.DamageType;
        RangeMin = other.RangeMin;
        RangeMax = other.RangeMax;
        CriticalChance = other.CriticalChance;
        Moves = other.Moves;
        NonMagicVulnerability = other.NonMagicVulnerability;
        FireVulnerability = other.FireVulnerability;
        IceVulnerability = other.IceVulnerability;
        WeaponPower = other.WeaponPower;
        MagicPower = other.MagicPower;
        FirePower = other.FirePower;
        HealPower = other.HealPower;
        AntiArmor = other.AntiArmor;
        Initiative = other.Initiative;
        HealthRegen = other.HealthRegen;
        AntiFear = other.AntiFear;
        Berserk = other.Berserk;
        Flying = other.Flying;
        Wild = other.Wild;
        Disciplined = other.Disciplined;
        BonusVSFlying = other.BonusVSFlying;
        BonusVSLarge = other.BonusVSLarge;
        BonusVSSmall = other.BonusVSSmall;
        BonusVSRanged = other.BonusVSRanged;
        BonusVSWild = other.BonusVSWild;
        BonusVSDisciplined = other.BonusVSDisciplined;
    }

    /// <summary>
    /// Floats are compared exactly, without tolerance, so two values reached by different
    /// arithmetic may count as different. Two soldiers who differ only in Poison are equal. The ==
    /// operator is not overloaded and still compares references.
    /// </summary>
    public override bool Equals(object? o) =>
        o is SoldierStats other
        && Health == other.Health
        && MeleeArmor == other.MeleeArmor
        && RangedArmor == other.RangedArmor
        && MagicArmor == other.MagicArmor
        && Damage == other.Damage
        && DamageType == other.DamageType
        && RangeMin == other.RangeMin
        && RangeMax == other.RangeMax
        && CriticalChance == other.CriticalChance
        && Moves == other.Moves
        && NonMagicVulnerability == other.NonMagicVulnerability
        && FireVulnerability == other.FireVulnerability
        && IceVulnerability == other.IceVulnerability
        && WeaponPower == other.WeaponPower
        && MagicPower == other.MagicPower
        && FirePower == other.FirePower
        && HealPower == other.HealPower
        && AntiArmor == other.AntiArmor
        && Initiative == other.Initiative
        && HealthRegen == other.HealthRegen
        && AntiFear == other.AntiFear
        && Berserk == other.Berserk
        && Flying == other.Flying
        && Wild == other.Wild
        && Disciplined == other.Disciplined
        && BonusVSFlying == other.BonusVSFlying
        && BonusVSLarge == other.BonusVSLarge
        && BonusVSSmall == other.BonusVSSmall
        && BonusVSRanged == other.BonusVSRanged
        && BonusVSWild == other.BonusVSWild
        && BonusVSDisciplined == other.BonusVSDisciplined;

    /// <summary>
    /// Uses two of the compared fields, so equal stats get equal hashes. Different stats may
    /// collide, and Equals then decides: Health 30 with Damage 5 and Health 29 with Damage 105 both
    /// give 3005. As the fields can change, altering Health or Damage while the object is a key in
    /// a hash table makes it impossible to find there.
    /// </summary>
    public override int GetHashCode() => Damage + Health * 100;
}
