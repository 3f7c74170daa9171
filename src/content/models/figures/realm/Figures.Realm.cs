/*
 * Fills the realm's rows of the table that maps a unit kind to the method building its figure. The
 * rows hold the methods themselves, so nothing is sculpted until one is called.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Content;

public static partial class Figures
{
    static partial void AddRealm(Dictionary<Unit.ID, Func<Entity>> table)
    {
        // Each key must match the kind its method passes to RealmFigure.Build.
        table[HumanGuards] = HumanFigures.Guards;
        table[HumanCrossbowmen] = HumanFigures.Crossbowmen;
        table[HumanNightWatch] = HumanFigures.NightWatch;
        table[HumanKnight] = HumanFigures.Knight;
        table[HumanMage] = HumanFigures.Mage;
        table[HumanHero] = HumanFigures.Hero;
        table[ElfRanger] = ElfFigures.Ranger;
        table[ElfDruid] = ElfFigures.Druid;
        table[ElfTreant] = ElfFigures.Treant;
        table[DruidHero] = ElfFigures.DruidHero;
        table[DwarfDefender] = DwarfFigures.Defender;
        table[DwarfOnager] = DwarfFigures.Onager;
        table[DwarfElite] = DwarfFigures.Elite;
        table[DefenderHero] = DwarfFigures.Hero;
    }
}
