namespace Vellmarch.Presentation;

/// <summary>Tints a model in its owner's colour without touching the materials that it shares.</summary>
public class GFXUnitColor : Component
{
    private const int RaisedMeshQueue = 2475;
    private const int RaisedSkinQueue = 2499;

    public static readonly Color COLORPOWER = new(0.66f, 0.66f, 0.66f);

    public List<SkinnedMeshRenderer> SkinnedMeshes = [];
    public List<MeshRenderer> Meshes = [];
    public PropertyBlock? ColorProperty;
    public int PropertyID = ShaderProperty.UnitColor;
    public Color CurrentColor;

    public void Init(Color color) => SetColor(color);

    /// <summary>Prepares for tinting and leaves the colour as it is.</summary>
    public void Init(bool onMesh) => ColorProperty = new PropertyBlock();

    public void SetColor(Color playerColor)
    {
        CurrentColor = playerColor;
        ColorProperty ??= new PropertyBlock();
        ColorProperty.SetColor(PropertyID, playerColor * COLORPOWER);
        foreach (var renderer in Meshes.Concat(SkinnedMeshes).Where(renderer => renderer != null))
            renderer.SetPropertyBlock(ColorProperty);
    }

    /// <summary>A selected pawn is drawn after the map, so that scenery does not hide it.</summary>
    public void SetRenderQueue(bool onTop)
    {
        SetQueue(Meshes, onTop ? RaisedMeshQueue : Material.SolidQueue);
        SetQueue(SkinnedMeshes, onTop ? RaisedSkinQueue : Material.SolidQueue);
    }

    private static void SetQueue(IEnumerable<MeshRenderer> renderers, int queue)
    {
        foreach (var renderer in renderers.Where(renderer => renderer != null))
            renderer.RenderQueue = queue;
    }
}
