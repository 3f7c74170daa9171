/*
 * Gathers the values of the GUIColor and the GUISelectionDecal on its entity into one
 * PropertyBlock and hands that to the MeshRenderer. Whoever changes a value sets NeedsRefresh, and
 * OnLateFrame then does the work once, however many changes the frame brought. It also switches
 * the renderer on and off if HideInactive is set.
 */
namespace Vellmarch.Gui;

/// <summary>Carries the colour and the decal values beside it to the renderer, at most once a frame.</summary>
public sealed class GUIMaterialProperty : Component
{
    private const float FaintestAlpha = 0.001f;

    private static readonly int PropIDColor = ShaderProperty.Id("_Color");
    private static readonly int PropIDAlpha = ShaderProperty.Id("_Alpha");
    private static readonly int PropIDEmission = ShaderProperty.Id("_Emission");
    private static readonly int PropIDOverlay = ShaderProperty.Id("_AlphaOverlay");

    /// <summary>Whether the renderer is switched off while the marker is transparent.</summary>
    public bool HideInactive = true;
    public MeshRenderer Mesh = null!;
    public bool NeedsRefresh;
    public GUISelectionDecal? SelectionDecal;
    public GUIColor? Color;
    public bool Visible = true;

    public PropertyBlock PropertyBlock { get; } = new();

    protected override void OnWake()
    {
        SelectionDecal = Get<GUISelectionDecal>();
        Color = Get<GUIColor>();
        Mesh = Require<MeshRenderer>();
        // Starts switched off, so that nothing is drawn before the first refresh.
        if (HideInactive)
            Mesh.Enabled = Visible = false;
    }

    protected override void OnLateFrame()
    {
        if (!NeedsRefresh)
            return;
        NeedsRefresh = false;

        if (Color != null && Color.Changed)
            PropertyBlock.SetColor(PropIDColor, Color.CurrentColor);
        // Without a decal that has changed, the marker counts as shown, so a first colour is
        // enough to make it appear.
        bool shown = true;
        if (SelectionDecal != null && SelectionDecal.Changed)
        {
            PropertyBlock.SetFloat(PropIDAlpha, SelectionDecal.Alpha);
            PropertyBlock.SetFloat(PropIDEmission, SelectionDecal.Emission);
            PropertyBlock.SetFloat(PropIDOverlay, SelectionDecal.Overlay);
            // Only the decal's alpha decides this; the alpha of the colour plays no part.
            shown = SelectionDecal.Alpha > FaintestAlpha;
        }
        Mesh.SetPropertyBlock(PropertyBlock);
        if (HideInactive && shown != Visible)
            Mesh.Enabled = Visible = shown;
    }
}
