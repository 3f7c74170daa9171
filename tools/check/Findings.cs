using System.Reflection;

namespace Vellmarch.Tools;

/// <summary>What a check found wrong.</summary>
public sealed class Findings
{
    private readonly List<string> _faults = [];
    private readonly List<string> _unfinished = [];

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>Work that is known to be under way, such as a language not yet translated: reported, but no fault yet.</summary>
    public IReadOnlyList<string> Unfinished => _unfinished;

    /// <summary>How many things were looked at.</summary>
    public int Checked { get; private set; }

    /// <param name="rule">What must be so, as in "has six item slots".</param>
    public void Require(bool holds, object subject, string rule)
    {
        Checked++;
        if (!holds)
            Add($"{subject}: expected that it {rule}");
    }

    /// <summary>The same, for several rules about one subject.</summary>
    public Action<bool, string> About(object subject) => (holds, rule) => Require(holds, subject, rule);

    /// <summary>Every public field that is not declared nullable must be set, but for those that play sets.</summary>
    public void RequireFilled(Component component, params string[] setInPlay)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (nullability.Create(field).ReadState == NullabilityState.NotNull && !field.FieldType.IsValueType)
                Require(
                    field.GetValue(component) != null || setInPlay.Contains(field.Name),
                    component,
                    $"has {field.Name}"
                );
        }
    }

    /// <summary>A catalogue must hold one record for each id but the first, which stands for none.</summary>
    public void RequireOneEach<TId>(IEnumerable<TId> ids, string catalogue)
        where TId : struct, Enum =>
        Require(ids.Order().SequenceEqual(Enum.GetValues<TId>()[1..]), catalogue, "have one record for each id");

    public void Add(string fault) => _faults.Add(fault);

    public void AddUnfinished(string finding) => _unfinished.Add(finding);
}
