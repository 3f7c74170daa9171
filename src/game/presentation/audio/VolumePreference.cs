namespace Vellmarch.Presentation;

/// <summary>One of the two stored volumes, in steps from 0 (off) to 8. An absent one counts as full.</summary>
public sealed class VolumePreference(string key)
{
    public const int FullSteps = 8;

    public static readonly VolumePreference Sound = new("SoundVolume");
    public static readonly VolumePreference Music = new("MusicVolume");

    public string Key => key;

    public bool IsOn => Steps > 0;

    public int Steps => Math.Clamp(Prefs.GetInt(key, FullSteps), 0, FullSteps);

    /// <summary>The volume from 0 to 1. On the first run it also stores the default, for the sliders to read.</summary>
    public float Load()
    {
        if (!Prefs.HasKey(key))
        {
            Prefs.SetInt(key, FullSteps);
            Prefs.Save();
        }
        return (float)Steps / FullSteps;
    }
}
