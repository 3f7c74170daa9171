/*
 * Puts the starting armies, the city garrison and the map's displays through requirements on the
 * components they carry. Run takes the templates from the shared ArmyPrefabs and MapGUILibrary, so
 * both must be set up before it is called. Heroes' armies and the garrison share the test in
 * IsPawn, then differ in who leads them and what they may hold at the start. Outcomes go into the
 * findings under the template's own name.
 */
namespace Vellmarch.Tools;

/// <summary>The templates of the pawns that players move, and the map interface of pawns and locations.</summary>
public sealed class PawnTemplateCheck : IContentCheck
{
    /// <summary>
    /// IsPawn looks for each of these on heroes' pawns and on the garrison alike. MapCmdDeploy is
    /// left out because only CheckGarrison asks for it.
    /// </summary>
    private static readonly Type[] Commands =
    [
        typeof(MapCmdMove),
        typeof(MapCmdSwapUnit),
        typeof(MapCmdHeal),
        typeof(MapCmdDisband),
    ];

    public void Run(Findings findings, Host host)
    {
        var armies = ArmyPrefabs.self;
        foreach (var people in GameDesign.Shipped.PlayablePeoples)
        {
            // A people is looked up twice, once for each value of the titan flag, and both armies
            // must meet the same rules.
            foreach (var titan in new[] { false, true })
                CheckHero(
                    armies.FindStartingArmy(people, titan),
                    findings.About(armies.FindStartingArmy(people, titan).Name)
                );
        }
        CheckGarrison(armies.CityGarrison, findings.About(armies.CityGarrison.Name));

        var huds = MapGUILibrary.self;
        foreach (var hud in new[] { huds.GUIHeroPrefab, huds.GUIGarrisonPrefab })
            findings.Require(HasTrail(hud), hud.Name, "shows the way to go");
        Entity[] sending =
        [
            huds.GUICityPrefab,
            huds.GUIStrongholdPrefab,
            huds.GUIMineFoodPrefab,
            huds.GUIMineIronPrefab,
            huds.GUIMineLenyaPrefab,
            huds.GUIMineStonePrefab,
            huds.GUIMineGoldPrefab,
        ];
        foreach (var hud in sending)
            findings.Require(SendsAlongATrail(hud), hud.Name, "has a trail for its caravans or its roamers");
    }

    /// <summary>The hero comes first, and the army is filled once, on a new map: a load adds the saved units.</summary>
    private static void CheckHero(Entity template, Action<bool, string> require)
    {
        var generator = template.Get<ArmyGenerator>();
        require(IsPawn<Hero>(template) && !template.Has<Garrison>(), "is a hero's pawn with its commands");
        // The null tests come first, so a template without a generator, or with an empty first
        // place, is reported rather than ending the run with an exception.
        require(
            generator != null && generator.Units[0] != null && generator.Units[0]!.Require<Unit>().IsHero,
            "is led by its hero"
        );
        require(template.GetInChildren<Unit>() == null, "holds no units of its own");
    }

    private static void CheckGarrison(Entity template, Action<bool, string> require)
    {
        require(
            IsPawn<Garrison>(template) && template.Has<MapCmdDeploy>() && !template.Has<Hero>(),
            "is a garrison's pawn that can leave its city"
        );
        require(!template.Has<ArmyGenerator>() && template.GetInChildren<Unit>() == null, "starts empty");
    }

    private static bool HasTrail(Entity hud)
    {
        var trail = hud.Find("Trail");
        return trail != null && trail.Has<MapTrail>();
    }

    private static bool SendsAlongATrail(Entity hud)
    {
        var marks = hud.Get<MapObjectHUD>();
        // Here the trail is a reference held by the HUD component, whereas HasTrail looks for a
        // child by its name.
        return marks != null && marks.Trail != null;
    }

    /// <summary>
    /// IsInstanceOfType also accepts a subclass, so a command may be replaced by one derived from
    /// it.
    /// </summary>
    private static bool IsPawn<TKind>(Entity template)
        where TKind : Component =>
        template.Has<MapPawn>()
        && template.Has<TKind>()
        && template.Has<Army>()
        && template.Has<CharacterAnimation>()
        && Commands.All(kind => template.Components.Any(kind.IsInstanceOfType));
}
