/*
 * Runs one hook over the members in the order they were added, closing the gaps left by stopped
 * ones in the same loop. The phase's bit in ListedIn keeps a component from being added twice.
 */
namespace Vellmarch.Engine;

/// <summary>The running components that override one per-frame hook. Those that stop running drop out by themselves.</summary>
internal sealed class PhaseList(FramePhases phase, Action<Component> hook)
{
    private readonly List<Component> _members = [];

    public void AddIfWanted(Component component, FramePhases wanted)
    {
        if ((wanted & ~component.ListedIn & phase) == 0)
            return;
        component.ListedIn |= phase;
        _members.Add(component);
    }

    public void Run()
    {
        var kept = 0;
        // Fixed before the loop, so members added by a hook first run in the next call.
        var count = _members.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _members[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~phase;
                continue;
            }
            _members[kept++] = component;
            hook(component);
        }
        _members.RemoveRange(kept, count - kept);
    }

    public void Clear() => _members.Clear();
}
