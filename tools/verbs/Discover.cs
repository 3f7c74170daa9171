namespace Vellmarch.Tools;

public static class Discover
{
    /// <summary>One instance of each of the tools' classes of a kind, ordered by class name.</summary>
    public static List<T> All<T>() =>
        [
            .. typeof(Discover)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
