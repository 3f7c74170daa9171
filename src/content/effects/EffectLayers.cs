/*
 * Builds the single layers of a visual effect: each method turns a few sizes and times into a new
 * Emitter and keeps no state, so a caller can combine layers freely. Most layers fire one burst
 * after the delay "at", and their "seconds" is the lifetime of the particle. Motes and Gather
 * instead emit at a rate from the start, and their "seconds" is how long they go on emitting, so
 * their last particles outlive it. Layers of light use a raised Additive, while Stain, Backing and
 * Billow set it to 0 so that they can darken what is behind them.
 */
namespace Vellmarch.Content;

/// <summary>The strokes that effects are painted with. A hex is 28 across and a soldier about 12 tall.</summary>
internal static class EffectLayers
{
    /// <summary>Keeps flat sprites clear of the ground and its markings.</summary>
    private const float Clearance = 0.8f;

    /// <summary>Mostly paint, so that colours hold on sunlit grass and sand.</summary>
    public const float Vivid = 0.15f;

    /// <summary>
    /// Height is the y axis, and x and z stay 0, so the layers built here with the same origin
    /// stand on one vertical line. Flat layers add Clearance to the ground first: a Wave with
    /// ground 3 lies at 3.8. Motes add half their size instead, so a mote of size 4 on ground 0 is
    /// centred at 2 and does not start sunk in the ground.
    /// </summary>
    public static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>A ball of light that is gone at once.</summary>
    public static Emitter Flash(Hue hue, float size, float at, float height, float seconds = 0.35f) =>
        new()
        {
            Delay = at,
            Bursts = [new(1)],
            Offset = Up(height),
            Lifetime = seconds,
            Size = size,
            SizeOverLife = [0.6f, 1, 1.1f],
            ColorOverLife = [hue.Light, hue.Base],
            AlphaOverLife = [1, 0.7f, 0],
            Additive = 0.45f,
        };

    /// <summary>One large shape that pops up, holds and fades.</summary>
    public static Emitter Emblem(
        ParticleSprite sprite,
        Color color,
        float size,
        float at,
        float height,
        float seconds,
        float turn = 0,
        float rise = 0,
        float additive = Vivid
    ) =>
        new()
        {
            Sprite = sprite,
            Delay = at,
            Bursts = [new(1)],
            Shape = EmitterShape.Disc,
            Offset = Up(height),
            Speed = rise,
            Lifetime = seconds,
            Size = size,
            Rotation = turn,
            SizeOverLife = [0.5f, 1.05f, 1, 1, 1.05f, 1.15f],
            Colors = [color],
            AlphaOverLife = [0.7f, 1, 1, 0.9f, 0],
            Additive = additive,
        };

    /// <summary>A dark cloud behind an emblem of the same size, for one that would be lost against the land.</summary>
    public static Emitter Backing(Color color, float size, float at, float height, float seconds, float rise = 0) =>
        Emblem(ParticleSprite.Smoke, color.WithAlpha(0.7f), size * 1.45f, at, height, seconds, rise: rise, additive: 0);

    /// <summary>A ring that races outwards over the ground.</summary>
    public static Emitter Wave(Hue hue, float size, float at, float ground, float seconds = 0.55f) =>
        new()
        {
            Sprite = ParticleSprite.Shockwave,
            Facing = ParticleFacing.Ground,
            Delay = at,
            Bursts = [new(1)],
            Offset = Up(ground + Clearance),
            Lifetime = seconds,
            Size = size,
            SizeOverLife = [0.2f, 0.65f, 0.88f, 1],
            ColorOverLife = [hue.Light, hue.Base],
            Additive = Vivid,
        };

    /// <summary>A turning circle of runes on the ground.</summary>
    public static Emitter Circle(Hue hue, float size, float ground, float seconds) =>
        new()
        {
            Sprite = ParticleSprite.Runes,
            Facing = ParticleFacing.Ground,
            Bursts = [new(1)],
            Offset = Up(ground + Clearance),
            Lifetime = seconds,
            Size = size,
            Spin = 70,
            SizeOverLife = [0.4f, 1, 1, 1, 1, 1, 1.1f],
            Colors = [Color.Lerp(hue.Base, hue.Light, 0.4f)],
            AlphaOverLife = [0.3f, 1, 1, 1, 1, 0],
            Additive = Vivid,
        };

    /// <summary>A stain under the effect, which its light stands out against.</summary>
    public static Emitter Stain(Color color, float size, float at, float ground, float seconds) =>
        new()
        {
            Sprite = ParticleSprite.Smoke,
            Facing = ParticleFacing.Ground,
            Delay = at,
            Bursts = [new(1)],
            Offset = Up(ground + Clearance),
            Lifetime = seconds,
            Size = size,
            Colors = [color],
            AlphaOverLife = [0, 0.7f, 0.75f, 0.7f, 0.5f, 0],
            Additive = 0,
        };

    /// <summary>
    /// A shaft of light that stands on the ground and fades in and out. It takes the bare ground
    /// height without Clearance, because an upright sprite crosses the ground rather than lying
    /// flat on it. The width is the Size, and Stretch lengthens the sprite in proportion, so a
    /// wider column is a taller one too. Its alpha begins and ends at 0 and peaks at 0.7, so the
    /// land behind stays visible through it; Additive at 0.35 makes it glow more than the Vivid
    /// layers but less than a Flash, which has 0.45.
    /// </summary>
    public static Emitter Column(Hue hue, float width, float at, float ground, float seconds) =>
        new()
        {
            Sprite = ParticleSprite.Beam,
            Facing = ParticleFacing.Upright,
            Delay = at,
            Bursts = [new(1)],
            Offset = Up(ground),
            Lifetime = seconds,
            Size = width,
            Stretch = 2.2f,
            SizeOverLife = [0.5f, 1, 1, 0.9f],
            ColorOverLife = [hue.Light, hue.Base],
            AlphaOverLife = [0, 0.7f, 0.5f, 0],
            Additive = 0.35f,
        };

    /// <summary>Pointed pieces thrown in every direction, or along +z as a <see cref="EmitterShape.Jet"/>.</summary>
    public static Emitter Spray(
        ParticleSprite sprite,
        Hue hue,
        int count,
        float speed,
        float at,
        float height,
        EmitterShape shape = EmitterShape.Dome,
        float size = 2.6f
    ) =>
        new()
        {
            Sprite = sprite,
            Facing = ParticleFacing.Velocity,
            Delay = at,
            Bursts = [new(count)],
            Shape = shape,
            Scatter = 35,
            Radius = 2,
            Offset = Up(height),
            Lifetime = (0.35f, 0.7f),
            Speed = (speed / 2, speed),
            Size = (size * 0.6f, size),
            Stretch = sprite == ParticleSprite.Streak ? 3.2f : 1.6f,
            Gravity = 40,
            Drag = 2.5f,
            Colors = [hue.Light, hue.Base],
            Additive = Vivid,
        };

    /// <summary>Small shapes that drift up from a disc.</summary>
    public static Emitter Motes(
        ParticleSprite sprite,
        Hue hue,
        float size,
        float rate,
        float radius,
        float ground,
        float seconds,
        float swirl = 0
    ) =>
        new()
        {
            Sprite = sprite,
            Duration = seconds,
            Rate = rate,
            Shape = swirl == 0 ? EmitterShape.Disc : EmitterShape.Crown,
            Radius = radius,
            Offset = Up(ground + size / 2),
            Lifetime = (0.7f, 1),
            Speed = (12, 22),
            Size = (size * 0.6f, size),
            Swirl = swirl,
            SizeOverLife = [0.3f, 1, 1, 0.6f],
            Colors = [hue.Light, hue.Base],
            AlphaOverLife = [1, 1, 1, 0],
            Additive = Vivid,
        };

    /// <summary>Pointed pieces that close in on the middle from all round.</summary>
    public static Emitter Gather(
        ParticleSprite sprite,
        Hue hue,
        float size,
        float rate,
        float radius,
        float height,
        float seconds
    )
    {
        // Used for both the lifetime and the speed, so that a piece covers the same distance
        // whatever the value: at 0.6 the pieces would fly half as fast for twice as long. It is
        // one number and not a range, as in Spray, because pieces that lived for different times
        // would end at different distances from the middle.
        const float Flight = 0.3f;
        // The negative speed sends the pieces inwards from the shell. With a radius of 12 it is
        // -0.85 * 12 / 0.3 = -34, which over 0.3 seconds covers 10.2, so a piece ends 1.8 short of
        // the middle instead of shooting through it. Gravity and Drag are left unset, as either
        // would spoil that sum. The alpha starts at 0, so pieces do not pop up on the shell, and
        // ends at 0.6, so they are still seen as they arrive. A rate of 40 for half a second makes
        // about 20 pieces, the last of them gone at about 0.8 seconds.
        return new()
        {
            Sprite = sprite,
            Facing = ParticleFacing.Velocity,
            Duration = seconds,
            Rate = rate,
            Shape = EmitterShape.Shell,
            Radius = radius,
            Offset = Up(height),
            Lifetime = Flight,
            Speed = -0.85f * radius / Flight,
            Size = (size * 0.7f, size),
            Stretch = 2.8f,
            Colors = [hue.Light, hue.Base, hue.Base],
            AlphaOverLife = [0, 1, 1, 1, 0.6f],
            Additive = Vivid,
        };
    }

    /// <summary>Smoke, dust or mist that rolls outwards.</summary>
    public static Emitter Billow(Color light, Color dark, int count, float size, float at, float height) =>
        new()
        {
            Sprite = ParticleSprite.Smoke,
            Delay = at,
            Bursts = [new(count)],
            Shape = EmitterShape.Ring,
            Radius = size / 3,
            Scatter = 25,
            Offset = Up(height),
            Lifetime = (0.8f, 1.3f),
            Speed = (size, size * 2.4f),
            Size = (size * 0.7f, size),
            Rotation = (0, 360),
            Spin = (-40, 40),
            Gravity = -size,
            Drag = 3,
            SizeOverLife = [0.5f, 1, 1.25f],
            Colors = [light, dark],
            AlphaOverLife = [0.8f, 0.6f, 0.3f, 0],
            Additive = 0,
        };
}
