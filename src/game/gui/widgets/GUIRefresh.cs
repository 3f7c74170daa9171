/*
 * Rounds the position, size and offsets of the boxes below its entity. RefreshAllTransformRect
 * walks them, inactive ones included, and hands each to TransformRefresh, which also works on a
 * single box.
 */
namespace Vellmarch.Gui;

/// <summary>An authoring aid that rounds every box below it to a tenth of a unit.</summary>
public sealed class GUIRefresh : Component
{
    public static void TransformRefresh(UIRect rect)
    {
        var position = rect.Entity.LocalPosition;
        rect.Entity.LocalPosition = Snapped(position.XY()).WithZ(Snapped(position.Z));
        rect.Size = Snapped(rect.Size);
        rect.OffsetMin = Snapped(rect.OffsetMin);
        rect.OffsetMax = Snapped(rect.OffsetMax);
    }

    public void RefreshAllTransformRect()
    {
        foreach (var rect in GetAllInChildren<UIRect>(includeInactive: true))
        {
            // Leaves the box on this entity itself as it is.
            if (rect.Entity != Entity)
                TransformRefresh(rect);
        }
    }

    private static Vector2 Snapped(Vector2 value) => new(Snapped(value.X), Snapped(value.Y));

    /// <summary>
    /// 12.34 becomes 123.4, is rounded to 123 and comes back as 12.3.
    /// </summary>
    private static float Snapped(float value) => Maths.RoundToInt(value * 10) * 0.1f;
}
