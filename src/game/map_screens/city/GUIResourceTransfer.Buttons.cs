/*
 * Gives each row of the transfer table two handlers without parameters, one for each direction,
 * which all end in Transfer. The side in a handler's name is the source and is passed first, the
 * other side is the destination. How much moves is not decided here: Transfer reads the chosen
 * quantity and caps it at what the source holds.
 */
namespace Vellmarch.MapScreens;

public sealed partial class GUIResourceTransfer
{
    /// <summary>
    /// Left and Right are built anew on each call, so a handler works on whatever stockpiles the
    /// fields hold at that moment.
    /// </summary>
    public void TransferFromLeft_Food() => Transfer(Row.Food, Left, Right);

    public void TransferFromRight_Food() => Transfer(Row.Food, Right, Left);

    public void TransferFromLeft_Silver() => Transfer(Row.Silver, Left, Right);

    public void TransferFromRight_Silver() => Transfer(Row.Silver, Right, Left);

    public void TransferFromLeft_Lenya() => Transfer(Row.Lenya, Left, Right);

    public void TransferFromRight_Lenya() => Transfer(Row.Lenya, Right, Left);

    public void TransferFromLeft_Stone() => Transfer(Row.Stone, Left, Right);

    public void TransferFromRight_Stone() => Transfer(Row.Stone, Right, Left);

    public void TransferFromLeft_Human() => Transfer(Row.Human, Left, Right);

    public void TransferFromRight_Human() => Transfer(Row.Human, Right, Left);

    public void TransferFromLeft_Elf() => Transfer(Row.Elf, Left, Right);

    public void TransferFromRight_Elf() => Transfer(Row.Elf, Right, Left);

    public void TransferFromLeft_Dwarf() => Transfer(Row.Dwarf, Left, Right);

    public void TransferFromRight_Dwarf() => Transfer(Row.Dwarf, Right, Left);

    public void TransferFromLeft_Orc() => Transfer(Row.Orc, Left, Right);

    public void TransferFromRight_Orc() => Transfer(Row.Orc, Right, Left);

    public void TransferFromLeft_Troll() => Transfer(Row.Troll, Left, Right);

    public void TransferFromRight_Troll() => Transfer(Row.Troll, Right, Left);

    public void TransferFromLeft_Barbarian() => Transfer(Row.Barbarian, Left, Right);

    public void TransferFromRight_Barbarian() => Transfer(Row.Barbarian, Right, Left);

    public void TransferFromLeft_DarkElf() => Transfer(Row.DarkElf, Left, Right);

    public void TransferFromRight_DarkElf() => Transfer(Row.DarkElf, Right, Left);
}
