/*
 * Carries the pointer's position to handlers; the id defaults to the left button.
 */
namespace Vellmarch.Engine;

/// <param name="Position">In screen pixels.</param>
public readonly record struct PointerEvent(Vector2 Position, int PointerId = PointerEvent.LeftButton)
{
    public const int LeftButton = -1;
}
