namespace Vellmarch.Content;

/// <summary>A piece of music: its key, its pace and its passages in order.</summary>
public sealed record Score(
    string Title,
    float KeyHz,
    int[] Mode,
    int EighthsPerBar,
    float EighthsPerMinute,
    params Passage[] Passages
)
{
    private const float LeadLevel = 1;
    private const float DoubleLevel = 0.55f;
    private const float BrokenLevel = 0.4f;
    private const float HeldLevel = 0.26f;
    private const float BassLevel = 0.4f;

    /// <summary>How long the last chord is left to ring.</summary>
    public float TailSeconds { get; init; } = 4;

    public float Level { get; init; } = 1;

    public float Seconds => Passages.Sum(SecondsOf) + TailSeconds;

    /// <summary>Where one passage gives way to the next.</summary>
    public IEnumerable<float> Boundaries =>
        Enumerable.Range(1, Passages.Length - 1).Select(count => Passages.Take(count).Sum(SecondsOf));

    private float Eighth => 60 / EighthsPerMinute;

    /// <summary>
    /// Every note in order of time, placed and weighted a little unevenly, as hands would, and differently in each
    /// playing: the players take turns at the melody, so that no two playings of a piece are alike.
    /// </summary>
    public List<Note> WriteOut(int playing)
    {
        var dice = new RandomStream(Title.Length + 7919 * playing);
        var leads = Passages.Select(passage => passage.Lead).OfType<Instrument>().Distinct().ToList();
        var notes = new List<Note>();
        var start = 0f;
        foreach (var written in Passages)
        {
            var passage = Varied(written, leads, dice);
            foreach (var note in NotesOf(passage))
            {
                var level = note.Level * passage.Level * Level * dice.Range(0.88f, 1);
                notes.Add(note with { Start = start + note.Start + dice.Range(0, 0.012f), Level = level });
            }
            start += SecondsOf(passage);
        }
        notes.Sort((a, b) => a.Start.CompareTo(b.Start));
        return notes;
    }

    // Now and then another of the piece's melody players takes a verse.
    private static Passage Varied(Passage passage, List<Instrument> leads, RandomStream dice)
    {
        const float otherLeadChance = 0.35f;
        if (passage.Lead == null || leads.Count < 2 || dice.Value >= otherLeadChance)
            return passage;
        var other = dice.Pick(leads);
        return other == passage.Double ? passage : passage with { Lead = other };
    }

    private float SecondsOf(Passage passage) => passage.Tune.Bars * EighthsPerBar * Eighth;

    private IEnumerable<Note> NotesOf(Passage passage)
    {
        const int octave = Tune.DegreesPerOctave;
        var melody = passage.Tune.Melody;
        var notes = Line(passage.Lead, melody, 0, passage.LeadOctave * octave, LeadLevel)
            .Concat(Line(passage.Double, melody, 0, (passage.LeadOctave - 1) * octave, DoubleLevel))
            .ToList();
        for (var bar = 0; bar < passage.Tune.Bars; bar++)
        {
            // The upper roots are taken from below, which keeps the accompaniment under the melody.
            var root = passage.Tune.RootOf(bar) is var degree and < 4 ? degree : passage.Tune.RootOf(bar) - octave;
            notes.AddRange(Line(passage.Broken?.Instrument, passage.Broken?.Figure, bar, root, BrokenLevel));
            notes.AddRange(
                Line(passage.Bass?.Instrument, passage.Bass?.Figure, bar, root < 0 ? root : root - octave, BassLevel)
            );
            notes.AddRange(HeldChord(passage.Held, bar, root));
            notes.AddRange(DrumBar(passage.Drums, bar));
        }
        return notes;
    }

    private IEnumerable<Note> Line(Instrument? instrument, string? line, int bar, int shift, float level)
    {
        if (instrument == null || string.IsNullOrEmpty(line))
            yield break;
        foreach (var (start, length, step) in Tune.Read(line, EighthsPerBar))
        {
            var accent = start % EighthsPerBar == 0 ? 1 : 0.85f;
            yield return new(
                instrument,
                (bar * EighthsPerBar + start) * Eighth,
                (length - 0.12f) * Eighth,
                HzOf(step + shift),
                level * accent
            );
        }
    }

    // Each chord tone is folded into one octave, so the voices move by small steps from chord to chord.
    private IEnumerable<Note> HeldChord(Instrument? instrument, int bar, int root)
    {
        const int lowest = 2;
        var seconds = EighthsPerBar * Eighth;
        for (var third = 0; instrument != null && third < 3; third++)
        {
            var step = lowest + (root + 2 * third - lowest + Tune.DegreesPerOctave) % Tune.DegreesPerOctave;
            yield return new(
                instrument with
                {
                    Pan = 0.5f * (third - 1),
                },
                bar * seconds,
                seconds * 0.95f,
                HzOf(step),
                HeldLevel
            );
        }
    }

    private IEnumerable<Note> DrumBar(string pattern, int bar)
    {
        var sixteenths = 2 * EighthsPerBar;
        for (var i = bar * sixteenths; pattern.Length > 0 && i < (bar + 1) * sixteenths; i++)
        {
            var (instrument, hz, level) = pattern[i % pattern.Length] switch
            {
                'D' => (Instruments.FrameDrum, KeyHz / 2, 1f),
                'd' => (Instruments.FrameDrum, KeyHz / 2, 0.5f),
                'T' => (Instruments.FrameDrum, KeyHz * 1.5f, 0.5f),
                't' => (Instruments.FrameDrum, KeyHz * 1.5f, 0.25f),
                's' => (Instruments.Shaker, KeyHz, 0.4f),
                _ => (null, 0, 0),
            };
            if (instrument != null)
                yield return new(instrument, i * Eighth / 2, Eighth, hz, level);
        }
    }

    private float HzOf(int step)
    {
        var octaves = Maths.FloorToInt((float)step / Tune.DegreesPerOctave);
        return Pitch.Above(KeyHz, 12 * octaves + Mode[step - octaves * Tune.DegreesPerOctave]);
    }

    public readonly record struct Note(Instrument Instrument, float Start, float Seconds, float Hz, float Level);
}
