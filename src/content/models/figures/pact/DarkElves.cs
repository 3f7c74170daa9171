/*
 * Builds the bodies and meshes of the six dark elves, once, as static fields. Each mesh is
 * sculpted on the skeleton of the body declared for it, by a chain of part methods that are handed
 * that body to size and place themselves; details special to one figure are then placed by hand
 * from its joints. The initializers run from top to bottom, so the bodies and paints must stay
 * above the meshes that read them. Figures pairs each mesh with its body again when it fills the
 * unit table.
 */
using static Vellmarch.Content.PactPaints;

namespace Vellmarch.Content;

/// <summary>
/// Slim, horned and silver: the sorceress in her bell of a gown, the blade in spiked black plate, the hooded
/// necromancer with a ram's horns, the death knight on his nightmare, the arachnis on her spider, and their queen.
/// </summary>
internal static class DarkElves
{
    public static readonly Body SorceressBody = Bodies.Biped("DarkElfSorceress", 8.4, 0.78);
    public static readonly Body BladeBody = Bodies.Biped("DarkElfBlade", 8.6, 0.9);
    public static readonly Body NecromancerBody = Bodies.Biped("DarkElfNecromancer", 8.8, 0.95);
    public static readonly Body KnightBody = Bodies.Rider(Mount.Nightmare);
    /// <summary>
    /// Arachnis looks up a spine joint and sculpts a chest, arms and an elf's head as well as the
    /// spider's parts, so this crawler needs its torso.
    /// </summary>
    public static readonly Body ArachnisBody = Bodies.Crawler("DarkElfArachnis", 1.1, withTorso: true);
    public static readonly Body HeroBody = Bodies.Rider(Mount.Nightmare);

    private static readonly Paint Skin = Palette.DarkElfSkin;
    /// <summary>
    /// Only Hero wears this paint, so a change here leaves the other elves as they are.
    /// </summary>
    private static readonly Paint Moonstone = 0xC8C0E0;

    public static readonly Mesh Sorceress = Model.Sculpt(
        "DarkElfSorceress",
        SorceressBody.Skeleton,
        m =>
        {
            var b = SorceressBody;
            // The gown carries the owner's colour for this figure; repaint it and little else here
            // would show whose unit she is.
            m.Gown(b, Palette.Owner, Robe, PlateEdge, flare: 1.15)
                .SlimChest(b, Plate, Robe, bulk: 0.85)
                .Arms(b, Skin, Skin, bulk: 0.7, cuffs: PlateEdge)
                .ElfHead(b, Skin)
                .LongHair(b, ElfHair, length: 1.6)
                .Ponytail(b, ElfHair, 1.6)
                .BrowHorns(b, rise: 1.5)
                .HighCollar(b, Robe, Lining, 1.1)
                .Pauldrons(b, Plate, 0.7, PlateEdge);
        }
    );

    public static readonly Mesh Blade = Model.Sculpt(
        "DarkElfBlade",
        BladeBody.Skeleton,
        m =>
        {
            var b = BladeBody;
            m.Legs(b, Plate, Plate.Shaded(0.8), bulk: 0.85)
                .Torso(b, Plate, Palette.OwnerDark, bulk: 0.9)
                .Tabard(b, length: 1.1)
                .Belt(b, Palette.DarkLeather, Palette.Silver)
                .Arms(b, Plate, Skin, bulk: 0.85, cuffs: PlateEdge)
                .SpikedPauldrons(b, Plate, PlateEdge)
                .ElfHead(b, Skin)
                .Ponytail(b, ElfHair, 1.2)
                .BladeHelm(b, Plate, PlateEdge, rise: 1.2);
        }
    );

    public static readonly Mesh Necromancer = Model.Sculpt(
        "DarkElfNecromancer",
        NecromancerBody.Skeleton,
        m =>
        {
            var b = NecromancerBody;
            // Hand-placed offsets and sizes are multiplied by this, so that they keep their place
            // if the body's height changes.
            double k = Anatomy.Scale(b);
            m.Gown(b, Robe, Robe.Shaded(1.2), OldBone, flare: 1.2)
                .SlimChest(b, Robe, Robe, bulk: 1.05)
                .Arms(b, Robe, Skin, bulk: 0.95, cuffs: Robe.Shaded(1.25))
                .ElfHead(b, Skin)
                .ElfHood(b, Robe.Shaded(1.15))
                .RamHorns(b, OldBone, BoneShadow, 1.15);
            // Stole returns nothing, so it can't join the chain and the cape starts a new
            // statement.
            Stole(m, b);
            m.HeroCape(b, length: 0.45);
            var shoulder = b["armR"];
            // This and the two small balls below hang on the right arm's bone without Mirrored, so
            // they sit on one shoulder and move with that arm.
            m.On("armR")
                .In(OldBone)
                .At(shoulder + new Vector3(0.1f, 0.5f, 0) * (float)k)
                .Scale(1, 0.9, 1.1)
                .Ball(0.55 * k, sides: 6);
            // The ball above is centred at x 0.1, so -0.1 and 0.3 put these two 0.2 to either side
            // of its middle, a little higher and to the front.
            foreach (float x in (float[])[-0.1f, 0.3f])
                m.On("armR")
                    .In(Palette.Venom)
                    .At(shoulder + new Vector3(x, 0.6f, 0.45f) * (float)k)
                    .Ball(0.1 * k, sides: 4);
            // The height is taken from the shoulder, 1.0 * k below it, and the depth is 0.7 * k in
            // front, so the hoops lie over the chest.
            m.In(OldBone)
                .On("spine")
                .At(b["spine"].X, b["armR"].Y - 1.0 * k, 0.7 * k)
                .Around(3, 60)
                .Roll(90)
                .Hoop(0.5 * k, 0.12 * k, sides: 6);
            // Scale comes before the second At, so that offset and the ball's size are in units of
            // the head and need no k.
            m.On("head")
                .At(b["head"])
                .In(Palette.Venom)
                .Mirrored()
                .Scale(DarkElfParts.HeadSize(b))
                .At(0.2, 0.72, 0.49)
                .Ball(0.09, sides: 4);
        }
    );

    public static readonly Mesh Knight = Model.Sculpt(
        "DarkElfDeathKnight",
        KnightBody.Skeleton,
        m =>
        {
            var b = KnightBody;
            m.Nightmare(b, Palette.Owner)
                .RiderLegs(b, Plate, Plate.Shaded(0.8))
                .SlimChest(b, Plate, Plate, bulk: 1.1)
                .Arms(b, Plate, Plate, bulk: 1.05, cuffs: PlateEdge)
                .SpikedPauldrons(b, Plate, PlateEdge, 1.25, spikes: 2, rim: false)
                .GreatHornedHelm(b, Plate, PlateEdge);
        }
    );

    public static readonly Mesh Arachnis = Model.Sculpt(
        "DarkElfArachnis",
        ArachnisBody.Skeleton,
        m =>
        {
            var b = ArachnisBody;
            m.SpiderLegs(b, Chitin, ChitinLight)
                .SpiderBody(b, Chitin, ChitinLight)
                .SlimChest(b, Plate, Chitin, bulk: 0.9)
                .Arms(b, Skin, Skin, bulk: 0.75, cuffs: PlateEdge)
                .ElfHead(b, Skin)
                .Ponytail(b, ElfHair, 1.4)
                .BrowHorns(b, rise: 1.3)
                .HighCollar(b, Plate, Palette.Owner, 0.9);
            // The ring is placed from the spine's joint but hangs on the thorax, so it stays with
            // the spider when the torso bends. Its radius and thickness grow with Spiders.Size,
            // while the drop of 0.45 is a fixed distance.
            m.On("thorax")
                .In(Palette.Owner, Palette.OwnerDark)
                .At(b["spine"] + new Vector3(0, -0.45f, 0))
                .Hoop(1.0 * Spiders.Size(b), 0.4 * Spiders.Size(b), sides: 9);
            // The spider's own head is set forward and slightly down from the thorax joint; the
            // elf's head is a separate part on the torso.
            m.SpiderHead(
                b,
                "thorax",
                b["thorax"] + new Vector3(0, -0.2f, 1.4f) * (float)Spiders.Size(b),
                Chitin,
                Palette.Magic
            );
        }
    );

    public static readonly Mesh Hero = Model.Sculpt(
        "DarkElfHero",
        HeroBody.Skeleton,
        m =>
        {
            var b = HeroBody;
            m.Nightmare(b, null, armoured: true)
                .RiderLegs(b, Moonstone, Plate)
                .SlimChest(b, Palette.Silver, Moonstone)
                .HeroCape(b, length: 0.7)
                .Arms(b, Moonstone, Skin, bulk: 0.9, cuffs: Palette.Silver)
                .ElfHead(b, Skin)
                .Ponytail(b, ElfHair, 1.5)
                .BrowHorns(b, rise: 2.0, thickness: 1.2);
            // From here on lengths are in units of the head, measured from its joint.
            var crown = m.On("head").At(b["head"]).Scale(DarkElfParts.HeadSize(b));
            // The band starts 0.88 above the joint and its profile rises 0.18 more, so it ends at
            // 1.06; it flares from 0.55 to 0.6 and then turns in to 0.56.
            crown.In(Palette.Silver).Up(0.88).Lathe(6, (0.55, 0), (0.6, 0.15), (0.56, 0.18));
        }
    );

    /// <summary>A stole in the owner's colours hanging down the front of a robe from the neck.</summary>
    private static void Stole(Sculptor m, Body b)
    {
        double k = Anatomy.Scale(b),
            w = Anatomy.Width(b);
        // Starts a little above the shoulder joint, so the cloth seems to come from the neck.
        double top = b["armR"].Y + 0.3 * k;
        // One strip, from 0.35 * w to 0.8 * w off the middle, which Mirrored repeats on the other
        // side, leaving a gap between. At v = 0 the hem is at height 1.0 * k, measured from the
        // model's origin and not from a joint, and stands 0.35 * k further forward than the top at
        // v = 1.
        m.In(Palette.Owner, Palette.OwnerDark)
            .Mirrored()
            .On("spine")
            .Cloth(
                1,
                4,
                (u, v) => (0.35 * w + u * 0.45 * w, double.Lerp(1.0 * k, top, v), 0.78 * w + 0.35 * (1 - v) * k)
            );
    }
}
