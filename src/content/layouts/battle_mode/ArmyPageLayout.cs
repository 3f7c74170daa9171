/*
 * Builds the page on which the player looks over an army, and wires its controls to
 * BattlePageMyArmy and ArmyPanel. Build makes the page and its panel first, because Places and
 * Details fill in fields of the panel and bind its handlers. The army view, the recruit window and
 * the unit screen are siblings under the root, so each can be shown without the others, while the
 * gallery sits on the canvas over the menu and frames the showcase set.
 */
namespace Vellmarch.Content;

/// <summary>The battle mode's army page.</summary>
internal static class ArmyPageLayout
{
    private const float PlaceSide = 200;

    /// <summary>The rank that opens each place; the first three are open from the start.</summary>
    private static readonly string[] RanksNeeded = ["", "", "", "200", "500", "900", "1400"];

    /// <summary>
    /// The root should be a group of its own, since the page component and the fade for the whole
    /// page are put on it. The gallery's title and Back button go under overMenu instead and have
    /// their own fade, so they can stay visible while the root is hidden.
    /// </summary>
    public static BattlePageMyArmy Build(Node root, Node overMenu, ArmyBattleSetup showcase)
    {
        var page = root.Add<BattlePageMyArmy>();
        page.ArmyGFX = showcase;

        var army = root.Group("Army");
        army.Heading(Txt.YourArmy);
        page.ArmyPower = army.Standing(CommonIcons.CrossedSwords, Txt.ArmyPowerCaption);
        page.ArmyPanel = army.Add<ArmyPanel>();
        Places(army.Group("Places").Across(PlaceSide, y: 248).As<UIToggleGroup>(), page.ArmyPanel);
        army.Footer(page.OnBackToMenu, "To battle", Txt.ToBattle, page.OnBattle);
        army.Button("View army", Txt.ViewArmy, page.OnShowArmy).Size(280, 72).At(Anchor.Bottom, 0, 32);
        Details(army.Panel("Details").Size(1496, 488).At(0, -128), army, page);
        page.ArmyScreenVisibility = army.Faded(startsShown: true);

        page.ArmyPanel.ArmyRecruit = RecruitWindowLayout.InMenu(root);
        UnitScreen(root, page);
        page.Visibility = root.Faded(seconds: 0.15f);

        var gallery = overMenu.Group("Gallery");
        gallery.Proclamation("Title", Txt.YourArmy, Theme.BrassLight);
        gallery.Button("Back", Txt.Back, page.OnShowArmyBack).Size(240, 72).At(Anchor.BottomLeft, 40, 32);
        page.ArmyGFXHUD = gallery.Faded();
        return page;
    }

    /// <summary>
    /// Makes one place for each entry of RanksNeeded and adds its parts to the panel's lists in
    /// slot order. LockedMarks, IconList and UnitSlotsToggle can therefore be indexed by slot, so
    /// keep the order of the loop.
    /// </summary>
    private static void Places(Node<UIToggleGroup> row, ArmyPanel bar)
    {
        foreach (var (slot, rank) in RanksNeeded.Index())
        {
            var place = row.Well($"Place {slot}").Size(PlaceSide);
            var locked = place.Group("Locked");
            locked.Icon(CommonIcons.Lock, 72).At(0, 36);
            locked.Label(Txt.RankToOpen, TextStyle.Quiet).Across(28, y: -24, margin: 16);
            locked.Label(rank, TextStyle.Number).Across(36, y: -54);
            bar.LockedMarks.Add(locked);

            bar.IconList.Add(place.UnitTile("Unit", slot, menuSlot: true).Fill());
            var toggle = place.Toggle(
                $"Slot {slot}",
                Skin.Nothing,
                Skin.TileHalo,
                on => bar.OnToggleUnitSlot(slot, on),
                row
            );
            bar.UnitSlotsToggle.Add(toggle.Fill().Marked(face => face.Image("Chosen", Skin.Chosen).Fill()));
            // The first slot has no recruit button, so that list is one shorter than the others:
            // the button at index 0 belongs to slot 1, and the one at index 5 to slot 6.
            if (slot == 0)
                continue;

            var recruit = place.TileButton($"Recruit {slot}", Handler.Bind(bar.ActivateRecruit, slot)).Fill();
            recruit.Icon(CommonIcons.Plus, 80).At(0, 24);
            recruit.Label(Txt.Recruit, TextStyle.Heading).Across(40, y: -52, margin: 12);
            bar.UnitSlotsRecruitBtn.Add(recruit);
        }
        // A step of 216 leaves 16 between places. Seven places take 6 * 216 + 200 = 1496, which is
        // also the width of the details panel, so a change to either number breaks their
        // alignment.
        row.InRow(PlaceSide + 16);
    }

    private static void Details(Node panel, Node army, BattlePageMyArmy page)
    {
        var bar = page.ArmyPanel;
        // The right margin of 400 keeps the figures clear of the buttons, which take 320 plus an
        // inset of 48 and leave a gap of 32.
        bar.Stats = BattleStatsLayout.Spread(panel.Group("Statistics").Fill(40, 32, 400, 32));
        var disbanding = army.Add<MapGUILStats>();

        var actions = panel.Group("Actions").AlongRight(320, inset: 48);
        actions.Button("Skills and items", Txt.SkillsAndItems, page.OnUnitInfo).Size(320, 72);
        bar.ChangeBtn = actions.Button("Replace", Txt.ReplaceUnit, bar.OnChangeUnitSlot).Size(320, 72);
        page.RenameBtn = actions.Button("New name", Txt.NewName, page.OnRename).Size(320, 72);
        bar.DisbandBtn = actions
            .Button("Disband", Txt.DisbandUnit, disbanding.OnDelete, ButtonKind.Danger)
            .Size(320, 72);
        actions.InColumn(96);

        // The question hangs on the army view rather than on the details panel, so its veil can
        // cover the whole view. Disband only calls OnDelete; the army itself is touched, if at
        // all, from OnDeleteYes. DeletePanel is set last, once the window has its contents.
        var veil = army.Veil("Disband question");
        var question = veil.Panel("Window").Size(680, 304);
        question.Ribbon(Txt.DisbandUnit);
        question.Label(Txt.DisbandQuestion, TextStyle.Body.Sized(25)).Fill(56, 64, 56, 120);
        question.Button("Yes", Txt.Yes, disbanding.OnDeleteYes, ButtonKind.Danger).At(Anchor.Bottom, -152, 40);
        question.Button("No", Txt.No, disbanding.OnDeleteNo).At(Anchor.Bottom, 152, 40);
        disbanding.DeletePanel = veil.Faded();
    }

    private static void UnitScreen(Node root, BattlePageMyArmy page)
    {
        var screen = root.Group("Unit screen");
        page.UnitScreen = UnitScreenLayout.InMenu(screen);
        page.UnitScreenVisibility = screen.Faded();

        // The button is a child of the root, not of the screen, and so has a visibility of its own
        // that the page must switch along with the screen's.
        var back = root.Button("Back", Txt.Back, page.OnBackToArmyPanel).Size(240, 72).At(Anchor.BottomLeft, 40, 32);
        page.UnitScreenBackBtnVisibility = back.Faded();
    }
}
