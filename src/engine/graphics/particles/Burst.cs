namespace Vellmarch.Engine;

/// <summary>Particles let out all at once, so many seconds into the effect.</summary>
public readonly record struct Burst(int Count, float Time = 0);
