/*
 * Maps building ids to the entity templates that show them, and to the scaffold shown for them.
 * The templates are made once, when the class is initialised: Catalogue turns the table of
 * sculpting methods into a dictionary, and four frames are made beside it, all through Template.
 * After that For is a plain lookup, while Scaffold chooses a frame by comparing ids, so it depends
 * on the numeric order of Building.ID as well as on the names.
 */
using static Vellmarch.MapRules.Building.ID;

namespace Vellmarch.Content;

/// <summary>
/// What stands in a city's slots. A grander seat replaces the old one, but any other upgrade is shown together with
/// the building that it grew from, so its model holds only what is added.
/// </summary>
public static class BuildingModels
{
    /// <summary>
    /// Each row pairs a sculpting method with the ids that it serves. Ids on one row share a single
    /// entity, as both elf quarters share Glade. An id left out of the table is no error here: For
    /// returns null for it.
    /// </summary>
    private static readonly Dictionary<Building.ID, Entity> Models = Catalogue(
        (HumanTown.Keep, [RealmMainHQ]),
        (HumanTown.RoyalCourt, [RealmHumanHQUpg]),
        (HumanTown.Barracks, [HumanI]),
        (HumanTown.Academy, [HumanIUpg]),
        (HumanTown.Smithy, [RealmBlacksmith]),
        (HumanTown.RoyalForge, [RealmBlacksmithUpg]),
        (HumanTown.Watchtower, [RealmTower]),
        (HumanTown.MageTower, [RealmTowerUpg1]),
        (HumanTown.WarCollege, [RealmTowerUpg2]),
        (HumanTown.BellTower, [RealmTowerUpg3]),
        (ElfTown.Glade, [RealmElfHQUpg, ClanElfHQUpg]),
        (ElfTown.DruidCircle, [ElfI]),
        (ElfTown.ElderGrove, [ElfIUpg]),
        (DwarfTown.Hold, [RealmDwarfHQUpg, PactDwarfHQUpg]),
        (DwarfTown.Workshop, [DwarfI]),
        (DwarfTown.AnvilHall, [DwarfIUpg]),
        (OrcTown.GreatHall, [ClanMainHQ]),
        (OrcTown.WarlordsSeat, [ClanOrcHQUpg]),
        (OrcTown.WarPit, [OrcI]),
        (OrcTown.TotemRing, [OrcIUpg]),
        (OrcTown.IronPit, [ClanBlacksmith]),
        (OrcTown.WarForge, [ClanBlacksmithUpg]),
        (OrcTown.Lookout, [ClanTower]),
        (OrcTown.StormPole, [ClanTowerUpg1]),
        (OrcTown.DrumTower, [ClanTowerUpg2]),
        (OrcTown.ClanBeacon, [ClanTowerUpg3]),
        (TrollTown.Den, [ClanTrollHQUpg, RealmTrollHQUpg]),
        (TrollTown.BoulderYard, [TrollI]),
        (TrollTown.SiegeYard, [TrollIUpg]),
        (BarbarianTown.Camp, [ClanBarbarianHQUpg, PactBarbarianHQUpg]),
        (BarbarianTown.RuneStones, [BarbarianI]),
        (BarbarianTown.MeadHall, [BarbarianIUpg]),
        (DarkElfTown.DarkSpire, [PactMainHQ]),
        (DarkElfTown.DuskThrone, [PactDarkElfHQUpg]),
        (DarkElfTown.Crypt, [DarkElfI]),
        (DarkElfTown.SpiderTemple, [DarkElfIUpg]),
        (DarkElfTown.DuskSmithy, [PactBlacksmith]),
        (DarkElfTown.SoulForge, [PactBlacksmithUpg]),
        (DarkElfTown.SeeingSpire, [PactTower]),
        (DarkElfTown.SpellSpire, [PactTowerUpg1]),
        (DarkElfTown.CrystalSpire, [PactTowerUpg2]),
        (DarkElfTown.ThrallSpire, [PactTowerUpg3]),
        (ShadowTown.VeiledQuarter, [PactShadowHQUpg, ClanShadowHQUpg]),
        (ShadowTown.VeiledObelisk, [ShadowI]),
        (ShadowTown.NightGate, [ShadowIUpg]),
        (GargoyleTown.Roost, [PactGargoyleHQUpg, RealmGargoyleHQUpg]),
        (GargoyleTown.EmberPerch, [GargoyleI]),
        (GargoyleTown.HighEyrie, [GargoyleIUpg])
    );

    // A city knows a scaffold by the word "Frame" in its name.
    private static readonly Entity LowFrame = Template("LowFrame", m => m.Scaffolding(6, 4.5));
    /// <summary>
    /// The fallback of Scaffold, for an id that is neither a seat nor in the tower range and that
    /// IsIDBuildingBase rejects; those it accepts get LowFrame.
    /// </summary>
    private static readonly Entity WideFrame = Template("WideFrame", m => m.Scaffolding(7.6, 7));
    /// <summary>
    /// Serves the ids numbered from RealmTower upwards, apart from the seats. A new id placed after
    /// RealmTower in the enum therefore gets this tall frame unless it has an arm of its own.
    /// </summary>
    private static readonly Entity TowerFrame = Template("TowerFrame", m => m.Scaffolding(5.2, 10));
    /// <summary>
    /// Serves just the three seats that Scaffold lists by name. Their arm stands before the
    /// RealmTower comparison, so they get this frame whatever their numbers are.
    /// </summary>
    private static readonly Entity SeatFrame = Template("SeatFrame", m => m.Scaffolding(10.4, 11));

    /// <summary>None for an empty slot.</summary>
    public static Entity? For(Building.ID id) => Models.GetValueOrDefault(id);

    /// <summary>None for what cannot be built.</summary>
    public static Entity? Scaffold(Building.ID id) =>
        id switch
        {
            < RealmHumanHQUpg => null,
            RealmHumanHQUpg or ClanOrcHQUpg or PactDarkElfHQUpg => SeatFrame,
            >= RealmTower => TowerFrame,
            _ => Building.IsIDBuildingBase(id) ? LowFrame : WideFrame,
        };

    /// <summary>
    /// The model is made once per row, before the row is spread over its ids. It is named after its
    /// method, so renaming a method renames its entity, and a row needs a named method because a
    /// lambda has no readable name. An id listed twice makes ToDictionary throw, and the whole
    /// class then fails to initialise.
    /// </summary>
    private static Dictionary<Building.ID, Entity> Catalogue(
        params (Action<Sculptor> Sculpt, Building.ID[] Ids)[] entries
    ) =>
        (
            from entry in entries
            let model = Template(entry.Sculpt.Method.Name, entry.Sculpt)
            from id in entry.Ids
            select (id, model)
        ).ToDictionary();

    /// <summary>
    /// Gives the entity and its model the same name. The frames pass theirs as text because they
    /// are sculpted by lambdas.
    /// </summary>
    private static Entity Template(string name, Action<Sculptor> sculpt)
    {
        var template = Entity.NewTemplate(name);
        template.Show(Model.Sculpt(name, sculpt));
        return template;
    }
}
