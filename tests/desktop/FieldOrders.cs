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

    /// <summary>The badge as it was when a unit in hand was last sent on its way.</summary>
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
    /// Clicks an enemy for the unit in hand, or the tile that the game suggests while no enemy is in sight. A click
    /// that gives no order lets the unit go still waiting, and the next-unit button hands the same unit back with the
    /// same count: that time it holds its ground, or the two clicks would go round for ever.
    /// </summary>
    private void SendAtEnemy(WindowPicture window)
    {
        var waiting = window.Part(WaitCount.X, WaitCount.Y, WaitCount.Width, WaitCount.Height);
        bool sentInVain = _sentAtEnemy != null && waiting.ChangeFrom(_sentAtEnemy) < OtherCount;
        if (!sentInVain && (FindEnemy(window) ?? FindSuggestion(window)) is var (x, y))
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

    /// <summary>The middle of the green arrows around the tile that the game suggests for the unit in hand.</summary>
    private static (int X, int Y)? FindSuggestion(WindowPicture window)
    {
        const int LeastArrows = 40;
        static bool IsSuggestion(Color color) =>
            color.G > 0.9f && color.R is > 0.55f and < 0.75f && color.B is > 0.4f and < 0.55f;

        var (count, sumX, sumY) = (0, 0, 0);
        for (int y = 60; y < 560; y++)
        {
            for (int x = 240; x < 1040; x++)
            {
                if (IsSuggestion(window[x, y]))
                    (count, sumX, sumY) = (count + 1, sumX + x, sumY + y);
            }
        }
        return count >= LeastArrows ? (sumX / count, sumY / count) : null;
    }

    /// <summary>
    /// Where an enemy stands: just below the first red health bar, with its dark rim, on the field. The bar of an enemy
    /// that is nearly beaten has only a sliver of red, which is known by the empty bar that follows it.
    /// </summary>
    private static (int X, int Y)? FindEnemy(WindowPicture window)
    {
        const int LongRed = 8;
        const int BarToFigure = 22;
        static bool IsEnemyHealth(Color color) =>
            color.R > 0.75f && color.G is > 0.3f and < 0.42f && color.B is > 0.25f and < 0.36f;
        static bool IsLostHealth(Color color) => color.R < 0.3f && color.B < 0.45f && color.B > color.R + 0.05f;
        static bool IsRim(Color color) => color.R < 0.15f && color.G < 0.15f && color.B < 0.15f;

        for (int y = 60; y < 620; y++)
        {
            for (var (x, red) = (240, 0); x < 1040; x++)
            {
                var color = window[x, y];
                if (IsEnemyHealth(color) && IsRim(window[x, y - 2]))
                    red++;
                else if (red > 0 && IsLostHealth(color))
                    return (x - red + BarToFigure, y + 30);
                else
                    red = 0;
                if (red == LongRed)
                    return (x - red + 1 + BarToFigure, y + 30);
            }
        }
        return null;
    }
}
