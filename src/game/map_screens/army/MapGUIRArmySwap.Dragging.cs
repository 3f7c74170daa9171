/*
 * Guides a drag across the rows: OnStartDrag opens the drop zones, OnEndDrag closes them, and
 * OnDropInOtherArmy redraws the rows after a move. The tiles and drop areas call these and order
 * the transfer themselves.
 */
namespace Vellmarch.MapScreens;

public sealed partial class MapGUIRArmySwap
{
    /// <summary>Selects the unit in hand, and shows where it could go.</summary>
    public void OnStartDrag(Unit unit)
    {
        var home = unit.ParentArmy;
        if (home == null)
            return;

        bool mayLeave = home.Require<MapCmdSwapUnit>().CanUnitLeaveArmy(unit);
        Shell.OnSelectUnitFromArmy(unit.ArmyPosition, true, home);
        DeselectTiles(except: null);
        foreach (var code in ArmiesID.Take(RowsShown))
        {
            var (row, army) = (RowOf(code), ArmyOf(code));
            if (army == null)
                continue;

            foreach (var tile in row.Tiles.Where(tile => tile.UnitOnSlot == unit))
                tile.Toggle.IsOn = true;

            // FirstZoneSlot turns army positions into marker indices. If it is 1, an army of five
            // fills markers 0 to 3, and the unit at position 3 belongs to marker 2.
            int occupied = army.Units.CList.Count - row.FirstZoneSlot;
            if (army != home && army.HasFreeUnitSlot())
            {
                row.DropArea.Show(occupied, showEmpty: mayLeave);
                // The button sits on the first free tile, where an empty marker is to appear.
                // OnEndDrag brings it back.
                row.RecruitBtnVisibility.Refresh(false, false);
            }
            else
            {
                row.DropArea.Hide(occupied, exception: unit.ArmyPosition - row.FirstZoneSlot);
            }
        }
    }

    public void OnEndDrag(Unit? unit)
    {
        foreach (var row in Rows)
            row.DropArea.Hide();
        RefreshRecruitButtons();
    }

    /// <summary>Redraws the rows from the armies, once the dragged tile is back in its place.</summary>
    public void OnDropInOtherArmy() => Routines.Run(RefreshAfterDrop(), Entity);

    /// <summary>
    /// Gives null for a full row, and the drop area then ignores the drop.
    /// </summary>
    internal GUIUnitDrag? FirstFreeTile(GUIUnitDropArea.Type row) =>
        Rows[(int)row].Tiles.Find(tile => tile.UnitOnSlot == null);

    private IEnumerator<Wait> RefreshAfterDrop()
    {
        yield return Wait.Frame;
        RefreshArmies(instant: true, onChangeLeft: false);
    }
}
