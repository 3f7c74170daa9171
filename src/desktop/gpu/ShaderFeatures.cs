namespace Vellmarch.Desktop;

/// <summary>Each is defined in a shader's source under its name in capitals. The software renderer pays for every branch, taken or not.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Grain = 4,
    Shadows = 8,
    SoftShadows = 16,
    Fog = 32,
    SmoothEdges = 64,
    Patches = 128,
    Feathered = 256,

    /// <summary>The gleam of glossy faces in the sun, and bright colours bent away from white.</summary>
    FineLight = 512,

    /// <summary>Vertices that the wind moves.</summary>
    Sway = 1024,

    /// <summary>Points slid towards the eye by a depth lead.</summary>
    Lead = 2048,
}
