/*
 * Turns rendered clips into a table of figures and a few lines of summary. Write renders and
 * measures the clips, writes one tab-separated row for each, then hands the same rows to Summary,
 * which sorts them into music, beds and single shots and gives the range of each figure. Some
 * findings need more than the stored figures, so Summary plays clips again to look for repetition
 * and to weigh the rumble of heavy steps. Scale stands apart and describes one instrument's
 * rendering in a single sentence.
 */
using System.Globalization;
using Vellmarch.Content;

namespace Vellmarch.Tools;

/// <summary>
/// Measures every clip and every piece of music as a sound designer would, writes the figures as a table and sums up
/// what matters most: how bright the music is, how soon a mood repeats, how wide and even the beds are, and how much
/// of each clip is dead air.
/// </summary>
public static class SoundReport
{
    /// <summary>
    /// Seconds left off the end of a track before the next is joined on.
    /// </summary>
    private const float NextTrackLead = 0.5f;
    private const float RepetitionProbeSeconds = 5;
    /// <summary>
    /// Must exceed RepetitionProbeSeconds by at least the length of the pattern ShortestRepetition
    /// compares, or the replayed start would end before a match could be found.
    /// </summary>
    private const float ReplayedSeconds = 10;
    private const float BedSeconds = 65;
    /// <summary>
    /// In per cent of the power, as Figures.Width is, not a fraction.
    /// </summary>
    private const float MonoWidth = 0.01f;
    private const float LongTail = 50;
    private const float StepRumbleHz = 120;

    /// <summary>
    /// The table is complete on disk when this returns, but the summary is an iterator: its lines,
    /// and the extra rendering they need, are worked out only as the caller enumerates them.
    /// </summary>
    public static IEnumerable<string> Write(string path, IReadOnlyList<SoundBank.Entry> clips)
    {
        // Clips are measured in parallel, so opening and reading different clips must not depend
        // on one another. AsOrdered keeps the rows in the order of the clips.
        var rows = clips
            .AsParallel()
            .AsOrdered()
            .Select(entry => (entry, SoundMeasure.Of(SoundAudit.Render(entry.Clip))))
            .ToList();
        using (var table = File.CreateText(path))
        {
            // The headings must keep the order and number of the cells in Row.
            table.WriteLine(
                "clip\tkind\tseconds\tLUFS\tdBTP\t"
                    + string.Join('\t', SoundMeasure.BandCentres.Select(hz => $"{hz} Hz"))
                    + "\t2-5 kHz %\tcentroid Hz\twidth %\tdead tail %\tswing LU"
            );
            foreach (var (entry, figures) in rows)
                table.WriteLine(Row(entry, figures));
        }
        return Summary(rows);
    }

    /// <summary>One instrument alone, for telling which of the band makes the music bright or dark.</summary>
    public static string Scale(string instrument, float[] stereo)
    {
        var figures = SoundMeasure.Of(stereo);
        // Bands are relative to the strongest, whose ratio of 1 gives exactly 0 dB, so an exact
        // search finds it.
        var strongest = Array.IndexOf(figures.Bands, 0f);
        return $"scale on the {instrument}: centroid {F(figures.Centroid, "F0")} Hz, 2-5 kHz {F(figures.Presence)} %, "
            + $"4 kHz {F(figures.Bands[Array.IndexOf(SoundMeasure.BandCentres, 4000f)])} dB against the strongest band "
            + $"({F(SoundMeasure.BandCentres[strongest], "F0")} Hz)";
    }

    private static string Row(SoundBank.Entry entry, SoundMeasure.Figures f) =>
        string.Join(
            '\t',
            [
                entry.Clip.Name,
                KindOf(entry),
                F(entry.Clip.Length),
                F(f.Lufs),
                F(f.TruePeak),
                .. f.Bands.Select(F),
                F(f.Presence),
                F(f.Centroid, "F0"),
                F(f.Width),
                F(f.DeadTail),
                F(f.Swing),
            ]
        );

    /// <summary>
    /// Music is asked for first, so a looping track is still called music and not a bed.
    /// </summary>
    private static string KindOf(SoundBank.Entry entry) =>
        IsMusic(entry) ? "music"
        : entry.Loops ? "bed"
        : "effect";

    private static bool IsMusic(SoundBank.Entry entry) =>
        Moods.Any(mood => mood.Tracks.Any(track => track.Clip == entry.Clip));

    private static Songbook.Mood[] Moods =>
        [Songbook.Menu, Songbook.Realm, Songbook.Clan, Songbook.Pact, Songbook.SmallBattle, Songbook.LargeBattle];

    private static string F(float value) => F(value, "F1");

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine, whatever its
    /// regional settings.
    /// </summary>
    private static string F(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private static IEnumerable<string> Summary(List<(SoundBank.Entry Entry, SoundMeasure.Figures Figures)> rows)
    {
        var music = rows.Where(row => IsMusic(row.Entry)).Select(row => row.Figures).ToList();
        var others = rows.Where(row => !IsMusic(row.Entry)).ToList();
        // Beds here are the endless clips, while KindOf calls any looping clip outside the music a
        // bed. One that loops without being endless therefore counts among the others, but in
        // neither beds nor shots.
        var beds = others.Where(row => row.Entry.Endless).ToList();
        var shots = others.Where(row => !row.Entry.Loops).ToList();
        // Takes only a frequency listed in BandCentres; any other gives -1, which fails as an
        // index.
        var band = (float hz) => Array.IndexOf(SoundMeasure.BandCentres, hz);

        yield return $"music: centroid {Range(music, f => f.Centroid, "F0")} Hz, 2-5 kHz {Range(music, f => f.Presence, "F2")} % of the power, "
            + $"against the strongest band 2 kHz {Range(music, f => f.Bands[band(2000)])} dB, 4 kHz {Range(music, f => f.Bands[band(4000)])} dB, "
            + $"8 kHz {Range(music, f => f.Bands[band(8000)])} dB; {Range(music, f => f.Lufs)} LUFS";
        foreach (var (name, mood) in MoodNames())
            yield return $"music: {name} repeats exactly {Repetition(mood)}";
        var mono = others.Count(row => row.Figures.Width < MonoWidth);
        yield return $"space: {mono} of {others.Count} effect, voice and ambience clips have no stereo width of their own; "
            + $"the beds {Range(beds, row => row.Figures.Width)} % of their power in the side channel";
        // Each bed is played for 65 s and the pattern taken 2 s in, so a bed laid from 20 s of
        // sound that merely loops is found at 22 s. The query is lazy and does this work when
        // counted below.
        var repeating = beds.Where(row =>
            SoundMeasure.ShortestRepetition(Played(row.Entry.Clip, BedSeconds), 2) != null
        );
        yield return $"beds: laid from {Range(beds.Select(row => row.Entry.Clip.Length).ToList(), s => s)} s of sound each, "
            + $"{repeating.Count()} of {beds.Count} repeating within {BedSeconds} s, swinging "
            + string.Join(
                ", ",
                beds.OrderByDescending(row => row.Figures.Swing)
                    .Take(3)
                    .Select(row => $"{row.Entry.Clip.Name} {F(row.Figures.Swing)} LU")
            );
        var tails = shots
            .Where(row => row.Figures.DeadTail > LongTail)
            .OrderByDescending(row => row.Figures.DeadTail)
            .ToList();
        yield return $"tails: {tails.Count} clips are more than {LongTail} % dead air"
            + (
                tails.Count > 0
                    ? ": "
                        + string.Join(
                            ", ",
                            tails.Take(6).Select(row => $"{row.Entry.Clip.Name} {F(row.Figures.DeadTail, "F0")} %")
                        )
                    : ""
            );
        var heavy = shots.Where(row => row.Entry.Clip.Name.StartsWith("heavy step", StringComparison.Ordinal)).ToList();
        // Figures holds no share below 120 Hz, so these clips are rendered again. The list keeps
        // that to once a clip, since Range calls its selector for the minimum and again for the
        // maximum.
        if (heavy.Count > 0)
            yield return $"steps: heavy steps hold {Range(heavy.Select(row => Below(row.Entry, StepRumbleHz)).ToList(), share => share, "F0")} % of their power below {StepRumbleHz} Hz";
    }

    private static IEnumerable<(string, Songbook.Mood)> MoodNames() =>
        [
            ("the menu", Songbook.Menu),
            ("the Realm", Songbook.Realm),
            ("the Clan", Songbook.Clan),
            ("the Pact", Songbook.Pact),
            ("small battles", Songbook.SmallBattle),
            ("large battles", Songbook.LargeBattle),
        ];

    // The mood's first track, then another, then the first again as the track list would play them: the shortest
    // time after which the samples come round again, if they do.
    private static string Repetition(Songbook.Mood mood)
    {
        // A mood needs at least two tracks. With tracks of 60 s and 50 s the first starts again at
        // 59.5 + 49.5 = 109 s; the pattern taken at 5 s is then met at 114 s, and the answer is
        // 109 s. An earlier match means the music repeats within that stretch.
        var (first, second) = (mood.Tracks[0].Clip, mood.Tracks[1].Clip);
        float[] played =
        [
            .. Played(first, first.Length - NextTrackLead),
            .. Played(second, second.Length - NextTrackLead),
            .. Played(first, ReplayedSeconds),
        ];
        var repeat = SoundMeasure.ShortestRepetition(played, RepetitionProbeSeconds);
        return repeat is { } seconds
            ? $"after {F(seconds, "F0")} s"
            : $"nowhere in {F(played.Length / (float)Mixer.SampleRate, "F0")} s of three playings";
    }

    /// <summary>
    /// The left channel of a newly opened clip, for at most the seconds asked. The buffer's size
    /// bounds the reading, so an endless clip can be passed; a clip that ends sooner gives a
    /// shorter array.
    /// </summary>
    private static float[] Played(AudioClip clip, float seconds)
    {
        var stereo = new float[Signal.Count(seconds) * Mixer.Channels];
        var count = clip.Open().Read(stereo);
        return SoundMeasure.Split(stereo.AsSpan(0, count)).Left;
    }

    private static float Below(SoundBank.Entry entry, float hz) =>
        SoundMeasure.PercentBelow(SoundAudit.Render(entry.Clip), hz);

    /// <summary>
    /// Values 3, 7.5 and 5 give "3.0 to 7.5"; an empty list gives "none", where Min would throw.
    /// </summary>
    private static string Range<T>(IReadOnlyList<T> items, Func<T, float> value, string format = "F1") =>
        items.Count == 0 ? "none" : $"{F(items.Min(value), format)} to {F(items.Max(value), format)}";
}
