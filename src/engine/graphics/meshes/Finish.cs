namespace Vellmarch.Engine;

/// <summary>How one vertex takes the light and the owner's colour. Each value runs from 0 to 1.</summary>
/// <param name="Owner">How much "_UnitColor" tints it.</param>
/// <param name="Glow">How much it shines by itself. On a decal: how much it belongs to the "_AlphaOverlay" part.</param>
/// <param name="Gloss">How much it gleams like metal.</param>
/// <param name="Sway">How much the wind moves it; at 1, by about one unit.</param>
public readonly record struct Finish(float Owner = 0, float Glow = 0, float Gloss = 0, float Sway = 0);
