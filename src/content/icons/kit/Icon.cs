using System.Runtime.CompilerServices;

namespace Vellmarch.Content;

/// <summary>A sprite in the game's icon style, which other icons can take in with <see cref="IconSketch.Put"/>.</summary>
public sealed class Icon : Sprite
{
    /// <summary>Icons are drawn on a square grid of this side, y down. Keep within 4 to 60: the outline needs room.</summary>
    public const float Grid = 64;

    private Icon(Action<IconSketch> draw)
        : base(Grid, Grid, canvas => IconSketch.Paint(canvas, draw)) => Draw = draw;

    internal Action<IconSketch> Draw { get; }

    /// <summary>The icon is named after the field that it is assigned to.</summary>
    public static Icon Of(Action<IconSketch> draw, [CallerMemberName] string name = "") =>
        new(draw) { Name = name, Bleed = 3 };
}
