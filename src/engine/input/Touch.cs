namespace Vellmarch.Engine;

/// <summary>A finger on the screen, and how far it moved since the last frame, in pixels.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta);
