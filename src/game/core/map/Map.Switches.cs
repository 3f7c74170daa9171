/*
 * Shows or hides the map's layers and redraws sight when a debug flag flips. The Disable methods
 * act at once, and passing true hides. DEBUG_Visible and DEBUG_Uncover are instead compared each
 * frame with the values last seen, so whoever sets them need call nothing else.
 */
namespace Vellmarch.Core;

// The switches of the developer overlay.
public sealed partial class Map
{
    private bool LastVisible;
    private bool LastUncover;

    // Kept because an outline that has been switched off can no longer be found.
    private MapBorder[]? oMapBorderList;

    public void DisableGFX(bool bDisable) => GFX.SetActive(!bDisable);

    public void DisableFogOfWar(bool bDisable) => FogOfWar.SetActive(!bDisable);

    public void DisableDecorations(bool bDisable)
    {
        var passages = Decorations.GetAllInChildren<MapRoadNode>().Select(node => node.GFX);
        var scenery = Decorations.GetAllInChildren<MapGeoNode>().Select(node => node.GFX);
        foreach (var model in passages.Concat(scenery))
        {
            if (model != null)
                model.SetActive(!bDisable);
        }
    }

    public void DisableBorders(bool bDisable)
    {
        oMapBorderList ??= [.. GFX.GetAllInChildren<MapBorder>()];
        foreach (var outline in oMapBorderList)
        {
            if (outline != null)
                outline.Entity.SetActive(!bDisable);
        }
    }

    protected override void OnFrame()
    {
        RebuildSightOnChange(DEBUG_Visible, ref LastVisible);
        RebuildSightOnChange(DEBUG_Uncover, ref LastUncover);
    }

    /// <summary>
    /// Both remembered values start false, so a flag already true at the first frame also causes a
    /// rebuild.
    /// </summary>
    private static void RebuildSightOnChange(bool now, ref bool last)
    {
        if (now == last)
            return;
        // Stored so that one flip causes one rebuild, not one every frame.
        last = now;
        GameMap.self.RefreshMapVisibility();
    }
}
