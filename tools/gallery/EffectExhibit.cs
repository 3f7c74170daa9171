/*
 * Builds four sheets of cells, one strip for each effect. Strip spreads a strip's cells evenly
 * over the effect's time, and each cell's Play sets up its own squad and its own copy of the
 * effect. Lower then runs as a routine beside the particles and brings the copy down to its
 * height.
 */
namespace Vellmarch.Tools;

/// <summary>A strip of frames for each effect, placed as the battle places it over a squad of stand-ins.</summary>
public sealed class EffectExhibit : IExhibit
{
    private const int Frames = 8;
    private const float Chest = 7;
    private const float Feet = 1;
    private const float FallSeconds = 1;

    private static readonly Mesh Squad = Model.Sculpt(
        "Squad",
        m =>
            m.In(Palette.Owner)
                .Around(5)
                .At(0, 0, 8)
                .Box(4, 8, 3, bevel: 0.4, taper: 0.8)
                .In(Palette.Steel)
                .Up(10)
                .Ball(2)
    );

    public string Name => "effects";

    public void Shoot(Studio studio)
    {
        // Every skill is tried on three sheets; Strip drops those without an effect there.
        var skills = Enum.GetValues<Skill.ID>();
        Entity[] hits =
        [
            Effects.CriticalStrike,
            Effects.CriticalStrikeVsHeavy,
            Effects.ArmorPenetration,
            Effects.Defend,
            Effects.DefendCritical,
            Effects.HeavyPenetration,
        ];
        Sheet("spells", skills.SelectMany(id => Strip($"{id}", Effects.Target(id), 1.75f, HeightOf(id), FallOf(id))));
        Sheet("casting", skills.SelectMany(id => Strip($"{id}", Effects.Casting(id), 1.2f, Feet)));
        Sheet("hits", hits.SelectMany(hit => Strip(hit.Name, hit, 0.6f, 0)));
        Sheet(
            "others",
            [
                .. skills.SelectMany(id => Strip($"{id}", Effects.Buff(id), 1.8f, Feet)),
                .. Strip("RepelMagic", Effects.RepelMagic, 1, Chest),
                .. Strip("LevelUp", Effects.LevelUp, 1.3f, 2),
                .. Strip("Construction", Effects.Construction, 1.2f, 5),
            ]
        );

        void Sheet(string name, IEnumerable<Cell> cells) => studio.Sheet(name, cells, Frames, aspect: 1.12f);
    }

    /// <summary>
    /// Height above the stand's origin where the effect ends up, whether or not it falls.
    /// </summary>
    private static float HeightOf(Skill.ID id) => id is Skill.ID.ActiveLightning or >= Skill.ID.ActiveFear ? 0 : Chest;

    /// <summary>
    /// Extra height at the start, added to HeightOf; zero keeps the effect in place.
    /// </summary>
    private static float FallOf(Skill.ID id) =>
        id switch
        {
            Skill.ID.ActiveFireball => 100,
            Skill.ID.ActiveDivineBolt => 50,
            _ => 0,
        };

    /// <summary>
    /// A null template yields no cells. Otherwise times run from one eighth of the seconds to the
    /// whole, never zero: 1.2 seconds gives 0.15, 0.30 and so on up to 1.20.
    /// </summary>
    private static IEnumerable<Cell> Strip(
        string name,
        Entity? template,
        float seconds,
        float height,
        float fall = 0
    ) =>
        template == null
            ? []
            : Enumerable
                .Range(1, Frames)
                .Select(frame => seconds * frame / Frames)
                .Select(time => new Cell($"{name} {time:0.00}", stand => Play(template, stand, height, fall))
                {
                    Seconds = time,
                    Pitch = 42,
                    Yaw = 60,
                    Frame = new Bounds(new Vector3(0, 14, 0), new Vector3(22, 28, 22)),
                    Floor = Color.Hex(0x7FA650),
                });

    private static void Play(Entity template, Entity stand, float height, float fall)
    {
        stand.AddModel(Squad, Vector3.Zero);
        var effect = template.Copy(stand);
        effect.Require<ParticleSystem>().Play();
        Routines.Run(Lower(effect, height, fall), boundTo: effect);
    }

    /// <summary>
    /// Falls in a straight line over FallSeconds: with height 7 and fall 100 it is at 107 at first,
    /// 57 after half a second and 7 after one.
    /// </summary>
    private static IEnumerator<Wait> Lower(Entity effect, float height, float fall)
    {
        for (var time = 0f; time < FallSeconds; time += Clock.Delta)
        {
            effect.Position = Vector3.UnitY * (height + fall * (1 - time / FallSeconds));
            yield return Wait.Frame;
        }
        // The last step inside the loop is still short of FallSeconds, so the exact height is set
        // here.
        effect.Position = Vector3.UnitY * height;
    }
}
