/*
 * Flags combine, so one value can hold several phases at once.
 */
namespace Vellmarch.Engine;

[Flags]
internal enum FramePhases
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    Animate = 4,
    LateFrame = 8,
}
