/*
 * Builds the skill page of a unit and the window for a single skill. Build makes both trees, one
 * for heroes and one for troops, and stores their tiles in two lists whose order is the skill
 * order. Both trees place their tiles through the same method, which also draws the link up to the
 * skill that is needed first. Whether the page is in the menu or on the map decides the width of
 * the hero tree and how the points card is wired.
 */
using static Vellmarch.Content.ScreenParts;

namespace Vellmarch.Content;

/// <summary>The two skill trees, which grow downwards, and the window that describes and unlocks a skill.</summary>
internal static class SkillPageLayout
{
    private const int HeroChains = 4;
    private const int HeroChainLength = 3;
    private const int UnitBranches = 3;
    private const int UnitBranchLength = 2;
    private const float TileSide = 176;
    private const float TopY = 320;
    private const float PitchY = 256;

    public static MapGUILSkills Build(Node page, bool inMenu)
    {
        // IsMyArmy must be set before the trees are built, since HeroTree reads it.
        var skills = page.Add<MapGUILSkills>(part => part.IsMyArmy = inMenu);
        skills.HeroBg = page.Group("Hero").Holding(tree => HeroTree(tree, skills));
        skills.UnitBg = page.Group("Troop").Holding(tree => UnitTree(tree, skills));

        var points = page.Card("Points").Size(720, 96).At(Anchor.Bottom, 0, 128);
        points.Icon(CommonIcons.Star, 64).At(Anchor.Left, 24);
        var caption = points.Label(Txt.SkillPointsToSpend, TextStyle.Strong, TextAlign.Left).Fill(104, 4, 184, 4);
        var number = points
            .Label("", TextStyle.BigNumber.In(Theme.BrassLight), TextAlign.Right)
            .AlongRight(152, inset: 32);
        // In the menu the number itself is the skill text and the caption stays fixed. On the map
        // the caption is the text that changes, the number has its own field, and the whole card
        // is handed over as UnlockableBg.
        if (inMenu)
            skills.AvailableSkillText = number;
        else
            (skills.AvailableSkillText, skills.AvailableSkillPoints, skills.UnlockableBg) = (caption, number, points);
        page.Label(Txt.SkillTreeHint, TextStyle.Quiet).AlongBottom(84, up: 36, margin: Padding);
        return skills;
    }

    public static GUISkillInfoWnd SkillWindow(Node veil)
    {
        var window = veil.Add<GUISkillInfoWnd>();
        veil.Add<LocalizedMultipleTexts>(types =>
            (types.Key_1, types.Key_2, types.Key_3, types.Key_4) = (
                Txt.SkillTypePassive,
                Txt.SkillTypeActive,
                Txt.SkillTypeMagic,
                Txt.SkillTypeHero
            )
        );
        (var panel, window.Visibility) = veil.Window(Txt.SkillWindowTitle, new(1240, 720), window.OnOkay);
        window.Icon = panel.SkillTile("Skill").Size(264).At(Anchor.TopLeft, 72, -112);
        window.Name = panel.Label("", TextStyle.Heading, TextAlign.Left).Named("Name").Fill(384, 100, 64, 556);
        window.Type = panel.Label("", TextStyle.Quiet, TextAlign.Left).Named("Type").Fill(384, 164, 64, 508);
        window.Description = panel
            .Label("", TextStyle.Body.Sized(24), TextAlign.TopLeft)
            .Named("Description")
            .Fill(384, 228, 64, 208);

        panel.Divider().AlongBottom(24, up: 176, margin: 96);
        window.OkayBtnBg = panel.MainButton("OK", Txt.Ok, window.OnOkay).At(Anchor.Bottom, 0, 56);
        // Cancel uses the same handler as OK. OK stands in the middle, while Cancel and Unlock
        // stand 240 to either side, so the row works as one button or as a pair.
        window.CancelBtnBg = panel.Button("Cancel", Txt.Cancel, window.OnOkay).At(Anchor.Bottom, -240, 56);
        // One node fills both the button field and its background field, so hiding either hides
        // both.
        var unlock = panel.MainButton("Unlock", Txt.SkillUnlock, window.UnlockSlill).At(Anchor.Bottom, 240, 56);
        (window.UnlockBtn, window.UnlockBtnBg) = (unlock, unlock);
        return window;
    }

    // The last chain works only on the map, so the menu's tree is one narrower.
    private static void HeroTree(Node tree, MapGUILSkills skills)
    {
        const float PitchX = 280;
        int shown = skills.IsMyArmy ? HeroChains - 1 : HeroChains;
        for (int i = 0; i < HeroChains * HeroChainLength; i++)
        {
            // Skills are numbered down each chain in turn: index 7 gives chain 2, step 1.
            var (chain, step) = Math.DivRem(i, HeroChainLength);
            var tile = Tile(
                tree,
                skills,
                i,
                (chain - (shown - 1) / 2f) * PitchX,
                row: step,
                linkX: step == 0 ? null : 0
            );
            // A tile of the hidden chain is still made and added, so HeroSkills has 12 entries in
            // either case and an index keeps its meaning.
            tile.Entity.SetActive(chain < shown);
            skills.HeroSkills.Add(tile);
        }
    }

    private static void UnitTree(Node tree, MapGUILSkills skills)
    {
        const float PitchX = 320;
        skills.UnitSkills.Add(Tile(tree, skills, 0, x: 0, row: 0, linkX: null));
        for (int i = 0; i < UnitBranches * UnitBranchLength; i++)
        {
            var (branch, step) = Math.DivRem(i, UnitBranchLength);
            // The root has index 0, so the branches start at 1. For i = 4 the branch is 2 and the
            // step 0, which puts skill 5 at x = 320 in row 1 with a link of -320 back to the root.
            float x = (branch - 1) * PitchX;
            skills.UnitSkills.Add(Tile(tree, skills, i + 1, x, row: step + 1, linkX: step == 0 ? -x : 0));
        }
    }

    /// <param name="linkX">How far to the side the skill that it needs lies, in the row above.</param>
    private static GUISkillIcon Tile(Node tree, MapGUILSkills skills, int index, float x, int row, float? linkX)
    {
        // The index is the tile's position in its own list. Both trees count from 0, so the number
        // alone does not tell which tree was pressed.
        var button = tree.TileButton($"Skill {index}", Handler.Bind(skills.OnSkillUnlock, index)).Size(TileSide);
        // Null means no link at all, while 0 means a link straight up.
        var link = linkX is { } aside ? Link(button, aside) : null;
        return button
            .At(x, TopY - row * PitchY)
            .ShowingSkill()
            .Set(tile => (tile.SkillBtn, tile.Link) = (button, link));
    }

    private static UIImage Link(Node tile, float aside)
    {
        // To a neighbouring column it runs from corner to corner, clear of both tiles.
        var start = new Vector2(MathF.Sign(aside) * (TileSide / 2 - 4), TileSide / 2);
        // The offset is taken off at both ends. Straight up, (0, 256) less twice (0, 88) leaves
        // (0, 80), the gap between two tiles. For an aside of -320 the start is (-84, 88), the
        // line (-152, 80) and its middle (-160, 128).
        var line = new Vector2(aside, PitchY) - 2 * start;
        var middle = start + line / 2;
        return tile.Image("Link", Skin.Rounded)
            .Size(line.Length(), 12)
            .At(middle.X, middle.Y)
            .Turned(float.RadiansToDegrees(MathF.Atan2(line.Y, line.X)));
    }
}
