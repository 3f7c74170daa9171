namespace Vellmarch.Presentation;

/// <summary>Plays one-shots in irregular groups: one after a long pause, then a few after short ones.</summary>
public sealed class RandomSoundAmbient : Component
{
    private const float EndLead = 0.1f;

    /// <summary>A call comes from anywhere around the listener, though never from one side alone.</summary>
    private const float WidestPan = 0.6f;

    public List<AudioClip> SoundList = [];
    public float DefaultDelayMin;
    public float DefaultDelayMax;
    public int GroupSizeMin;
    public int GroupSizeMax;
    public float InGroupDelayMax;
    public float Volume = 1;
    public AudioSource Source = null!;
    public Routine? LocalCoroutine;
    public bool StartedCoroutine;

    private static int _players;

    // Where the calls come from owes nothing to the game's dice, whose throws the rules and their tests depend on.
    private readonly RandomStream _places = new(++_players);

    public void Refresh(AmbientSound.RandomSoundList list)
    {
        Stop();
        SoundList = [.. list.SoundList];
        (DefaultDelayMin, DefaultDelayMax) = (list.NextDelayMin, list.NextDelayMax);
        (GroupSizeMin, GroupSizeMax) = (list.GroupMin, list.GroupMax);
        InGroupDelayMax = list.NextInGrupDelayMax;
        Volume = list.Volume;
        Play();
    }

    public void Play()
    {
        if (SoundList.Count > 0)
            LocalCoroutine = Routines.Run(PlayCourutine(), Entity);
    }

    /// <summary>The sound that is playing plays to its end.</summary>
    public void Stop()
    {
        if (StartedCoroutine)
            Routines.Stop(LocalCoroutine);
    }

    public IEnumerator<Wait> PlayCourutine()
    {
        StartedCoroutine = true;
        var leftInGroup = 0;
        while (true)
        {
            while (Source.IsPlaying)
                yield return Wait.Frame;
            var clip = Rng.Pick(SoundList);
            Source.Clip = clip;
            Source.Volume = AmbientSoundManager.EffectsVolume * Volume;
            Source.Pan = _places.Range(-WidestPan, WidestPan);

            if (leftInGroup > 0)
            {
                leftInGroup--;
                yield return Wait.Seconds(Rng.Range(0, InGroupDelayMax));
            }
            else
            {
                leftInGroup = Rng.Range(GroupSizeMin, Math.Max(GroupSizeMin + 1, GroupSizeMax));
                yield return Wait.Seconds(Rng.Range(DefaultDelayMin, DefaultDelayMax));
            }

            Source.Play();
            yield return Wait.Seconds(clip.Length - EndLead);
        }
    }

    protected override void OnWake()
    {
        Source = Require<AudioSource>();
        StartedCoroutine = false;
    }
}
