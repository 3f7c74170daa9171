/*
 * Serves each listed faction's crest and worker bust, plain or picked out in gold. Sets pairs a
 * faction with an IconSet, whose constructor gives both crests the same shield, field hue and
 * emblem, and both worker icons the same bust. The public methods only look up a set and return
 * one of its icons. Emblem methods draw on the sketch they are handed, with later shapes covering
 * earlier ones.
 */
namespace Vellmarch.Content;

/// <summary>Each faction's crest and worker, at rest and picked out. The shape of a crest's shield tells the alliance.</summary>
public static partial class FactionIcons
{
    /// <summary>
    /// Each shield path starts and ends on the middle line x = 32 and stays left of it, because
    /// Symmetric supplies the mirrored half.
    /// </summary>
    private const string RealmShield = "M32 4 C24 9 15 10 6 10 C5 36 13 51 32 61 Z";
    private const string ClanShield = "M32 5 L22 8 L12 6 L11 15 L4 24 L7 34 L6 45 L16 50 L22 58 L32 60 Z";
    private const string PactShield = "M32 3 L21 11 L6 7 L9 24 L6 38 L32 62 Z";
    /// <summary>
    /// The arc has radius 27 and runs from y = 5 to y = 59, a full diameter, so both halves make a
    /// disc around (32, 32).
    /// </summary>
    private const string WildShield = "M32 5 A27 27 0 0 0 32 59 Z";

    /// <summary>
    /// A faction without an entry here makes the lookups below throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<Faction.ID, IconSet> Sets = new()
    {
        [Faction.ID.Human] = new(RealmShield, Hue.Blue, i => i.Put(CommonIcons.Crown, scale: 1.05f), Human),
        [Faction.ID.Elf] = new(RealmShield, Hue.Of(0x7CC47A, 0x3A8A50, 0x235C3C), i => Motifs.Leaf(i, Hue.Bone), Elf),
        [Faction.ID.Dwarf] = new(RealmShield, Hue.Copper, i => Motifs.Anvil(i, Hue.Steel), Dwarf),
        [Faction.ID.Orc] = new(ClanShield, Hue.Red, TuskedSkull, Orc),
        [Faction.ID.Troll] = new(
            ClanShield,
            Hue.Of(0x6AA0B0, 0x3E6E84, 0x28465C),
            i => Motifs.Fist(i, Hue.Bone),
            Troll
        ),
        [Faction.ID.Barbarian] = new(ClanShield, Hue.Hide, HornedHelm, Barbarian),
        [Faction.ID.DarkElf] = new(PactShield, Hue.Of(0xA884E8, 0x6E48B8, 0x422A7C), MoonAndStar, DarkElf),
        [Faction.ID.Shadow] = new(PactShield, Hue.Night, i => Motifs.Eye(i, Hue.Teal), Shadow),
        [Faction.ID.Gargoyle] = new(PactShield, Hue.Of(0xC06A8C, 0x86385E, 0x542244), Bat, Gargoyle),
        [Faction.ID.Creep] = new(
            WildShield,
            Hue.Venom,
            i => Motifs.Spider(i, Hue.Night),
            i => i.Put(CommonIcons.Skull)
        ),
        [Faction.ID.Titan] = new(WildShield, Hue.Slate, i => Motifs.Bolt(i, Hue.Gold), Titan),
    };

    public static Icon Idle(Faction.ID id) => Sets[id].Idle;

    public static Icon Highlight(Faction.ID id) => Sets[id].Highlight;

    public static Icon Worker(Faction.ID id) => Sets[id].Worker;

    public static Icon SelectedWorker(Faction.ID id) => Sets[id].SelectedWorker;

    private static void TuskedSkull(IconSketch i) =>
        i.Put(CommonIcons.Skull).Pair(side => side.Shape(Hue.Bone, "M22 58 C6 58 0 44 4 30 C8 42 14 46 23 47 Z"));

    /// <summary>
    /// Horns go down first so that the helm hides their roots. The stripe marks the latest shape,
    /// so it follows the helm.
    /// </summary>
    private static void HornedHelm(IconSketch i) =>
        i.Pair(side => side.Shape(Hue.Bone, "M18 37 C0 34 0 16 9 4 C9 17 13 22 22 24 Z"))
            .Symmetric(Hue.Iron, "M32 16 C20 17 15 26 15 38 V54 L24 58 V43 H29 V52 H32 Z")
            .Stripe(Hue.Steel.Base, 5, "M12 37 H52");

    private static void Bat(IconSketch i) =>
        i.Symmetric(Hue.Bone, "M32 19 L25 9 V24 Q18 24 13 11 C2 17 -3 28 -2 39 Q6 33 10 43 Q18 38 22 49 Q28 48 32 61 Z")
            .Dark("M26 24 L31 27 L27 29 Z M38 24 L33 27 L37 29 Z");

    private static void MoonAndStar(IconSketch i) =>
        i.With(moon => Motifs.Crescent(moon, Hue.Steel)).Star(Hue.Steel, 32, 20, 16, 5, 4);

    private sealed class IconSet(string halfShield, Hue field, Action<IconSketch> emblem, Action<IconSketch> bust)
    {
        public Icon Idle { get; } = Icon.Of(i => Crest(i, Hue.Iron, halfShield, field, emblem));
        public Icon Highlight { get; } =
            Icon.Of(i => Crest(i.Aura(Hue.Gold, radius: 35), Hue.Gold, halfShield, field, emblem));
        public Icon Worker { get; } = Icon.Of(bust);
        public Icon SelectedWorker { get; } =
            Icon.Of(i => i.Aura(Hue.Gold, radius: 35).Disc(Hue.Gold, 32, 31, 27).With(bust));

        /// <summary>
        /// The outline is drawn full size in the rim hue, then at 0.83 in the field hue, and what
        /// stays uncovered is the border. The emblem comes last, at 0.6, to fit inside the field.
        /// </summary>
        private static void Crest(IconSketch i, Hue rim, string halfShield, Hue field, Action<IconSketch> emblem) =>
            i.Symmetric(rim, halfShield)
                .At(32, 32, 0.83f, inner => inner.Symmetric(field, halfShield))
                .At(32, 31, 0.6f, emblem);
    }
}
