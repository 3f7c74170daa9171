/*
 * Runs music, voices and a crowd in a headless host and judges them by the state of their sources,
 * by channel gain and by the loudness of rendered samples. StartAudio connects the mixer and
 * builds the rig, and the tests store their volumes in Prefs before calling it. Stepping the host
 * runs the game's frames, while samples are fetched with Mixer.Render, mostly through Listen, so a
 * test may have to advance both.
 */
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
        // The menu track still plays, so the second switch comes in the middle of the first fade.
        Assert.True(Music.Menu.TrackList.Source.IsPlaying);
        Music.SwitchTo(Music.BattleSmall, useLongFade: true);
        Host.StepSeconds(10);

        Assert.True(Music.BattleSmall.TrackList.Source.IsPlaying);
        // Both must have stopped: the track that was fading out and the one that was replaced
        // while fading in.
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

        // With the music at zero, only the figure's two sounds can lift the level above -100.
        Assert.Equal(isHeard, Listen(1) > -100);
    }

    [Fact]
    public void ACrowdThatCriesOutInOneFrameStaysClearOfTheLimiter()
    {
        Prefs.SetInt("MusicVolume", 0);
        StartAudio();
        var cry = VoiceSet.Orc.Attack[0];
        // Eight equal clips started together would add up to eight times the amplitude, about 18
        // dB above one of them. The range below ends 9 above Quiet.
        var crowd = Enumerable.Range(0, 8).Select(_ => new Entity("Orc").Add<AudioSource>()).ToList();
        foreach (var orc in crowd)
        {
            (orc.Clip, orc.Output) = (cry, Channels.Grunts);
            orc.Play();
        }
        var stereo = new float[Signal.Count(1) * Mixer.Channels];
        Mixer.WaitForClips();
        Mixer.Render(stereo);

        Assert.True(stereo.Max(MathF.Abs) < Mixer.LimiterKnee);
        Assert.InRange(Loudness.Of(stereo, Mixer.Channels), Loudness.Quiet - 3, Loudness.Quiet + 9);
    }

    // With the sound slider at 0 the voice plays at no volume, and the music must not dip for it.
    [Theory]
    [InlineData(8, 0.3f, 0.8f)]
    [InlineData(0, 1, 1)]
    public void TheMusicMakesWayForAHeardVoiceAndComesBackAfterIt(int soundVolume, float least, float most)
    {
        Prefs.SetInt("SoundVolume", soundVolume);
        StartAudio();
        var full = Channels.Music.Gain;
        var figure = new FigureSounds(VoiceSet.Man, [], []).Attach(new Entity("Man"));
        figure.PlayOnOrder();
        // The voice has to be rendered for a moment before the next frames can lower the music for
        // it.
        Listen(0.1f);
        Host.StepSeconds(0.2f);
        var under = Channels.Music.Gain;
        Listen(2);
        Host.StepSeconds(2);

        // For the muted voice both factors are 1, so the gain may differ from full by no more than
        // 0.001.
        Assert.InRange(under, full * least - 1e-3f, full * most + 1e-3f);
        Assert.Equal(full, Channels.Music.Gain, 1e-3f);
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
        // Without this wait, a clip that is not ready yet could be missing from the measured
        // samples.
        Mixer.WaitForClips();
        Mixer.Render(stereo);
        return Loudness.Of(stereo, Mixer.Channels);
    }
}
