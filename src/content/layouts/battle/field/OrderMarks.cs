/*
 * Paints and caches the materials that mark orders and buffs on the battlefield. Each public
 * method looks in one shared dictionary under the skill and its own name, and builds the material
 * only when that pair is missing. Icons that lie on the ground pass through LyingFlat to one of
 * three painters, a buff's badge is painted without that turn, and every trail puts its colour on
 * the same chevron texture. ColorOf picks the colour for an order's trail and for its end marks
 * alike, so the two match.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Vellmarch.Content;

/// <summary>How an order shows on the field: a trail in its colour, and a mark on the hex where it ends.</summary>
public static class OrderMarks
{
    public static readonly Color Melee = Color.Hex(0xFFC247);
    public static readonly Color Missile = Color.Hex(0x8FE3FF);
    public static readonly Color Spell = Color.Hex(0xC9A8FF);

    private static readonly Color Heavy = Color.Hex(0xFF8443);
    private static readonly Color Guard = Color.Hex(0xCFE0F5);
    private static readonly Color March = Color.Hex(0xFFF6DC);

    private static readonly Texture Chevrons = Texture.Painted(64, 64, PaintChevron);
    /// <summary>
    /// The method's name is part of the key because one skill can need an end icon, a trail and a
    /// badge. Callers share the material they get, so a change to it shows on every mark that uses
    /// it. If two threads ask for a new key at once, both may build a material, but GetOrAdd hands
    /// both the same one.
    /// </summary>
    private static readonly ConcurrentDictionary<(Skill.ID, string), Material> Made = [];

    /// <summary>A disc with the order's sign where a unit will stand, or a sight around the unit that it aims at.</summary>
    public static Material EndIcon(Skill.ID order) =>
        Made.GetOrAdd(
            (order, nameof(EndIcon)),
            _ => LyingFlat(order, EndsOnOpenGround(order) ? PaintDisc : PaintSight)
        );

    /// <summary>A palisade around a unit that stays where it is.</summary>
    public static Material SelfEndIcon(Skill.ID order) =>
        Made.GetOrAdd((order, nameof(SelfEndIcon)), _ => LyingFlat(order, PaintPalisade));

    public static Material Trail(Skill.ID order) =>
        Made.GetOrAdd(
            (order, nameof(Trail)),
            _ => new Material
            {
                Shading = Shading.Flat,
                Color = ColorOf(order),
                Texture = Chevrons,
                Scroll = new Vector2(-1.2f, 0),
                RenderQueue = FieldMarks.TrailQueue,
                DepthLead = 6,
            }
        );

    public static Material BuffIcon(Skill.ID buff) =>
        Made.GetOrAdd(
            (buff, nameof(BuffIcon)),
            _ => FieldMarks.Painted(FieldMarks.SignQueue, c => PaintBadge(c, buff), 30)
        );

    /// <summary>
    /// Arms are tried from the top, so heal and fireball keep their own colours wherever they stand
    /// in the enum. The last named arm is open-ended: an ID added after ActiveEntangle becomes
    /// Spell with no edit here, while an unnamed ID below it falls through to Melee.
    /// </summary>
    private static Color ColorOf(Skill.ID order) =>
        order switch
        {
            Skill.ID.ActiveBasicMove or Skill.ID.ActiveBasicRetreat => March,
            Skill.ID.ActiveBasicDefendMove or Skill.ID.ActiveBaseDefend => Guard,
            Skill.ID.ActiveBasicHeavyAttackMove or Skill.ID.ActiveBasicHeavyAttack => Heavy,
            Skill.ID.ActiveBasicRangedAttack or Skill.ID.ActiveBasicDirectRangedAttack => Missile,
            Skill.ID.ActiveHeal => Color.Hex(0x9BF08A),
            Skill.ID.ActiveFireball => Color.Hex(0xFF6A3C),
            Skill.ID.ActiveBasicMagicAttack or Skill.ID.ActiveBasicAntiMagicAttack or >= Skill.ID.ActiveEntangle =>
                Spell,
            _ => Melee,
        };

    /// <summary>
    /// Chooses between disc and sight for EndIcon. An order that is not listed gets the sight, so a
    /// new order that ends on an empty hex has to be added here.
    /// </summary>
    private static bool EndsOnOpenGround(Skill.ID order) =>
        order
            is Skill.ID.ActiveBasicMove
                or Skill.ID.ActiveBasicRetreat
                or Skill.ID.ActiveBasicLightAttackMove
                or Skill.ID.ActiveBasicHeavyAttackMove
                or Skill.ID.ActiveBasicDefendMove
                or Skill.ID.ActiveSummonSpider
                or Skill.ID.ActiveSummonSkeleton;

    /// <summary>The game lays these icons down turned about, so they are painted upside down.</summary>
    private static Material LyingFlat(Skill.ID order, Action<SKCanvas, Skill.ID> paint) =>
        FieldMarks.Painted(
            FieldMarks.IconQueue,
            canvas =>
            {
                // The turn affects only what is drawn after it, so it must come before paint.
                canvas.RotateDegrees(180);
                paint(canvas, order);
            }
        );

    private static void PaintDisc(SKCanvas canvas, Skill.ID order)
    {
        canvas.Fill(Contours.Disc(0, 0, 34), Theme.Slate);
        canvas.Line(Contours.Disc(0, 0, 34), 5.5f, ColorOf(order));
        canvas.Put(SkillIcons.For(order), 54);
    }

    private static void PaintSight(SKCanvas canvas, Skill.ID order)
    {
        var color = ColorOf(order);
        canvas.Fill(Contours.Disc(0, 0, 48), color.WithAlpha(0.25f));
        canvas.Line(Contours.Disc(0, 0, 48), 5.5f, color);
        // Each wedge has its base at 62 and its tip at 36 from the centre, so it points inwards
        // across the ring at 48. Starting at 45 degrees puts the four on the diagonals.
        canvas.Around(4, () => canvas.Solid(Contours.Svg("M-11 -62 H11 L0 -36Z"), color), from: 45);
    }

    private static void PaintPalisade(SKCanvas canvas, Skill.ID order)
    {
        var color = ColorOf(order);
        // The spikes stand on the ring: their bases lie at 42, the ring's radius, and their tips
        // at 55. The ring is drawn afterwards and covers the bases.
        canvas.Around(12, () => canvas.Solid(Contours.Svg("M-9 -42 L0 -55 L9 -42Z"), color));
        canvas.Line(Contours.Disc(0, 0, 42), 4, color);
    }

    private static void PaintBadge(SKCanvas canvas, Skill.ID buff)
    {
        canvas.Fill(Contours.Disc(0, 0, 56), Theme.PanelTop);
        canvas.Line(Contours.Disc(0, 0, 56), 7, Theme.Brass);
        canvas.Put(SkillIcons.For(buff), 92);
    }

    private static void PaintChevron(SKCanvas canvas)
    {
        // Here the origin is a corner of the 64 by 64 texture, not its centre. Both bands run from
        // -4 to 68, past the left and right edges, so no band end shows where the texture repeats
        // along the trail.
        canvas.Fill(Contours.Box(-4, 6, 72, 52), Theme.Night.WithAlpha(0.6f));
        canvas.Fill(Contours.Box(-4, 12, 72, 40), Color.White.Shaded(0.62f).WithAlpha(0.8f));
        canvas.Fill(Contours.Svg("M4 10 H34 L60 32 L34 54 H4 L30 32Z"), Color.White);
    }
}
