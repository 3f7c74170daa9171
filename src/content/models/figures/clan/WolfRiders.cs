/*
 * Sculpts two orc riders, each joined with its wolf into one mesh on one shared skeleton. Rider
 * gives the measures of the orc and Body the bones of the pair; both meshes read them, so these
 * two fields must stay above the meshes for static initialisation to work. Each callback adds the
 * wolf, then the seated legs, then the torso and arms through UpperBody, and last its own head and
 * marks of rank.
 */
using static Vellmarch.Content.ClanBones;
using static Vellmarch.Content.ClanPaints;
using static Vellmarch.Content.Palette;

namespace Vellmarch.Content;

/// <summary>Orcs on bladefang wolves: the veterans who ride ahead, and the warlord who leads them.</summary>
internal static class WolfRiders
{
    public static readonly Physique Rider = Bladefang.Rider;
    /// <summary>
    /// AsBody is not used here, since it would build a standing orc's skeleton with legs of its
    /// own. The 2.0 matches the veteran's head size; the warlord's head of 2.1 shares the same
    /// Height.
    /// </summary>
    public static readonly Body Body = new("BladefangRider", Bladefang.Bones(Rider), Gait.Paw)
    {
        Height = (float)(Rider.Neck + 2.0),
    };

    public static readonly Mesh Veteran = Model.Sculpt(
        "OrcVeteran",
        Body.Skeleton,
        m =>
        {
            m.BladefangWolf(Owner);
            m.Astride(DarkLeather, BlackIron);
            UpperBody(m, OrcHide, BlackIron);
            // A trophy pole on its back, with a pennant: the veteran's mark across the field.
            var pole = m.On(Spine).At(-0.5, Rider.Hip + 0.3, -0.9).Roll(8);
            pole.In(Timber).Cylinder(0.13, 5.2, sides: 4);
            // The lower edge stays level while the upper one sinks from 1.6 at the pole to 1.6 -
            // 0.5 = 1.1 at the free end, so the pennant tapers as it flies towards -x.
            pole.In(Owner).Up(3.4).Cloth(2, 1, (u, v) => (-u * 2.0, v * 1.6 - u * 0.5 * v, 0));
            pole.Up(5.2).In(Bone).Scale(0.5).BeastSkull(1);
            var head = m.On(Head).At(Rider.Nape).Up(-0.1);
            head.OrcHead(2.0, OrcHide);
            head.In(BlackIron).At(0, 1.25, 0.35).Dome(0.9, 0.75, 7);
            head.In(Bone)
                .Mirrored()
                .At(0.75, 1.55, 0.3)
                .Roll(-60)
                .Tube([(0, 0, 0), (0, 0.6, 0.1), (-0.2, 1.1, 0.5)], 0.2, 0.05, sides: 4);
        }
    );

    public static readonly Mesh Warlord = Model.Sculpt(
        "OrcHero",
        Body.Skeleton,
        m =>
        {
            m.BladefangWolf(Owner);
            m.Astride(Owner, BlackIron);
            UpperBody(m, OrcHideDark, Gold.Mixed(BlackIron, 0.5));
            m.On(Spine)
                .At(0, Rider.Shoulder + 0.25, Rider.Hunch * 0.55 - 0.75)
                .Pitch(25)
                .Cape(3.0, 3.6, Owner, Fur, folds: 4);
            m.In(Owner).Mirrored().On(ArmR).At(Rider.ShoulderR + (Spot)(0.1, 0.2, 0)).Roll(-25).Dome(0.8, 0.55, 6);
            var head = m.On(Head).At(Rider.Nape).Up(-0.1);
            head.OrcHead(2.1, OrcHideDark, tusks: 1.3);
            // A crown of black iron spikes, tallest in the middle.
            head.In(BlackIron).At(0, 1.3, 0.35).Hoop(0.86, 0.3, 6);
            // The spikes stand 0.86 from the centre, the same as the hoop's radius, so change both
            // together.
            head.In(BlackIron).At(0, 1.3, 0.35).Around(5, 130).At(0, 0, 0.86).Pitch(-10).Cone(0.2, 0.9, 3);
            head.In(Gold).At(0, 1.3, 1.25).Pitch(-5).Cone(0.22, 1.4, 3);
        }
    );

    /// <summary>
    /// Covers only what lies above the saddle. The sections rise from hip to neck, and their
    /// forward shift grows from 0 to 0.95 of Hunch, which bends the torso towards the neck joint.
    /// </summary>
    private static void UpperBody(Sculptor m, Paint skin, Paint armour)
    {
        var body = Rider;
        m.In(skin)
            .Smooth()
            .On(Spine)
            .Loft(
                6,
                (body.Hip - 0.2, 2.0, 1.4, 0),
                (body.Waist.Y + 0.3, 2.3, 1.6, body.Hunch * 0.25),
                (body.Shoulder - 0.15, 2.8, 1.8, body.Hunch * 0.5),
                (body.Shoulder + 0.35, 1.8, 1.3, body.Hunch * 0.75),
                (body.Neck + 0.1, 0.8, 0.6, body.Hunch * 0.95)
            );
        // Each armour section is 0.15 wider and deeper than the skin near it; with less, skin
        // would show through the plate.
        m.In(armour)
            .Smooth()
            .On(Spine)
            .Loft(6, (body.Hip - 0.1, 2.15, 1.55, 0), (body.Shoulder - 0.3, 2.95, 1.95, body.Hunch * 0.45));
        m.In(armour).Mirrored().On(ArmR).At(body.ShoulderR + (Spot)(0.05, 0.1, 0)).Roll(-20).Dome(0.72, 0.55, 6);
        m.Arms(body, 0.45, skin, skin, shoulders: false);
        m.In(DarkLeather)
            .Mirrored()
            .On(ForearmR)
            .At(Vector3.Lerp(body.ElbowR, body.FistR, 0.55f))
            .Cylinder(0.47, 0.55, 0.42, sides: 6);
        m.Fists(body, 0.78, skin);
    }
}
