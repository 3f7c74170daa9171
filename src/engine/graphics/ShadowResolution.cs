namespace Vellmarch.Engine;

/// <summary>The values are the side of the shadow map in pixels.</summary>
public enum ShadowResolution
{
    Low = 512,
    Medium = 1024,
    High = 2048,
}
