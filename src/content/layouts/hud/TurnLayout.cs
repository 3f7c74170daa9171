/*
 * Builds the ribbon that announces whose turn it is, and the block with the turn counter and the
 * main button. Ribbon gives HUDTurnInfo a label template and a speed. Button makes three faces for
 * one place, adds the end-turn hint and finishes with the confirmation window, whose answers go
 * back to the same HUDRightEndTurnBtn.
 */
namespace Vellmarch.Content;

/// <summary>Whose turn it is, and the button that ends the player's.</summary>
internal static class TurnLayout
{
    // The turn loop waits for every slide.
    private const float SlideSpeed = 2000;

    public static void Ribbon(Node hud)
    {
        var ribbon = hud.Group("TurnRibbon").Size(0).At(Anchor.Top, 0, -28);
        ribbon.Image("Band", Skin.Band).Size(1700, 80).At(0, HUDTurnInfo.LabelY).Tint(Theme.Night.WithAlpha(0.82f));
        // The dividers lie on the band's edges: 40 is half its height of 80, so the two numbers
        // have to change together.
        ribbon.Divider().Size(560, 16).At(0, HUDTurnInfo.LabelY + 40);
        ribbon.Divider().Size(560, 16).At(0, HUDTurnInfo.LabelY - 40);
        ribbon.Animated(UIMotions.Fade());

        var label = Layout.Template("PlayerName").Size(400, 64);
        label.Label("", TextStyle.Title.Outlined()).OneLine();
        ribbon.Add<HUDTurnInfo>(turns => (turns.PlayerNamePrefab, turns.SlideSpeed) = (label, SlideSpeed));
    }

    public static void Button(Node hud, Entity root, MapAITutorial hints)
    {
        var block = hud.Plate("TurnBlock").Size(320, 152).At(Anchor.BottomRight, -12, 12);
        var turn = block.Add<HUDRightEndTurnBtn>();
        turn.Anim = block.Animated(UIMotions.Slide(0, -170));

        var counter = block
            .Group("Counter")
            .Size(224, 48)
            .At(Anchor.TopLeft, 16, -10)
            .Explained(ToolTip.ID.ProgressPage);
        counter.Icon(CommonIcons.Hourglass, 38).At(Anchor.Left);
        counter.Label(Txt.Turn, TextStyle.Heading, TextAlign.Left).OneLine().Fill(44, 0, 72, 0);
        turn.TurnCount = counter.Label("", TextStyle.Number.Sized(30), TextAlign.Right).OneLine().AlongRight(64, 4);
        block
            .RoundButton("Factions", CommonIcons.Banner, turn.OnFaction)
            .Size(52)
            .At(Anchor.TopRight, -14, -9)
            .Explained(ToolTip.ID.FactionsPage);

        // The three faces have the same size and position, and this one alone starts on. Next and
        // Move also share the space bar, so turning one on calls for turning the other off.
        turn.Next = Face(block, "Next", Txt.HudNextArmy, CommonIcons.ArrowRight, turn.OnNext).OnKey(Key.Space);
        turn.Move = Face(block, "Move", Txt.HudMove, CommonIcons.Boot, turn.OnMove).OnKey(Key.Space).Off();
        var end = Face(block, "EndTurn", Txt.HudEndTurn, CommonIcons.Hourglass, turn.OnEndTurn).OnKey(Key.Enter);
        turn.EndTurn = end.Off();
        // Attached to the button itself, so the glow appears and disappears with it.
        hints.ReminderEndTurn = NoticesLayout.Hint(end, Skin.ButtonHalo, hints);
        turn.ConfirmMessageVisibility = Confirmation(root, turn);
    }

    private static Node<UIButton> Face(Node block, string name, int caption, Sprite icon, Action clicked)
    {
        var face = block.MainButton(name, caption, clicked).Size(292, 72).At(Anchor.Bottom, 0, 14);
        // The icon spans 28 to 70, so the label is moved to start at 72.
        Layout.Root(face.Entity.Find("Label")!).Fill(72, 6, 28, 6);
        face.Icon(icon, 42).At(Anchor.Left, 28);
        return face;
    }

    private static GUIVisibility Confirmation(Entity root, HUDRightEndTurnBtn turn)
    {
        // Hangs from the root on a canvas of its own, at the same sort order as the map's
        // messages, and not inside the HUD.
        var canvas = Layout.Canvas("EndTurnConfirmation", SortOrder.Message, parent: root);
        var fader = canvas.Faded(seconds: 0.15f);
        // Comes before the window, which would otherwise lie under the veil.
        canvas.Veil();
        var window = canvas.Panel("Window").Size(680, 288);
        window.Ribbon(Txt.HudConfirmTitle, 520);
        window.Icon(CommonIcons.Boot, 88).At(Anchor.TopLeft, 56, -72);
        window.Label(Txt.HudConfirmText, TextStyle.Body.Sized(26), TextAlign.Left).Fill(168, 60, 48, 116);
        window.Button("No", Txt.No, turn.OnConfirmationNo).Size(240, 64).At(Anchor.Bottom, -132, 36).OnKey(Key.Escape);
        window
            .MainButton("Yes", Txt.Yes, turn.OnConfirmationYes)
            .Size(240, 64)
            .At(Anchor.Bottom, 132, 36)
            .OnKey(Key.Enter);
        // The buttons only report the answer; the caller stores this fader so that the turn's
        // component can show and hide the window.
        return fader;
    }
}
