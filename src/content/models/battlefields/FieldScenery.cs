namespace Vellmarch.Content;

/// <summary>What stands around a battlefield, and what lies on it.</summary>
internal static class FieldScenery
{
    /// <summary>How much larger a tree is beside a battle than on the map.</summary>
    public const double Growth = 2.7;

    /// <summary>The generator enlarges the three pieces that it places by this.</summary>
    private const double Enlargement = 6;

    /// <summary>Half the field's width and depth, with room to spare.</summary>
    private static readonly Vector2 Field = new(132, 168);

    private static readonly Mesh Floor = Model.Sculpt("Wood floor", m => GroundPaint.Blot(m, 4, 11));
    private static readonly Entity[][] Woods = [.. Land.All.Select(land => new[] { Clump(land, 0), Clump(land, 1) })];
    private static readonly Entity[] Outcrops = [.. Land.All.Select(land => Clump(land, 2))];

    public static Entity Wood(Land land, int variant) => Woods[(int)land.Type][variant % 2];

    public static Entity Crags(Land land) => Outcrops[(int)land.Type];

    /// <summary>Tufts and stones on the field; woods and crags that thicken away from it.</summary>
    public static Entity Surroundings(Land land)
    {
        var all = Entity.NewTemplate($"{land.Name} surroundings");
        var props = Props.Of(land);
        var dice = new RandomStream((int)land.Type + 5);
        foreach (Vector2 place in Props.Spread(dice, new(-400, -420), new(400, 420), spacing: 27))
        {
            Vector2 beyond = Vector2.Abs(place) - Field;
            float outside = MathF.Max(beyond.X, beyond.Y);
            float wildness = Noise.At(place / 110, seed: 3) * 0.6f + MathF.Min(outside / 130, 0.5f);
            bool isOnRoad = MathF.Abs(place.X - BattleGrounds.RoadAt(place.Y)) < 28;
            if (outside > 8 && wildness > 0.2f && !isOnRoad)
                props.PlantWild(all, place, dice, Growth);
            else if (outside < 120 && !isOnRoad)
                props.Strew(all, place, dice, outside > -10 ? Growth * 0.8 : 1.5, mayBeTall: outside > -10);
        }
        return all;
    }

    private static Entity Clump(Land land, int variant)
    {
        const double Size = Growth / Enlargement;
        var props = Props.Of(land);
        var clump = Entity.NewTemplate($"{land.Name} clump {variant + 1}");
        clump.AddModel(Floor, (0, 0, 4.5), scale: 0.7, material: GroundPaint.Of(land).Undergrowth);
        (double X, double Z, double Size)[] places = [(0, 5.6, 1.2), (-3.2, 3.6, 0.85), (3, 3.8, 0.95)];
        foreach (var (index, place) in places.Index())
        {
            Mesh mesh = variant == 2 ? props.Crags[index % props.Crags.Length] : props.Trees[variant + index % 2 * 2];
            clump.AddModel(mesh, (place.X, 0, place.Z), index * 100, Size * place.Size, GroundPaint.Scenery);
        }
        clump.AddModel(props.Shrub, (0, 0, 2), scale: Size, material: GroundPaint.Scenery);
        return clump;
    }
}
