/*
 * Builds the windows that block a battle: five hot seat notices and the quick battle result. Both
 * builders first add a component to the screen, then pass its methods to the windows as OK
 * handlers and store the built parts in its fields. The component must therefore exist before its
 * windows do. The hot seat notices start switched off, while the result's veil is given a fade
 * instead.
 */
namespace Vellmarch.Content;

/// <summary>The notices that stop a battle until they are read.</summary>
internal static class BattleNoticesLayout
{
    public static void HotSeat(Node screen)
    {
        var notices = screen.Add<GUIHotSeatMessages>();
        var (sword, shield) = (CommonIcons.Sword, CommonIcons.Shield);
        notices.DeployAttacker = Notice(
            "Attacker deploys",
            sword,
            Txt.AttackerDeploys,
            Txt.DeployNotice,
            notices.OnDeployAttackerOkay
        );
        notices.DeployDefender = Notice(
            "Defender deploys",
            shield,
            Txt.DefenderDeploys,
            Txt.DeployNotice,
            notices.OnDeployDefenderOkay
        );
        notices.Attacker = Notice(
            "Attacker orders",
            sword,
            Txt.AttackerOrders,
            Txt.OrdersNotice,
            notices.OnAttackerOkay
        );
        notices.Defender = Notice(
            "Defender orders",
            shield,
            Txt.DefenderOrders,
            Txt.OrdersNotice,
            notices.OnDefenderOkay
        );
        notices.Resolve = Notice(
            "Resolve",
            CommonIcons.CrossedSwords,
            Txt.ResolveTitle,
            Txt.ResolveNotice,
            notices.OnResolveOkay
        );

        Entity Notice(string name, Sprite icon, Caption title, Caption text, Action okay)
        {
            // The veil is switched off and returned, so turning that one entity on brings up the
            // window and text beneath it.
            var notice = screen.Veil(name).Off();
            Window(notice, title, icon, okay).Label(text, TextStyle.Body.Sized(25)).Across(80, y: -32, margin: 64);
            return notice;
        }
    }

    public static QuickBattleResult Result(Node screen)
    {
        var result = screen.Add<QuickBattleResult>();
        var veil = screen.Veil("Result");
        // No icon is passed, because the result needs to keep hold of its two emblems and Window
        // does not hand back the one it makes. Both emblems land on the same spot.
        var window = Window(veil, Txt.QuickBattleOver, null, result.OnOkay);
        result.Trophy = Emblem(window, CommonIcons.Trophy);
        result.Fallen = Emblem(window, CommonIcons.Skull);
        // The five verdicts share one place and start off, so two switched on together would print
        // over each other.
        Entity Line(Caption text) => window.Label(text, TextStyle.Title).Across(80, y: -32, margin: 48).Off();
        result.AttackerWon = Line(Txt.AttackerWon);
        result.DefenderWon = Line(Txt.DefenderWon);
        result.NobodyWon = Line(Txt.NobodyWon);
        result.OwnArmyWon = Line(Txt.OwnArmyWon);
        result.OwnArmyLost = Line(Txt.OwnArmyLost);
        result.Visibility = veil.Faded(seconds: 0.25f);
        return result;
    }

    private static Node Window(Node veil, Caption title, Sprite? icon, Action okay)
    {
        var window = veil.Panel("Window").Size(680, 416);
        window.Ribbon(title, 580);
        if (icon != null)
            Emblem(window, icon);
        window.MainButton("OK", Txt.Ok, okay).At(Anchor.Bottom, 0, 40);
        return window;
    }

    private static Entity Emblem(Node window, Sprite icon) => window.Icon(icon, 128).At(0, 76);
}
