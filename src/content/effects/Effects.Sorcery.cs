/*
 * Builds the templates of the dark spells: pain, life drain, fear and the two summonings. Each
 * method passes its layers to Template and chains a sound onto the result; LifeDrain alone writes
 * out an emitter of its own. The ground argument tells where an effect expects to stand: Torment
 * and LifeDrain use FromChest, the others 0 for the ground itself. Each stain is given more time
 * than the root, so the darkness lingers after the rules have moved on.
 */
using static Vellmarch.Content.EffectLayers;
using static Vellmarch.Engine.ParticleSprite;

namespace Vellmarch.Content;

public static partial class Effects
{
    /// <summary>
    /// Shards gather for 0.7 seconds, and the stars burst at 0.9 and 0.93 with the wave close
    /// behind at 0.95. The larger star is turned by 45 degrees so that it does not merely repeat
    /// the smaller one.
    /// </summary>
    private static Entity Torment() =>
        Template(
                nameof(Torment),
                seconds: 1.1f,
                Stain(Hue.Crimson.Dark, size: 32, at: 0, FromChest, seconds: 1.5f),
                Gather(Shard, Hue.Crimson, size: 5, rate: 42, radius: 21, height: 3, seconds: 0.7f),
                Emblem(Glow, Hue.Crimson.Base, size: 22, at: 0.2f, height: 2, seconds: 0.9f),
                Emblem(Star, Hue.Crimson.Base, size: 38, at: 0.9f, height: 3, seconds: 0.4f, turn: 45),
                Emblem(Star, Hue.Crimson.Light, size: 26, at: 0.93f, height: 3, seconds: 0.35f),
                Wave(Hue.Crimson, size: 34, at: 0.95f, FromChest)
            )
            .Sounding(SpellSounds.Dark);

    private static Entity LifeDrain()
    {
        // The numbers bring each wisp to the orb as it dies. Negative speed draws it in from the
        // ring, 17 × 0.7 = 11.9 of the radius of 12. Negative gravity lifts it by 100 × 0.7² / 2 =
        // 24.5, from FromChest + 2, or -5, to 19.5. Changing the lifetime, speed, radius or
        // gravity alone makes the wisps miss.
        var wisps = new Emitter
        {
            Sprite = Streak,
            Facing = ParticleFacing.Velocity,
            Duration = 0.95f,
            Rate = 60,
            Shape = EmitterShape.Ring,
            Radius = 12,
            Offset = Up(FromChest + 2),
            Lifetime = 0.7f,
            Speed = -17,
            Gravity = -100,
            Swirl = 380,
            Size = (2.4f, 3.6f),
            Stretch = 2.6f,
            ColorOverLife = [Hue.Crimson.Base, Hue.Venom.Base, Hue.Venom.Light],
            AlphaOverLife = [0, 1, 1, 1, 0.7f],
            Additive = Vivid,
        };
        // The wisps' gravity and lifetime are matched to this height, so raising it also means
        // changing them. The orb's layers begin from 0.4 on, ahead of the first wisps, which
        // arrive at 0.7.
        const float OrbHeight = 20;
        return Template(
                nameof(LifeDrain),
                seconds: 1.4f,
                Stain(Hue.Night.Dark, size: 34, at: 0, FromChest, seconds: 1.7f),
                wisps,
                Backing(Mire, size: 16, at: 0.4f, OrbHeight, seconds: 1.2f),
                Emblem(Glow, Hue.Venom.Base, size: 20, at: 0.5f, OrbHeight, seconds: 1.1f),
                Emblem(Ring, Hue.Venom.Light, size: 11, at: 0.55f, OrbHeight, seconds: 1),
                Flash(Hue.Venom, size: 28, at: 1.25f, OrbHeight)
            )
            .Sounding(SpellSounds.Dark);
    }

    /// <summary>
    /// The dark backing and the skull must keep the same size, start, height, time and rise, since
    /// they climb together and the skull would otherwise slide off its ground.
    /// </summary>
    private static Entity Terror() =>
        Template(
                nameof(Terror),
                seconds: 1.4f,
                Stain(Hue.Night.Dark, size: 38, at: 0, ground: 0, seconds: 1.8f),
                Billow(Hue.Violet.Dark, Hue.Night.Dark, count: 14, size: 14, at: 0, height: 6),
                Backing(Hue.Night.Dark, size: 27, at: 0.35f, height: 16, seconds: 1.2f, rise: 7),
                Emblem(Skull, Hue.Violet.Base, size: 27, at: 0.35f, height: 16, seconds: 1.2f, rise: 7),
                Wave(Hue.Violet, size: 42, at: 0.5f, ground: 0),
                Wave(Hue.Violet, size: 42, at: 0.8f, ground: 0)
            )
            .Sounding(SpellSounds.Fear);

    /// <summary>
    /// The negative swirl turns the stars against the direction used by the other effects. The
    /// streaks burst out at 0.5, when the smoke from 0.2 has had time to spread.
    /// </summary>
    private static Entity SpiderBrood() =>
        Template(
                nameof(SpiderBrood),
                seconds: 1.4f,
                Stain(Hue.Night.Dark, size: 36, at: 0, ground: 0, seconds: 1.8f),
                Circle(Hue.Rose, size: 31, ground: 0, seconds: 1.6f),
                Billow(Hue.Rose.Dark, Hue.Dusk.Dark, count: 12, size: 12, at: 0.2f, height: 4),
                Spray(Streak, Hue.Bone, count: 30, speed: 55, at: 0.5f, height: 2, size: 3.4f),
                Motes(Star, Hue.Rose, size: 4.5f, rate: 24, radius: 12, ground: 0, seconds: 1, swirl: -200)
            )
            .Sounding(SpellSounds.Summon);

    /// <summary>
    /// Stain and circle lie there first, the column rises at 0.2, and the wooden shards break out
    /// at 0.5, while skulls and flames drift up throughout.
    /// </summary>
    private static Entity RisenDead() =>
        Template(
                nameof(RisenDead),
                seconds: 1.4f,
                Stain(Hue.Night.Dark, size: 36, at: 0, ground: 0, seconds: 1.8f),
                Circle(Hue.Teal, size: 31, ground: 0, seconds: 1.6f),
                Column(Hue.Teal, width: 22, at: 0.2f, ground: 0, seconds: 1.2f),
                Spray(Shard, Hue.Wood, count: 20, speed: 50, at: 0.5f, height: 1),
                Motes(Skull, Hue.Bone, size: 7, rate: 8, radius: 10, ground: 0, seconds: 1),
                Motes(Flame, Hue.Teal, size: 7, rate: 24, radius: 12, ground: 0, seconds: 0.9f, swirl: 90)
            )
            .Sounding(SpellSounds.Summon);
}
