/*
 * Checks which audio source a figure's sounds come from and how loud they are. Figure sets up the
 * ambient sound manager, then a SoldierSound whose sources are created and linked before a test
 * plays anything. The tests fill the sound lists afterwards, call the play methods and read the
 * sources directly. The choice between rider and mount is random, so it is judged by its share
 * over many plays.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Game.Presentation;

public sealed class SoldierSoundTests : HostedTest
{
    /// <summary>
    /// At an even chance, 400 plays have a standard deviation of 0.025 in the share, so the allowed
    /// 0.1 is four deviations wide and a chance failure is very rare.
    /// </summary>
    private const int Plays = 400;

    private static readonly AudioClip Cry = InterfaceSounds.ButtonClick;

    /// <summary>
    /// A mount with a cry takes half the hits, and all of them if the rider has none. The reverse
    /// does not hold: when only the rider has a cry, the mount's half stays silent.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.5f, 0.5f)]
    [InlineData(false, true, 0, 1)]
    [InlineData(true, false, 0.5f, 0)]
    public void ARiderSharesItsHitsWithItsMount(bool riderCries, bool mountCries, float riderShare, float mountShare)
    {
        var figure = Figure(hasMount: true);
        figure.GruntHit.SoundList = riderCries ? [Cry] : [];
        figure.MountHit.SoundList = mountCries ? [Cry] : [];
        var (rider, mount) = (0, 0);
        for (var i = 0; i < Plays; i++)
        {
            figure.PlayHitGrunt();
            rider += TakePlay(figure.GruntHit.Source!);
            mount += TakePlay(figure.MountHit.Source!);
        }

        Assert.InRange((float)rider / Plays, riderShare - 0.1f, riderShare + 0.1f);
        Assert.InRange((float)mount / Plays, mountShare - 0.1f, mountShare + 0.1f);
    }

    [Fact]
    public void OnlyVoicesWeaponsAndLandingsFollowTheSoundVolume()
    {
        var figure = Figure(hasMount: false);
        foreach (var set in new[] { figure.VoiceOnSelect, figure.EquipmentWeapon, figure.GruntDie })
            set.SoundList = [Cry];
        // Equal limits of 1 pin the step's volume, which could otherwise vary and hide whether the
        // sound setting was applied.
        figure.EquipmentStep.SoundList = [Cry];
        (figure.EquipmentStep.MinVolume, figure.EquipmentStep.MaxVolume) = (1, 1);
        AmbientSoundManager.self.Volume = 0.5f;

        figure.PlayOnSelect();
        figure.PlayWeapon();
        figure.PlayDieGrunt();
        figure.PlayStep_1();

        Assert.Equal(
            [0.5f, 0.5f, 1, 1],
            new[]
            {
                figure.VoiceOnSelect.Source,
                figure.EquipmentWeapon.Source,
                figure.GruntDie.Source,
                figure.EquipmentStep.Source_1,
            }.Select(source => source!.Volume)
        );
    }

    private SoldierSound Figure(bool hasMount)
    {
        new Entity("Audio").Add<AmbientSoundManager>();
        Host.Step();
        var figure = new Entity("Rider").Add<SoldierSound>(sound => sound.HasMount = hasMount);
        figure.CreateandLinkSoundSources();
        return figure;
    }

    /// <summary>
    /// Stopping the source after reading it keeps a cry that is still playing from being counted
    /// again in the next round.
    /// </summary>
    private static int TakePlay(AudioSource source)
    {
        var played = source.IsPlaying ? 1 : 0;
        source.Stop();
        return played;
    }
}
