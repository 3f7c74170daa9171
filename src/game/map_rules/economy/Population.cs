/*
 * Keeps workers as a list with one entry for each. Counts are found by walking the list, so there
 * is no separate total to keep in step, and adding or removing changes the record in place. Sums,
 * differences, equality and hash go through Peoples instead and see only the factions named there.
 */
namespace Vellmarch.MapRules;

/// <summary>Workers in order of arrival. The operators return new records, regrouped by people.</summary>
public sealed class Population
{
    private const int HashBase = 20;

    /// <summary>
    /// The order matters: the constructor matches its counts to it and the operators group by it. A
    /// faction missing here can be held in Pops, but is dropped from a sum.
    /// </summary>
    private static readonly Faction.ID[] Peoples =
    [
        Faction.ID.Human,
        Faction.ID.Orc,
        Faction.ID.DarkElf,
        Faction.ID.Elf,
        Faction.ID.Troll,
        Faction.ID.Barbarian,
        Faction.ID.Dwarf,
    ];

    public List<Faction.ID> Pops = [];

    public Population() { }

    /// <summary>Workers are never locked: the locked counts are ignored.</summary>
    public Population(
        int human,
        int orc,
        int darkElf,
        int elf,
        int troll,
        int barbarian,
        int dwarf,
        int humanLocked = 0,
        int orcLocked = 0,
        int darkElfLocked = 0,
        int elfLocked = 0,
        int trollLocked = 0,
        int barbarianLocked = 0,
        int dwarfLocked = 0
    )
    {
        int[] counts = [human, orc, darkElf, elf, troll, barbarian, dwarf];
        for (int i = 0; i < Peoples.Length; i++)
            AddPop(Peoples[i], counts[i]);
    }

    public int Human
    {
        get => GetPop(Faction.ID.Human);
        set => SetPop(Faction.ID.Human, value);
    }

    public int Elf
    {
        get => GetPop(Faction.ID.Elf);
        set => SetPop(Faction.ID.Elf, value);
    }

    public int Dwarf
    {
        get => GetPop(Faction.ID.Dwarf);
        set => SetPop(Faction.ID.Dwarf, value);
    }

    public int Orc
    {
        get => GetPop(Faction.ID.Orc);
        set => SetPop(Faction.ID.Orc, value);
    }

    public int Troll
    {
        get => GetPop(Faction.ID.Troll);
        set => SetPop(Faction.ID.Troll, value);
    }

    public int Barbarian
    {
        get => GetPop(Faction.ID.Barbarian);
        set => SetPop(Faction.ID.Barbarian, value);
    }

    public int DarkElf
    {
        get => GetPop(Faction.ID.DarkElf);
        set => SetPop(Faction.ID.DarkElf, value);
    }

    public static Population operator +(Population p1, Population p2) =>
        Grouped(people => p1.GetPop(people) + p2.GetPop(people));

    /// <summary>
    /// A shortfall gives none and not a negative count: 2 minus 3 is 0, as AddPop adds nothing for
    /// values below 1.
    /// </summary>
    public static Population operator -(Population p1, Population p2) =>
        Grouped(people => p1.GetPop(people) - p2.GetPop(people));

    public void AddPop(Faction.ID factionID, int value)
    {
        for (int i = 0; i < value; i++)
            Pops.Add(factionID);
    }

    public int GetPop(Faction.ID factionID)
    {
        int count = 0;
        foreach (var pop in Pops)
        {
            if (pop == factionID)
                count++;
        }
        return count;
    }

    /// <summary>
    /// Going from 5 to 3 removes the two earliest workers of that people; an equal value removes
    /// none.
    /// </summary>
    public void SetPop(Faction.ID factionID, int value)
    {
        int current = GetPop(factionID);
        if (current < value)
            AddPop(factionID, value - current);
        else
            RemovePop(factionID, current - value);
    }

    /// <summary>
    /// Later workers move down one place, which Resettle relies on. An index outside the list
    /// throws.
    /// </summary>
    public void RemovePop(int idx) => Pops.RemoveAt(idx);

    /// <summary>The earliest arrivals leave first.</summary>
    public void RemovePop(Faction.ID factionID, int value)
    {
        // Once none of that people is left, further removals do nothing.
        for (int i = 0; i < value; i++)
            Pops.Remove(factionID);
    }

    public bool HasPop(Faction.ID factionID) => Pops.Contains(factionID);

    public bool AnyPop() => Pops.Count > 0;

    public int GetTotalCount() => Pops.Count;

    /// <summary>
    /// The order of arrival does not count, so two records with the same numbers are equal.
    /// </summary>
    public override bool Equals(object? other) =>
        other is Population population && Peoples.All(people => GetPop(people) == population.GetPop(people));

    /// <summary>
    /// Treats the counts as digits in base 20: 1 Barbarian and 2 Dwarves alone give 1 * 20 + 2 =
    /// 22. The hash changes with the workers, so a record must not be altered while it serves as a
    /// key.
    /// </summary>
    public override int GetHashCode() =>
        Peoples.Aggregate(0, (hash, people) => unchecked(hash * HashBase + GetPop(people)));

    public override string ToString() => string.Join(", ", Pops);

    private static Population Grouped(Func<Faction.ID, int> countOf)
    {
        var result = new Population();
        foreach (var people in Peoples)
            result.AddPop(people, countOf(people));
        return result;
    }
}
