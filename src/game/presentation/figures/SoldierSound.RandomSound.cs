namespace Vellmarch.Presentation;

public partial class SoldierSound
{
    /// <summary>A set of clips, of which each play draws one.</summary>
    public class RandomSound
    {
        public List<AudioClip> SoundList = [];
        public float DefaultDelayMin;
        public float DefaultDelayMax;
        public AudioSource? Source;

        /// <summary>Only this, and not the delayed plays, is scaled by the player's sound volume.</summary>
        public void Play(float minVolume, float maxVolume) =>
            PlayOneOf(SoundList, Source, AmbientSoundManager.EffectsVolume * Rng.Range(minVolume, maxVolume), delay: 0);

        public void PlayWithDelay(float minVolume, float maxVolume) =>
            PlayWithDelay(Rng.Range(DefaultDelayMin, DefaultDelayMax), minVolume, maxVolume);

        public void PlayWithDelay(float time, float minVolume, float maxVolume) =>
            PlayOneOf(SoundList, Source, Rng.Range(minVolume, maxVolume), time);
    }
}
