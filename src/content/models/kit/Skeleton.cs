namespace Vellmarch.Content;

/// <summary>Named joints, given in the model's own space. At rest no bone is turned.</summary>
public sealed class Skeleton
{
    private readonly List<(string Name, int Parent, Vector3 Joint)> _bones = [];

    /// <summary>Where a bone's joint is at rest.</summary>
    public Vector3 this[string bone] => _bones[IndexOf(bone)].Joint;

    /// <summary>The first bone carries every part that names none.</summary>
    public Skeleton Bone(string name, string? parent, double x, double y, double z)
    {
        _bones.Add((name, parent == null ? -1 : IndexOf(parent), (Spot)(x, y, z)));
        return this;
    }

    /// <summary>Adds name + "R" at the given joint and name + "L" opposite it. The parent may be a pair too.</summary>
    public Skeleton Pair(string name, string parent, double x, double y, double z) =>
        Bone(name + "R", Has(parent) ? parent : parent + "R", x, y, z)
            .Bone(name + "L", Has(parent) ? parent : parent + "L", -x, y, z);

    public bool Has(string bone) => _bones.Exists(candidate => candidate.Name == bone);

    /// <summary>Grows the bones under the entity, each named as here, and draws the mesh on them.</summary>
    public SkinnedMeshRenderer Dress(Entity entity, Mesh mesh, Material? material = null)
    {
        var grown = new Entity[_bones.Count];
        for (int i = 0; i < grown.Length; i++)
        {
            var (name, parent, joint) = _bones[i];
            grown[i] = (parent < 0 ? entity : grown[parent]).AddChild(name);
            grown[i].LocalPosition = parent < 0 ? joint : joint - _bones[parent].Joint;
        }
        return entity.Add<SkinnedMeshRenderer>(renderer =>
            (renderer.Mesh, renderer.Material, renderer.Bones) = (mesh, material ?? ModelMaterials.Figure, grown)
        );
    }

    internal Matrix4x4[] BindPoses() => [.. _bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint))];

    internal int IndexOf(string bone, bool opposite = false)
    {
        if (opposite && bone[^1] is 'R' or 'L')
        {
            string twin = bone[..^1] + (bone[^1] == 'R' ? 'L' : 'R');
            bone = Has(twin) ? twin : bone;
        }
        int index = _bones.FindIndex(candidate => candidate.Name == bone);
        return index >= 0 ? index : throw new ArgumentException($"The skeleton has no bone named {bone}.");
    }
}
