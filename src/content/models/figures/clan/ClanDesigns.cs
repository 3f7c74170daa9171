namespace Vellmarch.Content;

/// <summary>How each Clan kind is put together: its body, its mesh, how it fights, and the clips of its own.</summary>
internal static class ClanDesigns
{
    public static Func<Entity> Of(Unit.ID kind, Body body, Mesh mesh, Stance stance) =>
        Of(new FigureDesign(kind, body, mesh) { Stance = stance });

    public static Func<Entity> Of(FigureDesign design) => () => Grown(FigureBuilder.Build(design));

    /// <summary>A troll's grip bone is grown, so that what it holds is grown with it; the fist, on its own bone, is not.</summary>
    private static Entity Grown(Entity figure)
    {
        var grip = figure.FindDescendant(Trolls.Grip);
        if (grip != null)
            grip.LocalScale = new Vector3(Trolls.GripSize);
        return figure;
    }

    /// <summary>A giant's blow, hauled up over the shoulder and brought round with all its weight.</summary>
    public static Func<Entity> Heavy(Unit.ID kind, Body body, Mesh mesh) => Of(HeavyDesign(kind, body, mesh));

    /// <summary>
    /// A titan swings as the giants do. It bears no shield, and its weapon's type sends the weapon to the shield bone,
    /// so its shield bone is the sword hand.
    /// </summary>
    public static Func<Entity> Titan(Unit.ID kind, Body body, Mesh mesh) =>
        Of(HeavyDesign(kind, body, mesh) with { ShieldBone = Body.RightHand });

    private static FigureDesign HeavyDesign(Unit.ID kind, Body body, Mesh mesh) =>
        new(kind, body, mesh)
        {
            Stance = Stance.Cleave,
            OwnClips = clips => clips with { Attack = ClanMotions.HeavySwing(body) },
        };

    /// <summary>A berserker seethes while it waits, hacks in a frenzy, and the last of its blows lands.</summary>
    public static Func<Entity> Frenzied(Unit.ID kind, Mesh mesh) =>
        Of(
            new FigureDesign(kind, Barbarians.BullBody, mesh)
            {
                Stance = Stance.Cleave,
                OwnClips = clips =>
                    clips with
                    {
                        Idle = ClanMotions.Seething(Barbarians.BullBody),
                        Attack = ClanMotions.Frenzy(Barbarians.BullBody),
                    },
            }
        );

    /// <summary>A thrower whose stone leaves its hand, or its cup, as the shot flies.</summary>
    public static Func<Entity> Hurling(Unit.ID kind, Body body, Mesh mesh, Stance stance, Mesh shot, string held) =>
        Of(
            new FigureDesign(kind, body, mesh)
            {
                Stance = stance,
                Projectile = shot,
                OwnClips = clips => clips with { Attack = ClanMotions.LettingGo(clips.Attack, held) },
            }
        );

    /// <summary>A rider whose wolf bites as the rider strikes.</summary>
    public static Func<Entity> Riding(Unit.ID kind, Mesh mesh) =>
        Of(
            new FigureDesign(kind, WolfRiders.Body, mesh)
            {
                Stance = Stance.Slash,
                OwnClips = clips => clips with { Attack = ClanMotions.Snapping(clips.Attack, Bladefang.Jaw) },
            }
        );
}
