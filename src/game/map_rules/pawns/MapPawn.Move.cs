/*
 * Carries a pawn along a path as a routine that pauses for each step. ExecuteMove sets the order:
 * PreMove takes the pawn off its tile, WalkThrough passes the tiles between,
 * MoveToLastTilePreBattle finds the defenders, and then Fight or EnterUnopposed plays the last
 * step. Beaten pawns collect in the Encounter's Condemned list and are destroyed at the end of the
 * move. An attacker who falls in a fight is destroyed at once, and the routine stops there.
 */
namespace Vellmarch.MapRules;

public sealed partial class MapPawn
{
    private const float UnseenStepSeconds = 0.1f;
    private const float CapturePauseSeconds = 0.5f;

    /// <summary>
    /// Walks a path of at least two tiles, the first being the pawn's own, and fights for the last tile or takes it.
    /// A pawn that loses the fight is destroyed, and with it every routine bound to it.
    /// </summary>
    public IEnumerator<Wait> ExecuteMove(List<MapTile> path, bool fastMove)
    {
        if (PawnGFX == null)
            yield break;

        PreMove();
        SetFigureVoiced(true);
        // Only the tiles between are walked here. A path of 2 tiles skips the loop; a path of 4
        // walks from 0 to 1 and from 1 to 2, and leaves the step onto 3 for the code below.
        for (int i = 1; i < path.Count - 1; i++)
        {
            foreach (var wait in WalkThrough(path[i - 1], path[i], fastMove))
                yield return wait;
        }

        MoveToLastTilePreBattle(
            path,
            out var prevTile,
            out var toTile,
            out var defendingArmies,
            out bool hasDefenderHasOwner,
            out var defendingPlayer
        );
        var encounter = new Encounter(prevTile, toTile, defendingArmies, hasDefenderHasOwner, defendingPlayer);
        var army = Get<Army>();
        // An army without units never fights, even against opposition; EnterUnopposed then
        // condemns this pawn instead.
        bool battle = army != null && army.HasUnits() && IsOpposedBy(defendingArmies, defendingPlayer);

        foreach (var wait in battle ? Fight(encounter, army!, fastMove) : EnterUnopposed(encounter, fastMove))
            yield return wait;
        if (encounter.AttackerFell)
            yield break;

        // The pawn has to stand on the tile before the visibility refresh, which redraws the pawns
        // found there.
        Arrive();
        UpdateMapVisibility(prevTile, toTile);
        AfterMoveRefresh(path, toTile, army, battle);
        EnemySighted(toTile);

        // A pawn that walked into the enemy with no units takes nothing with it.
        if (toTile.Location != null && !MarkedForDestruction)
        {
            CaptureLocation(toTile.Location);
            if (!fastMove)
                yield return Wait.Seconds(CapturePauseSeconds);
        }

        RefreshIcons(toTile);
        // This pawn may be in the list itself, if it met the enemy without units, so its own state
        // must not be needed after this call.
        DestroyDefeatedPawns(encounter.Condemned);
        MapHud.RefreshObjectivesAndReminders();
    }

    public void PreMove()
    {
        // Leaving the list first makes Pawns[0] below the pawn that stays behind and now stands
        // for the tile.
        CurrentTile.Pawns.Remove(this);
        CurrentTile.Dehover();
        Moving = true;
        RefreshIcon();
        MapHud.HideIcon(Icon);
        if (CurrentTile.Location != null)
            CurrentTile.Location.RefreshIcon();
        if (CurrentTile.Pawns.Count > 0)
            CurrentTile.Pawns[0].RefreshIcon();
    }

    /// <summary>Finds who holds the last tile: heroes first, then the other pawns, then the location's own army.</summary>
    public void MoveToLastTilePreBattle(
        List<MapTile> path,
        out MapTile prevTile,
        out MapTile toTile,
        out List<Army> defendingArmies,
        out bool hasDefenderHasOwner,
        out Player? defendingPlayer
    )
    {
        prevTile = path[^2];
        toTile = path[^1];
        defendingArmies = [];
        hasDefenderHasOwner = false;
        foreach (var pawn in toTile.GettAllTilePawns())
        {
            var army = pawn.Get<Army>();
            if (army == null || !army.HasUnits())
                continue;
            // Heroes go in at the front and others at the back: roamer, hero, garrison becomes
            // hero, roamer, garrison. If there are two heroes, the later one found comes first.
            defendingArmies.Insert(pawn.IsHero ? 0 : defendingArmies.Count, army);
            hasDefenderHasOwner |= pawn.Owner != null;
        }

        var location = toTile.Location;
        var militia = location != null ? location.Get<Army>() : null;
        if (militia != null && militia.HasUnits())
            defendingArmies.Add(militia);

        // The first pawn in the tile's list decides whose tile it is, and the location's owner
        // counts only when that list is empty. Null means that no player holds it.
        defendingPlayer =
            toTile.Pawns.Count > 0 ? toTile.Pawns[0].Owner
            : location != null ? location.Owner
            : null;
        toTile.RefreshVisibilityPlusNeighbours(Owner, true);
        // CurrentTile changes before the outcome is known, because both Arrive and KillThisPawn
        // work from it.
        CurrentTile = toTile;
    }

    /// <summary>Without a fight, whichever side has no units is simply taken.</summary>
    public void NoBattleCapturePawns(
        MapTile toTile,
        List<Army> defendingArmies,
        Player? defendingPlayer,
        List<MapPawn> markedToDestroy
    )
    {
        // Opposition without a battle means that this pawn has no units, so it is the one taken.
        // Otherwise the foreign pawns on the tile are.
        if (IsOpposedBy(defendingArmies, defendingPlayer))
            MarkArmyForDestruction(markedToDestroy, this);
        else
            MarkForeignPawns(toTile, markedToDestroy);
    }

    public static void HideTileIcons(MapTile toTile)
    {
        if (toTile.Location != null)
            MapHud.HideIcon(toTile.Location.Icon);
        if (toTile.Pawns.Count > 0)
            MapHud.HideIcon(toTile.Pawns[0].Icon);
    }

    /// <summary>
    /// Armies of the attacker's own side do not oppose it. Null equals null here, so an unowned
    /// pawn does not fight for a tile that no player holds.
    /// </summary>
    private bool IsOpposedBy(List<Army> defendingArmies, Player? defendingPlayer) =>
        defendingArmies.Count > 0 && defendingPlayer != Owner;

    private IEnumerable<Wait> WalkThrough(MapTile from, MapTile to, bool fastMove)
    {
        // The next tile is lit before the step and the one behind is released after it, so the
        // owner's sight travels with the pawn.
        to.RefreshVisibilityPlusNeighbours(Owner, true);
        bool stopShort = to.Pawns.Count > 0 && to.Pawns[0].Owner != Owner;
        foreach (var wait in Step(from, to, fastMove, walk => walk.AddComplexMoveToTile(from, to, stopShort)))
            yield return wait;
        FollowWithCamera(to);
        from.RefreshVisibilityPlusNeighbours(Owner, false);
    }

    private IEnumerable<Wait> EnterUnopposed(Encounter encounter, bool fastMove)
    {
        var (from, to) = (encounter.From, encounter.Tile);
        NoBattleCapturePawns(to, encounter.Defenders, encounter.DefendingPlayer, encounter.Condemned);
        // This method is no iterator itself, so the capture above is decided when it is called,
        // before the returned step starts to play.
        return Step(from, to, fastMove, walk => walk.AddComplexMoveToTile(from, to, false));
    }

    /// <summary>Plays a step that the human can see, and passes quickly over any other.</summary>
    private IEnumerable<Wait> Step(MapTile from, MapTile to, bool fastMove, Action<CharacterAnimation> queueMotion)
    {
        bool shown =
            MapHud.IsViewer(Owner) || from.IsVisibleByCurrentHumanPlayer() || to.IsVisibleByCurrentHumanPlayer();
        PawnGFX!.SetActive(shown);
        var animation = Get<CharacterAnimation>();
        if (!shown)
        {
            // No motion is queued for an unseen step; Arrive sets the pawn's position at the end
            // of the path.
            yield return Wait.Seconds(UnseenStepSeconds);
        }
        else if (animation == null)
        {
            Log.Warning("No Anim on object - " + Entity.Name);
        }
        else
        {
            queueMotion(animation);
            yield return Play(animation, fastMove);
        }
    }

    /// <summary>
    /// The wait is bound to the pawn's entity, so it does not outlive the pawn.
    /// </summary>
    private Wait Play(CharacterAnimation animation, bool fastMove) =>
        Wait.For(animation.StartAnimation(fastMove), boundTo: Entity);

    private void SetFigureVoiced(bool voiced)
    {
        var soldier = OnFigure<Soldier>();
        if (soldier != null)
            soldier.FirstSoldier = voiced;
    }
}
