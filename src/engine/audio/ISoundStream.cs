namespace Vellmarch.Engine;

/// <summary>One playing of a clip. It is read off the main thread.</summary>
public interface ISoundStream
{
    /// <summary>Fills the buffer with interleaved stereo samples and returns how many; fewer means the end.</summary>
    int Read(Span<float> stereo);
}
