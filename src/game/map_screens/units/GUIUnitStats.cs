/*
 * Fills a set of optional texts, icons, bars and tooltips from one unit. Refresh is the entry
 * point and hands title, attack, mana and experience to private helpers, while armour goes through
 * one shared percentage formula. The class keeps no reference to the unit, so Refresh has to run
 * again after the unit changes. Apart from the widgets it holds no state, and each helper reads
 * the unit afresh.
 */
namespace Vellmarch.MapScreens;

/// <summary>A unit's statistics. Each place that shows them lays out the elements it has room for.</summary>
public sealed partial class GUIUnitStats : Component
{
    private const int MagicRange = 13;
    private const int SoldiersForSecondBlow = 3;
    private const float DamageLeftPerArmor = 0.92f;
    private const int HighestArmorPercent = 90;

    public UIText? Name;
    public UIText? Type;
    public UIText? Decription;
    public GUIHUDHealthBar? Health;
    public UIText? HealthText;
    public UIText? Damage;
    public UIImage? DamageMeleeIcon;
    public UIImage? DamageRangeIcon;
    public UIImage? DamageMagicIcon;
    public GUIToolTipTrigger? DamageToolTipTrigger;
    public UIText? Range;
    public GUIToolTipTrigger? RangeToolTipTrigger;
    public UIText? Mana;
    public UIImage? ManaOffIcon;
    public UIImage? ManaOnIcon;

    /// <summary>Against close combat.</summary>
    public UIText? Defence;

    /// <summary>Against missiles.</summary>
    public UIText? Armor;

    /// <summary>Against magic.</summary>
    public UIText? Resist;
    public UIText? Upkeep;
    public GUIBar? XPBar;
    public UIText? XPBarText;
    public UIButton? LevelUpButton;
    public Animator? LevelUpButtonAnim;

    public void Refresh(Unit unit)
    {
        RefreshTitle(unit);
        if (Health != null)
            Health.Init(unit, false);
        HealthText.Write(unit.Health);
        RefreshAttack(unit);
        RefreshMana(unit);
        Defence.Write(ArmorPercent(unit.Stats.MeleeArmor));
        Armor.Write(ArmorPercent(unit.Stats.RangedArmor));
        Resist.Write(ArmorPercent(unit.Stats.MagicArmor));
        Upkeep.Write(unit.Upkeep);
        RefreshTraits(unit);
        RefreshExperience(unit);
    }

    /// <summary>Spells and their extra charges.</summary>
    private static bool IsSpell(Skill.ID skill) => skill >= Skill.ID.ActiveEntangle;

    /// <summary>
    /// Looks at the skills a unit has, locked or not, so it can be true while the count of unlocked
    /// spells is still 0.
    /// </summary>
    private static bool IsSpellUser(Unit unit) => unit.Skills.Exists(IsSpell);

    /// <summary>
    /// Each point of armour lets 92% of the remaining damage through, so gains shrink as armour
    /// grows: 1 point gives 8%, 5 give 34%, 10 give 57%. The clamp holds the result at 90 from 28
    /// points up, and turns the negative percentage that negative armour would give into 0.
    /// </summary>
    private static int ArmorPercent(int armor) =>
        Math.Clamp(Maths.RoundToInt(100 - 100 * MathF.Pow(DamageLeftPerArmor, armor)), 0, HighestArmorPercent);

    private static void SetToolTip(GUIToolTipTrigger? trigger, ToolTip.ID toolTipID)
    {
        if (trigger != null)
            trigger.ToolTipID = toolTipID;
    }

    // Units have names of their own only in English.
    private void RefreshTitle(Unit unit)
    {
        // With English the first text is the unit's name and the second joins level and type.
        // Otherwise the type moves up into the first text, and the second holds the level alone so
        // that the type is not shown twice.
        bool isNamed = LocalizationLibrary.self.SelectedLanguadeIdx == LanguageColumn.English;
        string level = $"{ScreenWidgets.LevelWord} {unit.LevelToString()}";
        Name.Write(isNamed ? unit.Name : unit.GetLocalizedType());
        Type.Write(isNamed ? $"{level} {unit.GetLocalizedType()}" : level);
        Decription.Write(unit.DescriptionText());
    }

    private void RefreshAttack(Unit unit)
    {
        int soldiers = unit.GetNrOfSoldiers();
        // Picks blows, range, icon and tooltips together so that they cannot disagree. Melee units
        // strike once, or twice from 3 soldiers up, while other units strike once per soldier.
        // With 4 soldiers and a damage of 5, melee shows 10 and ranged shows 20. Any type other
        // than melee or ranged takes the magic case.
        var (blows, range, icon, damageTip, rangeTip) = unit.Stats.DamageType switch
        {
            SoldierStats.eDamageType.Melee => (
                soldiers >= SoldiersForSecondBlow ? 2 : 1,
                1,
                DamageMeleeIcon,
                ToolTip.ID.DamageMelee,
                ToolTip.ID.RangeMelee
            ),
            SoldierStats.eDamageType.Ranged => (
                soldiers,
                unit.Stats.RangeMax,
                DamageRangeIcon,
                ToolTip.ID.DamageRanged,
                ToolTip.ID.RangeRanged
            ),
            _ => (soldiers, MagicRange, DamageMagicIcon, ToolTip.ID.DamageMagic, ToolTip.ID.RangeMagic),
        };

        Damage.Write(blows * unit.Stats.Damage);
        foreach (var candidate in new[] { DamageMeleeIcon, DamageRangeIcon, DamageMagicIcon })
            candidate.ShowIf(candidate == icon);
        SetToolTip(DamageToolTipTrigger, damageTip);
        Range.Write(range);
        SetToolTip(RangeToolTipTrigger, rangeTip);
    }

    private void RefreshMana(Unit unit)
    {
        // Zip pairs each skill with the unlocked flag at the same index and stops at the shorter
        // list, so both lists must keep the same order.
        Mana.Write(
            unit.Skills.Zip(unit.SkillUnlocked, (skill, unlocked) => unlocked && IsSpell(skill)).Count(has => has)
        );
        ManaOnIcon.ShowIf(IsSpellUser(unit));
        ManaOffIcon.ShowIf(!IsSpellUser(unit));
    }

    private void RefreshExperience(Unit unit)
    {
        // The cast keeps the fraction, which integer division would cut to 0 below the threshold.
        // XP past the threshold leaves the bar full, while the text still shows the raw numbers,
        // such as 130/100.
        if (XPBar != null)
            XPBar.Refresh(Maths.Clamp01((float)unit.XP / unit.LevelThreshold), 1);
        XPBarText.Write($"{unit.XP}/{unit.LevelThreshold}");

        bool hasPoints = unit.GetAvailableSkillPoints() > 0;
        if (LevelUpButton != null)
            LevelUpButton.Interactable = hasPoints;
        if (LevelUpButtonAnim != null)
            LevelUpButtonAnim.Enabled = hasPoints;
    }
}
