/*
 * Shows two stockpiles side by side and shifts amounts between them, one row at a time. Set takes
 * over the caller's objects and resets the quantity, the toggles change that quantity, and
 * Transfer moves it and rewrites only the row concerned. Stock hides that goods are fields of
 * Resources while workers are counted through Population.
 */
namespace Vellmarch.MapScreens;

/// <summary>Moves goods and workers between two stockpiles, which it edits in place. Gold stays where it is.</summary>
public sealed partial class GUIResourceTransfer : Component
{
    /// <summary>
    /// Stands for the whole stock, because Transfer cuts it down to what the source holds.
    /// </summary>
    private const int Everything = 99999;

    /// <summary>
    /// Must keep the order of the rows from Human on, since Stock finds the faction by the row's
    /// distance from Human.
    /// </summary>
    private static readonly Faction.ID[] Workers =
    [
        Faction.ID.Human,
        Faction.ID.Elf,
        Faction.ID.Dwarf,
        Faction.ID.Orc,
        Faction.ID.Troll,
        Faction.ID.Barbarian,
        Faction.ID.DarkElf,
    ];

    public List<UIText> ResourcesLeftValues = [];
    public List<UIText> ResourcesRightValues = [];
    public UIToggle DefaultToggle = null!;
    public int TransferQuantity = 1;
    public Resources ResourcesLeft = new();
    public Resources ResourcesRight = new();
    public Population PopulationLeft = new();
    public Population PopulationRight = new();

    /// <summary>In the order of the two lists of texts.</summary>
    private enum Row
    {
        Food,
        Silver,
        Lenya,
        Stone,
        Human,
        Elf,
        Dwarf,
        Orc,
        Troll,
        Barbarian,
        DarkElf,
    }

    private Stock Left => new(ResourcesLeft, PopulationLeft);

    private Stock Right => new(ResourcesRight, PopulationRight);

    public void Set(Resources left, Population leftPop, Resources right, Population rightPop)
    {
        (ResourcesLeft, PopulationLeft, ResourcesRight, PopulationRight) = (left, leftPop, right, rightPop);
        Refresh();
        DefaultToggle.IsOn = true;
        TransferQuantity = 1;
    }

    public void Refresh()
    {
        foreach (var row in Enum.GetValues<Row>())
            RefreshRow(row);
    }

    public void ToggleTrasferQuantity_1(bool on) => ChooseQuantity(1, on);

    public void ToggleTrasferQuantity_5(bool on) => ChooseQuantity(5, on);

    public void ToggleTrasferQuantity_All(bool on) => ChooseQuantity(Everything, on);

    private void ChooseQuantity(int quantity, bool on)
    {
        // A toggle going off passes false and must not overwrite the quantity of the one that went
        // on.
        if (on)
            TransferQuantity = quantity;
    }

    private void Transfer(Row row, Stock from, Stock to)
    {
        // With 3 in the source and a quantity of 5, 3 move; an empty source moves 0, so the count
        // isn't driven below zero.
        int amount = Math.Min(from.Count(row), TransferQuantity);
        from.Add(row, -amount);
        to.Add(row, amount);
        RefreshRow(row);
    }

    private void RefreshRow(Row row)
    {
        ResourcesLeftValues[(int)row].Write(Left.Count(row));
        ResourcesRightValues[(int)row].Write(Right.Count(row));
    }

    private readonly record struct Stock(Resources Goods, Population People)
    {
        /// <summary>
        /// Row.Troll is 8 and Row.Human is 4, so Troll reads Workers[4].
        /// </summary>
        public int Count(Row row) => row < Row.Human ? Amount(row) : People.GetPop(Workers[row - Row.Human]);

        public void Add(Row row, int amount)
        {
            if (row < Row.Human)
                Amount(row) += amount;
            else
                People.SetPop(Workers[row - Row.Human], Count(row) + amount);
        }

        /// <summary>
        /// Returns a reference to the field itself, so that += in Add changes the stockpile. Goods
        /// rows only: any row not tested for ends at Stone.
        /// </summary>
        private ref int Amount(Row row) =>
            ref row == Row.Food
                ? ref Goods.Food
                : ref row == Row.Silver ? ref Goods.Silver : ref row == Row.Lenya ? ref Goods.Lenya : ref Goods.Stone;
    }
}
