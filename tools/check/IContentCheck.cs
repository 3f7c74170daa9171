namespace Vellmarch.Tools;

/// <summary>A family of rules for the content. Every class that implements this is run by ./dev check and by a test.</summary>
public interface IContentCheck
{
    /// <summary>Runs in a fresh headless host that has the "Library" scene, and no other, loaded.</summary>
    void Run(Findings findings, Host host);
}
