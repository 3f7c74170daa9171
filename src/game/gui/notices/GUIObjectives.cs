/*
 * Rebuilds six lists of map things on the human's turn and stacks an entry for those that are
 * neither empty nor dismissed. Refresh sets up the queries and resets the place counter; Present
 * merges each query into its list through NoticeList and shows or hides the entry. A click goes
 * through LookAtNext, which advances the entry's OnClickIdx, the same index that NoticeList
 * corrects when things drop out of the list.
 */
namespace Vellmarch.Gui;

/// <summary>
/// The threats and prizes that the human can see, an entry for each kind. Clicks take the camera round the things of a
/// kind; a swipe dismisses the entry until there is a new one.
/// </summary>
public sealed class GUIObjectives : Component
{
    public static GUIObjectives self = null!;

    public GUISlideOff IncomingArmy = null!;
    public GUISlideOff NeutralMine = null!;
    public GUISlideOff NeutralStronghold = null!;
    public GUISlideOff EnemyHero = null!;
    public GUISlideOff EnemyStronghold = null!;
    public GUISlideOff EnemyCity = null!;
    public List<MapPawn> IncomingArmies = [];
    public List<MapLocation> NeutralMines = [];
    public List<MapLocation> NeutralStrongholds = [];
    public List<MapPawn> EnemyHeroes = [];
    public List<MapLocation> EnemyStrongholds = [];
    public List<MapLocation> EnemyCities = [];

    /// <summary>The places taken at the last refresh.</summary>
    public int Objectives;

    private static IEnumerable<Player> Enemies => GameMap.players.Where(player => player != MapFocus.Human);

    public void Refresh()
    {
        if (!MapFocus.IsHumansTurn)
            return;
        var map = GameMap.map;
        // One of a roamer's two targets is enough to make it a threat; IsOurs counts a missing
        // target as not ours.
        var raiders = map.Roamers.CList.Where(roamer => IsOurs(roamer.FirstTarget) || IsOurs(roamer.SecondTarget));
        var freeMines = Seen(map.Mines.CList).Where(mine => mine.Owner == null && IsOurs(mine.OnTile.Zone.ZoneCenter));
        var freeHolds = Seen(map.Cities.CList.Where(city => city.IsStronghold && city.Owner == null));
        var heroes = Enemies.Where(enemy => enemy.MainHero != null).Select(enemy => enemy.MainHero!.Require<MapPawn>());
        // A lookup answers a missing key with an empty sequence, so towns[true] works even when no
        // enemy has a stronghold.
        var towns = Enemies.SelectMany(enemy => enemy.Cities.CList).ToLookup(city => city.IsStronghold);

        // Places are handed out in the order of these calls, so OnHide has to list the entries in
        // the same order.
        Objectives = 0;
        Present(IncomingArmy, IncomingArmies, raiders.Select(roamer => roamer.Require<MapPawn>()));
        Present(NeutralMine, NeutralMines, freeMines);
        Present(NeutralStronghold, NeutralStrongholds, freeHolds);
        Present(EnemyHero, EnemyHeroes, heroes.Where(hero => hero.CurrentTile.IsVisibleByCurrentHumanPlayer()));
        Present(EnemyStronghold, EnemyStrongholds, Seen(towns[true]));
        Present(EnemyCity, EnemyCities, Seen(towns[false]));
    }

    public void OnIncomingArmy() => LookAtNext(IncomingArmy, IncomingArmies);

    public void OnNeutralMine() => LookAtNext(NeutralMine, NeutralMines);

    public void OnNeutralStronghold() => LookAtNext(NeutralStronghold, NeutralStrongholds);

    public void OnEnemyHero() => LookAtNext(EnemyHero, EnemyHeroes);

    public void OnEnemyStronghold() => LookAtNext(EnemyStronghold, EnemyStrongholds);

    public void OnEnemyCity() => LookAtNext(EnemyCity, EnemyCities);

    /// <summary>Closes the gap that an entry has left.</summary>
    public void OnHide()
    {
        // With entries at places 0, 1 and 2 and the middle one leaving, IsShown skips it and the
        // third moves from 2 to 1.
        int place = 0;
        GUISlideOff[] entries = [IncomingArmy, NeutralMine, NeutralStronghold, EnemyHero, EnemyStronghold, EnemyCity];
        foreach (var entry in entries)
        {
            if (entry.IsShown)
                entry.MoveAndShow(place++);
        }
    }

    protected override void OnWake() => self = this;

    private static bool IsOurs(MapTile? tile) =>
        tile != null && tile.Location != null && MapHud.IsViewer(tile.Location.Owner);

    private static IEnumerable<MapLocation> Seen(IEnumerable<Component> places) =>
        places
            .Select(place => place.Require<MapLocation>())
            .Where(location => location.OnTile.IsVisibleByCurrentHumanPlayer());

    private static void LookAtNext<T>(GUISlideOff entry, List<T> things)
        where T : Component
    {
        if (things.Count == 0)
            return;
        // The list may have shrunk below the index, which then falls back to 0. With three things
        // and index 2, the click goes to the last one and stores 0 for the next.
        int index = entry.OnClickIdx < things.Count ? entry.OnClickIdx : 0;
        entry.OnClickIdx = (index + 1) % things.Count;

        // An army may have fallen since the last refresh.
        if (things[index] != null)
            MapFocus.LookAt(things[index]);
    }

    private void Present<T>(GUISlideOff entry, List<T> things, IEnumerable<T> candidates)
    {
        bool hasNews = NoticeList.Update(things, candidates, ref entry.OnClickIdx);
        // Without news a dismissed entry stays away, while a shown one moves to its current place.
        // The counter rises just for entries that are shown, which leaves no gaps.
        if (things.Count > 0 && (hasNews || entry.IsShown))
            entry.MoveAndShow(Objectives++);
        else
            entry.MoveAndHide();
    }
}
