namespace Vellmarch.Engine;

/// <summary>Keeps at most one of its running toggles on. It never switches one on by itself.</summary>
public sealed class UIToggleGroup : Component
{
    /// <summary>Whether the last toggle that is on may be switched off.</summary>
    public bool AllowNone;

    public bool AnyOn => Members.Exists(toggle => toggle.IsOn);

    /// <summary>The running toggles that are on, as they stand now.</summary>
    public List<UIToggle> ActiveToggles => Members.FindAll(toggle => toggle.IsOn);

    internal List<UIToggle> Members { get; } = [];

    /// <summary>Switches every running toggle off, whatever <see cref="AllowNone"/> says.</summary>
    public void SwitchAllOff()
    {
        var allowedNone = AllowNone;
        AllowNone = true;
        SwitchOffOthers(null);
        AllowNone = allowedNone;
    }

    internal void SwitchOffOthers(UIToggle? kept)
    {
        foreach (var toggle in ActiveToggles)
        {
            if (toggle != kept)
                toggle.IsOn = false;
        }
    }
}
