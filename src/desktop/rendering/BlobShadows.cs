namespace Vellmarch.Desktop;

/// <summary>Soft dark patches under what stands on the ground, in place of a shadow map.</summary>
internal static class BlobShadows
{
    /// <summary>Scenery that begins higher than this is carried or sits on something else.</summary>
    private const float HighestFoot = 1.5f;
    private const float LeastHeight = 2;

    /// <summary>Anything much wider than tall is a lie of the land.</summary>
    private const float FlattestShape = 5;
    private const float Lift = 0.15f;

    private static readonly Color Shade = new(0.04f, 0.07f, 0.16f, 0.42f);

    // Under a figure: small and close about its feet.
    private static readonly Color Contact = new(0.03f, 0.05f, 0.12f, 0.7f);
    private const float ContactSize = 1;

    public static void AddTo(SpriteBatch sprites, View view)
    {
        Vector3 awayFromSun = view.SunRotation.Rotate(Vector3.UnitZ) with { Y = 0 };
        Vector3 along = awayFromSun.Normalized();
        Vector3 across = Vector3.Cross(Vector3.UnitY, along);
        foreach (ref Subject subject in view.Subjects)
        {
            if (
                !subject.IsSeen
                || !subject.CastsShadow
                || !Stands(subject.Renderer, out Vector3 foot, out float radius, out float height)
            )
                continue;
            Vector3 cast = awayFromSun * height * 0.3f;
            // What is low and wide is mostly gaps, such as a scatter of stones.
            Color shade = Shade.WithAlpha(Shade.A * MathF.Min(height / radius / 1.5f, 1));
            sprites.Add(ParticleSprite.Smoke, foot + cast, across * radius, along * radius + cast, shade, additive: 0);
        }
    }

    /// <summary>
    /// A dark patch close about the feet of each figure, beside the shadow map. A figure's cast shadow is thin and is
    /// washed out by the marks laid over the ground, which are drawn before these patches.
    /// </summary>
    public static void AddUnderFigures(SpriteBatch sprites, View view)
    {
        Vector3 along = (view.SunRotation.Rotate(Vector3.UnitZ) with { Y = 0 }).Normalized();
        Vector3 across = Vector3.Cross(Vector3.UnitY, along);
        foreach (ref Subject subject in view.Subjects)
        {
            if (
                !subject.IsSeen
                || !subject.CastsShadow
                || subject.Renderer is not SkinnedMeshRenderer
                || !Stands(subject.Renderer, out Vector3 foot, out float radius, out _)
            )
                continue;
            radius *= ContactSize;
            sprites.Add(
                ParticleSprite.Smoke,
                foot + along * radius * 0.5f,
                across * radius,
                along * radius,
                Contact,
                0
            );
        }
    }

    private static bool Stands(MeshRenderer renderer, out Vector3 foot, out float radius, out float height)
    {
        ref readonly Matrix4x4 placement = ref renderer.Entity.LocalToWorld;
        Bounds shape = renderer.Mesh!.Bounds;
        float scale = placement.Y.Length();
        float ground = placement.Translation.Y - renderer.HoverHeight * scale;
        foot = Vector3.Transform(shape.Center, placement) with { Y = ground + Lift };
        radius = (shape.Extents.X + shape.Extents.Z) * 0.7f * scale;
        height = shape.Size.Y * scale;
        if (renderer is SkinnedMeshRenderer)
            return true;
        bool isUpright = placement.M22 > scale * 0.95f;
        return isUpright
            && MathF.Abs(ground) < HighestFoot
            && height > LeastHeight
            && radius < height * FlattestShape / 2;
    }
}
