namespace Vellmarch.Presentation;

/// <summary>Fades the piece of fog over one tile or corner between covered, seen before and in sight.</summary>
public class MapFogOfWar : Component
{
    private const float Clear = 0;
    private const float Dimmed = 0.5f;
    private const float Opaque = 1;
    private const float FullFadeSpeed = 2;
    private const float DimSpeed = 1;
    private const float FullFadeTolerance = 0.00001f;
    private const float DimTolerance = 0.01f;

    private static readonly int propertyID = ShaderProperty.Id("_Alpha");

    public float AlphaValue = Opaque;
    public MeshRenderer? FogMesh;

    /// <summary>The piece of fog, which hangs under the map's fog root.</summary>
    public Entity FogOfWar = null!;

    /// <summary>Models that would stick out of the fog, and are hidden while it is opaque.</summary>
    public List<MeshRenderer> GFXList = [];

    private readonly PropertyBlock PropertyBlock = new();
    private Routine? LocalCoroutine;

    protected override void OnFirstFrame() => Apply();

    public void Refresh(bool visible, bool uncovered)
    {
        Routines.Stop(LocalCoroutine);
        var fade =
            visible ? VisibleCorutine()
            : uncovered ? UcoveredCorutine()
            : CoveredCorutine();
        LocalCoroutine = Routines.Run(fade, boundTo: Entity);
    }

    private IEnumerator<Wait> VisibleCorutine()
    {
        ShowModels(true);
        while (StepTowards(Clear, FullFadeSpeed, FullFadeTolerance))
            yield return Wait.Frame;
        FogOfWar.SetActive(false);
    }

    private IEnumerator<Wait> UcoveredCorutine()
    {
        ShowModels(true);
        FogOfWar.SetActive(true);
        while (StepTowards(Dimmed, DimSpeed, DimTolerance))
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> CoveredCorutine()
    {
        FogOfWar.SetActive(true);
        while (StepTowards(Opaque, FullFadeSpeed, FullFadeTolerance))
            yield return Wait.Frame;
        ShowModels(false);
    }

    /// <summary>False once the fog is at the level.</summary>
    private bool StepTowards(float level, float speed, float tolerance)
    {
        if (Math.Abs(AlphaValue - level) <= tolerance)
            return false;
        AlphaValue = Maths.MoveTowards(AlphaValue, level, speed * Clock.Delta);
        Apply();
        return true;
    }

    private void Apply()
    {
        // The first refresh can come before the first frame.
        if (FogMesh == null && FogOfWar != null)
            FogMesh = FogOfWar.GetInChildren<MeshRenderer>(includeInactive: true);
        if (FogMesh == null)
            return;
        PropertyBlock.SetFloat(propertyID, AlphaValue);
        FogMesh.SetPropertyBlock(PropertyBlock);
    }

    private void ShowModels(bool shown)
    {
        foreach (var model in GFXList)
            model.Enabled = shown;
    }
}
