namespace Vellmarch.Content;

/// <summary>
/// The animator controllers of the figures: idle, walk, attack, death, and a cast for casters, made for each body and
/// way of fighting once and shared by every figure that has them.
/// </summary>
public static partial class Motions
{
    /// <summary>The map's attack step lasts this long, and an attack must be over within it.</summary>
    public const float LongestAttack = 2;

    /// <summary>The battle shows a death for this long before it removes the figure.</summary>
    public const float LongestDeath = 1.25f;

    public const string Walk = "walk",
        Attack = "attack",
        Cast = "cast",
        Die = "die";

    private static readonly Dictionary<(Body, Stance, bool), AnimatorController> Made = [];

    /// <summary>The controller of a figure with this body that fights in this way.</summary>
    /// <param name="casts">Gives it a cast clip of its own; other figures cast with their attack.</param>
    public static AnimatorController For(Body body, Stance stance, bool casts)
    {
        lock (Made)
        {
            if (!Made.TryGetValue((body, stance, casts), out var controller))
                Made[(body, stance, casts)] = controller = Controller(ClipsOf(body, stance, casts));
            return controller;
        }
    }

    /// <summary>A controller of clips made for one kind alone.</summary>
    public static AnimatorController For(BodyClips clips) => Controller(clips);

    /// <summary>The clips themselves, for the gallery and the checks.</summary>
    public static BodyClips ClipsOf(Body body, Stance stance, bool casts)
    {
        var moves = new Mover(body);
        return new BodyClips(
            moves.Idle(),
            moves.Walk(),
            moves.Attack(stance),
            casts ? moves.Cast() : null,
            moves.Death()
        );
    }

    private static AnimatorController Controller(BodyClips clips)
    {
        const string idle = FigureAnimation.IdleState;
        var layer = new AnimatorLayer()
            .State(idle, clips.Idle, FigureAnimation.IdleSpeed)
            .State(Walk, clips.Walk, FigureAnimation.WalkSpeed)
            .State(Attack, clips.Attack, FigureAnimation.AttackSpeed)
            .State(Die, clips.Die, FigureAnimation.DieSpeed)
            .FromAny(Die, 0.1f, When.Triggered(FigureAnimation.Die))
            .Transition(idle, Walk, 0.2f, When.True(FigureAnimation.Move))
            .Transition(Walk, idle, 0.25f, When.False(FigureAnimation.Move));
        Strike(layer, Attack, FigureAnimation.Attack);
        var controller = new AnimatorController(layer)
            .Bool(FigureAnimation.Move)
            .Trigger(FigureAnimation.Attack)
            .Trigger(FigureAnimation.Die)
            .Float(FigureAnimation.WalkSpeed)
            .Float(FigureAnimation.IdleSpeed)
            .Float(FigureAnimation.AttackSpeed)
            .Float(FigureAnimation.DieSpeed);
        if (clips.Cast != null)
        {
            layer.State(Cast, clips.Cast, FigureAnimation.AttackSpeed);
            Strike(layer, Cast, FigureAnimation.Cast);
            controller.Trigger(FigureAnimation.Cast);
        }
        return controller;
    }

    /// <summary>A strike starts from a stand, a walk or itself, and only a death cuts it short.</summary>
    private static void Strike(AnimatorLayer layer, string state, string trigger)
    {
        foreach (var from in new[] { FigureAnimation.IdleState, Walk, state })
            layer.Transition(from, state, 0.1f, When.Triggered(trigger));
        layer
            .AfterClip(state, Walk, 0.25f, When.True(FigureAnimation.Move))
            .AfterClip(state, FigureAnimation.IdleState, 0.3f);
    }
}
