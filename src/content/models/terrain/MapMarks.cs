/*
 * Makes flat, see-through marks and trails as shared templates, and gives them out through a
 * library. Decal is the base piece: Tile puts three of them on a tile's GUI, Site puts one on a
 * location's, and Pawn and Sender add a trail to what Site returns. Static fields run from top to
 * bottom, so the inks and the emitter must stay above the templates that use them. Hint works
 * apart from these and adds an animated pointer to a given entity on each call.
 */
namespace Vellmarch.Content;

/// <summary>What is drawn on the map to be read: the marks on tiles, routes, caravans and province outlines.</summary>
public static class MapMarks
{
    private const float RibbonLead = 3;

    private static readonly Material OutlineInk = Ink("Outline", order: 1, Texture.Computed(4, 32, OutlineSection));
    private static readonly Material Mark = Ink("Mark", order: 2);
    private static readonly Material RouteInk = Ink(
        "Route",
        order: 3,
        Texture.Computed(64, 64, Chevron),
        scroll: -1.2f
    );

    private static readonly Emitter Caravan = new()
    {
        WorldSpace = true,
        Sprite = ParticleSprite.Disc,
        Facing = ParticleFacing.Ground,
        AlphaOverLife = [0.9f],
        Additive = 0,
    };

    private static readonly Entity TileMarks = Tile();
    private static readonly Entity PawnMarks = Pawn();
    private static readonly Entity SiteMarks = Site(radius: 17).Entity;
    private static readonly Entity MineMarks = Sender(Theme.BrassLight, size: 2.2f);
    private static readonly Entity CityMarks = Sender(Theme.Bad, size: 3.2f);

    public static Entity ProvinceOutline { get; } = Outline();

    /// <summary>The fourteen templates that mark tiles, locations and armies.</summary>
    public static void Fill(MapGUILibrary library)
    {
        library.GUITilePrefab = TileMarks;
        // Several slots take the same entity, so a change to one template shows in all of its
        // slots.
        library.GUIHeroPrefab = library.GUIGarrisonPrefab = library.GUIRoamerPrefab = PawnMarks;
        library.GUIBorderPrefab = library.GUITreasurePrefab = library.GUIRuinPrefab = SiteMarks;
        library.GUICityPrefab = library.GUIStrongholdPrefab = CityMarks;
        library.GUIMineGoldPrefab = library.GUIMineIronPrefab = library.GUIMineLenyaPrefab = MineMarks;
        library.GUIMineStonePrefab = library.GUIMineFoodPrefab = MineMarks;
    }

    /// <summary>Points at the tile where a newcomer might go next, while the bools "Visible" and "On" are both set.</summary>
    public static Animator Hint(Entity parent)
    {
        // The tracks find the pointer by this name, so the child and the clips must share it. The
        // pointer is a child of the hint, so switching it off leaves the animator's own entity
        // active.
        const string Pointer = "Pointer";
        Entity hint = parent.AddChild("Tile hint");
        Entity pointer = hint.AddChild(Pointer);
        pointer.Show(MarkShapes.Beacon, Mark);

        AnimationTrack Shown(float on) => AnimationTrack.Hold(Pointer, AnimatedProperty.Active, on);
        // Going on needs both bools in one transition; going off needs either, hence two
        // transitions of one condition each. A single one with both conditions would leave the
        // pointer lit when just one bool fell.
        var layer = new AnimatorLayer()
            .State("Off", new AnimationClip(0, Shown(0)))
            .State("On", UIMotions.Beat(Pointer, 0.86f, Shown(1)))
            .Transition("Off", "On", 0, When.True("Visible"), When.True("On"))
            .Transition("On", "Off", 0, When.False("Visible"))
            .Transition("On", "Off", 0, When.False("On"));
        return hint.Add<Animator>(animator =>
            animator.Controller = new AnimatorController(layer).Bool("Visible").Bool("On")
        );
    }

    /// <summary>
    /// The order settles what is drawn over what: outlines at 1, marks at 2 and routes at 3.
    /// </summary>
    private static Material Ink(string name, int order, Texture? texture = null, float scroll = 0) =>
        new()
        {
            Name = name,
            Shading = Shading.Flat,
            Texture = texture,
            Scroll = new(scroll, 0),
            DepthLead = RibbonLead,
            RenderQueue = Material.SeeThroughQueue + order,
        };

    private static Color OutlineSection(float along, float across)
    {
        // Runs from 0 in the middle to 1 at both edges. The colour darkens from 0.55 on; alpha
        // holds 0.9 up to about 0.67 and then falls to 0, passing 0.54 at 0.8.
        float fromMiddle = MathF.Abs(across * 2 - 1);
        return Color.White.Shaded(fromMiddle < 0.55f ? 1 : 0.6f).WithAlpha(Maths.Clamp01((1 - fromMiddle) * 3) * 0.9f);
    }

    /// <summary>A band with a dark edge, and a brighter arrowhead in each repeat.</summary>
    private static Color Chevron(float along, float across)
    {
        float fromMiddle = MathF.Abs(across * 2 - 1);
        // The arrow's centre lies at 0.68 along in the middle and slides back by half of
        // fromMiddle, to 0.43 at 0.5, which bends the bar into a chevron pointing towards greater
        // along. It is full within 0.17 of that centre and gone at 0.22.
        float arrow = Maths.Clamp01((0.22f - MathF.Abs(along - 0.68f + fromMiddle * 0.5f)) * 20);
        float edge = Maths.Clamp01((fromMiddle - 0.68f) * 14);
        // The edge is mixed in last, so it covers the arrow: it starts at 0.68 and is full at
        // about 0.75, while alpha starts to drop at about 0.86.
        return Color
            .White.Shaded(float.Lerp(float.Lerp(0.74f, 1, arrow), 0.16f, edge))
            .WithAlpha(Maths.Clamp01((1 - fromMiddle) * 7));
    }

    private static Entity Outline()
    {
        var outline = Entity.NewTemplate("Outline");
        var border = outline.Add<MapBorder>();
        border.MRenderer = outline.Add<MeshRenderer>(renderer => renderer.Material = OutlineInk);
        border.Spline = outline.Add<SplineRenderer>(ribbon => (ribbon.width, ribbon.height) = (4, 2));
        return outline;
    }

    private static Entity Tile()
    {
        var marks = Entity.NewTemplate("GUI").Add<MapTileGUI>();
        marks.HoverAnim = Decal(marks.Entity, MarkShapes.Hover);
        marks.EnemyAnim = Decal(marks.Entity, MarkShapes.Hostile);
        marks.MoveAnim = Decal(marks.Entity, MarkShapes.InReach);
        return marks.Entity;
    }

    private static Entity Pawn()
    {
        Entity marks = Site(radius: 8).Entity;
        Entity trail = marks.AddChild("Trail");
        trail.Add<MeshRenderer>().Material = RouteInk;
        trail.Add<SplineRenderer>(ribbon =>
        {
            (ribbon.width, ribbon.height, ribbon.maxLength) = (1.5f, 4.2f, 2000);
            (ribbon.fadeType, ribbon.fadeLengthBegin, ribbon.fadeLengthEnd) = (
                SplineRenderer.FadeType.MeshShrinking,
                3,
                5
            );
        });
        trail.Add<MapTrail>();
        return marks;
    }

    private static MapObjectHUD Site(double radius)
    {
        var marks = Entity.NewTemplate("GUI").Add<MapObjectHUD>();
        // The selection mesh has radius 1, so the radius serves directly as the scale; the tile
        // marks are modelled at full size and keep a scale of 1.
        marks.SelectDecal = Decal(marks.Entity, MarkShapes.Selection, radius);
        return marks;
    }

    private static Entity Sender(Color color, float size)
    {
        MapObjectHUD marks = Site(radius: 19);
        Entity trail = marks.Entity.AddChild("Trail");
        trail.Add<ParticleSystem>().Emitter = Caravan;
        // The stream is tied to the HUD through marks.Trail, whereas a pawn's ribbon has a
        // MapTrail beside it and no such link.
        marks.Trail = trail.Add<ParticleTrail>(stream =>
            (stream.TrailColor, stream.DecalSize, stream.DecalDistanceBetween, stream.DecalSpeed) = (color, size, 9, 6)
        );
        return marks.Entity;
    }

    private static GUISelectionDecal Decal(Entity parent, Mesh shape, double scale = 1)
    {
        // Lifted by 0.2 so that it does not share a plane with the ground, and turned from the
        // upright modelling grid to the map's.
        Entity mark = parent.AddModel(shape, (0, 0.2, 0), TerrainPiece.GridYaw, scale, Mark);
        mark.Add<GUIMaterialProperty>();
        // Starts out invisible; the mark shows once its Alpha is raised.
        return mark.Add<GUISelectionDecal>(decal => decal.Alpha = 0);
    }
}
