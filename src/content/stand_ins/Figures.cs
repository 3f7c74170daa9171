/*
 * Builds one soldier template, once, and hands it out for every unit kind, so a change to it
 * reaches all of them. The template joins a pawn mesh, a small copy of it as projectile, the
 * soldier components and an animator whose states are wired in Motions.
 */
namespace Vellmarch.Content;

// TODO: a figure of its own for each kind.
public static class Figures
{
    private static readonly Mesh Pawn = Model.Sculpt(
        "Pawn",
        m => m.In(Palette.Owner).Cylinder(2, 6, 1).In(Palette.Steel).Up(7).Ball(1.4)
    );

    /// <summary>
    /// Must stay below Pawn: static fields initialise in textual order, and Build reads that mesh.
    /// </summary>
    private static readonly Entity Template = Build();

    public static Entity For(Unit.ID id) => Template;

    private static Entity Build()
    {
        var figure = Entity.NewTemplate("GFX");
        var body = figure.AddModel(Pawn);
        figure.AddModel(Pawn, scale: 0.2).Name = Soldier.ProjectileName;
        figure.Add<Animator>().Controller = Motions();
        figure.Add<Soldier>();
        figure.Add<SoldierSound>();
        // Only the body's renderer is listed here, not the projectile's.
        figure.Add<GFXUnitColor>().Meshes = [body.Require<MeshRenderer>()];
        figure.Add<GFXUnitItems>();
        return figure;
    }

    private static AnimatorController Motions()
    {
        const string idle = FigureAnimation.IdleState;
        // The hit event falls at 0.4 of the attack's 0.8 seconds, halfway through. AfterClip then
        // returns to idle, while no such transition leads out of "die".
        var layer = new AnimatorLayer()
            .State(idle, new AnimationClip(1) { Loops = true })
            .State("attack", new AnimationClip(0.8f) { Events = [(0.4f, nameof(Soldier.WeaponHitTrigger))] })
            .State("die", new AnimationClip(1))
            .FromAny("die", 0, When.Triggered(FigureAnimation.Die))
            .Transition(idle, "attack", 0, When.Triggered(FigureAnimation.Attack))
            .AfterClip("attack", idle, 0);
        return new AnimatorController(layer)
            .Bool(FigureAnimation.Move)
            .Trigger(FigureAnimation.Attack)
            .Trigger(FigureAnimation.Die)
            .Float(FigureAnimation.WalkSpeed)
            .Float(FigureAnimation.IdleSpeed)
            .Float(FigureAnimation.AttackSpeed)
            .Float(FigureAnimation.DieSpeed);
    }
}
