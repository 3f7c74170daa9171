namespace Vellmarch.MapPlay;

/// <summary>Turns the pointer over the map into hovers, selections and moves, and keeps the human's selection.</summary>
public partial class MapInput : Component
{
    public static MapInput self = null!;

    public int SelectedPawnIdx = -1;
    public MapPawn? SelectedPawn;
    public MapLocation? SelectedLocation;

    /// <summary>The province whose city the resource panel showed last.</summary>
    public MapZone? HoveredZone;
    public MapTile? HoveredTile;
    public MapPawn? HoveredPawn;
    public MapLocation? HoveredLocation;

    /// <summary>How long the current press has lasted; 0 when there is none.</summary>
    public float DragTime;

    /// <summary>This frame's release is a tap.</summary>
    public bool Action;
    public bool DragStart;
    public bool DragStartOnUnit;
    public bool DragInProgress;
    public bool DragEnd;

    /// <summary>The current drag pans the camera.</summary>
    public bool TerrainDrag;

    /// <summary>Where the map is picked: the point of the press until it becomes a drag, then the pointer.</summary>
    public Vector3 CursorLocation;

    /// <summary>How many hold the input. The first hold is released when the first human turn starts.</summary>
    public int Locked = 1;

    private MapCmdMove? SelectedMoves => SelectedPawn == null ? null : SelectedPawn.Get<MapCmdMove>();

    protected override void OnWake() => self = this;

    public void Lock()
    {
        Locked++;
        CancelPress();
    }

    public void Unlock()
    {
        Locked--;
        if (Locked == 0)
        {
            CancelPress();
        }
        else if (Locked < 0)
        {
            Locked = 0;
            Log.Warning($"{Clock.Frame} - unlock two times! - {Locked}");
        }
    }

    public bool IsUnlocked() => Locked == 0;

    private void CancelPress()
    {
        DragTime = 0;
        DragInProgress = false;
        TerrainDrag = false;
    }

    private bool IsReachable(MapTile tile)
    {
        var moves = SelectedMoves;
        return moves != null && moves.HasMoveCmd(tile);
    }

    private bool IsAdjacent(MapTile tile) =>
        SelectedMoves != null && tile.IsDirectlyConnected(SelectedPawn!.CurrentTile);

    /// <summary>The pawn that is shown on the tile, a garrison behind its walls aside.</summary>
    private MapPawn? PawnInTheOpen(MapTile tile) =>
        SelectedPawn != null && SelectedPawn.CurrentTile == tile ? SelectedPawn : tile.Pawns.FirstOrDefault();

    private void OrderMove(MapTile target)
    {
        AmbientSoundManager.self.OnSelectMapTile(target);
        Routines.Run(MapFlow.self.OnSelectMoveTarget(target), Entity);
    }
}
