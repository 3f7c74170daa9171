/*
 * Holds shared materials that callers can pass to Model.Show or Model.AddModel, which use
 * Material.Standard when given null.
 */
namespace Vellmarch.Content;

/// <summary>Beside <see cref="Material.Standard"/>, which suits scenery and buildings.</summary>
public static class ModelMaterials
{
    public static readonly Material Ground = new()
    {
        Name = "Ground",
        Grain = 0.15f,
        Rim = 0,
    };
    public static readonly Material Figure = new() { Name = "Figure", Rim = 0.2f };
    /// <summary>
    /// Flat shading lets an alpha set with Paint.Faded show.
    /// </summary>
    public static readonly Material Decal = new() { Name = "Decal", Shading = Shading.Flat };
    public static readonly Material Fog = new()
    {
        Name = "Fog",
        Shading = Shading.Fog,
        Color = Color.Hex(0x626C82),
    };
}
