/*
 * Writes interleaved float samples as a 16-bit PCM WAV file, replacing any file at the path.
 */
namespace Vellmarch.Tools;

public static class WavFile
{
    public static void Write(string path, ReadOnlySpan<float> stereo)
    {
        const short frameBytes = Mixer.Channels * sizeof(short);
        var dataBytes = stereo.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of remaining header, then the samples.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)Mixer.Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * frameBytes);
        file.Write(frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamped first, since a sample beyond 1 would not fit a short.
        foreach (var sample in stereo)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
