namespace Vellmarch.Gui;

/// <summary>
/// A toggle in the army or city strip. A click selects its subject on the map, or looks at it again; only the map's own
/// selection ever deselects it. It belongs in no toggle group, since it switches itself back on.
/// </summary>
public abstract class StripEntry : Component
{
    public bool Selected;
    public UIToggle Tgl = null!;

    protected abstract Component? Subject { get; }

    public void OnToggle(bool isOn)
    {
        if (Selected)
        {
            Tgl.IsOn = true;
            OnSelectSelected();
        }
        else if (isOn)
        {
            OnSelect();
        }
    }

    public void OnSelect()
    {
        if (MapFocus.Human == null || Subject == null)
            return;
        ShowSelected(true);
        MapFocus.LookAt(Subject);
        Selected = true;
        SelectOnMap();
    }

    public void OnSelectSelected()
    {
        if (MapFocus.Human != null && Subject != null)
            MapFocus.LookAt(Subject);
    }

    public void OnDeselect()
    {
        // In this order, or the toggle would switch itself back on.
        Selected = false;
        Tgl.IsOn = false;
        ShowSelected(false);
    }

    /// <summary>Follows the map's selection.</summary>
    internal void Mirror(Component? selected)
    {
        if (selected != null && selected == Subject)
            Tgl.IsOn = true;
        else if (Selected || Tgl.IsOn)
            OnDeselect();
    }

    protected abstract void ShowSelected(bool selected);

    /// <summary>Selects the subject on the map, unless it is selected there already.</summary>
    protected abstract void SelectOnMap();
}
