namespace Vellmarch.Engine;

/// <summary>How a <see cref="ParticleSystem"/> makes, moves and shows its particles. Lengths are in the system's units.</summary>
public sealed class Emitter : Asset
{
    /// <summary>Seconds for which it emits.</summary>
    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }

    /// <summary>Seconds before it begins.</summary>
    public float Delay { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }
    public Burst[] Bursts { get; init; } = [];

    public EmitterShape Shape { get; init; }
    public float Radius { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>Degrees by which particles stray from the shape's direction.</summary>
    public float Scatter { get; init; }

    public Interval Lifetime { get; init; } = 1;
    public Interval Speed { get; init; }
    public Interval Size { get; init; } = 1;
    public Interval Rotation { get; init; }
    public Interval Spin { get; init; }

    /// <summary>Each particle starts with a colour from somewhere along these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast particles slow down; at 3 they have nearly stopped after a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the system's upright axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Particles stay behind when the system moves.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>Factors spread evenly over a particle's life.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <inheritdoc cref="ColorOverLife"/>
    public float[] AlphaOverLife { get; init; } = [1, 1, 0];

    /// <inheritdoc cref="ColorOverLife"/>
    public float[] SizeOverLife { get; init; } = [1];

    public ParticleSprite Sprite { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>1 adds light, 0 covers like paint. Values between stay bright and still show on pale ground.</summary>
    public float Additive { get; init; } = 0.6f;

    public float SizeOf(in Particle particle) => particle.Size * Sample(SizeOverLife, particle.Progress);

    public Color ColorOf(in Particle particle)
    {
        Color color = particle.Color * Sample(ColorOverLife, particle.Progress);
        return new Color(color.R, color.G, color.B, color.A * Sample(AlphaOverLife, particle.Progress));
    }

    internal static Color Sample(Color[] keys, float share)
    {
        var (before, after, blend) = Locate(keys.Length, share);
        return Color.Lerp(keys[before], keys[after], blend);
    }

    private static float Sample(float[] keys, float share)
    {
        var (before, after, blend) = Locate(keys.Length, share);
        return float.Lerp(keys[before], keys[after], blend);
    }

    private static (int Before, int After, float Blend) Locate(int keyCount, float share)
    {
        float place = Math.Clamp(share, 0, 1) * (keyCount - 1);
        int before = (int)place;
        return (before, Math.Min(before + 1, keyCount - 1), place - before);
    }
}
