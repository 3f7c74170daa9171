using static Vellmarch.Core.Item.ID;

namespace Vellmarch.Content;

/// <summary>
/// The model of each weapon and shield. A model holds its grip at the origin, points along +y and strikes towards +z:
/// a blade's edge, an axe's bit, a hammer's face and a shield's front look along +z, and bows and crossbows shoot that
/// way. Two-handed weapons are held at the lower hand. Figures are built at rest with no bone turned, so a hand bone
/// that is not turned holds its weapon upright, edge forward, and its shield facing forward.
/// Titans' weapons are sculpted at a titan's size, and their type sends them to the shield bone.
/// </summary>
public static class ItemModels
{
    /// <summary>Each chain's maker, by its base item; the grade picks how fine it is made.</summary>
    private static readonly Dictionary<Item.ID, Action<Sculptor, Finery>> Chains = new()
    {
        [Longsword] = Heroic(Blades.Longsword),
        [Broadsword] = Heroic(Blades.Broadsword),
        [Rusted_Sword] = Heroic(Blades.RustedSword),
        [Elven_Scimitar] = Heroic(Blades.ElvenScimitar),
        [Crystal_Sword] = Heroic(Blades.CrystalSword),
        [Dread_Sword] = Heroic(Blades.DreadSword),
        [Ancient_Sword] = Heroic(Blades.AncientSword),
        [Hero_Noble_Sword] = Heroic(Blades.NobleSword),
        [Hero_Dragon_Sword] = Heroic(Blades.DragonSword),
        [Barbarian_Axe] = Heroic(Axes.BarbarianAxe),
        [Dwarven_Axe] = Heroic(Axes.DwarvenAxe),
        [Ancient_Axe] = Heroic(Axes.AncientAxe),
        [Orcish_Axe] = Axes.OrcishAxe,
        [Bardiche] = Axes.Bardiche,
        [Dwarven_Hammer] = Heroic(Mauls.DwarvenHammer),
        [Warhammer] = Heroic(Mauls.Warhammer),
        [Large_Club] = Mauls.LargeClub,
        [Uprooted_Tree] = Mauls.UprootedTree,
        [Crossbow] = Heroic(Bows.Crossbow),
        [Heavy_Crossbow] = Heroic(Bows.HeavyCrossbow),
        [Orcish_Bow] = Heroic(Bows.OrcishBow),
        [Elvenbow] = Heroic(Bows.Elvenbow),
        [Warbow] = Heroic(Bows.Warbow),
        [Staff_of_Nature] = Staves.StaffOfNature,
        [Dark_Magic_Staff] = Staves.DarkMagicStaff,
        [Staff_of_Death] = Staves.StaffOfDeath,
        [Spirit_Staff] = Staves.SpiritStaff,
        [Shaman_Staff] = Staves.ShamanStaff,
        [Arcane_Staff] = Staves.ArcaneStaff,
        [Staff_of_Power] = Staves.StaffOfPower,
        [Realm_Shield] = Shields.RealmShield,
        [Kite_Shield] = Shields.KiteShield,
        [Dwarven_Shield] = Shields.DwarvenShield,
        [Buckler] = Shields.Buckler,
        [Crude_Shield] = Shields.CrudeShield,
        [Dread_Shield] = Shields.DreadShield,
    };

    /// <summary>
    /// One-handed weapons, bows and crossbows are drawn larger than life, so that they still show beside the body from the battle camera.
    /// </summary>
    private const double HeroicSize = 1.25;

    /// <summary>Items without upgrades, and how fine each is.</summary>
    private static readonly Dictionary<Item.ID, (Action<Sculptor, Finery> Make, int Grade)> Singles = new()
    {
        [Hero_Chosen_Ones_Staff] = (Staves.ChosenOnesStaff, 1),
        [Hero_Staff_of_Great_Power] = (Staves.StaffOfGreatPower, 2),
        [Human_Titan_Sword] = (TitanWeapons.HumanTitanSword, 2),
        [Orc_Titan_Sword] = (TitanWeapons.OrcTitanSword, 2),
        [Human_Titan_Battleaxe] = (TitanWeapons.HumanTitanBattleaxe, 2),
    };

    // Templates are cheap: a mesh is only sculpted when it is first drawn.
    private static readonly Dictionary<Item.ID, Entity> Made = Enum.GetValues<Item.ID>()
        .Select(id => (id, Maker: Maker(id)))
        .Where(entry => entry.Maker != null)
        .ToDictionary(entry => entry.id, entry => Template(entry.id, entry.Maker!.Value));

    /// <summary>None for what is not held in a hand: a model would take the weapon's place.</summary>
    public static Entity? For(Item.ID id) => Made.GetValueOrDefault(id);

    private static Entity Template(Item.ID id, (Action<Sculptor, Finery> Make, int Grade) maker)
    {
        string name = id.ToString();
        return ItemTemplate.Of(name, Model.Sculpt(name, m => maker.Make(m, new Finery(maker.Grade)), grounded: false));
    }

    private static Action<Sculptor, Finery> Heroic(Action<Sculptor, Finery> make) =>
        (m, finery) => make(m.Scale(HeroicSize), finery);

    private static (Action<Sculptor, Finery>, int)? Maker(Item.ID id)
    {
        if (Singles.TryGetValue(id, out var single))
            return single;
        string name = id.ToString();
        int grade =
            name.EndsWith("L1", StringComparison.Ordinal) ? 1
            : name.EndsWith("L2", StringComparison.Ordinal) ? 2
            : 0;
        return Chains.TryGetValue(id - grade, out var make) ? (make, grade) : null;
    }
}
