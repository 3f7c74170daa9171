namespace Vellmarch.Tools;

/// <summary>The items, as loot, upgrades and the changing of equipment need them.</summary>
public sealed class ItemCheck : IContentCheck
{
    public void Run(Findings findings, Host host)
    {
        var wearer = Prefabs.Of(Unit.ID.HumanHero).Copy().Require<Unit>();
        foreach (var item in ItemLibrary.self.GetAllItems())
        {
            findings.RequireFilled(item);
            var require = findings.About(item.ItemID);
            CheckKind(item, require);
            CheckEffects(item, wearer, require);
        }
    }

    private static void CheckKind(Item item, Action<bool, string> require)
    {
        var id = item.ItemID;
        var changesHands = Item.GetSlot(id) > Item.MountSlot && !Item.IsNone(id);
        require(item.Lootable == changesHands, "is lootable just if a unit can put it on");
        require(
            item.GFXPrefab == null || Item.IsWeapon(id) || Item.IsShield(id) || Item.IsTitanWeapon(id),
            "has no model, which would take the weapon's place"
        );
        require(
            item.GFXPrefab != null || !(Item.IsWeapon(id) || Item.IsShield(id) || Item.IsTitanWeapon(id)),
            "has a model to hold"
        );

        var upgrade = ItemLibrary.self.GetItem(item.LevelUpItem);
        if (upgrade != null)
            require(
                upgrade.valueInGold > item.valueInGold && Improves(upgrade, item),
                "has a dearer and better upgrade"
            );
    }

    private static void CheckEffects(Item item, Unit wearer, Action<bool, string> require)
    {
        require(
            Item.IsHeroItem(item.ItemID) || !ValuesOf(item).ContainsKey(nameof(ItemLibrary.Item_Health)),
            "gives health only as a hero's item"
        );

        var bare = new SoldierStats(wearer.Stats);
        bool IsChanged() => !wearer.Stats.Equals(bare) || wearer.Stats.Poison != 0;
        item.OnEquip(wearer);
        require(IsChanged() != Item.IsNone(item.ItemID), "has an effect, unless it stands for an empty slot");
        item.OnDequip(wearer);
        require(!IsChanged(), "leaves no trace when it comes off");
    }

    private static bool Improves(Item upgrade, Item item)
    {
        var (after, before) = (ValuesOf(upgrade), ValuesOf(item));
        return before.All(effect => after.GetValueOrDefault(effect.Key) >= effect.Value)
            && after.Values.Sum() > before.Values.Sum();
    }

    private static Dictionary<string, double> ValuesOf(Item item) =>
        item.EquipChangeCallback.Calls.ToDictionary(call => call.Method, call => call.Constant ?? 0);
}
