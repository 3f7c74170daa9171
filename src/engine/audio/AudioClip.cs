namespace Vellmarch.Engine;

/// <summary>
/// A sound at <see cref="Mixer.SampleRate"/>. Its length is known beforehand, so the game's timing never waits for
/// the samples and is the same without a sound card.
/// </summary>
/// <param name="open">Starts a playing. Called off the main thread, where it may take its time to make the samples.</param>
public sealed class AudioClip(float length, Func<ISoundStream> open) : Asset
{
    /// <summary>In seconds.</summary>
    public float Length => length;

    public ISoundStream Open() => open();
}
