/*
 * Turns a kind, a body, a stance and a sculpting callback into a finished entity through
 * FigureBuilder.
 */
namespace Vellmarch.Content;

/// <summary>How the realm's figures are put together.</summary>
internal static class RealmFigure
{
    /// <summary>
    /// Flying kinds are left ungrounded, so the kind needs its entry in the shipped units. Only
    /// Stance.Bow names a weapon bone here, the left hand.
    /// </summary>
    public static Entity Build(
        Unit.ID kind,
        Body body,
        Stance stance,
        Action<Sculptor> sculpt,
        Mesh? projectile = null
    ) =>
        FigureBuilder.Build(
            new FigureDesign(
                kind,
                body,
                Model.Sculpt($"{kind}", body.Skeleton, sculpt, grounded: !GameDesign.Shipped.Units[kind].Stats.Flying)
            )
            {
                Stance = stance,
                Projectile = projectile,
                WeaponBone = stance == Stance.Bow ? Body.LeftHand : null,
            }
        );
}
