/*
 * Turns a scale degree into semitones for Score.HzOf, which splits each step into whole octaves
 * and a remainder and uses the remainder as the index here.
 */
namespace Vellmarch.Content;

/// <summary>The semitones of each degree above the key note.</summary>
public static class Modes
{
    public static readonly int[] Ionian = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    public static readonly int[] Aeolian = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];
}
