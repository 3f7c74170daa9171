using System.Globalization;

namespace Vellmarch.Engine;

public sealed record HostOptions
{
    /// <summary>Where saves, preferences and the log go. With none, the host makes a folder that it deletes again.</summary>
    public string? DataFolder { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Fixes every random stream. With none they start from the clock.</summary>
    public int? Seed { get; init; }

    public bool DeveloperMode { get; init; }

    /// <summary>Log a hook's or routine's exception and go on, as the game does, instead of letting it escape.</summary>
    public bool SurviveFaults { get; init; }

    public CultureInfo SystemCulture { get; init; } = CultureInfo.InvariantCulture;
}
