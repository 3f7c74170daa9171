namespace Vellmarch.Content;

/// <summary>Where a model starts. Keep the mesh in a static readonly field: it is sculpted when it is first drawn.</summary>
/// <example><code>
/// public static readonly Mesh Well = Model.Sculpt("Well", m =>
/// {
///     m.In(Palette.Granite).Around(8).At(0, 0, 2).Box(1.6, 1.4, 0.8, bevel: 0.15);
///     m.In(Palette.Timber).Mirrored().At(2, 0, 0).Box(0.4, 4, 0.4);
///     m.In(Palette.Owner).At(0, 4, 0).Yaw(90).Roof(4, 1.5, 5);
/// });
/// </code></example>
public static class Model
{
    /// <param name="name">Also seeds its dice and its roughness, so variants need only differ in name.</param>
    /// <param name="grounded">Darkens it towards y = 0 and omits undersides there. Switch it off for what is carried or flies.</param>
    public static Mesh Sculpt(string name, Action<Sculptor> sculpt, bool grounded = true) =>
        Sculpt(name, null, sculpt, grounded);

    /// <summary>A model whose parts follow bones; see <see cref="Sculptor.On"/> and <see cref="Skeleton.Dress"/>.</summary>
    public static Mesh Sculpt(string name, Skeleton? skeleton, Action<Sculptor> sculpt, bool grounded = true) =>
        new(mesh =>
        {
            var clay = new Clay(name, skeleton, grounded);
            sculpt(new Sculptor(clay));
            clay.Fire(mesh);
        })
        {
            Name = name,
        };

    /// <summary>Draws the mesh at the entity itself.</summary>
    public static MeshRenderer Show(this Entity entity, Mesh mesh, Material? material = null) =>
        entity.Add<MeshRenderer>(renderer =>
            (renderer.Mesh, renderer.Material) = (mesh, material ?? Material.Standard)
        );

    /// <summary>Adds a child, named after the mesh, that draws it.</summary>
    public static Entity AddModel(
        this Entity parent,
        Mesh mesh,
        Spot at = default,
        double yaw = 0,
        double scale = 1,
        Material? material = null
    )
    {
        Entity child = parent.AddChild(mesh.Name);
        child.LocalPosition = at;
        child.LocalRotation = Rotations.Yaw((float)yaw);
        child.LocalScale = new Vector3((float)scale);
        child.Show(mesh, material);
        return child;
    }
}
