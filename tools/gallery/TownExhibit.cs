/*
 * Shows cities, single buildings and map locations, each as a cell seen from above or close by.
 * Site is the base for anything that stands on the map: it copies the model, plants the owner's
 * flag and picks the ground and colours. City extends a Site cell by raising buildings at the
 * model's numbered slots. Raise is shared by the cities and the buildings sheet, and puts an
 * upgrade on top of what it upgrades.
 */
using static Vellmarch.MapRules.Building.ID;

namespace Vellmarch.Tools;

/// <summary>Cities new and grown, every building and scaffold, and the other locations of the map.</summary>
public sealed class TownExhibit : IExhibit
{
    private static readonly Bounds CityFrame = new(new Vector3(0, 5, 0), new Vector3(36, 10, 36));
    private static readonly Bounds SiteFrame = new(new Vector3(0, 4, 2), new Vector3(26, 8, 26));

    /// <summary>
    /// Order matters: City puts the building at index n on the anchor named Building{n}, so the
    /// first of each list goes to Building0.
    /// </summary>
    private static readonly Dictionary<Faction.ID, Building.ID[]> Grown = new()
    {
        [Faction.ID.Human] =
        [
            RealmHumanHQUpg,
            RealmElfHQUpg,
            RealmDwarfHQUpg,
            RealmTowerUpg1,
            HumanIUpg,
            RealmBlacksmithUpg,
            ElfIUpg,
        ],
        [Faction.ID.Orc] =
        [
            ClanOrcHQUpg,
            ClanTrollHQUpg,
            ClanBarbarianHQUpg,
            ClanTowerUpg2,
            OrcIUpg,
            ClanBlacksmithUpg,
            TrollIUpg,
        ],
        [Faction.ID.DarkElf] =
        [
            PactDarkElfHQUpg,
            PactShadowHQUpg,
            PactGargoyleHQUpg,
            PactTowerUpg1,
            DarkElfIUpg,
            PactBlacksmithUpg,
            ShadowIUpg,
        ],
    };

    public string Name => "towns";

    public void Shoot(Studio studio)
    {
        studio.Sheet("capitals", Capitals(), columns: 3);
        studio.Sheet("strongholds", Strongholds(), columns: 3);
        studio.Sheet("buildings", Buildings(), columns: 8, aspect: 0.8f);
        studio.Sheet("locations", Locations(), columns: 5);
    }

    /// <summary>
    /// Three columns put the new cities in the first row and the grown ones in the second.
    /// </summary>
    private static Cell[] Capitals() =>
        [
            City(Faction.ID.Human, RealmMainHQ),
            City(Faction.ID.Orc, ClanMainHQ),
            City(Faction.ID.DarkElf, PactMainHQ),
            .. Grown.Select(city => City(city.Key, city.Value)),
        ];

    private static Cell[] Strongholds() =>
        [
            City(Faction.ID.Elf, ElfI),
            City(Faction.ID.Troll, TrollI),
            City(Faction.ID.Shadow, ShadowI),
            City(Faction.ID.Dwarf, DwarfI),
            City(Faction.ID.Barbarian, BarbarianI),
            City(Faction.ID.Gargoyle, GargoyleI),
        ];

    private static IEnumerable<Cell> Buildings()
    {
        var ids = Enum.GetValues<Building.ID>();
        // Ids that share a model appear once, under the model's name and built from the first such
        // id. Scaffolds are treated alike: null ones are dropped and shared ones shown once.
        var buildings = ids.Where(id => BuildingModels.For(id) != null)
            .DistinctBy(BuildingModels.For)
            .Select(id => new Cell(BuildingModels.For(id)!.Name, stand => Raise(id, stand)));
        var scaffolds = ids.Select(BuildingModels.Scaffold).OfType<Entity>().Distinct().Select(Cell.Of);
        return buildings.Concat(scaffolds).Select(cell => cell with { Yaw = 195 });
    }

    private static Cell[] Locations() =>
        [
            Site(LocationModels.Fort(MapTile.Type.GRASSLAND), Faction.ID.Human),
            Site(LocationModels.Fort(MapTile.Type.ARID), Faction.ID.Orc),
            Site(LocationModels.Fort(MapTile.Type.EVIL), Faction.ID.DarkElf),
            .. Enum.GetValues<Mine.ID>().Select(kind => Site(LocationModels.Mine(kind), Faction.ID.Human)),
            .. Enum.GetValues<Ruin.ID>().Select(kind => Site(LocationModels.Ruin(kind))),
            Site(LocationModels.Treasure()),
        ];

    private static Cell City(Faction.ID people, params Building.ID[] buildings)
    {
        // Relies on the order of Faction.ID: values below Orc fall to Human, those from Orc up to
        // but not including DarkElf to Orc, and the rest to DarkElf.
        var leader =
            people < Faction.ID.Orc ? Faction.ID.Human
            : people < Faction.ID.DarkElf ? Faction.ID.Orc
            : Faction.ID.DarkElf;
        var site = Site(CityModels.For(people), leader);
        return site with
        {
            Frame = CityFrame,
            Pitch = 46,
            Build = stand =>
            {
                // The original cell's Build goes first because it creates the anchors that Find
                // looks for. The path starts with site.Label, which equals the name that Site
                // gives its copy.
                site.Build(stand);
                foreach (var (slot, building) in buildings.Index())
                    Raise(building, stand.Find($"{site.Label}/Building{slot}")!);
            },
        };
    }

    /// <summary>
    /// An owner of None gets no flag and falls to the default ground and colour, the same as Human.
    /// </summary>
    private static Cell Site(Entity model, Faction.ID owner = Faction.ID.None)
    {
        void Build(Entity stand)
        {
            // The copy is named after the model so that City can find the slots by path.
            model.Copy(stand).Name = model.Name;
            if (owner != Faction.ID.None)
                LocationModels.Flag(owner).Copy(stand);
        }
        var (land, colour) = owner switch
        {
            Faction.ID.Orc => (Palette.Ochre, 0xD8483Au),
            Faction.ID.DarkElf => (Palette.Ash, 0x3AB86Fu),
            _ => (Palette.Meadow, 0x3A6FD8u),
        };
        return new(model.Name, Build)
        {
            Pitch = 55,
            Yaw = 0,
            Frame = SiteFrame,
            Floor = land.Color,
            Owner = Color.Hex(colour),
        };
    }

    /// <summary>
    /// Works down to the plain building first: for an upgrade it finds the building that lists it
    /// in Upgrades and raises that one on the same anchor, then adds the upgrade's own model. First
    /// throws if no building lists the upgrade, and each id on the way must have a model.
    /// </summary>
    private static void Raise(Building.ID id, Entity anchor)
    {
        if (Building.IsIDBuildingUpg(id))
            Raise(GameDesign.Shipped.Buildings.First(other => other.Value.Upgrades.Contains(id)).Key, anchor);
        BuildingModels.For(id)!.Copy(anchor.Position, anchor.Rotation, anchor);
    }
}
