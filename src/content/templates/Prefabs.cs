namespace Vellmarch.Content;

/// <summary>Every template that a save can hold, numbered by prefabs.yaml. All games of a process share them.</summary>
public static class Prefabs
{
    private const string File = "prefabs.yaml";

    private static readonly Lazy<OrderedDictionary<string, Entity>> ByName = new(Build);

    public static IReadOnlyList<Entity> All => ByName.Value.Values;

    public static Entity CityGarrison => ByName.Value[ArmyTemplates.GarrisonName];

    public static Entity Of(Unit.ID kind) => ByName.Value[kind.ToString()];

    public static Entity ArmyOf(Faction.ID people, bool withTitan) =>
        ByName.Value[ArmyTemplates.NameOf(people, withTitan)];

    private static OrderedDictionary<string, Entity> Build()
    {
        var design = GameDesign.Shipped;
        var units = design.Units.ToDictionary(unit => unit.Key, unit => UnitTemplates.Build(unit.Key, unit.Value));
        return Number([.. units.Values, .. LocationTemplates.Build(design), .. ArmyTemplates.Build(design, units)]);
    }

    private static OrderedDictionary<string, Entity> Number(List<Entity> templates)
    {
        var waiting = templates.ToDictionary(template => template.Name);
        var numbered = new OrderedDictionary<string, Entity>();
        foreach (var line in Yaml.Load<List<YamlNode>>(File))
        {
            if (!waiting.Remove(YamlBinder.Bind<string>(line), out var template))
                throw line.Place.Fault($"{line} is no template, or is listed twice");
            template.Add<MapPrefabID>().ID = numbered.Count;
            numbered.Add(template.Name, template);
        }
        return waiting.Count == 0
            ? numbered
            : throw new ContentException(File, 1, $"\"{waiting.Keys.First()}\" is missing");
    }
}
