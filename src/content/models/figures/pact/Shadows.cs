/*
 * Builds the bodies and meshes of four shadow figures once, as its static fields are set. Each
 * mesh comes from Model.Sculpt, which takes a body's skeleton and a function that adds shapes to
 * its bones; that function reads joint positions from the same body, so shape and skeleton agree.
 * The larger parts come from SmokeParts and PactParts, while Trail and Scarf add loose smoke and
 * cloth. The bodies must stay above the meshes, since static fields are set in the order they are
 * written and each mesh reads its body's skeleton.
 */
using static Vellmarch.Content.PactPaints;

namespace Vellmarch.Content;

/// <summary>
/// Smoke with bright eyes: the assassin that runs on legs that fade as they touch the ground, the nightmare drifting
/// under its great hood, the ravage that lopes like a hound the size of a horse, and the horned lord of them all.
/// </summary>
internal static class Shadows
{
    public static readonly Body AssassinBody = Bodies.Biped("ShadowAssasin", 8.2, 0.84);
    public static readonly Body NightmareBody = Bodies.Wraith("ShadowNightmare", 9.2, 1.05);
    public static readonly Body LordBody = Bodies.Wraith("NightmareHero", 9.4, 1.1);

    /// <summary>A hound's body with no rider on it; it bites with its muzzle.</summary>
    public static readonly Body RavageBody = new Body(
        "ShadowRavage",
        Bodies.BeastBones(new Skeleton(), 1.15, 1.0),
        Gait.Paw
    )
    {
        // This body is put together from bones directly, so its height and weapon bone are given
        // here; ShieldBone is null because a hound carries no shield.
        Height = 9,
        WeaponBone = "muzzle",
        ShieldBone = null,
    };

    public static readonly Mesh Assassin = Model.Sculpt(
        "ShadowAssasin",
        AssassinBody.Skeleton,
        m =>
        {
            var b = AssassinBody;
            // Sizes most of the parts below, but RaggedArms takes its size from WraithSize, that
            // is from the height of the hips, so moving the hips alters the arms as well.
            double k = Anatomy.Scale(b);
            m.Torso(b, Smoke.Mixed(SmokeLight, 0.3), Smoke, bulk: 0.85)
                .RaggedArms(b, SmokeLight, SmokeWisp, reach: 1.1)
                .SmokeLegs(b, Smoke, SmokeWisp)
                .Belt(b, Palette.Owner, Palette.Silver);
            // The head is placed at its joint and scaled once, so the numbers in the lines that
            // start from it need no k of their own.
            var head = m.On("head").At(b["head"]).Scale(k * 1.15);
            head.In(Smoke).Up(0.55).Scale(0.95, 1.05, 0.95).Ball(0.62, sides: 6);
            head.In(Palette.Owner)
                .Smooth()
                .Loft(8, (0.0, 1.35, 1.3, -0.05), (0.7, 1.4, 1.4, 0), (1.2, 1.0, 1.05, -0.1), (1.45, 0.4, 0.5, -0.3));
            // Horns serves here for two strands of smoke: the path runs from z = 0 back to -1.9,
            // so they stream behind the hood.
            head.At(0, 1.15, -0.1)
                .Horns(Smoke, SmokeWisp, 0.18, (0.35, 0, 0), (0.65, 0.15, -0.5), (0.8, 0.2, -1.2), (0.75, 0.45, -1.9));
            // The face ball reaches 0.95 * 0.62 = 0.59 forward, so eyes at 0.62 stand just clear
            // of it and are not swallowed; 0.58 apart puts each 0.29 from the middle.
            head.At(0, 0.62, 0.62).Eyes(GhostEye, 0.58, 0.21);
            Scarf(m, b);
            var shoulder = b["armR"];
            m.On("spine").Mirrored().At(shoulder.X * 0.8, shoulder.Y, shoulder.Z - 0.3 * k).Yaw(30).Wisp(2.2 * k);
            m.On("spine").At(0, b["hips"].Y, -0.5 * k).Pitch(-40).Wisp(2.6 * k);
        }
    );

    public static readonly Mesh Nightmare = Model.Sculpt(
        "ShadowNightmare",
        NightmareBody.Skeleton,
        m =>
        {
            var b = NightmareBody;
            m.SmokeColumn(b, Smoke, SmokeWisp)
                .RaggedArms(b, SmokeLight, Palette.Bone.Shaded(0.8), reach: 1.7)
                .Shroud(b, Palette.OwnerDark, Palette.Owner);
            var head = m.On("head").At(b["head"]).Scale(SmokeParts.WraithSize(b));
            head.Cowl(SmokeLight, Palette.Owner, peak: 1.8);
            head.At(0, 0.55, 0.75).Eyes(DreadEye, 0.66, 0.24);
            Trail(m, b);
        },
        grounded: false
    );

    public static readonly Mesh Lord = Model.Sculpt(
        "NightmareHero",
        LordBody.Skeleton,
        m =>
        {
            var b = LordBody;
            double s = SmokeParts.WraithSize(b);
            // Girth and the shroud's width are separate factors, so a thicker column needs a wider
            // shroud passed by hand.
            m.SmokeColumn(b, Smoke, SmokeWisp, girth: 1.1)
                .RaggedArms(b, Smoke.Mixed(SmokeWisp, 0.4), Palette.Silver, reach: 1.1)
                .Shroud(b, Palette.OwnerDark, Palette.Owner, 1.15)
                .HeroCape(b, length: 0.75);
            var shoulders = m.On("spine").At(0, b["armR"].Y, 0).Scale(s);
            shoulders.In(Palette.Silver).Mirrored().At(1.15, 0.05, 0).Roll(-35).Scale(1, 0.5, 1).Dome(0.7, sides: 6);
            shoulders.In(Palette.Silver).Mirrored().At(1.5, 0.2, 0).Roll(-70).Cone(0.16, 0.9, sides: 4);
            var head = m.On("head").At(b["head"]).Scale(s);
            head.Cowl(Robe, Lining, peak: 0.8);
            // The crown's band spans heights 1.0 to 1.3 at a radius of at least 0.7; the horns
            // start at height 1.15 and only 0.5 out, which hides their roots inside it.
            head.In(Palette.Silver).At(0, 1.0, 0.2).Lathe(6, (0.7, 0), (0.78, 0.25), (0.7, 0.3));
            head.At(0, 1.15, 0)
                .Horns(Horn, HornTip, 0.22, (0.5, 0, 0), (0.9, 0.6, -0.2), (1.0, 1.5, -0.5), (0.8, 2.2, -0.3));
            head.At(0, 0.6, 0.78).Eyes(GhostEye, 0.66, 0.24);
            Trail(m, b);
        },
        grounded: false
    );

    public static readonly Mesh Ravage = Model.Sculpt(
        "ShadowRavage",
        RavageBody.Skeleton,
        m => m.SmokeHound(RavageBody)
    );

    /// <summary>Curls of smoke that rise from a wraith's shoulders and stream away behind it.</summary>
    private static void Trail(Sculptor m, Body b)
    {
        double s = SmokeParts.WraithSize(b);
        var shoulder = b["armR"];
        m.On("spine").Mirrored().At(shoulder.X * 0.9, shoulder.Y + 0.2 * s, shoulder.Z - 0.4 * s).Yaw(25).Wisp(2.4 * s);
        // These curls hang on the first smoke link and not the spine, so they swing with the tail
        // when a clip turns that link.
        m.On("smoke1").Mirrored().At(0.6 * s, b["smoke1"].Y, b["smoke1"].Z - 0.3 * s).Pitch(-60).Yaw(40).Wisp(1.8 * s);
    }

    /// <summary>A long scarf in the owner's colour, wound at the neck and streaming behind.</summary>
    private static void Scarf(Sculptor m, Body b)
    {
        double k = Anatomy.Scale(b);
        var neck = b["head"];
        m.On("spine").In(Palette.Owner).At(neck).Hoop(0.55 * k, 0.35 * k, sides: 8);
        m.On("spine")
            .In(Palette.Owner, Palette.OwnerDark)
            .Smooth()
            .Cloth(
                1,
                5,
                (u, v) =>
                {
                    // Runs from 0 at the neck to 1 at the loose end, which lies 2.6 k lower and
                    // 3.3 k behind the joint. The sine is 0 at the neck, so the scarf leaves the
                    // throat centred and sways sideways only further along.
                    double along = 1 - v;
                    return (
                        (u - 0.5) * 0.6 * k + 0.4 * k * Math.Sin(along * 4),
                        neck.Y - along * 2.6 * k,
                        neck.Z - 0.5 * k - along * 2.8 * k
                    );
                }
            );
    }
}
