namespace Vellmarch.Core;

/// <summary>Gives the text box beside it the font of the selected language.</summary>
public sealed class LocalizedFont : Component
{
    public void Refresh()
    {
        if (LocalizationLibrary.self != null)
            Require<UIText>().Font = LocalizationLibrary.self.GetLocalizedFont();
    }

    protected override void OnFirstFrame() => Refresh();
}
