/*
 * Lets the player pick up a unit during deployment, carry it and set it down, swapping places if
 * the tile is taken. Selecting or dragging sets flags, and OnFrame reads them to choose where the
 * unit glides. DeployOnTile settles who owns which tile at once, then starts a routine that clears
 * the flags, waits for the glide to end and puts the soldiers in formation.
 */
namespace Vellmarch.BattleRules;

public sealed partial class BSUnit
{
    private const float CarryPlaneHeight = 30;
    private const float CarryDrop = 5;
    private const float SkywardCarryDistance = 1000;
    private const float HoverHeight = 20;
    private const float LiftRate = 15;
    private const float SettleRate = 45;
    private const float SettledDistanceSquared = 0.1f;

    private static bool IsDeploying =>
        BattleFlow.self != null
        && BattleFlow.self.CurrentState is BattleFlow.State.Deploy or BattleFlow.State.DeployUnitSelected;

    public void RedeploySelect()
    {
        Redeploying = true;
        GameBattle.self.RearrangeSoldiersDeploy(this, SetAboveGround);
    }

    public void RedeployLinkToCursor()
    {
        Redeploying = true;
        GameBattle.self.RearrangeSoldiersDeploy(this, SetLinkedToCursor);
    }

    public void SetAboveGround()
    {
        // Run as a callback of the rearranging, by which time the unit may have been set down
        // again.
        if (!Redeploying)
            return;
        RedeployAboveGround = true;
        DangleLegs();
    }

    public void SetLinkedToCursor()
    {
        if (!Redeploying)
            return;
        RedeployLinkedToCursor = true;
        DangleLegs();
    }

    /// <summary>Swaps with a unit that stands there. A tile outside the deploy zone sends the unit back to its own.</summary>
    public void DeployOnTile(BSTile? tile)
    {
        if (tile != null && tile.IsCurrentPlayerDeployZone())
        {
            var displaced = tile.WithUnit;
            // With A on tile 1 dropped on B's tile 2, A leaves 1, B moves there through the nested
            // call, and A takes 2. Tile 1 must be vacated first, or B would find A on it and try
            // to displace it in turn.
            VacateTile();
            if (displaced != null && displaced != this)
                displaced.DeployOnTile(m_Tile);
            TakeTile(tile);
        }
        BattleCmd.Run(DeployOnTileCoroutine(), this);
    }

    protected override void OnFrame()
    {
        if (!IsDeploying || GameBattle.IsBeingLeft)
            return;
        // The cursor is tested first, since both flags can be set together.
        if (RedeployLinkedToCursor)
            GlideTowards(PointUnderCursor(), LiftRate);
        else if (RedeployAboveGround)
            GlideTowards(Entity.Position with { Y = HoverHeight }, LiftRate);
        else
            GlideTowards(m_Tile.Entity.Position, SettleRate);
    }

    private static Vector3 PointUnderCursor()
    {
        var pointer = Controls.Touches.Count > 0 ? Controls.Touches[0].Position : Controls.Pointer;
        var ray = BattleCamera.self.CameraComponent.ScreenToRay(pointer);
        var climb = CarryPlaneHeight - ray.Origin.Y;
        // The plane lies ahead only if climb and direction share a sign. From height 80 with a
        // direction Y of -0.5, climb is -50 and the distance 100. A level ray or one pointing away
        // uses the fixed distance, which also avoids dividing by zero.
        var distance = climb * ray.Direction.Y > 0 ? climb / ray.Direction.Y : SkywardCarryDistance;
        return ray.Origin + ray.Direction * distance - Vector3.UnitY * CarryDrop;
    }

    /// <summary>
    /// Covers a share of the remaining way per frame, 30% at rate 15 and 0.02 seconds, so arrival
    /// is judged by a tolerance.
    /// </summary>
    private void GlideTowards(Vector3 target, float rate) =>
        Entity.Position = Maths.Lerp(Entity.Position, target, rate * Clock.Delta);

    private void DangleLegs()
    {
        if (Stats.Flying)
            return;
        foreach (var figure in Figures())
            figure.SetForcedMoveAnim(false);
    }

    private IEnumerator<Wait> DeployOnTileCoroutine()
    {
        Redeploying = RedeployLinkedToCursor = RedeployAboveGround = false;
        while (Vector3.DistanceSquared(Entity.Position, m_Tile.Entity.Position) > SettledDistanceSquared)
        {
            // The glide stops with the deployment, and the battle may be started while the unit is still in the air.
            if (IsDeploying)
                yield return Wait.Frame;
            else
                Entity.Position = m_Tile.Entity.Position;
        }
        // The unit may have been picked up again during the glide, and then it must not fall into
        // formation.
        if (!Redeploying)
            GameBattle.self.RearrangeSoldiers(this, Rotations.Look(ForwardDirection()), null, false);
    }
}
