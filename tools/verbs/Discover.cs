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

    /// <summary>Those that the user named, or all of them when none was named.</summary>
    public static List<T> Named<T>(IEnumerable<string> names, Func<T, string> nameOf)
        where T : class
    {
        var all = All<T>();
        List<T> named =
        [
            .. names.Select(name =>
                all.Find(one => nameOf(one) == name) ?? throw new UsageException($"There is no {name}.")
            ),
        ];
        return named.Count > 0 ? named : all;
    }
}
