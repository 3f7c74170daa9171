/*
 * Shows one workplace: its worker slots, its income, and whether it is working or pillaged. The
 * city page calls RefreshNormal or RefreshPillaged for a mine or farm and then ShowWorkers, but
 * sets Location and income directly for the city itself. Location is what drags and drop areas
 * read later, so it must match what is on display.
 */
namespace Vellmarch.MapScreens;

/// <summary>The workers and the income of the city, or of one mine or farm.</summary>
public sealed class GUILocationPanel : Component
{
    /// <summary>What the mine or farm yields.</summary>
    public Resources.ID ResourceID;
    public GUILocationPanelWorker[] Workers = [];
    public GUIVisibility? SelectedGlow;
    public UIRect? SelectedGlowPos;
    public List<GUIPopDropArea> PopDropAreas = [];

    /// <summary>None while the panel shows no owned location.</summary>
    public MapLocation? Location;
    public Entity? WorkersBG;
    public Entity? NoMineBG;
    public Entity? NoMine;
    public Entity? Pillaged;
    public UIText? Income;

    internal bool ShowsPlusSign => ResourceID != Resources.ID.Food;

    public void RefreshNormal(MapLocation? location, bool hasMine, int income)
    {
        Refresh(location, working: hasMine, pillaged: false);
        SetIncome(income);
    }

    public void RefreshPillaged(MapLocation location) => Refresh(location, working: false, pillaged: true);

    /// <summary>
    /// Puts the plus sign before any number, food included, unlike the drop areas, which follow
    /// ShowsPlusSign.
    /// </summary>
    public void SetIncome(int income) => Income.Write($"+{income}");

    /// <summary>
    /// Goes through the slots, not the workers: slots left over are emptied, and workers beyond the
    /// last slot are not drawn.
    /// </summary>
    internal void ShowWorkers(List<Faction.ID> workers)
    {
        for (int i = 0; i < Workers.Length; i++)
        {
            if (i < workers.Count)
                Workers[i].RefreshWorker(workers[i]);
            else
                Workers[i].RefreshEmpty();
        }
    }

    internal Faction.ID WorkerIn(int slot) => slot < Workers.Length ? Workers[slot].Handle.Pop : Faction.ID.None;

    /// <summary>
    /// Needs a Location that has a Mine. It reads ResourceID, whereas the page passes the resource
    /// for the income text itself, so the two must agree for a panel.
    /// </summary>
    internal int YieldOf(Faction.ID worker) => Location!.Require<Mine>().GetIncome(worker).GetResource(ResourceID);

    internal int BonusOf(Faction.ID worker) => Location!.Require<Mine>().GetBonus(worker).GetResource(ResourceID);

    private void Refresh(MapLocation? location, bool working, bool pillaged)
    {
        Location = location;
        WorkersBG.ShowIf(working);
        NoMineBG.ShowIf(!working);
        NoMine.ShowIf(false);
        Pillaged.ShowIf(pillaged);
        Income.ShowIf(!pillaged);
    }
}
