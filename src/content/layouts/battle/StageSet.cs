/*
 * Sets up a row of unit slots with scenery, and a camera that moves between fixed shots of them.
 * Build fills the stage's slots and camera animator and returns the camera. Which shot is seen
 * depends on the Idx parameter: a slot number shows that slot, and two further values show the row
 * from afar.
 */
namespace Vellmarch.Content;

/// <summary>The anchors, camera and shots that the victory stage and the army showcase have in common.</summary>
internal static class StageSet
{
    private const float Pitch = 17;
    private const float FigureScale = 1.5f;
    private const float CameraTravel = 0.8f;
    private const int CameraOrder = 20;

    /// <param name="rowDistance">From how far the whole row is seen.</param>
    public static Camera Build(UnitStage stage, Entity set, float rowDistance)
    {
        Dioramas.Stage(set.AddChild("Scenery"));
        for (int slot = 0; slot < UnitStage.SlotCount; slot++)
        {
            var anchor = set.AddChild($"Slot {slot}");
            anchor.LocalPosition = PlaceOf(slot);
            // The figures fan out by 2 degrees a slot: the centre one is turned 196, its
            // neighbours 194 and 198.
            anchor.LocalRotation = Rotations.Yaw(196 + 2 * (slot - UnitStage.CentreSlot));
            anchor.LocalScale = new Vector3(FigureScale);
            stage.UnitSlots[slot] = anchor.Add<AnimatedTransform>();
        }

        var eye = set.AddChild("Camera");
        stage.CameraAnim = eye.Add<Animator>(animator => animator.Controller = Shots(rowDistance));
        return eye.Add<Camera>(camera =>
        {
            (camera.Order, camera.Far, camera.Sky) = (CameraOrder, 2000, Color.Hex(0x7FA6D6));
            camera.Mask = LayerMask.AllBut(RenderRig.Layer);
        });
    }

    private static Vector3 PlaceOf(int slot) => new((slot - UnitStage.CentreSlot) * Pitch, 0, 0);

    private static AnimatorController Shots(float rowDistance)
    {
        var layer = new AnimatorLayer();
        Shot(UnitStage.WholeRow, new Vector3(0, 9, 0), rowDistance, tilt: 8);
        Shot(ArmyBattleSetup.Overview, new Vector3(0, 20, 20), 1.25f * rowDistance, tilt: 12);
        for (int slot = 0; slot < UnitStage.SlotCount; slot++)
            Shot(slot, PlaceOf(slot) + 8.5f * Vector3.UnitY, 84, tilt: 8);
        return new AnimatorController(layer).Int(BattleGuiParameters.Idx, UnitStage.WholeRow);

        void Shot(int index, Vector3 subject, float distance, float tilt)
        {
            // Steps back from the subject against the direction of view, so the subject stays in
            // the middle whatever the tilt. For a slot, 84 at a tilt of 8 puts the camera about
            // 83.2 back and 11.7 above the point it looks at.
            var place = subject - Rotations.Euler(tilt, 0, 0).Rotate(Vector3.UnitZ) * distance;
            // The clip has no length and just holds a pose. The movement comes from the blend of
            // CameraTravel between two poses.
            var pose = new AnimationClip(
                0,
                AnimationTrack.Hold("", AnimatedProperty.Position, place),
                AnimationTrack.Hold("", AnimatedProperty.Euler, new Vector3(tilt, 0, 0))
            );
            layer
                .State($"Shot {index}", pose)
                .FromAny($"Shot {index}", CameraTravel, When.Is(BattleGuiParameters.Idx, index));
        }
    }
}
