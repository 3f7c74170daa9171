namespace Vellmarch.Content;

/// <summary>Makes the template of anything that stands on a tile of the map.</summary>
internal static class Site
{
    /// <summary>Turned to face the southern road, and ready to take its owner's colour.</summary>
    public static Entity Template(string name, Action<Sculptor> sculpt)
    {
        var template = Entity.NewTemplate(name);
        var renderer = template.Show(Model.Sculpt(name, m => sculpt(m.Yaw(CityPlan.Facing))));
        template.Add<GFXUnitColor>().Meshes = [renderer];
        return template;
    }

    /// <summary>A box that opens the location's screen when clicked. The tile's centre must stay clear, for marching in.</summary>
    /// <param name="bearing">Degrees round from the front gate.</param>
    public static void AddHandle(Entity template, float bearing, float distance, Vector3 size)
    {
        var handle = template.AddChild("Handle");
        handle.LocalRotation = Rotations.Yaw(CityPlan.Facing + bearing);
        handle.LocalPosition = handle.LocalRotation.Rotate(new(0, size.Y / 2, distance));
        handle.Add<BoxCollider>().Size = size;
    }
}
