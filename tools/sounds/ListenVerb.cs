namespace Vellmarch.Tools;

/// <summary>
/// Records the mixer while the menu, a map turn and a battle are played headless, writes the mix as WAV and lists
/// every clip heard, with when it started and how loud it came out.
/// </summary>
public sealed class ListenVerb : IVerb
{
    public string Name => "listen";

    public string Usage => "DIR";

    public Outcome Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Rest(least: 1)[0]).FullName;
        using var game = GameDriver.Headless();
        using var recording = new MixerRecording();
        var walk = new ListeningWalk(game, recording);
        walk.Menu();
        walk.MapTurn();
        walk.Battle();

        WavFile.Write(Path.Combine(folder, "mix.wav"), recording.Samples);
        using var list = File.CreateText(Path.Combine(folder, "heard.txt"));
        foreach (var (moment, seconds) in walk.Moments)
            list.WriteLine($"{seconds, 8:F2}  -- {moment}");
        foreach (var heard in recording.Clips)
            list.WriteLine($"{heard.StartSeconds, 8:F2}  {heard.Clip.Name} at {heard.LoudestDecibels:F0} dB");
        return new(true, $"{recording.Seconds:F0} s and {recording.Clips.Count} clips heard, in {folder}");
    }
}
