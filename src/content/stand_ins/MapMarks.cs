/*
 * Builds the marks drawn on the map from ring decals, spline ribbons and HUD components. Fill
 * spreads four templates over the library's fourteen slots, while the province outline is made
 * once, on its own, when the class initialises.
 */
namespace Vellmarch.Content;

// TODO: the look of the decals, the trails and the province outline.
public static class MapMarks
{
    private static readonly Mesh Ring = Model.Sculpt("Ring", m => m.In(Palette.Silver).Up(0.5).Band(17, 19));

    public static Entity ProvinceOutline { get; } = Outline();

    /// <summary>The fourteen templates that mark tiles, locations and armies.</summary>
    public static void Fill(MapGUILibrary library)
    {
        library.GUITilePrefab = Tile();
        // A chained assignment calls Pawn once, so hero, garrison and roamer share one template.
        // The borders, treasures and ruins below share another in the same way.
        library.GUIHeroPrefab = library.GUIGarrisonPrefab = library.GUIRoamerPrefab = Pawn();
        library.GUIBorderPrefab = library.GUITreasurePrefab = library.GUIRuinPrefab = Site().Entity;

        // One further template, with a particle trail, serves the city, the stronghold and all
        // five mines. The trail must be set on this HUD, as each call of Site makes a new one.
        var sender = Site();
        var trail = sender.Entity.AddChild("Trail");
        trail.Add<ParticleSystem>();
        sender.Trail = trail.Add<ParticleTrail>();
        library.GUICityPrefab = library.GUIStrongholdPrefab = library.GUIMineGoldPrefab = sender.Entity;
        library.GUIMineIronPrefab = library.GUIMineLenyaPrefab = sender.Entity;
        library.GUIMineStonePrefab = library.GUIMineFoodPrefab = sender.Entity;
    }

    private static Entity Outline()
    {
        var outline = Entity.NewTemplate("Outline");
        var border = outline.Add<MapBorder>();
        // Ribbon has to run first: it adds the MeshRenderer that the next line requires.
        border.Spline = Ribbon(outline);
        border.MRenderer = outline.Require<MeshRenderer>();
        return outline;
    }

    private static Entity Tile()
    {
        var marks = Entity.NewTemplate("GUI").Add<MapTileGUI>();
        marks.HoverAnim = Decal(marks.Entity);
        marks.EnemyAnim = Decal(marks.Entity);
        marks.MoveAnim = Decal(marks.Entity);
        return marks.Entity;
    }

    private static Entity Pawn()
    {
        var marks = Site().Entity;
        // The ribbon sits on a child, so its renderer and MapTrail stay off the HUD's own entity.
        Ribbon(marks.AddChild("Trail")).Entity.Add<MapTrail>();
        return marks;
    }

    private static MapObjectHUD Site() => Entity.NewTemplate("GUI").Add<MapObjectHUD>();

    private static SplineRenderer Ribbon(Entity entity)
    {
        entity.Add<MeshRenderer>().Material = ModelMaterials.Decal;
        return entity.Add<SplineRenderer>(ribbon => (ribbon.width, ribbon.maxLength) = (2, 2000));
    }

    /// <summary>
    /// Each call makes its own ring, so the hover, enemy and move marks can change alpha
    /// separately. All start at zero.
    /// </summary>
    private static GUISelectionDecal Decal(Entity parent)
    {
        var ring = parent.AddModel(Ring, material: ModelMaterials.Decal);
        ring.Add<GUIMaterialProperty>();
        return ring.Add<GUISelectionDecal>(decal => decal.Alpha = 0);
    }
}
