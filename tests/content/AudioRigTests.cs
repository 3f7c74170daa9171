/*
 * Builds the audio rig in a running host and checks how its sound effects, music and ambient
 * places are set up. The tests reach the managers through their static self, and FieldsOf collects
 * their sources and places by reflection, so a newly added public field of those types is checked
 * too and changes the expected count.
 */
using System.Reflection;
using Vellmarch.Content;

namespace Vellmarch.Tests.Content;

public sealed class AudioRigTests : HostedTest
{
    private const float ShortestTrack = 60;

    /// <summary>
    /// xUnit creates the class anew for each test, so each one starts from a freshly built rig.
    /// </summary>
    public AudioRigTests()
    {
        AudioRig.Build();
        Host.Step();
    }

    [Fact]
    public void EveryEffectHasAClipAndOnlyTheTickLoops()
    {
        var effects = FieldsOf<AudioSource>(SoundManager.self);

        Assert.Equal(20, effects.Count);
        Assert.All(effects, effect => Assert.NotNull(effect.Clip));
        // Compares the whole list, so Tick must loop and no other effect may.
        Assert.Equal([SoundManager.self.Tick], effects.Where(effect => effect.Loop));
        Assert.NotEmpty(AmbientSoundManager.self.BattleHorn.SoundList);
        Assert.NotNull(AmbientSoundManager.self.BattleHorn.Source);
        Assert.NotNull(AmbientSoundManager.self.BattleVictoryLayer!.Clip);
    }

    [Fact]
    public void EachMoodHasLongTracksThatEndAndOnlyTheMenuPlaysByItself()
    {
        var music = MusicManager.self;
        MusicManager.Music[] moods =
        [
            music.Menu,
            music.MapRealm,
            music.MapClan,
            music.MapPact,
            music.BattleSmall,
            music.BattleLarge,
        ];
        MusicManager.Music[] onTheMap = [music.MapRealm, music.MapClan, music.MapPact];

        // Six distinct lists mean that no two moods share one.
        Assert.Equal(6, moods.Select(mood => mood.TrackList).Distinct().Count());
        Assert.Equal([music.Menu], moods.Where(mood => mood.TrackList.Autoplay));
        foreach (var mood in moods)
        {
            Assert.False(mood.TrackList.Source.Loop);
            Assert.True(mood.TrackList.Tracks.Count >= 2);
            Assert.All(mood.TrackList.Tracks, track => Assert.True(track.SoundFile!.Length >= ShortestTrack));
        }
        foreach (var track in onTheMap.SelectMany(mood => mood.TrackList.Tracks))
        {
            Assert.NotEmpty(track.ExitTimings);
            // The timings must already be in ascending order. The last is then the latest, so the
            // range check below needs only that one to keep them all within the track.
            Assert.Equal(track.ExitTimings.Order(), track.ExitTimings);
            Assert.InRange(track.ExitTimings[^1], 0, track.SoundFile!.Length);
        }
    }

    [Fact]
    public void EveryPlaceHasLoopingLayersAndPausesBetweenItsOneShots()
    {
        var manager = AmbientSoundManager.self;
        var places = FieldsOf<AmbientSound>(manager);

        Assert.Equal(21, places.Count);
        Assert.All(places, place => Assert.NotNull(place.Layer1));
        // Layers are told from the manager's other sources by the name of their entity, so
        // renaming those entities would take them out of this check.
        Assert.All(FieldsOf<AudioSource>(manager).Where(IsLayer), layer => Assert.True(layer.Loop));
        foreach (var oneShots in places.SelectMany(place => new[] { place.Random1, place.Random2, place.Random3 }))
        {
            // Epsilon is the smallest float above zero, so the shortest pause must be positive and
            // no longer than the longest. Slots without sounds are passed over.
            if (oneShots.SoundList.Count > 0)
                Assert.InRange(oneShots.NextDelayMin, float.Epsilon, oneShots.NextDelayMax);
        }
    }

    private static bool IsLayer(AudioSource source) => source.Entity.Name == "Layer";

    /// <summary>
    /// Matches the declared type of a field exactly, so one declared with a base or derived type is
    /// left out, as are static fields such as self.
    /// </summary>
    private static List<T> FieldsOf<T>(object holder) =>
        [
            .. holder
                .GetType()
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => field.FieldType == typeof(T))
                .Select(field => (T)field.GetValue(holder)!),
        ];
}
