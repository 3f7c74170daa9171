namespace Vellmarch.Presentation;

/// <summary>An off-screen stage: copies of a model, and a camera that draws them into a texture of the interface.</summary>
public abstract class RenderRig(int minQualityAnim) : Component
{
    /// <summary>Shared by all rigs, and drawn by no other camera.</summary>
    public const int Layer = 25;

    /// <summary>Models face +z, and the cameras stand at −z.</summary>
    public const float FacingTheCamera = 180;

    /// <summary>The parent of the copies. They outlive hiding, until the next picture replaces them.</summary>
    public Entity GFX = null!;
    public Entity Camera = null!;

    /// <summary>Below this quality the picture is a still.</summary>
    public int MinQualityAnim = minQualityAnim;

    private Routine? _freeze;

    public static void SetLayerToHierarchy(Entity obj, int layer) => obj.SetLayerRecursively(layer);

    public virtual void ClearGFX()
    {
        while (GFX.Children.Count > 0)
            GFX.Children[^1].DestroyNow();
    }

    public virtual void Hide() => Entity.SetActive(false);

    /// <summary>Lets the camera draw, then switches the rig off. The texture keeps the picture.</summary>
    public IEnumerator<Wait> AutoDisable()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Entity.SetActive(false);
    }

    /// <summary>Empties the stage for a new picture, which the freeze of the last one must not cut short.</summary>
    protected void BeginPicture()
    {
        Routines.Stop(_freeze);
        Entity.SetActive(true);
        ClearGFX();
        if (QualityLevel.self != null && QualityLevel.self.Quality < MinQualityAnim)
            _freeze = Routines.Run(AutoDisable(), Entity);
    }

    protected Entity PlaceCopy(Entity template, float height, float yaw)
    {
        var copy = template.Copy(GFX.Position with { Y = height }, Rotations.Yaw(yaw), GFX);
        SetLayerToHierarchy(copy, Layer);
        return copy;
    }

    protected Entity PlaceFigure(Unit unit, Color playerColor, float height, float yaw)
    {
        var figure = PlaceCopy(unit.GFXPrefab, height, yaw);
        figure.Require<GFXUnitColor>().Init(playerColor);
        figure.Require<GFXUnitItems>().Init(unit, playerColor);
        return figure;
    }

    protected void PoseCamera(GUIUnitsRender.CameraType type)
    {
        var setup = GUIUnitsRender.self.GetCameraSetup(type);
        Camera.LocalPosition = setup.Position;
        Camera.LocalRotation = Rotations.Euler(setup.Rotation);
        Camera.Require<Camera>().FieldOfView = setup.FOV;
    }
}
