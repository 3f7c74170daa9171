/*
 * Feeds the sound device from a raylib stream whose callback, Pull, asks Mixer for samples as the
 * device needs them. The constructor sets Mixer.IsConnected last, once the stream is playing. With
 * no device ready it returns early, so _stream stays null and Dispose has nothing to unload.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;

namespace Vellmarch.Desktop;

/// <summary>Plays the engine's <see cref="Mixer"/>. With no sound card it does nothing.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    private readonly Raylib_cs.AudioStream? _stream;

    public Speakers()
    {
        // This comes before InitAudioDevice because opening the device is what makes ALSA print.
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        var stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
        Mixer.IsConnected = true;
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a machine with no sound card, it would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    /// <summary>
    /// Raylib calls this on its audio thread. A frame holds one sample per channel, so 512 frames
    /// of two channels make 1024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(void* samples, uint frames) =>
        Mixer.Render(new Span<float>(samples, (int)frames * Mixer.Channels));
}
