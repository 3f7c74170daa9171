/*
 * Lays the unit figures out on contact sheets: close up, as squads, as framed portraits and as
 * strips of animation frames. Shoot takes the unit kinds after the first and turns them into
 * cells, whose callbacks copy the kind's GFXPrefab onto the stand and pass it through Dress for
 * its colours and items. Figures that share an animator controller share one strip sheet, made
 * with the first kind of the group. Kinds are looked up in PrefabLibrary.self, so the library must
 * hold them before Shoot runs.
 */
namespace Vellmarch.Tools;

/// <summary>
/// Every kind close up, with its items in hand, on its card and portrait, and as a squad from the battle camera in two owners' colours; and a
/// strip of frames for each clip of each way that figures move.
/// </summary>
public sealed class FigureExhibit : IExhibit
{
    private const int FramesPerClip = 8;
    private const float BattleScale = 1.5f;
    private const float SquadSpacing = 5;
    private const float BattlePitch = 45;

    /// <summary>The card brings a hovering figure down by this much.</summary>
    private const float CardFlyerOffset = -9;

    private static readonly Color Blue = Color.Hex(0x3A6FD8),
        Red = Color.Hex(0xD8483A);

    // The battle's own places, +z being the squad's front.
    private static readonly (float X, float Z)[][] Formation =
    [
        [(0, -0.5f)],
        [(1, -0.5f), (-1, -0.5f)],
        [(1, 0.66f), (-1, 0.66f), (0, -1.33f)],
        [(1, 0.66f), (-1, 0.66f), (1, -1.33f), (-1, -1.33f)],
        [(1, 0.66f), (-1, 0.66f), (0, -0.33f), (1, -1.33f), (-1, -1.33f)],
        [(1, 1.25f), (-1, 1.25f), (0, -0.25f), (1.5f, -0.25f), (-1.5f, -0.25f), (0, -1.66f)],
    ];

    /// <summary>
    /// Centre and size: the box spans y 0 to 24 and reaches 28 to each side, around places that lie
    /// at most 16.6 from the middle on either axis. One frame for all squads keeps their sizes
    /// comparable.
    /// </summary>
    private static readonly Bounds SquadFrame = new(new Vector3(0, 12, 0), new Vector3(56, 24, 56));

    public string Name => "figures";

    public GameDefinition Game => new([new("Library", LibraryScene.Build)], typeof(Unit).Assembly);

    public void Shoot(Studio studio)
    {
        // Enum.GetValues sorts by unsigned value, so the slice drops the lowest kind. The rest
        // must each have a prefab with a Unit, since the lookups make no allowance for null.
        var kinds = Enum.GetValues<Unit.ID>()[1..];
        studio.Sheet("close", kinds.Select(Close), columns: 8, aspect: 0.8f);
        studio.Sheet(
            "squads",
            kinds.SelectMany(id => new[] { Squad(id, Blue), Squad(id, Red) }),
            columns: 8,
            aspect: 1.2f
        );
        var rigs = PortraitRigs.Build();
        studio.Sheet("portraits", kinds.SelectMany(id => Portraits(id, rigs)), columns: 8);
        // GroupBy keeps first-seen order, so First() is the lowest kind that uses the controller,
        // and it names the sheet.
        foreach (var group in kinds.GroupBy(id => Template(id).Require<Animator>().Controller))
            studio.Sheet($"clips-{group.First()}", Strips(group.First()), columns: FramesPerClip, aspect: 0.9f);
    }

    private static Entity Template(Unit.ID id) => PrefabLibrary.self.GetUnit(id)!.Require<Unit>().GFXPrefab;

    private static Cell Close(Unit.ID id) =>
        new($"{id}", stand => Dress(Template(id).Copy(stand), id, Blue))
        {
            Seconds = 0.4f,
            Pitch = 12,
            Yaw = 200,
            Owner = Blue,
        };

    private static Cell Squad(Unit.ID id, Color owner)
    {
        var unit = PrefabLibrary.self.GetUnit(id)!.Require<Unit>();
        // Row n - 1 holds the places for n soldiers, so MaxSoldiers must be 1 to 6; 3 picks the
        // row with two in front and one behind.
        var places = Formation[unit.MaxSoldiers - 1];
        return new(
            $"{id}",
            stand =>
            {
                foreach (var (x, z) in places)
                {
                    var figure = Dress(unit.GFXPrefab.Copy(stand), id, owner);
                    // A place is scaled by twice the spacing, so (1, -0.5) becomes (10, 0, -5).
                    // The prefab's own offset is added because this assignment would otherwise
                    // lose it.
                    figure.LocalPosition = new Vector3(x, 0, z) * SquadSpacing * 2 + unit.GFXPrefab.LocalPosition;
                    figure.LocalScale *= BattleScale;
                }
            }
        )
        {
            Seconds = 0.6f,
            Pitch = BattlePitch,
            Yaw = 200,
            Frame = SquadFrame,
            Owner = owner,
        };
    }

    /// <summary>The unit screen's card and the small portrait, framed as their rigs frame them.</summary>
    private static IEnumerable<Cell> Portraits(Unit.ID id, GUIUnitsRender rigs)
    {
        var unit = PrefabLibrary.self.GetUnit(id)!.Require<Unit>();
        float rest = unit.GFXPrefab.Position.Y;
        // A flyer that rests at 12 goes on its card at 12 - 9 = 3 but keeps 12 in the small
        // portrait; other kinds use one height for both.
        float card = rest + (unit.Stats.Flying ? CardFlyerOffset : 0);
        yield return Framed($"{id} card", id, card, unit.CardRotation, rigs.GetCameraSetup(unit.CardCamera));
        yield return Framed($"{id}", id, rest, unit.PortraitRotation, rigs.GetCameraSetup(unit.PortraitCamera));
    }

    /// <summary>
    /// The camera is the rig's own, so the turn is given to the figure and the cell's Yaw stays 0.
    /// </summary>
    private static Cell Framed(string label, Unit.ID id, float height, float yaw, GUIUnitsRender.CameraSetup eye) =>
        new(
            label,
            stand =>
                Dress(
                    Template(id).Copy(new Vector3(0, height, 0), Rotations.Yaw(yaw + RenderRig.FacingTheCamera), stand),
                    id,
                    Blue
                )
        )
        {
            Seconds = 0.4f,
            Yaw = 0,
            Eye = eye,
            Floor = null,
        };

    private static Entity Dress(Entity figure, Unit.ID id, Color owner)
    {
        var unit = PrefabLibrary.self.GetUnit(id)!.Require<Unit>();
        figure.Require<GFXUnitColor>().Init(owner);
        figure.Require<GFXUnitItems>().Init(unit, owner);
        return figure;
    }

    /// <summary>The figure has no <see cref="Soldier"/> here, which would start it at a random moment of its idle.</summary>
    private static IEnumerable<Cell> Strips(Unit.ID id)
    {
        var template = Template(id);
        var controller = template.Require<Animator>().Controller!;
        var rest = template.Require<SkinnedMeshRenderer>().Mesh!.Bounds;
        float size = MathF.Max(rest.Size.Y, MathF.Max(rest.Size.X, rest.Size.Z));
        // With a largest side of 10 the frame is centred 4.5 up and 9.5 high, so it spans -0.25 to
        // 9.25 before the template's offset is added.
        var frame = new Bounds(
            new Vector3(0, size * 0.45f, 0) + template.LocalPosition,
            new Vector3(size * 0.9f, size * 0.95f, size * 0.9f)
        );
        foreach (
            var state in new[] { FigureAnimation.IdleState, Motions.Walk, Motions.Attack, Motions.Cast, Motions.Die }
        )
        {
            // A state without a clip adds no cells. One with a clip adds exactly FramesPerClip,
            // which is also the column count, so each clip fills one row.
            var clip = controller.ClipOf(state);
            if (clip == null)
                continue;
            for (int i = 0; i < FramesPerClip; i++)
            {
                // Time is a fraction of the clip. A loop is cut in eighths, 0 to 0.875, because 1
                // would repeat the first frame; any other clip is cut in sevenths so that its last
                // frame, at 0.999, shows the end without reaching 1.
                float time = clip.Loops ? i / (float)FramesPerClip : i / (FramesPerClip - 1f) * 0.999f;
                // The callback can run after the loop has moved on; time is declared inside the
                // body, so each cell keeps its own.
                yield return new($"{state} {time * clip.Length:0.00}s", stand => Pose(template, stand, id, state, time))
                {
                    Pitch = 10,
                    Yaw = 235,
                    Frame = frame,
                };
            }
        }
    }

    private static void Pose(Entity template, Entity stand, Unit.ID id, string state, float time)
    {
        var figure = Dress(template.Copy(stand), id, Blue);
        figure.Require<Soldier>().DestroyNow();
        var animator = figure.Require<Animator>();
        animator.PoseIsOnlySeen = false;
        // Move has to agree with the state on show, and it is set, like the state and its time,
        // before ApplyPose puts the result on the figure.
        animator.SetBool(FigureAnimation.Move, state == Motions.Walk);
        animator.Play(state, time);
        animator.ApplyPose();
    }
}
