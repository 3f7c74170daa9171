/*
 * Tests each kind's figure in three stages: its parts and mesh, its animator's parameters and
 * clips, and then a copy played in the host. Run gives all three the same reporter, so their
 * faults name the same kind. The first two stages read the prefab without changing it. Play drives
 * a copy through its states in a fixed order and counts clip events with a ClipEar, and Strike
 * leaves "move" as it found it, so that the next step starts from a known state.
 */
namespace Vellmarch.Tools;

/// <summary>
/// Every kind's figure against what battles, the map and the portraits rely on: its components, its animator's
/// parameters, clips that strike once and end, a walk with both footfalls, a death that holds, and a projectile for
/// a kind that shoots. The clips are played, not just read.
/// </summary>
public sealed class FigureCheck : IContentCheck
{
    /// <summary>
    /// The length of one simulated step in seconds; a wait of 0.1 seconds is three of them.
    /// </summary>
    private const float Frame = 1f / 30;
    /// <summary>
    /// Holds for titans as well; only the upper limit differs for them.
    /// </summary>
    private const int FewestTriangles = 400;
    private const int MostTriangles = 1500;
    private const int MostTrianglesOfATitan = 5000;

    private static readonly string[] Speeds =
    [
        FigureAnimation.WalkSpeed,
        FigureAnimation.IdleSpeed,
        FigureAnimation.AttackSpeed,
        FigureAnimation.DieSpeed,
    ];

    public void Run(Findings findings, Host host)
    {
        // Leaves out the first id, which stands for no unit and has no prefab to test.
        foreach (var id in Enum.GetValues<Unit.ID>()[1..])
        {
            var unit = PrefabLibrary.self.GetUnit(id)!.Require<Unit>();
            var design = GameDesign.Shipped.Units[id];
            var require = findings.About($"The figure of {id}");
            CheckParts(unit, design, require);
            CheckAnimator(unit.GFXPrefab.Require<Animator>(), FigureBuilder.Casts(design), require);
            Play(unit.GFXPrefab, FigureBuilder.Casts(design), host, require);
        }
    }

    private static void CheckParts(Unit unit, UnitDesign design, Action<bool, string> require)
    {
        var figure = unit.GFXPrefab;
        require(
            figure.Has<Animator>()
                && figure.Has<Soldier>()
                && figure.Has<SoldierSound>()
                && figure.Has<GFXUnitColor>()
                && figure.Has<GFXUnitItems>(),
            "carries the animator, Soldier, SoldierSound, GFXUnitColor and GFXUnitItems on its root"
        );

        var skins = figure.GetAllInChildren<SkinnedMeshRenderer>();
        var projectile = figure.Children.FirstOrDefault(child => child.Name == Soldier.ProjectileName);
        // A skinned renderer is already counted in skins, so it is kept out here. Without a
        // projectile the comparison is with null and exempts nothing. Only the renderer on the
        // projectile itself is exempt, not one on a child of it.
        var others = figure
            .GetAllInChildren<MeshRenderer>()
            .FindAll(r => r is not SkinnedMeshRenderer && r.Entity != projectile);
        require(skins.Count == 1 && others.Count == 0, "is one draw, besides its projectile");
        // The list must hold that one renderer and nothing else, or part of the figure would miss
        // the owner's colour.
        require(
            figure.Require<GFXUnitColor>().SkinnedMeshes.SequenceEqual(skins),
            "takes its owner's colour on that draw"
        );
        // The mesh is looked at only when there is a single one to judge; any other number of
        // skins has just been reported.
        if (skins.Count == 1 && skins[0].Mesh is { } mesh)
        {
            int most = design.Faction == Faction.ID.Titan ? MostTrianglesOfATitan : MostTriangles;
            // The limit depends on the kind and a pattern takes only constants, so the count is
            // captured and compared apart. With 3000 triangles a titan passes and any other kind
            // fails.
            require(
                mesh.TriangleCount is >= FewestTriangles and var count && count <= most,
                $"has {FewestTriangles} to {most} triangles, not {mesh.TriangleCount}"
            );
            require(mesh.Colors.Any(color => color.A > 0), "is painted");
        }

        var items = figure.Require<GFXUnitItems>();
        require(items.WeaponBone != null && items.WeaponBone.IsWithin(figure), "has a weapon bone of its own");
        // DwarfElite needs the bone even if its design names no shield, for its second weapon.
        require(
            (design.Shield == Item.ID.None && unit.UnitID != Unit.ID.DwarfElite) || items.ShieldBone != null,
            "has a shield bone for its shield or second weapon"
        );

        bool shoots = design.Stats.DamageType == SoldierStats.eDamageType.Ranged;
        // The && terms bind tighter than ||, so all of them apply to shooters only. Length along z
        // is compared with width along x: 0.5 by 0.1 passes, and so does an equal pair.
        require(
            !shoots
                || projectile != null
                    && projectile.Has<MeshRenderer>()
                    && projectile.Require<MeshRenderer>().Mesh is { } shot
                    && shot.Bounds.Size.Z >= shot.Bounds.Size.X,
            "has a direct child \"projectile\" with a mesh, pointing along +z, since it shoots"
        );
        // A kind that does not fly must sit at height 0, give or take 0.01.
        require(
            Math.Abs(figure.LocalPosition.Y - (design.Stats.Flying ? FigureBuilder.FlyingHeight : 0)) < 0.01f,
            design.Stats.Flying ? "hovers at the height that the card takes off" : "stands on the ground"
        );
    }

    private static void CheckAnimator(Animator animator, bool casts, Action<bool, string> require)
    {
        var controller = animator.Controller;
        require(controller != null, "has an animator controller");
        // All that follows reads the controller, and its absence has been recorded by now.
        if (controller == null)
            return;

        // Gives null for an unknown name, so a missing parameter fails the comparisons below just
        // like one of the wrong kind.
        AnimatorParameter? Parameter(string name) => controller.Parameters.FirstOrDefault(p => p.Name == name);
        require(Parameter(FigureAnimation.Move)?.Kind == AnimatorParameter.Kinds.Bool, "has the bool \"move\"");
        require(
            Parameter(FigureAnimation.Attack)?.Kind == AnimatorParameter.Kinds.Trigger,
            "has the trigger \"attack\""
        );
        require(Parameter(FigureAnimation.Die)?.Kind == AnimatorParameter.Kinds.Trigger, "has the trigger \"die\"");
        // Works both ways: a caster without the trigger fails, and so does a kind without spells
        // that has one.
        require(
            (Parameter(FigureAnimation.Cast)?.Kind == AnimatorParameter.Kinds.Trigger) == casts,
            casts ? "has the trigger \"cast\", having spells" : "has no \"cast\", having no spells"
        );
        foreach (var speed in Speeds)
            require(
                Parameter(speed) is { Kind: AnimatorParameter.Kinds.Float, Default: 1 },
                $"has the float \"{speed}\", 1 by default"
            );
        require(controller.Clips.Count() >= 3, "has three clips at least");

        // The patterns below do not match null, so a state without a clip is reported as a broken
        // rule and does not throw.
        var idle = controller.ClipOf(FigureAnimation.IdleState);
        var walk = controller.ClipOf(Motions.Walk);
        var death = controller.ClipOf(Motions.Die);
        require(idle is { Loops: true, Events.Length: 0 }, "breathes in a loop");
        // Sorting the names leaves the order of the feet free. Each footfall must occur exactly
        // once in the clip, and any further event fails the rule.
        require(
            walk is { Loops: true }
                && walk.Events.Select(e => e.Name)
                    .Order()
                    .SequenceEqual([nameof(Soldier.Step_1_Trigger), nameof(Soldier.Step_2_Trigger)]),
            "walks in a loop, with both footfalls"
        );
        // The limit is LongestDeath; the text repeats it as a number, so change the two together.
        require(death is { Loops: false, Length: <= Motions.LongestDeath }, "dies in 1.25 seconds at most");
        foreach (var state in casts ? new[] { Motions.Attack, Motions.Cast } : [Motions.Attack])
        {
            var clip = controller.ClipOf(state);
            // Only the hits are counted, so a strike may carry other events.
            require(
                clip is { Loops: false, Length: <= Motions.LongestAttack }
                    && clip.Events.Count(e => e.Name == nameof(Soldier.WeaponHitTrigger)) == 1,
                $"has its {state} strike once and end within the map's attack"
            );
        }
    }

    /// <summary>Plays a copy through walk, strike, a second strike, the cast, and a death in mid-swing.</summary>
    private static void Play(Entity template, bool casts, Host host, Action<bool, string> require)
    {
        // The template is shared with the library, so the states are played on a copy.
        var figure = template.Copy();
        // Added before the first step, so that no event goes uncounted.
        var ear = figure.Add<ClipEar>();
        var animator = figure.Require<Animator>();
        try
        {
            Step(host, 0.5f);
            require(animator.IsIn(FigureAnimation.IdleState), "starts in its idle");

            animator.SetBool(FigureAnimation.Move, true);
            // Long enough for the walk to loop, hence the test for more than zero steps and not
            // for an exact number.
            Step(host, 2);
            require(
                animator.IsIn(Motions.Walk)
                    && ear.Heard(nameof(Soldier.Step_1_Trigger)) > 0
                    && ear.Heard(nameof(Soldier.Step_2_Trigger)) > 0,
                "walks while \"move\" is set, stepping with both feet"
            );

            Strike(host, animator, ear, FigureAnimation.Attack, Motions.Attack, require, "from its walk");
            require(animator.IsIn(Motions.Walk), "walks on after a strike while \"move\" is set");
            animator.SetBool(FigureAnimation.Move, false);
            // Gives the figure time to return to its idle, from which the next strikes start.
            Step(host, 1);
            Strike(host, animator, ear, FigureAnimation.Attack, Motions.Attack, require, "from its idle");
            if (casts)
                Strike(host, animator, ear, FigureAnimation.Cast, Motions.Cast, require, "from its idle");

            animator.SetTrigger(FigureAnimation.Attack);
            // A short wait, so that the death has to break into a strike that is still running.
            Step(host, 0.1f);
            animator.SetTrigger(FigureAnimation.Die);
            Step(host, 0.2f);
            require(animator.IsIn(Motions.Die), "dies in the middle of a strike");
            // Outlasts the longest death allowed, so the clip has run out and the figure must
            // still be in that state.
            Step(host, 3);
            require(animator.IsIn(Motions.Die), "holds its death");
        }
        finally
        {
            // Runs even when a step throws, so that no copy stays behind in the host that the next
            // figures use.
            figure.DestroyNow();
        }
    }

    /// <summary>
    /// Plays one strike from start to end and requires exactly one hit. The caller sets "move"
    /// beforehand and finds it unchanged afterwards.
    /// </summary>
    private static void Strike(
        Host host,
        Animator animator,
        ClipEar ear,
        string trigger,
        string state,
        Action<bool, string> require,
        string from
    )
    {
        // The ear's count runs on over the whole of Play, so only the difference belongs to this
        // strike.
        int before = ear.Heard(nameof(Soldier.WeaponHitTrigger));
        bool walking = animator.GetBool(FigureAnimation.Move);
        animator.SetTrigger(trigger);
        Step(host, 0.15f);
        require(animator.IsIn(state), $"plays its {state} {from}");

        // Neither the walk nor its end may cut a strike short.
        animator.SetBool(FigureAnimation.Move, !walking);
        Step(host, 0.15f);
        animator.SetBool(FigureAnimation.Move, walking);
        // Read after the flag is back but before another step, so it shows what the flip did; the
        // return plays out in the wait below.
        require(animator.IsIn(state), $"goes on with its {state} when \"move\" changes");
        // Comes on top of the 0.3 seconds already played, so even the longest strike is over and a
        // second hit would have been heard.
        Step(host, Motions.LongestAttack + 0.5f);
        require(
            ear.Heard(nameof(Soldier.WeaponHitTrigger)) == before + 1,
            $"strikes exactly once in its {state} {from}"
        );
        require(!animator.IsIn(state), $"ends its {state}");
    }

    private static void Step(Host host, float seconds) => host.StepSeconds(seconds, Frame);

    /// <summary>Counts the clip events that reach the figure.</summary>
    private sealed class ClipEar : Component, IClipEventListener
    {
        private readonly Dictionary<string, int> _heard = [];

        public int Heard(string name) => _heard.GetValueOrDefault(name);

        /// <summary>
        /// A name not heard yet reads as 0, so its first event stores 1.
        /// </summary>
        public void OnClipEvent(string name) => _heard[name] = Heard(name) + 1;
    }
}
