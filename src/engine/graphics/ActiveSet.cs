/*
 * Packs the members into a list for iteration and maps each to its index, so that Add ignores
 * duplicates and Remove needs no search. A span from Members must not be kept across either call.
 */
namespace Vellmarch.Engine;

/// <summary>The components of one kind that are switched on, in no particular order.</summary>
internal sealed class ActiveSet<T>
    where T : class
{
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private readonly List<T> _members = [];

    public ReadOnlySpan<T> Members => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_members);

    public void Add(T member)
    {
        if (_places.TryAdd(member, _members.Count))
            _members.Add(member);
    }

    public void Remove(T member)
    {
        if (!_places.Remove(member, out int place))
            return;
        // The last member fills the gap: removing A from [A, B, C] leaves [C, B].
        T last = _members[^1];
        _members.RemoveAt(_members.Count - 1);
        if (place == _members.Count)
            return;
        _members[place] = last;
        _places[last] = place;
    }
}
