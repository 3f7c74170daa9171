using System.Reflection;

namespace Vellmarch.Persistence;

/// <summary>A field of a map component, with the number by which a save knows it.</summary>
public sealed class SavedField
{
    public SavedField(int index, FieldInfo field)
    {
        (Index, Field) = (index, field);
        var type = field.FieldType;
        var element = type.IsGenericType ? type.GenericTypeArguments[0] : type;
        if (element.IsSubclassOf(typeof(Component)))
            (Kind, Target) = (type.IsGenericType ? Form.LinkList : Form.Link, element);
        else
            (Kind, Target) = (Form.Value, type);
    }

    public enum Form
    {
        Value,
        Link,
        LinkList,
    }

    public int Index { get; }
    public FieldInfo Field { get; }
    public Form Kind { get; }

    /// <summary>The class of the value, or of the components that are linked to.</summary>
    public Type Target { get; }

    public override string ToString() => $"{Field.DeclaringType!.Name}.{Field.Name}";
}
