namespace Vellmarch.Engine;

/// <summary>A control's colour set: the colour of its target, and how bright the whole control is in each state.</summary>
public record struct ControlColors(Color Normal, float Hover = 1.2f, float Pressed = 0.85f, float Disabled = 0.6f);
