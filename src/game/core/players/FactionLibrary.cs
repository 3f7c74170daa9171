/*
 * Finds faction records by id through self, which is set on wake; an unknown id logs an error and
 * yields null.
 */
namespace Vellmarch.Core;

public sealed class FactionLibrary : RecordLibrary<Faction>
{
    public static FactionLibrary self = null!;

    public Faction? GetFaction(Faction.ID factionID)
    {
        var faction = FindRecord(factionID, static record => record.FactionID);
        if (faction == null)
            Log.Error($"Faction {factionID} not found");
        return faction;
    }

    public List<Faction> GetAllFactions() => AllRecords();

    protected override void OnWake() => self = this;
}
