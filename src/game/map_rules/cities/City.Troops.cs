/*
 * Supplies a city with three kinds of troops: recruits for hire, militia in the city's own army,
 * and a garrison that is a pawn of its own. Recruits and militia are cleared before new ones are
 * made, and TrainingLevels applies to both. Occupy calls the three generators when the new owner
 * is already set, since recruits and garrison need one.
 */
namespace Vellmarch.MapRules;

public sealed partial class City
{
    private const int NoArmyPosition = -1;

    private int TrainingLevels => RecruitsBonusLevel + (Owner != null ? Owner.RecruitsBonusLevel : 0);

    /// <summary>Fills the pool afresh with the units that the owner may hire here. Needs an owner.</summary>
    public void GenerateRecruits()
    {
        ClearRecruits();
        foreach (var kind in KindsOnOffer(Owner!))
            AddRecruit(kind);
    }

    public void ClearRecruits()
    {
        while (RecruitPool.CList.Count > 0)
        {
            var recruit = RecruitPool.CList[^1];
            RecruitPool.Remove(recruit);
            recruit.Entity.Destroy();
        }
    }

    /// <summary>Replaces the militia. Troops stationed in the city stay.</summary>
    public void GenerateMillitia()
    {
        ClearMillitia();
        // The militia comes from the city's own faction, whoever the owner is.
        Militia.Raise(Require<Army>(), FactionID, TrainingLevels);
    }

    public void ClearMillitia() => Militia.Dismiss(Require<Army>());

    /// <summary>Makes a new, empty garrison inside the city. Needs an owner.</summary>
    public void GenerateGarrison(bool generateGFX)
    {
        CityGarrison = null;
        GarrisonDeployDelay = NewGarrisonDelay;

        var pawn = ArmyPrefabs.self.CityGarrison.Copy(Entity.Position, Quaternion.Identity).Require<MapPawn>();
        pawn.Entity.Name = "CityGarrison";
        pawn.InitValues(Location.OnTile, Owner, this);
        pawn.Init(HeroArmy: false, isGarrison: true);
        pawn.Require<Army>().GenerateContainers();

        // Until this point the city has no garrison, so an upkeep count made in between takes 0
        // for it.
        CityGarrison = pawn.Require<Garrison>();
        CityGarrison.InitValues(this);
        if (generateGFX)
            pawn.InitGFX();
        Owner!.Garrisons.Add(CityGarrison);
    }

    private static List<Unit.ID> UnitsOf(Faction.ID faction) => FactionLibrary.self.GetFaction(faction)!.Units;

    /// <summary>Whole lines of the main and the unlocked factions; of friends only the basic unit, except at home.</summary>
    private List<Unit.ID> KindsOnOffer(Player owner)
    {
        var main = owner.MainFaction;
        List<Unit.ID> kinds =
        [
            .. UnitsOf(main),
            .. owner.FactionsUnlocked.Where(unlocked => unlocked != main).SelectMany(UnitsOf),
        ];

        // The first entry of either list is passed over. A faction may stand in both lists or be
        // on offer in full already, so the check for its basic unit keeps it from being added
        // twice.
        foreach (var friend in owner.FactionsAvailable.Skip(1).Concat(owner.FactionsFriendly.Skip(1)))
        {
            var line = UnitsOf(friend);
            if (line.Count > 0 && !kinds.Contains(line[0]))
                kinds.AddRange(friend == FactionID ? line : line.Take(1));
        }
        return kinds;
    }

    private void AddRecruit(Unit.ID kind)
    {
        var recruit = PrefabLibrary.self.GetUnit(kind)!.Copy(Entity.Position, Quaternion.Identity).Require<Unit>();
        // A recruit stands in no army yet, so it gets no position there and is tied to the city
        // instead.
        recruit.InitValues(NoArmyPosition, null, this);
        recruit.Init();
        RecruitPool.Add(recruit);
        recruit.RecruitInCity = this;
        for (int level = 0; level < TrainingLevels; level++)
            Army.GrantLevel(recruit);
    }
}
