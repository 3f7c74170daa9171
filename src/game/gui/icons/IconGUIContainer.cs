namespace Vellmarch.Gui;

/// <summary>The parent of the map icons on the screen.</summary>
public sealed class IconGUIContainer : Component
{
    public static IconGUIContainer world = null!;
    public static IconGUIContainer front = null!;

    public bool Front;

    /// <summary>May hold icons that their owners have destroyed.</summary>
    public List<IconGUI> IconList = [];

    private readonly List<Area> _hudBoxes = [];
    private int _hudBoxesFrame = -1;

    /// <summary>Whether a panel in front of the icons and below the sort order lies over any of the box.</summary>
    /// <remarks>The panels are gathered once a frame, for all the icons at once.</remarks>
    public bool IsUnderHud(Area box, int belowSortOrder)
    {
        var canvas = Get<Canvas>();
        if (canvas == null)
            return false;
        if (_hudBoxesFrame != Clock.Frame)
        {
            _hudBoxes.Clear();
            canvas.GatherBoxesInFront(belowSortOrder, _hudBoxes);
            _hudBoxesFrame = Clock.Frame;
        }
        foreach (var hud in _hudBoxes)
        {
            if (hud.Overlaps(box))
                return true;
        }
        return false;
    }

    /// <summary>Registers an icon that was made under this container.</summary>
    public void AddFast(IconGUI icon) => IconList.Add(icon);

    public void Add(IconGUI icon)
    {
        IconList.Add(icon);
        icon.Entity.SetParent(Entity, keepWorldPlacement: false);
    }

    public void Remove(IconGUI icon, bool delete)
    {
        IconList.Remove(icon);
        icon.Entity.SetParent(null, keepWorldPlacement: false);
        if (delete)
            icon.Entity.DestroyNow();
    }

    public void MoveAlltoThis(IconGUIContainer from)
    {
        foreach (var icon in from.IconList.FindAll(icon => icon != null))
            Add(icon);
        from.Clear(false);
    }

    public void Clear(bool delete)
    {
        if (delete)
        {
            foreach (var icon in IconList.FindAll(icon => icon != null))
                icon.Entity.DestroyNow();
        }
        IconList.Clear();
    }

    protected override void OnWake()
    {
        if (Front)
            front = this;
        else
            world = this;
    }
}
