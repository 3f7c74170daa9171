namespace Vellmarch.Core;

/// <summary>The template of every unit and map object.</summary>
public sealed class PrefabLibrary : Component
{
    public const int NoPrefab = -1;

    public static PrefabLibrary self = null!;

    public string Dir = "";

    /// <summary>Saves refer to templates by their index here, so the list may only be appended to.</summary>
    public List<Entity> Prefabs = [];

    public int GetPrefabID(Entity mapObject)
    {
        var number = mapObject.Get<MapPrefabID>();
        return number != null ? number.ID : NoPrefab;
    }

    public string GetPrefabName(Entity mapObject)
    {
        int id = GetPrefabID(mapObject);
        return id != NoPrefab ? Prefabs[id].Name : "";
    }

    public Entity? GetPrefabByName(string name) => name == "" ? null : Prefabs.Find(prefab => prefab.Name == name);

    public Entity? GetCity(Faction.ID faction) =>
        MatchOrLast<City>(city => city.FactionID == faction, $"City not found - faction: {faction}");

    public Entity? GetBorder(MapTile.Type tileType) =>
        MatchOrLast<Border>(fort => fort.TileType == tileType, "Border not found");

    public Entity? GetMine(Mine.ID byType) =>
        MatchOrLast<Mine>(mine => mine.MineID == byType, $"Mine not found - type:{byType}");

    public Entity? GetMine(string byName) =>
        MatchOrLast<Mine>(mine => mine.Entity.Name.Contains(byName), $"Mine not found - name:{byName}");

    public Entity? GetUnit(Unit.ID unitID) =>
        MatchOrLast<Unit>(unit => unit.UnitID == unitID, $"Unit not found - Unit.ID: {unitID}");

    public Entity? GetRuin(Ruin.ID type)
    {
        var ruin = Templates<Ruin>().Find(ruin => ruin.Type == type);
        return ruin != null ? ruin.Entity : Missing("Ruin not found");
    }

    /// <summary>A ruin that suits the terrain, drawn from the seeded stream.</summary>
    public Entity? GetRuin(MapTile.Type tileType) =>
        Draw(Templates<Ruin>().FindAll(ruin => ruin.CanSpawnOnTiles.Contains(tileType)), "Ruin not found");

    /// <summary>Any treasure, drawn from the seeded stream.</summary>
    public Entity? GetTreasure() => Draw(Templates<Treasure>(), "Treasure not found");

    protected override void OnWake() => self = this;

    private static Entity? Draw<T>(List<T> candidates, string warning)
        where T : Component =>
        candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)].Entity : Missing(warning);

    private static Entity? Missing(string warning)
    {
        Log.Warning(warning);
        return null;
    }

    /// <summary>On a miss the last template of the kind stands in, so that a game can go on.</summary>
    private Entity? MatchOrLast<T>(Predicate<T> matches, string warning)
        where T : Component
    {
        var templates = Templates<T>();
        var match = templates.Find(matches);
        if (match != null)
            return match.Entity;
        Log.Warning(warning);
        return templates.Count > 0 ? templates[^1].Entity : null;
    }

    private List<T> Templates<T>()
        where T : Component => [.. Prefabs.Select(prefab => prefab.Get<T>()).OfType<T>()];
}
