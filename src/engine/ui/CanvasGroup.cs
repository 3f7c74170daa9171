namespace Vellmarch.Engine;

/// <summary>Fades and locks everything below it. The three values are independent: an unseen group still takes clicks.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool BlocksRaycasts = true;

    /// <summary>The product of the alphas of all groups on an entity and above it.</summary>
    public static float AlphaAt(Entity? entity) => Combined(entity).Alpha;

    public static bool InteractableAt(Entity? entity) => Combined(entity).Interactable;

    public static bool BlocksRaycastsAt(Entity? entity) => Combined(entity).Blocks;

    private static (float Alpha, bool Interactable, bool Blocks) Combined(Entity? entity)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; entity != null; entity = entity.Parent)
        {
            var group = entity.Get<CanvasGroup>();
            if (group == null || !group.Enabled)
                continue;
            alpha *= Maths.Clamp01(group.Alpha);
            interactable &= group.Interactable;
            blocks &= group.BlocksRaycasts;
        }
        return (alpha, interactable, blocks);
    }
}
