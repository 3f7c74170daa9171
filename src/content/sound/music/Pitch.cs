namespace Vellmarch.Content;

/// <summary>Key notes in the octave below middle C, in hertz.</summary>
public static class Pitch
{
    public const float C = 130.813f;
    public const float D = 146.832f;
    public const float E = 164.814f;
    public const float F = 174.614f;
    public const float G = 195.998f;
    public const float A = 220;

    public static float Above(float hz, float semitones) => hz * MathF.Pow(2, semitones / 12);
}
