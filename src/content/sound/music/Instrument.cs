namespace Vellmarch.Content;

public abstract record Instrument(string Name)
{
    /// <summary>Where it stands, from -1 on the left to 1 on the right.</summary>
    public float Pan { get; init; }

    public float Level { get; init; } = 1;

    public abstract ISoundingNote Play(float hz, float seconds, RandomStream dice);
}
