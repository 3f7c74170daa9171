/*
 * Makes a template for every pair of obstacle and land when the class is first used, and For only
 * looks them up. Template joins a sculpted mesh to a patch of undergrowth, and Sculpt chooses the
 * shape: nature comes from the Land, buildings from Fieldworks. Obstacles of the same kind and
 * terrain therefore share one template.
 */
namespace Vellmarch.Content;

/// <summary>What stands on a hex of the battlefield. Those that block sight are about twice a soldier's height; cover is waist high.</summary>
public static class ObstacleModels
{
    /// <summary>
    /// Must stay above Templates, whose initializer runs Template at once and reads this mesh.
    /// </summary>
    private static readonly Mesh Floor = Model.Sculpt("Obstacle floor", m => GroundPaint.Blot(m, 9, 17));

    private static readonly Dictionary<(Obstacle, MapTile.Type), Entity> Templates = (
        from kind in Enum.GetValues<Obstacle>()
        from land in Land.All
        select (kind, land)
    ).ToDictionary(pair => (pair.kind, pair.land.Type), pair => Template(pair.kind, pair.land));

    /// <summary>
    /// Throws for a terrain that no land in Land.All has.
    /// </summary>
    public static Entity For(Obstacle kind, MapTile.Type terrain) => Templates[(kind, terrain)];

    private static Entity Template(Obstacle kind, Land land)
    {
        var template = Entity.NewTemplate($"{kind} in {land.Name}");
        template.AddModel(Model.Sculpt(template.Name, m => Sculpt(m, kind, land)), material: GroundPaint.Scenery);
        if (kind != Obstacle.Tufts)
            template.AddModel(Floor, material: GroundPaint.Of(land).Undergrowth);
        return template;
    }

    private static void Sculpt(Sculptor m, Obstacle kind, Land land)
    {
        var works = Fieldworks.Of(land);
        // A new kind of obstacle without a case here gets the land's curio at twice its size, as
        // Tufts does.
        Action<Sculptor> sculpt = kind switch
        {
            Obstacle.Tree => at => Trees(at, land),
            Obstacle.Crag => at => land.GreatCrag(at, 12.5, 24),
            Obstacle.Boulder => at => Boulders(at, land),
            Obstacle.Thicket => at => Thicket(at, land),
            Obstacle.Pillar => works.Pillars,
            Obstacle.Tent => works.Tent,
            Obstacle.Tower => works.Tower,
            Obstacle.Wall => works.Wall,
            Obstacle.Fence => works.Fence,
            Obstacle.Crates => works.Crates,
            _ => at => land.Curio(at.Scale(2)),
        };
        sculpt(m);
        // Seven steps of 51 degrees make 357, nearly a full ring. Neighbours can each stray by 15,
        // so they stay at least 21 degrees apart.
        for (int tuft = 0; tuft < 7; tuft++)
            land.Tuft(m.Yaw(tuft * 51 + m.Range(-15, 15)).At(0, 0, m.Range(9.5, 12.5)).Scale(m.Range(1.3, 2)));
    }

    private static void Trees(Sculptor m, Land land)
    {
        land.GreatTree(m.At(-1.5, 0, 1).Scale(2.5), 0);
        land.GreatTree(m.At(7, 0, -4).Scale(1.4), 1);
        land.Shrub(m.At(-6, 0, -6).Scale(1.6));
        land.Boulder(m.At(3, 0, 8), 2.6);
    }

    private static void Boulders(Sculptor m, Land land)
    {
        land.Boulder(m.At(-2, 0, 0), 6.6);
        land.Boulder(m.At(6, 0, 2), 4.6);
        foreach (Sculptor stone in m.Scatter(5, 11))
            land.Boulder(stone, 2.3);
    }

    private static void Thicket(Sculptor m, Land land)
    {
        // The shrubs shrink in the order they are scattered, from 2.5 for the first to 1.48 for
        // the seventh. The scale would reach zero near index 15, which limits how many can be
        // added.
        foreach (var (index, shrub) in m.Scatter(7, 9.5).Index())
            land.Shrub(shrub.Scale(2.5 - index * 0.17));
        land.Curio(m.At(8, 0, -7).Scale(1.5));
    }
}
