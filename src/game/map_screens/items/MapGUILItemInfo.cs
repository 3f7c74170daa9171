/*
 * Lets the player browse the items that suit the selected unit's chosen slot. Refresh takes the
 * unit and slot from the screen, lists similar items from the hero inventory or the roster, marks
 * which are available and which is worn, and fills the carousel. Each selection leads to
 * SetItemDescription, which writes the texts and arranges the buttons and notes. OnEquip records
 * the new worn entry and plays a short pulse, and OnUpgrade opens the upgrade window.
 */
namespace Vellmarch.MapScreens;

/// <summary>The items that fit the chosen slot of a unit, the worn one first. The unit screen does the equipping.</summary>
public sealed class MapGUILItemInfo : Carousel
{
    /// <summary>
    /// Equals no list index, so no tile gets the badge and no selection counts as worn already.
    /// </summary>
    public const int NoneEquipped = -1;
    private const float ButtonX = 320;
    private const float FirstNoteY = -304;
    private const float SecondNoteY = -368;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.2f;
    private const float PulseLockSeconds = 0.25f;

    public GUIItemIcon LeftItemIcon = null!;
    public GUIItemIcon CenterItemIcon = null!;
    public GUIItemIcon RightItemIcon = null!;

    /// <summary>The counter.</summary>
    public UIText CurrentItem = null!;
    public UIText Name = null!;
    public UIText Description = null!;
    public UIButton EquipBtn = null!;
    public UIButton UpgradeBtn = null!;
    public UIText NoEquipDesc = null!;
    public UIText NoUpgradeDesc = null!;

    /// <summary>
    /// Shares its indexes with ItemsAvailable. Refresh clears and refills this same list but
    /// replaces the other.
    /// </summary>
    public List<Inventory.ItemQuantity> Items = [];
    public List<bool> ItemsAvailable = [];
    public int SelectedItemIdx;
    public int EquippedItemIdx;
    public Unit? SelectedUnit;
    public GUIUnitScreen UnitScreen = null!;

    /// <summary>
    /// Slot of the last Refresh that ran through. It can differ from UnitScreen.SelectedItemSlot
    /// until the next one, which is what ListsSlot detects.
    /// </summary>
    private int _listedSlot = Item.NoSlot;

    protected override int Count => Items.Count;

    protected override int SelectedIdx
    {
        get => SelectedItemIdx;
        set => SelectedItemIdx = value;
    }

    protected override UIText Counter => CurrentItem;

    protected override float Spacing => 288;

    protected override float OffScreen => 384;

    protected override float SelectedScale => 1.1f;

    private Item.ID SelectedItem => Items[SelectedItemIdx].Item;

    public void Refresh()
    {
        SelectedUnit = ScreenContext.SelectedUnit;
        UnitScreen = ScreenContext.UnitScreen;
        // Leaves before anything is cleared, so the old entries and the listed slot remain.
        if (SelectedUnit == null || UnitScreen.SelectedItemSlot == Item.NoSlot)
            return;

        // The worn item is read from the real slot, while GetItemSlot names the family to list.
        // For a DwarfElite with the shield slot chosen, worn comes from the shield slot and the
        // list is made for the weapon slot.
        _listedSlot = UnitScreen.SelectedItemSlot;
        var worn = SelectedUnit.Items[_listedSlot];
        bool isHero = SelectedUnit.IsHero;
        Items.Clear();
        if (ScreenContext.OnMap)
            GUIManager.self.HeroInventory!.AddSimilarItems(worn, GetItemSlot(), isHero, out _, Items);
        else
            Inventory.AddSimilarItems(worn, GetItemSlot(), isHero, ScreenContext.Roster.Items, out _, Items);
        // Has to precede the availability list, since removing entries later would shift the
        // indexes of Items against it.
        Item.RemoveExtraNoneItems(Items);

        // A hero needs only an item similar to the worn one. Another unit also needs it to pass
        // IsUnitItem, and otherwise the entry is listed as unavailable.
        ItemsAvailable = Items.ConvertAll(entry =>
            Item.IsSimilarItem(worn, entry.Item) && (isHero || Item.IsUnitItem(entry.Item))
        );
        // An empty ring or amulet is not listed once there is a real one to be had.
        EquippedItemIdx = Items[0].Item == worn ? 0 : NoneEquipped;
        // Comes last because the tiles and the description read Items, ItemsAvailable and
        // EquippedItemIdx.
        Fill();
    }

    /// <summary>The slot whose family of items is listed. The dwarven elite carries a second weapon for a shield.</summary>
    public int GetItemSlot()
    {
        int slot = UnitScreen.SelectedItemSlot;
        bool twoWeapons = SelectedUnit != null && SelectedUnit.UnitID == Unit.ID.DwarfElite;
        return twoWeapons && slot == Item.ShieldSlot ? Item.WeaponSlot : slot;
    }

    public void SetItemDescription()
    {
        var item = ItemLibrary.self.GetItem(SelectedItem);
        // An item without a record blanks the texts, so those of the previous selection do not
        // linger.
        Name.Write(item != null ? item.NameWithLevel() : "");
        Description.Write(item != null && SelectedUnit != null ? item.DescriptionFor(SelectedUnit) : "");

        bool available = ItemsAvailable[SelectedItemIdx];
        bool upgradable = item != null && item.LevelUpItem != Item.ID.None;
        // Off the map there is no upgrading, only the note about it. On the map a part of the
        // figure or an empty item shows neither buttons nor notes, and other items show for each
        // action either its button or its note.
        if (!ScreenContext.OnMap)
            ShowChoices(equip: available, upgrade: false, noEquip: false, noUpgrade: true);
        else if (Item.IsPartOfFigure(SelectedItem) || Item.IsEmptyItem(SelectedItem))
            ShowChoices(equip: false, upgrade: false, noEquip: false, noUpgrade: false);
        else
            ShowChoices(equip: available, upgrade: upgradable, noEquip: !available, noUpgrade: !upgradable);
        // What is worn already cannot be put on again: the button stays in its place, greyed, beside the badge.
        EquipBtn.Interactable = SelectedItemIdx != EquippedItemIdx;
    }

    /// <summary>The selected entry has been put on.</summary>
    public void OnEquip()
    {
        EquippedItemIdx = SelectedItemIdx;
        EquipBtn.Interactable = false;
        StartMotion(Pulse());
    }

    public void OnUpgrade()
    {
        var item = ItemLibrary.self.GetItem(SelectedItem);
        // An item without a next level opens nothing.
        if (item != null && item.LevelUpItem != Item.ID.None)
            UnitScreen.UpgradeItemWindow.UpdateAndShow(item.LevelUpItem, SelectedItem);
    }

    /// <summary>False for a moment after another slot is chosen, while the page fades out with the old entries.</summary>
    internal bool ListsSlot(int slot) => slot != Item.NoSlot && slot == _listedSlot;

    protected override void SetTile(CarouselSlot slot, int entry, int portraitShift)
    {
        var tile = TileOf(slot);
        tile.Set(Items[entry].Item, Items[entry].Quantity, ItemsAvailable[entry]);
        // Set before any animation, so a tile that is reused for another entry does not fade the
        // old badge.
        tile.RefreshEquipped(entry == EquippedItemIdx, instant: true);
    }

    protected override void DescribeSelected() => SetItemDescription();

    protected override bool FadesOutLeaving(CarouselSlot leaving) => leaving == CarouselSlot.Left;

    protected override void OnPairChoice()
    {
        MoveHome(CarouselSlot.Left, QuickSeconds);
        MoveHome(CarouselSlot.Right, QuickSeconds);
    }

    private static void PlaceButton(UIButton button, bool shown, float x)
    {
        button.ShowIf(shown);
        // Replaces only x and keeps the height and depth that the button already has.
        button.Entity.LocalPosition = button.Entity.LocalPosition with { X = x };
    }

    private static void PlaceNote(UIText note, bool shown, float y)
    {
        note.ShowIf(shown);
        note.Entity.LocalPosition = new Vector3(0, y, 0);
    }

    private GUIItemIcon TileOf(CarouselSlot slot) => Pick(slot, LeftItemIcon, CenterItemIcon, RightItemIcon);

    private void ShowChoices(bool equip, bool upgrade, bool noEquip, bool noUpgrade)
    {
        // Two visible buttons stand at 320 and -320, and a single one moves to the centre at 0.
        PlaceButton(EquipBtn, equip, upgrade ? ButtonX : 0);
        PlaceButton(UpgradeBtn, upgrade, equip ? -ButtonX : 0);
        PlaceNote(NoEquipDesc, noEquip, FirstNoteY);
        // The upgrade note drops to -368 only when the equip note takes -304. Alone it moves up to
        // -304.
        PlaceNote(NoUpgradeDesc, noUpgrade, noEquip ? SecondNoteY : FirstNoteY);
    }

    /// <summary>The badge moves to the tile just put on, whichever side of a pair it stands.</summary>
    private IEnumerator<Wait> Pulse()
    {
        // Taken once at the start, so the pulse and the badge refer to the same tile.
        var worn = SelectedSlot;
        // Puts the tile at scale 1.2, from which the next call brings it back to 1.1 in 0.2
        // seconds.
        Move(worn, HomeOf(worn), PulseScale);
        Move(worn, HomeOf(worn), SelectedScale, PulseSeconds);
        foreach (var slot in Slots)
            TileOf(slot).RefreshEquipped(slot == worn, instant: false);
        // The lock of 0.25 seconds outlasts the scaling of 0.2, so the carousel is not released
        // while the tile still shrinks.
        yield return Wait.Seconds(PulseLockSeconds);
        CarouselInMotion = false;
    }
}
