/*
 * Builds the scenery of tile corners and fills five lists of a ZoneGFX with it for one land. Fill
 * has a sculpting method run for each variant, and Piece turns the mesh into an entity, with a
 * painted floor and a battle form where they are given. Grove surrounds the corner, Copse and
 * Ridge lie along +z, Foot lies towards -z, and Peak puts a crag on the corner itself before a
 * Ridge. The floor meshes serve all lands, because their colour comes from the material.
 */
namespace Vellmarch.Content;

/// <summary>
/// The woods between the tiles, and the crags where provinces end. Seen from such a corner, the sides of the tiles run
/// to +z and to 120 degrees either way; tiles lie between them, and their locations come within 9 units.
/// </summary>
internal static class CornerModels
{
    private const float Reach = TerrainPiece.Reach;

    private static readonly Mesh GroveFloor = Model.Sculpt("Grove floor", m => GroundPaint.Blot(m, 7, 15));
    private static readonly Mesh CopseFloor = Model.Sculpt(
        "Copse floor",
        m => GroundPaint.Blot(m.At(0, 0, 7), 3, 9, sides: 6)
    );

    /// <summary>Also hides the straight line on which two lands meet.</summary>
    private static readonly Mesh WallFloor = Model.Sculpt(
        "Wall floor",
        m => GroundPaint.Stroke(m, [Vector2.Zero, new(0, Reach - 1)], 3, 7)
    );

    public static void Fill(MapGenerator.ZoneGFX set, Land land)
    {
        // One index picks both the sculpture and its battle form, so the two stay paired. Without
        // a floor the piece gets no ground paint, and without inBattle its BattleForm is null.
        List<Entity> Pieces(
            string name,
            int count,
            Mesh? floor,
            Action<Sculptor, Land, int> sculpt,
            Func<int, Entity>? inBattle = null
        ) =>
            [
                .. TerrainPiece
                    .Variants($"{land.Name} {name}", count, (m, variant) => sculpt(m, land, variant))
                    .Select((mesh, variant) => Piece(land, mesh, floor, inBattle?.Invoke(variant))),
            ];

        set.Decoration = Pieces("grove", 4, GroveFloor, Grove, variant => FieldScenery.Wood(land, variant));
        set.DecorationThird = Pieces("copse", 2, CopseFloor, Copse);
        set.DecorationExtra = Pieces("foot", 2, null, Foot);
        set.RegionWallThird = Pieces("ridge", 3, WallFloor, Ridge);
        set.RegionWallCoreThird = Pieces("peak", 3, WallFloor, Peak, _ => FieldScenery.Crags(land));
    }

    private static Entity Piece(Land land, Mesh mesh, Mesh? floor, Entity? inBattle)
    {
        var piece = new TerrainPiece(mesh.Name).With(mesh);
        if (floor != null)
            piece.With(floor, GroundPaint.Of(land).Undergrowth);
        piece.Template.Add<CornerScenery>().BattleForm = inBattle;
        return piece;
    }

    /// <summary>
    /// The first Yaw and At choose the place; the second Yaw turns the thing there without moving
    /// it. For yaw 120, distance 7 and size 0.9 the result lies at 111 to 129 degrees, 6.3 to 7.7
    /// out, and measures 0.81 to 0.99.
    /// </summary>
    private static Sculptor Spot(Sculptor m, double yaw, double distance, double size) =>
        m.Yaw(yaw + m.Range(-9, 9))
            .At(0, 0, distance + m.Range(-0.7, 0.7))
            .Yaw(m.Range(0, 360))
            .Scale(size * m.Range(0.9, 1.1));

    private static void Grove(Sculptor m, Land land, int variant)
    {
        bool isRocky = variant == 3;
        if (isRocky)
            land.Crag(m, 4.8, 9);
        else
            land.Tree(Spot(m, 0, 0, 1.25), variant);
        for (int side = 0; side < 3; side++)
        {
            // The third wood is mixed.
            int kind = variant == 2 ? side : variant;
            // Land.Tree is asked for kinds 0 to 3, since the rocky variant hands on its own
            // number.
            land.Tree(Spot(m, side * 120, 7, 1 - side * 0.1), kind);
            if (side == 0)
                land.Shrub(Spot(m, side * 120 + 60, 6.5, 1));
            else if (side == 1 || isRocky)
                land.Boulder(Spot(m, side * 120 + 60, 6.5, 1), 1.8);
            else
                land.Tree(Spot(m, side * 120 + 60, 5.5, 0.7), kind);
        }
    }

    private static void Copse(Sculptor m, Land land, int variant)
    {
        land.Tree(Spot(m, -14, 7, 0.95), variant);
        land.Tree(Spot(m, 14, 10, 0.7), variant);
    }

    /// <summary>Faces its tile, which lies towards -z.</summary>
    private static void Foot(Sculptor m, Land land, int variant)
    {
        if (variant == 0)
            land.Shrub(Spot(m, 180, 8, 0.9));
        else
            land.Tree(Spot(m, 180, 7.5, 0.62), 1);
    }

    /// <summary>Stops short of the next corner, where a road may pass.</summary>
    private static void Ridge(Sculptor m, Land land, int variant)
    {
        // As the near crag gains 1.5 with each variant, the far one loses 1: 11 and 9, then 12.5
        // and 8, then 14 and 7.
        land.Crag(m.At(m.Range(-1, 1), 0, 7.5), 5.6, 11 + variant * 1.5);
        land.Crag(m.At(m.Range(-1.5, 1.5), 0, 14.5), 4.4, 9 - variant);
    }

    private static void Peak(Sculptor m, Land land, int variant)
    {
        land.Crag(m, 7.4, 17 + variant * 2);
        Ridge(m.At(0, 0, 0.5), land, variant);
    }
}
