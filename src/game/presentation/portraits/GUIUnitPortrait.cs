/*
 * Draws one unit on its own stage and can keep it moving. SetGFX first clears the old figure and
 * its loop, then places the new figure, poses the camera and starts at most one loop. The loops
 * run while Animate holds, so Hide clears it before the rig goes off.
 */
namespace Vellmarch.Presentation;

/// <summary>The rig behind one unit portrait.</summary>
public sealed class GUIUnitPortrait() : RenderRig(minQualityAnim: 2)
{
    private const float ProfileYaw = 90;

    /// <summary>Off: the camera keeps its authored pose and sees the figure from the side.</summary>
    public bool MoveCamera = true;
    public bool Animate;

    private Routine? _loop;

    public void SetGFX(Unit unit, bool occasionalMovement, bool occasionalAttacks) =>
        SetGFX(unit, Color.White, occasionalMovement, occasionalAttacks);

    public void SetGFX(Unit unit, Color playerColor, bool occasionalMovement = false, bool occasionalAttacks = false)
    {
        BeginPicture();
        // With MoveCamera off this gives 90 + 180 = 270 degrees, a side view.
        float yaw = (MoveCamera ? unit.PortraitRotation : ProfileYaw) + FacingTheCamera;
        var figure = PlaceFigure(unit, playerColor, unit.GFXPrefab.Position.Y, yaw);
        if (MoveCamera)
            PoseCamera(unit.PortraitCamera);

        Animate = occasionalMovement || occasionalAttacks;
        if (!Animate)
            return;
        var soldier = figure.Require<Soldier>();
        // Movement wins when both flags are set.
        _loop = Routines.Run(
            occasionalMovement ? OcasionalMoveAnimation(soldier) : OcasionalAttackAnimation(soldier),
            figure
        );
    }

    public override void ClearGFX()
    {
        // BeginPicture reaches this override too, so the loop stops before the soldier it drives
        // is destroyed.
        Routines.Stop(_loop);
        base.ClearGFX();
    }

    public override void Hide()
    {
        Animate = false;
        base.Hide();
    }

    public IEnumerator<Wait> OcasionalMoveAnimation(Soldier soldier)
    {
        while (Animate)
        {
            yield return Pause();
            soldier.SetForcedMoveAnim(withSound: false);
            yield return Pause();
            soldier.SetForcedIdleAnim(withSound: false);
        }
    }

    public IEnumerator<Wait> OcasionalAttackAnimation(Soldier soldier)
    {
        for (var pause = FirstPause(); Animate; pause = Pause())
        {
            yield return pause;
            // Animate may have been cleared during the wait, so it is read again before the
            // attack.
            if (Animate)
                soldier.SetAttackAnim(null);
        }
    }

    private static Wait FirstPause() => Wait.Seconds(Rng.Range(2f, 4f));

    private static Wait Pause() => Wait.Seconds(Rng.Range(3f, 8f));
}
