/*
 * Lets the human rearrange units before the battle and then opens the orders phase. Selecting or
 * dragging lifts a unit and moves the state from Deploy to DeployUnitSelected; choosing a tile or
 * deselecting puts it down and returns to Deploy. Each handler checks the state first, so input
 * that arrives in another state changes nothing.
 */
namespace Vellmarch.BattlePlay;

public partial class BattleFlow
{
    public void Deploy_OnSelect(BSUnit unit) => PickUp(unit, unit.RedeploySelect);

    public void Deploy_OnDrag(BSUnit unit) => PickUp(unit, unit.RedeployLinkToCursor);

    public IEnumerator<Wait> DeployUnitSelected_OnSelectTarget(BSTile target)
    {
        if (CurrentState == State.DeployUnitSelected)
            PutDown(target);
        yield return Wait.Frame;
    }

    /// <summary>Puts the unit in hand back where it stood.</summary>
    public IEnumerator<Wait> DeployUnitSelected_OnDeselect()
    {
        if (CurrentState == State.DeployUnitSelected)
            PutDown(Input.SelectedUnit!.m_Tile);
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> Deploy_OnStartBattle()
    {
        // A unit still in hand keeps the state at DeployUnitSelected, so it must be put down
        // before the battle can start.
        if (CurrentState != State.Deploy)
            yield break;

        yield return Wait.For(EndDeployment());
        Hud.OnStartPlayerTurn();
        AmbientSoundManager.self.OnStartOrders(true);
        CurrentState = State.Orders;
    }

    private void PickUp(BSUnit unit, Action lift)
    {
        if (CurrentState != State.Deploy || !unit.Owner.IsActiveHuman())
            return;

        Input.SelectedUnit = unit;
        unit.Select();
        lift();
        Hud.OnSelectDeploy(unit);
        // The state advances only if the unit is still selected after the calls above, because
        // PutDown relies on SelectedUnit being set.
        if (Input.SelectedUnit != null)
            CurrentState = State.DeployUnitSelected;
    }

    private void PutDown(BSTile tile)
    {
        var unit = Input.SelectedUnit!;
        unit.DeployOnTile(tile);
        unit.Deselect();
        Hud.OnDeselectDeploy();
        Input.SelectedUnit = null;
        CurrentState = State.Deploy;
    }

    private static IEnumerator<Wait> EndDeployment()
    {
        foreach (var tile in Battle.BSTiles)
            tile.GUI.OnEndDeploy();
        Hud.OnEndDeploy();
        yield return Wait.For(BattleCmd.self.AfterCommands());
    }
}
