namespace Vellmarch.Content;

/// <summary>
/// The discs of fog. Together they leave no gap, but a tile's stays clear of its corners, so that a wood which is seen
/// from any side is seen whole.
/// </summary>
internal static class FogPieces
{
    public static readonly Entity OverTile = Disc("Tile fog", 19.5);
    public static readonly Entity OverCorner = Disc("Corner fog", 15.5);
    public static readonly Entity OverSea = Disc("Sea fog", 29);

    public static Entity Of(Mesh mesh)
    {
        var piece = Entity.NewTemplate(mesh.Name);
        piece.Show(mesh, ModelMaterials.Fog);
        return piece;
    }

    private static Entity Disc(string name, double radius) =>
        Of(Model.Sculpt(name, m => m.Plain().Band(0, radius, sides: 12)));
}
