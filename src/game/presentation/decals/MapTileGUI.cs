namespace Vellmarch.Presentation;

/// <summary>The marks on a map tile: hovered, hovered and hostile, and within the selected army's reach.</summary>
public class MapTileGUI : Component
{
    public MapTile Tile = null!;
    public bool Hovered;
    public GUISelectionDecal HoverAnim = null!;
    public GUISelectionDecal EnemyAnim = null!;
    public GUISelectionDecal MoveAnim = null!;

    public void Init(MapTile tile) => Tile = tile;

    public void Hover()
    {
        Hovered = true;
        UpdateGUIAnim();
    }

    public void Dehover()
    {
        Hovered = false;
        UpdateGUIAnim();
    }

    public void UpdateGUIAnim()
    {
        var hostile = Hovered && IsHeldByStranger();
        Show(HoverAnim, Hovered && !hostile);
        Show(EnemyAnim, hostile);
    }

    public void ShowPossibleMove() => Show(MoveAnim, true);

    public void HidePossibleMove() => Show(MoveAnim, false);

    private static void Show(GUISelectionDecal decal, bool on) => decal.Refresh(on ? 1 : 0, 0, flash: false);

    /// <summary>An army of another owner stands first on the tile, or a garrison of another owner holds it.</summary>
    private bool IsHeldByStranger()
    {
        var human = GameMap.self.CurrentHumanPlayer;
        var first = Tile.Pawns.Count > 0 ? Tile.Pawns[0] : null;
        if (first != null && human != null)
            return first.Owner != human;
        return Tile.GarrisonPawn != null && Tile.GarrisonPawn.Owner != human;
    }
}
