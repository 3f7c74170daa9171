namespace Vellmarch.Engine;

/// <summary>
/// Binds a method to a constant argument. Copying an entity re-aims method groups and these bindings at the copy,
/// whereas a lambda would go on calling the original.
/// </summary>
public static class Handler
{
    public static Action Bind<T>(Action<T> method, T argument) => new Binding<T>(method, argument).Invoke;

    /// <summary>For an event whose own value the method does not take, such as a toggle's state.</summary>
    public static Action<TIgnored> Ignoring<TIgnored>(Action method) => new Adapter<TIgnored>(method).Invoke;

    internal interface IBinding;

    private sealed class Binding<T>(Action<T> method, T argument) : IBinding
    {
        public void Invoke() => method(argument);
    }

    private sealed class Adapter<TIgnored>(Action method) : IBinding
    {
        public void Invoke(TIgnored _) => method();
    }
}
