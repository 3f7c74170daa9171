namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>The size classes of maps laid out in rings, without a template.</summary>
    public enum MapTypes
    {
        SMALL = 0,
        MEDIUM = 1,
        LARGE = 2,
    }
}
