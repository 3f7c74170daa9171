/*
 * Holds the clips of one kind of figure and, through Attach, turns them into a SoldierSound on a
 * given entity. Attach fills the clip sets, sets the flags for mount and missile, and only then
 * has the sources created and linked to the mixer groups.
 */
namespace Vellmarch.Content;

/// <summary>What one kind of figure sounds like.</summary>
public sealed record FigureSounds(VoiceSet Voice, AudioClip[] Weapon, AudioClip[] Steps)
{
    /// <summary>
    /// SetOf applies this to each set it makes, weapons and voices included; steps do not go
    /// through it.
    /// </summary>
    private const float LongestGruntDelay = 0.15f;

    /// <summary>
    /// Null means no mount: its three sets stay empty and HasMount is false.
    /// </summary>
    public VoiceSet? Mount { get; init; }

    /// <summary>For a figure that shoots: its missile landing.</summary>
    public AudioClip[]? MissileHit { get; init; }

    /// <summary>Gives a spell's effect the sound that the battle plays with it.</summary>
    public static void AttachToEffect(Entity effect, AudioClip clip) =>
        effect.Add<AudioSource>(source => (source.Clip, source.Output) = (clip, Channels.Weapons));

    public SoldierSound Attach(Entity figure) =>
        figure.Add<SoldierSound>(sound =>
        {
            (sound.VoiceOnSelect, sound.VoiceOnOrder) = (SetOf(Voice.Select), SetOf(Voice.Order));
            (sound.GruntAttack, sound.GruntHit, sound.GruntDie) = (
                SetOf(Voice.Attack),
                SetOf(Voice.Hit),
                SetOf(Voice.Die)
            );
            (sound.MountAttack, sound.MountHit, sound.MountDie) = (
                SetOf(Mount?.Attack),
                SetOf(Mount?.Hit),
                SetOf(Mount?.Die)
            );
            (sound.EquipmentWeapon, sound.EquipmentProjectileHit) = (SetOf(Weapon), SetOf(MissileHit));
            // Only the list is replaced, so the step sound keeps its other settings.
            sound.EquipmentStep.SoundList = [.. Steps];
            (sound.HasMount, sound.IsRanged) = (Mount != null, MissileHit != null);
            sound.CreateandLinkSoundSources();
            sound.LinkToChanels(Channels.Voices, Channels.Weapons, Channels.Steps, Channels.Grunts);
        });

    /// <summary>
    /// Null clips become an empty list, so optional sounds need no check in Attach.
    /// </summary>
    private static SoldierSound.RandomSound SetOf(AudioClip[]? clips) =>
        new() { SoundList = [.. clips ?? []], DefaultDelayMax = LongestGruntDelay };
}
