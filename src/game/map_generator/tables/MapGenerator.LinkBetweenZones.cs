namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>Two provinces of a template, by index, that a road must join.</summary>
    public struct LinkBetweenZones
    {
        public int FromZone;
        public int ToZone;
    }
}
