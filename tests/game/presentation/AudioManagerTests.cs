using Vellmarch.Content;

namespace Vellmarch.Tests.Game.Presentation;

public sealed class AudioManagerTests : HostedTest
{
    private static MusicManager Music => MusicManager.self;

    [Fact]
    public void ASecondSwitchOutlastsTheFirstOnesFade()
    {
        StartAudio();
        Music.SwitchTo(Music.MapRealm, useLongFade: true);
        Host.StepSeconds(1);
        Assert.True(Music.Menu.TrackList.Source.IsPlaying);
        Music.SwitchTo(Music.BattleSmall, useLongFade: true);
        Host.StepSeconds(10);

        Assert.True(Music.BattleSmall.TrackList.Source.IsPlaying);
        Assert.False(Music.Menu.TrackList.Source.IsPlaying || Music.MapRealm.TrackList.Source.IsPlaying);
        Assert.True(Listen(2) > Loudness.Faint);
    }

    [Fact]
    public void ATrackIsFollowedByAnother()
    {
        StartAudio();
        var list = Music.Menu.TrackList;
        var first = list.Source.Clip!;
        Host.StepSeconds(first.Length + 1, Clock.LongestFrame);

        Assert.True(list.Source.IsPlaying);
        Assert.NotSame(first, list.Source.Clip);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(8, true)]
    public void AStoredVolumeOfZeroSilencesEvenUnscaledSounds(int volume, bool isHeard)
    {
        Prefs.SetInt("MusicVolume", 0);
        Prefs.SetInt("SoundVolume", volume);
        StartAudio();
        Host.StepSeconds(1.1f);
        var figure = new FigureSounds(VoiceSet.Orc, WeaponSounds.Axe, StepSounds.Heavy).Attach(new Entity("Orc"));
        figure.PlayDieGrunt();
        figure.PlayStep_1();

        Assert.Equal(isHeard, Listen(1) > -100);
    }

    private void StartAudio()
    {
        Mixer.IsConnected = true;
        AudioRig.Build();
        Host.Step();
    }

    private static float Listen(float seconds)
    {
        var stereo = new float[Signal.Count(seconds) * Mixer.Channels];
        Mixer.WaitForClips();
        Mixer.Render(stereo);
        return Loudness.Of(stereo, Mixer.Channels);
    }
}
