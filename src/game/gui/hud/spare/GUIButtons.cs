/*
 * Chooses a city for the City button and leaves to MapFocus whether a press selects or opens.
 * Without a human player both presses do nothing.
 */
namespace Vellmarch.Gui;

/// <summary>A City and Army pair on which the first press selects and the second opens the screen.</summary>
public sealed class GUIButtons : Component
{
    public static GUIButtons self = null!;

    public UIButton City = null!;
    public UIButton Army = null!;
    public Animator Anim = null!;

    public void Show() => Anim.SetBool(GUIAnimation.Visible, true);

    public void Hide() => Anim.SetBool(GUIAnimation.Visible, false);

    public void OnSelectCity()
    {
        if (MapFocus.Human == null)
            return;
        // A selected location settles the choice even when MapFocus.City is null, and the press
        // then does nothing; the hovered and main cities count only with no location selected.
        var city =
            MapFocus.Location != null ? MapFocus.City
            : MapFocus.HoveredCity != null ? MapFocus.HoveredCity
            : MapFocus.MainCity;
        if (city != null)
            MapFocus.SelectOrOpen(city);
    }

    public void OnSelectArmy()
    {
        if (MapFocus.Human != null)
            MapFocus.SelectOrOpenArmy();
    }

    protected override void OnWake() => self = this;
}
