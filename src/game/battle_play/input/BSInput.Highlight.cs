/*
 * Keeps at most one tile lit, remembered in HighlightedTile, and the HUD in step with it.
 */
namespace Vellmarch.BattlePlay;

public partial class BSInput
{
    private static bool IsDeploying =>
        Flow.CurrentState is BattleFlow.State.Deploy or BattleFlow.State.DeployUnitSelected;

    public void Highlight(BSTile? tile)
    {
        // The HUD goes first because it compares the new tile with HighlightedTile, which
        // Dehighlight sets to null; swapped, the HUD would never hear that the old tile was left.
        HUDHighlight(tile);
        if (HighlightedTile != tile)
            Dehighlight();
        if (tile == null)
            return;

        HighlightedTile = tile;
        if (IsDeploying)
            tile.GUI.HighlightHexDeploy();
        else
            tile.GUI.HighlightHex();
    }

    /// <summary>Shows the tile's unit in the HUD and leaves the highlight on the ground where it is.</summary>
    public void HUDHighlight(BSTile? tile)
    {
        if (HighlightedTile != null && HighlightedTile != tile)
            BattleHUD.self.OnDehighlightTile();
        if (tile != null)
            BattleHUD.self.OnHighlightTile(tile);
    }

    public void Dehighlight()
    {
        if (HighlightedTile == null)
            return;

        // The state at this moment picks the undo, so clear a deployment highlight before the flow
        // leaves deployment.
        if (IsDeploying)
            HighlightedTile.GUI.DehighlightHexDeploy();
        else
            HighlightedTile.GUI.DehighlightHex();
        HighlightedTile = null;
    }
}
