/*
 * Sculpts two creatures, a spider and a walking skeleton, each from a Body that supplies the
 * joints and a mesh callback that reads their places by bone name. The bodies are declared above
 * their meshes because static fields are initialised in that order. The spider is put together
 * from shared helpers, while the skeleton is laid out here bone by bone, in sizes that scale with
 * its body.
 */
using static Vellmarch.Content.PactPaints;

namespace Vellmarch.Content;

/// <summary>What walks in the wild and answers a summons: the giant spider and the risen skeleton.</summary>
internal static class Creeps
{
    public static readonly Body SpiderBody = Bodies.Crawler("Spider", 0.8);

    public static readonly Mesh Spider = Model.Sculpt(
        "CreepSpider",
        SpiderBody.Skeleton,
        m =>
        {
            var b = SpiderBody;
            m.SpiderLegs(b, Chitin, ChitinLight, splay: 0.7).SpiderBody(b, Chitin, ChitinLight);
            m.SpiderHead(b, "head", b["head"] + new Vector3(0, 0.1f, 0.3f), Chitin, Palette.Venom);
        }
    );

    /// <summary>
    /// Mind the names: SkeletonBody.Skeleton is the set of joints, while the field Skeleton below
    /// is the finished mesh.
    /// </summary>
    public static readonly Body SkeletonBody = Bodies.Biped("CreepSkeleton", 8, 0.85);

    /// <summary>Bones: a grinning skull under a dented cap, a cage of ribs, and rags in the owner's colour.</summary>
    public static readonly Mesh Skeleton = Model.Sculpt(
        "CreepSkeleton",
        SkeletonBody.Skeleton,
        m =>
        {
            var b = SkeletonBody;
            // Limbs and trunk are measured in k and the skull in h, so a body of another size
            // keeps its proportions. The 1.2 makes the skull larger than the usual head.
            double k = Anatomy.Scale(b),
                h = Anatomy.HeadSize(b) * 1.2;
            Paint bone = OldBone,
                shade = BoneShadow;
            var limbs = m.Mirrored().In(shade, bone);
            limbs.On("legR").Rod(b["legR"], b["shinR"], 0.2 * k, 0.16 * k, sides: 5);
            limbs.On("shinR").In(bone).At(b["shinR"]).Ball(0.24 * k, sides: 4);
            // The shin stops at 0.3 * k, which is the height of the foot box standing on the
            // ground, so the two meet without a gap.
            limbs.On("shinR").Rod(b["shinR"], (b["shinR"].X, 0.3 * k, b["shinR"].Z), 0.15 * k, 0.12 * k, sides: 5);
            limbs
                .On("shinR")
                .In(bone)
                .At(b["shinR"].X, 0, b["shinR"].Z + 0.3 * k)
                .Box(0.45 * k, 0.3 * k, 1.0 * k, taper: 0.8);
            limbs.On("armR").Rod(b["armR"], b["forearmR"], 0.17 * k, 0.14 * k, sides: 5);
            limbs.On("forearmR").In(bone).At(b["forearmR"]).Ball(0.2 * k, sides: 4);
            limbs.On("forearmR").Rod(b["forearmR"], b["handR"], 0.13 * k, 0.12 * k, sides: 5);
            limbs.On("handR").In(bone).At(b["handR"]).Scale(1, 1.2, 1).Ball(0.36 * k, sides: 5);
            double hips = b["hips"].Y,
                shoulder = b["armR"].Y;
            m.On("hips")
                .In(shade, bone)
                .At(0, hips - 0.2 * k, 0)
                .Box(1.5 * k, 0.6 * k, 0.8 * k, bevel: 0.15 * k, taper: 1.2);
            m.On("spine").In(shade).Rod((0, hips, -0.2 * k), (0, shoulder + 0.4 * k, -0.1 * k), 0.16 * k, sides: 5);
            var ribs = m.On("spine").In(bone);
            foreach (int i in Enumerable.Range(0, 4))
            {
                // Dividing by 3.0 keeps the fraction: i gives 0, 1/3, 2/3 and 1, where
                // whole-number division would put three ribs at one height. The hoops widen
                // upwards, from a radius of 0.55 * k to 0.91 * k.
                double y = double.Lerp(hips + 1.1 * k, shoulder - 0.1 * k, i / 3.0);
                ribs.At(0, y, 0.05 * k).Scale(1, 1, 0.75).Hoop((0.55 + 0.12 * i) * k, 0.14 * k, sides: 8);
            }
            ribs.At(0, shoulder + 0.15 * k, 0).Block(2.1 * k * Anatomy.Width(b), 0.22 * k, 0.4 * k);
            var skull = m.On("head").At(b["head"]);
            skull.In(shade).Rod((0, -0.1 * h, 0), (0, 0.3 * h, 0.05 * h), 0.12 * h, sides: 4);
            skull
                .In(bone)
                .Smooth()
                .Loft(
                    8,
                    (0.25 * h, 0.55 * h, 0.6 * h, 0.15 * h),
                    (0.55 * h, 0.95 * h, 1.0 * h, 0.05 * h),
                    (1.0 * h, 0.95 * h, 1.0 * h, 0),
                    (1.2 * h, 0.5 * h, 0.6 * h, -0.02 * h)
                );
            skull.In(Palette.Soot).Mirrored().At(0.2 * h, 0.68 * h, 0.44 * h).Ball(0.13 * h, sides: 4);
            skull.In(Palette.Frost).Mirrored().At(0.2 * h, 0.68 * h, 0.5 * h).Ball(0.05 * h, sides: 3);
            skull.In(bone).At(0, 0.2 * h, 0.3 * h).Box(0.5 * h, 0.2 * h, 0.3 * h);
            // The cap's radius of 0.55 * h clears the skull, at most 1.0 * h deep, and its top at
            // 1.3 * h covers the crown at 1.2 * h.
            skull.In(Palette.Iron).Up(0.85 * h).Dome(0.55 * h, 0.45 * h, sides: 7);
            m.Tabard(b, Palette.Owner.Shaded(0.95), length: 0.8);
        }
    );
}
