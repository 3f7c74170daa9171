namespace Vellmarch.Gui;

/// <summary>One page of the tutorial. Its title and text are the first two of the localised texts beside it.</summary>
public sealed partial class TutorialMessage : Component
{
    public ID MessageID;
    public string Title = "";
    public string Message = "";
    public bool HorizontalLayout;
    public Sprite? texture;
    public bool noImage;
    public ID NextInChain = ID.None;

    /// <summary>The page's place in its chain, as it is shown.</summary>
    public string chainInfo = "";
}
