namespace Vellmarch.Engine;

/// <summary>Runs the whole game but draws and sounds nothing. Its seed is fixed unless the options give another.</summary>
public sealed class HeadlessHost(GameDefinition? game = null, HostOptions? options = null)
    : Host(game ?? GameDefinition.Empty, (options ?? new()) with { Seed = options?.Seed ?? 1 })
{
    public List<Uri> OpenedLinks { get; } = [];

    internal override bool Draws => false;

    protected internal override void OpenLink(Uri address) => OpenedLinks.Add(address);
}
