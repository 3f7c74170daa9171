namespace Vellmarch.Core;

public sealed partial class Inventory
{
    /// <summary>A stack of one kind of item.</summary>
    public sealed class ItemQuantity(Item.ID id)
    {
        public Item.ID Item = id;
        public int Quantity = 1;

        /// <summary>The player has not looked at it yet.</summary>
        public bool IsNew = true;

        public void AddOne() => Quantity++;

        public void RemoveOne() => Quantity--;

        public void AddX(int xVal) => Quantity += xVal;

        public void RemoveX(int xVal) => Quantity -= xVal;
    }
}
