namespace Vellmarch.MapScreens;

/// <summary>One item's picture and quantity. Only the picture is required.</summary>
public sealed class GUIItemIcon : Component
{
    /// <summary>Holds the picture and is switched off with it, so it must not be the tile's own object.</summary>
    public Entity? Slot;
    public UIImage Icon = null!;
    public Item? Item;
    public GUIVisibility? Equipped;
    public Entity? Levels;
    public Entity? NotAvailable;
    public UIText? Quantity;

    public void Set(Item.ID itemID, int quantity, bool available)
    {
        if (ItemLibrary.self != null)
            Item = ItemLibrary.self.GetItem(itemID);

        var picture = Item != null ? Item.Icon : null;
        Slot.ShowIf(picture != null);
        if (picture != null)
            Icon.Sprite = picture;
        NotAvailable.ShowIf(!available);
        Quantity.ShowIf(quantity > 1);
        Quantity.Write(quantity);
        RefreshLevelCount();
    }

    public void RefreshEquipped(bool equipped, bool instant)
    {
        if (Equipped != null)
            Equipped.Refresh(equipped, instant);
    }

    public void RefreshLevelCount() => RefreshLevelCount(Item != null ? Item.Level : 0);

    /// <summary>The marker stays hidden at every level: the item's name tells it.</summary>
    public void RefreshLevelCount(int levelCount) => Levels.ShowIf(false);
}
