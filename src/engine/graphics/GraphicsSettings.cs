namespace Vellmarch.Engine;

/// <summary>What the picture may cost. Each setting starts at its richest.</summary>
public static class GraphicsSettings
{
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;
    public const int LevelCount = 3;

    private static int? _level;
    private static int? _shaderDetail;
    private static float? _pictureScale;

    /// <summary>Low has blob shadows, Medium a shadow map, High a finer and softer one.</summary>
    public static int Level
    {
        get => _level ?? High;
        set
        {
            _level = Math.Clamp(value, Low, High);
            ShadowResolution = null;
        }
    }

    /// <summary>Overrides the level's size of shadow map, until the level is set again.</summary>
    public static ShadowResolution? ShadowResolution { get; set; }

    /// <summary>Under 150, the ground loses its mottling.</summary>
    public static int ShaderDetail
    {
        get => _shaderDetail ?? int.MaxValue;
        set => _shaderDetail = value;
    }

    /// <summary>The size of the 3D picture as a share of the window's. The interface stays sharp.</summary>
    public static float PictureScale
    {
        get => _pictureScale ?? 1;
        set => _pictureScale = Math.Clamp(value, 0.25f, 1);
    }

    /// <summary>Halves the materials' textures and the render textures both ways.</summary>
    public static bool HalfSizeTextures { get; set; }

    /// <summary>Whether detailed models seen from afar are drawn from coarser copies. Off only to measure the drawing.</summary>
    public static bool CoarseFromAfar { get; set; } = true;

    internal static void Reset() =>
        (Level, _shaderDetail, _pictureScale, HalfSizeTextures, CoarseFromAfar) = (High, null, null, false, true);
}
