/*
 * Numbers the buildings and answers questions about them from the number alone, without looking up
 * any record. The IsID tests sort an id by its numeric range, while the Get methods turn a faction
 * into the id of its building. Both depend on the layout of the enum, so a new id must go into the
 * range of its kind. Where no building fits, the Get methods return None.
 */
namespace Vellmarch.MapRules;

public sealed partial class Building
{
    /// <summary>The hundreds tell the kind. The numbers are written into saves.</summary>
    public enum ID
    {
        /// <summary>
        /// Zero lies outside the ranges below, so None fails each of the Is tests.
        /// </summary>
        None = 0,

        /// <summary>
        /// The tens digit tells the alliance: 1 for Realm, 2 for Clan, 3 for Pact. The same holds
        /// in the 100s, 400s, 500s and 600s, but not in the 200s and 300s.
        /// </summary>
        RealmEmptyHQUpg = 10,
        RealmEmptyBuildingSlot = 11,
        RealmMainHQ = 12,
        ClanEmptyHQUpg = 20,
        ClanEmptyBuildingSlot = 21,
        ClanMainHQ = 22,
        PactEmptyHQUpg = 30,
        PactEmptyBuildingSlot = 31,
        PactMainHQ = 32,

        RealmHumanHQUpg = 110,
        RealmElfHQUpg = 111,
        RealmDwarfHQUpg = 112,
        RealmTrollHQUpg = 113,
        RealmGargoyleHQUpg = 114,
        ClanOrcHQUpg = 120,
        ClanTrollHQUpg = 121,
        ClanBarbarianHQUpg = 122,
        ClanElfHQUpg = 123,
        ClanShadowHQUpg = 124,
        PactDarkElfHQUpg = 130,
        PactShadowHQUpg = 131,
        PactGargoyleHQUpg = 132,
        PactBarbarianHQUpg = 133,
        PactDwarfHQUpg = 134,

        /// <summary>
        /// The last digit stands for the people and must match the one in the 300s, because
        /// GetBuildingII finds the upgrade by adding a fixed distance.
        /// </summary>
        HumanI = 200,
        ElfI = 201,
        DwarfI = 202,
        OrcI = 203,
        TrollI = 204,
        BarbarianI = 205,
        DarkElfI = 206,
        ShadowI = 207,
        GargoyleI = 208,

        HumanIUpg = 300,
        ElfIUpg = 301,
        DwarfIUpg = 302,
        OrcIUpg = 303,
        TrollIUpg = 304,
        BarbarianIUpg = 305,
        DarkElfIUpg = 306,
        ShadowIUpg = 307,
        GargoyleIUpg = 308,

        /// <summary>
        /// Base and upgrade share the 400s here, so a test by hundreds cannot part them.
        /// IsBlacksmith and IsForge name the ids instead, and an added blacksmith has to be listed
        /// there.
        /// </summary>
        RealmBlacksmith = 410,
        RealmBlacksmithUpg = 411,
        ClanBlacksmith = 420,
        ClanBlacksmithUpg = 421,
        PactBlacksmith = 430,
        PactBlacksmithUpg = 431,

        RealmTower = 510,
        ClanTower = 520,
        PactTower = 530,

        RealmTowerUpg1 = 610,
        RealmTowerUpg2 = 611,
        RealmTowerUpg3 = 612,
        ClanTowerUpg1 = 620,
        ClanTowerUpg2 = 621,
        ClanTowerUpg3 = 622,
        PactTowerUpg1 = 630,
        PactTowerUpg2 = 631,
        PactTowerUpg3 = 632,
    }

    /// <summary>A slot that is still to be built on; a main headquarters counts as one.</summary>
    public static bool IsEmptyBuilding(ID id) => (int)id is >= 10 and <= 12 or >= 20 and <= 22 or >= 30 and <= 32;

    public static bool IsIDHQUpg(ID id) => (int)id is >= 100 and <= 199;

    /// <summary>
    /// 203 and 510 pass by range and 410 by name, while its upgrade 411 does not pass.
    /// </summary>
    public static bool IsIDBuildingBase(ID id) => (int)id is >= 200 and <= 299 or >= 500 and <= 599 || IsBlacksmith(id);

    /// <summary>
    /// Takes whatever is left from 100 upwards, namely the 300s, the forges and the 600s. For
    /// example, 411 is neither a headquarters upgrade nor a base, so it passes. An id in a new
    /// range of hundreds would also land here.
    /// </summary>
    public static bool IsIDBuildingUpg(ID id) => (int)id >= 100 && !IsIDHQUpg(id) && !IsIDBuildingBase(id);

    public static bool IsBlacksmith(ID id) => id is ID.RealmBlacksmith or ID.ClanBlacksmith or ID.PactBlacksmith;

    public static bool IsForge(ID id) => id is ID.RealmBlacksmithUpg or ID.ClanBlacksmithUpg or ID.PactBlacksmithUpg;

    /// <summary>The quarter of a people within an alliance; a people without one gets the leaders' own.</summary>
    public static ID GetQuarter(Faction.ID mainFactionID, Faction.ID factionID) =>
        (mainFactionID, factionID) switch
        {
            (Faction.ID.Human, Faction.ID.Elf) => ID.RealmElfHQUpg,
            (Faction.ID.Human, Faction.ID.Dwarf) => ID.RealmDwarfHQUpg,
            (Faction.ID.Human, Faction.ID.Troll) => ID.RealmTrollHQUpg,
            (Faction.ID.Human, Faction.ID.Gargoyle) => ID.RealmGargoyleHQUpg,
            (Faction.ID.Human, _) => ID.RealmHumanHQUpg,
            (Faction.ID.Orc, Faction.ID.Troll) => ID.ClanTrollHQUpg,
            (Faction.ID.Orc, Faction.ID.Barbarian) => ID.ClanBarbarianHQUpg,
            (Faction.ID.Orc, Faction.ID.Elf) => ID.ClanElfHQUpg,
            (Faction.ID.Orc, Faction.ID.Shadow) => ID.ClanShadowHQUpg,
            (Faction.ID.Orc, _) => ID.ClanOrcHQUpg,
            (Faction.ID.DarkElf, Faction.ID.Shadow) => ID.PactShadowHQUpg,
            (Faction.ID.DarkElf, Faction.ID.Gargoyle) => ID.PactGargoyleHQUpg,
            (Faction.ID.DarkElf, Faction.ID.Barbarian) => ID.PactBarbarianHQUpg,
            (Faction.ID.DarkElf, Faction.ID.Dwarf) => ID.PactDwarfHQUpg,
            (Faction.ID.DarkElf, _) => ID.PactDarkElfHQUpg,
            _ => ID.None,
        };

    /// <summary>
    /// The quarter depends on the leading faction as well, but this building depends on the people
    /// alone.
    /// </summary>
    public static ID GetBuildingI(Faction.ID factionID) =>
        factionID switch
        {
            Faction.ID.Human => ID.HumanI,
            Faction.ID.Elf => ID.ElfI,
            Faction.ID.Dwarf => ID.DwarfI,
            Faction.ID.Orc => ID.OrcI,
            Faction.ID.Troll => ID.TrollI,
            Faction.ID.Barbarian => ID.BarbarianI,
            Faction.ID.DarkElf => ID.DarkElfI,
            Faction.ID.Shadow => ID.ShadowI,
            Faction.ID.Gargoyle => ID.GargoyleI,
            _ => ID.None,
        };

    public static ID GetBuildingII(Faction.ID factionID)
    {
        var first = GetBuildingI(factionID);
        // The distance is 300 - 200 = 100, so OrcI 203 gives OrcIUpg 303. None must be caught
        // first: 0 + 100 would give 100, which names no building yet passes IsIDHQUpg.
        return first == ID.None ? ID.None : first + (ID.HumanIUpg - ID.HumanI);
    }

    /// <summary>
    /// Goes by the given faction alone: Elf gives RealmBlacksmith, although GetQuarter also has an
    /// Elf quarter under Orc.
    /// </summary>
    public static ID GetBlacksmith(Faction.ID factionID) =>
        factionID switch
        {
            Faction.ID.Human or Faction.ID.Elf or Faction.ID.Dwarf => ID.RealmBlacksmith,
            Faction.ID.Orc or Faction.ID.Troll or Faction.ID.Barbarian => ID.ClanBlacksmith,
            Faction.ID.DarkElf or Faction.ID.Shadow or Faction.ID.Gargoyle => ID.PactBlacksmith,
            _ => ID.None,
        };
}
