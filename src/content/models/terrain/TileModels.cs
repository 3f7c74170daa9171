namespace Vellmarch.Content;

/// <summary>The ground of a tile, with what little lies on it.</summary>
internal static class TileModels
{
    private const int Variants = 4;
    private const float Reach = TerrainPiece.Reach;

    /// <summary>Tiles overlap by a hair, or rounding would leave sparks of the void between them.</summary>
    private const float Overlap = 0.04f;
    private const float EdgeBreadth = 0.8f;

    private static readonly Mesh Hex = Model.Sculpt(
        "Tile",
        m =>
        {
            Sculptor ground = m.Plain().Smooth().Yaw(30);
            ground.In(Color.White).Lathe(6, (Reach - EdgeBreadth, 0), (0, 1e-3));
            ground
                .In(at => Color.White.Shaded(at.Length() > Reach ? 0.92f : 1))
                .Band(Reach - EdgeBreadth, Reach + Overlap, sides: 6);
        },
        grounded: true
    );

    public static List<Entity> For(Land land) =>
        [
            .. TerrainPiece
                .Variants($"{land.Name} tile", Variants, (m, variant) => Strew(m, land, variant))
                .Select(litter => Tile(land, litter)),
        ];

    private static Entity Tile(Land land, Mesh litter)
    {
        Entity tile = new TerrainPiece(litter.Name).With(Hex, GroundPaint.Of(land).Soil).With(litter);
        tile.Children[^1].Require<MeshRenderer>().CastsShadow = false;
        return tile;
    }

    /// <summary>Roads may run to any corner, so things lie towards the middles of the sides.</summary>
    private static void Strew(Sculptor m, Land land, int variant)
    {
        for (int side = 0; side < 6; side++)
        {
            Sculptor spot = m.Yaw(30 + side * 60 + m.Range(-6, 6)).At(0, 0, m.Range(12, 19)).Yaw(m.Range(0, 360));
            if (side == 0 && variant % 2 == 0)
                land.Curio(spot);
            else if (side == 3)
                land.Pebble(spot, m.Range(0.9, 1.4));
            else
                land.Tuft(spot);
            if (side % 2 == 1)
                land.Tuft(spot.At(2, 0, 0).Scale(0.7));
        }
    }
}
