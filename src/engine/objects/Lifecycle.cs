/*
 * Sorts components into the lists of the frame phases whose hooks their class overrides. Enlist
 * puts a component in Animate at once, but in Frame and LateFrame only after its first frame;
 * until then it waits in Newcomers, which RunFirstFrames drains and hands back to Enlist. The bits
 * in ListedIn prevent double entries. Objects to be destroyed wait separately in Doomed until
 * DestroyDoomed finds them due.
 */
using System.Reflection;

namespace Vellmarch.Engine;

/// <summary>Keeps the components that want each phase of a frame, and what waits to be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, FramePhases> PhasesByType = [];
    private static readonly List<Component> Newcomers = [];
    private static readonly List<(EngineObject Victim, double Due)> Doomed = [];

    public static PhaseList Frame { get; } = new(FramePhases.Frame, static component => component.RunFrame());

    public static PhaseList Animate { get; } = new(FramePhases.Animate, static component => component.RunAnimate());

    public static PhaseList LateFrame { get; } =
        new(FramePhases.LateFrame, static component => component.RunLateFrame());

    public static void Enlist(Component component)
    {
        var phases = PhasesOf(component.GetType());
        if (phases == FramePhases.None)
            return;
        // Animation does not wait for the first frame, or a new object would be drawn once without its pose.
        Animate.AddIfWanted(component, phases);
        if (component.HadFirstFrame)
        {
            Frame.AddIfWanted(component, phases);
            LateFrame.AddIfWanted(component, phases);
        }
        else if ((component.ListedIn & FramePhases.FirstFrame) == 0)
        {
            // Queued even when OnFirstFrame is not overridden, because the way into Frame and
            // LateFrame leads through RunFirstFrames.
            component.ListedIn |= FramePhases.FirstFrame;
            Newcomers.Add(component);
        }
    }

    /// <summary>Components that these hooks create or activate get theirs in the same pass.</summary>
    public static void RunFirstFrames()
    {
        while (Newcomers.Count > 0)
        {
            // The sorted copy lets hooks add to Newcomers during the pass; the outer loop picks
            // those up as the next batch.
            var batch = Newcomers.OrderBy(component => component.CreationOrder).ToArray();
            Newcomers.Clear();
            foreach (var component in batch)
            {
                // Cleared even for a component that has stopped running, so that Enlist can queue
                // it again later.
                component.ListedIn &= ~FramePhases.FirstFrame;
                if (!component.IsRunning)
                    continue;
                component.RunFirstFrame();
                Enlist(component);
            }
        }
    }

    public static void DestroyLater(EngineObject victim, float delaySeconds) =>
        Doomed.Add((victim, Clock.PreciseTime + delaySeconds));

    public static void DestroyDoomed()
    {
        // Count is read anew each round, so an object doomed without delay by a destroy hook goes
        // in this same pass.
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Clock.PreciseTime)
                Doomed[i].Victim.DestroyNow();
        }
        Doomed.RemoveAll(static entry => entry.Victim.IsDestroyed);
    }

    public static void Reset()
    {
        Newcomers.Clear();
        Doomed.Clear();
        Frame.Clear();
        Animate.Clear();
        LateFrame.Clear();
    }

    private static FramePhases PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
        {
            PhasesByType[type] = phases =
                IfOverridden(type, "OnFirstFrame", FramePhases.FirstFrame)
                | IfOverridden(type, "OnFrame", FramePhases.Frame)
                | IfOverridden(type, "OnAnimate", FramePhases.Animate)
                | IfOverridden(type, "OnLateFrame", FramePhases.LateFrame);
        }
        return phases;
    }

    private static FramePhases IfOverridden(Type type, string hook, FramePhases phase)
    {
        // The lookup also finds inherited hooks, so the declaring type tells an override in any
        // subclass from the base version in Component.
        var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method != null && method.DeclaringType != typeof(Component) ? phase : FramePhases.None;
    }
}
