/*
 * Numbers the kinds of unit, with each number written out so that a new kind put between two
 * others shifts none of them. Other code picks special cases by these names, such as the war
 * machines in SetBasicOrders and the pronouns in IsMale.
 */
namespace Vellmarch.Core;

public sealed partial class Unit
{
    /// <summary>Saves hold these numbers. A line's tens digit is not its <see cref="Faction.ID"/>.</summary>
    public enum ID
    {
        None = 0,

        HumanGuards = 10,
        HumanCrossbowmen = 11,
        HumanNightWatch = 12,
        HumanKnight = 13,
        HumanMage = 14,

        ElfRanger = 20,
        ElfDruid = 21,
        ElfTreant = 22,

        DwarfDefender = 30,
        DwarfOnager = 31,
        DwarfElite = 32,

        OrcArcher = 40,
        OrcMercenary = 41,
        OrcTotem = 42,
        OrcVeteran = 43,
        OrcShaman = 44,

        TrollThrower = 50,
        TrollDevastator = 51,
        TrollCatapult = 52,

        BarbarianAxemen = 60,
        BarbarianSpiritist = 61,
        BarbarianBerserk = 62,

        DarkElfSorceress = 70,
        DarkElfBlade = 71,
        DarkElfNecromancer = 72,
        DarkElfDeathKnight = 73,
        DarkElfArachnis = 74,

        GargoyleFrost = 80,
        GargoyleFire = 81,
        GargoyleStone = 82,

        ShadowAssasin = 90,
        ShadowNightmare = 91,
        ShadowRavage = 92,

        /// <summary>
        /// Heroes leave the pattern of ten numbers to a line, so dividing by ten does not lead to a
        /// hero's line: 951 / 10 is 95.
        /// </summary>
        HumanHero = 910,
        OrcHero = 920,
        DarkElfHero = 930,
        BerserkerHero = 950,
        DruidHero = 951,
        DevastatorHero = 952,
        DefenderHero = 953,
        NightmareHero = 954,
        StoneGargoyleHero = 955,

        CreepSkeleton = 1000,
        CreepSpider = 1001,
        HumanTitan = 1100,
        OrcTitan = 1101,
        DarkElfTitan = 1102,
    }
}
