namespace Vellmarch.Tests.Game.Persistence;

/// <summary>A theory that makes pipes, links and file modes, which Windows has not in the same form.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "It needs Unix files." : null;
}
