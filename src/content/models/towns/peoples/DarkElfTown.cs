/*
 * Builds the dark elf capital and its separate buildings out of spires, chapels and crystal
 * clusters. Capital lays the ground and the ring wall first, then fills the nooks. Terrace and
 * Chapel are the shared pieces: the two throne buildings stand on a terrace, and chapels also
 * serve the capital and the smithy. SpellSpire, CrystalSpire and ThrallSpire put their main parts
 * about 8 units up, so they need a tower of that height beneath them.
 */
using static Vellmarch.Content.Palette;
using static Vellmarch.Content.TownPaints;

namespace Vellmarch.Content;

/// <summary>Black spires and violet light.</summary>
internal static class DarkElfTown
{
    public static void Capital(Sculptor m)
    {
        m.Streets(Ash.Shaded(1.2), Moonstone);
        // The first slot is skipped and so gets no plot.
        m.Plots(CityPlan.Slots.Skip(1), Ash.Shaded(1.42));
        m.RingWall(ThornWall, post => post.DuskSpire(1.7, 9, Owner));
        foreach (var (index, nook) in m.Nooks().Index())
        {
            // The index starts at 0, so nooks 1, 4, 7 and so on get a druse and the others a
            // chapel.
            if (index % 3 == 1)
                nook.Druse(3, Magic);
            else
                Chapel(nook.Scale(0.68), Owner);
        }
    }

    public static void ThornWall(Sculptor m, double length)
    {
        m.In(Nightstone, Duskstone).Capped(Moonstone.Shaded(0.85)).Box(length, 3, 1.9, taper: 1, taperZ: 0.5);
        // The count is cut down to a whole number while the spacing stays 3.6: a length of 12
        // gives 3 spikes, and anything under 3.5 gives none.
        m.In(Nightstone, Moonstone)
            .At(0, 0, 0.3)
            .Row((int)(length / 3.5), 3.6)
            .Lathe(4, (1.15, 0), (0.8, 3.1), (0, 5.2));
    }

    public static void DarkSpire(Sculptor m)
    {
        Terrace(m);
        m.At(0, 1, -1).DuskSpire(2.6, 14.5, Amethyst, sides: 6);
        m.Mirrored().At(3.5, 1, 0.2).DuskSpire(1.3, 8, Amethyst);
        Chapel(m.At(0, 1, 2), Amethyst);
    }

    public static void DuskThrone(Sculptor m)
    {
        Terrace(m);
        var spire = m.At(0, 1, -1);
        spire.In(Nightstone, Duskstone).Lathe(6, (3.2, 0), (1.7, 8), (1.6, 11), (2.5, 13));
        // At height 7.4 the six-sided shaft has a radius of about 1.81, so its flat side is 1.57
        // from the axis, and z 1.55 sets the window against it.
        spire.In(Magic).At(0, 7.4, 1.55).Lozenge(0.8, 3.4);
        spire.In(Duskstone, Silver).Up(13).BarbRing(4, 1.9, 5);
        spire.In(Magic, Magic.Shaded(1.3)).Up(13.6).Gem(1.3, 5);
        m.Mirrored().At(3.3, 1, -2.2).DuskSpire(1.3, 13, Amethyst);
        m.Mirrored().At(3.9, 1, 1.4).DuskSpire(1.25, 8.5, Amethyst);
        // Stretched in width and height but not in depth, so the front stays at z 2 + 1.8 = 3.8.
        Chapel(m.At(0, 1, 2).Scale(1.1, 1.2, 1), Amethyst);
    }

    public static void Crypt(Sculptor m)
    {
        // The second At adds to the first: the stairs land at z -0.6 + 2.8 = 2.2, the slab's front
        // edge, and climb its full 0.6.
        m.In(Nightstone, Duskstone)
            .At(0, 0, -0.6)
            .Box(5.6, 0.6, 5.6)
            .In(Moonstone)
            .At(0, 0, 2.8)
            .Stairs(2.2, 0.6, steps: 2);
        m.At(0, 0.6, -0.8).Gabled(4.2, 2.6, 4.2, 1.7, Moonstone.Shaded(0.85), Duskstone);
        // The front wall is at z -0.8 + 4.2 / 2 = 1.3, and the skull above sits at the top of the
        // wall, 0.6 + 2.6 = 3.2.
        m.At(0, 0.6, 1.3).FramedDoor(1.2, 2, Nightstone, Venom);
        m.At(0, 3.2, 1.5).BeastSkull(0.9);
        m.In(Nightstone, Moonstone).At(0, 0, 1.9).Row(2, 4.6).Monolith(0.9, 4);
        m.In(Moonstone)
            .Mirrored()
            .At(2.6, 0, 3.3)
            .Roll(8)
            .Extrude(0.3, Sculptor.Symmetric((0.4, 0), (0.45, 1), (0, 1.4)));
    }

    public static void SpiderTemple(Sculptor m)
    {
        var spider = m.At(0, 6.2, -0.8).In(Obsidian, Duskstone);
        spider.At(0, 0.7, -1.2).Ball(1.8, sides: 7).In(Magic).At(0, 1.2, 1.3).Pitch(-52).Up(-0.8).Lozenge(1.1, 1.8);
        spider.At(0, -0.1, 1).Ball(1, sides: 6).In(Venom).At(0, 0, 0.9).Row(2, 0.6).Lozenge(0.4, 0.5);
        // Four legs fan over 105 degrees on one side and the mirror adds the other four. The feet
        // end at -6.2, which cancels the body's height of 6.2 and brings them to the ground.
        spider
            .In(Obsidian, Moonstone)
            .Mirrored()
            .Yaw(90)
            .Around(4, 105)
            .Tube([(0, 0, 0.6), (0, 1, 2.9), (0, -6.2, 4.1)], 0.42, 0.14, sides: 3, steps: 1);
    }

    public static void DuskSmithy(Sculptor m)
    {
        Chapel(m.At(1.3, 0, -0.4).Scale(1.05, 0.95, 1.2), Amethyst);
        m.At(-1.9, 0, -1.2).Chimney(1.6, 5, Duskstone, Magic);
        m.At(-1.9, 5.4, -1.2).Blaze(1.4, Magic);
        m.In(Magic).At(-1.9, 0.3, -0.12).Pitch(-4).Doorway(1, 1.5);
        m.At(-1.7, 0, 2.2).SmithsAnvil(Silver);
    }

    public static void SoulForge(Sculptor m)
    {
        var furnace = m.At(0, 0, -2.8);
        furnace.In(Nightstone, Duskstone).Lathe(6, (2.1, 0), (1.1, 5), (1.9, 6.8));
        furnace.Up(6.8).Blaze(2.4, Venom);
        furnace.In(Duskstone, Silver).Up(6.6).BarbRing(2, 1.7, 4);
        m.At(0, 0, 2.6).Row(2, 6.8).FireBowl(1.8, Venom);
    }

    public static void SeeingSpire(Sculptor m)
    {
        m.In(Nightstone, Duskstone).Lathe(6, (2.6, 0), (1.5, 2.5), (1.2, 6), (2.1, 7.6));
        m.In(Moonstone).Up(7.6).Cylinder(2.2, 0.35, sides: 6);
        m.In(Nightstone, Moonstone).BarbRing(2, 2.7, 4.6);
        m.In(Magic).At(0, 0, 2.25).Pitch(-21).Doorway(0.9, 1.9);
        // The ball's underside, 9 - 1.05 = 7.95, rests on the slab, whose top is 7.6 + 0.35.
        m.In(Magic).Smooth().Up(9).Ball(1.05).In(Soot).Pitch(-30).At(0, -0.55, 1).Lozenge(0.4, 1.1);
    }

    public static void SpellSpire(Sculptor m)
    {
        m.In(Duskstone, Silver).Up(7.9).BarbRing(2, 1.7, 5.6);
        m.In(Frost).Up(10.8).Hoop(1.3, 0.18, 8).Up(0.4).Gem(0.6, 3.2);
    }

    public static void CrystalSpire(Sculptor m)
    {
        m.Up(8).Druse(6, Magic, lesser: 4);
        m.Mirrored().At(2.3, 0, 2.2).Druse(2.4, Magic, lesser: 2);
    }

    public static void ThrallSpire(Sculptor m)
    {
        // The bars end at 7.9 + 2.8 = 10.7, where the steeple starts.
        m.In(BlackIron).Up(7.9).Around(6).At(1.7, 0, 0).Box(0.25, 2.8, 0.25);
        m.Up(10.7).Steeple(2.3, 3.6, Crimson);
        var gibbet = m.Mirrored().In(BlackIron);
        gibbet.Rod((1, 6.4, 0), (3.4, 7.6, 0), 0.2, sides: 3).Rod((3.3, 7.5, 0), (3.3, 6, 0), 0.08, sides: 3);
        // The cone covers the end of the chain at height 6, and the Up(-1) hangs the cage from 4.6
        // to 5.6 beneath it.
        gibbet.At(3.3, 5.6, 0).Cone(0.75, 0.7, 5).In(Venom).Up(-1).Cylinder(0.5, 1, sides: 5);
    }

    /// <summary>
    /// The top is 1 unit above the ground, so callers place what stands on it at y 1.
    /// </summary>
    private static void Terrace(Sculptor m)
    {
        m.In(Nightstone, Duskstone).Cylinder(5.9, 1, 5.5, sides: 8);
        m.In(Moonstone).At(0, 0, 5).Stairs(2.6, 1, steps: 2);
    }

    /// <summary>
    /// The spike stands on the front end of the ridge, at 2.6 + 3 = 5.6 and half the depth, 1.8.
    /// </summary>
    private static void Chapel(Sculptor m, Paint roof)
    {
        m.Gabled(3.2, 2.6, 3.6, 3, Duskstone, roof);
        m.At(0, 0, 1.8).FramedDoor(1, 2.3, Moonstone, Magic);
        m.In(Silver).At(0, 5.6, 1.8).Cone(0.3, 1.7, 3);
    }
}
