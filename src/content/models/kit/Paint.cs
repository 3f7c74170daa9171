namespace Vellmarch.Content;

/// <summary>A colour and how it takes the light. A <see cref="Engine.Color"/> or a 0xRRGGBB number will do for one.</summary>
public readonly record struct Paint(Color Color, Finish Finish = default)
{
    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));

    /// <summary>Lighter above 1, darker below.</summary>
    public Paint Shaded(double factor) => this with { Color = Color.Shaded((float)factor) };

    public Paint Mixed(Paint other, double share) => this with { Color = Color.Lerp(Color, other.Color, (float)share) };

    /// <summary>Only flat materials and fog show it.</summary>
    public Paint Faded(double alpha) => this with { Color = Color.WithAlpha((float)alpha) };

    /// <inheritdoc cref="Finish" path="/param[@name='Glow']"/>
    public Paint Glowing(double glow = 1) => this with { Finish = Finish with { Glow = (float)glow } };

    public Paint Glossy(double gloss = 1) => this with { Finish = Finish with { Gloss = (float)gloss } };

    /// <summary>Multiplied by the owner's colour, so start from a light grey.</summary>
    public Paint Owned(double share = 1) => this with { Finish = Finish with { Owner = (float)share } };
}
