namespace Vellmarch.Content;

internal static class UnitTemplates
{
    private const float DroppedShareOfCost = 0.15f;
    private const int CardToPortrait = GUIUnitsRender.CameraType.PortraitSmall - GUIUnitsRender.CameraType.CardSmall;

    // Turned a little, a figure shows both its face and its weapon.
    private const float CardTurn = -20;
    private const float PortraitTurn = -15;

    /// <summary>In battle, a copy of it holds a unit's buffs.</summary>
    private static readonly Entity BuffHolder = Entity.NewTemplate("Buffables");

    public static Entity Build(Unit.ID id, UnitDesign design)
    {
        var template = Entity.NewTemplate(id.ToString());
        var unit = template.Add<Unit>();
        template.Add<MapCmdLevelUpUnit>();
        Labels.Attach(template, DesignTexts.Of(id));

        unit.UnitID = id;
        unit.FactionID = design.Faction;
        unit.TypeName = Labels.English(DesignTexts.Of(id).Name);
        unit.IsHero = design.Hero;
        Arm(unit, design);
        Price(unit, design);
        Dress(unit, design);
        GiveOrders(unit);
        return template;
    }

    /// <summary>Level and health are set here too: guards are chosen by them, and a summon is never set up.</summary>
    private static void Arm(Unit unit, UnitDesign design)
    {
        unit.Level = unit.StartingLevel = design.Level;
        unit.MaxSoldiers = design.Soldiers;
        unit.Stats = new SoldierStats(design.Stats) { RangeMax = Math.Max(design.Stats.RangeMax, 1) };
        unit.Health = unit.FullHealth;
        unit.Skills = [.. design.Skills];
        unit.SkillUnlocked = design.Skills.ConvertAll(_ => false);

        // A slot that holds nothing can never be filled, so heroes wear stand-ins for their jewellery.
        var ring = design.Hero ? Item.ID.Hero_Ring_None : Item.ID.None;
        var amulet = design.Hero ? Item.ID.Hero_Amulet_None : Item.ID.None;
        unit.Items = [design.Trapping, design.Weapon, ring, amulet, design.Shield, ring];
    }

    private static void Price(Unit unit, UnitDesign design)
    {
        unit.Cost += design.Cost;
        unit.RewardDrop += design.Drop ?? DroppedShareOfCost * design.Cost;
        unit.Upkeep = design.Upkeep;
        unit.RequiredPop = Faction.CanBePop(design.Faction);
        unit.RequiredFactionUnlock = design.NeedsQuarter;
        unit.RequiredOneOfBuildings = [.. design.Buildings];
    }

    private static void Dress(Unit unit, UnitDesign design)
    {
        unit.GFXPrefab = Figures.For(unit.UnitID);
        unit.BuffPrefab = BuffHolder;
        unit.CardCamera = design.Frame;
        unit.CardRotation = CardTurn;
        unit.PortraitCamera = design.Frame + CardToPortrait;
        unit.PortraitRotation = PortraitTurn;
    }

    private static void GiveOrders(Unit unit)
    {
        unit.SetBasicOrders();
        foreach (var skill in unit.Skills)
        {
            // Charges are counted before an order learns its own skill, so the template has to name it.
            if (SpellOf(unit, skill) is { } spell)
                (spell.m_Active, spell.m_SkillID) = (true, skill);
        }
    }

    private static Base1Order? SpellOf(Unit unit, Skill.ID skill) =>
        skill switch
        {
            Skill.ID.ActiveHeal => unit.m_HealAbilityOrder,
            Skill.ID.ActiveLightning => unit.m_LightningOrder,
            Skill.ID.ActiveFireball => unit.m_FireballOrder,
            Skill.ID.ActiveLifetap => unit.m_LifetapOrder,
            Skill.ID.ActiveInflictPain => unit.m_InflictPainOrder,
            Skill.ID.ActiveDivineBolt => unit.m_DivideBoltOrder,
            Skill.ID.ActiveFear => unit.m_FearOrder,
            Skill.ID.ActiveSummonSpider => unit.m_SummonSpiderOrder,
            Skill.ID.ActiveSummonSkeleton => unit.m_SummonSkeletonOrder,
            _ => null,
        };
}
