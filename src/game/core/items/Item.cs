namespace Vellmarch.Core;

/// <summary>The design of one piece of equipment. Its displayed texts are in the <see cref="LocalizedMultipleTexts"/> beside it.</summary>
public sealed partial class Item : Component
{
    /// <summary>Each value is the start of the type's band of ids.</summary>
    public enum Type
    {
        OneHanded = 0,
        TwoHanded = 100,
        Crossbow = 200,
        Bow = 300,
        Giant = 400,
        Staff = 500,
        Shield = 600,
        HeroWeapon = 1000,
        HeroStaff = 1500,
        HeroShield = 1600,
        HeroRing = 1700,
        HeroAmulet = 1800,
        Mount = 2000,
        Decoration = 3000,
    }

    public ID ItemID;
    public Type ItemType;
    public string Name = "";

    /// <summary>0 for a base item, 1 and 2 for its upgrades.</summary>
    public int Level;
    public ID LevelUpItem;
    public string Description = "";

    /// <summary>An item that is not lootable is looted as its worth in gold.</summary>
    public bool Lootable;

    /// <summary>The item's worth, which is also the price of upgrading into it.</summary>
    public int valueInGold;
    public Entity? GFXPrefab;
    public Sprite Icon = null!;
    public EffectList<ItemLibrary> EquipChangeCallback = new();

    /// <summary>When there are any, these replace the wearer's weapon sounds.</summary>
    public List<AudioClip> SoundList = [];

    public void OnEquip(Unit unit) => RunEffects(unit, equip: true);

    public void OnDequip(Unit unit) => RunEffects(unit, equip: false);

    private void RunEffects(Unit unit, bool equip)
    {
        if (ItemLibrary.self == null)
            return;
        ItemLibrary.self.SetUnitForEquipChange(unit, equip);
        EquipChangeCallback.Invoke(ItemLibrary.self);
    }
}
