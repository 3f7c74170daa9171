using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vellmarch.Core;

/// <summary>
/// What an item, skill or building does: a list of calls of its library's <see cref="EffectAttribute"/> methods. Each
/// call is checked as it is added, so a mistake in the data shows on loading and not in play.
/// </summary>
public sealed class EffectList<TLibrary> : Asset
{
    private static readonly Dictionary<string, MethodInfo> Effects = typeof(TLibrary)
        .GetMethods()
        .Where(method => method.IsDefined(typeof(EffectAttribute)))
        .ToDictionary(method => method.Name);

    private readonly List<EffectCall> _calls = [];
    private Action<TLibrary>? _run;

    /// <summary>The calls as authored, for describing them.</summary>
    public IReadOnlyList<EffectCall> Calls => _calls;

    /// <exception cref="ArgumentException">There is no such effect, or the constant does not suit it.</exception>
    public EffectList<TLibrary> Add(string method, double? constant = null) =>
        TryAdd(method, constant, out string? problem) ? this : throw new ArgumentException(problem);

    public bool TryAdd(string method, double? constant, [NotNullWhen(false)] out string? problem)
    {
        if (!Effects.TryGetValue(method, out var effect))
        {
            problem = $"{typeof(TLibrary).Name} has no effect '{method}'";
            return false;
        }

        var parameter = effect.GetParameters().SingleOrDefault()?.ParameterType;
        problem = Mismatch(method, parameter, constant);
        if (problem != null)
            return false;

        _calls.Add(new EffectCall(method, constant, parameter == typeof(float)));
        _run += constant switch
        {
            null => effect.CreateDelegate<Action<TLibrary>>(),
            double value when parameter == typeof(int) => Bind(effect, (int)value),
            double value => Bind(effect, (float)value),
        };
        return true;
    }

    public void Invoke(TLibrary library) => _run?.Invoke(library);

    private static string? Mismatch(string method, Type? parameter, double? constant)
    {
        if (constant is not double value)
            return parameter == null ? null : $"'{method}' needs a value";
        if (parameter == null)
            return $"'{method}' takes no value, but has {value}";
        if (parameter == typeof(int) && value != (int)value)
            return $"'{method}' needs a whole number, not {value}";
        return double.IsFinite(value) ? null : $"'{method}' needs a number, not {value}";
    }

    private static Action<TLibrary> Bind<T>(MethodInfo effect, T constant)
    {
        var call = effect.CreateDelegate<Action<TLibrary, T>>();
        return library => call(library, constant);
    }
}
