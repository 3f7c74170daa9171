/*
 * Holds the materials for hexes and cover, and makes the template of a hex with its collider,
 * three stacked tile marks and an icon. One animator controller serves the hexes: a trigger for
 * each tile state selects how strongly grid, zone and reach are shown. The zone and icon renderers
 * are handed to BattleTileGUI, while the other two marks are reached through the animator. The
 * fade time, icon size and white shades are shared with the unit overlays.
 */
using SkiaSharp;

namespace Vellmarch.Content;

/// <summary>The templates and materials of what the battle interface draws on the field.</summary>
public static partial class BattleOverlays
{
    private const float Fade = 0.15f;
    /// <summary>
    /// Just under the 32 that a hex measures from corner to opposite corner.
    /// </summary>
    private const float IconSide = 31;

    public static readonly Material HexNormal = FieldMarks.Flat(Color.Clear, FieldMarks.ZoneQueue);
    public static readonly Material HexDeployFriendly = FieldMarks.Flat(Color.Hex(0x9CD2FF), FieldMarks.ZoneQueue);
    public static readonly Material HexDeployEnemy = FieldMarks.Flat(Color.Hex(0xFF5A48, 0.6f), FieldMarks.ZoneQueue);

    public static readonly Material CoverObstFull = Cover(blocksShots: true);
    public static readonly Material CoverObstHalf = Cover(blocksShots: false);
    /// <summary>
    /// The same material object as the line above, so a change to one shows in both. Static fields
    /// are set in the order they are written, so this must stay below CoverObstHalf or it would be
    /// null.
    /// </summary>
    public static readonly Material CoverUnit = CoverObstHalf;

    private static readonly Material GridLine = FieldMarks.Flat(Theme.Night, FieldMarks.GridQueue);
    private static readonly Material Reach = FieldMarks.Flat(Color.Hex(0xFFF6DC), FieldMarks.ZoneQueue);

    /// <summary>
    /// Ends at 16, the radius of the hex, so the outlines of neighbouring hexes meet and read as
    /// one line.
    /// </summary>
    private static readonly Mesh Outline = FieldMarks.Hexagon(
        (15, White(0)),
        (15.6f, White(0.15f)),
        (16, White(0.15f))
    );
    /// <summary>
    /// Brightens slowly to 13.9, jumps to a strong rim up to 14.8 and is gone by 15.1, which keeps
    /// the rims of adjoining tiles apart.
    /// </summary>
    private static readonly Mesh Tile = FieldMarks.Hexagon(
        (0, White(0.1f)),
        (10, White(0.16f)),
        (13.9f, White(0.36f)),
        (14.1f, White(0.9f)),
        (14.8f, White(0.9f)),
        (15.1f, White(0))
    );

    private static readonly AnimatorController HexLooks = HexController();

    /// <summary>The overlay of one hex, which is also what the pointer picks.</summary>
    public static Entity Hex()
    {
        var hex = Entity.NewTemplate("Hex");
        hex.Add<HexagonCollider>(collider => collider.Radius = FieldMarks.HexRadius);
        // The names Grid, Reach and Zone are the ones that the tracks in HexController look for.
        // The heights differ slightly so that the marks do not lie in the same plane.
        hex.AddMark("Grid", Outline, GridLine, 0.1f);
        hex.AddMark("Reach", Tile, Reach, 0.2f);
        hex.Add<BattleTileGUI>(overlay =>
        {
            overlay.Hex = hex.AddMark("Zone", Tile, HexNormal, 0.15f);
            overlay.Icon = hex.AddPicture("Icon", HexNormal, IconSide, 0.4f);
            overlay.IconAnim = overlay.Icon.Fading();
            overlay.HexAnim = hex.Add<Animator>(animator =>
                (animator.Controller, animator.PoseIsOnlySeen) = (HexLooks, true)
            );
            (overlay.IconNormalVisible, overlay.IconHoverVisible) = (0.9f, 1.3f);
        });
        return hex;
    }

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>
    /// The enemy's zone is sent "Normal" when deployment begins and again when it ends, and keeps its material. So the
    /// first "Normal" that a hex hears shows its zone, and any later one hides it.
    /// </summary>
    private static AnimatorController HexController()
    {
        // A still pose of the three marks, given as alphas. A mark at 0 is disabled by
        // FieldMarks.Alpha, and the blend between poses comes from the transitions.
        static AnimationClip Look(float grid, float zone, float reach) =>
            new(
                0,
                AnimationTrack.Hold("Grid", FieldMarks.Alpha, grid),
                AnimationTrack.Hold("Zone", FieldMarks.Alpha, zone),
                AnimationTrack.Hold("Reach", FieldMarks.Alpha, reach)
            );

        var layer = new AnimatorLayer()
            .State("New", Look(0, 0, 0))
            .State("Deploying", Look(1, 1, 0))
            .Transition("New", "Deploying", Fade, When.Triggered(BattleGuiParameters.Normal));
        // The controller takes the layer before it is complete; the loop goes on adding states to
        // that same layer.
        var controller = new AnimatorController(layer);
        // Triggers is indexed by the number of the state, so a new state needs an entry at its own
        // position. The trigger's text also names the animator state, so two states cannot share
        // one.
        foreach (var state in Enum.GetValues<BattleTileGUI.State>())
        {
            string trigger = BattleTileGUI.Triggers[(int)state];
            // States not named here show the grid and the reach mark, and a newly added state
            // would do so too.
            var look = state switch
            {
                BattleTileGUI.State.NORMAL or BattleTileGUI.State.END_TURN => Look(1, 0, 0),
                BattleTileGUI.State.DEPLOY_FRIENDLY or BattleTileGUI.State.DEPLOY_ENEMY => Look(1, 1, 0),
                BattleTileGUI.State.HIDDEN => Look(0, 0, 0),
                _ => Look(1, 0, 1),
            };
            layer.State(trigger, look).FromAny(trigger, Fade, When.Triggered(trigger));
            controller.Trigger(trigger);
        }
        return controller;
    }

    /// <summary>A shield, whole or half filled. The icon stands up about its middle, so only its top half is used.</summary>
    private static Material Cover(bool blocksShots) =>
        FieldMarks.Painted(
            FieldMarks.SignQueue,
            canvas =>
            {
                // The outline runs from -60 to -12, above the middle of the picture, which is the
                // origin.
                var shield = Contours.Svg(
                    "M0 -60 Q9 -54 19 -54 V-36 Q19 -20 0 -12 Q-19 -20 -19 -36 V-54 Q-9 -54 0 -60Z"
                );
                canvas.Fill(shield, Theme.PanelTop.WithAlpha(0.9f));
                // The dark panel colour is painted first, so with half cover it remains visible in
                // the part that the box cuts away. The white line comes last and covers the edge
                // of the fill.
                canvas.Fill(blocksShots ? shield : shield.Within(Contours.Box(-32, -64, 32, 64)), OrderMarks.Missile);
                canvas.Line(shield, 3, Color.White);
            },
            depthLead: 40
        );
}
