/*
 * Presents what the reward unlocked, first with each new unit alone on the army stage and then
 * with a final page of cards for units, items and the new army place. VictoryCoroutine awaits
 * UnitUnlockedCoroutine and later ArmyFinalCoroutine, and both read the shared Reward. The final
 * page calls DealCards, which chooses a layout by the number of unlocks and fills each dealt card
 * through SetUnitsAndItems, SetItem or SetNewSlot. These three begin with UnitItem.ShowOnly, which
 * clears whatever the card showed before.
 */
namespace Vellmarch.BattleGui;

public sealed partial class BattlePageRewards
{
    /// <summary>A kind that the library lacks is logged there and answered with its last template, so this never fails.</summary>
    private static Unit TemplateOf(Unit.ID kind) => PrefabLibrary.self.GetUnit(kind)!.Require<Unit>();

    private static void SetUnitsAndItems(UnitItem card, int unlockedUnitIdx)
    {
        var unit = TemplateOf(Reward.UnlockUnits[unlockedUnitIdx]);
        // ShowOnly switches off both small icons, so it has to run before ShowSmallItem turns them
        // on.
        card.ShowOnly(card.Unit.Entity, unit.GetLocalizedType());
        card.Unit.SetGFXSimple(unit, false, false);

        // Keeps the weapon before the shield and drops a hand that is empty or whose item is not
        // in UnlockUnitItems. If just the shield is listed, it moves up to the first small icon,
        // so the second is never filled without the first.
        Item.ID[] inHands = [unit.Items[Item.WeaponSlot], unit.Items[Item.ShieldSlot]];
        var unlocked = Array.FindAll(inHands, item => item != Item.ID.None && Reward.UnlockUnitItems.Contains(item));
        if (unlocked.Length > 0)
            ShowSmallItem(card.UnitItem_1, card.UnitItemName_1, unlocked[0]);
        if (unlocked.Length > 1)
            ShowSmallItem(card.UnitItem_2, card.UnitItemName_2, unlocked[1]);
    }

    private static void ShowSmallItem(GUIItemIcon icon, UIText name, Item.ID item)
    {
        icon.Entity.SetActive(true);
        icon.Set(item, 1, true);
        name.Text = BattleGuiTexts.ItemName(item);
    }

    private static void SetItem(UnitItem card, int unlockedItemIdx)
    {
        var item = Reward.UnlockItems[unlockedItemIdx];
        card.ShowOnly(card.Item.Entity, BattleGuiTexts.ItemName(item));
        card.Item.Set(item, 1, true);
    }

    private static void SetNewSlot(UnitItem card) => card.ShowOnly(card.NewSlot, null);

    private IEnumerator<Wait> UnitUnlockedCoroutine()
    {
        UnitArmyBG.Refresh(true, false);
        yield return Wait.Seconds(Beat);

        // ConvertAll looks up the templates before the first panel shows. With no unlocked units
        // the loop is skipped, leaving the backdrop and two beats.
        foreach (var unit in Reward.UnlockUnits.ConvertAll(TemplateOf))
        {
            // Each unit takes over the centre slot from the one before it, and the slot is
            // refreshed before the camera zooms in on it.
            ArmyGFX.UnitIDs[UnitStage.CentreSlot] = new(unit.UnitID, unit.Items);
            ArmyGFX.RefrestSlot(UnitStage.CentreSlot);
            ArmyGFX.ZoomInToUnit(UnitStage.CentreSlot, false, true);
            UnitUnlockedName.Text = unit.GetLocalizedType();
            UnitUnlockedLevel.Text = $"{BattleGuiTexts.Get(BattleGuiTexts.Level)} {unit.StartingLevel}";
            UnitUnlocked.Refresh(true, false);
            SoundManager.self.PlayReward();
            yield return Wait.Seconds(Beat);

            yield return Wait.For(Okay());
            UnitUnlocked.Refresh(false, false);
            yield return Wait.Seconds(Beat);
        }
        yield return Wait.Seconds(Beat);
    }

    private IEnumerator<Wait> ArmyFinalCoroutine()
    {
        UnitArmyBG.Refresh(true, false);
        yield return Wait.Seconds(Beat);

        // UnitUnlockedCoroutine zooms in on the centre slot, so the view is widened again for the
        // final page.
        ArmyGFX.ZoomOut(false);
        FinalPage.Refresh(true, false);
        DealCards();
        yield return Wait.Seconds(Beat);

        yield return Wait.For(Okay());
        yield return Wait.Seconds(Beat);
        FinalPage.Refresh(false, false);
        yield return Wait.Seconds(Beat);
    }

    /// <summary>There is room for three: units first, then items, then the new place in the army.</summary>
    private void DealCards()
    {
        int units = Reward.UnlockUnits.Count;
        int items = Reward.UnlockItems.Count;
        // With two units, one item and a new place the sum is 4, so Left, Center and Right are
        // dealt: the units take places 0 and 1, the item takes place 2, and the new place gets no
        // card. With nothing unlocked no card shows, but the page still waits for the player.
        UnitItem[] dealt = (units + items + (Reward.SlotUnlocked ? 1 : 0)) switch
        {
            0 => [],
            1 => [Center],
            2 => [LeftCenter, RightCenter],
            _ => [Left, Center, Right],
        };

        NewArmySlot.SetActive(false);
        foreach (var card in (UnitItem[])[Left, LeftCenter, Center, RightCenter, Right])
            card.MainObject.SetActive(dealt.Contains(card));
        foreach (var (place, card) in dealt.Index())
        {
            // Subtracting the units turns a place into an index in UnlockItems: after one unit,
            // place 2 is item 1.
            if (place < units)
                SetUnitsAndItems(card, place);
            else if (place < units + items)
                SetItem(card, place - units);
            else
                SetNewSlot(card);
        }
    }

    /// <summary>One card of the final page. The names of the two small items lie under their icons' objects.</summary>
    public sealed class UnitItem
    {
        public Entity MainObject = null!;
        public GUIHUDUnitIcon Unit = null!;
        public GUIItemIcon UnitItem_1 = null!;
        public UIText UnitItemName_1 = null!;
        public GUIItemIcon UnitItem_2 = null!;
        public UIText UnitItemName_2 = null!;
        public GUIItemIcon Item = null!;
        public UIText Name = null!;
        public Entity NewSlot = null!;

        /// <summary>
        /// Compares each part with the picture, so the picture must be one of the five parts listed
        /// or the card stays blank. A null name hides the name line as well as emptying it.
        /// </summary>
        internal void ShowOnly(Entity picture, string? name)
        {
            foreach (var part in (Entity[])[Unit.Entity, Item.Entity, NewSlot, UnitItem_1.Entity, UnitItem_2.Entity])
                part.SetActive(part == picture);
            Name.Entity.SetActive(name != null);
            Name.Text = name ?? "";
        }
    }
}
