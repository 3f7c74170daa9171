/*
 * Adds clothing, armour, headgear and carried things to a biped by placing shapes on its bones.
 * Sizes come from Anatomy, so a piece follows the body's proportions: Scale gives heights, Width
 * the breadth at the shoulders and HeadSize the measure for headgear. Banner is the exception and
 * works in plain units. GreatHelm and NasalHelm can call Plume; otherwise the pieces do not depend
 * on one another, and nothing records what is already worn. Each method returns the sculptor it
 * was given, so pieces can be stacked in a chain.
 */
namespace Vellmarch.Content;

/// <summary>What bipeds wear over <see cref="Anatomy"/>: the owner's colour goes on tabards, capes and plumes.</summary>
public static class Gear
{
    /// <summary>A cloth hanging front and back from the shoulders to the knees, in the owner's colour.</summary>
    public static Sculptor Tabard(this Sculptor m, Body b, Paint? cloth = null, double length = 1)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        var (hips, shoulder) = (Anatomy.Waist(b), b["armR"].Y);
        // The length moves only the hem: 1 puts it 1.5 k under the waist, 2 puts it 3 k under.
        double bottom = hips - 1.5 * k * length;
        var paint = cloth ?? Palette.Owner;
        foreach (var (side, z) in new[] { (1, 0.9 * w), (-1, -0.88 * w) })
        {
            // The chest part follows the spine and the part below follows the waist bone, so the
            // cloth can bend with the body. They overlap between 0.2 k and 0.25 k above the waist
            // to hide the seam.
            m.In(paint)
                .Smooth()
                .On("spine")
                .Cloth(
                    2,
                    3,
                    (u, v) =>
                        (
                            (u - 0.5) * 1.5 * w,
                            double.Lerp(hips + 0.2 * k, shoulder, v),
                            side * (z + 0.02 * Math.Sin(v * 3))
                        )
                );
            // The lower part widens by 15 percent towards the hem and moves outwards by 0.25 k, so
            // that it hangs clear of the thighs.
            m.In(paint)
                .Smooth()
                .On(Anatomy.WaistBone(b))
                .Cloth(
                    2,
                    2,
                    (u, v) =>
                        (
                            (u - 0.5) * 1.4 * w * (1 + 0.15 * (1 - v)),
                            double.Lerp(bottom, hips + 0.25 * k, v),
                            side * (z * 0.85 + 0.25 * k * (1 - v))
                        )
                );
        }
        return m;
    }

    /// <summary>A skirt of mail, or of leather strips, round the hips.</summary>
    public static Sculptor Skirt(this Sculptor m, Body b, Paint paint, double length = 1)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        double hips = Anatomy.Waist(b);
        // The hem is broader than the top, 2.3 w against 2 w, which gives the flare. The length
        // stretches only what hangs under the waist.
        m.In(paint)
            .On(Anatomy.WaistBone(b))
            .Loft(10, (hips - 1.2 * k * length, 2.3 * w, 1.8 * w, 0), (hips + 0.3 * k, 2.0 * w, 1.5 * w, 0));
        return m;
    }

    /// <summary>A belt with a buckle.</summary>
    public static Sculptor Belt(this Sculptor m, Body b, Paint leather, Paint buckle)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        double y = Anatomy.Waist(b) + 0.35 * k;
        // The band is 0.4 k high and 2.05 w wide, a little wider than the top of the skirt, so it
        // stays visible over one.
        m.In(leather)
            .On(Anatomy.WaistBone(b))
            .Loft(10, (y - 0.2 * k, 2.05 * w, 1.5 * w, 0), (y + 0.2 * k, 2.05 * w, 1.5 * w, 0));
        // A box stands on its base, so starting 0.22 k down with a height of 0.44 k centres the
        // buckle on the belt. It is set at 0.74 w, just inside the belt's front at 0.75 w, and its
        // thickness makes it stand out.
        m.In(buckle).On(Anatomy.WaistBone(b)).At(0, y - 0.22 * k, 0.74 * w).Box(0.5 * k, 0.44 * k, 0.12 * k);
        return m;
    }

    /// <summary>Rounded plates on the shoulders.</summary>
    public static Sculptor Pauldrons(this Sculptor m, Body b, Paint metal, double size = 1, Paint? rim = null)
    {
        var shoulder = b["armR"];
        double r = 0.75 * Anatomy.Scale(b) * size;
        // The plate is centred slightly outside and below the joint so that the dome closes over
        // the shoulder. It is on the upper arm's bone and lifts with the arm.
        var side = m.Mirrored().On("armR").At(shoulder.X + 0.1 * r, shoulder.Y - 0.25 * r, shoulder.Z);
        side.In(metal).Smooth().Roll(-25).Dome(r, r * 0.8, sides: 10);
        // The rim repeats the dome's roll; with a different angle it would come away from the
        // edge.
        side.In(rim ?? metal.Shaded(0.8)).Roll(-25).Hoop(r * 0.98, r * 0.18, sides: 10);
        return m;
    }

    /// <summary>A round cap with a brim: a kettle hat.</summary>
    public static Sculptor KettleHelm(this Sculptor m, Body b, Paint metal)
    {
        double h = Anatomy.HeadSize(b);
        var head = m.On("head").At(b["head"]);
        // Hair starts its dome at the same height with a radius of 0.5 h, so this one, at 0.56 h,
        // covers it.
        head.In(metal).Smooth().Up(0.78 * h).Dome(0.56 * h, 0.55 * h, sides: 12);
        // The brim's inner radius of 0.55 h lies just within the dome's 0.56 h, which closes the
        // gap between them.
        head.In(metal.Shaded(0.85))
            .Up(0.8 * h)
            .Lathe(12, (0.95 * h, 0), (0.9 * h, 0.08 * h), (0.55 * h, 0.1 * h), (0.55 * h, 0));
        return m;
    }

    /// <summary>A closed helm with a slit for the eyes and a crest on top, in the owner's colour.</summary>
    public static Sculptor GreatHelm(this Sculptor m, Body b, Paint metal, bool plume = true)
    {
        double h = Anatomy.HeadSize(b);
        var head = m.On("head").At(b["head"]);
        // The profile is given as radius and height from 0.2 h above the joint, so the closed top
        // is at 1.35 h.
        head.In(metal)
            .Smooth()
            .Up(0.2 * h)
            .Lathe(12, (0.5 * h, 0), (0.56 * h, 0.5 * h), (0.54 * h, 0.85 * h), (0.38 * h, 1.08 * h), (0, 1.15 * h));
        // The slit is a dark block at the surface of the shell; no hole is cut.
        head.In(Palette.Soot).At(0, 0.92 * h, 0.5 * h).Block(0.7 * h, 0.08 * h, 0.1 * h);
        // The ridge reaches 0.57 h forward and the slit 0.55 h, so the ridge passes in front and
        // divides it in two.
        head.In(metal.Shaded(1.1)).At(0, 0.25 * h, 0.52 * h).Box(0.1 * h, 0.85 * h, 0.1 * h);
        if (plume)
            m.Plume(b, 1.25 * h);
        return m;
    }

    /// <summary>A cap with a nose guard and a plume.</summary>
    public static Sculptor NasalHelm(this Sculptor m, Body b, Paint metal, bool plume = false)
    {
        double h = Anatomy.HeadSize(b);
        var head = m.On("head").At(b["head"]);
        // The shell starts at 0.7 h and leaves the face open; its top is at 1.32 h.
        head.In(metal)
            .Smooth()
            .Up(0.7 * h)
            .Lathe(12, (0.55 * h, 0), (0.57 * h, 0.2 * h), (0.45 * h, 0.45 * h), (0.1 * h, 0.6 * h), (0, 0.62 * h));
        // The guard runs from 0.5 h to 0.85 h and so overlaps the lower edge of the cap at 0.7 h.
        head.In(metal).At(0, 0.5 * h, 0.52 * h).Box(0.12 * h, 0.35 * h, 0.08 * h);
        if (plume)
            m.Plume(b, 1.3 * h);
        return m;
    }

    /// <summary>A hood over the head and shoulders.</summary>
    public static Sculptor Hood(this Sculptor m, Body b, Paint cloth)
    {
        double h = Anatomy.HeadSize(b);
        var head = m.In(cloth).Smooth().On("head").At(b["head"]);
        // The sections are shifted backwards so that the face stays free: near 0.6 h the hood's
        // front is at about 0.5 h, while the head's comes to nearly 0.58 h. The last section is
        // small and set far back, which makes the peak.
        head.Loft(
            10,
            (0.1 * h, 1.2 * h, 1.0 * h, -0.1 * h),
            (0.6 * h, 1.1 * h, 1.15 * h, -0.08 * h),
            (1.05 * h, 1.0 * h, 1.05 * h, -0.1 * h),
            (1.4 * h, 0.3 * h, 0.5 * h, -0.3 * h)
        );
        return m;
    }

    /// <summary>A crest of horsehair from the crown over the back, in the owner's colour.</summary>
    public static Sculptor Plume(this Sculptor m, Body b, double height, Paint? paint = null)
    {
        double h = Anatomy.HeadSize(b);
        // The height is a distance above the head joint and is not multiplied by the head's size
        // here, so callers pass a multiple of h themselves. The path rises from the front of the
        // crown, arches over and falls behind, while the radius shrinks from 0.22 h to 0.11 h.
        m.In(paint ?? Palette.Owner)
            .Smooth()
            .On("head")
            .At(b["head"])
            .Tube(
                [
                    (0, height - 0.1 * h, 0.25 * h),
                    (0, height + 0.25 * h, -0.05 * h),
                    (0, height + 0.05 * h, -0.55 * h),
                    (0, height - 0.55 * h, -0.8 * h),
                ],
                share => 0.22 * h * (1 - 0.5 * share),
                sides: 6,
                steps: 3
            );
        return m;
    }

    /// <summary>A cape from the shoulders to the calves, its hem flared; heroes wear one.</summary>
    public static Sculptor Cape(this Sculptor m, Body b, Paint? cloth = null, double length = 1)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        var shoulder = b["armR"];
        // The hem is kept at least 0.6 k above the ground. With k = 1 and the shoulder at 6, a
        // length of 1 ends at 0.8, while 1.2 would reach -0.24 and is held at 0.6.
        double top = shoulder.Y + 0.35 * k,
            bottom = Math.Max(shoulder.Y - 5.2 * k * length, 0.6 * k);
        double back = -0.85 * w + shoulder.Z;
        m.In(cloth ?? Palette.Owner)
            .Smooth()
            .On("spine")
            .Cloth(
                4,
                3,
                (u, v) =>
                {
                    // The drop is 0 at the shoulders and 1 at the hem, and the width grows with it
                    // from 2.6 w to 4.4 w.
                    double drop = 1 - v,
                        across = (u - 0.5) * (1.3 + 0.9 * drop) * 2 * w;
                    // The cosine makes two full folds across the cloth. Multiplying it by the drop
                    // keeps the top edge straight, so the folds deepen towards the hem.
                    return (
                        across,
                        double.Lerp(bottom, top, v),
                        back - 0.9 * k * drop - 0.18 * k * Math.Cos(u * Math.PI * 4) * drop
                    );
                }
            );
        m.In(Palette.Gold).Mirrored().On("spine").At(0.75 * w, top - 0.1 * k, back + 0.4 * k).Ball(0.22 * k, sides: 6);
        return m;
    }

    /// <summary>A quiver of arrows slung across the back.</summary>
    public static Sculptor Quiver(this Sculptor m, Body b, Paint leather, Paint? fletching = null)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        // The roll comes before the parts are added, so the case, its rim and the arrows share one
        // slanted axis and Up runs along it.
        var back = m.On("spine").At(0.3 * w, Anatomy.Waist(b) + 1.2 * k, -0.95 * w).Roll(-28);
        back.In(leather).Cylinder(0.42 * k, 2.6 * k, 0.48 * k);
        back.In(leather.Shaded(0.7)).Up(2.55 * k).Hoop(0.48 * k, 0.12 * k);
        // Five arrows stand in a ring of radius 0.2 k; with their own 0.14 k they stay inside the
        // mouth, which is 0.48 k in radius.
        back.In(fletching ?? Palette.Linen).Up(2.6 * k).Around(5).At(0.2 * k, 0, 0).Cone(0.14 * k, 0.8 * k, sides: 3);
        return m;
    }

    /// <summary>A sash from the right shoulder across the chest to the left hip, in the owner's colour unless given.</summary>
    public static Sculptor Sash(this Sculptor m, Body b, Paint? cloth = null)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        double waist = Anatomy.Waist(b),
            shoulder = b["armR"].Y;
        var paint = cloth ?? Palette.Owner;
        // One strip lies in front of the body and one behind; only the sign of the depth differs,
        // so both take the same slant.
        foreach (double side in new[] { 1.0, -1.0 })
        {
            m.In(paint)
                .On("spine")
                .Cloth(
                    1,
                    4,
                    (u, v) =>
                    {
                        // The centre line runs from -0.85 w at the waist to 0.75 w at the
                        // shoulder, and u spreads the strip 0.35 k to either side.
                        double x = double.Lerp(-0.85, 0.75, v) * w + (u - 0.5) * 0.7 * k;
                        double y = double.Lerp(waist + 0.1 * k, shoulder + 0.2 * k, v);
                        // The strip stands out furthest halfway up, at 0.92 w, and comes in to
                        // 0.845 w at its ends.
                        double depth = (0.92 - 0.15 * Math.Abs(v - 0.5)) * w;
                        return (x, y, side * depth);
                    }
                );
        }
        // The loose end starts under the strip's lower end and points straight down. It is on the
        // waist bone, so it follows the hips and not the chest.
        m.In(paint.Shaded(0.85))
            .On(Anatomy.WaistBone(b))
            .At(-0.85 * w, waist - 0.1 * k, 0.6 * w)
            .Pitch(180)
            .Cone(0.3 * k, 1.2 * k, sides: 4);
        return m;
    }

    /// <summary>A lit lantern hanging from the left side of the belt.</summary>
    public static Sculptor Lantern(this Sculptor m, Body b)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        // The origin is the middle of the glass, since a block is centred on its position: the
        // roof starts 0.3 k above and the base plate closes the underside.
        var hang = m.On(Anatomy.WaistBone(b)).At(-1.05 * w, Anatomy.Waist(b) - 1.25 * k, 0.35 * w);
        hang.In(Palette.Lamplight).Block(0.45 * k, 0.6 * k, 0.45 * k);
        hang.In(Palette.BlackIron).Up(0.3 * k).Cone(0.42 * k, 0.35 * k, sides: 4);
        hang.In(Palette.BlackIron).Up(-0.36 * k).Box(0.55 * k, 0.1 * k, 0.55 * k);
        // The rod begins inside the roof, whose tip is at 0.65 k, and ends 0.05 k under the waist,
        // where it meets the belt.
        hang.In(Palette.BlackIron).Rod((0, 0.6 * k, 0), (0, 1.2 * k, 0), 0.05 * k, sides: 3);
        return m;
    }

    /// <summary>A tall pointed hat with a wide brim and a band, bent back at the tip.</summary>
    public static Sculptor PointedHat(this Sculptor m, Body b, Paint felt, Paint band)
    {
        double h = Anatomy.HeadSize(b);
        // The hat's heights are measured from 0.85 h above the head joint, which puts the tip at
        // 2.65 h.
        var head = m.On("head").At(b["head"]).Up(0.85 * h);
        head.In(felt).Smooth().Lathe(14, (1.05 * h, 0), (1.0 * h, 0.06 * h), (0.55 * h, 0.1 * h), (0.55 * h, 0));
        // The band's outer radius of 0.56 h to 0.54 h is larger than the felt's 0.52 h at the
        // base, so the felt does not cover it.
        head.In(band).Lathe(10, (0.56 * h, 0.05 * h), (0.54 * h, 0.3 * h), (0.5 * h, 0.3 * h), (0.5 * h, 0.05 * h));
        // The radius falls evenly to nothing at the tip, and the points move back faster as they
        // climb, which bends the hat over.
        head.In(felt)
            .Smooth()
            .Tube(
                [(0, 0.1 * h, 0), (0, 0.9 * h, -0.05 * h), (0, 1.5 * h, -0.25 * h), (0, 1.8 * h, -0.6 * h)],
                share => 0.52 * h * (1 - share),
                sides: 8,
                steps: 2
            );
        return m;
    }

    /// <summary>A circlet of points round a helm or a head.</summary>
    public static Sculptor Crown(this Sculptor m, Body b, Paint metal, double height = 1.15)
    {
        double h = Anatomy.HeadSize(b);
        // Here the height is a multiple of the head's size, unlike the one Plume takes.
        var ring = m.In(metal).On("head").At(b["head"]).Up(height * h);
        ring.Hoop(0.5 * h, 0.14 * h, sides: 8);
        // Turning before moving out sets the five points on the hoop's own radius of 0.5 h; change
        // both radii together.
        ring.Around(5).At(0, 0, 0.5 * h).Cone(0.12 * h, 0.35 * h, sides: 3);
        return m;
    }

    /// <summary>A short cloak over the shoulders, to the middle of the back.</summary>
    public static Sculptor Mantle(this Sculptor m, Body b, Paint cloth)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        var shoulder = b["armR"];
        m.In(cloth)
            .Smooth()
            .On("spine")
            .Cloth(
                4,
                2,
                (u, v) =>
                {
                    // The angle runs from -117 to 117 degrees with 0 at the back, so the cloak
                    // wraps round the sides and stays open in front.
                    double angle = (u - 0.5) * Math.PI * 1.3;
                    // The ring grows from 1 w at the collar to 1.35 w at the hem. At u = 1 the
                    // collar's edge is about 1.29 w out and 0.43 w forward.
                    double r = (1.0 + 0.35 * (1 - v)) * w;
                    return (
                        Math.Sin(angle) * 1.45 * r,
                        shoulder.Y + 0.45 * k - 2.3 * k * (1 - v),
                        -Math.Cos(angle) * r * 0.95
                    );
                }
            );
        return m;
    }

    /// <summary>A pair of curved horns on the sides of a helm.</summary>
    public static Sculptor Horns(this Sculptor m, Body b, Paint horn)
    {
        double h = Anatomy.HeadSize(b);
        // The horns start 0.5 h from the middle, inside the shells of the great helm and the nasal
        // helm, so their roots are hidden.
        m.In(horn)
            .Mirrored()
            .On("head")
            .At(b["head"])
            .Tube(
                [
                    (0.5 * h, 0.95 * h, 0),
                    (0.85 * h, 1.05 * h, 0.05 * h),
                    (1.05 * h, 1.4 * h, 0.15 * h),
                    (0.95 * h, 1.75 * h, 0.25 * h),
                ],
                0.17 * h,
                0.02,
                sides: 5,
                steps: 2
            );
        return m;
    }

    /// <summary>White wings rising from the sides of a helm.</summary>
    public static Sculptor HelmWings(this Sculptor m, Body b, Paint feathers)
    {
        double h = Anatomy.HeadSize(b);
        // The outline is drawn flat and given a thickness of 0.08 h; the yaw turns it so that the
        // flat of the wing faces sideways.
        m.In(feathers)
            .Mirrored()
            .On("head")
            .At(b["head"] + new Vector3((float)(0.5 * h), (float)(1.0 * h), 0))
            .Yaw(90)
            .Extrude(
                0.08 * h,
                (0.3 * h, 0),
                (-0.35 * h, 0.1 * h),
                (-0.55 * h, 0.9 * h),
                (-0.2 * h, 0.65 * h),
                (0.1 * h, 0.5 * h)
            );
        return m;
    }

    /// <summary>Branching antlers above the brow.</summary>
    public static Sculptor Antlers(this Sculptor m, Body b, Paint horn)
    {
        double h = Anatomy.HeadSize(b);
        var side = m.In(horn).Mirrored().On("head").At(b["head"]);
        side.Tube(
            [
                (0.3 * h, 1.05 * h, 0.1 * h),
                (0.6 * h, 1.45 * h, 0),
                (0.75 * h, 1.9 * h, -0.1 * h),
                (1.05 * h, 2.2 * h, -0.15 * h),
            ],
            0.09 * h,
            0.02,
            sides: 4
        );
        // The side branch starts at the second point of the main stem. If that point moves, this
        // one must move with it, or the branch comes loose.
        side.Tube([(0.6 * h, 1.45 * h, 0), (0.95 * h, 1.55 * h, 0.1 * h)], 0.06 * h, 0.02, sides: 3);

        return m;
    }

    /// <summary>A banner in the owner's colour on a pole that rises from a bone, for those without a tabard to wear.</summary>
    public static Sculptor Banner(this Sculptor m, Body b, string bone, Spot foot, double height)
    {
        // The foot and the height are in the body's own units and the pole's thickness is fixed,
        // so a banner does not grow with its bearer.
        var pole = m.On(bone).At(foot);
        pole.In(Palette.Timber).Cylinder(0.15, height, sides: 4);
        pole.In(Palette.Gold).Up(height).Cone(0.3, 0.6, sides: 4);
        // The cloth streams backwards from the pole. With a height of 10 it hangs from 9.7 down to
        // 5.2 and is 4 long, and the sine sets a ripple along its length.
        pole.In(Palette.Owner)
            .Cloth(
                3,
                2,
                (u, v) => (0, height - 0.3 - (1 - v) * height * 0.45, -u * height * 0.4 - 0.1 + 0.15 * Math.Sin(u * 6))
            );
        return m;
    }

    /// <summary>A cross on the front of the tabard: the realm's heraldry.</summary>
    public static Sculptor Emblem(this Sculptor m, Body b, Paint metal)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        // Half the thickness of an arm, and the reach of the upper and side arms from the centre.
        double a = 0.16 * k,
            l = 0.5 * k;
        // At 0.92 w the cross lies just in front of the tabard's 0.9 w, and half of the head's
        // forward offset is added for bodies that lean. The points go round the outline in order,
        // so a swapped pair would make its edges cross. The lower arm is 1.4 times as long as the
        // others.
        m.In(metal)
            .On("spine")
            .At(0, b["armR"].Y - 1.2 * k, 0.92 * w + b["head"].Z * 0.5)
            .Extrude(
                0.08 * k,
                (-a, l),
                (a, l),
                (a, a),
                (l, a),
                (l, -a),
                (a, -a),
                (a, -1.4 * l),
                (-a, -1.4 * l),
                (-a, -a),
                (-l, -a),
                (-l, a),
                (-a, a)
            );
        return m;
    }
}
