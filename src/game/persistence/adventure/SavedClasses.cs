namespace Vellmarch.Persistence;

/// <summary>The component classes that an adventure save holds, and their fields.</summary>
public static partial class SavedClasses
{
    private static readonly Dictionary<Type, (string Name, SavedField[] Fields)> ByType = [];
    private static readonly Dictionary<string, Type> ByName = [];

    static SavedClasses()
    {
        PinMap();
        PinPlayers();
        PinLocations();
        PinArmies();
    }

    /// <summary>In the order of their numbers; none for a class that is not saved.</summary>
    public static IReadOnlyList<SavedField> FieldsOf(Type componentClass) =>
        ByType.TryGetValue(componentClass, out var saved) ? saved.Fields : [];

    internal static SavedField? Find(Type componentClass, int index, SavedField.Form kind)
    {
        foreach (var field in ByType.GetValueOrDefault(componentClass).Fields ?? [])
        {
            if (field.Index == index && field.Kind == kind)
                return field;
        }
        return null;
    }

    internal static string NameOf(Type componentClass) =>
        ByType.GetValueOrDefault(componentClass).Name ?? throw Unknown(componentClass.Name);

    internal static Type TypeNamed(string name) => ByName.GetValueOrDefault(name) ?? throw Unknown(name);

    private static InvalidDataException Unknown(string name) => new($"{name} is not a saved class.");

    private static void Pin<T>(string name, params (int Index, string Field)[] fields)
        where T : Component
    {
        ByName.Add(name, typeof(T));
        ByType.Add(
            typeof(T),
            (name, Array.ConvertAll(fields, pin => new SavedField(pin.Index, typeof(T).GetField(pin.Field)!)))
        );
    }
}
