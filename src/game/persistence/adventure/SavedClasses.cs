using System.Runtime.CompilerServices;

namespace Vellmarch.Persistence;

/// <summary>The component classes that an adventure save holds, and their fields.</summary>
public static partial class SavedClasses
{
    /// <remarks>
    /// A class for each entry, not a pair: a table of pairs is a lookup made for this game alone, which runs unoptimised
    /// through the first saves of a session, and every component of a save is looked up here.
    /// </remarks>
    private static readonly Dictionary<Type, SavedClass> ByType = [];
    private static readonly Dictionary<string, Type> ByName = [];

    static SavedClasses()
    {
        PinMap();
        PinPlayers();
        PinLocations();
        PinArmies();
    }

    /// <summary>In the order of their numbers; none for a class that is not saved.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static IReadOnlyList<SavedField> FieldsOf(Type componentClass) =>
        ByType.TryGetValue(componentClass, out var saved) ? saved.Fields : [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static SavedField? Find(Type componentClass, int index, SavedField.Form kind)
    {
        foreach (var field in ByType.GetValueOrDefault(componentClass)?.Fields ?? [])
        {
            if (field.Index == index && field.Kind == kind)
                return field;
        }
        return null;
    }

    internal static string NameOf(Type componentClass) =>
        ByType.GetValueOrDefault(componentClass)?.Name ?? throw Unknown(componentClass.Name);

    internal static Type TypeNamed(string name) => ByName.GetValueOrDefault(name) ?? throw Unknown(name);

    private static InvalidDataException Unknown(string name) => new($"{name} is not a saved class.");

    private static void Pin<T>(string name, params (int Index, string Field)[] fields)
        where T : Component
    {
        ByName.Add(name, typeof(T));
        ByType.Add(
            typeof(T),
            new SavedClass(
                name,
                Array.ConvertAll(fields, pin => new SavedField(pin.Index, typeof(T).GetField(pin.Field)!))
            )
        );
    }

    private sealed record SavedClass(string Name, SavedField[] Fields);
}
