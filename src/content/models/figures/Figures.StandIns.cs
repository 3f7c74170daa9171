/*
 * Builds a figure for a unit kind out of shared parts. StandIn asks GenericOf for a body and a
 * stance, takes the mesh for that body from Generic or has GenericMesh sculpt it, and passes all
 * of it to FigureBuilder. The mesh depends on the body alone, so kinds with the same body differ
 * here only by their id, their stance and what follows from the stance.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Content;

// TODO: a figure of its own for each kind that still falls back to the generic figure of its body here.
public static partial class Figures
{
    /// <summary>
    /// Holds one mesh per body, shared by the kinds that use it: HumanMage and HumanNightWatch both
    /// get the one for Bodies.Man. StandIn reads and writes it only under its lock.
    /// </summary>
    private static readonly Dictionary<Body, Mesh> Generic = [];

    private static Entity StandIn(Unit.ID id)
    {
        var (body, stance) = GenericOf(id);
        Mesh mesh;
        // Lookup and store form one step under the lock; without it, two threads asking for the
        // same body could both sculpt it and change the dictionary at the same time.
        lock (Generic)
        {
            // On a miss mesh is null until the next line sets it, so it is filled either way when
            // the lock ends.
            if (!Generic.TryGetValue(body, out mesh!))
                Generic[body] = mesh = GenericMesh(body);
        }
        // The stance decides the extras: only Bow names a weapon bone, the left hand, and only
        // Throw and Launch bring a rock. TrollThrower and DwarfOnager therefore get one, while
        // HumanCrossbowmen get neither.
        return FigureBuilder.Build(
            new FigureDesign(id, body, mesh)
            {
                Stance = stance,
                WeaponBone = stance == Stance.Bow ? Body.LeftHand : null,
                Projectile = stance is Stance.Throw or Stance.Launch ? Missiles.Rock : null,
            }
        );
    }

    /// <summary>
    /// Kinds not listed, HumanGuards among them, fall to the last arm and become a man who slashes,
    /// so a new id gets a figure without a change here. A kind that needs another body or stance
    /// needs an arm of its own.
    /// </summary>
    private static (Body, Stance) GenericOf(Unit.ID id) =>
        id switch
        {
            HumanCrossbowmen => (Bodies.Man, Stance.Crossbow),
            HumanNightWatch or DefenderHero => (Bodies.Man, Stance.Cleave),
            HumanKnight or HumanHero => (Bodies.HorseRider, Stance.Slash),
            HumanMage or ElfDruid => (Bodies.Man, Stance.Thrust),
            ElfRanger or OrcArcher => (Bodies.Elf, Stance.Bow),
            ElfTreant => (Bodies.Treant, Stance.Claw),
            DwarfDefender => (Bodies.Dwarf, Stance.Slash),
            DwarfElite => (Bodies.Dwarf, Stance.Dual),
            DwarfOnager => (Bodies.Onager, Stance.Launch),
            DruidHero => (Bodies.GriffonRider, Stance.Thrust),
            OrcMercenary or BarbarianAxemen or CreepSkeleton or DarkElfBlade => (Bodies.Orc, Stance.Slash),
            OrcTotem or BarbarianBerserk or BerserkerHero => (Bodies.Orc, Stance.Cleave),
            OrcShaman or BarbarianSpiritist or DarkElfSorceress or DarkElfNecromancer => (Bodies.Orc, Stance.Thrust),
            OrcVeteran or OrcHero => (Bodies.WolfRider, Stance.Slash),
            TrollThrower => (Bodies.Troll, Stance.Throw),
            TrollDevastator or DevastatorHero => (Bodies.Troll, Stance.Cleave),
            TrollCatapult => (Bodies.Catapult, Stance.Launch),
            HumanTitan or OrcTitan or DarkElfTitan => (Bodies.Titan, Stance.Cleave),
            DarkElfDeathKnight or DarkElfHero => (Bodies.NightmareRider, Stance.Slash),
            DarkElfArachnis => (Bodies.Arachnis, Stance.Thrust),
            GargoyleFrost or GargoyleFire or GargoyleStone or StoneGargoyleHero => (Bodies.Gargoyle, Stance.Claw),
            ShadowAssasin => (Bodies.Shade, Stance.Slash),
            ShadowNightmare or ShadowRavage or NightmareHero => (Bodies.Shade, Stance.Claw),
            CreepSpider => (Bodies.Spider, Stance.Claw),
            _ => (Bodies.Man, Stance.Slash),
        };

    /// <summary>
    /// Gets the body and not the unit, because the result is cached per body: a detail meant for
    /// one kind would appear on each kind that shares it.
    /// </summary>
    private static Mesh GenericMesh(Body body) =>
        Model.Sculpt(
            $"Generic{body.Name}",
            body.Skeleton,
            m =>
            {
                // The gait decides what carries the figure, be it a mount, a spider, an engine,
                // smoke or its own legs; the upper body is then added where there is one.
                switch (body.Gait)
                {
                    case Gait.Hoof or Gait.Paw or Gait.Griffon:
                        _ = body.Name switch
                        {
                            "WolfRider" => m.Wolf(body, Palette.Fur, Palette.Hide),
                            "GriffonRider" => m.Griffon(body, Palette.Leather, Palette.Hide, Palette.Gold),
                            "NightmareRider" => m.Horse(body, Palette.Soot, Palette.Magic, Palette.Owner),
                            _ => m.Horse(body, Palette.Wood, Palette.Timber, Palette.Owner),
                        };
                        // The mount has been sculpted by now; these legs belong to the rider,
                        // whose upper body follows.
                        m.RiderLegs(body, Palette.Iron, Palette.DarkLeather);
                        GenericUpperBody(m, body);
                        break;
                    case Gait.Crawl:
                        m.Spider(body, Palette.Soot, Palette.Owner, Palette.Venom);
                        // Only a crawling body with a spine bone gets torso, arms and head; one
                        // without it stays a plain spider.
                        if (body.Has("spine"))
                            GenericUpperBody(m, body);
                        break;
                    // An engine gets no upper body, so it is sculpted without a crew.
                    case Gait.Wheel:
                        m.Engine(body, Palette.Wood, Palette.Iron);
                        break;
                    // Smoke takes the place of legs below the usual upper body.
                    case Gait.Drift:
                        m.Smoke(body, Palette.Soot, Palette.Violet);
                        GenericUpperBody(m, body);
                        break;
                    // Gait.Wing has no case and lands here, so winged bodies get legs and a tabard
                    // too. It is also the one gait whose mesh is sculpted with grounded off.
                    default:
                        m.Legs(body, Palette.Leather, Palette.DarkLeather);
                        GenericUpperBody(m, body);
                        m.Tabard(body);
                        // Asks for the bone instead of the gait, so wings are sculpted only where
                        // the skeleton has a wing to carry them.
                        if (body.Has("wingR"))
                            m.Wings(body, Palette.Granite, Palette.Crag, span: 10);
                        break;
                }
            },
            grounded: body.Gait != Gait.Wing
        );

    /// <summary>
    /// Shared by riders, crawlers with a spine, drifting bodies and those on legs, so a change to
    /// the armour or the helmet shows on all of them.
    /// </summary>
    private static void GenericUpperBody(Sculptor m, Body body)
    {
        m.Torso(body, Palette.Iron, Palette.Leather).Arms(body, Palette.Iron, Palette.Skin).Head(body, Palette.Skin);
        m.KettleHelm(body, Palette.Steel);
    }
}
