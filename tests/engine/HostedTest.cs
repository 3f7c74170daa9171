namespace Vellmarch.Tests.Engine;

/// <summary>A test that runs in an empty headless host of its own.</summary>
public abstract class HostedTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();
}
