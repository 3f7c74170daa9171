/*
 * Picks the item for a hoard found by the first pawn on the tile. SetCapturedsItem stores that
 * pawn, tries CaptureBiju, and otherwise draws from SimilarItems, which GenerateSimilarItems
 * rebuilds from what the army carries. The draw depends on that list being sorted by gold value.
 * Both helpers reach the army through Pawn, so it must be set before they are called.
 */
namespace Vellmarch.MapRules;

// The item is chosen when the hoard is found, to suit what the finder's army carries.
public sealed partial class Treasure
{
    private const int BijuPercent = 20;

    // A level draws from three tenths of the candidates: the cheapest at the lowest level, the dearest at the highest.
    private const int LowestLevel = 2;
    private const int HighestLevel = 9;
    private const int Tenths = 10;
    private const int TenthsPerLevel = 3;

    private Army FindersArmy => Pawn!.Require<Army>();

    public void SetCapturedsItem(ref Item.ID ItemID, ref Inventory? inventory)
    {
        var pawns = Location.OnTile.Pawns;
        // A hoard of resources has level -1; both ref values then stay as the caller set them.
        if (nLevel < 0 || pawns.Count == 0)
            return;

        Pawn = pawns[0];
        if (Pawn.Owner != null)
            inventory = Pawn.Owner.Get<Inventory>();
        if (CaptureBiju(ref ItemID))
            return;

        GenerateSimilarItems();
        nLevel = Math.Clamp(nLevel, LowestLevel, HighestLevel);
        int count = SimilarItems.Count;
        int firstTenth = nLevel - LowestLevel;
        // At level 5 with 20 candidates, firstTenth is 3 and the bounds are 6 and 12. At level 9
        // the upper bound equals count, so the draw relies on Rng.Range leaving that bound out.
        if (count > 0)
            ItemID = SimilarItems[
                Rng.Range(count * firstTenth / Tenths, count * (firstTenth + TenthsPerLevel) / Tenths)
            ];
    }

    /// <summary>Now and then the item is a piece of the jewellery set that the finder's leader lacks.</summary>
    public bool CaptureBiju(ref Item.ID ItemID)
    {
        List<Item.ID> worn = [];
        List<Item.ID> missing = [];
        FindersArmy.FindBijus(worn);
        Item.RestOfBiju(worn, missing);
        if (missing.Count == 0 || Rng.Range(0, 100) >= BijuPercent)
            return false;

        ItemID = Rng.Pick(missing);
        return true;
    }

    public void GenerateSimilarItems()
    {
        HashSet<Item.ID> met = [];
        List<Item.ID> candidates = [];
        foreach (var unit in FindersArmy.Units.CList)
        {
            foreach (var item in unit.Items)
            {
                // Add returns false for a repeat, so an item carried twice is looked up once.
                if (item != Item.ID.None && met.Add(item))
                    AddSimilarItems(item, unit.IsHero, candidates);
            }
        }

        SimilarItems.Clear();
        foreach (var item in candidates)
        {
            if (!Item.IsLockedItem(item) && !Item.IsDecorationItem(item))
                AddItemInSortedList(item, SimilarItems);
        }
    }

    public static void AddSimilarItems(Item.ID similarItem, bool IsHero, List<Item.ID> list)
    {
        int carriedValue = ValueOf(similarItem);
        foreach (var record in ItemLibrary.self.Items)
        {
            var id = record.ItemID;
            // A record with a level above 0 qualifies even if it is cheaper than the carried item.
            bool improves =
                (record.Level > 0 || record.valueInGold > carriedValue)
                && Item.IsSimilarItem(similarItem, id)
                && (IsHero || Item.IsUnitItem(id));
            // For a hero, amulets and rings qualify whatever the kind or value of the carried
            // item.
            bool adorns = IsHero && (Item.IsAmuletExceptNone(id) || Item.IsRingExceptNone(id));
            if ((improves || adorns) && record.Lootable && id != Item.ID.None && !list.Contains(id))
                list.Add(id);
        }
    }

    public static void AddItemInSortedList(Item.ID itemID, List<Item.ID> list)
    {
        int value = ValueOf(itemID);
        // The item goes before the first dearer one and after its equals: a 20 put into 10, 20, 30
        // lands at index 2.
        int dearer = list.FindIndex(other => ValueOf(other) > value);
        list.Insert(dearer < 0 ? list.Count : dearer, itemID);
    }

    private static int ValueOf(Item.ID item)
    {
        // An item that the library does not know counts as worth 0.
        var record = ItemLibrary.self.GetItem(item);
        return record != null ? record.valueInGold : 0;
    }
}
