namespace Vellmarch.Engine;

public enum EmitterShape
{
    /// <summary>From inside a ball, outwards.</summary>
    Sphere,

    /// <summary>From the surface of a ball, outwards. With a negative speed they gather.</summary>
    Shell,

    /// <summary>From inside the upper half of a ball, outwards.</summary>
    Dome,

    /// <summary>From a level disc, upwards.</summary>
    Disc,

    /// <summary>From a level circle, outwards.</summary>
    Ring,

    /// <summary>From a level circle, upwards.</summary>
    Crown,

    /// <summary>From a small ball, along +z.</summary>
    Jet,
}
