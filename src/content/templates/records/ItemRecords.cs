/*
 * Fills the item library with one child for each shipped item, in ascending order of ID. Each
 * child gets its labels and then an Item, whose type is worked out from the ID and whose sounds
 * come from the design's ring.
 */
namespace Vellmarch.Content;

internal static class ItemRecords
{
    /// <summary>
    /// The first ID that TypeOf sends straight to HeroShield: 4000 is typed so, while 3999 still
    /// gets the last Item.Type whose value does not exceed it. An item's number thus decides its
    /// type, and renumbering can change it.
    /// </summary>
    private const int FirstTitanWeapon = 4000;

    public static void AddTo(Entity library)
    {
        library.Add<ItemLibrary>(items => items.DamagePhrase = Txt.ItemDamageEffect);
        // Random draws walk the library, so its order must not follow the data file's.
        foreach (var design in GameDesign.Shipped.Items.Values.OrderBy(item => item.Id))
        {
            var record = library.AddChild(design.Id.ToString());
            Labels.Attach(record, DesignTexts.Of(design.Id));
            Describe(record.Add<Item>(), design);
        }
    }

    private static void Describe(Item item, ItemDesign design)
    {
        item.ItemID = design.Id;
        item.ItemType = TypeOf(design.Id);
        item.Name = Labels.English(DesignTexts.Of(design.Id).Name);
        item.Level = design.Grade;
        item.LevelUpItem = design.Upgrade;
        item.Lootable = design.Lootable;
        item.valueInGold = design.Worth;
        item.GFXPrefab = ItemModels.For(design.Id);
        item.Icon = ItemIcons.For(design.Id);
        item.EquipChangeCallback = design.Effects;
        // Spread into a new collection, so a change to one item's list leaves the shared clips
        // alone.
        item.SoundList = [.. SoundsOf(design.Sound)];
    }

    /// <summary>Guards swap weapons within a type, so the titans' get one that nothing else has.</summary>
    private static Item.Type TypeOf(Item.ID id) =>
        (int)id >= FirstTitanWeapon
            ? Item.Type.HeroShield
            : Enum.GetValues<Item.Type>().Last(type => (int)type <= (int)id);

    /// <summary>
    /// Rings without weapon sounds give an empty array, not null, so the caller can spread it.
    /// </summary>
    private static AudioClip[] SoundsOf(ItemChain.Ring ring) =>
        ring switch
        {
            ItemChain.Ring.Sword => WeaponSounds.Sword,
            ItemChain.Ring.Axe => WeaponSounds.Axe,
            ItemChain.Ring.Club => WeaponSounds.Club,
            ItemChain.Ring.Bow => WeaponSounds.Bow,
            ItemChain.Ring.Crossbow => WeaponSounds.Crossbow,
            ItemChain.Ring.Staff => WeaponSounds.Staff,
            _ => [],
        };
}
