/*
 * Sculpts the whole treant onto a body's skeleton, from trunk and face to crown, arms and legs.
 * Places are read from the bones and sizes scaled by the body, while the bone named in On decides
 * what each piece moves with. Limbs are written for the right side and mirrored.
 */
namespace Vellmarch.Content;

/// <summary>A treant's body, on the bones of a giant.</summary>
internal static class TreantParts
{
    /// <summary>A trunk with a knotted face, branch arms with twig fingers, root feet and a crown of leaves.</summary>
    public static Sculptor Tree(this Sculptor m, Body b, Paint bark, Paint leaf, Paint leafLight)
    {
        // k scales heights and thicknesses, w the breadth of the trunk.
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        double waist = Anatomy.Waist(b),
            top = b["head"].Y + 1.4 * k;
        var rough = m.Rough(0.08 * k);
        rough
            .In(bark.Shaded(0.85), bark)
            .On("hips")
            .Loft(7, (waist - 1.1 * k, 2.4 * w, 2.0 * w, 0), (waist + 0.6 * k, 2.1 * w, 1.8 * w, 0));
        // Starts 0.3k below the top of the hip piece, so the overlap hides the seam when the spine
        // bends. It ends at top - 1.2k, which is 0.2k above the head bone.
        rough
            .In(bark)
            .On("spine")
            .Loft(
                7,
                (waist + 0.3 * k, 2.1 * w, 1.8 * w, 0),
                (b["armR"].Y - 0.4 * k, 2.6 * w, 2.0 * w, 0.1 * k),
                (top - 1.2 * k, 2.0 * w, 1.7 * w, 0.2 * k)
            );
        // The face rides on the spine with the trunk it is set in, not on the head bone, which
        // carries the leaves.
        var face = m.On("spine").At(0, b["head"].Y - 0.2 * k, 0.9 * w);
        face.In(Palette.Soot).Mirrored().At(0.35 * k, 0.3 * k, 0).Block(0.35 * k, 0.2 * k, 0.2 * k);
        // Set 0.08k further forward than the dark socket, so that the eye shows.
        face.In(Palette.Venom).Mirrored().At(0.35 * k, 0.3 * k, 0.08 * k).Ball(0.09 * k, sides: 4);
        face.In(bark.Shaded(0.7)).At(0, -0.5 * k, 0).Block(0.7 * k, 0.18 * k, 0.25 * k);
        m.In(leaf, leafLight)
            .Sway(0.1)
            .On("head")
            .At(b["head"] + new Vector3(0, (float)(1.6 * k), (float)(-0.6 * k)))
            .Blob(1.5 * w, 0.2);
        m.In(leafLight)
            .On("head")
            .At(b["head"] + new Vector3((float)(-0.9 * w), (float)(1.1 * k), (float)(0.1 * k)))
            .Blob(0.8 * w, 0.25);
        m.Sash(b, Palette.Owner);

        var (shoulder, elbow, wrist) = (b["armR"], b["forearmR"], b["handR"]);
        var arm = m.Mirrored().In(bark);
        // Begins 0.4w inward of the shoulder, to root the branch in the trunk. Its end radius,
        // 0.55k, is the forearm's starting one.
        arm.On("armR").Tube([shoulder - new Vector3((float)(0.4 * w), 0, 0), elbow], 0.75 * k, 0.55 * k, sides: 6);
        arm.On("forearmR")
            .Tube([elbow, (elbow + wrist) / 2 + new Vector3(0.2f, 0, 0), wrist], 0.55 * k, 0.4 * k, sides: 6);
        // Each pair spreads one twig: (0.3, 0.6) puts its tip 0.42k sideways, 1.7k down and 0.96k
        // forward of the wrist.
        foreach (var (x, z) in new[] { (0.3, 0.6), (-0.1, 0.8), (0.5, 0.1) })
            arm.On("handR")
                .Tube(
                    [
                        wrist,
                        wrist + new Vector3((float)(x * k), (float)(-0.9 * k), (float)(z * k)),
                        wrist + new Vector3((float)(x * 1.4 * k), (float)(-1.7 * k), (float)(z * 1.6 * k)),
                    ],
                    0.22 * k,
                    0.02,
                    sides: 4
                );
        arm.In(leafLight)
            .On("armR")
            .At(shoulder + new Vector3((float)(0.2 * w), (float)(0.5 * k), (float)(-0.2 * k)))
            .Blob(0.6 * k, 0.25);

        var (hip, knee) = (b["legR"], b["shinR"]);
        var leg = m.Mirrored().In(bark.Shaded(0.9), bark);
        leg.On("legR").Rod(hip, knee, 0.75 * k, 0.65 * k);
        leg.On("shinR").Rod(knee, (knee.X, 0.4 * k, knee.Z), 0.65 * k, 0.8 * k);
        // Roots start at height 0.3k and drop 0.3k, so their tips end at ground level, y = 0.
        foreach (var yaw in new[] { -40.0, 20.0, 70.0 })
            leg.On("shinR")
                .At(knee.X, 0.3 * k, knee.Z)
                .Yaw(yaw)
                .Tube([(0, 0, 0), (0, -0.1 * k, 0.9 * k), (0, -0.3 * k, 1.6 * k)], 0.35 * k, 0.08, sides: 4);
        return m;
    }
}
