/*
 * Adds the Pact's units to the table that gives each unit ID a function for making its figure.
 * AddPact lists the ID, body, mesh and attack stance of each, and Pact wraps them in a function
 * that builds a new entity whenever it is called. The body and mesh are read while the table is
 * filled and then shared by all figures of that kind. The body's gait, not the stance, decides
 * through PactClips whether the figure gets clips of its own.
 */
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Content;

// The dark elves, shadows and gargoyles, and the creatures that they summon.
public static partial class Figures
{
    static partial void AddPact(Dictionary<Unit.ID, Func<Entity>> table)
    {
        // Keep each mesh with the body it was sculpted on, since its parts are tied to that
        // skeleton's bones by name.
        Pact(table, DarkElfSorceress, DarkElves.SorceressBody, DarkElves.Sorceress, Stance.Thrust);
        Pact(table, DarkElfBlade, DarkElves.BladeBody, DarkElves.Blade, Stance.Slash);
        Pact(table, DarkElfNecromancer, DarkElves.NecromancerBody, DarkElves.Necromancer, Stance.Thrust);
        Pact(table, DarkElfDeathKnight, DarkElves.KnightBody, DarkElves.Knight, Stance.Slash);
        Pact(table, DarkElfArachnis, DarkElves.ArachnisBody, DarkElves.Arachnis, Stance.Thrust);
        Pact(table, DarkElfHero, DarkElves.HeroBody, DarkElves.Hero, Stance.Thrust);
        Pact(table, GargoyleFrost, Gargoyles.FrostBody, Gargoyles.Frost, Stance.Claw);
        Pact(table, GargoyleFire, Gargoyles.FireBody, Gargoyles.Fire, Stance.Claw);
        Pact(table, GargoyleStone, Gargoyles.StoneBody, Gargoyles.Stone, Stance.Claw);
        Pact(table, StoneGargoyleHero, Gargoyles.LordBody, Gargoyles.Lord, Stance.Claw);
        Pact(table, ShadowAssasin, Shadows.AssassinBody, Shadows.Assassin, Stance.Slash);
        Pact(table, ShadowNightmare, Shadows.NightmareBody, Shadows.Nightmare, Stance.Claw);
        Pact(table, ShadowRavage, Shadows.RavageBody, Shadows.Ravage, Stance.Claw);
        Pact(table, NightmareHero, Shadows.LordBody, Shadows.Lord, Stance.Claw);
        Pact(table, CreepSkeleton, Creeps.SkeletonBody, Creeps.Skeleton, Stance.Slash);
        Pact(table, CreepSpider, Creeps.SpiderBody, Creeps.Spider, Stance.Claw);
    }

    /// <summary>
    /// Assigning by index means that a second entry for the same kind replaces the first without an
    /// error. PactClips runs inside the function, at each build, and gives null for a gait without
    /// clips of its own.
    /// </summary>
    private static void Pact(
        Dictionary<Unit.ID, Func<Entity>> table,
        Unit.ID kind,
        Body body,
        Mesh mesh,
        Stance stance
    ) =>
        table[kind] = () =>
            FigureBuilder.Build(new FigureDesign(kind, body, mesh) { Stance = stance, OwnClips = PactClips(body) });

    /// <summary>Flyers, spiders and shadows move in ways of their own; the other bodies take the shared clips.</summary>
    private static Func<BodyClips, BodyClips>? PactClips(Body body) =>
        body.Gait switch
        {
            Gait.Wing => shared => PactMotions.Flown(shared, body),
            Gait.Crawl => shared => PactMotions.Scuttled(shared, body),
            Gait.Drift => shared => PactMotions.Drifted(shared, body),
            _ => null,
        };
}
