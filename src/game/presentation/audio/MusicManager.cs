/*
 * Keeps one mood current and swaps it for another. MusicTrackList calls CheckMood at a track's
 * exit points, CheckMood picks a map mood from the land, and SwitchTo starts the new tracks and
 * moves the mixer to their snapshot. The old tracks play on until StopAllOther ends them after the
 * fade. CheckMood does not pick the menu or battle moods; those need a direct call to SwitchTo.
 */
namespace Vellmarch.Presentation;

/// <summary>Chooses the music's mood and cross-fades to it.</summary>
public sealed class MusicManager : Component
{
    /// <summary>
    /// Seconds to wait beyond the fade: after a fade of 5 seconds the old tracks stop at 5.25, not
    /// while still fading.
    /// </summary>
    private const float StopMargin = 0.25f;

    public static MusicManager self = null!;

    public Music Menu = null!;
    public Music MapRealm = null!;
    public Music MapClan = null!;
    public Music MapPact = null!;
    public Music BattleSmall = null!;
    public Music BattleLarge = null!;
    public Music? CurrentMusic;
    public float Volume = 1;
    public float ShortCrossfadeTime = 0.5f;
    public float LongCrossfadeTime = 5;

    private Routine? _pendingStop;

    /// <summary>
    /// StopAllBut goes through this list, so a mood left out of it would play on after a switch.
    /// </summary>
    private Music[] Moods => [Menu, MapClan, MapRealm, MapPact, BattleSmall, BattleLarge];

    /// <summary>On the map, follows the land under the human player's hero.</summary>
    public void CheckMood(bool useLongFade)
    {
        // A battle keeps the mood it was given, and without a current human player there is no
        // hero to follow.
        if (GameMap.self == null || GameMap.self.InBattle || GameMap.self.CurrentHumanPlayer == null)
            return;
        var hero = GameMap.self.CurrentHumanPlayer.GetInChildren<Hero>();
        var pawn = hero != null ? hero.Get<MapPawn>() : null;
        if (pawn == null || pawn.CurrentTile == null)
            return;

        var mood = pawn.CurrentTile.TileType switch
        {
            MapTile.Type.ARID => MapClan,
            MapTile.Type.GRASSLAND => MapRealm,
            _ => MapPact,
        };
        SwitchTo(mood, useLongFade);
    }

    public void SwitchTo(Music music, bool useLongFade)
    {
        // Asking for the current mood does nothing, so repeated checks do not restart its track.
        if (!VolumePreference.Music.IsOn || music == CurrentMusic)
            return;
        var fadeTime = useLongFade ? LongCrossfadeTime : ShortCrossfadeTime;

        // An earlier switch would otherwise silence this mood when its own fade ends.
        Routines.Stop(_pendingStop);
        _pendingStop = Routines.Run(StopAllOther(music, fadeTime), this);
        Start(music, fadeTime);
        CurrentMusic = music;
    }

    public void RefreshVolume()
    {
        if (CurrentMusic != null)
            CurrentMusic.TrackList.RefreshVolume();
    }

    /// <summary>
    /// CurrentMusic is kept, so that SwitchMusicOn can start the same mood again.
    /// </summary>
    public void SwitchMusicOff() => StopAllBut(null);

    public void SwitchMusicOn()
    {
        if (CurrentMusic != null)
            Start(CurrentMusic, ShortCrossfadeTime);
    }

    public IEnumerator<Wait> StopAllOther(Music exception, float fadeTime)
    {
        yield return Wait.Seconds(fadeTime + StopMargin);
        StopAllBut(exception);
    }

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame()
    {
        // Menu counts as current without being started here, so SwitchTo(Menu) does nothing until
        // another mood has taken over.
        CurrentMusic = Menu;
        Volume = VolumePreference.Music.Load();
        RefreshVolume();
    }

    private static void Start(Music music, float fadeTime)
    {
        music.TrackList.Play(MusicTrackList.AnyTrack);
        music.Snapshot.TransitionTo(fadeTime);
    }

    private void StopAllBut(Music? exception)
    {
        foreach (var mood in Moods.Where(mood => mood != exception))
            mood.TrackList.Stop();
    }

    /// <summary>A mood: its tracks, and the snapshot in which it alone is heard.</summary>
    public sealed class Music
    {
        public MixerSnapshot Snapshot = null!;
        public MusicTrackList TrackList = null!;
    }
}
