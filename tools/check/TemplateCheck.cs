/*
 * Makes sure that the template list is complete and free of duplicates, and that the shared
 * libraries lie where they are looked up by name. CheckNumbers ties each template to its index and
 * compares the kinds found in the list with the enums and the design. CheckLibraries then inspects
 * the roots of the "Library" scene and the filled fields of the shared registries. A new enum
 * value for units, terrain, mines or ruins therefore needs a template before this check passes.
 */
namespace Vellmarch.Tools;

/// <summary>The registries of templates and shared graphics, which saves and the map's look-ups rely on.</summary>
public sealed class TemplateCheck : IContentCheck
{
    private const int HeroArmies = 6;

    public void Run(Findings findings, Host host)
    {
        CheckNumbers(PrefabLibrary.self.Prefabs, findings.About("The template list"));
        CheckLibraries(findings);
    }

    private static void CheckNumbers(List<Entity> templates, Action<bool, string> require)
    {
        // A template listed twice fails here, since one look-up cannot return both of its places.
        require(
            templates.Index().All(entry => PrefabLibrary.self.GetPrefabID(entry.Item) == entry.Index),
            "numbers each template by its place in the list"
        );

        // Collects the keys of the templates that carry TKind and compares them, sorted, with the
        // expected ones. Sorting makes the order in the list irrelevant but keeps duplicates: held
        // keys 1, 1, 2 against 1, 2 fail, as do a missing and a surplus key.
        bool HoldsOnce<TKind, TKey>(Func<TKind, TKey> keyOf, IEnumerable<TKey> keys)
            where TKind : Component
        {
            var held = templates.Select(template => template.Get<TKind>()).OfType<TKind>().Select(keyOf).ToList();
            return held.Order().SequenceEqual(keys.Order());
        }
        // The range drops the lowest value of the enum, for which no template is expected.
        require(
            HoldsOnce<Unit, Unit.ID>(unit => unit.UnitID, Enum.GetValues<Unit.ID>()[1..]),
            "has each kind of unit once"
        );
        require(
            HoldsOnce<City, Faction.ID>(city => city.FactionID, GameDesign.Shipped.Peoples),
            "has a city for each people"
        );
        require(
            HoldsOnce<Border, MapTile.Type>(fort => fort.TileType, Enum.GetValues<MapTile.Type>()),
            "has a fort for each terrain"
        );
        require(HoldsOnce<Mine, Mine.ID>(mine => mine.MineID, Enum.GetValues<Mine.ID>()), "has each kind of mine once");
        require(HoldsOnce<Ruin, Ruin.ID>(ruin => ruin.Type, Enum.GetValues<Ruin.ID>()), "has each kind of ruin once");
        // Unlike the kinds above, treasures have no key to compare, so one or more will do.
        require(templates.Exists(template => template.Has<Treasure>()), "has a treasure");

        // Without their templates a load would rebuild the heroes' armies and the garrisons bare, without commands.
        require(templates.Count(template => template.Has<Hero>()) == HeroArmies, "has the six heroes' armies");
        // A template with both Hero and Garrison counts towards the armies above and is left out
        // here.
        require(
            templates.Count(template => template.Has<Garrison>() && !template.Has<Hero>()) == 1,
            "has the garrison"
        );
    }

    private static void CheckLibraries(Findings findings)
    {
        var roots = Scenes.Find("Library")!.Roots;
        // Name and component must be on the same root; a second root of that name without the
        // component does no harm.
        bool IsNamed<T>(string name)
            where T : Component => roots.Any(root => root.Name == name && root.Has<T>());
        findings.Require(
            IsNamed<PrefabLibrary>("MapLibrary") && IsNamed<FlagsPrefabs>("MapLibrary"),
            "The template list",
            "lies on the object \"MapLibrary\" with the flags"
        );
        findings.Require(
            IsNamed<GFXLibrary>("MapGFXLibrary"),
            "The shared graphics",
            "lie on the object \"MapGFXLibrary\", where the map generator looks for them"
        );

        findings.RequireFilled(GFXLibrary.self);
        findings.RequireFilled(MapGUILibrary.self);
        findings.RequireFilled(ArmyPrefabs.self);
        findings.RequireFilled(FlagsPrefabs.self);
        var flags = FlagsPrefabs.self;
        // The colour component may sit anywhere below the flag, as GetInChildren searches for it.
        foreach (var flag in new[] { flags.HumanFlag, flags.OrcFlag, flags.DarkElfFlag })
            findings.Require(flag.GetInChildren<GFXUnitColor>() != null, flag.Name, "takes its owner's colour");
    }
}
