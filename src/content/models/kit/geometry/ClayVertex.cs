namespace Vellmarch.Content;

/// <param name="TakesShade">From 0 to 1: how far the shade that other parts throw is baked into it.</param>
internal record struct ClayVertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    Finish Finish,
    byte Bone,
    float TakesShade
);
