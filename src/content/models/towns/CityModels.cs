/*
 * Builds one entity per people, once, and hands out that same entity on each request. City sculpts
 * the ground, then adds an anchor for each slot of the plan and three handles. Capitals use all
 * seven slots and strongholds two, so an anchor's number has meaning only together with the kind
 * of city.
 */
namespace Vellmarch.Content;

/// <summary>A city's ground, walls and homes. Its buildings are placed on the anchors Building0, Building1 and so on.</summary>
public static class CityModels
{
    private static readonly Dictionary<Faction.ID, Entity> Cities = new()
    {
        [Faction.ID.Human] = City("HumanCapital", HumanTown.Capital, CityPlan.Slots),
        [Faction.ID.Orc] = City("OrcCapital", OrcTown.Capital, CityPlan.Slots),
        [Faction.ID.DarkElf] = City("DarkElfCapital", DarkElfTown.Capital, CityPlan.Slots),
        [Faction.ID.Elf] = City("ElfStronghold", ElfTown.Stronghold, CityPlan.StrongholdSlots),
        [Faction.ID.Dwarf] = City("DwarfStronghold", DwarfTown.Stronghold, CityPlan.StrongholdSlots),
        [Faction.ID.Troll] = City("TrollStronghold", TrollTown.Stronghold, CityPlan.StrongholdSlots),
        [Faction.ID.Barbarian] = City("BarbarianStronghold", BarbarianTown.Stronghold, CityPlan.StrongholdSlots),
        [Faction.ID.Shadow] = City("ShadowStronghold", ShadowTown.Stronghold, CityPlan.StrongholdSlots),
        [Faction.ID.Gargoyle] = City("GargoyleStronghold", GargoyleTown.Stronghold, CityPlan.StrongholdSlots),
    };

    /// <summary>
    /// Throws for a people that has no entry.
    /// </summary>
    public static Entity For(Faction.ID people) => Cities[people];

    private static Entity City(string name, Action<Sculptor> sculpt, IReadOnlyList<Vector3> slots)
    {
        var city = Site.Template(name, sculpt);
        foreach (var (index, slot) in slots.Index())
        {
            // Numbered by place in the list passed in: a capital's Building0 is the seat, but a
            // stronghold's is the plot at CityPlan.Slots[4].
            var anchor = city.AddChild($"Building{index}");
            anchor.LocalPosition = CityPlan.OnMap(slot);
            // OnMap turns only the position, so without this the building would still face +z.
            anchor.LocalRotation = Rotations.Yaw(CityPlan.Facing);
        }
        Site.AddHandle(city, bearing: 180, distance: 13, new(28, 20, 14));
        Site.AddHandle(city, bearing: 65, distance: 17, new(26, 9, 10));
        Site.AddHandle(city, bearing: -65, distance: 17, new(26, 9, 10));
        return city;
    }
}
