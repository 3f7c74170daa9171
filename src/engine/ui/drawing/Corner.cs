/*
 * Ties a screen position to its texture coordinate so that cutting interpolates both alike.
 */
namespace Vellmarch.Engine;

internal readonly record struct Corner(Vector2 Position, Vector2 Uv);
