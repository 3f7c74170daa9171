/*
 * Tests every item of the library for its kind, its place in an upgrade chain and its effect on a
 * unit. Run prepares two things that all items share: the weapons that heroes carry, and one
 * copied hero who puts each item on and takes it off again. CheckKind compares an item with its
 * upgrade, CheckChain with the item below it.
 */
namespace Vellmarch.Tools;

/// <summary>The items, as loot, upgrades and the changing of equipment need them.</summary>
public sealed class ItemCheck : IContentCheck
{
    /// <summary>
    /// Levels run from 0 to this, so a chain has three items at most.
    /// </summary>
    private const int TopLevel = 2;

    public void Run(Findings findings, Host host)
    {
        var items = ItemLibrary.self.GetAllItems();
        findings.RequireOneEach(items.Select(item => item.ItemID), "The items");
        var heroWeapons = GameDesign
            .Shipped.Units.Keys.Select(kind => Prefabs.Of(kind).Require<Unit>())
            .Where(unit => unit.IsHero)
            .Select(hero => hero.Items[Item.WeaponSlot])
            .ToList();
        // One wearer serves all items, so each must give back what it changed before the next is
        // tried. The copy keeps the prefab's stats as they are.
        var wearer = Prefabs.Of(Unit.ID.HumanHero).Copy().Require<Unit>();
        foreach (var item in items)
        {
            findings.RequireFilled(item);
            var require = findings.About(item.ItemID);
            CheckKind(item, require);
            CheckChain(item, require);
            CheckEffects(item, wearer, require);
            if (item.ItemType is Item.Type.HeroWeapon or Item.Type.HeroStaff)
                require(heroWeapons.Exists(worn => Item.IsSimilarItem(worn, item.ItemID)), "fits some hero's hand");
        }
    }

    private static void CheckKind(Item item, Action<bool, string> require)
    {
        var id = item.ItemID;
        var changesHands = Item.GetSlot(id) > Item.MountSlot && !Item.IsNone(id);
        require(item.Lootable == changesHands, "is lootable just if a unit can put it on");
        // This rule and the next together allow a model just for weapons, shields and titan
        // weapons, and demand one there.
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

    /// <summary>An upgrade is the next id, one level up; the screens and the reward code count on both.</summary>
    private static void CheckChain(Item item, Action<bool, string> require)
    {
        var below = ItemLibrary.self.GetLevelDownItem(item.ItemID);
        // Ids 7, 8 and 9 at levels 0, 1 and 2 pass; a gap in the ids or a level 3 fails.
        require(
            below == null
                ? item.Level == 0
                : below.ItemID + 1 == item.ItemID && below.Level + 1 == item.Level && item.Level <= TopLevel,
            "is a base of level 0, or the upgrade of the id before it at the level after"
        );
        if (Item.IsTitanWeapon(item.ItemID))
            require(
                ItemLibrary.self.GetItems(item.ItemType).TrueForAll(other => Item.IsTitanWeapon(other.ItemID)),
                "shares its type with no weapon that another unit could be given in its place"
            );
    }

    private static void CheckEffects(Item item, Unit wearer, Action<bool, string> require)
    {
        require(
            Item.IsHeroItem(item.ItemID) || !ValuesOf(item).ContainsKey(nameof(ItemLibrary.Item_Health)),
            "gives health only as a hero's item"
        );

        // Must be a copy made before the item goes on, or the stats would be compared with
        // themselves.
        var bare = new SoldierStats(wearer.Stats);
        // Poison is compared with 0 and not with the bare stats, so the wearer must have none of
        // its own.
        bool IsChanged() => !wearer.Stats.Equals(bare) || wearer.Stats.Poison != 0;
        item.OnEquip(wearer);
        require(IsChanged() != Item.IsNone(item.ItemID), "has an effect, unless it stands for an empty slot");
        item.OnDequip(wearer);
        require(!IsChanged(), "leaves no trace when it comes off");
    }

    private static bool Improves(Item upgrade, Item item)
    {
        var (after, before) = (ValuesOf(upgrade), ValuesOf(item));
        // No effect may shrink or vanish, and the sum must grow: 2 and 1 may become 2 and 2, but
        // not 5 and nothing.
        return before.All(effect => after.GetValueOrDefault(effect.Key) >= effect.Value)
            && after.Values.Sum() > before.Values.Sum();
    }

    /// <summary>
    /// Keyed by method name, so an item that calls the same method twice makes this throw. A call
    /// without a constant counts as 0.
    /// </summary>
    private static Dictionary<string, double> ValuesOf(Item item) =>
        item.EquipChangeCallback.Calls.ToDictionary(call => call.Method, call => call.Constant ?? 0);
}
