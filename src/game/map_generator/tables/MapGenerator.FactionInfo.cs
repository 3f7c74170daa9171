namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>A faction that provinces may take, and the terrain they get.</summary>
    public class FactionInfo
    {
        public Faction.ID Faction;

        /// <summary>Index into <see cref="TerrainGFX"/>.</summary>
        public int ZoneGFXIdx;
    }
}
