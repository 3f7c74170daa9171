/*
 * Sculpts man-made obstacles in the paints of one land. Of chooses the paints, and each public
 * method draws one obstacle around the origin of the Sculptor it is given, which is the form in
 * which ObstacleModels picks them. Crate and Pillar are shared pieces, placed by moving the
 * Sculptor before the call. Many heights are sums of the parts below, so a change to one part has
 * to be carried upwards.
 */
namespace Vellmarch.Content;

/// <summary>What people have built on a battlefield, in the stone, wood and cloth of its land.</summary>
internal sealed record Fieldworks(Land Land, Paint Stone, Paint Wood, Paint Cloth, Paint Roofing, Paint Light)
{
    /// <summary>
    /// Lands other than grassland and arid share the last set of paints.
    /// </summary>
    public static Fieldworks Of(Land land) =>
        land.Type switch
        {
            MapTile.Type.GRASSLAND => new(
                land,
                Palette.WhiteStone.Shaded(0.92),
                Palette.Wood,
                Palette.Linen,
                Palette.Slate,
                Palette.Lamplight
            ),
            MapTile.Type.ARID => new(land, 0xC08A5C, Palette.Leather, Palette.Hide, Palette.Crimson, Palette.Fire),
            _ => new(land, 0x5A546C, Palette.DeadWood.Shaded(1.5), 0x9A90AC, Palette.Violet, Palette.Magic),
        };

    public void Pillars(Sculptor m)
    {
        m.In(Stone.Shaded(0.85)).Box(19, 1.4, 11, bevel: 0.4);
        Pillar(m.At(-5.5, 1.4, 0), drums: 4);
        // The lintel rests on the taller pillar: 1.4 of base, 1.2 of foot and 4 drums of 3.9 make
        // 18.2. The other pillar, with 2 drums, ends at 10.4 and carries nothing.
        m.In(Stone)
            .At(-5.5, 18.2, 0)
            .Box(6, 1.6, 6, bevel: 0.4)
            .At(1.5, 1.6, 0)
            .Rough(0.3)
            .Box(9, 2.8, 4.4, bevel: 0.5);
        Pillar(m.At(5.5, 1.4, 0), drums: 2);
        m.In(Stone).At(1, 2, -8.5).Turn(0, 25, 90).Cylinder(2.1, 5);
        Land.Shrub(m.At(0, 0, 6.5).Scale(1.4));
        Land.Pebble(m.At(7, 0, -8), 1.8);
    }

    public void Tent(Sculptor m)
    {
        // The roof's corners below are worked out for ten panels: half a panel is 18 degrees, and
        // 9.4 * tan 18 is about 3.1, 3.7 * tan 18 about 1.2. Another count would need new corners,
        // and an odd one would put two panels of the same paint side by side.
        const int Panels = 10;
        m.In(Cloth).Cylinder(9.4, 7.5, 8.4, Panels);
        for (int panel = 0; panel < Panels; panel++)
        {
            m.In(panel % 2 == 0 ? Roofing : Cloth)
                .Yaw(panel * 360.0 / Panels)
                .Face((3.1, 7.5, 9.4), (1.2, 12, 3.7), (-1.2, 12, 3.7), (-3.1, 7.5, 9.4))
                .Face((1.2, 12, 3.7), (0, 17.5, 0), (-1.2, 12, 3.7))
                .Fin((3.1, 7.5, 9.4), (-3.1, 7.5, 9.4), (0, 5.4, 9.6));
        }
        m.In(Palette.Soot).Around(2).At(0, 0, 8.6).Pitch(-7).Extrude(0.9, (-2.2, 0), (0, 6), (2.2, 0));
        // The turn of 18 degrees brings the ropes to the seams between roof panels.
        m.In(Cloth.Shaded(0.8)).Yaw(18).Around(5).Rod((0, 7.4, 9.4), (0, 0, 13), 0.14, sides: 3);
        m.In(Wood).Up(16).Cylinder(0.3, 6, sides: 4);
        m.In(Roofing).Sway(0.6).Up(20.5).Fin((0, -1.2, 0), (0, 1.2, 0), (5, 0, 0));
    }

    public void Tower(Sculptor m)
    {
        m.In(Stone.Shaded(0.85)).Cylinder(10, 3, 8.8, sides: 10);
        // Five courses of 2.6 on a plinth of 3 reach 16, where the parapet starts; its 3.2 more
        // give the 19.2 of the battlements and roof. Each course turns by 18 degrees, half of one
        // of its ten sides, so that the corners are staggered.
        for (int course = 0; course < 5; course++)
            m.In(Stone.Shaded(m.Range(0.92, 1.04)))
                .Up(3 + course * 2.6)
                .Yaw(course * 18)
                .Cylinder(8.3 - course * 0.2, 2.6, sides: 10);
        m.In(Stone).Up(16).Lathe(10, (7.4, 0), (9, 1.6), (9, 3.2));
        m.In(Stone).Around(10).At(0, 19.2, 7.8).Box(3, 2.2, 1.5, bevel: 0.25);
        m.In(Roofing.Shaded(0.85), Roofing.Shaded(1.15)).Up(19.2).Lathe(10, (6.6, 0), (3, 3.6), (0, 9));
        m.In(Light).Around(5).At(0, 10.5, 7.3).Box(1.1, 2.8, 0.8);
        m.In(Palette.Timber).Around(2).At(0, 0, 8.6).Extrude(2.2, Sculptor.Symmetric((2, 0), (2, 5), (0, 6.8)));
    }

    /// <summary>A broken corner, so that it gives cover whichever way it is turned.</summary>
    public void Wall(Sculptor m)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // A side of -1 mirrors the wing before it is turned, so the two wings slant opposite
            // ways and form the corner.
            Sculptor wing = m.At(0, 0, 3).Scale(side, 1, 1).Yaw(24);
            for (int course = 0; course < 3; course++)
            {
                // Whole-number division makes the broken top: from the bottom up, the mirrored
                // wing has 3, 3 and 2 blocks, the other 3, 2 and 2.
                for (int block = 0; block < 3 - (course + (side + 1) / 2) / 2; block++)
                {
                    wing.In(Stone.Shaded(m.Range(0.84, 1.05)))
                        .At(2 + block * 4.1 - course % 2 * 1.6, course * 2.3, m.Range(-0.2, 0.2))
                        .Box(4, 2.3, 3.6, bevel: 0.35);
                }
            }
        }
        foreach (Sculptor fallen in m.In(Stone.Shaded(0.9)).At(0, 0, -5).Scatter(3, 5))
            fallen.Pitch(8).Box(3, 1.7, 2.2, bevel: 0.3);
        Land.Shrub(m.At(3, 0, 8).Scale(1.2));
    }

    public void Fence(Sculptor m)
    {
        Sculptor side = m.In(Wood).Rough(0.12).Around(5, arc: 240).At(0, 0, 9.5);
        side.At(5.4, 0, 0).Box(1, 6, 1, taper: 0.8);
        side.Up(3.2).Row(2, 0, 2).Block(11.4, 0.9, 0.5);
        // Each section brings a post for one end only, so the first, at half the arc of 240, needs
        // this one at its open end.
        m.In(Wood).Yaw(-120).At(-5.4, 0, 9.5).Box(1, 6, 1, taper: 0.8);
        m.In(Palette.Thatch.Shaded(0.85), Palette.Thatch.Shaded(1.1))
            .Rough(0.3)
            .Lathe(8, (5, 0), (5.2, 2.6), (3.4, 6), (0, 8));
    }

    public void Crates(Sculptor m)
    {
        Crate(m.At(-3.5, 0, 1).Yaw(8), 6);
        Crate(m.At(3.2, 0, 3).Yaw(-14), 5);
        // Stands on the first crate, so its height of 6 must match that crate's size.
        Crate(m.At(-3, 6, 1).Yaw(35), 3.4);
        foreach (var (x, z) in new[] { (3.0, -4.0), (7.6, -2.0), (-1.0, 7.5) })
        {
            m.In(Wood.Shaded(0.9)).At(x, 0, z).Lathe(8, (1.9, 0), (2.4, 2.5), (1.9, 5));
            m.In(Palette.Iron).At(x, 2.3, z).Row(2, 0, 2.6).Cylinder(2.3, 0.4);
        }
        foreach (Sculptor sack in m.In(Palette.Linen.Shaded(0.85)).Smooth().At(-5, 1.2, -5.5).Scatter(2, 3))
            sack.Scale(1.3, 0.8, 1).Ball(2, sides: 6);
    }

    private void Crate(Sculptor m, double size)
    {
        // Smaller than the frame, whose posts and rails stand out 0.25 on each side.
        m.In(Wood.Shaded(1.1)).Box(size - 0.5, size - 0.2, size - 0.5);
        Sculptor frame = m.In(Wood.Shaded(0.7)).Around(4).At(0, 0, size / 2 - 0.35);
        frame.At(size / 2 - 0.35, 0, 0).Box(0.7, size, 0.7);
        frame.Up(size - 0.7).Box(size - 1.4, 0.7, 0.7);
        // For a size of 6 the brace is 6.9 long and reaches about 2.4 from the middle each way, so
        // its ends tuck in behind the posts, which begin at 2.3.
        frame.Up(size / 2).Roll(45).Block(0.7, size * 1.15, 0.5);
    }

    private void Pillar(Sculptor m, int drums)
    {
        m.In(Stone).Box(5.8, 1.2, 5.8, bevel: 0.3);
        // Each drum narrows from 2.3 to 2.15, so the next one's wider foot shows the joint.
        for (int drum = 0; drum < drums; drum++)
            m.In(Stone.Shaded(m.Range(0.92, 1.06)))
                .At(m.Range(-0.15, 0.15), 1.2 + drum * 3.9, 0)
                .Yaw(drum * 17)
                .Cylinder(2.3, 3.9, 2.15);
    }
}
