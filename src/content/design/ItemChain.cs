/*
 * Holds one entry of items.yaml and spreads it into an ItemDesign for each value of Worth, whose
 * count sets the number of grades. Grades is lazy, so its faults are thrown only as the caller
 * goes through it, and each step builds its effects with EffectsOf.
 */
namespace Vellmarch.Content;

/// <summary>An item and its upgrades, whose ids follow its own. Worths and effects have a value for each grade.</summary>
public sealed class ItemChain
{
    /// <summary>What a weapon sounds like.</summary>
    public enum Ring
    {
        Silent,
        Sword,
        Axe,
        Club,
        Bow,
        Crossbow,
        Staff,
    }

    public DataPlace Place { get; init; }
    public required List<int> Worth { get; init; }
    public bool Lootable { get; init; } = true;
    public Ring Sound { get; init; }
    public OrderedDictionary<string, List<double>> Effects { get; init; } = [];

    public IEnumerable<ItemDesign> Grades(Item.ID first)
    {
        for (var grade = 0; grade < Worth.Count; grade++)
        {
            // The enum must list upgrades right after the first: Foo, FooL1, FooL2. With three
            // worths, grade 1 is FooL1 and upgrades to FooL2, whose own upgrade is None.
            var id = first + grade;
            if (grade > 0 && id.ToString() != $"{first}L{grade}")
                throw Place.Fault($"\"{first}\" has no upgrade {grade}");
            var upgrade = grade + 1 < Worth.Count ? id + 1 : Item.ID.None;
            yield return new(id, grade, upgrade, Worth[grade], Lootable, Sound, EffectsOf(grade));
        }
    }

    private EffectList<ItemLibrary> EffectsOf(int grade)
    {
        var list = new EffectList<ItemLibrary>();
        foreach (var (effect, values) in Effects)
        {
            if (values.Count != Worth.Count)
                throw Place.Fault($"\"{effect}\" has {values.Count} values for {Worth.Count} grades");
            // A 0 means that this grade lacks the effect.
            if (values[grade] != 0 && !list.TryAdd(effect, values[grade], out var problem))
                throw Place.Fault(problem);
        }
        return list;
    }
}
