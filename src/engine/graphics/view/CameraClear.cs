namespace Vellmarch.Engine;

public enum CameraClear
{
    /// <summary>Starts from the camera's background.</summary>
    Background,

    /// <summary>Draws over what earlier cameras drew.</summary>
    DepthOnly,
}
