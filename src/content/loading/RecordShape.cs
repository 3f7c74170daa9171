/*
 * Creates an object of a given type from one mapping of a data file. Of studies a type by
 * reflection and keeps the result in a shared cache, and Build uses it for each mapping of that
 * type. Build first takes the constructor's arguments out of the entries, then creates the object
 * and sets the remaining entries as members. Values are bound by YamlBinder.Bind, which comes back
 * to Build for nested records.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellmarch.Content;

/// <summary>
/// The fields that data may give a type, spelt with a small first letter: its public fields, its settable properties
/// and, when it has no plain constructor, its constructor's parameters. Those that are <c>required</c>, and parameters
/// without a default, must be given.
/// </summary>
internal sealed class RecordShape
{
    private static readonly ConcurrentDictionary<Type, RecordShape> Shapes = [];

    private readonly Type _type;
    private readonly ParameterInfo[] _parameters = [];
    private readonly Dictionary<string, Member> _members = [];
    private readonly Member? _place;

    private RecordShape(Type type)
    {
        _type = type;
        // Without a parameterless constructor, the first public one is taken. A struct that
        // declares no constructor has neither, so the parameters stay empty and Build creates its
        // default value.
        if (type.GetConstructor(Type.EmptyTypes) == null && type.GetConstructors() is [var constructor, ..])
            _parameters = constructor.GetParameters();
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            _members[Spelt(field.Name)] = new(field.FieldType, IsRequired(field), field.SetValue);
        foreach (var property in type.GetProperties())
        {
            if (property.SetMethod is not { IsPublic: true, IsStatic: false })
                continue;
            var member = new Member(property.PropertyType, IsRequired(property), property.SetValue);
            // Kept out of _members, so data that names this property is refused as an unknown
            // field.
            if (member.Type == typeof(DataPlace))
                _place = member;
            else
                _members[Spelt(property.Name)] = member;
        }
    }

    public static RecordShape Of(Type type) => Shapes.GetOrAdd(type, static type => new(type));

    public object Build(YamlNode.Mapping node)
    {
        // A copy, because Argument removes the entries it uses and the node must stay whole.
        var unread = new List<(YamlNode.Text Key, YamlNode Value)>(node.Entries);
        var arguments = Array.ConvertAll(_parameters, parameter => Argument(parameter, unread, node.Place));
        var record =
            arguments.Length == 0 ? Activator.CreateInstance(_type)! : Activator.CreateInstance(_type, arguments)!;
        _place?.Set(record, node.Place);
        foreach (var (key, value) in unread)
        {
            if (!_members.TryGetValue(key.Value, out var member))
                throw key.Place.Fault($"{key} is not one of the fields {string.Join(", ", _members.Keys)}");
            member.Set(record, YamlBinder.Bind(value, member.Type));
        }
        foreach (var (name, member) in _members)
        {
            // Creating an object by reflection does not enforce the required keyword, so it is
            // checked here.
            if (member.Required && !unread.Exists(entry => entry.Key.Value == name))
                throw Missing(name, node.Place);
        }
        return record;
    }

    private static object? Argument(
        ParameterInfo parameter,
        List<(YamlNode.Text Key, YamlNode Value)> unread,
        DataPlace place
    )
    {
        var name = Spelt(parameter.Name!);
        var index = unread.FindIndex(entry => entry.Key.Value == name);
        if (index < 0)
            return parameter.HasDefaultValue ? parameter.DefaultValue : throw Missing(name, place);
        var value = unread[index].Value;
        // Taken out so that Build does not set it a second time through a property of the same
        // name, which a positional record has.
        unread.RemoveAt(index);
        return YamlBinder.Bind(value, parameter.ParameterType);
    }

    private static ContentException Missing(string name, DataPlace place) => place.Fault($"\"{name}\" is missing");

    /// <summary>
    /// MaxHealth becomes maxHealth: the first letter alone changes.
    /// </summary>
    private static string Spelt(string name) => char.ToLowerInvariant(name[0]) + name[1..];

    private static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

    private sealed record Member(Type Type, bool Required, Action<object, object> Set);
}
