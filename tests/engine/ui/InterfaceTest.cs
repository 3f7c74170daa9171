using Vellmarch.Content;

namespace Vellmarch.Tests.Engine.Ui;

/// <summary>An empty canvas at one pixel a unit, and a pointer to work it with.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected InterfaceTest()
    {
        Pilot = new Pilot(new HeadlessHost(options: new() { Width = 1696, Height = 1024 }));
        Screen = Layout.Canvas("Screen", sortOrder: 0);
    }

    protected Pilot Pilot { get; }
    protected Node<Canvas> Screen { get; }
    protected List<string> Events { get; } = [];

    public void Dispose() => Pilot.Host.Dispose();

    protected static Vector2 CenterOf(Node node) => node.Rect.ScreenBox.Center;

    protected void AssertEvents(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Events));
        Events.Clear();
    }
}
