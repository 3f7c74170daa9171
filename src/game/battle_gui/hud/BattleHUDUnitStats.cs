/*
 * Shows the statistics of one unit at a time: Refresh stores the unit and starts a routine that
 * hides the panel, waits, and fills it for whichever unit is stored by then.
 */
namespace Vellmarch.BattleGui;

/// <summary>A unit's statistics. The panel blinks when it changes from one unit to another.</summary>
public sealed class BattleHUDUnitStats : Component
{
    private const float BlinkTime = 0.1f;

    public GUIUnitStats StatsPanel = null!;
    public Unit? SelectedUnit;

    public Animator FadeAnimation => Require<Animator>();

    public void Refresh(Unit? unit)
    {
        if (unit == SelectedUnit)
            return;
        SelectedUnit = unit;
        if (unit != null)
            Routines.Run(RefreshUnitPanel(), boundTo: Entity);
    }

    public void Hide()
    {
        FadeAnimation.SetVisible(false);
        SelectedUnit = null;
    }

    public IEnumerator<Wait> RefreshUnitPanel()
    {
        FadeAnimation.SetVisible(false);
        yield return Wait.Seconds(BlinkTime);
        // Hide may have run during the wait, and the panel then stays hidden.
        if (SelectedUnit == null)
            yield break;
        StatsPanel.Refresh(SelectedUnit);
        FadeAnimation.SetVisible(true);
    }
}
