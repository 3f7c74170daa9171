namespace Vellmarch.Content;

/// <summary>
/// Puts together a template of the map from meshes that many share. They are modelled on an upright grid, with a corner of
/// the tile on +z; the map's grid is turned a little against that.
/// </summary>
internal sealed class TerrainPiece(string name)
{
    /// <summary>From a tile's centre to its corners, which is also the length of its sides.</summary>
    public const float Reach = 26.4575f;

    public const float GridYaw = -10.8934f;

    public Entity Template { get; } = Entity.NewTemplate(name);

    public static implicit operator Entity(TerrainPiece piece) => piece.Template;

    public TerrainPiece With(Mesh mesh, Material material, double yaw = 0)
    {
        Template.AddModel(mesh, yaw: GridYaw + yaw, material: material);
        return this;
    }

    /// <summary>Adds what stands on the ground.</summary>
    public TerrainPiece With(Mesh mesh, double yaw = 0) => With(mesh, GroundPaint.Scenery, yaw);

    public static Mesh[] Variants(string name, int count, Action<Sculptor, int> sculpt) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(variant => Model.Sculpt($"{name} {variant + 1}", m => sculpt(m, variant))),
        ];
}
