using System.Runtime.InteropServices;

namespace Vellmarch.Engine;

/// <param name="Position">In screen pixels, y up.</param>
/// <param name="Tone">The saturation (x) and brightness (y) that a control's state gives to everything on it.</param>
/// <param name="Color">Straight alpha, red in the lowest byte.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector2 Position, Vector2 Uv, Vector2 Tone, uint Color);
