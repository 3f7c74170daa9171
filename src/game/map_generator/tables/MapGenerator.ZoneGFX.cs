namespace Vellmarch.MapGeneration;

public partial class MapGenerator
{
    /// <summary>The models of one terrain. Each list holds variants of one piece, and none may be empty.</summary>
    public class ZoneGFX
    {
        public MapTile.Type TileType;

        public List<Entity> Tile = [];

        /// <summary>A road through a tile, joining its NW and NE corners at yaw 0.</summary>
        public List<Entity> TileRoadAddon = [];

        /// <summary>The round place where a road ends or forks.</summary>
        public List<Entity> TileCircleAddon = [];

        // Junctions on the passage corners. Each of the three ways is a road, a path or blocked.
        public List<Entity> Block3Way = [];
        public List<Entity> Path2Way_Block1Way = [];
        public List<Entity> Path3Way = [];
        public List<Entity> Road2Way_Block1Way = [];
        public List<Entity> Road2Way_Path1Way = [];
        public List<Entity> Road3Way = [];

        // Where terrains meet, a piece whose name ends in "_" leaves one way open for a joint of the other terrain.
        public List<Entity> Road1Way_Block1Way_ = [];
        public List<Entity> Road1Way_Path1WayR_ = [];
        public List<Entity> Road1Way_Path1WayL_ = [];
        public List<Entity> Road2Way_ = [];
        public List<Entity> _Road1to1Way = [];
        public List<Entity> _Road1to2Way = [];

        // Scenery on the decoration corners: whole inside a province, in thirds at its edge.
        public List<Entity> Decoration = [];
        public List<Entity> DecorationThird = [];
        public List<Entity> DecorationExtra = [];
        public List<Entity> RegionWallCoreThird = [];
        public List<Entity> RegionWallThird = [];
    }
}
