using System.Diagnostics;
using static Vellmarch.Tests.Desktop.WindowColors;

namespace Vellmarch.Tests.Desktop;

/// <summary>
/// Gives the orders of a battle in the real window, as a player who sends every unit at the enemy. It reads where the
/// turn stands from the end-turn button and acts once on each thing that it sees: the same sight again means that
/// the window has not answered yet, not that the click was lost.
/// </summary>
internal sealed class FieldOrders(GameProcess game)
{
    // A click is answered within a frame or two. One that a page took as it came up is never answered, and is given
    // again after this long.
    private static readonly TimeSpan Answer = TimeSpan.FromSeconds(5);

    private static readonly (int X, int Y) TurnButton = (1172, 550);
    private static readonly (int X, int Y) StartButton = (1160, 677);
    private static readonly (int X, int Y) SpeedButton = (1183, 30);

    // The badge on the turn button that counts the units still waiting for orders.
    private static readonly (int X, int Y, int Width, int Height) WaitCount = (1200, 500, 26, 26);
    private const float OtherCount = 0.05f;

    private enum Sight
    {
        Nothing,
        Page,
        Deployment,
        NextUnit,
        UnitInHand,
        Fight,
    }

    private Sight _answering;
    private Stopwatch _since = Stopwatch.StartNew();
    private bool _hurried;

    /// <summary>The count of waiting units when a unit in hand was last sent at an enemy.</summary>
    private WindowPicture? _sentAtEnemy;

    public void Give(WindowPicture window)
    {
        var sight = Recognise(window);
        // A page's button shows for itself when it is ready for the click and when it has taken it.
        if (sight != Sight.Page && sight == _answering && _since.Elapsed < Answer)
            return;
        (_answering, _since) = (sight, Stopwatch.StartNew());
        switch (sight)
        {
            case Sight.Page:
                PlayThroughTests.ClosePage(game, window);
                break;
            case Sight.Deployment:
                // The speed button turns from normal to fast, as a player who has seen a battle or two would.
                if (!_hurried)
                    game.Click(SpeedButton);
                _hurried = true;
                game.Click(StartButton);
                break;
            case Sight.NextUnit:
                game.Click(TurnButton);
                break;
            case Sight.UnitInHand:
                SendAtEnemy(window);
                break;
            case Sight.Fight:
                _sentAtEnemy = null;
                game.Click(TurnButton);
                break;
        }
    }

    /// <summary>
    /// Clicks an enemy for the unit in hand. A unit that the click gave no order was let go still waiting, and is
    /// handed back by the next-unit button: that one holds its ground, or the two clicks would go round for ever.
    /// </summary>
    private void SendAtEnemy(WindowPicture window)
    {
        var waiting = window.Part(WaitCount.X, WaitCount.Y, WaitCount.Width, WaitCount.Height);
        bool sentInVain = _sentAtEnemy != null && waiting.ChangeFrom(_sentAtEnemy) < OtherCount;
        if (!sentInVain && FindEnemy(window) is var (x, y))
        {
            _sentAtEnemy = waiting;
            game.Click(x, y);
        }
        else
            game.Click(TurnButton);
    }

    private static Sight Recognise(WindowPicture window)
    {
        if (PlayThroughTests.IsPage(window))
            return Sight.Page;
        if (IsBrass(window[StartButton.X, StartButton.Y]))
            return Sight.Deployment;
        if (IsShield(window[1172, 535]))
            return Sight.UnitInHand;
        if (IsSteel(window[1150, 550]))
            return Sight.NextUnit;
        // The crossed swords on the button's brass; while the turn is fought its face is dark.
        if (IsBrass(window[1135, 550]) && window[TurnButton.X, TurnButton.Y] is var swords && swords.B > swords.R)
            return Sight.Fight;
        return Sight.Nothing;
    }

    /// <summary>The blue of the shield by which the button offers to have the unit in hand hold its ground.</summary>
    private static bool IsShield(Color color) => color.B > 0.8f && color.B > color.R + 0.3f;

    /// <summary>The grey of the helmet by which the button offers the next unit that waits.</summary>
    private static bool IsSteel(Color color)
    {
        var (least, most) = (
            MathF.Min(color.R, MathF.Min(color.G, color.B)),
            MathF.Max(color.R, MathF.Max(color.G, color.B))
        );
        return least > 0.6f && most - least < 0.1f;
    }

    /// <summary>Where an enemy stands: just below the first red health bar, with its dark rim, on the field.</summary>
    private static (int X, int Y)? FindEnemy(WindowPicture window)
    {
        const int BarLength = 8;
        static bool IsEnemyHealth(Color color) =>
            color.R > 0.75f && color.G is > 0.3f and < 0.42f && color.B is > 0.25f and < 0.36f;
        static bool IsRim(Color color) => color.R < 0.15f && color.G < 0.15f && color.B < 0.15f;

        for (int y = 60; y < 620; y++)
        {
            for (var (x, run) = (240, 0); x < 1040; x++)
            {
                run = IsEnemyHealth(window[x, y]) && IsRim(window[x, y - 2]) ? run + 1 : 0;
                if (run == BarLength)
                    return (x + 15, y + 30);
            }
        }
        return null;
    }
}
