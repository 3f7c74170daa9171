using System.Runtime.CompilerServices;

namespace Vellmarch.Persistence;

/// <summary>The numbers given to objects met in a stream, by identity, for a writer that refers back to them.</summary>
/// <remarks>
/// The platform's table keyed by objects and holding numbers is one that this game alone makes, so it ran unoptimised and
/// then instrumented through the first saves of a session, tens of thousands of times in each. This one is compiled for
/// speed at once, and keeps its room from one save to the next.
/// </remarks>
internal sealed class ObjectIds
{
    private const int FirstRoom = 256;

    private object?[] _keys = new object?[FirstRoom];
    private int[] _ids = new int[FirstRoom];
    private int _count;

    public void Clear()
    {
        Array.Clear(_keys);
        _count = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryGetValue(object key, out int id)
    {
        int slot = SlotOf(key, _keys);
        bool found = _keys[slot] != null;
        id = found ? _ids[slot] : 0;
        return found;
    }

    /// <summary>False, and nothing changes, when the object has a number already.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool TryAdd(object key, int id)
    {
        // At most half full, so that a search soon meets an empty slot.
        if (2 * (_count + 1) > _keys.Length)
            Grow();
        int slot = SlotOf(key, _keys);
        if (_keys[slot] != null)
            return false;
        (_keys[slot], _ids[slot]) = (key, id);
        _count++;
        return true;
    }

    /// <summary>The slot that holds the object, or else the empty one where it belongs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int SlotOf(object key, object?[] keys)
    {
        int mask = keys.Length - 1;
        int slot = RuntimeHelpers.GetHashCode(key) & mask;
        while (keys[slot] is { } found && !ReferenceEquals(found, key))
            slot = (slot + 1) & mask;
        return slot;
    }

    private void Grow()
    {
        var (keys, ids) = (_keys, _ids);
        _keys = new object?[keys.Length * 2];
        _ids = new int[keys.Length * 2];
        for (int i = 0; i < keys.Length; i++)
        {
            if (keys[i] is { } key)
            {
                int slot = SlotOf(key, _keys);
                (_keys[slot], _ids[slot]) = (key, ids[i]);
            }
        }
    }
}
