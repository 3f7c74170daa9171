namespace Vellmarch.Content;

/// <summary>How a <see cref="Sculptor"/> treats its shapes; its modifiers explain each value.</summary>
internal sealed record Manner
{
    public Paint Bottom { get; init; } = Color.White;
    public Paint Top { get; init; } = Color.White;
    public Paint? Cap { get; init; }
    public Func<Vector3, Paint>? Pattern { get; init; }
    public Func<Vector3, Vector3>? Warp { get; init; }
    public bool IsSmooth { get; init; }
    public bool IsPlain { get; init; }
    public float Roughness { get; init; }
    public float Sway { get; init; }
    public string? Bone { get; init; }
}
