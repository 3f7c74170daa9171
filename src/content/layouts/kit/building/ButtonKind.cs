namespace Vellmarch.Content;

public enum ButtonKind
{
    Plain,

    /// <summary>In brass. A screen has one.</summary>
    Main,

    /// <summary>For what cannot be undone.</summary>
    Danger,
}
