namespace Vellmarch.Tests.Desktop;

/// <summary>A test that reaches the window through the X server.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X server.";
}
