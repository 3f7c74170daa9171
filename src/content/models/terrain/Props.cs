/*
 * Makes each land's plant and stone meshes once, in a static table with one entry per land, and
 * places them on an entity. Callers take an entry with Of, may get places from Spread, and pass
 * each to PlantWild or Strew, which choose a mesh and leave its turn and final size to Put. Random
 * choices come from the caller's stream, so the number and order of draws decide the layout.
 */
namespace Vellmarch.Content;

/// <summary>A land's trees, crags and litter as single meshes, for the places that are seen from nearby.</summary>
internal sealed class Props
{
    private static readonly Mesh Floor = Model.Sculpt("Tree floor", m => GroundPaint.Blot(m, 2.5, 8, sides: 6));
    private static readonly Props[] All = [.. Land.All.Select(land => new Props(land))];

    private readonly Land _land;

    private Props(Land land)
    {
        _land = land;
        Trees = TerrainPiece.Variants($"{land.Name} tree", 4, land.GreatTree);
        Crags = TerrainPiece.Variants($"{land.Name} crag", 2, (m, variant) => land.GreatCrag(m, 6, 8 + variant * 3));
        Shrub = Model.Sculpt($"{land.Name} shrubs", m => Shrubs(m, land));
        Litter = TerrainPiece.Variants($"{land.Name} litter", 4, (m, variant) => Scatter(m, land, variant));
    }

    /// <summary>Even and odd ones are of different kinds.</summary>
    public Mesh[] Trees { get; }
    public Mesh[] Crags { get; }
    public Mesh Shrub { get; }
    public Mesh[] Litter { get; }

    /// <summary>
    /// The type serves as the index, so Land.All must stay in the order of MapTile.Type.
    /// </summary>
    public static Props Of(Land land) => All[(int)land.Type];

    /// <summary>Places about a spacing apart all over a rectangle in x and z, in no pattern.</summary>
    public static IEnumerable<Vector2> Spread(RandomStream dice, Vector2 least, Vector2 most, float spacing)
    {
        // Places come lazily, and each takes two draws as it is asked for, so a caller's own draws
        // from the same stream fall in between. The spacing must be above zero, or the loops would
        // not advance.
        for (float z = least.Y; z <= most.Y; z += spacing)
        {
            // A shift of up to 0.42 of the spacing each way keeps neighbours in a row at least
            // 0.16 of it apart, and may carry a place outside the rectangle.
            for (float x = least.X; x <= most.X; x += spacing)
                yield return new Vector2(x, z) + new Vector2(dice.Range(-1f, 1), dice.Range(-1f, 1)) * spacing * 0.42f;
        }
    }

    /// <summary>A tree or a crag, like its neighbours, on its patch of undergrowth.</summary>
    public void PlantWild(Entity parent, Vector2 place, RandomStream dice, double size)
    {
        // The noise depends on the place, so crags come in groups; in grassland it must pass 0.45
        // for one, elsewhere 0.15.
        float stoniness = Noise.At(place / 90, seed: 7) + (_land.Type == MapTile.Type.GRASSLAND ? 0 : 0.3f);
        int kind = Noise.At(place / 120, seed: 9) + dice.Range(-0.25f, 0.25f) > 0 ? 1 : 0;
        // Kind 0 gives tree 0 or 2 and kind 1 gives tree 1 or 3, so a grove keeps mostly to one
        // kind while its shapes vary.
        Mesh mesh = stoniness > 0.45f ? dice.Pick(Crags) : Trees[kind + 2 * dice.Range(0, 2)];
        Put(parent, mesh, place, dice, size);
        // The floor takes the plain size, without the random factor that Put lays on the mesh.
        parent.AddModel(Floor, (place.X, 0, place.Y), scale: size, material: GroundPaint.Of(_land).Undergrowth);
    }

    public void Strew(Entity parent, Vector2 place, RandomStream dice, double size, bool mayBeTall)
    {
        // When mayBeTall is false no number is drawn here, so the flag also shifts the draws that
        // follow.
        bool isTall = mayBeTall && dice.Range(0, 5) == 0;
        Put(parent, isTall ? Shrub : dice.Pick(Litter), place, dice, size).Require<MeshRenderer>().CastsShadow = isTall;
    }

    private static Entity Put(Entity parent, Mesh mesh, Vector2 place, RandomStream dice, double size) =>
        parent.AddModel(
            mesh,
            (place.X, 0, place.Y),
            dice.Range(0, 360),
            size * dice.Range(0.78f, 1.2f),
            GroundPaint.Scenery
        );

    private static void Shrubs(Sculptor m, Land land)
    {
        land.Shrub(m);
        land.Shrub(m.At(2.2, 0, 0.8).Yaw(70).Scale(0.65));
        land.Boulder(m.At(-1.6, 0, -1.6), 1.1);
    }

    private static void Scatter(Sculptor m, Land land, int variant)
    {
        foreach (var (index, spot) in m.Scatter(5, 7).Index())
        {
            // Variant 0 has one curio, variant 1 has two pebbles of sizes 0.9 and 0.55, and the
            // others are tufts throughout.
            if (index == 0 && variant == 0)
                land.Curio(spot);
            else if (index < 2 && variant == 1)
                land.Pebble(spot, 0.9 - index * 0.35);
            else
                land.Tuft(spot);
        }
    }
}
