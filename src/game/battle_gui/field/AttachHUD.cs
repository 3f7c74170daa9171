namespace Vellmarch.BattleGui;

/// <summary>Keeps an element of the interface over this object, or over the middle of its living figures.</summary>
public sealed class AttachHUD : Component
{
    public UIRect? AttachedHUD;
    public Vector3 Offset3D;
    public Vector2 Offset2D;

    /// <summary>When present it fades the element, which is otherwise switched on and off.</summary>
    public Animator? VisibilityFade;
    public bool DestroyHUD = true;
    public bool Visible = true;
    public List<Entity> AverageOfPositions = [];
    public Camera? Cam;

    private bool _followsFigures;

    protected override void OnLateFrame()
    {
        if (Cam == null)
            Cam = FieldCamera.Find();
        if (AttachedHUD == null || Cam == null)
            return;

        bool shown = Visible && FollowedPoint() is { } point && MoveOver(point, AttachedHUD, Cam);
        if (VisibilityFade != null)
            VisibilityFade.SetVisible(shown);
        else
            AttachedHUD.Entity.SetActive(shown);
    }

    protected override void OnDestroyed()
    {
        if (DestroyHUD && AttachedHUD != null)
            AttachedHUD.Entity.Destroy();
    }

    private static bool IsGone(Entity figure)
    {
        if (figure == null)
            return true;
        var soldier = figure.Get<Soldier>();
        return soldier != null && soldier.IsDying();
    }

    private Vector3? FollowedPoint()
    {
        _followsFigures |= AverageOfPositions.Count > 0;
        if (!_followsFigures)
            return Entity.Position;

        AverageOfPositions.RemoveAll(IsGone);
        var sum = Vector3.Zero;
        foreach (var figure in AverageOfPositions)
            sum += figure.Position;
        return AverageOfPositions.Count > 0 ? sum / AverageOfPositions.Count : null;
    }

    /// <returns>False, leaving the element where it is, when the point is off the screen.</returns>
    private bool MoveOver(Vector3 point, UIRect element, Camera camera)
    {
        var projected = camera.WorldToScreen(point + Offset3D);
        var spot = projected.XY() + Offset2D;
        var margin = element.Size;
        var limit = camera.PixelSize + margin;
        bool onScreen =
            projected.Z > 0 && spot.X > -margin.X && spot.X < limit.X && spot.Y > -margin.Y && spot.Y < limit.Y;
        if (onScreen)
            element.Entity.Position = spot.WithZ(0);
        return onScreen;
    }
}
