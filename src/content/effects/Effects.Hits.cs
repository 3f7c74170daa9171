/*
 * Holds the templates of blows between soldiers and of a repelled missile, each built once and
 * kept in a property. A blow is put together from a sign above the heads, cuts or flashes at body
 * height, and a spray of particles; the private methods at the end fix the layers that recur. The
 * order in which static fields in separate files of a partial class are set is not defined, so the
 * initialisers here use only constants, methods and members of other types, and must not read a
 * field such as Mire.
 */
using static Vellmarch.Content.EffectLayers;
using static Vellmarch.Engine.ParticleSprite;

namespace Vellmarch.Content;

// A hit stands on the target's hex with +z pointing away from the attacker. Gold is a critical hit, a shield a parry,
// and flying steel pierced armour.
public static partial class Effects
{
    /// <summary>
    /// Shared by the six blows, so that the rules wait equally long whatever the outcome.
    /// </summary>
    private const float HitSeconds = 0.8f;
    /// <summary>
    /// Counted from the ground, because a hit stands on the hex and not at a soldier's chest.
    /// </summary>
    private const float HitHeight = 11;

    /// <summary>Above the soldiers' heads, so that they do not hide it.</summary>
    private const float SignHeight = 17;

    public static Entity CriticalStrike { get; } =
        Template(
            nameof(CriticalStrike),
            HitSeconds,
            Flash(Hue.Fire, size: 26, at: 0, HitHeight),
            Emblem(Star, Hue.Gold.Base, size: 26, at: 0.05f, SignHeight, seconds: 0.4f),
            Cut(Hue.Bone.Light, turn: 35, at: 0),
            Sparks(Hue.Gold, count: 22)
        );

    /// <summary>
    /// The cuts cross at a right angle, 45 against -45 degrees, and the second comes 0.1 seconds
    /// later so that they read as two strokes.
    /// </summary>
    public static Entity CriticalStrikeVsHeavy { get; } =
        Template(
            nameof(CriticalStrikeVsHeavy),
            HitSeconds,
            Flash(Hue.Fire, size: 32, at: 0, HitHeight),
            Cut(Hue.Bone.Light, turn: 45, at: 0),
            Cut(Hue.Red.Base, turn: -45, at: 0.1f),
            Wave(Hue.Fire, size: 32, at: 0.1f, ground: 0),
            Sparks(Hue.Fire, count: 32)
        );

    public static Entity ArmorPenetration { get; } =
        Template(
            nameof(ArmorPenetration),
            HitSeconds,
            Backing(Hue.Red.Dark, size: 16, at: 0, SignHeight, seconds: 0.45f),
            Emblem(Shard, Hue.Steel.Light, size: 17, at: 0, SignHeight, seconds: 0.45f, turn: 50),
            Splinters(count: 16)
        );

    /// <summary>
    /// Backing and Parry must agree in size, start, height and time (18, 0, SignHeight, 0.65), or
    /// the dark ground would show without its shield or leave it early.
    /// </summary>
    public static Entity Defend { get; } =
        Template(
            nameof(Defend),
            HitSeconds,
            Backing(Hue.Blue.Dark, size: 18, at: 0, SignHeight, seconds: 0.65f),
            Parry(),
            Glances(Hue.Ice)
        );

    /// <summary>
    /// Repeats the layers of Defend and adds a gold cut and a wave, so a change to the shield's
    /// backing belongs in both.
    /// </summary>
    public static Entity DefendCritical { get; } =
        Template(
            nameof(DefendCritical),
            HitSeconds,
            Backing(Hue.Blue.Dark, size: 18, at: 0, SignHeight, seconds: 0.65f),
            Parry(),
            Cut(Hue.Gold.Light, turn: 35, at: 0),
            Wave(Hue.Blue, size: 30, at: 0, ground: 0),
            Glances(Hue.Gold)
        );

    /// <summary>
    /// The bolt appears at 0.08, across a shield that already stands there tilted by 18 degrees,
    /// and ends at 0.58, just before the shield does at 0.6.
    /// </summary>
    public static Entity HeavyPenetration { get; } =
        Template(
            nameof(HeavyPenetration),
            HitSeconds,
            Backing(Hue.Red.Dark, size: 19, at: 0, SignHeight, seconds: 0.6f),
            Emblem(Shield, Hue.Red.Light, size: 19, at: 0, SignHeight, seconds: 0.6f, turn: 18),
            Emblem(Bolt, Color.White, size: 19, at: 0.08f, SignHeight, seconds: 0.5f),
            Wave(Hue.Red, size: 32, at: 0.1f, ground: 0),
            Billow(Hue.Hide.Light, Hue.Hide.Dark, count: 8, size: 8, at: 0.1f, height: 3),
            Splinters(count: 26)
        );

    /// <summary>Stands in for the magic missile's effect on a warded target, and is placed and timed like it.</summary>
    public static Entity RepelMagic { get; } =
        Template(
                nameof(RepelMagic),
                MissileSeconds,
                Gather(Streak, Hue.Violet, size: 2.6f, rate: 60, radius: 20, height: 2, seconds: 0.3f),
                Bubble(at: 0.2f, seconds: 0.9f),
                Spray(Streak, Hue.Teal, count: 24, speed: 70, MissileImpact, height: 6)
            )
            .Sounding(SpellSounds.Ward);

    private static Emitter Cut(Color color, float turn, float at) =>
        Emblem(Slash, color, size: 32, at, HitHeight, seconds: 0.4f, turn);

    private static Emitter Parry() => Emblem(Shield, Hue.Ice.Light, size: 18, at: 0, SignHeight, seconds: 0.65f);

    /// <summary>
    /// Jet gives the sparks one direction, so the hit must be turned before it plays. Glances
    /// passes no shape and takes the default of Spray instead, as a parried blow does not go
    /// through.
    /// </summary>
    private static Emitter Sparks(Hue hue, int count) =>
        Spray(Streak, hue, count, speed: 75, at: 0, HitHeight, EmitterShape.Jet);

    private static Emitter Glances(Hue hue) => Spray(Streak, hue, count: 14, speed: 55, at: 0, HitHeight, size: 2);

    /// <summary>
    /// The 0.05 delay lets the blow show first, and the steel then flies on in the direction of the
    /// blow.
    /// </summary>
    private static Emitter Splinters(int count) =>
        Spray(Shard, Hue.Steel, count, speed: 65, at: 0.05f, HitHeight, EmitterShape.Jet, size: 3.4f);
}
