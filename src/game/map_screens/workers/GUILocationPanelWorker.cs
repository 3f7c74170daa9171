/*
 * Draws one worker's icon and records the faction in the drag handle, which selection and
 * transfers read afterwards. RefreshWorker and RefreshEmpty change both together, and SetSelected
 * swaps the icon for the recorded faction.
 */
namespace Vellmarch.MapScreens;

/// <summary>One worker's slot. The <see cref="GUIPopDrag"/> beside it remembers who is in it.</summary>
public sealed class GUILocationPanelWorker : Component
{
    public UIImage Population = null!;

    internal GUIPopDrag Handle => Require<GUIPopDrag>();

    public void RefreshWorker(Faction.ID faction)
    {
        Population.ShowIf(true);
        Remember(faction);
        ShowIcon(faction, selected: false);
    }

    public void RefreshEmpty()
    {
        Remember(Faction.ID.None);
        Population.ShowIf(false);
    }

    /// <summary>
    /// Takes the faction from the handle, so the slot needs a GUIPopDrag. On an emptied slot the
    /// faction is None and the sprite stays as it is.
    /// </summary>
    public void SetSelected(bool selected) => ShowIcon(Handle.Pop, selected);

    private void Remember(Faction.ID faction)
    {
        if (Has<GUIPopDrag>())
            Handle.Pop = faction;
    }

    private void ShowIcon(Faction.ID factionID, bool selected)
    {
        var faction = factionID == Faction.ID.None ? null : FactionLibrary.self.GetFaction(factionID);
        if (faction != null)
            Population.Sprite = selected ? faction.SelectedPopIcon : faction.PopIcon;
    }
}
