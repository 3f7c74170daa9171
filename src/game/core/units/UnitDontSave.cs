namespace Vellmarch.Core;

/// <summary>The half of a unit that comes from its kind's template or lasts one battle. None of it is saved.</summary>
public abstract partial class UnitDontSave : Component
{
    public Unit.ID UnitID;
    public Faction.ID FactionID;
    public string TypeName = "";
    public string Description = "";

    public GUIUnitsRender.CameraType CardCamera;
    public float CardRotation;
    public GUIUnitsRender.CameraType PortraitCamera;
    public float PortraitRotation;

    /// <summary>The template of one soldier's figure.</summary>
    public Entity GFXPrefab = null!;
    public Entity BuffPrefab = null!;

    public bool RequiredFactionUnlock;
    public bool RequiredPop;
    public List<Building.ID> RequiredOneOfBuildings = [];
    public Resources Cost = new();
    public Resources RewardDrop = new();

    /// <summary>Food a turn.</summary>
    public int Upkeep;

    // What the last battle changed, for the results screens.
    public int enterLevel;
    public int exitLevel;
    public float enterXp;
    public int exitXp;
    public int deltaHealth;
    public int deltaDamage;
    public int deltaSkillPoints;

    public int StartingLevel;
    public int MaxSoldiers;

    /// <summary>One soldier's statistics. On a living unit they include its levels, items and skills.</summary>
    public SoldierStats Stats = new();
    public bool IsHero;

    /// <summary>The kind's skill tree. A skill may appear more than once.</summary>
    public List<Skill.ID> Skills = [];
}
