namespace Vellmarch.Tools;

/// <summary>A plain figure of a soldier's size with a bone in each hand, to try items on before the figures have them.</summary>
internal static class Mannequin
{
    /// <summary>
    /// Must stay above Body, whose sculpting reads it, because static fields are initialised in
    /// textual order. ShieldHand has to remain its mirror image in x, since both modelled hands are
    /// placed from this one spot.
    /// </summary>
    private static readonly Spot WeaponHand = (1.7, 3.6, 0.5);
    private static readonly Spot ShieldHand = (-1.7, 3.6, 0.5);

    private static readonly Mesh Body = Model.Sculpt(
        "Mannequin",
        m =>
        {
            var limb = m.In(Palette.Linen.Shaded(0.8));
            limb.Mirrored().At(0.6, 0, 0).Cylinder(0.45, 3.2, 0.55);
            m.In(Palette.Owner).Up(3).Box(2.4, 2.6, 1.4, bevel: 0.3, taper: 1.2);
            limb.Mirrored()
                .At(1.4, 5.2, 0)
                .Toward(WeaponHand.Vector - new Vector3(1.4f, 5.2f, 0))
                .Cylinder(0.36, 1.9, 0.3);
            limb.Mirrored().At(WeaponHand).Ball(0.5, 6);
            limb.Up(6.9).Ball(1.05, 8);
        }
    );

    public static Cell Holding(Unit.ID kind) =>
        new(
            kind.ToString(),
            stand =>
            {
                var figure = stand.AddChild("Figure");
                figure.AddModel(Body);
                var items = figure.Add<GFXUnitItems>();
                // Both bones are assigned before Init runs, so the items have hands to go to.
                items.WeaponBone = Hand(figure, "WeaponBone", WeaponHand);
                items.ShieldBone = Hand(figure, "ShieldBone", ShieldHand);
                items.Init(Prefabs.Of(kind).Require<Unit>(), Color.Hex(0xC83C32));
            }
        )
        {
            Frame = new Bounds(new Vector3(0, 5, 0), new Vector3(10, 12, 4)),
        };

    private static Entity Hand(Entity figure, string name, Spot at)
    {
        var bone = figure.AddChild(name);
        bone.LocalPosition = at;
        return bone;
    }
}
