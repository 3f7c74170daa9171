/*
 * Provides box-shaped templates for map locations, each built once and shared by all callers.
 * Block and Clickable also serve the building and city models.
 */
namespace Vellmarch.Content;

// TODO: a model of its own for each location, and the three flags.
public static class LocationModels
{
    private static readonly Entity Keep = Clickable(Block("Fort", 16, 3));
    /// <summary>
    /// Mines, ruins and treasures all return this one entity, so altering it for one alters the
    /// others.
    /// </summary>
    private static readonly Entity Site = Block("Site", 10, 2);
    private static readonly Entity Pole = Block("Flag", 1, 14);

    public static Entity Fort(MapTile.Type terrain) => Keep;

    public static Entity Mine(Mine.ID kind) => Site;

    public static Entity Ruin(Ruin.ID kind) => Site;

    public static Entity Treasure() => Site;

    public static Entity Flag(Faction.ID people) => Pole;

    internal static Entity Block(string name, double width, double height)
    {
        var model = Entity.NewTemplate(name);
        var mesh = Model.Sculpt(name, m => m.In(Palette.Owner).Box(width, height, width));
        // Hands the box's renderer to the colouring component, as the box is sculpted in the
        // owner's colour.
        model.Add<GFXUnitColor>().Meshes = [model.Show(mesh)];
        return model;
    }

    /// <summary>
    /// Changes the entity it is given and returns that same one, so pass a template of your own
    /// rather than a shared one.
    /// </summary>
    internal static Entity Clickable(Entity model)
    {
        var handle = model.AddChild("Collider");
        handle.LocalPosition = new(0, 8, 14);
        handle.Add<SphereCollider>().Radius = 6;
        return model;
    }
}
