namespace Vellmarch.Content;

/// <summary>
/// What makes one kind's figure. Sculpt the mesh on the body's skeleton, <c>Model.Sculpt(name, body.Skeleton, …)</c>,
/// with the mount, quiver and body in it but not the weapon or shield, which are the items' models. Whether the kind
/// shoots, casts or flies comes from its data: <see cref="FigureBuilder"/> adds what that needs.
/// </summary>
public sealed record FigureDesign(Unit.ID Kind, Body Body, Mesh Mesh)
{
    public Stance Stance { get; init; } = Stance.Slash;

    /// <summary>By default, a voice for the kind's people and a weapon and footfalls for its stance and gait.</summary>
    public FigureSounds? Sounds { get; init; }

    /// <summary>What a shooting kind lets fly, pointing along +z; an arrow unless given.</summary>
    public Mesh? Projectile { get; init; }

    /// <summary>Another bone than the body's, such as the left hand for a bow.</summary>
    public string? WeaponBone { get; init; }

    public string? ShieldBone { get; init; }

    /// <summary>Clips of the kind's own, made from the body's shared ones, for a body that the shared ones do not suit.</summary>
    public Func<BodyClips, BodyClips>? OwnClips { get; init; }
}
