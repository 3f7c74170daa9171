namespace Vellmarch.Presentation;

/// <summary>Makes a battle unit's models pulse while it can be targeted, and fades the glow out afterwards.</summary>
public class GUIUnitHighlight : Component
{
    private const float FadePerSecond = 2;

    public List<MeshRenderer> Meshes = [];
    public List<SkinnedMeshRenderer> SkinnedMeshes = [];
    public PropertyBlock PropertyBlock = new();
    public int PropIDHighlight = ShaderProperty.HighlightColor;
    public bool NeedsRefresh;

    /// <summary>Its alpha is the strength of the glow.</summary>
    public Color HighlightColor;
    public bool Pulsing;
    public float TotalPulseTime;
    public float HighPointTime = 2f / 3;
    public float EndPointTime = 4f / 3;
    public float HighAlpha = 0.5f;
    public Routine? Coroutine;

    /// <summary>To be called once the unit has its figures and they hold their items.</summary>
    public void Init()
    {
        var renderers = Entity.GetAllInChildren<MeshRenderer>();
        SkinnedMeshes = [.. renderers.OfType<SkinnedMeshRenderer>()];
        Meshes = [.. renderers.Except(SkinnedMeshes).Where(renderer => renderer.Material.HasProperty(PropIDHighlight))];
    }

    public void SetPulse(Color color, bool less)
    {
        HighlightColor = color.WithAlpha(0);
        TotalPulseTime = 0;
        Pulsing = true;
        Routines.Stop(Coroutine);
        Coroutine = Routines.Run(Pulse(less ? HighAlpha / 2 : HighAlpha), boundTo: this);
    }

    public void ClearPulse() => Pulsing = false;

    protected override void OnLateFrame()
    {
        if (!NeedsRefresh)
            return;

        foreach (var renderer in Meshes)
            Glow(renderer);
        foreach (var renderer in SkinnedMeshes)
            Glow(renderer);
    }

    private IEnumerator<Wait> Pulse(float peak)
    {
        NeedsRefresh = true;
        while (Pulsing)
        {
            HighlightColor.A = peak * StrengthAt(TotalPulseTime % EndPointTime);
            yield return Wait.Frame;
            TotalPulseTime += Clock.Delta;
        }
        while (HighlightColor.A > 0)
        {
            HighlightColor.A = MathF.Max(0, HighlightColor.A - FadePerSecond * Clock.Delta);
            yield return Wait.Frame;
        }
        NeedsRefresh = false;
    }

    private float StrengthAt(float time) =>
        time < HighPointTime ? time / HighPointTime : Maths.InverseLerp(EndPointTime, HighPointTime, time);

    /// <summary>Adds the glow to the renderer's own values, or it would lose its owner's colour.</summary>
    private void Glow(MeshRenderer renderer)
    {
        if (renderer == null)
            return;

        renderer.GetPropertyBlock(PropertyBlock);
        PropertyBlock.SetColor(PropIDHighlight, HighlightColor);
        renderer.SetPropertyBlock(PropertyBlock);
    }
}
