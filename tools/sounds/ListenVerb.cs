/*
 * Plays a fixed walk through the game while the mixer is recorded, then turns the recording into
 * two files, a console report and a verdict. The moments that the walk notes by name tie the steps
 * together: they head the list of clips and give the times at which the recording is cut into
 * parts. Each part is measured by itself, and the run passes only if all of them do. How the
 * voices stand against the music is printed but does not affect the verdict.
 */
using System.Globalization;
using Vellmarch.Content;

namespace Vellmarch.Tools;

/// <summary>
/// Records the mixer while the menu, a map turn and two battles are played headless, writes the mix as WAV, lists
/// every clip heard, with when it started and how loud it came out, and measures each part as a finished mix.
/// </summary>
public sealed class ListenVerb : IVerb
{
    public string Name => "listen";

    public string Usage => "DIR";

    public Outcome Run(Arguments arguments)
    {
        // A folder that already exists is accepted, and its heard.txt is overwritten.
        var folder = Directory.CreateDirectory(arguments.Rest(least: 1)[0]).FullName;
        using var game = GameDriver.Headless();
        using var recording = new MixerRecording();
        var walk = new ListeningWalk(game, recording);
        walk.Menu();
        walk.MapTurn();
        walk.Battle();
        walk.LargeBattle();

        WavFile.Write(Path.Combine(folder, "mix.wav"), recording.Samples);
        using var list = File.CreateText(Path.Combine(folder, "heard.txt"));
        foreach (var (moment, seconds) in walk.Moments)
            list.WriteLine($"{seconds, 8:F2}  -- {moment}");
        foreach (var heard in recording.Clips)
            list.WriteLine($"{heard.StartSeconds, 8:F2}  {heard.Clip.Name} at {heard.LoudestDecibels:F0} dB");

        // Made into a list because the parts are gone through twice, for printing and for the
        // verdict, and would otherwise be measured again.
        var parts = MixParts(walk.Moments, recording.Seconds).Select(part => Measure(recording, part)).ToList();
        foreach (var part in parts)
            Console.WriteLine(part.Line);
        Console.WriteLine(VoicesOverMusic(recording));
        return new(
            parts.All(part => part.Passes),
            $"{recording.Seconds:F0} s and {recording.Clips.Count} clips heard, in {folder}"
        );
    }

    /// <summary>
    /// The keys must match the names that the walk gives its moments, or the lookup throws. The
    /// first part lies within the second; the others follow on from each other.
    /// </summary>
    private static List<(string Name, float From, float To)> MixParts(
        IReadOnlyDictionary<string, float> at,
        float end
    ) =>
        [
            ("the menu's first seconds", at["menu"], at["click"]),
            ("the menu", at["menu"], at["map"]),
            ("a map turn with its battle", at["map"], at["battle"]),
            ("a small battle", at["battle"], at["large battle"]),
            ("a large battle", at["large battle"], end),
        ];

    private static (string Line, bool Passes) Measure(
        MixerRecording recording,
        (string Name, float From, float To) part
    )
    {
        // Samples are interleaved, so frames are multiplied by the channels to start each cut on a
        // whole frame: with two channels, frames 100 to 300 are samples 200 to 600.
        var (from, to) = (Frame(part.From), Frame(part.To));
        var stereo = recording.Samples[(from * Mixer.Channels)..(to * Mixer.Channels)].ToArray();
        var (left, right) = SoundMeasure.Split(stereo);
        var lufs = SoundMeasure.IntegratedLoudness(stereo);
        var peak = SoundMeasure.TruePeak(left, right);
        var held = stereo.Count(sample => MathF.Abs(sample) > Mixer.LimiterKnee);
        var width = SoundMeasure.Width(left, right);
        // Judged before rounding: a loudness of -15.96 prints as -16.0 and still fails. The width
        // is only reported.
        var passes = lufs is >= -23 and <= -16 && peak < -1 && held == 0;
        return (
            $"{part.Name}: {F(lufs)} LUFS, true peak {F(peak)} dBTP, {held} samples over the limiter's knee, "
                + $"{F(width)} % of the power in the side channel",
            passes
        );
    }

    // Each select or order voice's loudest frame against the music's level in that same frame.
    private static string VoicesOverMusic(MixerRecording recording)
    {
        var music = recording.Clips.Where(clip => clip.Output?.IsWithin(Channels.Music) == true).ToList();
        var margins = recording
            .Clips.Where(clip => clip.Output?.IsWithin(Channels.Voices) == true && clip.Levels.Count > 0)
            .Select(voice =>
            {
                var loudest = voice.Levels.MaxBy(level => level.Level);
                // The levels of tracks that overlap are added before the conversion, since
                // decibels do not add up.
                var under = music.Sum(track => track.LevelBetween(loudest.Seconds, loudest.Seconds + 1e-3f));
                return SoundMeasure.Decibels(loudest.Level) - SoundMeasure.Decibels(under);
            })
            .Order()
            .ToList();
        // The margins are sorted, so the ends are the extremes; of four, the third counts as the
        // median.
        return margins.Count == 0
            ? "voices: none heard"
            : $"voices: {margins.Count} heard, their loudest frames {F(margins[0])} to {F(margins[^1])} dB over the music "
                + $"(median {F(margins[margins.Count / 2])}), {margins.Count(margin => margin < 0)} under it";
    }

    private static int Frame(float seconds) => (int)(seconds * Mixer.SampleRate);

    private static string F(float value) => value.ToString("F1", CultureInfo.InvariantCulture);
}
