namespace Vellmarch.Content;

/// <summary>
/// Puts a figure together to the contract that battles, the map and the portraits rely on: on its root the animator,
/// <see cref="Soldier"/>, <see cref="SoldierSound"/>, <see cref="GFXUnitColor"/> and <see cref="GFXUnitItems"/>; the
/// skinned body in one draw; and for a kind that shoots, a direct child "projectile" that points along +z.
/// </summary>
public static class FigureBuilder
{
    /// <summary>The name that a map pawn gives its figure too.</summary>
    public const string FigureName = "GFX";

    /// <summary>How high a flying kind's figure hovers: the unit card lowers it by as much.</summary>
    public const float FlyingHeight = 9;

    public static Entity Build(FigureDesign design)
    {
        var kind = GameDesign.Shipped.Units[design.Kind];
        var body = design.Body;
        var figure = Entity.NewTemplate(FigureName);
        figure.LocalPosition = new Vector3(0, kind.Stats.Flying ? FlyingHeight : 0, 0);

        var skin = body.Skeleton.Dress(figure, design.Mesh, ModelMaterials.Figure);
        figure.Add<Animator>(animator =>
        {
            animator.Controller =
                design.OwnClips == null
                    ? Motions.For(body, design.Stance, Casts(kind))
                    : Motions.For(design.OwnClips(Motions.ClipsOf(body, design.Stance, Casts(kind))));
            animator.PoseIsOnlySeen = true;
        });
        figure.Add<Soldier>();
        (design.Sounds ?? SoundsOf(design, kind)).Attach(figure);
        figure.Add<GFXUnitColor>().SkinnedMeshes = [skin];
        figure.Add<GFXUnitItems>(items =>
        {
            items.WeaponBone = figure.FindDescendant(design.WeaponBone ?? body.WeaponBone);
            string? shield = design.ShieldBone ?? body.ShieldBone;
            items.ShieldBone = shield != null ? figure.FindDescendant(shield) : null;
        });
        if (Shoots(kind))
            figure.AddModel(design.Projectile ?? Missiles.Arrow, material: ModelMaterials.Figure).Name =
                Soldier.ProjectileName;
        return figure;
    }

    public static bool Shoots(UnitDesign kind) => kind.Stats.DamageType == SoldierStats.eDamageType.Ranged;

    /// <summary>A kind with a spell of its own casts it with a clip of its own.</summary>
    public static bool Casts(UnitDesign kind) =>
        kind.Skills.Exists(skill => skill is >= Skill.ID.ActiveEntangle and <= Skill.ID.ActiveSummonSkeleton);

    private static FigureSounds SoundsOf(FigureDesign design, UnitDesign kind) =>
        new(VoiceOf(kind.Faction, design.Body.Gait), WeaponOf(design.Stance), StepsOf(design.Body.Gait))
        {
            Mount = design.Body.Gait switch
            {
                Gait.Hoof => VoiceSet.Horse,
                Gait.Paw => VoiceSet.Beast,
                Gait.Griffon => VoiceSet.Bird,
                _ => null,
            },
            MissileHit = Shoots(kind)
                ? design.Stance is Stance.Throw or Stance.Launch
                    ? WeaponSounds.RockHit
                    : WeaponSounds.ArrowHit
                : null,
        };

    private static VoiceSet VoiceOf(Faction.ID people, Gait gait) =>
        gait switch
        {
            Gait.Crawl when people == Faction.ID.Creep => VoiceSet.Spider,
            Gait.Wheel => VoiceSet.Machine,
            _ => people switch
            {
                Faction.ID.Elf or Faction.ID.DarkElf => VoiceSet.Elf,
                Faction.ID.Dwarf => VoiceSet.Dwarf,
                Faction.ID.Orc => VoiceSet.Orc,
                Faction.ID.Troll => VoiceSet.Troll,
                Faction.ID.Shadow => VoiceSet.Shade,
                Faction.ID.Gargoyle => VoiceSet.Stone,
                Faction.ID.Titan => VoiceSet.Titan,
                _ => VoiceSet.Man,
            },
        };

    private static AudioClip[] WeaponOf(Stance stance) =>
        stance switch
        {
            Stance.Cleave or Stance.Dual => WeaponSounds.Axe,
            Stance.Thrust => WeaponSounds.Spear,
            Stance.Bow => WeaponSounds.Bow,
            Stance.Crossbow => WeaponSounds.Crossbow,
            Stance.Throw => WeaponSounds.Throw,
            Stance.Claw => WeaponSounds.Claw,
            Stance.Launch => WeaponSounds.Catapult,
            _ => WeaponSounds.Sword,
        };

    private static AudioClip[] StepsOf(Gait gait) =>
        gait switch
        {
            Gait.Giant => StepSounds.Heavy,
            Gait.Hoof => StepSounds.Hooves,
            Gait.Paw or Gait.Griffon => StepSounds.Soft,
            Gait.Wing => StepSounds.Wings,
            Gait.Crawl => StepSounds.Skitter,
            Gait.Wheel => StepSounds.Wheels,
            Gait.Drift => StepSounds.Glide,
            _ => StepSounds.Boots,
        };
}
