namespace Vellmarch.Content;

/// <summary>
/// An element with its main component, to which it converts: <c>page.Title = panel.Label(…)</c>. The component may sit
/// on a child, as a bar's fill does.
/// </summary>
public sealed class Node<T>(T part, Entity entity, float unit) : Node(entity, unit)
    where T : Component
{
    public T Part => part;

    public static implicit operator T(Node<T> node) => node.Part;

    public Node<T> Set(Action<T> change)
    {
        change(part);
        return this;
    }
}
