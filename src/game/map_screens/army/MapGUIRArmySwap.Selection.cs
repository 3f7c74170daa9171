/*
 * Turns a change of a tile's toggle into a selection in GUIManager and a mark on the tile. The
 * numbered handlers pick a tile by list index and meet in Select, which passes on the tile's own
 * slot number and army. DeselectTiles works the other way, switching toggles from code, and lowers
 * LocalTogglesEnabled meanwhile so that Select ignores the changes.
 */
namespace Vellmarch.MapScreens;

// The handlers of the tiles' toggles. Those of the hero's row count from 0, the others from 1.
public sealed partial class MapGUIRArmySwap
{
    /// <summary>
    /// The list is indexed before Select looks at its gate, so a handler whose tile is missing from
    /// the list throws even while toggles are ignored.
    /// </summary>
    public void SelectUnit_Hero_0(bool on) => Select(HeroIconList[0], on);

    public void SelectUnit_Hero_1(bool on) => Select(HeroIconList[1], on);

    public void SelectUnit_Hero_2(bool on) => Select(HeroIconList[2], on);

    public void SelectUnit_Hero_3(bool on) => Select(HeroIconList[3], on);

    public void SelectUnit_Hero_4(bool on) => Select(HeroIconList[4], on);

    public void SelectUnit_Hero_5(bool on) => Select(HeroIconList[5], on);

    public void SelectUnit_Hero_6(bool on) => Select(HeroIconList[6], on);

    public void SelectUnit_Hero_7(bool on) => Select(HeroIconList[7], on);

    public void SelectUnit_Hero_8(bool on) => Select(HeroIconList[8], on);

    /// <summary>
    /// The name runs one ahead of the index: SelectUnit_LeftArmy_8 picks LeftArmyIconList[7].
    /// </summary>
    public void SelectUnit_LeftArmy_1(bool on) => Select(LeftArmyIconList[0], on);

    public void SelectUnit_LeftArmy_2(bool on) => Select(LeftArmyIconList[1], on);

    public void SelectUnit_LeftArmy_3(bool on) => Select(LeftArmyIconList[2], on);

    public void SelectUnit_LeftArmy_4(bool on) => Select(LeftArmyIconList[3], on);

    public void SelectUnit_LeftArmy_5(bool on) => Select(LeftArmyIconList[4], on);

    public void SelectUnit_LeftArmy_6(bool on) => Select(LeftArmyIconList[5], on);

    public void SelectUnit_LeftArmy_7(bool on) => Select(LeftArmyIconList[6], on);

    public void SelectUnit_LeftArmy_8(bool on) => Select(LeftArmyIconList[7], on);

    public void SelectUnit_RightArmy_1(bool on) => Select(RightArmyIconList[0], on);

    public void SelectUnit_RightArmy_2(bool on) => Select(RightArmyIconList[1], on);

    public void SelectUnit_RightArmy_3(bool on) => Select(RightArmyIconList[2], on);

    public void SelectUnit_RightArmy_4(bool on) => Select(RightArmyIconList[3], on);

    public void SelectUnit_RightArmy_5(bool on) => Select(RightArmyIconList[4], on);

    public void SelectUnit_RightArmy_6(bool on) => Select(RightArmyIconList[5], on);

    public void SelectUnit_RightArmy_7(bool on) => Select(RightArmyIconList[6], on);

    public void SelectUnit_RightArmy_8(bool on) => Select(RightArmyIconList[7], on);

    public void SelectUnit_Garrison_1(bool on) => Select(GarrisonIconList[0], on);

    public void SelectUnit_Garrison_2(bool on) => Select(GarrisonIconList[1], on);

    public void SelectUnit_Garrison_3(bool on) => Select(GarrisonIconList[2], on);

    public void SelectUnit_Garrison_4(bool on) => Select(GarrisonIconList[3], on);

    public void SelectUnit_Garrison_5(bool on) => Select(GarrisonIconList[4], on);

    public void SelectUnit_Garrison_6(bool on) => Select(GarrisonIconList[5], on);

    public void SelectUnit_Garrison_7(bool on) => Select(GarrisonIconList[6], on);

    public void SelectUnit_Garrison_8(bool on) => Select(GarrisonIconList[7], on);

    /// <summary>
    /// There are four handlers here against the garrison's eight, so a longer BorderIconList would
    /// need more of them for its further tiles.
    /// </summary>
    public void SelectUnit_Border_1(bool on) => Select(BorderIconList[0], on);

    public void SelectUnit_Border_2(bool on) => Select(BorderIconList[1], on);

    public void SelectUnit_Border_3(bool on) => Select(BorderIconList[2], on);

    public void SelectUnit_Border_4(bool on) => Select(BorderIconList[3], on);

    /// <summary>
    /// Changes only the look of the tile; neither its toggle nor the manager's selection is
    /// touched.
    /// </summary>
    public void OnSelectUnit(GUIUnitDrag tile, bool selected) => tile.Icon.SetSelected(selected);

    private void Select(GUIUnitDrag tile, bool on)
    {
        // With the gate closed the mark is left alone too, which is why DeselectTiles clears it
        // itself.
        if (!LocalTogglesEnabled)
            return;
        // While ButtonsEnabled is off, as in GUIUnitDrag.Set, the manager is told false even for a
        // toggle going on, yet the tile still gets its mark.
        Shell.OnSelectUnitFromArmy(tile.SlotNo, on && GUIManager.ButtonsEnabled, tile.ParentArmy);
        OnSelectUnit(tile, on);
    }

    /// <summary>Goes through every tile, since the toggles of a hidden row are out of their group's reach.</summary>
    private void DeselectTiles(Unit? except)
    {
        // Without this, a handler set off by ForceOff would reach the manager, and clearing the
        // marks could disturb the selection.
        LocalTogglesEnabled = false;
        // With null, every tile is cleared. With a unit, only the tile holding it is spared; empty
        // tiles are cleared as well.
        foreach (var tile in AllTiles.Where(tile => except == null || tile.UnitOnSlot != except))
        {
            tile.Toggle.ForceOff();
            OnSelectUnit(tile, false);
        }
        LocalTogglesEnabled = true;
    }
}
