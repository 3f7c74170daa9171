namespace Vellmarch.MapGeneration;

/// <summary>Which workers a new mine starts with, by the faction of its province.</summary>
public class MapMinesSettings : Component
{
    public static MapMinesSettings self = null!;

    public List<PopsForMines> PopsForMinesList = [];

    protected override void OnWake() => self = this;

    /// <summary>Draws a worker for the mine; <c>None</c>, without a draw, when the table has no row for it.</summary>
    public Faction.ID GetPopTypeForMine(Mine.ID mineID, Faction.ID zoneFaction)
    {
        foreach (var row in PopsForMinesList)
        {
            if (row.ZoneFaction == zoneFaction && row.ForMine == mineID)
                return Rng.Pick(row.PossiblePops);
        }
        return Faction.ID.None;
    }

    public struct PopsForMines
    {
        public Faction.ID ZoneFaction;
        public Mine.ID ForMine;
        public List<Faction.ID> PossiblePops;
    }
}
