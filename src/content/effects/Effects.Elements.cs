/*
 * Builds the particle templates for the missile, the ward, lightning, the fireball, the ice comet
 * and healing. Each spell method hands Template a time and a list of layers, then chains Sounding
 * to give the result its sound. Layers come from the EffectLayers helpers, from emitters written
 * out in place, or from Bubble, Bolts, Head and Trail. Layers do not wait for one another: they
 * meet only because their start times, counted from the beginning of the effect, agree, so the
 * shared constants must stay in step with each other and with the battle.
 */
using static Vellmarch.Content.EffectLayers;
using static Vellmarch.Engine.ParticleSprite;

namespace Vellmarch.Content;

public static partial class Effects
{
    /// <summary>The battle lowers a fireball or an ice comet onto its target for this long.</summary>
    private const float Fall = 1;

    /// <summary>The battle plays an effect's sound this long after the effect begins.</summary>
    private const float Thunder = 0.5f;

    /// <summary>
    /// RepelMagic uses this time too, so the rules wait equally long whether the missile strikes or
    /// is turned away.
    /// </summary>
    private const float MissileSeconds = 0.65f;
    /// <summary>
    /// Must stay below MissileSeconds so that the impact shows before the rules move on: 0.5 of
    /// 0.65 seconds leaves 0.15.
    /// </summary>
    private const float MissileImpact = 0.5f;

    /// <summary>
    /// The streaks gather for 0.3 seconds, before the impact at 0.5. The star starts 0.05 early, at
    /// 0.45, so that it is already opening when the wave and the spray break out. Layers may
    /// outlast the 0.65 seconds that the rules wait for, as the stain does with 0.9.
    /// </summary>
    private static Entity MagicMissile() =>
        Template(
                nameof(MagicMissile),
                MissileSeconds,
                Stain(Hue.Violet.Dark, size: 30, at: 0, FromChest, seconds: 0.9f),
                Gather(Streak, Hue.Violet, size: 3.6f, rate: 90, radius: 20, height: 2, seconds: 0.3f),
                Emblem(Glow, Hue.Violet.Base, size: 16, at: 0.1f, height: 2, seconds: 0.5f),
                Emblem(Star, Hue.Violet.Light, size: 32, MissileImpact - 0.05f, height: 6, seconds: 0.35f),
                Wave(Hue.Violet, size: 28, MissileImpact, FromChest),
                Spray(Streak, Hue.Violet, count: 18, speed: 55, MissileImpact, height: 2)
            )
            .Sounding(SpellSounds.Cast);

    /// <summary>
    /// The bubble opens at 0.2, over a stain and a circle already laid, and runs to 1.4 as they do,
    /// so the three end together.
    /// </summary>
    private static Entity Ward() =>
        Template(
                nameof(Ward),
                seconds: 1.1f,
                Stain(Hue.Blue.Dark, size: 34, at: 0, FromChest, seconds: 1.4f),
                Circle(Hue.Teal, size: 28, FromChest, seconds: 1.4f),
                Bubble(at: 0.2f, seconds: 1.2f),
                Motes(Shield, Hue.Teal, size: 6, rate: 10, radius: 12, FromChest, seconds: 0.7f, swirl: 200)
            )
            .Sounding(SpellSounds.Ward);

    /// <summary>
    /// Size and height are fixed here so that the shell looks the same when Ward raises it and when
    /// RepelMagic shows it turning a missile; callers choose only the times.
    /// </summary>
    private static Emitter Bubble(float at, float seconds) =>
        Emblem(Shockwave, Hue.Teal.Base, size: 31, at, height: 2, seconds);

    /// <summary>
    /// The cloud gathers first, the strike falls at Thunder (0.5) and a second one at 1.05. Bolts
    /// flicker from 0.5 to about 1.15, so the second wave and spray still fall among them. Moving
    /// Thunder shifts the bolts but not the two layers at 1.05.
    /// </summary>
    private static Entity Lightning()
    {
        // One height serves the cloud, the length of the bolts and the upper flash, so that the
        // bolts still match the cloud when it is moved.
        const float CloudHeight = 40;
        // A burst of 14 puffs makes a cloud at once, and 18 a second for 0.9 seconds add about 16
        // more. The last fade near 1.8, together with the ground stain. Additive is 0 because
        // added light could not darken the view.
        var cloud = new Emitter
        {
            Sprite = Smoke,
            Duration = 0.9f,
            Bursts = [new(14)],
            Rate = 18,
            Shape = EmitterShape.Disc,
            Radius = 10,
            Offset = Up(CloudHeight),
            Lifetime = 0.9f,
            Size = (14, 20),
            Rotation = (0, 360),
            Swirl = 60,
            SizeOverLife = [0.5f, 1, 1.1f],
            Colors = [Hue.Night.Base, Hue.Iron.Base],
            AlphaOverLife = [0, 0.9f, 0.8f, 0],
            Additive = 0,
        };
        // The ground is given as 0, not FromChest, because this effect stands on the ground
        // itself.
        return Template(
                nameof(Lightning),
                seconds: 1.5f,
                cloud,
                Stain(Hue.Night.Dark, size: 34, at: 0, ground: 0, seconds: 1.8f),
                Bolts(Hue.Blue.Base, width: 22, CloudHeight),
                Bolts(Color.White, width: 14, CloudHeight),
                Flash(Hue.Ice, size: 30, Thunder, CloudHeight),
                Flash(Hue.Blue, size: 40, Thunder, height: 6, seconds: 0.8f),
                Wave(Hue.Ice, size: 36, Thunder, ground: 0),
                Wave(Hue.Blue, size: 36, at: 1.05f, ground: 0),
                Spray(Streak, Hue.Ice, count: 22, speed: 70, Thunder, height: 2),
                Spray(Streak, Hue.Ice, count: 22, speed: 70, at: 1.05f, height: 2)
            )
            .Sounding(SpellSounds.Lightning);
    }

    /// <summary>
    /// Stretch turns the width back into the wanted height: 40 / 22 is about 1.82, and 22 times
    /// that is 40. The wide blue bolts and the narrow white ones thus come out equally long. One
    /// strikes at Thunder and about six follow within 0.65 seconds, each lasting 0.2. The width
    /// must not be 0, as it is the divisor.
    /// </summary>
    private static Emitter Bolts(Color color, float width, float height) =>
        new()
        {
            Sprite = Bolt,
            Facing = ParticleFacing.Upright,
            Delay = Thunder,
            Duration = 0.65f,
            Bursts = [new(1)],
            Rate = 10,
            Shape = EmitterShape.Disc,
            Radius = 7,
            Lifetime = 0.2f,
            Size = width,
            Stretch = height / width,
            Colors = [color],
            Additive = 0.4f,
        };

    /// <summary>
    /// Head and trail fill the first second, while the effect is being lowered; the other layers
    /// start at Fall, or 0.2 later for the smoke. Their times build on the constant so that the
    /// blast follows the landing if the fall is retimed.
    /// </summary>
    private static Entity Fireball()
    {
        // The flames start at FromChest + 5, or -2, which is five above the ground. To the burst
        // of 22 come about 27 more in 0.45 seconds, and the last may burn until 2.15, past the
        // root's 1.8.
        var blaze = new Emitter
        {
            Sprite = Flame,
            Delay = Fall,
            Duration = 0.45f,
            Bursts = [new(22)],
            Rate = 60,
            Shape = EmitterShape.Disc,
            Radius = 17,
            Offset = Up(FromChest + 5),
            Lifetime = (0.4f, 0.7f),
            Speed = (8, 26),
            Size = (9, 16),
            Stretch = 1.3f,
            SizeOverLife = [0.6f, 1, 0.5f],
            ColorOverLife = [Hue.Gold.Base, Hue.Fire.Base, Hue.Fire.Dark, Hue.Red.Dark],
            Additive = Vivid,
        };
        return Template(
                nameof(Fireball),
                seconds: 1.8f,
                Trail(Smoke, size: 14, rate: 90, Hue.Gold.Base, Hue.Fire.Base, Hue.Fire.Dark, Hue.Night.Base),
                Head(Glow, Hue.Gold.Light, size: 22),
                Flash(Hue.Fire, size: 46, Fall, height: 10, seconds: 0.3f),
                blaze,
                Wave(Hue.Fire, size: 76, Fall, FromChest),
                Stain(Hue.Night.Dark, size: 48, Fall, FromChest, seconds: 1.5f),
                Billow(Hue.Iron.Base, Hue.Night.Base, count: 12, size: 17, Fall + 0.2f, height: 4),
                Spray(Streak, Hue.Gold, count: 36, speed: 95, Fall, height: 0)
            )
            .Sounding(SpellSounds.Fire);
    }

    private static Entity IceComet()
    {
        // The offset, FromChest - 4 or -11, lies four below the ground, so that the shards seem to
        // grow out of it. The repeated 1s hold them at full size between a quick growth and a
        // slight shrinking at the end.
        var spikes = new Emitter
        {
            Sprite = Shard,
            Facing = ParticleFacing.Upright,
            Delay = Fall,
            Bursts = [new(14)],
            Shape = EmitterShape.Disc,
            Radius = 12,
            Offset = Up(FromChest - 4),
            Lifetime = (0.7f, 1),
            Size = (6, 11),
            Rotation = (-20, 20),
            Stretch = 1.9f,
            SizeOverLife = [0.4f, 1, 1, 1, 1, 1, 0.9f],
            Colors = [Hue.Ice.Light, Hue.Ice.Dark],
            AlphaOverLife = [1, 1, 1, 0],
            Additive = 0.1f,
        };
        return Template(
                nameof(IceComet),
                seconds: 1.7f,
                Trail(Star, size: 7, rate: 50, Color.White, Hue.Ice.Base, Hue.Blue.Base),
                Head(Glow, Hue.Blue.Base, size: 24),
                Head(Shard, Hue.Ice.Light, size: 12, stretch: 2.2f),
                Flash(Hue.Ice, size: 40, Fall, height: 0),
                spikes,
                Stain(Hue.Ice.Light, size: 36, Fall, FromChest, seconds: 1.3f),
                Wave(Hue.Ice, size: 40, Fall, FromChest),
                Spray(Shard, Hue.Ice, count: 24, speed: 70, Fall, height: 0, size: 3.4f)
            )
            .Sounding(SpellSounds.Ice);
    }

    /// <summary>
    /// A single particle that lives exactly as long as the fall, so it is gone when the impact
    /// layers begin. Glow gets Vivid and any other sprite twice that, which is the case for the
    /// comet's shard.
    /// </summary>
    private static Emitter Head(ParticleSprite sprite, Color color, float size, float stretch = 1) =>
        new()
        {
            Sprite = sprite,
            Bursts = [new(1)],
            Lifetime = Fall,
            Size = size,
            Stretch = stretch,
            SizeOverLife = [0.4f, 1, 1, 1],
            Colors = [color],
            AlphaOverLife = [1],
            Additive = sprite == Glow ? Vivid : 2 * Vivid,
        };

    /// <summary>
    /// World space leaves each puff where it was born; without it the puffs would sink along with
    /// the effect and form no tail. Emission stops at Fall and the last puffs are gone by 1.45.
    /// Pass the colours from hottest to coldest, as each puff runs through them in order. Sizes
    /// vary from 70% up to the given one: 14 gives 9.8 to 14.
    /// </summary>
    private static Emitter Trail(ParticleSprite sprite, float size, float rate, params Color[] cooling) =>
        new()
        {
            Sprite = sprite,
            WorldSpace = true,
            Duration = Fall,
            Rate = rate,
            Radius = 3,
            Lifetime = (0.25f, 0.45f),
            Speed = (0, 8),
            Size = (size * 0.7f, size),
            Rotation = (0, 360),
            SizeOverLife = [1, 0.8f, 0.3f],
            ColorOverLife = cooling,
            Additive = 0.15f,
        };

    /// <summary>
    /// The green wave starts at 0.5, while the gold one still runs, so that one ring follows the
    /// other. The crosses begin at FromChest + 3, or -4, three above the stars.
    /// </summary>
    private static Entity Heal() =>
        Template(
                nameof(Heal),
                seconds: 1.4f,
                Stain(Mire, size: 36, at: 0, FromChest, seconds: 1.6f),
                Column(Hue.Gold, width: 19, at: 0.1f, FromChest, seconds: 1.4f),
                Wave(Hue.Gold, size: 32, at: 0, FromChest, seconds: 0.8f),
                Wave(Hue.Green, size: 32, at: 0.5f, FromChest, seconds: 0.8f),
                Motes(Cross, Hue.Green, size: 8, rate: 16, radius: 12, FromChest + 3, seconds: 1),
                Motes(Star, Hue.Gold, size: 4, rate: 26, radius: 12, FromChest, seconds: 1, swirl: 160)
            )
            .Sounding(SpellSounds.Heal);
}
