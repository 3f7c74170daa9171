namespace Vellmarch.Content;

/// <summary>
/// A kind of body: its bones, how it moves, and where it holds things. At rest no bone is turned, the figure faces
/// +z with its feet at the origin, and the hand bones are the grips: an item's model is held with its grip at the
/// bone, a weapon pointing along +y with its edge to +z, a shield facing +z. The hands hang in front of the hips.
/// </summary>
/// <param name="Name">Names the generic figure of the body, and its sheets in the gallery.</param>
public sealed record Body(string Name, Skeleton Skeleton, Gait Gait)
{
    public const string Root = "root";

    /// <summary>The usual grips; a body without hands names other bones.</summary>
    public const string RightHand = "handR",
        LeftHand = "handL";

    public string WeaponBone { get; init; } = RightHand;

    /// <summary>None for a body that holds nothing in its off hand.</summary>
    public string? ShieldBone { get; init; } = LeftHand;

    /// <summary>How tall it stands, from its root; the size of its generic figure and of its motions.</summary>
    public float Height { get; init; } = 8;

    /// <summary>Whether the skeleton has this bone.</summary>
    public bool Has(string bone) => Skeleton.Has(bone);

    /// <summary>Where a bone's joint is at rest, in the figure's space.</summary>
    public Vector3 this[string bone] => Skeleton[bone];
}
