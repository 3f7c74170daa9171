/*
 * Projects a world position onto the screen and keeps the marker at least 11 pixels from the
 * edges. Place runs from Init and again on each late frame, so the marker follows the camera, and
 * it lets at most one of the two animators be visible.
 */
namespace Vellmarch.Gui;

/// <summary>Marks a place in the world: with a text while it is on the screen, else with a pointer at the edge.</summary>
public sealed class EventGUI : Component
{
    private const float EdgeMargin = 11;

    public Vector3 PositionOffset;
    public Vector3 Offset2D;
    public Vector3 Position3D;
    public bool Visible = true;
    public UIText AttackText = null!;
    public Animator TextAnim = null!;
    public Animator LocatorAnim = null!;

    public void Init(Vector3 position, int turnsRemaining)
    {
        Position3D = position;
        AttackText.Text = "needs text";
        Place();
    }

    public void SetVisible(bool visible) => Visible = visible;

    /// <summary>
    /// Activation undoes an earlier SetVisible(false).
    /// </summary>
    protected override void OnActivate() => Visible = true;

    protected override void OnDeactivate() => Visible = false;

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var camera = MapCamera.self.CameraComponent;
        var point = (camera.WorldToScreen(Position3D + PositionOffset) + Offset2D).XY();
        var (min, max) = (new Vector2(EdgeMargin), camera.PixelSize - new Vector2(EdgeMargin));
        // A point on the margin itself counts as outside. On a screen 1920 wide, x = 1915 is
        // clamped to 1909 and shows the pointer.
        bool isInside = point.X > min.X && point.X < max.X && point.Y > min.Y && point.Y < max.Y;

        Entity.Position = Vector2.Clamp(point, min, max).WithZ(0);
        TextAnim.SetBool(GUIAnimation.Visible, Visible && isInside);
        LocatorAnim.SetBool(GUIAnimation.Visible, Visible && !isInside);
    }
}
