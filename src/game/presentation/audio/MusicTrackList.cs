namespace Vellmarch.Presentation;

/// <summary>Plays one mood's tracks, and lets the mood change only at a track's musical boundaries.</summary>
public sealed class MusicTrackList : Component
{
    public const int AnyTrack = -1;

    private const float ExitLead = 0.25f;
    private const float LastChanceLead = 1;
    private const float NextTrackLead = 0.5f;

    public bool Autoplay;
    public int CurrentTrack;
    public List<Track> Tracks = [];
    public AudioSource Source = null!;
    public int ExitTimingIdx;

    // The source cannot tell a track that was stopped from one that ran out during a long frame.
    private bool _isMeantToPlay;

    /// <summary>An index outside the list plays a random track.</summary>
    public void Play(int idx)
    {
        Stop();
        ExitTimingIdx = 0;
        if (Tracks.Count == 0)
            return;
        CurrentTrack = idx >= 0 && idx < Tracks.Count ? idx : Rng.Range(0, Tracks.Count);
        Source.Clip = Tracks[CurrentTrack].SoundFile;
        RefreshVolume();
        Source.Play();
        _isMeantToPlay = Source.IsPlaying;
    }

    public void Stop()
    {
        _isMeantToPlay = false;
        Source.Stop();
    }

    public void RefreshVolume() => Source.Volume = MusicManager.self != null ? MusicManager.self.Volume : 1;

    protected override void OnWake() => Source = Require<AudioSource>();

    protected override void OnFirstFrame()
    {
        if (Autoplay && VolumePreference.Music.IsOn)
            Play(CurrentTrack);
    }

    protected override void OnFrame()
    {
        if (!_isMeantToPlay || Source.Clip == null || MusicManager.self == null)
            return;
        var length = Source.Clip.Length;
        var time = Source.IsPlaying ? Source.Time : length;
        var exits = Tracks[CurrentTrack].ExitTimings;

        if (ExitTimingIdx < exits.Count && time > exits[ExitTimingIdx] - ExitLead)
        {
            ExitTimingIdx++;
            MusicManager.self.CheckMood(false);
        }
        if (time > length - LastChanceLead)
            MusicManager.self.CheckMood(false);
        if (time > length - NextTrackLead)
            PlayAnother();
    }

    private void PlayAnother()
    {
        if (Tracks.Count > 1)
            Play((CurrentTrack + Rng.Range(1, Tracks.Count)) % Tracks.Count);
        else
            Stop();
    }

    public sealed class Track
    {
        public AudioClip? SoundFile;

        /// <summary>Seconds at which the mood may change, ascending.</summary>
        public List<float> ExitTimings = [];
    }
}
