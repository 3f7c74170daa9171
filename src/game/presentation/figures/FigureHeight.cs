namespace Vellmarch.Presentation;

/// <summary>How far a figure reaches up from where it stands (or hovers), as it stands now.</summary>
public static class FigureHeight
{
    /// <returns>The height of its highest point over its own root, in world units; 0 for a figure with no body.</returns>
    public static float Above(Entity figure)
    {
        float top = 0;
        foreach (var body in figure.GetAllInChildren<SkinnedMeshRenderer>())
        {
            if (body.Mesh == null)
                continue;
            var (vertices, bones) = (body.Mesh.Vertices, body.Mesh.BoneIndices);
            var poses = new Dictionary<int, Matrix4x4>();
            for (int i = 0; i < vertices.Length; i++)
            {
                int bone = i < bones.Length ? bones[i] : 0;
                if (!poses.TryGetValue(bone, out var pose))
                    poses[bone] = pose = body.PoseOf(bone);
                top = MathF.Max(top, Vector3.Transform(vertices[i], pose).Y - figure.Position.Y);
            }
        }
        return top;
    }
}
