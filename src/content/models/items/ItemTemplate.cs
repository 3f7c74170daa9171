namespace Vellmarch.Content;

/// <summary>
/// An item's model, ready for a hand bone. Items are sculpted at the size of the figures that hold them, and the bone
/// shrinks whatever it holds, so the mesh hangs under a child that undoes that.
/// </summary>
internal static class ItemTemplate
{
    public const string ModelName = "Model";

    public static readonly float Enlargement = 1 / GFXUnitItems.ItemScale;

    /// <summary>Every item can take its owner's colour, since the off hand tints whatever it holds.</summary>
    public static Entity Of(string name, Mesh mesh)
    {
        var template = Entity.NewTemplate(name);
        var model = template.AddChild(ModelName);
        model.LocalScale = new Vector3(Enlargement);
        var renderer = model.Show(mesh, ModelMaterials.Figure);
        template.Add<GFXUnitColor>().Meshes = [renderer];
        return template;
    }
}
