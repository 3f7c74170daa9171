namespace Vellmarch.Engine;

/// <summary>One particle. A script that places its own sets the position, size and colour and leaves the rest.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Across, in the system's units.</summary>
    public float Size;
    public Color Color;

    /// <summary>Degrees, in the plane of the sprite.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;
    public float Age;

    /// <summary>Seconds; 0 lives until it is replaced.</summary>
    public float Lifetime;

    /// <summary>How much of its life is over, from 0 to 1.</summary>
    public readonly float Progress => Lifetime > 0 ? Age / Lifetime : 0;
}
