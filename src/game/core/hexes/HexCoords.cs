namespace Vellmarch.Core;

/// <summary>Axial coordinates of a map tile or battle cell. Held by reference, compared by value.</summary>
public sealed partial class HexCoords : IEquatable<HexCoords>
{
    private const float GroundHeight = 0.001f;

    public int X;
    public int Y;

    public HexCoords() { }

    public HexCoords(int x, int y) => Set(x, y);

    public int Z => -X - Y;

    public static bool operator ==(HexCoords? a, HexCoords? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(HexCoords? a, HexCoords? b) => !(a == b);

    public static HexCoords operator +(HexCoords a, HexCoords b) => new(a.X + b.X, a.Y + b.Y);

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public void Set(int offsetCoordsX, int offsetCoordsY)
    {
        X = offsetCoordsX;
        Y = offsetCoordsY;
    }

    /// <summary>The number of steps to another hex.</summary>
    public int GetRange(HexCoords v) => (Math.Abs(X - v.X) + Math.Abs(Y - v.Y) + Math.Abs(Z - v.Z)) / 2;

    /// <summary>How far north a battle cell lies, in half cells.</summary>
    public int GetX2Y() => X + 2 * Y;

    public bool OnAStraightLine(HexCoords coords) => X == coords.X || Y == coords.Y || Z == coords.Z;

    /// <summary>The hex's centre, given the world step of each axis.</summary>
    public Vector3 WorldPosition(Vector3 XOffset, Vector3 YOffset) =>
        new(X * XOffset.X + Y * YOffset.X, GroundHeight, X * XOffset.Z + Y * YOffset.Z);

    /// <summary>The fractional cube point between this hex (0) and another (1).</summary>
    public Vector3 CubeLerp(HexCoords v, float t)
    {
        float x = Lerp(X, v.X, t);
        float y = Lerp(Y, v.Y, t);
        return new Vector3(x, y, -(x + y));
    }

    public bool Equals(HexCoords? vec) => vec is not null && X == vec.X && Y == vec.Y;

    public override bool Equals(object? obj) => Equals(obj as HexCoords);

    // Coordinates can be overwritten, so no hash of them would stay valid. Key large tables by tile instead.
    public override int GetHashCode() => 0;

    public override string ToString() => $"({X}, {Y})";
}
