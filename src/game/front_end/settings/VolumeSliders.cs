namespace Vellmarch.FrontEnd;

/// <summary>What the two volume sliders do, on the options page and in the in-game menu alike.</summary>
public abstract class VolumeSliders : Component
{
    public UISlider SoundSlider = null!;
    public int SoundValue;
    public UISlider MusicSlider = null!;
    public int MusicValue;

    public void OnChangeSound(float value)
    {
        if (SoundValue == value)
            return;
        var wasOff = SoundValue == 0;
        SoundValue = Maths.RoundToInt(value);
        Preference.Store(VolumePreference.Sound.Key, SoundValue);

        var ambience = AmbientSoundManager.self;
        ambience.Volume = value / SoundSlider.MaxValue;
        if (value <= 0)
            ambience.AmbientAndSoundOff();
        else if (wasOff)
            ambience.AmbientAndSoundOn();
    }

    public void OnChangeMusic(float value)
    {
        if (MusicValue == value)
            return;
        var wasOff = MusicValue == 0;
        MusicValue = Maths.RoundToInt(value);
        Preference.Store(VolumePreference.Music.Key, MusicValue);

        var music = MusicManager.self;
        music.Volume = value / MusicSlider.MaxValue;
        if (value <= 0)
            music.SwitchMusicOff();
        else if (wasOff)
            music.SwitchMusicOn();
        else
            music.RefreshVolume();
    }

    /// <summary>
    /// The audio managers have applied the stored volumes themselves. The handlers must find nothing changed here, or
    /// they would take it for switching on and start the music over at every map and battle.
    /// </summary>
    protected void ReadStoredVolumes()
    {
        SoundSlider.Value = SoundValue = VolumePreference.Sound.Steps;
        MusicSlider.Value = MusicValue = VolumePreference.Music.Steps;
    }
}
