/*
 * Builds the page on which armies exchange units, and wires its five rows to it. Build puts the
 * page and the toggle group on the root first, because the rows look both up while they are made.
 * Each row then has its own method, which adds the lead picture and the tiles, hands the page's
 * selection handlers over, and copies the row's handles into the page's fields. Recruit buttons
 * call the screen instead of the page. Last come the markers for waiting armies and the notice for
 * a missing garrison.
 */
using static Vellmarch.Content.ScreenParts;
using RowType = Vellmarch.MapScreens.GUIUnitDropArea.Type;

namespace Vellmarch.Content;

/// <summary>The five armies that may meet at one place. Rows that never show together share their rigs.</summary>
internal static class ArmyRowsLayout
{
    /// <summary>
    /// A row's place count must match the number of handlers its method passes to AddTiles, or
    /// tiles and wells no longer pair up.
    /// </summary>
    private const int FieldPlaces = 8;
    private const int FortPlaces = 4;
    private const int FirstLeftRig = 0;
    /// <summary>
    /// The hero's small tiles and the left army use rigs 0 to 7; the right army and the garrison
    /// use 11 to 18, and the fort 11 to 14. The two ranges must stay apart, since a left and a
    /// right row can be seen side by side.
    /// </summary>
    private const int FirstRightRig = 11;
    /// <summary>
    /// Puts a row's top edge level with the top of the screen's area: RowsY + 568 / 2 equals
    /// MiddleY + Height / 2. The plain Height is that of ScreenParts, not the row's own.
    /// </summary>
    private const float RowsY = MiddleY + (Height - ArmyRowLayout.Height) / 2;

    public static MapGUIRArmySwap Build(Node root, GUIArmyScreen screen, Entity inHand)
    {
        // The page is shifted by -RowY, so that a child placed at RowY ends up at RowsY. The
        // markers and the notice below count on this.
        var page = root.Size(0).At(0, RowsY - MapGUIRArmySwap.RowY).Add<MapGUIRArmySwap>();
        page.Visibility = root.Faded();
        // Has to be there before the first row adds a tile, because each toggle asks the page's
        // entity for it.
        root.Add<UIToggleGroup>();

        Hero(new(root, RowType.Hero, Txt.RowHero, FieldPlaces, inHand), page, screen);
        LeftArmy(new(root, RowType.LeftArmy, Txt.Army, FieldPlaces, inHand), page, screen);
        RightArmy(new(root, RowType.RightArmy, Txt.Army, FieldPlaces, inHand), page, screen);
        Garrison(new(root, RowType.Garrison, Txt.Garrison, FieldPlaces, inHand), page, screen);
        Fort(new(root, RowType.Border, Txt.RowFort, FortPlaces, inHand), page, screen);

        page.Army_1_UnfocusedVisibility = Waiting(root, "Third army", y: 64);
        page.Army_2_UnfocusedVisibility = Waiting(root, "Fourth army", y: -64);
        var notice = root.Label(Txt.ArmyNoGarrison, Notice.In(Theme.BrassLight)).Named("Unguarded").Size(1600, 64);
        // The notice's centre lies 48 below the lower edge of a row standing at RowY.
        page.NotInCity = notice.At(0, MapGUIRArmySwap.RowY - ArmyRowLayout.Height / 2 - 48).Faded();
        return page;
    }

    private static void Hero(ArmyRowLayout row, MapGUIRArmySwap page, GUIArmyScreen screen)
    {
        // The hero takes position 0 and the small tiles 1 to 8, so here a handler's number, its
        // position and its index in HeroIconList are the same.
        row.AddHero(page.SelectUnit_Hero_0);
        row.AddTiles(
            firstPosition: 1,
            FirstLeftRig,
            page.SelectUnit_Hero_1,
            page.SelectUnit_Hero_2,
            page.SelectUnit_Hero_3,
            page.SelectUnit_Hero_4,
            page.SelectUnit_Hero_5,
            page.SelectUnit_Hero_6,
            page.SelectUnit_Hero_7,
            page.SelectUnit_Hero_8
        );
        (page.HeroBg, page.HeroVisibility, page.HeroDropArea) = (row.Background, row.Visibility, row.DropArea);
        (page.HeroIconList, page.HeroPower, page.HeroUpkeep) = (row.Tiles, row.Power, row.Upkeep());
        (var recruit, page.HeroRecruitBtnVisibility) = row.RecruitButton(screen.OnRecruitInHero);
        (page.HeroRecruitBtn, page.HeroRecruitBtnHighlight) = (recruit, recruit.Hint(Skin.TileHalo));
        page.HeroChangeBtn = row.ChangeButton();
    }

    private static void LeftArmy(ArmyRowLayout row, MapGUIRArmySwap page, GUIArmyScreen screen)
    {
        // Positions count from 0 but the handlers from 1, so SelectUnit_LeftArmy_1 belongs to
        // position 0. The right army and the garrison do the same.
        row.Emblem(CommonIcons.Army);
        row.AddTiles(
            firstPosition: 0,
            FirstLeftRig,
            page.SelectUnit_LeftArmy_1,
            page.SelectUnit_LeftArmy_2,
            page.SelectUnit_LeftArmy_3,
            page.SelectUnit_LeftArmy_4,
            page.SelectUnit_LeftArmy_5,
            page.SelectUnit_LeftArmy_6,
            page.SelectUnit_LeftArmy_7,
            page.SelectUnit_LeftArmy_8
        );
        (page.LeftArmyBg, page.LeftArmyVisibility, page.LeftArmyDropArea) = (
            row.Background,
            row.Visibility,
            row.DropArea
        );
        (page.LeftArmyIconList, page.LeftArmyPower, page.LeftArmyUpkeep) = (row.Tiles, row.Power, row.Upkeep());
        (page.LeftArmyRecruitBtn, page.LeftArmyRecruitBtnVisibility) = row.RecruitButton(screen.OnRecruitInArmyLeft);
        page.LeftArmyChangeBtn = row.ChangeButton();
    }

    private static void RightArmy(ArmyRowLayout row, MapGUIRArmySwap page, GUIArmyScreen screen)
    {
        row.Emblem(CommonIcons.Army);
        row.AddTiles(
            firstPosition: 0,
            FirstRightRig,
            page.SelectUnit_RightArmy_1,
            page.SelectUnit_RightArmy_2,
            page.SelectUnit_RightArmy_3,
            page.SelectUnit_RightArmy_4,
            page.SelectUnit_RightArmy_5,
            page.SelectUnit_RightArmy_6,
            page.SelectUnit_RightArmy_7,
            page.SelectUnit_RightArmy_8
        );
        (page.RightArmyBg, page.RightArmyVisibility, page.RightArmyDropArea) = (
            row.Background,
            row.Visibility,
            row.DropArea
        );
        (page.RightArmyIconList, page.RightArmyPower, page.RightArmyUpkeep) = (row.Tiles, row.Power, row.Upkeep());
        (page.RightArmyRecruitBtn, page.RightArmyRecruitBtnVisibility) = row.RecruitButton(screen.OnRecruitInArmyRight);
    }

    private static void Garrison(ArmyRowLayout row, MapGUIRArmySwap page, GUIArmyScreen screen)
    {
        // Raising the icon by 96 also shrinks it from 200 to 104, which clears the lower part of
        // the card for the two offers.
        var emblem = row.Emblem(CommonIcons.City, y: 96);
        // Both offers take up the same room on the card, so they would overprint if shown
        // together. The field gets the fader of the whole offer, note and button, not the button
        // itself.
        page.DeployBtn = Posting(emblem, "Deploy", Txt.ArmyDeploy, Txt.ArmyDeployNote, page.Deploy);
        page.GarrisonBtn = Posting(emblem, "Withdraw", Txt.ArmyWithdraw, Txt.ArmyWithdrawNote, page.Garrsion);
        row.AddTiles(
            firstPosition: 0,
            FirstRightRig,
            page.SelectUnit_Garrison_1,
            page.SelectUnit_Garrison_2,
            page.SelectUnit_Garrison_3,
            page.SelectUnit_Garrison_4,
            page.SelectUnit_Garrison_5,
            page.SelectUnit_Garrison_6,
            page.SelectUnit_Garrison_7,
            page.SelectUnit_Garrison_8
        );
        (page.GarrisonBg, page.GarrisonVisibility, page.GarrisonDropArea) = (
            row.Background,
            row.Visibility,
            row.DropArea
        );
        (page.GarrisonIconList, page.GarrisonPower, page.GarrisonUpkeep) = (row.Tiles, row.Power, row.Upkeep());
        (page.GarrisonRecruitBtn, page.GarrisonRecruitBtnVisibility) = row.RecruitButton(screen.OnRecruitInGarrison);
    }

    // A fort's first two positions are its towers.
    private static void Fort(ArmyRowLayout row, MapGUIRArmySwap page, GUIArmyScreen screen)
    {
        // Position and index differ here: the first tile in BorderIconList has position 2, and the
        // last of the four has position 5. The row asks for no upkeep figure and no change button.
        row.Emblem(CommonIcons.Banner);
        row.AddTiles(
            firstPosition: 2,
            FirstRightRig,
            page.SelectUnit_Border_1,
            page.SelectUnit_Border_2,
            page.SelectUnit_Border_3,
            page.SelectUnit_Border_4
        );
        (page.BorderBg, page.BorderVisibility, page.BorderDropArea) = (row.Background, row.Visibility, row.DropArea);
        (page.BorderIconList, page.BorderPower) = (row.Tiles, row.Power);
        (page.BorderRecruitBtn, page.BorderRecruitBtnVisibility) = row.RecruitButton(screen.OnRecruitInBorder);
    }

    private static GUIVisibility Posting(Node emblem, string name, int caption, int note, Action clicked)
    {
        var posting = emblem.Group($"{name} offer");
        // The note begins 108 above the card's lower edge and the button ends at 16 + 84 = 100,
        // which leaves 8 between them.
        posting.Label(note, TextStyle.Quiet).AlongBottom(124, up: 108, margin: 12);
        posting.Button(name, caption, clicked).AlongBottom(84, up: 16, margin: 10);
        return posting.Faded();
    }

    /// <summary>
    /// The two markers stand at 64 above and below RowY. Being 104 high, they keep a gap of 24.
    /// </summary>
    private static GUIVisibility Waiting(Node root, string name, float y) =>
        root.Image(name, Skin.RoundPortraitBack)
            .Size(104)
            .At(-1184, MapGUIRArmySwap.RowY + y)
            .Holding(marker => marker.Icon(CommonIcons.Army).Within(0.16f))
            .Faded();
}
