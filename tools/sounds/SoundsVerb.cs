/*
 * Runs the whole check of the game's sounds from one command. Run opens the clips and weighs the
 * memory they hold, then renders each to a WAV file and prints its flaws. After that SoundReport
 * measures the clips into figures.tsv, and a scale on each pitched instrument is written and
 * described. Only the clips' flaws and the memory decide the outcome; the report and the scales
 * are for reading.
 */
using Vellmarch.Content;

namespace Vellmarch.Tools;

/// <summary>Writes every clip, and a scale on each instrument, as WAV files, checks the clips and measures them.</summary>
public sealed class SoundsVerb : IVerb
{
    private const float BudgetMegabytes = 60;

    public string Name => "sounds";

    public string Usage => "DIR";

    public Outcome Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Rest(least: 1)[0]).FullName;
        var clips = SoundAudit.AllClips();
        // Opening a clip makes all that is ever kept of it.
        foreach (var entry in clips)
            entry.Clip.Open();
        // Taken before any rendering, and after a full collection, so that garbage is not counted.
        // It covers the whole managed heap, not the clips alone.
        var megabytes = GC.GetTotalMemory(forceFullCollection: true) / 1e6f;

        var flaws = 0;
        foreach (var entry in clips)
        {
            var stereo = SoundAudit.Render(entry.Clip);
            WavFile.Write(PathOf(folder, entry.Clip.Name), stereo);
            foreach (var flaw in SoundAudit.Flaws(entry, stereo))
            {
                Console.WriteLine($"{entry.Clip.Name} {flaw}");
                flaws++;
            }
        }
        foreach (var line in SoundReport.Write(Path.Combine(folder, "figures.tsv"), clips))
            Console.WriteLine(line);
        foreach (var instrument in Instruments.Pitched)
        {
            var scale = SoundAudit.Render(ScaleOn(instrument));
            WavFile.Write(PathOf(folder, $"scale on the {instrument.Name}"), scale);
            Console.WriteLine(SoundReport.Scale(instrument.Name, scale));
        }

        return new(
            flaws == 0 && megabytes <= BudgetMegabytes,
            $"{clips.Count} clips, {flaws} flaws, {megabytes:F0} of {BudgetMegabytes} MB held"
        );
    }

    /// <summary>
    /// "Heavy Step 1" becomes heavy-step-1.wav. Names differing only in case, or in space against
    /// hyphen, would overwrite each other.
    /// </summary>
    private static string PathOf(string folder, string name) =>
        Path.Combine(folder, name.ToLowerInvariant().Replace(' ', '-') + ".wav");

    private static AudioClip ScaleOn(Instrument instrument)
    {
        var score = new Score(
            "scale",
            Pitch.A,
            Modes.Ionian,
            8,
            80,
            new Passage(new("1", "1 2 3 4 5 6 7 1'"), instrument)
        );
        return new(score.Seconds, () => new Performance(score, playing: 0));
    }
}
