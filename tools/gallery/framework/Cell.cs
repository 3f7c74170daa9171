namespace Vellmarch.Tools;

/// <summary>One labelled picture of a contact sheet.</summary>
/// <param name="Build">Puts the subject under the given entity, which stands at the origin.</param>
public sealed record Cell(string Label, Action<Entity> Build)
{
    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 25;

    /// <summary>Which way the camera looks: 180 faces a model that faces +z, 0 is the map's view.</summary>
    public float Yaw { get; init; } = 205;

    /// <summary>Game time that passes before the picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>What the picture must hold; by default, all meshes at rest. Give one for effects, and to compare sizes.</summary>
    public Bounds? Frame { get; init; }

    /// <summary>A camera pose of the game's own, in place of one that frames the subject.</summary>
    public GUIUnitsRender.CameraSetup? Eye { get; init; }

    /// <summary>The colour of the floor at y = 0, or none for no floor.</summary>
    public Color? Floor { get; init; } = Color.Hex(0x8A9470);

    /// <summary>Tints every renderer that has no owner's colour yet.</summary>
    public Color Owner { get; init; } = Color.Hex(0x3A6FD8);

    public static Cell Of(Mesh mesh, Material? material = null) => new(mesh.Name, stand => stand.Show(mesh, material));

    public static Cell Of(Entity template) => new(template.Name, stand => template.Copy(stand).SetActive(true));
}
