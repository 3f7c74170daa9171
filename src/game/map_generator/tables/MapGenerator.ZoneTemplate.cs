namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>One province of a <see cref="MapTemplate"/>.</summary>
    public class ZoneTemplate
    {
        /// <summary>Index into the generator's list of centres.</summary>
        public int ZoneBlobsCenter;
        public int ZoneDifficultyBonus;

        /// <summary>
        /// The province whose close factions may settle here; negative for none. The first province of a template that
        /// has neither this nor <see cref="TertiaryZoneTo"/> is the quest province, even if it could be a home.
        /// </summary>
        public int SecondaryZoneTo;

        /// <summary>A second province that must at least tolerate the settlers; negative for none.</summary>
        public int TertiaryZoneTo;

        /// <summary>This is a player's home.</summary>
        public bool CanBeCity;
    }
}
