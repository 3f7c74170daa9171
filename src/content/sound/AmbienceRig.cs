/*
 * Fills one AmbientSoundManager with what it plays, what it plays through and how it fades. Each
 * Land supplies a wind and two lists of calls, and its Place method joins them with the sounds of
 * one kind of place. Two equal sets of map sources and one set of battle sources are routed into
 * the groups of Channels, and the snapshots then raise or silence those same groups. A source and
 * the snapshot meant for it must therefore name the same group.
 */
using static Vellmarch.Content.AmbientClips;
using OneShots = Vellmarch.Presentation.AmbientSound.RandomSoundList;

namespace Vellmarch.Content;

/// <summary>Builds the ambience manager. A place's sound is its land's wind and wildlife, plus what stands there.</summary>
public static class AmbienceRig
{
    private static readonly Land Grassland = new(Breeze, Brook, Often(Birds), Rarely(Crows));
    private static readonly Land Arid = new(DryWind, Insects, Rarely(Hawks), Rarely(Drums));
    /// <summary>
    /// The Evil land pools two kinds of clip in each list, so crows and howls share one random
    /// timer instead of sounding independently.
    /// </summary>
    private static readonly Land Evil = new(
        Moaning,
        Hollow,
        Rarely([.. Crows, .. Howls]),
        Rarely([.. Thunder, .. Whispers])
    );

    public static void Add(Entity entity) =>
        entity.Add<AmbientSoundManager>(manager =>
        {
            AddPlaces(manager, entity.AddChild("Places"));
            AddSources(manager, entity);
            SetSnapshots(manager);
        });

    /// <summary>
    /// Frequent calls: a delay of 3 to 9, then a group of one to three close together. The spread
    /// copies the clips into a new collection, so a change to the list does not reach the array in
    /// AmbientClips.
    /// </summary>
    private static OneShots Often(AudioClip[] clips) =>
        new()
        {
            SoundList = [.. clips],
            NextDelayMin = 3,
            NextDelayMax = 9,
            GroupMin = 1,
            GroupMax = 3,
            NextInGrupDelayMax = 0.5f,
            Volume = 0.6f,
        };

    /// <summary>
    /// Here the delay is 9 to 26, and the group settings keep the defaults of the list type.
    /// </summary>
    private static OneShots Rarely(AudioClip[] clips) =>
        new()
        {
            SoundList = [.. clips],
            NextDelayMin = 9,
            NextDelayMax = 26,
            Volume = 0.6f,
        };

    /// <summary>
    /// Makes seven places for each of three lands, all as components on the one holder. PlacesOf
    /// returns them by position: normal, road, mine, city, ruins, border, battle. They share a
    /// type, so a swapped pair on either side still compiles and gives a place the wrong sound.
    /// </summary>
    private static void AddPlaces(AmbientSoundManager m, Entity holder)
    {
        (AmbientSound, AmbientSound, AmbientSound, AmbientSound, AmbientSound, AmbientSound, AmbientSound) PlacesOf(
            Land land,
            AudioClip[] cityCalls
        ) =>
            (
                land.Place(holder, land.Wilds, new()),
                land.Place(holder, null, Rarely(Carts)),
                land.Place(holder, Campfire, Often(Picks)),
                land.Place(holder, Crowd, Rarely([.. Anvils, .. cityCalls])),
                land.Place(holder, Hollow, Often(Drips)),
                land.Place(holder, Banners, Rarely(Anvils)),
                land.Place(holder, Banners, new(), Fray)
            );

        (
            m.GrasslandNormal,
            m.GrasslandRoad,
            m.GrasslandMine,
            m.GrasslandCity,
            m.GrasslandRuins,
            m.GrasslandBorder,
            m.BattleGrass
        ) = PlacesOf(Grassland, Bells);
        (m.AridNormal, m.AridRoad, m.AridMine, m.AridCity, m.AridRuins, m.AridBorder, m.BattleArid) = PlacesOf(
            Arid,
            Drums
        );
        (m.EvilNormal, m.EvilRoad, m.EvilMine, m.EvilCity, m.EvilRuins, m.EvilBorder, m.BattleEvil) = PlacesOf(
            Evil,
            Whispers
        );
    }

    /// <summary>
    /// Creates the sources without clips, except for the level-up sound. A map set has two looping
    /// layers and three one-shot players; battle has three layers, one for each of its groups, and
    /// two players.
    /// </summary>
    private static void AddSources(AmbientSoundManager m, Entity entity)
    {
        AudioSource Layer(MixerGroup output) => entity.AddSource("Layer", output, loops: true);
        // The player sits on the same entity as its source, so each needs the child that AddSource
        // makes for it.
        RandomSoundAmbient Player(MixerGroup output) =>
            entity.AddSource("One-shots", output).Entity.Add<RandomSoundAmbient>();

        // The two sets have the same make-up but separate groups, so one can be heard while the
        // other is silent.
        var (first, second) = (Channels.MapSets[0], Channels.MapSets[1]);
        (m.Layer1_1, m.Layer1_2, m.Layer2_1, m.Layer2_2) = (Layer(first), Layer(first), Layer(second), Layer(second));
        (m.Random1_1, m.Random1_2, m.Random1_3) = (Player(first), Player(first), Player(first));
        (m.Random2_1, m.Random2_2, m.Random2_3) = (Player(second), Player(second), Player(second));
        (m.BattleLayer_1, m.BattleLayer_2, m.BattleLayer_3) = (
            Layer(Channels.BattleLand),
            Layer(Channels.BattleRanks),
            Layer(Channels.BattleFray)
        );
        (m.BattleRandom_1, m.BattleRandom_2) = (Player(Channels.BattleLand), Player(Channels.BattleLand));
        // This goes out with the stingers, so the music gives way to it as well.
        m.BattleVictoryLayer = entity.AddSource("Level-up", Channels.Stingers, InterfaceSounds.ShowcaseLevelUp);
        m.BattleHorn = new()
        {
            SoundList = [.. InterfaceSounds.BattleHorns],
            Source = entity.AddSource("Horn", Channels.Effects),
        };
    }

    private static void SetSnapshots(AmbientSoundManager m)
    {
        // With null no group matches, so both the map and the battle ambience go to 0.
        m.NoAmbient = Channels.Solo(null, Channels.Places);
        m.MapAmbientSnapshot = Channels.Solo(Channels.MapAmbience, Channels.Places);
        m.BattleAmbientSnapshot = Channels.Solo(Channels.BattleAmbience, Channels.Places);
        m.MapAmbientSnapshot_1 = Channels.Solo(Channels.MapSets[0], Channels.MapSets);
        m.MapAmbientSnapshot_2 = Channels.Solo(Channels.MapSets[1], Channels.MapSets);
        // From deployment to battle the land steps back from 1 to 0.4 while the fray rises from 0
        // to 1. Giving orders in mid-battle lowers the fray to 0.3 and brings the other two up.
        m.BattleAmbientSnapshot_Deploy = Channels.BattlePhase(land: 1, ranks: 0.5f, fray: 0);
        m.BattleAmbientSnapshot_Orders = Channels.BattlePhase(land: 0.8f, ranks: 1, fray: 0);
        m.BattleAmbientSnapshot_Battle = Channels.BattlePhase(land: 0.4f, ranks: 0.6f, fray: 1);
        m.BattleAmbientSnapshot_BattleOrders = Channels.BattlePhase(land: 0.7f, ranks: 0.8f, fray: 0.3f);
        // Ambience, stingers, voices, steps, weapons and grunts descend from Effects; Music hangs
        // from Master and is not touched.
        m.NoSound = new((Channels.Effects, 0));
        m.SoundSnapshot = new((Channels.Effects, 1));
    }

    private sealed record Land(AudioClip Wind, AudioClip Wilds, OneShots Near, OneShots Far)
    {
        /// <summary>
        /// A null setting leaves the second layer empty, as on roads, and only the battle places
        /// pass a fray. Near and Far are the land's own and go to all its places, while work
        /// belongs to the one place.
        /// </summary>
        public AmbientSound Place(Entity holder, AudioClip? setting, OneShots work, AudioClip? fray = null) =>
            holder.Add<AmbientSound>(place =>
            {
                (place.Layer1, place.Layer2, place.Layer3) = (Wind, setting, fray);
                (place.Layer1Volume, place.Layer2Volume) = (0.8f, 0.7f);
                (place.Random1, place.Random2, place.Random3) = (Near, Far, work);
            });
    }
}
