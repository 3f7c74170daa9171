namespace Vellmarch.Engine;

/// <summary>A component that hears the clip events of the animator on its own entity.</summary>
public interface IClipEventListener
{
    void OnClipEvent(string name);
}
