/*
 * Plain data without behaviour: AmbientSoundManager copies the layers into its audio sources and
 * hands the lists to its one-shot players. A map place uses two layers and three lists, a battle
 * three layers and two lists.
 */
namespace Vellmarch.Presentation;

/// <summary>One bed of environmental sound: looped layers and lists of occasional one-shots.</summary>
public sealed class AmbientSound : Component
{
    public AudioClip? Layer1;
    public AudioClip? Layer2;
    public AudioClip? Layer3;
    public float Layer1Volume = 1;
    public float Layer2Volume = 1;
    public float Layer3Volume = 1;
    public RandomSoundList Random1 = new();
    public RandomSoundList Random2 = new();
    public RandomSoundList Random3 = new();

    public sealed class RandomSoundList
    {
        public List<AudioClip> SoundList = [];
        public float NextDelayMin;
        public float NextDelayMax;
        /// <summary>
        /// Counts the sounds after a group's first; the maximum is exclusive, so 2 and 5 give 2 to
        /// 4.
        /// </summary>
        public int GroupMin;
        public int GroupMax;
        public float NextInGrupDelayMax;
        public float Volume = 0.5f;
    }
}
