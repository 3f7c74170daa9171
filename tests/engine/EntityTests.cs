/*
 * Checks the life of entities and components: waking, scene changes, destruction, copying,
 * placement and searches. Witness components write each lifecycle hook into the shared Hooks list,
 * and tests compare that log, or parts of it, with the expected order. Most changes take effect
 * only when the host steps, so assertions before and after a step tell deferred work from
 * immediate work.
 */
namespace Vellmarch.Tests.Engine;

public sealed class EntityTests : HostedTest
{
    private static readonly List<string> Hooks = [];

    /// <summary>
    /// The list is static and outlives each test's instance, so it is emptied before every test.
    /// </summary>
    public EntityTests() => Hooks.Clear();

    /// <summary>
    /// Under an inactive parent, a does not wake when added, so b wakes first. First frames still
    /// go by creation, a before b. Switching the parent off and on again repeats only the off and
    /// on hooks.
    /// </summary>
    [Fact]
    public void WakesOnceAtFirstActivationAndRunsFirstFramesInCreationOrder()
    {
        var parent = new Entity("parent");
        parent.SetActive(false);
        parent.AddChild("a").Add<Witness>();
        new Entity("b").Add<Witness>();
        parent.SetActive(true);
        Host.StepFrames(2);
        parent.SetActive(false);
        parent.SetActive(true);
        Host.Step();

        Assert.Equal("wake b, on b, wake a, on a, first a, first b, off a, on a", string.Join(", ", Hooks));
    }

    [Fact]
    public void ASceneWakesOnlyWhenBuiltAndReplacesAllButPersistentEntities()
    {
        // The test needs its own scenes, so the host from the base class gives way to a new one.
        Host.Dispose();
        using var host = new HeadlessHost(new([SceneOf("old", "kept"), SceneOf("new")]));
        host.Step();
        Scenes.MakePersistent(Entity.FindActive("kept")!);
        Hooks.Clear();
        var load = Scenes.LoadAlone(1);
        Assert.False(load.IsDone);
        host.Step();

        // The old scene is gone before the new one is built, and "built new" precedes "wake new"
        // because hooks wait until the builder returns. The persistent entity leaves no entry.
        Assert.Equal("off old, gone old, built new, wake new, on new, first new", string.Join(", ", Hooks));
        Assert.True(load.IsDone && Entity.FindActive("kept") != null);

        static SceneDefinition SceneOf(params string[] names) =>
            new(
                names[0],
                () =>
                {
                    foreach (var name in names)
                        new Entity(name).Add<Witness>();
                    Hooks.Add($"built {names[0]}");
                }
            );
    }

    [Fact]
    public void AnEntityJoinsItsNewParentsSceneAtTheEndAndStaysThereWhenDetached()
    {
        Host.Dispose();
        using var host = new HeadlessHost(new([new("first", () => new Entity("home")), new("second", BuildSecond)]));
        host.Step();
        Scenes.LoadBeside("second");
        host.Step();
        var (home, away) = (Entity.FindActive("home")!, Entity.FindActive("away")!);

        var mover = new Entity("mover");
        // A new entity joins the active scene, which is still the first one, as LoadBeside does
        // not change that.
        Assert.Same(home.Scene, mover.Scene);
        mover.SetParent(away);
        Assert.Equal(["older", "mover"], away.Children.Select(child => child.Name));
        Assert.Same(away.Scene, mover.Scene);
        mover.SetParent(null);
        Assert.Equal([away, mover], away.Scene!.Roots);

        Scenes.Unload("second");
        host.Step();
        // Comparing with null is true for a destroyed entity even though the variable still holds
        // the object. The mover dies with the second scene because detaching left it there as a
        // root.
        Assert.True(mover == null && home != null);

        static void BuildSecond() => new Entity("away").AddChild("older");
    }

    [Fact]
    public void DeferredDestructionLeavesTheEntityUsableUntilTheFrameEnds()
    {
        var parent = new Entity("parent");
        var witness = parent.AddChild("child").Add<Witness>();
        var delayed = new Entity("delayed");
        parent.SetActive(false);
        witness.Entity.Destroy();
        delayed.Destroy(0.5f);
        Assert.True(witness != null && parent.Children.Count == 1);

        // One step ends the frame and carries out the plain Destroy, even under an inactive
        // parent. The entity with a delay of 0.5 seconds outlives it and goes during the 0.6
        // seconds stepped later.
        Host.Step();
        Assert.Empty(parent.Children);
        Assert.Equal("child", witness.Entity.Name);
        Assert.True(witness == null && delayed != null);
        Assert.Contains("gone child", Hooks);
        Host.StepSeconds(0.6f);
        Assert.True(delayed == null);
    }

    [Fact]
    public void ADestroyedEntityNoLongerOffersItsComponents()
    {
        var gone = new Entity("gone");
        gone.Add<Witness>();
        var watcher = new Entity("watcher").Add<Witness>();
        var seen = new List<object>();
        // Both go at the end of the same frame; the second looks at the first from its own hook.
        watcher.WhenDestroyed = () =>
        {
            seen.Add(gone.Has<Witness>());
            // ReferenceEquals is needed since == would also call a destroyed component null, and
            // the search must return a real null.
            seen.Add(ReferenceEquals(gone.GetInParents<Witness>(), null));
            seen.Add(Assert.Throws<InvalidOperationException>(gone.Require<Witness>).Message);
        };
        gone.Destroy();
        watcher.Entity.Destroy();
        Host.Step();

        Assert.Equal([false, true, "gone has no Witness."], seen);
    }

    /// <summary>
    /// The child's hook destroys the parent while the child is itself being destroyed. Each must
    /// still be reported gone just once.
    /// </summary>
    [Fact]
    public void ADestroyHookMayDestroyItsOwnParent()
    {
        var parent = new Entity("parent");
        parent.Add<Witness>();
        var child = parent.AddChild("child").Add<Witness>();
        child.WhenDestroyed = parent.DestroyNow;
        child.Entity.DestroyNow();

        Assert.Equal(["gone child", "gone parent"], Hooks.Where(hook => hook.StartsWith("gone")));
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void ACopyDuplicatesRecordsAndReaimsWhatPointsInside()
    {
        var outside = new Entity("outside");
        var template = Entity.NewTemplate("template");
        var inner = template.AddChild("inner").Add<Witness>();
        var source = template.Add<Witness>();
        source.Notes = [new() { About = inner.Entity }, new() { About = outside }];
        // Binds the target and its argument so that a copy can aim the call at its own inner
        // component.
        source.WhenDestroyed = Handler.Bind(inner.Count, 5);
        source.Count(1);
        Assert.Empty(Hooks);

        var copy = source.Copy();
        var innerCopy = copy.Entity.Find("inner")!.Require<Witness>();
        copy.WhenDestroyed!();
        copy.Notes.Add(new());

        Assert.Same(innerCopy.Entity, copy.Notes[0].About);
        Assert.Same(outside, copy.Notes[1].About);
        // The copied handler adds 5 to the copy's inner witness and leaves the template's at 0.
        // The source's count of 1 is not carried over, and its list keeps 2 notes when the copy's
        // gains a third.
        Assert.Equal((0, 5, 0, 2), (inner.Counted, innerCopy.Counted, copy.Counted, source.Notes.Count));
        Assert.Contains("wake inner", Hooks);
    }

    /// <summary>
    /// A yaw of 90 degrees turns the parent's forward from +Z to +X. The child is 4 units along +X,
    /// which at scale 2 becomes 2 along the parent's local Z. A positive pitch makes it look down.
    /// </summary>
    [Fact]
    public void ReparentingKeepsTheWorldPlacementInLeftHandedSpace()
    {
        var parent = new Entity("parent")
        {
            Position = new(1, 2, 3),
            Euler = new(0, 90, 0),
            LocalScale = new(2),
        };
        var child = new Entity("child") { Position = new(5, 2, 3), Euler = new(30, 200, 10) };
        child.SetParent(parent);

        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, parent.Forward), 3);
        Assert.Equal(0, Vector3.Distance(new(0, 0, 2), child.LocalPosition), 3);
        Assert.Equal(0, Vector3.Distance(new(30, 200, 10), child.Euler), 2);
        Assert.True(child.Forward.Y < 0);
        Assert.Equal(0, Vector3.Distance(child.Forward, Rotations.Look(child.Forward).Rotate(Vector3.UnitZ)), 3);
    }

    /// <summary>
    /// The start's inactive parent does not hide its children from a search that begins at the
    /// start, but a child's own switch does. FindActive counts ancestors, so it misses the start.
    /// </summary>
    [Fact]
    public void SearchesInChildrenIgnoreInactiveAncestorsButNotInactiveChildren()
    {
        var hidden = new Entity("hidden");
        var start = hidden.AddChild("start");
        start.AddChild("off").Add<Witness>().Entity.SetActive(false);
        var on = start.AddChild("on").Add<Witness>();
        hidden.SetActive(false);

        Assert.Equal([on], start.GetAllInChildren<Witness>());
        Assert.Equal(2, start.GetAllInChildren<Witness>(includeInactive: true).Count);
        Assert.Null(Entity.FindActive("start"));
    }

    /// <summary>
    /// A plain object rather than a component, so copying has to duplicate it and redirect its
    /// entity reference if that points inside the copied tree.
    /// </summary>
    private sealed class Note
    {
        public Entity? About;
    }

    private sealed class Witness : Component
    {
        public Action? WhenDestroyed;
        public List<Note> Notes = [];

        public int Counted { get; private set; }

        public void Count(int amount) => Counted += amount;

        protected override void OnWake() => Hooks.Add($"wake {Entity.Name}");

        protected override void OnActivate() => Hooks.Add($"on {Entity.Name}");

        protected override void OnDeactivate() => Hooks.Add($"off {Entity.Name}");

        protected override void OnFirstFrame() => Hooks.Add($"first {Entity.Name}");

        protected override void OnDestroyed()
        {
            // Logged before the handler runs, so whatever the handler destroys appears later in
            // the list.
            Hooks.Add($"gone {Entity.Name}");
            WhenDestroyed?.Invoke();
        }
    }
}
