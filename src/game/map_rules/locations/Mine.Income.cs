/*
 * Computes a mine's yield from its kind, its workers and its state. GetIncome adds the base and,
 * for each worker, the default plus the bonus of that worker's faction. The parts all pass through
 * Produce, which puts the amount into the one resource that the mine gives. A working farm with
 * one Human and one Troll yields 1 + 4 + 2 = 7 food.
 */
namespace Vellmarch.MapRules;

public sealed partial class Mine
{
    public Resources GetIncome()
    {
        var income = GetBaseIncome();
        // Pillage or a blocked route costs only the workers' share; the base still counts.
        if (IsWorking)
        {
            foreach (var worker in Pops.Pops)
                income += GetIncome(worker);
        }
        return income;
    }

    public Resources GetIncome(Faction.ID worker) => GetDefaultWorkerIncome() + GetBonus(worker);

    public Resources GetBaseIncome() => Produce(MineID == ID.GoldMine ? 3 : 1);

    public Resources GetDefaultWorkerIncome() =>
        Produce(
            MineID switch
            {
                ID.GoldMine => 5,
                ID.Farm => 3,
                ID.IronMine or ID.Quarry => 2,
                _ => 1,
            }
        );

    public Resources GetBonus(Faction.ID worker) =>
        Produce(
            (MineID, worker) switch
            {
                (ID.GoldMine, Faction.ID.Dwarf) => 5,
                (ID.IronMine, Faction.ID.Dwarf or Faction.ID.Orc) => 1,
                (ID.Quarry, Faction.ID.Troll) => 2,
                (ID.Lenya, Faction.ID.DarkElf or Faction.ID.Elf) => 1,
                (ID.Farm, Faction.ID.Human) => 1,
                (ID.Farm, Faction.ID.Troll or Faction.ID.Barbarian) => -1,
                _ => 0,
            }
        );

    private Resources Produce(int amount) =>
        MineID switch
        {
            ID.GoldMine => new Resources { Gold = amount },
            ID.IronMine => new Resources { Silver = amount },
            ID.Quarry => new Resources { Stone = amount },
            ID.Lenya => new Resources { Lenya = amount },
            _ => new Resources { Food = amount },
        };
}
