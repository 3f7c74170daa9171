namespace Vellmarch.Tools;

/// <param name="Budget">The most that the value may be; with none, it is only reported.</param>
public sealed record BenchRow(string Label, double Value, string Unit, double? Budget = null)
{
    /// <summary>Rows in this unit are also shown as multiples of the reference scene, since times drift.</summary>
    public const string FrameTime = "ms/frame";

    /// <summary>A value that could not be measured misses its budget.</summary>
    public bool IsOverBudget => Budget != null && !(Value <= Budget);
}
