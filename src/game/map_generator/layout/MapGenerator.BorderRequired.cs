namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>Two linked provinces that need one crossing. The crossing tile will lie in the first.</summary>
    public sealed record BorderRequired(MapZone Zone, MapZone OtherZone);
}
