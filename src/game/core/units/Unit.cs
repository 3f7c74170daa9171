namespace Vellmarch.Core;

/// <summary>A squad of soldiers, or a single figure, that marches and fights as one body.</summary>
public sealed partial class Unit : UnitDontSave
{
    [GameData]
    public long MapObjectID;

    [GameData]
    public Army? ParentArmy;

    [GameData]
    public City? RecruitInCity;

    [GameData]
    public bool IsArmyLeader;

    [GameData]
    public string Name = "";

    /// <summary>The <see cref="UnitNameCode"/> that <see cref="Name"/> was made from.</summary>
    [GameData]
    public int NameIdx;

    /// <summary>Militia: bound to its place, and gains no experience.</summary>
    [GameData]
    public bool GarrisonLocked;

    [GameData]
    public int LevelThreshold;

    [GameData]
    public int Level;

    [GameData]
    public int XP;

    /// <summary>The health of all living soldiers together.</summary>
    [GameData]
    public int Health;

    [GameData]
    public bool PreferHeavy;

    [GameData]
    public bool PreferDefend;

    /// <summary>What is worn in each slot, from <see cref="Item.MountSlot"/> on.</summary>
    [GameData]
    public List<Item.ID> Items = [];

    /// <summary>Parallel to <see cref="UnitDontSave.Skills"/>.</summary>
    [GameData]
    public List<bool> SkillUnlocked = [];

    [GameData]
    public int ArmyPosition;

    public BaseOrder.eKey LatestHighlight { get; set; }

    public int FullHealth => MaxSoldiers * Stats.Health;

    /// <summary>Picks the pronouns in messages about a stronghold's boss.</summary>
    public bool IsMale => UnitID is not (ID.DruidHero or ID.NightmareHero);

    public int GetNrOfSoldiers() => Health > 0 && Stats.Health > 0 ? (Health + Stats.Health - 1) / Stats.Health : 0;

    /// <summary>Only the last soldier is ever wounded.</summary>
    public int GetLastSoldierHealth()
    {
        int remainder = Stats.Health > 0 ? Health % Stats.Health : 0;
        return Math.Min(remainder != 0 ? remainder : Stats.Health, Health);
    }

    public bool IsLarge() => MaxSoldiers == 1 && !Stats.Flying && !IsHero;

    public bool IsSmall() => MaxSoldiers > 2;

    public string GetLocalizedType() => this.LocalizedText(LocalizedMultipleTexts.NameSlot);

    /// <summary>The owner of the pawn or location that holds the unit's army. A recruit has none.</summary>
    public Player? GetOwner()
    {
        if (ParentArmy == null)
            return null;
        var pawn = ParentArmy.Get<MapPawn>();
        if (pawn != null)
            return pawn.Owner;
        var location = ParentArmy.Get<MapLocation>();
        return location != null ? location.Owner : null;
    }

    /// <summary>The human owner of the pawn, else of the location, that holds the unit's army.</summary>
    public Player? GetMapPlayer()
    {
        if (ParentArmy == null)
            return null;
        var pawn = ParentArmy.Get<MapPawn>();
        if (pawn != null && pawn.Owner != null && pawn.Owner.Human)
            return pawn.Owner;
        var location = ParentArmy.Get<MapLocation>();
        return location != null && location.Owner != null && location.Owner.Human ? location.Owner : null;
    }

    /// <summary>A building counts while it is being upgraded, but not while it is being built.</summary>
    public bool HasOneOfRequiredBuildings(City city)
    {
        foreach (var building in RequiredOneOfBuildings)
        {
            int slot = city.Buildings.IndexOf(building);
            if (building == city.OriginalBuildingUnderUpgrade || (slot >= 0 && slot != city.SlotUnderConstruction))
                return true;
        }
        return RequiredOneOfBuildings.Count == 0;
    }

    protected override void OnWake()
    {
        if (GameMap.self != null)
            MapObjectID = GameMap.self.GetID(Entity);
    }

    protected override void OnDestroyed()
    {
        if (ParentArmy != null)
            ParentArmy.RemoveUnit(this);
        if (AttachedHealthBar != null)
            AttachedHealthBar.Entity.DestroyNow();
    }
}
