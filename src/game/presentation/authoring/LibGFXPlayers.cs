namespace Vellmarch.Presentation;

/// <summary>Holds a palette of player colours.</summary>
public class LibGFXPlayers : Component
{
    public static LibGFXPlayers self = null!;

    public List<Color> PlayerColorsPrimary = [];
    public List<Color> PlayerColorsExtra = [];

    protected override void OnWake() => self = this;
}
