using System.Collections;
using System.Collections.Concurrent;

namespace Vellmarch.Content;

/// <summary>
/// Makes the lists and dictionaries that data is read into. The game built as machine code can make only the generic
/// types that some code names, so each one that the data files use is named here.
/// </summary>
public static class BoundCollections
{
    private static readonly ConcurrentDictionary<Type, Func<object>> Makers = new(Named());
    private static readonly ConcurrentDictionary<Type, bool> MadeByReflection = [];

    /// <summary>Collections that were made by reflection, which the machine-code build cannot make.</summary>
    public static IEnumerable<Type> Unnamed => MadeByReflection.Keys;

    internal static IList NewList(Type item) => (IList)New(typeof(List<>).MakeGenericType(item));

    /// <param name="type">A dictionary's own type, or an interface that an ordered dictionary has.</param>
    internal static IDictionary NewDictionary(Type type) =>
        (IDictionary)New(
            type.IsInterface ? typeof(OrderedDictionary<,>).MakeGenericType(type.GenericTypeArguments) : type
        );

    private static object New(Type type) => Makers.GetOrAdd(type, ByReflection)();

    private static Func<object> ByReflection(Type type)
    {
        MadeByReflection[type] = true;
        return () => Activator.CreateInstance(type)!;
    }

    private static IEnumerable<KeyValuePair<Type, Func<object>>> Named() =>
        [
            List<bool>(),
            List<int>(),
            List<float>(),
            List<double>(),
            List<Vector3>(),
            List<Faction.ID>(),
            List<Unit.ID>(),
            List<Skill.ID>(),
            List<Item.ID>(),
            List<Building.ID>(),
            List<MapTile.Type>(),
            List<int[]>(),
            List<YamlNode>(),
            List<Battlefields.Pattern>(),
            List<Battlefields.Site>(),
            List<MapPlans.Plan>(),
            List<MapPlans.Province>(),
            List<LessonList.Page>(),
            List<List<LessonList.Page>>(),
            List<MessageList.Entry>(),
            List<ToolTipList.Entry>(),
            Dictionary<string, YamlNode>(),
            Dictionary<string, List<double>>(),
            Dictionary<Faction.ID, FactionDesign>(),
            Dictionary<Unit.ID, UnitDesign>(),
            Dictionary<Skill.ID, SkillDesign>(),
            Dictionary<Building.ID, BuildingDesign>(),
            Dictionary<Item.ID, ItemChain>(),
            Dictionary<Mine.ID, LocationDesign.Works>(),
            Dictionary<Ruin.ID, List<MapTile.Type>>(),
            Exactly<Dictionary<Faction.ID, List<Faction.ID>>>(),
            Exactly<Dictionary<string, List<Unit.ID>>>(),
        ];

    private static KeyValuePair<Type, Func<object>> Exactly<T>()
        where T : new() => new(typeof(T), () => new T());

    private static KeyValuePair<Type, Func<object>> List<T>() => new(typeof(List<T>), () => new List<T>());

    private static KeyValuePair<Type, Func<object>> Dictionary<TKey, TValue>()
        where TKey : notnull =>
        new(typeof(OrderedDictionary<TKey, TValue>), () => new OrderedDictionary<TKey, TValue>());
}
