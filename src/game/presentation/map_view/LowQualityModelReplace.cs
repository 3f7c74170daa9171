/*
 * Swaps mesh and materials once, on waking, when the quality level is 0 or 1; without a
 * QualityLevel the model stays as it is.
 */
namespace Vellmarch.Presentation;

/// <summary>Swaps a model for a plainer one at low quality.</summary>
public class LowQualityModelReplace : Component
{
    private const int HighestLowQuality = 1;

    public Mesh? LowQualityMesh;
    public Material[] LowQualityMaterials = [];

    protected override void OnWake()
    {
        if (QualityLevel.self == null || QualityLevel.self.Quality > HighestLowQuality)
            return;
        var renderer = Require<MeshRenderer>();
        if (LowQualityMesh != null)
            renderer.Mesh = LowQualityMesh;
        // An empty list keeps the present materials, so mesh and materials can be replaced
        // independently.
        if (LowQualityMaterials.Length > 0)
            renderer.Materials = LowQualityMaterials;
    }
}
