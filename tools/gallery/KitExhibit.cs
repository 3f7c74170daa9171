/*
 * Shows what the model kit can make on three sheets: sample shapes, paints and particle sprites.
 * Shapes and swatches are sculpted into models and wrapped by Cell.Of, while a sprite needs a live
 * particle system and so builds its cell by hand. Paints and sprites are found by reflection and
 * by enum, so new ones join their sheets without a change here; a new shape needs its own entry in
 * Shapes.
 */
namespace Vellmarch.Tools;

/// <summary>Every shape of the model kit, every paint and every particle sprite; also the example of an exhibit.</summary>
public sealed class KitExhibit : IExhibit
{
    public string Name => "kit";

    public void Shoot(Studio studio)
    {
        studio.Sheet("shapes", Shapes());
        // GetFields gives the public fields, and GetValue(null) with the cast works only while
        // each of them is static and holds a Paint.
        studio.Sheet(
            "palette",
            typeof(Palette).GetFields().Select(field => Swatch(field.Name, (Paint)field.GetValue(null)!)),
            columns: 12
        );
        studio.Sheet("sprites", Enum.GetValues<ParticleSprite>().Select(Sprite), columns: 8);
    }

    /// <summary>
    /// Calls in a chain act on what follows them. In Roof the box keeps the default paint, then In
    /// and Up(2) apply to the roof, which is lifted by the box's height to sit on it.
    /// </summary>
    private static Cell[] Shapes() =>
        [
            Shape("Box", m => m.Box(4, 3, 3, bevel: 0.3, taper: 0.8)),
            Shape("Roof", m => m.Box(3, 2, 4).In(Palette.Owner).Up(2).Roof(4, 2, 5, ridge: 0.6)),
            Shape(
                "Lathe",
                m =>
                    m.In(Palette.Gold)
                        .Lathe(10, (1.2, 0), (0.3, 0.5), (0.3, 1.5), (1.4, 2.2), (1.6, 3.6), (1.3, 3.6), (0, 2.4))
            ),
            Shape(
                "Loft, Smooth",
                m =>
                    m.In(Palette.Steel)
                        .Smooth()
                        .Loft(10, (0, 2, 1.6, 0), (1.6, 3.2, 2.4, 0.3), (2.8, 3.4, 2, 0.1), (3.3, 1.2, 1, 0))
            ),
            Shape("Ball, Dome, Hoop", m => m.Dome(2).Hoop(2.4, 0.5).In(Palette.Magic).Up(3).Ball(1)),
            Shape("Rock, Capped", m => m.In(Palette.Crag).Capped(Palette.Moss).Up(1).Rock(2).At(2, -0.6, 1).Rock(1)),
            Shape(
                "Blob, Sway",
                m => m.In(Palette.Bark).Cylinder(0.5, 3).In(Palette.Leaf, Palette.LeafLight).Sway(0.2).Up(4).Blob(2)
            ),
            Shape(
                "Tube, Mirrored",
                m => m.In(Palette.Bone).Mirrored().Tube([(0.4, 0, 0), (2, 1, 0), (2.2, 3, 0.5), (1.2, 4, 1)], 0.6, 0)
            ),
            Shape(
                "Extrude, Symmetric",
                m =>
                    m.In(Palette.Steel)
                        .Extrude(0.4, 0.25, Sculptor.Symmetric((0, 0), (1.6, 1.6), (1.2, 2.4), (1.8, 3.6), (0, 4)))
            ),
            Shape(
                "Slab, Rough",
                m => m.In(Palette.Mesa).Rough(0.2).Slab(2, 0.4, (-2, -2), (0, -1), (2, -2), (2, 2), (-2, 2))
            ),
            Shape(
                "Cloth, Rod",
                m =>
                    m.Rod((0, 0, 0), (0, 5, 0), 0.1)
                        .In(Palette.Owner)
                        .Smooth()
                        .Cloth(6, 1, (u, v) => (u * 3, 3 + v * 1.8, Math.Sin(u * 7) * 0.3))
            ),
            Shape("Around, Row, Band", m => m.Band(3, 3.5).Around(5).At(0, 0, 2).Row(2, 0.8).Cone(0.4, 2)),
        ];

    /// <summary>
    /// WhiteStone is set before the sculpting starts, so a sample that names no paint still has
    /// one.
    /// </summary>
    private static Cell Shape(string label, Action<Sculptor> sculpt) =>
        Cell.Of(Model.Sculpt(label, m => sculpt(m.In(Palette.WhiteStone))));

    /// <summary>
    /// Smooth comes after the box, so a swatch shows its paint on flat, bevelled faces and on a
    /// smoothly shaded ball.
    /// </summary>
    private static Cell Swatch(string name, Paint paint) =>
        Cell.Of(Model.Sculpt(name, m => m.In(paint).Box(3, 1.2, 3, bevel: 0.25).Smooth().Up(2.2).Ball(1.2, 12)));

    private static Cell Sprite(ParticleSprite sprite)
    {
        // A single burst of one large particle, caught 0.1 seconds after Play, shows the sprite by
        // itself.
        var emitter = new Emitter
        {
            Sprite = sprite,
            Bursts = [new(1)],
            Size = 30,
            Offset = new(0, 8, 0),
            Colors = [Palette.Frost.Color],
        };
        return new Cell($"{sprite}", stand => stand.Add<ParticleSystem>(system => system.Emitter = emitter).Play())
        {
            Seconds = 0.1f,
            Floor = null,
        };
    }
}
