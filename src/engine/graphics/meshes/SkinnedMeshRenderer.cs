namespace Vellmarch.Engine;

/// <summary>Draws a mesh whose every vertex follows one bone, in one draw.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>Room for a pose to reach beyond the mesh at rest, as a share of its longest side.</summary>
    private const float Reach = 0.8f;

    /// <summary>In the order of the mesh's <see cref="Mesh.BindPoses"/>.</summary>
    public Entity[] Bones = [];

    public override Bounds Bounds
    {
        get
        {
            Bounds rest = base.Bounds;
            float longest = MathF.Max(rest.Size.X, MathF.Max(rest.Size.Y, rest.Size.Z));
            return rest with { Size = rest.Size + new Vector3(longest * Reach) };
        }
    }

    /// <summary>Takes the vertices of one bone from the mesh's space into the world.</summary>
    public Matrix4x4 PoseOf(int bone) =>
        Mesh == null || Bones[bone] == null ? Entity.LocalToWorld : Mesh.BindPoses[bone] * Bones[bone].LocalToWorld;
}
