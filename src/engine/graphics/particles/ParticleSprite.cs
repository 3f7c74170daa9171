namespace Vellmarch.Engine;

/// <summary>The shapes that particles come in. The pointed ones point up.</summary>
public enum ParticleSprite
{
    Glow,
    Disc,
    Ring,
    Shockwave,
    Star,
    Streak,
    Smoke,
    Flame,
    Shard,
    Cross,
    Runes,
    Bolt,
    Beam,
    Slash,
    Shield,
    Skull,
}
