/*
 * Plays the game headless while a MixerRecording keeps the samples and the clips that were
 * started. A ListeningWalk drives the menu, the map turn and the battle and notes in Moments when
 * each began, and these times cut the recording into parts. AssertHeard looks for clips within a
 * part, AssertCrossFade compares the levels of two moods around a change, and AssertSilent
 * examines the samples themselves. The data folder belongs to one test and outlives the games
 * started in it, which the test of a restart depends on.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Game.Presentation;

/// <summary>Listens to the real game's mix while the menu, a map turn and a quick battle are played.</summary>
public sealed class MixRecordingTests : IDisposable
{
    /// <summary>
    /// In decibels: a clip counts as heard when its loudest moment lies above this.
    /// </summary>
    private const float Heard = -50;
    /// <summary>
    /// In seconds. It limits how long two moods may overlap, and also how far before a noted moment
    /// the next sounds may already have started.
    /// </summary>
    private const float LongestFade = 4;

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("vellmarch-").FullName;

    private static IEnumerable<AudioClip> MapMoods =>
        new[] { Songbook.Realm, Songbook.Clan, Songbook.Pact }.SelectMany(ClipsOf);

    public void Dispose() => Directory.Delete(_dataFolder, recursive: true);

    [Fact]
    public void EachEventSoundsAndTheMoodsCrossFade()
    {
        using var game = GameDriver.Headless(new() { DataFolder = _dataFolder });
        // Locals are disposed in reverse order, so the recording ends before the game does. The
        // folder is deleted later still, in Dispose.
        using var recording = new MixerRecording();
        var walk = new ListeningWalk(game, recording);
        walk.Menu();
        walk.MapTurn();
        walk.Battle();
        var at = walk.Moments;

        AssertHeard(
            recording,
            "the menu",
            at["menu"],
            at["map"],
            [InterfaceSounds.ButtonHover],
            [InterfaceSounds.ButtonClick]
        );
        // The part begins one fade early, because sounds of the map may start before the moment
        // noted for it.
        AssertHeard(
            recording,
            "the map",
            at["map"] - LongestFade,
            at["back to the menu"],
            [AmbientClips.Breeze, AmbientClips.DryWind, AmbientClips.Moaning],
            [
                InterfaceSounds.MapMessage,
                InterfaceSounds.Recruit,
                InterfaceSounds.MapAttack,
                InterfaceSounds.CaptureLocation,
            ]
        );
        AssertHeard(
            recording,
            "the battle",
            at["battle"],
            recording.Seconds,
            InterfaceSounds.BattleHorns,
            ClipsOf(Songbook.SmallBattle),
            [AmbientClips.Fray],
            VoiceSet.Man.Select,
            VoiceSet.Man.Order,
            VoiceSet.Man.Attack,
            WeaponSounds.Sword.Concat(WeaponSounds.Spear),
            StepSounds.Boots.Concat(StepSounds.Hooves),
            [InterfaceSounds.BattleVictory, InterfaceSounds.Defeat]
        );
        // Exactly one horn may sound after the deployment: a second one fails the test just as
        // silence would.
        Assert.Single(
            recording.Clips,
            clip => InterfaceSounds.BattleHorns.Contains(clip.Clip) && clip.StartSeconds > at["deployment"]
        );

        AssertCrossFade(recording, ClipsOf(Songbook.Menu), MapMoods, at["map"]);
        AssertCrossFade(recording, MapMoods, ClipsOf(Songbook.Menu), at["back to the menu"]);
        AssertCrossFade(recording, ClipsOf(Songbook.Menu), ClipsOf(Songbook.SmallBattle), at["battle"]);
    }

    [Fact]
    public void AtVolumeZeroNothingIsHeardAlsoAfterARestart()
    {
        using (var game = GameDriver.Headless(new() { DataFolder = _dataFolder }))
        {
            using var recording = new MixerRecording();
            var walk = new ListeningWalk(game, recording);
            walk.TurnSoundOff();
            // Whatever was heard before the sound was turned off does not count.
            var silenceFrom = walk.Moments["silence"];
            walk.Battle();
            AssertSilent(recording, silenceFrom);
        }

        // The second game starts from the same folder and never touches the volume. Silence from
        // second 0 therefore shows that the setting was stored and applied from the start.
        using (var game = GameDriver.Headless(new() { DataFolder = _dataFolder }))
        {
            using var recording = new MixerRecording();
            var walk = new ListeningWalk(game, recording);
            walk.Menu();
            walk.Battle();
            AssertSilent(recording, 0);
        }
    }

    private static IEnumerable<AudioClip> ClipsOf(Songbook.Mood mood) => mood.Tracks.Select(track => track.Clip);

    /// <summary>
    /// Each entry of events is a set of alternatives, and one clip of it is enough. The clip must
    /// start within the part, at from or later but before to, so one that merely sounds on from an
    /// earlier part is not counted.
    /// </summary>
    private static void AssertHeard(
        MixerRecording recording,
        string part,
        float from,
        float to,
        params IEnumerable<AudioClip>[] events
    )
    {
        foreach (var clips in events)
        {
            var kinds = clips.ToList();
            Assert.True(
                recording.Clips.Any(heard =>
                    kinds.Contains(heard.Clip)
                    && heard.StartSeconds >= from
                    && heard.StartSeconds < to
                    && heard.LoudestDecibels > Heard
                ),
                $"None of {string.Join(", ", kinds.Select(clip => clip.Name))} was heard in {part}."
            );
        }
    }

    /// <summary>The new mood rises while the old one falls, and the old one then stops.</summary>
    private static void AssertCrossFade(
        MixerRecording recording,
        IEnumerable<AudioClip> from,
        IEnumerable<AudioClip> to,
        float after
    )
    {
        const float glimpse = 0.5f;
        // The last old track to start before the change is the one that has to fade. Earlier
        // tracks of the same mood may have ended by themselves.
        var old = recording.Clips.Last(heard => from.Contains(heard.Clip) && heard.StartSeconds < after);
        var next = recording.Clips.First(heard => to.Contains(heard.Clip) && heard.StartSeconds >= after - LongestFade);
        // The fade is measured from the start of the new clip to the last moment at which the old
        // one had any level.
        var (start, end) = (next.StartSeconds, old.Levels.Last(level => level.Level > 0).Seconds);
        float Lead(float at) =>
            Decibels(next.LevelBetween(at, at + glimpse)) - Decibels(old.LevelBetween(at, at + glimpse));

        Assert.InRange(end - start, 2 * glimpse, LongestFade);
        // The new clip's lead over the old one must grow by more than 10 dB. If it starts 30 dB
        // below, for example, it must end less than 20 dB below.
        Assert.True(
            Lead(end - glimpse) > Lead(start) + 10,
            $"{old.Clip.Name} does not cross-fade into {next.Clip.Name}."
        );
    }

    /// <summary>Sounds were started, footsteps and grunts among them, and none of them reached the mix.</summary>
    private static void AssertSilent(MixerRecording recording, float from)
    {
        // The channels are interleaved, so the time is cut to a whole sample before it is
        // multiplied. The slice then starts at the first channel.
        var startSample = (int)(from * Mixer.SampleRate) * Mixer.Channels;
        var samples = recording.Samples[startSample..];
        Assert.True(samples.Length > 0);
        Assert.True(
            MaxMagnitude(samples) == 0,
            "Heard: "
                + string.Join(
                    ", ",
                    recording
                        .Clips.Where(heard => heard.LoudestDecibels > -150)
                        .Select(heard => $"{heard.Clip.Name} at {heard.StartSeconds:F1} s")
                )
        );
        // Silence proves something only if there was something to hear, so footsteps must be among
        // the clips that were started.
        Assert.Contains(
            recording.Clips,
            heard => StepSounds.Boots.Contains(heard.Clip) || StepSounds.Hooves.Contains(heard.Clip)
        );
    }

    private static float MaxMagnitude(ReadOnlySpan<float> samples)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        return loudest;
    }

    /// <summary>
    /// The floor of 1e-9 turns silence into -180 dB. Without it the logarithm would give minus
    /// infinity, and the difference of two silent clips would not be a number.
    /// </summary>
    private static float Decibels(float level) => 20 * MathF.Log10(MathF.Max(level, 1e-9f));
}
