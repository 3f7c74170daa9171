/*
 * Assembles the "Audio" entity with a child each for effects, music and ambience, and returns its
 * root. Build first puts the mixer into its starting state, then each step adds one manager and
 * hands it the sources or mixer groups it works with. AddSource is the common way to make a
 * source, here and in AmbienceRig. Which group a source is given decides which snapshots and
 * duckings act on it.
 */
namespace Vellmarch.Content;

/// <summary>Builds the three audio managers with all their sources.</summary>
public static class AudioRig
{
    public static Entity Build()
    {
        // The groups are static and keep their levels from an earlier host, so they are reset
        // before new sources are routed into them.
        Channels.SetToStart();
        var root = new Entity("Audio");
        AddEffects(root.AddChild("Effects"));
        AddMusic(root.AddChild("Music"));
        AmbienceRig.Add(root.AddChild("Ambience"));
        return root;
    }

    /// <summary>
    /// Gives each source a child entity of its own, named for the caller. The clip may stay null
    /// where another component picks what to play, as with track lists and one-shot players.
    /// </summary>
    public static AudioSource AddSource(
        this Entity parent,
        string name,
        MixerGroup output,
        AudioClip? clip = null,
        bool loops = false
    ) =>
        parent
            .AddChild(name)
            .Add<AudioSource>(source => (source.Output, source.Clip, source.Loop) = (output, clip, loops));

    private static void AddEffects(Entity entity)
    {
        // The entity takes its name from the clip, which makes a source easy to find by its sound.
        AudioSource Source(AudioClip clip, bool loops = false) =>
            entity.AddSource(clip.Name, Channels.Effects, clip, loops);
        // Stingers differ from the other effects in their group: SetToStart registers it as one
        // that ducks the music.
        AudioSource Stinger(AudioClip clip) => entity.AddSource(clip.Name, Channels.Stingers, clip);

        entity.Add<SoundManager>(sounds =>
        {
            // For figures the manager gets groups instead of sources, since FigureSounds gives
            // each figure its own.
            sounds.VoiceChannel = Channels.Voices;
            sounds.StepsChannel = Channels.Steps;
            sounds.WeaponsChannel = Channels.Weapons;
            sounds.GruntsChannel = Channels.Grunts;
            sounds.ButtonHover = Source(InterfaceSounds.ButtonHover);
            sounds.ButtonClick = Source(InterfaceSounds.ButtonClick);
            sounds.MapMessage = Source(InterfaceSounds.MapMessage);
            sounds.MapSelect = Source(InterfaceSounds.MapSelect);
            sounds.MapMove = Source(InterfaceSounds.MapMove);
            sounds.MapAttack = Source(InterfaceSounds.MapAttack);
            sounds.CaptureLocation = Stinger(InterfaceSounds.CaptureLocation);
            sounds.BattleVictory = Stinger(InterfaceSounds.BattleVictory);
            sounds.MapVictory = Stinger(InterfaceSounds.MapVictory);
            sounds.Defeat = Stinger(InterfaceSounds.Defeat);
            sounds.MapBattleDefeat = Stinger(InterfaceSounds.MapBattleDefeat);
            sounds.OpenGUI = Source(InterfaceSounds.OpenGUI);
            sounds.CloseGUI = Source(InterfaceSounds.CloseGUI);
            sounds.EquipItem = Source(InterfaceSounds.EquipItem);
            sounds.Recruit = Source(InterfaceSounds.Recruit);
            sounds.Construct = Source(InterfaceSounds.Construct);
            sounds.ConstructMessage = Source(InterfaceSounds.ConstructMessage);
            sounds.LevelUp = Stinger(InterfaceSounds.LevelUp);
            sounds.Reward = Stinger(InterfaceSounds.Reward);
            // Tick is made as a loop, and it is the one source here that repeats.
            sounds.Tick = Source(InterfaceSounds.Tick, loops: true);
        });
    }

    private static void AddMusic(Entity entity)
    {
        // Pairs a track list with a snapshot that sets its own channel to 1 and the other moods to
        // 0. The channel must come from Channels.Moods, or the snapshot would silence all six
        // without raising this one.
        MusicManager.Music Mood(string name, Songbook.Mood mood, MixerGroup channel) =>
            new()
            {
                Snapshot = Channels.Solo(channel, Channels.Moods),
                TrackList = entity
                    .AddSource(name, channel)
                    .Entity.Add<MusicTrackList>(list =>
                    {
                        // Only the menu's list starts by itself. This agrees with SetToStart,
                        // which opens the mixer with Moods[0], the menu's channel, as the one
                        // heard.
                        list.Autoplay = mood == Songbook.Menu;
                        list.Tracks =
                        [
                            .. mood.Tracks.Select(track => new MusicTrackList.Track
                            {
                                SoundFile = track.Clip,
                                ExitTimings = [.. track.Score.Boundaries],
                            }),
                        ];
                    }),
            };

        entity.Add<MusicManager>(music =>
        {
            // Each mood needs an index of its own, because two on one channel would be raised and
            // silenced together. Moods holds six groups, so a seventh mood needs a longer array
            // there.
            music.Menu = Mood("Menu music", Songbook.Menu, Channels.Moods[0]);
            music.MapRealm = Mood("Realm music", Songbook.Realm, Channels.Moods[1]);
            music.MapClan = Mood("Clan music", Songbook.Clan, Channels.Moods[2]);
            music.MapPact = Mood("Pact music", Songbook.Pact, Channels.Moods[3]);
            music.BattleSmall = Mood("Skirmish music", Songbook.SmallBattle, Channels.Moods[4]);
            music.BattleLarge = Mood("Battle music", Songbook.LargeBattle, Channels.Moods[5]);
            music.LongCrossfadeTime = 2.5f;
        });
    }
}
