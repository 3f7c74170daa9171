namespace Vellmarch.Desktop;

public enum WindowMode
{
    Windowed,
    Fullscreen,

    /// <summary>For tools: any size, and no waiting for the display.</summary>
    Scripted,
}
