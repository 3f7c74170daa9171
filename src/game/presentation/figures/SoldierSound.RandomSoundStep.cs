namespace Vellmarch.Presentation;

public partial class SoldierSound
{
    /// <summary>Footsteps, with a source for each foot so that one step can ring on into the next.</summary>
    public class RandomSoundStep
    {
        private const float LongestDelay = 0.2f;

        public List<AudioClip> SoundList = [];
        public float MinVolume = 0.2f;
        public float MaxVolume = 1;
        public AudioSource? Source_1;
        public AudioSource? Source_2;

        public void Play_1() => PlayOn(Source_1);

        public void Play_2() => PlayOn(Source_2);

        private void PlayOn(AudioSource? source) =>
            PlayOneOf(SoundList, source, Rng.Range(MinVolume, MaxVolume), Rng.Range(0, LongestDelay));
    }
}
