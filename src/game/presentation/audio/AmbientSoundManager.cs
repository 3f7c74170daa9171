/*
 * Holds the beds, sources and mixer snapshots, and the parts that map and battle share. OnWake
 * publishes the instance and OnFirstFrame loads the volume; later events load a bed into sources
 * through PlayLayer and RandomSoundAmbient.Refresh, then start a fade. Volume is multiplied into a
 * source as it starts, while muting is done by the mixer, so the two act separately. Other sound
 * classes read the same volume through EffectsVolume.
 */
namespace Vellmarch.Presentation;

/// <summary>
/// The environmental sound of the map and the battles, and the master volume of all effects. The map has two sets of
/// sources, so that one place can fade in while the last fades out.
/// </summary>
public sealed partial class AmbientSoundManager : Component
{
    private const float QuickFade = 1;
    private const float PlaceFade = 2.5f;

    /// <summary>
    /// Null until OnWake has run; EffectsVolume allows for that by returning 1.
    /// </summary>
    public static AmbientSoundManager self = null!;

    public AmbientSound GrasslandNormal = null!;
    public AmbientSound GrasslandRoad = null!;
    public AmbientSound GrasslandMine = null!;
    public AmbientSound GrasslandCity = null!;
    public AmbientSound GrasslandRuins = null!;
    public AmbientSound GrasslandBorder = null!;

    public AmbientSound AridNormal = null!;
    public AmbientSound AridRoad = null!;
    public AmbientSound AridMine = null!;
    public AmbientSound AridCity = null!;
    public AmbientSound AridRuins = null!;
    public AmbientSound AridBorder = null!;

    public AmbientSound EvilNormal = null!;
    public AmbientSound EvilRoad = null!;
    public AmbientSound EvilMine = null!;
    public AmbientSound EvilCity = null!;
    public AmbientSound EvilRuins = null!;
    public AmbientSound EvilBorder = null!;

    public AmbientSound BattleGrass = null!;
    public AmbientSound BattleArid = null!;
    public AmbientSound BattleEvil = null!;

    /// <summary>
    /// The map's set 1, paired with MapAmbientSnapshot_1 and loaded while set 2 is the current one.
    /// </summary>
    public AudioSource Layer1_1 = null!;
    public AudioSource Layer1_2 = null!;
    public RandomSoundAmbient Random1_1 = null!;
    public RandomSoundAmbient Random1_2 = null!;
    public RandomSoundAmbient Random1_3 = null!;

    public AudioSource Layer2_1 = null!;
    public AudioSource Layer2_2 = null!;
    public RandomSoundAmbient Random2_1 = null!;
    public RandomSoundAmbient Random2_2 = null!;
    public RandomSoundAmbient Random2_3 = null!;

    public AudioSource BattleLayer_1 = null!;
    public AudioSource BattleLayer_2 = null!;
    public AudioSource BattleLayer_3 = null!;
    public RandomSoundAmbient BattleRandom_1 = null!;
    public RandomSoundAmbient BattleRandom_2 = null!;
    public AudioSource? BattleVictoryLayer;
    public SoldierSound.RandomSound BattleHorn = new();

    public MixerSnapshot NoAmbient = null!;
    public MixerSnapshot MapAmbientSnapshot = null!;
    public MixerSnapshot MapAmbientSnapshot_1 = null!;
    public MixerSnapshot MapAmbientSnapshot_2 = null!;
    public MixerSnapshot BattleAmbientSnapshot = null!;
    public MixerSnapshot BattleAmbientSnapshot_Deploy = null!;
    public MixerSnapshot BattleAmbientSnapshot_Orders = null!;
    public MixerSnapshot BattleAmbientSnapshot_Battle = null!;
    public MixerSnapshot BattleAmbientSnapshot_BattleOrders = null!;
    public MixerSnapshot NoSound = null!;
    public MixerSnapshot SoundSnapshot = null!;

    /// <summary>
    /// Tells which map set is current. SetNewMapAmbient loads the other one before flipping this.
    /// </summary>
    public bool CurrentAmbientIs1 = true;
    /// <summary>
    /// Loaded as a fraction from 0 to 1: 6 stored steps of 8 give 0.75.
    /// </summary>
    public float Volume = 1;

    /// <summary>The master volume, or full while there is no manager.</summary>
    public static float EffectsVolume => self != null ? self.Volume : 1;

    public void OnStartMenu() => FadeIfSoundIsOn(NoAmbient, QuickFade);

    public void AmbientAndSoundOff() => Mute(QuickFade);

    /// <summary>
    /// Reverses both halves of Mute: the bed returns for the battle if one exists, otherwise for
    /// the map, and SoundSnapshot replaces NoSound. The preference is not checked here.
    /// </summary>
    public void AmbientAndSoundOn()
    {
        (BattleFlow.self != null ? BattleAmbientSnapshot : MapAmbientSnapshot).TransitionTo(QuickFade);
        SoundSnapshot.TransitionTo(QuickFade);
    }

    public void PlayLevelUpSound()
    {
        if (BattleVictoryLayer == null)
            return;
        // Set at each play, so a change of Volume since the last one is heard.
        BattleVictoryLayer.Volume = Volume;
        BattleVictoryLayer.Play();
    }

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame()
    {
        Volume = VolumePreference.Sound.Load();
        CurrentAmbientIs1 = true;
        // Footsteps and grunts are not scaled by the volume; only the mixer silences them, and at once, since the
        // menu's figures start walking before a fade would be over.
        if (!VolumePreference.Sound.IsOn)
            Mute(0);
    }

    private void Mute(float seconds)
    {
        NoAmbient.TransitionTo(seconds);
        NoSound.TransitionTo(seconds);
    }

    /// <summary>
    /// With the sound off the mixer stays where it is, so events that fade through here do not undo
    /// Mute.
    /// </summary>
    private static void FadeIfSoundIsOn(MixerSnapshot snapshot, float seconds)
    {
        if (VolumePreference.Sound.IsOn)
            snapshot.TransitionTo(seconds);
    }

    /// <summary>
    /// A null clip still replaces the old one, so a bed with fewer layers does not keep a layer of
    /// the last place.
    /// </summary>
    private void PlayLayer(AudioSource source, AudioClip? clip, float layerVolume)
    {
        source.Clip = clip;
        // A master volume of 0.5 and a layer volume of 0.8 give 0.4.
        source.Volume = Volume * layerVolume;
        source.Play();
    }
}
