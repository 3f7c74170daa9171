namespace Vellmarch.Core;

/// <summary>The items that a player holds and no unit wears.</summary>
public sealed partial class Inventory : Component
{
    [GameData]
    public long MapObjectID;

    /// <summary>One stack for each id, in the order first found.</summary>
    [GameData]
    public List<ItemQuantity> Items = [];

    public static void AddItem(List<ItemQuantity> itemL, Item.ID item) => Merge(itemL, new ItemQuantity(item));

    /// <summary>Moves the stacks for a change of equipment.</summary>
    /// <param name="newItem">New to the list: the item coming off the unit.</param>
    /// <param name="oldItem">Leaves the list: the item going onto the unit.</param>
    public static void SwapItem(List<ItemQuantity> avItems, Item.ID newItem, Item.ID oldItem)
    {
        AddItem(avItems, newItem);
        if (StackOf(avItems, oldItem) is not { } stack)
            return;
        stack.RemoveOne();
        if (stack.Quantity <= 0)
            avItems.Remove(stack);
    }

    /// <summary>Cheapest first; stacks of equal worth keep their order.</summary>
    public static void SortList(List<ItemQuantity> list)
    {
        for (int next = 1; next < list.Count; next++)
        {
            for (int i = next; i > 0 && Worth(list[i]) < Worth(list[i - 1]); i--)
                Switch(list, i - 1, i);
        }
    }

    public static void Switch(List<ItemQuantity> list, int idx1, int idx2) =>
        (list[idx1], list[idx2]) = (list[idx2], list[idx1]);

    public void AddItem(Item.ID item) => AddItem(Items, item);

    /// <summary>A stack of an item not yet held is kept itself, not copied.</summary>
    public void AddItem(ItemQuantity oItemQuantity) => Merge(Items, oItemQuantity);

    public bool HasItem(Item.ID item) => StackOf(Items, item) != null;

    public void MarkItemAsSeen(Item.ID item)
    {
        foreach (var stack in Items)
        {
            if (stack.Item == item)
                stack.IsNew = false;
        }
    }

    /// <inheritdoc cref="SwapItem(List{ItemQuantity}, Item.ID, Item.ID)"/>
    public void SwapItem(Item.ID newItem, Item.ID oldItem) => SwapItem(Items, newItem, oldItem);

    protected override void OnWake()
    {
        if (GameMap.self != null)
            MapObjectID = GameMap.self.GetID(Entity);
    }

    private static ItemQuantity? StackOf(List<ItemQuantity> stacks, Item.ID item) =>
        stacks.Find(stack => stack.Item == item);

    private static void Merge(List<ItemQuantity> stacks, ItemQuantity added)
    {
        if (StackOf(stacks, added.Item) is { } held)
            held.AddX(added.Quantity);
        else
            stacks.Add(added);
    }

    private static int Worth(ItemQuantity stack)
    {
        var item = ItemLibrary.self.GetItem(stack.Item);
        return item != null ? item.valueInGold : 0;
    }
}
