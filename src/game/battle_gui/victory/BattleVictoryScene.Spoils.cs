/*
 * Fills in the closing page of the victory stage: the kept item, the looted resources, the names
 * of the fallen and the achievements. RefreshCamera calls SetLootedItem, SetFallen and
 * ResolveAchievements in turn when the camera goes to the whole row, and a return from a single
 * unit runs them again. They rely on ScreenOn having filled UnitPrefabs and chosen the looted item
 * beforehand.
 */
namespace Vellmarch.BattleGui;

public sealed partial class BattleVictoryScene
{
    private const float FirstBadgeX = -128;
    private const float BadgeSpacing = 192;

    private const int RealHeroLevel = 10;
    private const int OldOakLevel = 15;
    private const int ArchersToBlockTheSun = 6;

    private void SetLootedItem()
    {
        bool hasItem = LootedItemID != Item.ID.None;
        LootedItemIcon.Entity.SetActive(hasItem);
        LootedItemName.Entity.SetActive(hasItem);
        if (hasItem)
        {
            LootedItemIcon.Set(LootedItemID, 1, true);
            LootedItemName.Text = BattleGuiTexts.ItemName(LootedItemID);
        }
        // The gold shown includes what ChooseItem got for the items not kept, which is why the
        // choice has to be made before this runs.
        if (BattleLoot.self != null && BattleLoot.self.lootedResources.AnyResources())
            LayOutBadges(BattleLoot.self.lootedResources);
    }

    /// <summary>Those who fell are gone from the row, so the row's panel names them.</summary>
    private void SetFallen()
    {
        var winner = BattleCmd.self.GetVictoryPlayer();
        // Without a winner the list is empty and the panel is hidden.
        var fallen = winner != null ? winner.Fallen : [];
        FallenList.Entity.SetActive(fallen.Count > 0);
        FallenList.Text = fallen.Count > 0 ? BattleGuiTexts.Fallen(fallen) : "";
    }

    private void LayOutBadges(Resources loot)
    {
        (UIRect Frame, UIText Value, int Amount)[] badges =
        [
            (StoneBG, StoneValue, loot.Stone),
            (LenyaBG, LenyaValue, loot.Lenya),
            (SilverBG, SilverValue, loot.Silver),
            (GoldBG, GoldValue, loot.Gold),
        ];
        // Badges are packed from right to left with no gap for a missing resource. Stone and gold
        // alone stand at -128 and -320; all four stand at -128, -320, -512 and -704.
        float x = FirstBadgeX;
        foreach (var (frame, value, amount) in badges)
        {
            frame.Entity.SetActive(amount > 0);
            if (amount < 1)
                continue;
            value.Text = amount.ToString();
            // Just X is replaced, so a badge keeps its own height and depth.
            frame.Entity.LocalPosition = frame.Entity.LocalPosition with { X = x };
            x -= BadgeSpacing;
        }
    }

    private void ResolveAchievements()
    {
        var achievements = AchievementsAndLeaderboards.self;
        if (achievements == null)
            return;

        // OfType drops the empty slots, so what follows looks at the units standing in the row.
        // The fallen don't count, nor do any for whom the row had no room.
        var units = UnitPrefabs.OfType<Unit>().ToList();
        Unit? Last(Unit.ID kind) => units.FindLast(unit => unit.UnitID == kind);
        bool Fielded(Unit.ID kind) => Last(kind) != null;

        // These three are earned by a unit, so each unit that qualifies reports it.
        foreach (var unit in units)
        {
            // The level limits are inclusive: a hero of level 10 qualifies.
            if (unit.IsHero && unit.Level >= RealHeroLevel)
                achievements.Achievement_ARealHero();
            if (unit.exitLevel - unit.enterLevel >= 2)
                achievements.Achievement_DoubleUp();
            if (unit.UnitID == Unit.ID.ElfTreant && unit.Level >= OldOakLevel)
                achievements.Achievement_OldOak();
        }

        // Where a kind stands in the row more than once, the last one is compared.
        var defender = Last(Unit.ID.DwarfDefender);
        var elite = Last(Unit.ID.DwarfElite);
        if (defender != null && elite != null && defender.Level > elite.Level)
            achievements.Achievement_BetterThanElite();
        if (units.Count(unit => unit.UnitID == Unit.ID.OrcArcher) >= ArchersToBlockTheSun)
            achievements.Achievement_BlockOutTheSun();
        if (Fielded(Unit.ID.GargoyleFrost) && Fielded(Unit.ID.GargoyleFire) && Fielded(Unit.ID.GargoyleStone))
            achievements.Achievement_ElementalGhotic();
        if (Fielded(Unit.ID.BarbarianBerserk) && BattleCmd.self.bJustBerserkAttack)
            achievements.Achievement_GoFullBerserk();
    }
}
