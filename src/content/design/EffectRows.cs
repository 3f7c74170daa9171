namespace Vellmarch.Content;

/// <summary>Effects as data gives them: a library method's name and its constant, or nothing for one that takes none.</summary>
internal static class EffectRows
{
    public static EffectList<TLibrary> Bind<TLibrary>(OrderedDictionary<string, YamlNode> rows)
    {
        var list = new EffectList<TLibrary>();
        foreach (var (effect, value) in rows)
        {
            double? constant = value is YamlNode.Text { Value: "" } ? null : YamlBinder.Bind<double>(value);
            if (!list.TryAdd(effect, constant, out var problem))
                throw value.Place.Fault(problem);
        }
        return list;
    }
}
