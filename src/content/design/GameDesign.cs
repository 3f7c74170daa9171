/*
 * Loads the tables of rows and the locations in the private constructor, which Shipped runs once
 * on first use, and checks that the ids are complete, so that a lookup by an id other than None
 * finds its row. Rows loads a table and passes it to RequireAll; items take a longer way, since
 * their file holds chains that must first be spread into grades.
 */
namespace Vellmarch.Content;

/// <summary>The game's numbers, read once from the data files. Every id has its row.</summary>
public sealed class GameDesign
{
    /// <summary>
    /// The load waits for the first use of Shipped, and threads that arrive together share one. If
    /// it throws, Lazy keeps the exception and throws it again at each later use.
    /// </summary>
    private static readonly Lazy<GameDesign> ShippedDesign = new(() => new());

    private GameDesign()
    {
        Factions = Rows<Faction.ID, FactionDesign>("factions.yaml", except: Faction.ID.None);
        Units = Rows<Unit.ID, UnitDesign>("units.yaml", except: Unit.ID.None);
        Skills = Rows<Skill.ID, SkillDesign>("skills.yaml", except: Skill.ID.None);
        Buildings = Rows<Building.ID, BuildingDesign>("buildings.yaml");
        Locations = Yaml.Load<LocationDesign>("locations.yaml");

        const string itemsFile = "items.yaml";
        var chains = Yaml.Load<IReadOnlyDictionary<Item.ID, ItemChain>>(itemsFile);
        // Each chain yields an entry per grade, under ids that follow its own. ToDictionary throws
        // if two chains claim the same id.
        Items = chains.SelectMany(chain => chain.Value.Grades(chain.Key)).ToDictionary(item => item.Id);
        RequireAll(Items, itemsFile, Item.ID.None);
    }

    public static GameDesign Shipped => ShippedDesign.Value;

    public IReadOnlyDictionary<Faction.ID, FactionDesign> Factions { get; }
    public IReadOnlyDictionary<Unit.ID, UnitDesign> Units { get; }
    public IReadOnlyDictionary<Item.ID, ItemDesign> Items { get; }
    public IReadOnlyDictionary<Skill.ID, SkillDesign> Skills { get; }
    public IReadOnlyDictionary<Building.ID, BuildingDesign> Buildings { get; }
    public LocationDesign Locations { get; }

    /// <summary>The nine peoples, which have cities.</summary>
    public IEnumerable<Faction.ID> Peoples =>
        Factions.Keys.Where(id => id is not (Faction.ID.Creep or Faction.ID.Titan));

    public IEnumerable<Faction.ID> PlayablePeoples => Peoples.Where(id => Factions[id].IsPlayable);

    /// <summary>A faction's kinds without its heroes, weakest first.</summary>
    public List<Unit.ID> LineOf(Faction.ID faction) =>
        [.. Units.Keys.Where(id => Units[id].Faction == faction && !Units[id].Hero).OrderBy(id => Units[id].Level)];

    private static IReadOnlyDictionary<TId, TRow> Rows<TId, TRow>(string file, params TId[] except)
        where TId : struct, Enum
    {
        var rows = Yaml.Load<IReadOnlyDictionary<TId, TRow>>(file);
        RequireAll(rows, file, except);
        return rows;
    }

    private static void RequireAll<TId, TRow>(IReadOnlyDictionary<TId, TRow> rows, string file, params TId[] except)
        where TId : struct, Enum
    {
        // Goes through the enum and not the rows, so a new enum member without a row stops the
        // load here.
        foreach (var id in Enum.GetValues<TId>())
        {
            if (!rows.ContainsKey(id) && Array.IndexOf(except, id) < 0)
                throw new ContentException(file, 1, $"\"{id}\" is missing");
        }
    }
}
