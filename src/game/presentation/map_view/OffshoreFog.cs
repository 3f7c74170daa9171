namespace Vellmarch.Presentation;

/// <summary>A piece of fog beyond the map's edge, as thin as the thinnest over the tiles nearest to it.</summary>
public class OffshoreFog : Component
{
    public List<MapFogOfWar> Coast = [];

    private readonly PropertyBlock _block = new();
    private float _shown = 1;

    protected override void OnLateFrame()
    {
        var alpha = 1f;
        foreach (var fog in Coast)
            alpha = Math.Min(alpha, fog.AlphaValue);
        if (alpha == _shown)
            return;
        _block.SetFloat(ShaderProperty.Alpha, _shown = alpha);
        Require<MeshRenderer>().SetPropertyBlock(_block);
    }
}
