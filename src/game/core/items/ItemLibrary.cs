namespace Vellmarch.Core;

public sealed partial class ItemLibrary : RecordLibrary<Item>
{
    public static ItemLibrary self = null!;

    /// <summary>Every item, cheapest first.</summary>
    public List<Item> Items = [];

    /// <summary>The unit that the effects change.</summary>
    public Unit CurrentUnit = null!;

    /// <summary>Whether the effects add their bonus or take it away.</summary>
    public bool IsEquip = true;

    /// <summary>The text of a description's damage line, with the damage left to fill in.</summary>
    public int DamagePhrase = LocalizationLibrary.NoText;

    public Item? GetItem(Item.ID itemId)
    {
        if (itemId == Item.ID.None)
            return null;
        var item = FindRecord(itemId, static record => record.ItemID);
        if (item == null)
            Log.Error($"Item {itemId} not found");
        return item;
    }

    public List<Item> GetAllItems() => AllRecords();

    public List<Item> GetItems(Item.Type type) => AllRecords().FindAll(item => item.ItemType == type);

    public List<Item> GetItems(Item.Type type, int level) => GetItems(type).FindAll(item => item.Level == level);

    /// <summary>The item that upgrades into this one.</summary>
    public Item? GetLevelDownItem(Item.ID itemID) => FindRecord(itemID, static record => record.LevelUpItem);

    public void SetUnitForEquipChange(Unit unit, bool equip)
    {
        CurrentUnit = unit;
        IsEquip = equip;
    }

    protected override void OnWake()
    {
        self = this;
        Items = [.. AllRecords().OrderBy(item => item.valueInGold)];
    }
}
