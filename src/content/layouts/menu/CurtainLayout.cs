/*
 * Builds the two full screens that hide loading: a bare Intro and the LoadingScreen curtain. Both
 * call Scenery, so they show the same land and title. Build puts the curtain's contents on one
 * cloth that fades as a whole, and stores each part in the LoadingScreen, which is left to show
 * them. Apart from the cloth, the pages here do not ask to be shown at the start. PaintAhead
 * prepares the same land for a given window size.
 */
namespace Vellmarch.Content;

/// <summary>What covers the screen while a scene loads.</summary>
public static class CurtainLayout
{
    private const float FadeSeconds = 0.3f;

    /// <summary>The first thing seen. It has no words, since the texts are not loaded yet.</summary>
    public static Entity Intro()
    {
        var screen = Layout.Canvas("Intro", SortOrder.Intro);
        Scenery(screen);
        return screen;
    }

    /// <summary>Starts painting the land that the curtain spreads over a window of this size, on another core.</summary>
    public static void PaintAhead(int width, int height) => Vistas.March.PaintAhead(new Vector2(width, height));

    public static void Build()
    {
        var screen = Layout.Canvas("LoadingScreen", SortOrder.Curtain);
        var curtain = screen.Add<LoadingScreen>();
        var cloth = screen.Group("Curtain").Page(shown: true).Set(fader => fader.TransitionTime = FadeSeconds);
        curtain.LoadingScreenFade = cloth;
        // The scenery goes on the cloth and not on the canvas, so land and title fade together
        // with the rest.
        curtain.Title = Scenery(cloth);
        Tip(curtain, cloth.Group("Tip").Size(1200, 144).At(Anchor.Bottom, 0, 104));
        Versus(curtain, cloth.Group("Versus"));
        Loading(curtain, cloth.Group("Loading").Size(360, 48).At(Anchor.Bottom, 0, 36));
        // An invisible button over the whole screen, so a click anywhere reaches OnTap.
        Prompt(curtain, cloth.Pressable("Prompt", Skin.Nothing, null, curtain.OnTap).Fill());
        curtain.Gathering = cloth.Group("Gathering").Page();
    }

    /// <summary>The land and the title on it; gives the title.</summary>
    private static Entity Scenery(Node screen)
    {
        screen.Image("Land", Vistas.March).Fill().Blocking().Set(land => land.IsOpaque = true);
        return MainMenuLayout.Title(screen);
    }

    private static void Tip(LoadingScreen curtain, Node tip)
    {
        curtain.Tip = tip.Page();
        tip.Label(Txt.MenuTip, TextStyle.Heading).AlongTop(40);
        tip.Divider().Size(480, 16).At(Anchor.Top, 0, -40);
        curtain.TipText = tip.Label("", TextStyle.Body.Sized(27)).Fill(0, 60, 0, 0);
    }

    private static void Versus(LoadingScreen curtain, Node panel)
    {
        curtain.BattleRankVisibility = panel.Page();
        panel.Image("Dusk", Skin.Glow).Size(2600, 1100).At(0, -128).Tint(Theme.Night.WithAlpha(0.95f));
        // The pennants are 280 wide and centred 320 to either side, so 360 stays free between them
        // for the swords, which are 200 wide.
        curtain.MyRank = Rank(panel, "Mine", Txt.MenuYourRank, Theme.Friendly, -320);
        curtain.EnemyRank = Rank(panel, "Enemy", Txt.MenuEnemyRank, Theme.Bad, 320);
        // Starts off inside a page that has its own visibility, so the swords can appear later
        // than the ranks. Only the icon is animated; the glow behind it keeps still.
        var clash = panel.Group("VS").Size(400).At(0, -104).Off();
        clash.Image("Glow", Skin.Glow).Fill().Tint(Theme.Brass.WithAlpha(0.55f));
        clash.Icon(CommonIcons.CrossedSwords, 200).Animated(UIMotions.Throb);
        curtain.VS = clash;
    }

    private static UIText Rank(Node panel, string name, int caption, Color colour, float x)
    {
        var pennant = panel.Pennant(name).Size(280, 420).At(x, -128).Tint(colour.Shaded(0.7f));
        pennant.Label(caption, TextStyle.OnRibbon.Sized(32)).AlongTop(88, down: 48, margin: 44);
        // Returned empty, for the caller to store as the place where the rank is written.
        return pennant.Label("", TextStyle.BigNumber.Sized(80).Outlined()).Across(120, 0, margin: 40).OneLine();
    }

    private static void Loading(LoadingScreen curtain, Node line)
    {
        curtain.Loading = line.Page();
        line.Label(Txt.MenuLoading, TextStyle.Heading.In(Theme.QuietText), TextAlign.Right).Fill(0, 0, 150, 0);
        (curtain.LoadingTextDot_1, curtain.LoadingTextDot_2, curtain.LoadingTextDot_3) = (Dot(0), Dot(1), Dot(2));

        // Centres fall at 44, 60 and 76 right of the line's middle. The caption ends 180 - 150 =
        // 30 from the middle, so the first dot, 8 wide, starts 10 after it.
        Entity Dot(int place) => line.Image("Dot", Skin.Circle).Size(8).At(44 + place * 16, -6).Tint(Theme.Brass);
    }

    private static void Prompt(LoadingScreen curtain, Node<UIButton> prompt)
    {
        // Space and Enter act like the click, and neither waits for a tutorial.
        curtain.TapScreenMessage = prompt
            .Set(button => button.Sinks = false)
            .Or(Key.Space, waitsForTutorial: false)
            .Or(Key.Enter, waitsForTutorial: false)
            .Page();
        // With its centre 60 up and a height of 48, the text spans 36 to 84. That is the very
        // place of the loading line, so the two are meant for different moments.
        prompt
            .Label(Txt.MenuClickToContinue, TextStyle.Heading.Sized(32))
            .Size(720, 48)
            .At(Anchor.Bottom, 0, 60, pivot: Anchor.Center)
            .Animated(UIMotions.Throb);
    }
}
