/*
 * Sculpts the four gargoyles, each once, on a flyer's body of its own. All take torso, arms, legs,
 * tail, wings, skull and loincloth from GargoyleParts and differ in paint, in the proportions they
 * pass and in the horns and ornaments added afterwards. Those extras are placed in frames set at a
 * joint and scaled, so most of their numbers are in units of the body or head. The bodies must
 * stay above the meshes, whose initializers read their skeletons.
 */
using static Vellmarch.Content.PactPaints;

namespace Vellmarch.Content;

/// <summary>
/// Winged stone, in three temperaments: the frost gargoyle lean and crusted with ice, the fire gargoyle horned like a
/// bull and cracked with embers, the stone gargoyle a hulking brute with small wings and great fists; and their lord,
/// crowned and caped.
/// </summary>
internal static class Gargoyles
{
    public static readonly Body FrostBody = Bodies.Flyer("GargoyleFrost", 8.4, 0.85);
    public static readonly Body FireBody = Bodies.Flyer("GargoyleFire", 8.4, 1.1);
    public static readonly Body StoneBody = Bodies.Flyer("GargoyleStone", 10.5, 1.35);
    public static readonly Body LordBody = Bodies.Flyer("StoneGargoyleHero", 9.4, 1.1);

    public static readonly Mesh Frost = Model.Sculpt(
        "GargoyleFrost",
        FrostBody.Skeleton,
        m =>
        {
            var b = FrostBody;
            double k = Anatomy.Scale(b);
            Paint stone = FrostStone,
                dark = FrostStoneDark;
            // A reach of 0.55 folds the wings back and up. The elbow's offset of (2.9, 1.7, -0.4)
            // becomes about (1.6, 2.29, -1.51) before scaling: x is cut to 55 per cent, and the
            // share taken away lifts y and pulls z back.
            m.StoneTorso(b, stone, dark)
                .ClawedArms(b, stone, dark, Claw)
                .ClawedLegs(b, stone, dark, Claw)
                .StoneTail(b, stone, dark)
                .BatWings(b, dark, FrostStone.Shaded(1.15).Owned(0.55), spread: 0.95, tatter: 0.3, reach: 0.55)
                .Loincloth(b);
            // Skull, horns and eyes all start from this frame at the head's joint, so their
            // offsets don't add up, and 1.25 enlarges them together.
            var head = m.On("head").At(b["head"]).Scale(k * 1.25);
            head.StoneSkull(stone, dark, snout: 1.2);
            // The points run out from the brow and back to z -2.8, so these horns lie swept behind
            // the head.
            head.At(0, 1.05, 0.05)
                .Horns(dark, Palette.Frost, 0.26, (0.3, 0, 0), (0.6, 0.5, -0.6), (0.8, 0.9, -1.8), (0.9, 1.1, -2.8));
            head.At(0, 0.65, 0.95).Eyes(GhostEye, 0.7, 0.17);
            // Scaled by k, so the crystals on the back are written in plain numbers.
            var back = m.On("spine").At(b["spine"]).Scale(k);
            back.At(0, 2.2, -0.7).Pitch(-35).Crystals(Palette.Frost, 3, 2.4, lean: 20);
            back.Mirrored().At(1.3, 2.1, -0.2).Roll(-40).Crystals(Palette.Frost, 3, 1.6, lean: 25);
            // TailTip must get the same length as StoneTail, here the default of 1 for both, or
            // the crystals would part from the tail's end. This frame isn't scaled by k.
            m.On("tail").At(GargoyleParts.TailTip(b)).Pitch(-80).Crystals(Palette.Frost, 3, 1.1, lean: 15);
        }
    );

    public static readonly Mesh Fire = Model.Sculpt(
        "GargoyleFire",
        FireBody.Skeleton,
        m =>
        {
            var b = FireBody;
            double k = Anatomy.Scale(b);
            Paint stone = EmberStone,
                dark = EmberStoneDark;
            m.StoneTorso(b, stone, dark, lean: 0.15)
                .ClawedArms(b, stone, dark, Claw)
                .ClawedLegs(b, stone, dark, Claw)
                .StoneTail(b, stone, dark)
                .BatWings(b, dark, Palette.OwnerDark, spread: 1.1, tatter: 0.9, reach: 0.65)
                .Loincloth(b);
            // The x axis is scaled by the body's width too, so the cracks spread sideways with a
            // broader chest.
            Embers(m.On("spine").At(b["spine"]).Scale(k * Anatomy.Width(b), k, k));
            // The flame sits where StoneTail ends and hangs on the tail's bone, so it follows each
            // swing. The frame is unscaled, hence the k in both sizes.
            m.On("tail")
                .In(Palette.Fire, Palette.Lamplight)
                .At(GargoyleParts.TailTip(b))
                .Pitch(-70)
                .Cone(0.5 * k, 1.4 * k, sides: 5);
            var head = m.On("head").At(b["head"]).Scale(k * 1.25);
            head.StoneSkull(stone, dark, snout: 0.9);
            // The glow in the mouth: its height of 0.1 lies between the jaw's 0.05 and the snout's
            // 0.35, and its z of 1.2 is just past the tusks, at 0.45 + 0.75 * 0.9 = 1.125. Move it
            // if the snout's length changes.
            head.In(Palette.Fire).At(0, 0.1, 1.2).Scale(1, 0.5, 0.6).Ball(0.4, sides: 5);
            // Unlike the frost gargoyle's, these horns go out to the sides and then forward, to z
            // 1.4.
            head.At(0, 1.0, 0.2)
                .Horns(Horn, Palette.Bone, 0.34, (0.4, 0, 0), (1.2, 0.2, 0.1), (1.7, 0.7, 0.7), (1.6, 1.3, 1.4));
            head.At(0, 0.65, 0.95).Eyes(Palette.Lamplight, 0.75, 0.17);
        }
    );

    public static readonly Mesh Stone = Model.Sculpt(
        "GargoyleStone",
        StoneBody.Skeleton,
        m =>
        {
            var b = StoneBody;
            double k = Anatomy.Scale(b);
            Paint stone = GraveStone,
                dark = GraveStoneDark;
            // What is sculpted through this gets the roughness; the wings and loincloth below go
            // through m and stay without it.
            var rough = m.Rough(0.08);
            rough
                .StoneTorso(b, stone, dark, lean: 0.3)
                .ClawedArms(b, stone, dark, Claw, bulk: 1.3, hands: 1.8)
                .ClawedLegs(b, stone, dark, Claw, bulk: 1.2)
                .StoneTail(b, stone, dark, length: 0.7);
            // A hump of rock behind the shoulders. The second At follows Scale(k), so its offset
            // is in body units, and the last Scale stretches only the rock.
            rough
                .Capped(Lichen)
                .On("spine")
                .At(b["spine"])
                .Scale(k)
                .In(stone, GraveStone.Shaded(1.1))
                .At(0, 2.0, -0.6)
                .Scale(2.2, 1.4, 1.4)
                .Rock(1);
            // With a spread of 0.62 the wings are short, but they keep the full reach to the side.
            // BatWings takes the spread out again for the point where the membrane meets the
            // flank, so that stays at its usual height.
            m.BatWings(b, dark, GraveStone.Shaded(1.2).Owned(0.55), spread: 0.62, tatter: 0.2).Loincloth(b, 1.1);
            // The lean of 0.3 pushes the top of the torso forward from 0.5 * k to 0.8 * k, and the
            // head is moved forward and slightly down to go with it. Change the two together.
            var head = rough.On("head").At(b["head"]).Scale(k * 1.2).At(0, -0.15, 0.75);
            head.StoneSkull(stone, dark, snout: 0.7);
            // A second brow, wider than the 1.1 of the skull's own and set just above it.
            head.In(dark).At(0, 0.85, 0.7).Block(1.5, 0.35, 0.6, bevel: 0.1);
            head.At(0, 0.8, -0.1)
                .Horns(
                    dark,
                    GraveStone.Shaded(1.25),
                    0.34,
                    (0.5, 0, 0),
                    (1.1, 0.5, -0.5),
                    (1.3, -0.2, -0.7),
                    (1.0, -0.5, 0.0)
                );
            head.At(0, 0.6, 1.0).Eyes(RageEye, 0.7, 0.14);
        }
    );

    public static readonly Mesh Lord = Model.Sculpt(
        "StoneGargoyleHero",
        LordBody.Skeleton,
        m =>
        {
            var b = LordBody;
            double k = Anatomy.Scale(b);
            Paint stone = Palette.Granite.Shaded(1.1),
                dark = Palette.Basalt;
            m.StoneTorso(b, stone, dark)
                .ClawedArms(b, stone, dark, Claw, hands: 1.2)
                .ClawedLegs(b, stone, dark, Claw)
                .StoneTail(b, stone, dark)
                .BatWings(b, dark, Palette.Basalt.Shaded(1.5), spread: 1.15, tatter: 0.5)
                .HeroCape(b, length: 0.8)
                .Loincloth(b, 1.1)
                .SpikedPauldrons(b, Palette.Silver, PlateEdge, 1.1, spikes: 2, rim: false);
            // A diamond on the chest. Symmetric mirrors the half outline, whose ends lie on the
            // middle line so that the halves meet, giving a shape 0.9 * k wide and 1.0 * k tall.
            m.On("spine")
                .In(Palette.Gold)
                .At(0, b["armR"].Y - 0.8 * k, 1.05 * k)
                .Pitch(10)
                .Extrude(0.2 * k, Sculptor.Symmetric((0, -0.5 * k), (0.45 * k, 0), (0, 0.5 * k)));
            var head = m.On("head").At(b["head"]).Scale(k * 1.2);
            head.StoneSkull(stone, dark, snout: 0.8);
            // The crown's band ends at 0.85 + 0.32 = 1.17, above the 1.1 where the spikes below
            // start, so their feet are sunk in it.
            head.In(Palette.Gold).At(0, 0.85, 0.05).Lathe(6, (0.62, 0), (0.7, 0.3), (0.6, 0.32));
            // The outward step of 0.55 comes after Around, so each spike is moved along its own
            // direction; before it, they would all turn about one point at the front.
            head.In(Palette.Gold).At(0, 1.1, 0.05).Around(5, 140).At(0, 0, 0.55).Cone(0.14, 0.6, sides: 4);
            head.At(0, 1.0, 0)
                .Horns(dark, Palette.Silver, 0.28, (0.45, 0, 0), (0.8, 0.7, -0.3), (0.9, 1.6, -0.6), (0.8, 2.3, -0.4));
            head.At(0, 0.6, 0.95).Eyes(Palette.Lamplight, 0.7, 0.15);
        }
    );

    /// <summary>Cracks that glow, as if the fire inside showed through the stone; at the spine's joint, a man's size.</summary>
    private static void Embers(Sculptor chest)
    {
        var crack = chest.In(Palette.Fire);
        // The single cracks move back from z 1.55 to 1.2 as they go down, following the torso as
        // it narrows to the hips. If StoneTorso changes shape, they may sink in or float.
        crack.At(0.3, 1.3, 1.55).Roll(20).Pitch(10).Block(0.12, 0.9, 0.12);
        crack.At(-0.5, 0.9, 1.5).Roll(-35).Pitch(10).Block(0.1, 0.7, 0.12);
        crack.At(0.0, 0.45, 1.2).Roll(70).Pitch(10).Block(0.1, 0.6, 0.12);
        // Only this crack is mirrored, which makes five in all.
        crack.Mirrored().At(0.9, 1.75, 1.3).Roll(50).Pitch(20).Block(0.1, 0.8, 0.12);
    }
}
