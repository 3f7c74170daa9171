namespace Vellmarch.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat.</summary>
    Ground,

    /// <summary>Standing on its lower edge and turned to the camera, for beams and bolts.</summary>
    Upright,

    /// <summary>Pointing the way it moves.</summary>
    Velocity,
}
