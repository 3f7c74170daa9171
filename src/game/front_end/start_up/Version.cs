namespace Vellmarch.FrontEnd;

public sealed class Version : Component
{
    public string VersionNumber = "";
    public int BuildNumber;

    /// <summary>Both values are authored, so there is nothing to set.</summary>
    public void SetVersion() { }
}
