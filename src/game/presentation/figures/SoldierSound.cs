/*
 * Plays a figure's sounds from sets of clips, each with its own audio sources. The public Play
 * methods choose a set and a volume range, and the nested set classes draw volume and delay and
 * pass them to PlayOneOf, which picks the clip and starts the source. When a template is made,
 * HasMount and IsRanged must be set first, then CreateandLinkSoundSources run, and LinkToChanels
 * last, since routing skips sources that do not exist yet.
 */
namespace Vellmarch.Presentation;

/// <summary>The voice, weapon and footsteps of a figure.</summary>
public partial class SoldierSound : Component
{
    private const float QuietestLanding = 0.4f;
    private const float LoudestLanding = 0.6f;

    public RandomSound VoiceOnSelect = new();
    public RandomSound VoiceOnOrder = new();
    public RandomSound EquipmentWeapon = new();
    public RandomSoundStep EquipmentStep = new();
    public RandomSound GruntAttack = new();
    public RandomSound GruntHit = new();
    public RandomSound GruntDie = new();

    /// <summary>A mount makes half of its rider's grunts.</summary>
    public bool HasMount;
    public RandomSound MountAttack = new();
    public RandomSound MountDie = new();
    public RandomSound MountHit = new();

    /// <summary>
    /// Read both when sources are made and when a shot lands; a figure without it has no landing
    /// sound.
    /// </summary>
    public bool IsRanged;
    public RandomSound EquipmentProjectileHit = new();

    public void PlayOnSelect() => VoiceOnSelect.Play(1, 1);

    public void PlayOnOrder() => VoiceOnOrder.Play(1, 1);

    public void PlayWeapon() => EquipmentWeapon.Play(1, 1);

    public void PlayStep_1() => EquipmentStep.Play_1();

    public void PlayStep_2() => EquipmentStep.Play_2();

    public void PlayProjectileHit()
    {
        // Soldier reports a landing even for a figure that has no projectile, so this check keeps
        // the others quiet. With an effects volume of 0.5 the sound plays at 0.2 to 0.3.
        if (IsRanged)
            EquipmentProjectileHit.Play(QuietestLanding, LoudestLanding);
    }

    public void PlayAttackGrunt() => (HasMount && TossCoin() ? MountAttack : GruntAttack).PlayWithDelay(1, 1);

    public void PlayHitGrunt() => CryOut(GruntHit, MountHit);

    public void PlayDieGrunt() => CryOut(GruntDie, MountDie);

    /// <summary>For making a template: gives every set that the figure uses a source on a child of its own.</summary>
    public void CreateandLinkSoundSources()
    {
        VoiceOnSelect.Source = AddSource(nameof(VoiceOnSelect));
        VoiceOnOrder.Source = AddSource(nameof(VoiceOnOrder));
        EquipmentWeapon.Source = AddSource(nameof(EquipmentWeapon));
        EquipmentStep.Source_1 = AddSource("EquipmentStep_1");
        EquipmentStep.Source_2 = AddSource("EquipmentStep_2");
        GruntAttack.Source = AddSource(nameof(GruntAttack));
        GruntHit.Source = AddSource(nameof(GruntHit));
        GruntDie.Source = AddSource(nameof(GruntDie));
        // Without a mount these sources stay null, which both Route and PlayOneOf accept.
        if (HasMount)
        {
            MountAttack.Source = AddSource(nameof(MountAttack));
            MountDie.Source = AddSource(nameof(MountDie));
            MountHit.Source = AddSource(nameof(MountHit));
        }
        if (IsRanged)
            EquipmentProjectileHit.Source = AddSource(nameof(EquipmentProjectileHit));
    }

    /// <summary>For making a template: routes the sources to the mixer, before any sound manager exists.</summary>
    public void LinkToChanels(MixerGroup voices, MixerGroup weapons, MixerGroup steps, MixerGroup grunts)
    {
        Route(voices, VoiceOnSelect.Source, VoiceOnOrder.Source);
        Route(weapons, EquipmentWeapon.Source, EquipmentProjectileHit.Source);
        Route(steps, EquipmentStep.Source_1, EquipmentStep.Source_2);
        Route(grunts, GruntAttack.Source, GruntHit.Source, GruntDie.Source);
        Route(grunts, MountAttack.Source, MountHit.Source, MountDie.Source);
    }

    private static bool TossCoin() => Rng.Range(0, 2) == 1;

    /// <summary>
    /// A mounted rider without clips leaves every cry to the mount; with clips, the coin decides.
    /// Without a mount the rider's set is used even when empty, and then nothing is heard.
    /// </summary>
    private void CryOut(RandomSound rider, RandomSound mount) =>
        (HasMount && (rider.SoundList.Count == 0 || TossCoin()) ? mount : rider).PlayWithDelay(1, 1);

    /// <summary>
    /// The source must hang directly under the figure, because IsOnAFigure looks only at the parent
    /// of the source's entity.
    /// </summary>
    private AudioSource AddSource(string name) => Entity.AddChild(name).Add<AudioSource>();

    private static void Route(MixerGroup? group, params ReadOnlySpan<AudioSource?> sources)
    {
        foreach (var source in sources)
        {
            if (source != null)
                source.Output = group;
        }
    }

    /// <summary>A set without clips or without a source is silent.</summary>
    private static void PlayOneOf(List<AudioClip> clips, AudioSource? source, float volume, float delay)
    {
        if (clips.Count == 0 || source == null)
            return;

        // Clip and volume are set anew for each play, as the source keeps neither choice for the
        // set.
        source.Clip = Rng.Pick(clips);
        source.Volume = volume;
        if (IsOnAFigure(source))
            SoundPlacement.Place(source);
        source.Play(delay);
    }

    // The battle horn is a set of the same kind, sounded for the whole field from the middle.
    private static bool IsOnAFigure(AudioSource source)
    {
        // Looks one level up only: a source made by AddSource passes, while one whose parent
        // carries no SoldierSound plays without being placed.
        var figure = source.Entity.Parent;
        return figure != null && figure.Has<SoldierSound>();
    }
}
