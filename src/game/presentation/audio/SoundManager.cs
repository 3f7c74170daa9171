/*
 * Plays effects for buttons, messages, windows and map events through the instance that OnWake
 * puts in self. Each play method hands its own source to the private Play, which skips a missing
 * one, sets the volume and starts it. That volume comes from AmbientSoundManager, so its setting
 * governs these effects too. Ticking alone also has a method to stop it.
 */
namespace Vellmarch.Presentation;

/// <summary>
/// The interface's and the map's sound effects. Each has one source, so it starts over when asked for again, while
/// different effects overlap freely.
/// </summary>
public sealed class SoundManager : Component
{
    public static SoundManager self = null!;

    /// <summary>
    /// The play methods do not use these groups; they are only held here.
    /// </summary>
    public MixerGroup? VoiceChannel;
    public MixerGroup? StepsChannel;
    public MixerGroup? WeaponsChannel;
    public MixerGroup? GruntsChannel;

    /// <summary>
    /// An effect may be left unset, and its method then does nothing.
    /// </summary>
    public AudioSource? ButtonHover;
    public AudioSource? ButtonClick;
    public AudioSource? MapMessage;
    public AudioSource? MapSelect;
    public AudioSource? MapMove;
    public AudioSource? MapAttack;
    public AudioSource? CaptureLocation;
    public AudioSource? BattleVictory;
    public AudioSource? MapVictory;
    public AudioSource? Defeat;
    public AudioSource? MapBattleDefeat;
    public AudioSource? OpenGUI;
    public AudioSource? CloseGUI;
    public AudioSource? EquipItem;
    public AudioSource? Recruit;
    public AudioSource? Construct;
    public AudioSource? ConstructMessage;
    public AudioSource? LevelUp;
    public AudioSource? Reward;
    public AudioSource? Tick;

    public void PlayButtonHover() => Play(ButtonHover);

    public void PlayButtonClick() => Play(ButtonClick);

    public void PlayMapMessage() => Play(MapMessage);

    public void PlayMapSelect() => Play(MapSelect);

    public void PlayMapMove() => Play(MapMove);

    public void PlayMapAttack() => Play(MapAttack);

    /// <summary>
    /// Hands the delay on to the source; the overload without one passes 0.
    /// </summary>
    public void PlayMapAttack(float delay) => Play(MapAttack, delay);

    public void PlayCaptureLocation() => Play(CaptureLocation);

    public void PlayBattleVictory() => Play(BattleVictory);

    public void PlayMapVictory() => Play(MapVictory);

    public void PlayDefeat() => Play(Defeat);

    public void PlayMapBattleDefeat() => Play(MapBattleDefeat);

    public void PlayOpenGUI() => Play(OpenGUI);

    public void PlayCloseGUI() => Play(CloseGUI);

    public void PlayEquipItem() => Play(EquipItem);

    public void PlayRecruit() => Play(Recruit);

    public void PlayConstruct() => Play(Construct);

    public void PlayConstructMessage() => Play(ConstructMessage);

    public void PlayLevelUp() => Play(LevelUp);

    public void PlayReward() => Play(Reward);

    public void StartTicking() => Play(Tick);

    /// <summary>
    /// Like starting, stopping is allowed when no Tick source is set.
    /// </summary>
    public void StopTicking()
    {
        if (Tick != null)
            Tick.Stop();
    }

    protected override void OnWake() => self = this;

    private static void Play(AudioSource? source, float delay = 0)
    {
        if (source == null)
            return;
        // Set at each start, not once, so a volume changed in between is picked up. Without an
        // AmbientSoundManager it is 1.
        source.Volume = AmbientSoundManager.EffectsVolume;
        source.Play(delay);
    }
}
