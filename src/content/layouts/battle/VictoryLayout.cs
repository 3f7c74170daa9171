/*
 * Builds the victory stage and the page of panels over it, and ties both to a BattleVictoryScene.
 * The stage comes first, because the unit buttons read the slots and the camera that
 * StageSet.Build produces. The page then gets the spoils, a plaque for the unit being inspected
 * and the button that leaves the battle. Page, spoils, plaque lines and experience bar have
 * separate fades, so they can be shown independently.
 */
namespace Vellmarch.Content;

/// <summary>The stage and panels that follow a battle won on the map.</summary>
internal static class VictoryLayout
{
    /// <summary>
    /// The stage camera sees 2000 far, so at this distance nothing near the origin gets into its
    /// picture.
    /// </summary>
    private static readonly Vector3 FarFromTheField = new(8000, 0, 0);
    private static readonly AnimatorController Changing = UIMotions.Bump(BattleGuiParameters.Change);

    public static void Build(Node screen, Entity parent)
    {
        var scene = screen.Add<BattleVictoryScene>();
        scene.Objects = parent.AddChild("VictoryStage");
        // The stage is built while inactive, and what is added under it below stays hidden until
        // the whole is switched on.
        scene.Objects.SetActive(false);
        scene.Objects.Position = FarFromTheField;
        // This must run before Spoils, whose buttons use UnitSlots and SceneCamera.
        scene.SceneCamera = StageSet.Build(scene, scene.Objects, rowDistance: 205);
        scene.LevelUpSFX = Effects.LevelUp.Copy(scene.Objects);
        Dioramas.VictoryBackdrop(scene.Objects.AddChild("Backdrop"));

        var page = screen.Group("Page");
        page.Proclamation("Title", Txt.Victory, Theme.BrassLight);
        Spoils(page.Group("Final"), scene);
        UnitPlaque(page.Group("Unit").Size(720, 216).At(Anchor.Bottom, 0, 24), scene);
        page.MainButton("Continue", Txt.Continue, scene.ExitBattle).Size(312, 80).At(Anchor.BottomRight, -24, 28);
        scene.VictoryPagesVisibility = page.Faded(seconds: 0.25f);
    }

    private static void UnitPlaque(Node plaque, BattleVictoryScene scene)
    {
        // Stops 48 short of the bottom, which leaves room for the experience bar of 38.
        var lines = plaque.Plate("Lines").Fill(0, 0, 0, 48);
        var name = lines.Label("", TextStyle.Title).AlongTop(56, down: 16, margin: 32);
        var kind = lines.Label("", TextStyle.Body.Sized(24)).AlongTop(36, down: 72, margin: 32);
        (scene.UnitName, scene.UnitNameAnim) = (name, name.Animated(Changing));
        (scene.UnitType, scene.UnitTypeAnim) = (kind, kind.Animated(Changing));
        scene.oSkills = lines.Label("", TextStyle.Strong.Sized(24).In(Theme.Good)).AlongTop(36, down: 112, margin: 32);
        scene.UnitLines = lines.Faded(seconds: 0.2f);

        var experience = plaque.Group("Experience").AlongBottom(38, margin: 8);
        (scene.oXP, scene.oXPText) = experience.ExperienceBar();
        // The bar lies outside the plate of lines, so fading the lines leaves it in view.
        scene.UnitGUIBG = experience.Faded();
    }

    private static void Spoils(Node page, BattleVictoryScene scene)
    {
        // The loot and the two labels are children of this group as well, so hiding it hides them
        // along with the buttons.
        var buttons = page.Group("Units");
        scene.oUnitButtons = buttons;
        for (int slot = 0; slot < UnitStage.SlotCount; slot++)
            UnitButton(buttons, scene, slot);
        buttons.Label(Txt.InspectWinner, TextStyle.OverWorld).AlongBottom(40, up: 48, margin: 400);
        scene.FallenList = buttons.Label("", TextStyle.OverWorld.In(Theme.Bad)).AlongBottom(40, up: 96, margin: 400);

        // The game lays the badges out leftwards from here, and the item lies to the right.
        var loot = buttons.Group("Loot").Size(0, 0).At(Anchor.Bottom, 64, 184);
        (scene.StoneBG, scene.StoneValue) = Badge(loot, CommonIcons.Stone);
        (scene.LenyaBG, scene.LenyaValue) = Badge(loot, CommonIcons.Lenya);
        (scene.SilverBG, scene.SilverValue) = Badge(loot, CommonIcons.Silver);
        (scene.GoldBG, scene.GoldValue) = Badge(loot, CommonIcons.Gold);

        var item = loot.ItemTile("Item").Size(112).At(40, 0);
        scene.LootedItemIcon = item;
        // The plate hangs by its left edge, 8 from the right edge of the tile. The chain ends on
        // the label, so the field receives the text and not the plate.
        scene.LootedItemName = item.Plate("Name")
            .Size(296, 72)
            .At(Anchor.Right, 8, 0, Anchor.Left)
            .Label("", TextStyle.Heading)
            .Fill(16, 4, 16, 4);
        scene.FinalGUIBG = page.Faded(seconds: 0.2f);
    }

    /// <summary>
    /// Makes the pressable area over one figure. The slot number ties together the handler, the
    /// stage anchor and the level-up fields, so the same index must be used for all of them.
    /// </summary>
    private static void UnitButton(Node buttons, BattleVictoryScene scene, int slot)
    {
        var button = buttons.Pressable($"Winner {slot}", Skin.Nothing, null, Handler.Bind(scene.SelectUnit, slot));
        // The pivot at the bottom makes the area rise from the point it is attached to, so it
        // covers a figure from the feet up.
        button.Size(152, 280).At(Anchor.Center, 0, 0, pivot: Anchor.Bottom);
        // The link sits on the stage anchor, not on the button, and needs the camera to relate the
        // anchor's place to the screen.
        scene
            .UnitSlots[slot]
            .Entity.Add<AttachHUD>(anchor => (anchor.AttachedHUD, anchor.Cam) = (button.Rect, scene.SceneCamera));

        var levels = button.Plate("Levels").Size(112, 56).At(Anchor.Bottom, 0, -80);
        levels.Icon(CommonIcons.Upgrade, 36).At(Anchor.Left, 12);
        scene.LevelUpsBg[slot] = levels;
        scene.LevelUps[slot] = levels.Label("", TextStyle.Number.In(Theme.Good)).Fill(48, 0, 12, 0);
    }

    /// <summary>
    /// Returns the plate beside its number, since the plate starts off and has to be switched on
    /// for a resource that was won.
    /// </summary>
    private static (UIRect, UIText) Badge(Node loot, Sprite resource)
    {
        var badge = loot.Plate(resource.Name).Size(180, 72).Off();
        badge.Icon(resource, 52).At(Anchor.Left, 16);
        return (badge.Rect, badge.Label("", TextStyle.Number.Sized(30)).Fill(72, 0, 16, 0));
    }
}
