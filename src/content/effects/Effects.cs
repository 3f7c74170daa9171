/*
 * Maps skills to the effects shown on a target, on a caster and for a lasting buff, and holds the
 * methods with which all templates are built. The dictionaries are filled once, and Target,
 * Casting and Buff only look templates up. Template makes the entity tree and Sounding adds the
 * sound. Static fields in one file are set from top to bottom, so Mire must stay above the
 * dictionaries, whose builders read it.
 */
using static Vellmarch.Content.EffectLayers;
using static Vellmarch.Core.Skill.ID;

namespace Vellmarch.Content;

/// <summary>
/// The templates of all particle effects. The system on a template's root only keeps the time that the rules wait for;
/// its children are the layers that show.
/// </summary>
public static partial class Effects
{
    // Where the ground lies, seen from an effect that the battle places at a soldier's chest or just above his feet.
    private const float FromChest = -7;
    /// <summary>
    /// For effects placed just above the feet, which are the castings and the buffs.
    /// </summary>
    private const float FromFeet = -1;

    /// <summary>Laid under green effects, which would be lost on grass.</summary>
    private static readonly Color Mire = Color.Hex(0x14301E);

    /// <summary>
    /// Entries are set through the indexer, so a skill listed twice would silently keep the later
    /// template, where Add would throw.
    /// </summary>
    private static readonly Dictionary<Skill.ID, Entity> Targets = new()
    {
        [ActiveBasicMagicAttack] = MagicMissile(),
        [ActiveBasicAntiMagicAttack] = Ward(),
        [ActiveLightning] = Lightning(),
        [ActiveHeal] = Heal(),
        [ActiveFireball] = Fireball(),
        [ActiveDivineBolt] = IceComet(),
        [ActiveInflictPain] = Torment(),
        [ActiveLifetap] = LifeDrain(),
        [ActiveFear] = Terror(),
        [ActiveSummonSpider] = SpiderBrood(),
        [ActiveSummonSkeleton] = RisenDead(),
    };

    // The basic magic orders have none: it would take their target effect's place in the unit's pool.
    private static readonly Dictionary<Skill.ID, Entity> Castings = new()
    {
        [ActiveLightning] = Invocation(Hue.Blue, ParticleSprite.Bolt),
        [ActiveHeal] = Invocation(Hue.Green, ParticleSprite.Cross),
        [ActiveFireball] = Invocation(Hue.Fire, ParticleSprite.Flame),
        [ActiveDivineBolt] = Invocation(Hue.Ice, ParticleSprite.Shard),
        [ActiveInflictPain] = Invocation(Hue.Crimson, ParticleSprite.Shard),
        [ActiveLifetap] = Invocation(Hue.Venom, ParticleSprite.Flame),
        [ActiveFear] = Invocation(Hue.Violet, ParticleSprite.Skull),
        [ActiveSummonSpider] = Invocation(Hue.Rose, ParticleSprite.Star),
        [ActiveSummonSkeleton] = Invocation(Hue.Teal, ParticleSprite.Skull),
    };

    // No other spell may be listed: a spell with a buff effect frightens its target.
    private static readonly Dictionary<Skill.ID, Entity> Buffs = new()
    {
        [Poison] = Poisoned(),
        [Regenerate] = Regenerating(),
        [ActiveFear] = Frightened(),
    };

    /// <summary>Plays when it is placed, and then removes itself.</summary>
    public static Entity Construction { get; } = BuildingDust();

    /// <summary>
    /// The ground is -2 here, not FromFeet, so the four layers share a value of their own and must
    /// be moved together.
    /// </summary>
    public static Entity LevelUp { get; } =
        Template(
            nameof(LevelUp),
            seconds: 1.4f,
            Circle(Hue.Gold, size: 18, ground: -2, seconds: 1.4f),
            Column(Hue.Gold, width: 12, at: 0, ground: -2, seconds: 1.2f),
            Wave(Hue.Gold, size: 26, at: 0, ground: -2),
            Motes(
                ParticleSprite.Star,
                Hue.Gold,
                size: 3.6f,
                rate: 45,
                radius: 6.5f,
                ground: -2,
                seconds: 0.8f,
                swirl: 260
            )
        );

    /// <summary>
    /// Gives null for a skill without a target effect, such as Poison, which has only a buff. Each
    /// call for a skill returns the same template, so a change made to it would reach the other
    /// users.
    /// </summary>
    public static Entity? Target(Skill.ID id) => Targets.GetValueOrDefault(id);

    /// <summary>
    /// Null also for the two basic magic orders, which do have a target effect; callers must not
    /// take one for a sign of the other.
    /// </summary>
    public static Entity? Casting(Skill.ID id) => Castings.GetValueOrDefault(id);

    /// <summary>
    /// ActiveFear is the one skill found in all three dictionaries, and gets a different template
    /// from each.
    /// </summary>
    public static Entity? Buff(Skill.ID id) => Buffs.GetValueOrDefault(id);

    /// <summary>
    /// Builds a root with a bare timer and one child for each layer, in the order given. With no
    /// layers it would still keep the time but show nothing.
    /// </summary>
    private static Entity Template(string name, float seconds, params Emitter[] layers)
    {
        var effect = Entity.NewTemplate(name);
        // Only the duration is set on this system. It is independent of the layers: they may end
        // before it or, like many stains, after it.
        effect.Add<ParticleSystem>().Emitter = new() { Duration = seconds };
        // Children are named after their sprite, so two layers with the same sprite get the same
        // name, and a search by name cannot tell them apart.
        foreach (var layer in layers)
            effect.AddChild(layer.Sprite.ToString()).Add<ParticleSystem>().Emitter = layer;
        return effect;
    }

    /// <summary>
    /// Returns the entity it was given, so that it can be chained onto Template within a single
    /// expression.
    /// </summary>
    private static Entity Sounding(this Entity effect, AudioClip sound)
    {
        FigureSounds.AttachToEffect(effect, sound);
        return effect;
    }

    /// <summary>
    /// Castings differ only in hue and sign, and all bear the name "Casting", so the name does not
    /// tell which spell is meant. The flash at 0.45 comes at height 18, above the column's start.
    /// </summary>
    private static Entity Invocation(Hue hue, ParticleSprite sign) =>
        Template(
            "Casting",
            seconds: 1.2f,
            Stain(Hue.Night.Dark, size: 36, at: 0, FromFeet, seconds: 1.3f),
            Circle(hue, size: 30, FromFeet, seconds: 1.3f),
            Column(hue, width: 16, at: 0.2f, FromFeet, seconds: 0.9f),
            Motes(sign, hue, size: 7, rate: 22, radius: 12, FromFeet, seconds: 0.7f, swirl: 240),
            Flash(hue, size: 18, at: 0.45f, height: 18, seconds: 0.6f)
        );

    /// <summary>
    /// The backing and the skull share size, start, height, time and rise so that they climb as
    /// one; change both or neither.
    /// </summary>
    private static Entity Poisoned() =>
        Template(
                nameof(Poisoned),
                seconds: 1.6f,
                Stain(Mire, size: 34, at: 0, FromFeet, seconds: 2),
                Billow(Hue.Venom.Dark, Mire, count: 9, size: 11, at: 0, height: 4),
                Motes(ParticleSprite.Ring, Hue.Venom, size: 4.5f, rate: 20, radius: 10, FromFeet, seconds: 1.3f),
                Backing(Mire, size: 14, at: 0.3f, height: 20, seconds: 1.3f, rise: 4),
                Emblem(ParticleSprite.Skull, Hue.Venom.Base, size: 14, at: 0.3f, height: 20, seconds: 1.3f, rise: 4)
            )
            .Sounding(SpellSounds.Poison);

    /// <summary>
    /// Has no sound chained to it, unlike Poisoned, so it plays silently unless the caller adds
    /// one.
    /// </summary>
    private static Entity Regenerating() =>
        Template(
            nameof(Regenerating),
            seconds: 1.4f,
            Stain(Mire, size: 32, at: 0, FromFeet, seconds: 1.8f),
            Wave(Hue.Green, size: 28, at: 0, FromFeet, seconds: 0.9f),
            Motes(ParticleSprite.Cross, Hue.Green, size: 7, rate: 14, radius: 11, FromFeet, seconds: 1.2f, swirl: 120)
        );

    /// <summary>
    /// The skulls start at 4, five above the ground at FromFeet, so they circle the body and not
    /// the feet.
    /// </summary>
    private static Entity Frightened() =>
        Template(
            nameof(Frightened),
            seconds: 1.6f,
            Stain(Hue.Night.Base, size: 30, at: 0, FromFeet, seconds: 2),
            Motes(ParticleSprite.Skull, Hue.Violet, size: 9, rate: 8, radius: 11, ground: 4, seconds: 1.4f, swirl: 300)
        );

    /// <summary>
    /// Two billows 0.35 seconds apart keep the dust rising, the later one smaller, paler and a
    /// little higher, with splinters of wood in between.
    /// </summary>
    private static Entity BuildingDust()
    {
        var dust = Template(
            nameof(Construction),
            seconds: 1,
            Billow(Hue.Bone.Base, Hue.Hide.Base, count: 20, size: 7, at: 0, height: -2),
            Billow(Hue.Bone.Light, Hue.Stone.Base, count: 12, size: 5.5f, at: 0.35f, height: 0),
            Spray(ParticleSprite.Shard, Hue.Wood, count: 14, speed: 36, at: 0.05f, height: -2, size: 1.5f)
        );
        // A placed building effect has no caller to start it, so its systems must start on waking.
        // This has to follow Template, which creates them.
        foreach (var system in dust.GetAllInChildren<ParticleSystem>())
            system.PlayOnWake = true;
        dust.Add<PassingEffect>();
        return dust;
    }
}
