/*
 * Fills the figure table with the Clan's entries, pairing each unit kind with a function that
 * builds its entity. The helpers of ClanDesigns choose the fighting stance and clips, and the
 * meshes and bodies come from the classes of each people. Nothing is built while the table is
 * filled: an entity is made each time a stored function is called.
 */
using static Vellmarch.Content.ClanDesigns;
using static Vellmarch.Core.Unit.ID;

namespace Vellmarch.Content;

// The Clan's orcs, trolls and barbarians, their lords, and the three titans.
public static partial class Figures
{
    static partial void AddClan(Dictionary<Unit.ID, Func<Entity>> table)
    {
        // Written out as a full design because the short form of Of has no place for a weapon
        // bone, and the bow belongs in the left hand.
        table[OrcArcher] = Of(
            new FigureDesign(OrcArcher, Orcs.GruntBody, Orcs.Archer) { Stance = Stance.Bow, WeaponBone = Body.LeftHand }
        );
        table[OrcMercenary] = Of(OrcMercenary, Orcs.GruntBody, Orcs.Mercenary, Stance.Slash);
        table[OrcTotem] = Of(OrcTotem, Orcs.BruteBody, Orcs.Totem, Stance.Cleave);
        table[OrcShaman] = Of(OrcShaman, Orcs.ElderBody, Orcs.Shaman, Stance.Thrust);
        table[OrcVeteran] = Riding(OrcVeteran, WolfRiders.Veteran);
        table[OrcHero] = Riding(OrcHero, WolfRiders.Warlord);
        // The last two arguments go together: the rock that flies, and the bone whose rock
        // vanishes at the release.
        table[TrollThrower] = Hurling(
            TrollThrower,
            Trolls.HulkBody,
            Trolls.Thrower,
            Stance.Throw,
            Trolls.Rock,
            Trolls.HeldRock
        );
        table[TrollDevastator] = Heavy(TrollDevastator, Trolls.MountainBody, Trolls.Devastator);
        table[DevastatorHero] = Heavy(DevastatorHero, Trolls.MountainBody, Trolls.Chieftain);
        table[TrollCatapult] = Hurling(
            TrollCatapult,
            Catapult.Body,
            Catapult.Machine,
            Stance.Launch,
            Catapult.Boulder,
            Catapult.Shot
        );
        table[BarbarianAxemen] = Of(BarbarianAxemen, Barbarians.ManBody, Barbarians.Axeman, Stance.Slash);
        table[BarbarianSpiritist] = Of(BarbarianSpiritist, Barbarians.ManBody, Barbarians.Spiritist, Stance.Thrust);
        table[BarbarianBerserk] = Frenzied(BarbarianBerserk, Barbarians.Berserk);
        table[BerserkerHero] = Frenzied(BerserkerHero, Barbarians.Chief);
        table[HumanTitan] = Titan(HumanTitan, Titans.PaladinBody, Titans.Human);
        table[OrcTitan] = Titan(OrcTitan, Titans.WarlordBody, Titans.Orc);
        table[DarkElfTitan] = Titan(DarkElfTitan, Titans.QueenBody, Titans.DarkElf);
    }
}
