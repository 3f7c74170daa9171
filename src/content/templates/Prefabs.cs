/*
 * Builds the table through which templates are found by name or by number. Build runs on first
 * use: it makes the units first, because the armies are put together from them, then the locations
 * and armies, and collects the numbers claimed for all of them. Number checks the claims and
 * returns the templates in the order of their numbers, so a template's position in All equals its
 * MapPrefabID. A missing, repeated or out-of-range number stops the build with an exception.
 */
namespace Vellmarch.Content;

/// <summary>
/// Every template that a save can hold, numbered by units.yaml and prefabs.yaml. All games of a process share them.
/// </summary>
public static class Prefabs
{
    private const string File = "prefabs.yaml";

    /// <summary>
    /// Lazy runs Build once even if several threads ask together. It also remembers a failure:
    /// later uses throw the same exception without reading the data again.
    /// </summary>
    private static readonly Lazy<OrderedDictionary<string, Entity>> ByName = new(Build);

    public static IReadOnlyList<Entity> All => ByName.Value.Values;

    public static Entity CityGarrison => ByName.Value[ArmyTemplates.GarrisonName];

    public static Entity Of(Unit.ID kind) => ByName.Value[kind.ToString()];

    /// <summary>
    /// Armies are built for playable peoples alone; asking for another people throws.
    /// </summary>
    public static Entity ArmyOf(Faction.ID people, bool withTitan) =>
        ByName.Value[ArmyTemplates.NameOf(people, withTitan)];

    private static OrderedDictionary<string, Entity> Build()
    {
        var design = GameDesign.Shipped;
        var units = design.Units.ToDictionary(unit => unit.Key, unit => UnitTemplates.Build(unit.Key, unit.Value));
        List<Entity> templates =
        [
            .. units.Values,
            .. LocationTemplates.Build(design),
            .. ArmyTemplates.Build(design, units),
        ];
        // Kinds of unit are added more often than other templates: a clash then points at the new kind's entry.
        return Number(templates, [.. ListedNumbers(), .. UnitNumbers(design)]);
    }

    /// <summary>A template's name, the number that it claims and where it claims it.</summary>
    internal readonly record struct Claim(string Name, int Number, DataPlace Place);

    private static IEnumerable<Claim> UnitNumbers(GameDesign design) =>
        design.Units.Select(unit => new Claim(unit.Key.ToString(), unit.Value.Template, unit.Value.Place));

    /// <summary>
    /// Reads the raw nodes instead of binding a dictionary, so that each claim keeps the place of
    /// its key for the error messages.
    /// </summary>
    private static IEnumerable<Claim> ListedNumbers() =>
        Yaml.Load<YamlNode>(File) is YamlNode.Mapping listed
            ? listed.Entries.Select(entry => new Claim(
                entry.Key.Value,
                YamlBinder.Bind<int>(entry.Value),
                entry.Key.Place
            ))
            : throw new ContentException(File, 1, "should give each template its number, as in \"Farm: 56\"");

    /// <summary>Puts each template at the number it claims; every number from 0 up has one template.</summary>
    internal static OrderedDictionary<string, Entity> Number(List<Entity> templates, List<Claim> claims)
    {
        var waiting = templates.ToDictionary(template => template.Name);
        var slots = new (Claim Claim, Entity Template)?[templates.Count];
        // The range has one number more than there are templates, so that there is still a free
        // one to report when the claims are complete: three templates at 0, 1 and 2 give 3, while
        // claims of 0 and 2 give 1.
        int free = Enumerable
            .Range(0, templates.Count + 1)
            .First(number => !claims.Exists(claim => claim.Number == number));
        foreach (var claim in claims)
        {
            // Removing the name serves both checks: an unknown name was never there, and a
            // repeated one is gone after its first claim.
            if (!waiting.Remove(claim.Name, out var template))
                throw claim.Place.Fault($"\"{claim.Name}\" is no template, or is numbered twice");
            // There are as many numbers as templates, so one at or past the count would leave a
            // lower number empty.
            if (claim.Number < 0 || claim.Number >= slots.Length)
                throw claim.Place.Fault(
                    $"the template number {claim.Number} of {claim.Name} leaves a gap: the next free is {free}"
                );
            if (slots[claim.Number]?.Claim is { } taken)
                throw claim.Place.Fault(
                    $"the template number {claim.Number} of {claim.Name} is taken by {taken.Name} ({Path.GetFileName(taken.Place.File)}, line {taken.Place.Line}): the next free is {free}"
                );
            slots[claim.Number] = (claim, template);
            template.Add<MapPrefabID>().ID = claim.Number;
        }
        if (waiting.Count > 0)
            throw new ContentException(File, 1, $"\"{waiting.Keys.First()}\" has no number: the next free is {free}");
        // By now each template has taken a slot of its own and none is waiting, so as many slots
        // are filled as exist, and no slot is null in the loop.
        var numbered = new OrderedDictionary<string, Entity>();
        foreach (var slot in slots)
            numbered.Add(slot!.Value.Template.Name, slot.Value.Template);
        return numbered;
    }
}
