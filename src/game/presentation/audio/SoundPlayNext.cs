namespace Vellmarch.Presentation;

/// <summary>Names the track that follows this object's, and warns when that one could not be heard.</summary>
public sealed class SoundPlayNext : Component
{
    public AudioSource? NextTrack;
    public AudioSource? Source;

    protected override void OnFirstFrame()
    {
        Source = Get<AudioSource>();
        if (NextTrack == null || NextTrack.Output == null)
            Log.Warning("No NextTrack set or NextTrack has no AudioMixer output: " + Entity.Name + "!");
    }
}
