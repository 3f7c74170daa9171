namespace Vellmarch.Content;

public interface ISoundingNote
{
    /// <summary>Writes the next mono samples into a silent buffer. False once the note has died away.</summary>
    bool Render(Span<float> samples);
}
