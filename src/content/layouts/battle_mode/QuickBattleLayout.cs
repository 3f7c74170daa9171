/*
 * Builds the quick battle's pages: a choice of army for the attacker and for the defender, and a
 * window before each for handing over the device. All of them share one BattlePage, whose NextPage
 * is bound to every onward button, so the page and not the layout keeps track of the step. Choice
 * builds both sides from the same parts, differing in title, button text and colour.
 */
namespace Vellmarch.Content;

/// <summary>The pages on which the two armies of a quick battle are picked.</summary>
internal static class QuickBattleLayout
{
    private static readonly Color AttackerColor = Color.Hex(0x4C8CEB);
    private static readonly Color DefenderColor = Color.Hex(0xE04A3A);

    /// <summary>
    /// The hand-over windows and both choices are built switched off; nothing is shown until
    /// BattlePage turns one on. The armies are given to the page first.
    /// </summary>
    public static Entity Build(Node root)
    {
        var page = root.Add<BattlePage>();
        QuickArmies.GiveTo(page);
        root.Veil();
        page.Player1ConfirmPage = HandOver(root, Txt.QuickAttackerReady, page);
        page.Player2ConfirmPage = HandOver(root, Txt.QuickDefenderReady, page);
        page.AttackerPage = Choice(root.Group("Attacker").Off(), Txt.QuickAttackerTitle, Txt.Next, AttackerColor, page);
        page.DefenderPage = Choice(
            root.Group("Defender").Off(),
            Txt.QuickDefenderTitle,
            Txt.ToBattle,
            DefenderColor,
            page
        );
        (page.Player1Page, page.Player2Page) = (page.AttackerPage.Entity, page.DefenderPage.Entity);
        return root;
    }

    /// <summary>
    /// Returns the bare entity, since the page switches this window on and off as a whole instead
    /// of fading it.
    /// </summary>
    private static Entity HandOver(Node root, Caption text, BattlePage page)
    {
        var window = root.Panel("Hand over").Size(640, 256).Off();
        window.Label(text, TextStyle.Heading).Fill(40, 40, 40, 120);
        window.MainButton("OK", Txt.Ok, page.NextPage).At(Anchor.Bottom, 0, 40);
        return window;
    }

    /// <summary>
    /// The choice gets its BattlePage and colours before any control is bound to it. Its flags and
    /// tabs report to the choice itself, but Back and the onward button go to the shared page.
    /// </summary>
    private static BattleSelectArmyPage Choice(Node root, Caption title, Caption onward, Color color, BattlePage page)
    {
        var choice = root.Add<BattleSelectArmyPage>();
        (choice.BattlePage, choice.Selected, choice.Unselected) = (page, color, Theme.Slate);
        root.Heading(title);
        root.Label(Txt.QuickBattleHint, TextStyle.OverWorld).AlongBottom(64, up: 36, margin: 400);
        root.Footer(page.OnBack, "Next", onward, page.NextPage);

        var panel = root.Panel("Armies").Size(1560, 704).At(0, -4);
        var flags = panel.Group("Flags").AlongTop(272, down: 40);
        choice.HumanFlag = Flag(flags, Faction.ID.Human, choice.OnFactionSelectHuman);
        choice.OrcFlag = Flag(flags, Faction.ID.Orc, choice.OnFactionSelectOrc);
        choice.DarkElfFlag = Flag(flags, Faction.ID.DarkElf, choice.OnFactionSelectDarkElf);
        // Flags are 184 wide, so a step of 264 leaves 80 between them.
        flags.InRow(264);

        var armies = panel.Group("Tabs").AlongTop(56, down: 344).As<UIToggleGroup>();
        choice.Army1 = armies.Tab("Army 1", "", choice.OnArmy1Select, armies);
        choice.Army2 = armies.Tab("Army 2", "", choice.OnArmy2Select, armies);
        // The last three tabs start locked and cannot be pressed until something makes them
        // interactable; the first two are open from the start.
        choice.Army3 = armies.Tab("Army 3", "", choice.OnArmy3Select, armies).Set(Lock);
        choice.Army4 = armies.Tab("Army 4", "", choice.OnArmy4Select, armies).Set(Lock);
        choice.Army5 = armies.Tab("Army 5", "", choice.OnArmy5Select, armies).Set(Lock);
        armies.InRow(228);
        // Placed at 399 so that it meets the lower edge of the tabs, which end at 344 + 56 = 400.
        panel.Image("Rule", Skin.Rule).AlongTop(2, down: 399, margin: 16).Tint(Theme.Brass);

        var units = panel.Group("Units").AlongBottom(152, up: 112);
        // UnitNames is filled in order of position, so an index in it is a place in the army. The
        // portrait's texture depends on the position alone, so attacker and defender ask for the
        // same textures.
        for (int position = 0; position < Army.SlotCount; position++)
        {
            var portrait = units.Portrait($"Unit {position}", PortraitTextures.Unit(position)).Size(152);
            // The name is centred 112 below the portrait's middle. The portrait ends at 76 and the
            // name begins at 112 - 30 = 82, which leaves 6 between them.
            choice.UnitNames.Add(portrait.Label("", TextStyle.Body.Sized(20)).Size(160, 60).At(0, -112));
        }
        units.InRow(164);
        return choice;
    }

    private static void Lock(UIToggle army) => army.Interactable = false;

    private static UIButton Flag(Node flags, Faction.ID faction, Action chosen)
    {
        var flag = flags.Pressable(faction.ToString(), Skin.Pennant, null, chosen).Size(184, 272);
        flag.Image("Trim", Skin.PennantTrim).Fill();
        flag.Icon(FactionIcons.Highlight(faction), 132).At(0, 16);
        return flag;
    }
}
