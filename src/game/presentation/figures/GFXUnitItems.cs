namespace Vellmarch.Presentation;

/// <summary>Puts the models of a unit's weapon and shield into a figure's hands.</summary>
public class GFXUnitItems : Component
{
    /// <summary>The scale that an item's model is given on its bone.</summary>
    public const float ItemScale = 0.002f;

    public Entity? WeaponBone;
    public Entity? ShieldBone;
    public Unit? OnUnit;

    /// <summary>The tint of whatever is held in the off hand.</summary>
    public Color WithColor = new(0.75f, 0.75f, 0.75f);

    public void Init(Unit? onUnit, Color withColor)
    {
        OnUnit = onUnit;
        WithColor = withColor;
        if (onUnit == null)
            Log.Info("This is a problem");
        SetItems();
    }

    public void SetItems()
    {
        if (OnUnit == null)
            return;

        if (OnUnit.UnitID == Unit.ID.DwarfElite)
        {
            SetEliteWeapons();
            return;
        }
        foreach (var itemID in OnUnit.Items)
            OnItemSwap(itemID, WithColor);
    }

    /// <summary>The dwarven elite holds a weapon in each hand.</summary>
    public void SetEliteWeapons()
    {
        if (OnUnit == null)
            return;

        SetItemOnBone(
            ItemWithModel(OnUnit.Items.ElementAtOrDefault(Item.WeaponSlot)),
            WeaponBone,
            WithColor,
            setColor: true
        );
        SetItemOnBone(
            ItemWithModel(OnUnit.Items.ElementAtOrDefault(Item.ShieldSlot)),
            ShieldBone,
            WithColor,
            setColor: true
        );
    }

    public void OnItemSwap(Item.ID itemID, Color color)
    {
        var item = ItemWithModel(itemID);
        if (item == null)
            return;

        bool offHand =
            itemID == Item.ID.Dwarven_Axe
                ? WeaponBone != null && WeaponBone.Children.Count > 0
                : item.ItemType is Item.Type.Shield or Item.Type.HeroShield;
        SetItemOnBone(item, offHand ? ShieldBone : WeaponBone, color, setColor: offHand);
    }

    /// <summary>Replaces whatever the bone holds. An item with sounds of its own lends them to the figure's weapon.</summary>
    public void SetItemOnBone(Item? item, Entity? bone, Color color, bool setColor)
    {
        if (item == null || item.GFXPrefab == null || bone == null)
            return;

        foreach (var held in bone.Children)
            held.Destroy();

        var model = item.GFXPrefab.Copy(bone.Position, bone.Rotation, bone);
        model.LocalScale = new Vector3(ItemScale);
        model.SetLayerRecursively(bone.Layer);

        var sounds = Get<SoldierSound>();
        if (sounds != null && item.SoundList.Count > 0)
            sounds.EquipmentWeapon.SoundList = [.. item.SoundList];

        var tint = model.Get<GFXUnitColor>();
        if (setColor && tint != null)
            tint.Init(color);
    }

    private static Item? ItemWithModel(Item.ID itemID)
    {
        if (itemID == Item.ID.None || ItemLibrary.self == null)
            return null;

        var item = ItemLibrary.self.GetItem(itemID);
        return item != null && item.GFXPrefab != null ? item : null;
    }
}
