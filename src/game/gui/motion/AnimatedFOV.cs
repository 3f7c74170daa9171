/*
 * Runs one zoom at a time: SetFOV stops the running one and starts from the present field of view,
 * so a change midway does not jump.
 */
namespace Vellmarch.Gui;

/// <summary>Eases the field of view of the camera beside it.</summary>
public sealed class AnimatedFOV : Component
{
    public float InitialFOV;
    public float TargetFOV;
    public float FOVAnimationValue;
    public Routine? FOVCoroutine;

    public void SetFOV(float fov, float time, float smooth)
    {
        Routines.Stop(FOVCoroutine);
        var camera = Require<Camera>();
        TargetFOV = fov;
        // Too short to ease: the view is set at once and no routine starts.
        if (time < Tween.ShortestTime)
        {
            InitialFOV = camera.FieldOfView = fov;
            return;
        }
        InitialFOV = camera.FieldOfView;
        FOVCoroutine = Routines.Run(Tween.Ease(time, smooth, Zoom), this);
    }

    private void Zoom(float progress, float blend)
    {
        FOVAnimationValue = progress;
        Require<Camera>().FieldOfView = Maths.Lerp(InitialFOV, TargetFOV, blend);
    }
}
