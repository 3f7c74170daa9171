/*
 * Wraps particle effects and their sounds so that callers may pass a null effect without checking:
 * playing and stopping then do nothing, and DurationOf gives zero.
 */
namespace Vellmarch.BattleRules;

/// <summary>Plays the effects that a unit's pool holds. A missing effect shows nothing and lasts no time.</summary>
public static class BattleEffects
{
    private const float SoundDelay = 0.5f;

    public static float DurationOf(ParticleSystem? effect) => effect != null ? effect.Duration : 0;

    public static void Play(ParticleSystem? effect)
    {
        if (effect != null)
            effect.Play();
    }

    public static void Stop(ParticleSystem? effect)
    {
        if (effect != null)
            effect.Stop();
    }

    public static void RestartAt(ParticleSystem? effect, Vector3 ground, float height)
    {
        if (effect == null)
            return;
        // Moved and stopped before it plays, so playback starts over at the new place.
        effect.Entity.Position = ground + Vector3.UnitY * height;
        effect.Stop();
        effect.Play();
    }

    public static void PlaySound(ParticleSystem? effect)
    {
        // The sound is the AudioSource on the effect's own entity; an effect without one stays
        // silent.
        var sound = effect != null ? effect.Get<AudioSource>() : null;
        if (sound == null)
            return;
        SoundPlacement.Place(sound);
        sound.Play(SoundDelay);
    }
}
