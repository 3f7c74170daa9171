namespace Vellmarch.Content;

/// <summary>What a rider sits on.</summary>
public enum Mount
{
    Horse,
    Wolf,
    Nightmare,
    Griffon,
}
