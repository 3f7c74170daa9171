namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>A hand-made arrangement of provinces; the seed decides their shapes and all that is in them.</summary>
    public class MapTemplate
    {
        public string MapLabelDEBUG = "";

        /// <summary>Use the spaced list of centres, on a map one ring larger.</summary>
        public bool Spaced;

        /// <summary>Turns of 60 degrees, 0 to 5; negative leaves it to the seed.</summary>
        public int Rotation;
        public List<ZoneTemplate> ZoneCentersIdxes = [];
        public List<LinkBetweenZones> LinksBetweenZones = [];

        /// <summary>The map's radius in tiles.</summary>
        public int Size;

        internal int Radius => Spaced ? Size + 1 : Size;
    }
}
