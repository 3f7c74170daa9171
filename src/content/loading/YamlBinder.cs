/*
 * Walks a type and a YamlNode together to make a value of that type. Bind chooses by the type:
 * scalars go through NameOfScalar and Scalar, collections call Bind again for their items, and
 * what remains goes to RecordShape, which calls back for its fields. A node of the wrong kind ends
 * in Mismatch, which blames the line where that node begins.
 */
using System.Collections;
using System.Globalization;

namespace Vellmarch.Content;

/// <summary>
/// Turns data into typed values: numbers, true and false, strings, enum members by name, "#RRGGBB" colours, vectors as
/// lists, <see cref="TextKey"/>s by symbol, arrays, lists, dictionaries, and records (see <see cref="RecordShape"/>).
/// A <see cref="YamlNode"/> is left as it is, to be bound later.
/// </summary>
public static class YamlBinder
{
    public static T Bind<T>(YamlNode node) => (T)Bind(node, typeof(T));

    internal static object Bind(YamlNode node, Type type)
    {
        // An int? is read as an int. Nothing in the data binds to null, so an optional field is
        // left null by leaving it out.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(YamlNode))
            return node;
        if (type == typeof(Vector2))
            return new Vector2(Coordinates(node, 2));
        if (type == typeof(Vector3))
            return new Vector3(Coordinates(node, 3));
        // A name here marks the type as a scalar and also words the error. This must come before
        // the test for IEnumerable, which a string would pass.
        if (NameOfScalar(type) is { } wanted)
            return (node is YamlNode.Text text ? Scalar(text.Value, type) : null) ?? throw Mismatch(node, wanted);
        if (type.IsArray)
            return ArrayOf(node, type.GetElementType()!);
        if (!type.IsAssignableTo(typeof(IEnumerable)))
            return RecordShape.Of(type).Build(Fields(node));
        // One type argument means a list; anything else is read as a dictionary.
        return type.GenericTypeArguments is [var item] ? ListOf(node, item) : DictionaryOf(node, type);
    }

    /// <summary>
    /// Null for a type that is no scalar. An enum is named along with the type around it:
    /// MapTile.Type gives "a known MapTile Type".
    /// </summary>
    private static string? NameOfScalar(Type type) =>
        type == typeof(string) ? "a text"
        : type == typeof(int) ? "a whole number"
        : type == typeof(float) || type == typeof(double) ? "a number"
        : type == typeof(bool) ? "true or false"
        : type == typeof(Color) ? "a colour such as \"#C9A557\""
        : type == typeof(TextKey) ? "the symbol of a text"
        : type.IsEnum ? $"a known {type.DeclaringType?.Name} {type.Name}".Replace("  ", " ")
        : null;

    /// <summary>
    /// Null when the text does not fit the type; Bind turns that into a mismatch.
    /// </summary>
    private static object? Scalar(string text, Type type)
    {
        if (type == typeof(string))
            return text;
        if (type == typeof(bool))
            return text is "true" or "false" ? text == "true" : null;
        if (type == typeof(Color))
            return ColorOf(text);
        if (type == typeof(TextKey))
            return TextKey.Named(text);
        // Enum.Parse alone would also accept a number such as "3", so IsDefined first checks for
        // an exact name.
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;
        if (type == typeof(int))
            return int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole : null;
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return null;
        // TryParse accepts "NaN" and "Infinity", which are refused here.
        return double.IsFinite(number) ? Convert.ChangeType(number, type) : null;
    }

    private static Color? ColorOf(string text)
    {
        if (text is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
            return null;
        // The length decides, since the parsed number has lost its leading zeros. "#FF000080"
        // shifts down to FF0000, and its last byte, 128, gives an alpha of about 0.5.
        return digits.Length switch
        {
            6 => Color.Hex(value),
            8 => Color.Hex(value >> 8, (byte)value / 255f),
            _ => null,
        };
    }

    private static float[] Coordinates(YamlNode node, int count)
    {
        // Binding the items first blames a bad number on its own line, and a wrong count on the
        // list's.
        var numbers = Bind<float[]>(node);
        return numbers.Length == count
            ? numbers
            : throw node.Place.Fault($"{count} numbers are needed, not {numbers.Length}");
    }

    private static Array ArrayOf(YamlNode node, Type itemType)
    {
        var items = Items(node);
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Bind(items[i], itemType), i);
        return array;
    }

    private static IList ListOf(YamlNode node, Type itemType)
    {
        var list = BoundCollections.NewList(itemType);
        foreach (var item in Items(node))
            list.Add(Bind(item, itemType));
        return list;
    }

    private static IDictionary DictionaryOf(YamlNode node, Type type)
    {
        var types = type.GenericTypeArguments;
        var dictionary = BoundCollections.NewDictionary(type);
        foreach (var (key, value) in Fields(node).Entries)
            dictionary[Bind(key, types[0])] = Bind(value, types[1]);
        return dictionary;
    }

    private static List<YamlNode> Items(YamlNode node) =>
        (node as YamlNode.Sequence ?? throw Mismatch(node, "a list")).Items;

    private static YamlNode.Mapping Fields(YamlNode node) =>
        node as YamlNode.Mapping ?? throw Mismatch(node, "a set of fields");

    private static ContentException Mismatch(YamlNode node, string wanted) =>
        node.Place.Fault($"{node} is not {wanted}");
}
