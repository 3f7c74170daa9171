namespace Vellmarch.Engine;

/// <summary>Cuts everything on and below its entity to its box, for the eye and for the pointer.</summary>
public sealed class UIMask : UIElement;
