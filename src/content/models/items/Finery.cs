namespace Vellmarch.Content;

/// <summary>
/// How fine a grade of an item is made. Each upgrade is the same weapon made grander: plain work first, then better
/// metal, gilding and a gem, and at the top runes and a glow.
/// </summary>
/// <param name="Grade">0 for the base item, 1 and 2 for its upgrades.</param>
internal readonly record struct Finery(int Grade)
{
    public bool IsPlain => Grade == 0;

    public bool IsBest => Grade >= 2;

    /// <summary>One choice for each grade.</summary>
    public T Of<T>(T plain, T better, T best) =>
        Grade switch
        {
            0 => plain,
            1 => better,
            _ => best,
        };

    /// <summary>A measure that grows by a share with each grade.</summary>
    public double Grown(double measure, double share) => measure * (1 + share * Grade);

    /// <summary>The light of runes, gems and blades: dim on plain work, full at the top.</summary>
    public Paint Lit(Paint light) => light.Glowing(Of(0.35, 0.7, 1.0));
}
