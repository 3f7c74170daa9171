namespace Vellmarch.Content;

/// <summary>The mixer's layout.</summary>
public static class Channels
{
    /// <summary>How far the music gives way to a voice or a fanfare.</summary>
    private const float DuckedMusic = 0.5f;

    public static readonly MixerGroup Master = new(1.4f);

    public static readonly MixerGroup Effects = new(parent: Master);

    /// <summary>The fanfares of victory, defeat, capture and reward, which the music makes way for.</summary>
    public static readonly MixerGroup Stingers = new(0.8f, Effects);

    /// <summary>
    /// Above the music, which also makes way for them, since an order must be heard to be trusted. A few answer at
    /// once, not a whole army.
    /// </summary>
    public static readonly MixerGroup Voices = new(1.2f, Effects) { MostStartsInAFrame = 3 };
    public static readonly MixerGroup Steps = new(0.8f, Effects);
    public static readonly MixerGroup Weapons = new(0.72f, Effects);
    public static readonly MixerGroup Grunts = new(0.7f, Effects);

    public static readonly MixerGroup Music = new(1.6f, Master);

    /// <summary>The menu's comes first.</summary>
    public static readonly MixerGroup[] Moods = [.. Enumerable.Range(0, 6).Select(_ => new MixerGroup(parent: Music))];

    public static readonly MixerGroup Ambience = new(0.7f, Effects);
    public static readonly MixerGroup MapAmbience = new(parent: Ambience);
    public static readonly MixerGroup BattleAmbience = new(parent: Ambience);
    public static readonly MixerGroup[] Places = [MapAmbience, BattleAmbience];
    public static readonly MixerGroup[] MapSets = [new(parent: MapAmbience), new(parent: MapAmbience)];
    public static readonly MixerGroup BattleLand = new(parent: BattleAmbience);
    public static readonly MixerGroup BattleRanks = new(parent: BattleAmbience);
    public static readonly MixerGroup BattleFray = new(parent: BattleAmbience);

    /// <summary>A snapshot in which one of some groups is heard, or none.</summary>
    public static MixerSnapshot Solo(MixerGroup? heard, MixerGroup[] among) =>
        new([.. among.Select(group => (group, group == heard ? 1f : 0))]);

    public static MixerSnapshot BattlePhase(float land, float ranks, float fray) =>
        new((BattleLand, land), (BattleRanks, ranks), (BattleFray, fray));

    /// <summary>The groups outlive a host, since figure templates are routed into them.</summary>
    public static void SetToStart()
    {
        MixerSnapshot[] start =
        [
            new((Effects, 1)),
            Solo(Moods[0], Moods),
            Solo(null, Places),
            Solo(MapSets[0], MapSets),
            BattlePhase(1, 0, 0),
        ];
        foreach (var snapshot in start)
            snapshot.TransitionTo(0);
        Mixer.SetDuckings(new Ducking(Music, DuckedMusic, Voices, Stingers));
    }
}
