/*
 * Builds the bar of order and spell buttons and the large button that ends the turn, with the
 * signs for the rounds of a fight above and below it. Build calls OrderBar and TurnButton, which
 * store the widgets in BattleHUD and in the components OrdersAndRounds and RestingSign. Much is
 * created empty, switched off or transparent, because what it shows depends on the state of the
 * battle. The order buttons and the ends of their bar share one animator controller, which finds
 * its target by the name "Face".
 */
namespace Vellmarch.Content;

internal static partial class BattleHudLayout
{
    private const float OrderSide = 92;
    /// <summary>
    /// Centre to centre, so tiles with a side of 92 stand 40 apart.
    /// </summary>
    private const int OrderSpacing = 132;

    /// <summary>
    /// Two independent layers, so a button can slide in or out whether it is usable or spent. The
    /// first moves the face from 40 below its place and starts hidden; the second only sets its
    /// opacity, 1 or 0.6. Whatever uses this controller needs a child called "Face", otherwise the
    /// tracks have nothing to move.
    /// </summary>
    private static readonly AnimatorController OrderMotions = new AnimatorController(
        UIMotions.ShownLayer(
            BattleGuiParameters.Enabled,
            startsShown: false,
            target: "",
            AnimationTrack.Hold("Face", UIProperty.Slide, new Vector3(0, -40, 0))
        ),
        new AnimatorLayer()
            .State("Usable", new AnimationClip(0, UIMotions.Alpha("Face", 1)))
            .State("Spent", new AnimationClip(0, UIMotions.Alpha("Face", 0.6f)))
            .FromAny("Usable", 0, When.Triggered(BattleGuiParameters.Normal))
            .FromAny("Spent", 0, When.Triggered(BattleGuiParameters.Disabled))
    )
        .Bool(BattleGuiParameters.Enabled)
        .Trigger(BattleGuiParameters.Normal)
        .Trigger(BattleGuiParameters.Disabled);

    private static void OrderBar(Node bar, BattleHUD hud)
    {
        // The buttons and both ends are all created at 0, 0. Only the spacing is passed on here,
        // and no position along the bar is set.
        hud.AbilityButtonSpacing = OrderSpacing;
        hud.DecoL_Anim = Finial(bar, "Left end", turn: 0);
        hud.DecoR_Anim = Finial(bar, "Right end", turn: 180);
        hud.Ability_Q = OrderButton(bar, "Order Q", BaseOrder.eKey.BO_Q);
        hud.Ability_W = OrderButton(bar, "Order W", BaseOrder.eKey.BO_W);
        hud.Ability_E = OrderButton(bar, "Order E", BaseOrder.eKey.BO_E);
        hud.Ability_R = OrderButton(bar, "Order R", BaseOrder.eKey.BO_R);
        hud.Ability_1 = OrderButton(bar, "Spell 1", BaseOrder.eKey.BO_1);
        hud.Ability_2 = OrderButton(bar, "Spell 2", BaseOrder.eKey.BO_2);
        hud.Ability_3 = OrderButton(bar, "Spell 3", BaseOrder.eKey.BO_3);
        hud.TutorialSuggestionAbility = Suggestion(bar).At(0, 84);
    }

    private static Animator Finial(Node bar, string name, float turn)
    {
        var end = bar.Group(name).Size(96).At(0, 0);
        // The right end is the same picture turned by 180 degrees, so its offset changes sign as
        // well. Any turn other than 0 counts as the right end.
        end.Group("Face").Icon(BattleIcons.Finial, 80).At(turn == 0 ? 28 : -28, 0).Turned(turn);
        return end.Animated(OrderMotions);
    }

    private static GUIAbilityButton OrderButton(Node bar, string name, BaseOrder.eKey key)
    {
        // Made without a click handler, because the handler is a method of the GUIAbilityButton
        // that can only be added once this node exists.
        var root = bar.Pressable(name, Skin.Nothing, null).Size(OrderSide).At(0, 0);
        var face = root.Group("Face");
        var button = root.Add<GUIAbilityButton>();
        (button.Key, button.Btn, root.Part.Clicked) = (key, root, button.ToggleOn);

        // Children paint in the order they are added: tile, halo, picture, lock, then the mark of
        // the chosen order.
        button.Bg = face.Image("Tile", Skin.Tile).Fill();
        root.Part.Target = button.Bg;
        root.Part.Highlight = face.Image("Halo", Skin.TileHalo).Fill().Set(halo => halo.Enabled = false).Part;
        // Has no sprite yet, as the skill for this key is not known here; GUISkillIcon keeps the
        // reference for setting it.
        var picture = face.Icon(null).Within(0.1f);
        button.SkillIcon = face.Add<GUISkillIcon>(tile => tile.Icon = picture);
        button.LockedMark = face.Icon(CommonIcons.Lock, 48).At(Anchor.BottomRight, 4, -2);
        // Hidden by a clear tint and not switched off, so it is shown by changing its colour.
        button.ActiveT = face.Image("Chosen", Skin.Chosen).Fill().Tint(Color.Clear);

        // 126 wide, which leaves 6 between neighbouring names. Its top edge is at -73 + 25 = -48,
        // just under the tile's edge at -46.
        var tag = face.Image("Name", Skin.Rounded)
            .Size(OrderSpacing - 6, 50)
            .At(0, -73)
            .Tint(Theme.Night.WithAlpha(0.78f));
        button.Caption = tag.Label("", TextStyle.Strong.Sized(19)).Fill(8, 0, 8, 0);
        // Relies on the enum listing the number keys after the letter keys. Only spells get the
        // three charge marks, at -26, 0 and 26; on the other buttons the ManaIcon fields stay
        // unset.
        if (key >= BaseOrder.eKey.BO_1)
        {
            Entity Pip(int place) => face.Icon(BattleIcons.Charge, 30).At(Anchor.Top, 26 * place, 14);
            (button.ManaIcon1, button.ManaIcon2, button.ManaIcon3) = (Pip(-1), Pip(0), Pip(1));
        }

        // Each button starts with the tool tip of the basic move, whatever its key.
        root.Explained(Skill.ID.ActiveBasicMove).Animated(OrderMotions);
        button.CanvasBtn = root.Entity.Require<CanvasGroup>();
        return button;
    }

    private static void TurnButton(Node block, BattleHUD hud)
    {
        var rounds = block.Plate("Rounds").AlongBottom(96);
        var button = block.Pressable("End turn", Skin.RoundMainButton, Skin.RoundHalo, hud.OnEndTurnBtn);
        button.Size(152).At(Anchor.Bottom, 0, 152);

        // Each sign starts switched off, with its caption hanging below the button. Without an
        // icon only the caption is made, as for the orders left, where a number fills the middle.
        Entity Sign(string name, Sprite? icon, Caption caption)
        {
            var sign = button.Group(name).Off();
            if (icon != null)
                sign.Icon(icon, 96);
            sign.Plate("Caption")
                .Size(216, 52)
                .At(0, -92)
                .Label(caption, TextStyle.Heading.Sized(27))
                .Fill(12, 4, 12, 4);
            return sign;
        }

        hud.OrdersAndRounds = button.Add<OrdersAndRounds>(widget =>
        {
            widget.EndTurnButton = button;
            widget.Icon = Sign("Next unit", BattleIcons.NextUnit, Txt.NextUnit);
            widget.IconDefend = Sign("Defend", CommonIcons.Shield, Txt.HoldGround);
            widget.IconCombat = Sign("Fight", CommonIcons.CrossedSwords, Txt.FightTurn);
            widget.OverlayCombat = Fighting(button);
            widget.ExecuteCount = button.Label("", TextStyle.BigNumber.Sized(64).Outlined());
            widget.ExecuteCaption = Sign("Orders left", null, Txt.OrdersLeft);
            widget.WaitCount = button.Label("", TextStyle.OnBadge.Sized(32)).Size(56).At(60, 56);
            // These red discs have the size and place of WaitCount but belong to their signs, so a
            // disc disappears along with its sign. The number itself sits on the button and is
            // shared by both.
            foreach (var sign in (Entity[])[widget.Icon, widget.IconDefend])
                Layout.Root(sign).Badge("", Theme.Bad).Size(56).At(60, 56);

            widget.MagicI = Round(rounds, BattleIcons.SpellRound, Txt.RoundSpells);
            widget.ArrowI = Round(rounds, BattleIcons.MissileRound, Txt.RoundMissiles);
            widget.FightI = Round(rounds, BattleIcons.MeleeRound, Txt.RoundMelee);
        });
        var resting = button.Group("Resting").Off();
        resting.Icon(CommonIcons.Hourglass, 80).Tint(Color.White.WithAlpha(0.45f));
        button.Add<RestingSign>(part => part.Sign = resting);
        // Comes after the three rounds have been added. At 86 each they take 258 of the block's
        // 280.
        rounds.InRow(86);
        hud.TutorialSuggestionNextUnit = Suggestion(button).At(0, 108);
    }

    /// <summary>A dark face and a turning ring, over the button while the turn is fought.</summary>
    private static Entity Fighting(Node button)
    {
        var turning = new AnimationTrack("", AnimatedProperty.Turn, time => new Vector4(0, 0, -360 * time, 0));
        // The ring is filled to 0.3 only, because a complete ring would not be seen to turn.
        var overlay = button.Image("Fighting", Skin.Circle).Fill(10).Tint(Theme.PanelBottom.WithAlpha(0.85f)).Off();
        overlay
            .Image("Ring", Skin.Ring)
            .Fill(2)
            .Tint(Theme.BrassLight)
            .Set(ring => (ring.Fill, ring.FillAmount) = (ImageFill.Radial, 0.3f))
            .Animated(new(new AnimatorLayer().State("Turning", new AnimationClip(1.6f, turning) { Loops = true })));
        return overlay;
    }

    /// <summary>
    /// Returns the icon and not the group, since the icon carries the animator. The pulse therefore
    /// makes the sign bump while its name stays still.
    /// </summary>
    private static UIImage Round(Node rounds, Sprite sign, Caption name)
    {
        var round = rounds.Group(sign.Name).Size(86, 80);
        var icon = round.Icon(sign, 48).At(0, 13);
        icon.Animated(
            new AnimatorController(UIMotions.BumpLayer(BattleGuiParameters.Pulse, "", 1.6f)).Trigger(
                BattleGuiParameters.Pulse
            )
        );
        round.Label(name, TextStyle.Quiet.Sized(19)).AlongBottom(28).OneLine();
        return icon;
    }
}
