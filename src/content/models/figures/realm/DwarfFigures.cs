namespace Vellmarch.Content;

/// <summary>The dwarves of the realm: beards and broad shields, squat granite and copper.</summary>
public static class DwarfFigures
{
    private static readonly Body Dwarf = Bodies.Dwarf;
    private static readonly Paint Beard = 0xB5562E;
    private static readonly Paint Plate = Palette.Steel.Shaded(0.95);

    /// <summary>A stout axeman with a great red beard, a horned helm and a tabard.</summary>
    public static Entity Defender() =>
        RealmFigure.Build(
            Unit.ID.DwarfDefender,
            Dwarf,
            Stance.Slash,
            m =>
            {
                m.Legs(Dwarf, Palette.Leather, Palette.DarkLeather, 1.2)
                    .Torso(Dwarf, Palette.Iron, Palette.Leather, 1.05);
                m.Arms(Dwarf, Palette.Iron, Palette.Leather, 1.2).Tabard(Dwarf, length: 0.8);
                m.Belt(Dwarf, Palette.DarkLeather, Palette.Copper).Pauldrons(Dwarf, Palette.Copper, 1.1);
                m.Head(Dwarf, Palette.Skin, size: 1.1).Beard(Dwarf, Beard, length: 1.6);
                m.NasalHelm(Dwarf, Plate).Horns(Dwarf, Palette.Bone);
            }
        );

    /// <summary>A hammer in each hand, plate from head to foot, and a crested helm in the owner's colour.</summary>
    public static Entity Elite() =>
        RealmFigure.Build(
            Unit.ID.DwarfElite,
            Dwarf,
            Stance.Dual,
            m =>
            {
                m.Legs(Dwarf, Plate, Plate.Shaded(0.8), 1.25).Torso(Dwarf, Palette.OwnerPale, Palette.Copper, 1.1);
                m.Arms(Dwarf, Plate, Plate.Shaded(0.8), 1.25).Pauldrons(Dwarf, Palette.OwnerPale, 1.2, Palette.Gold);
                m.Skirt(Dwarf, Palette.OwnerDark, length: 0.7)
                    .Tabard(Dwarf, length: 0.7)
                    .Belt(Dwarf, Palette.DarkLeather, Palette.Gold);
                m.Head(Dwarf, Palette.Skin, size: 1.1).Beard(Dwarf, Palette.Granite.Shaded(1.3), length: 1.4);
                m.GreatHelm(Dwarf, Plate);
            }
        );

    /// <summary>The dwarves' champion: a winged helm, a golden beard, a cape and a great hammer.</summary>
    public static Entity Hero() =>
        RealmFigure.Build(
            Unit.ID.DefenderHero,
            Dwarf,
            Stance.Slash,
            m =>
            {
                m.Legs(Dwarf, Plate, Plate.Shaded(0.8), 1.25).Torso(Dwarf, Plate, Palette.Gold, 1.1);
                m.Arms(Dwarf, Plate, Palette.Gold, 1.25).Pauldrons(Dwarf, Palette.Gold, 1.2);
                m.Belt(Dwarf, Palette.DarkLeather, Palette.Gold).Cape(Dwarf, length: 1.1);
                m.Head(Dwarf, Palette.Skin, size: 1.1).Beard(Dwarf, Palette.Gold.Shaded(0.9), length: 1.7);
                m.NasalHelm(Dwarf, Palette.Gold).HelmWings(Dwarf, Palette.Snow);
            }
        );

    /// <summary>A squat stone-throwing engine of oak, bound in copper, with a stone ready in its cup.</summary>
    public static Entity Onager() =>
        RealmFigure.Build(
            Unit.ID.DwarfOnager,
            Bodies.Onager,
            Stance.Launch,
            m =>
            {
                m.Engine(Bodies.Onager, Palette.Timber, Palette.Copper);
                m.In(Palette.Granite).On("cup").At(Bodies.Onager["cup"] + new Vector3(0, 0.55f, 0)).Rock(0.8);
                m.Banner(Bodies.Onager, "frame", (1.8, 2.2, -4.2), 7);
                m.In(Palette.Granite)
                    .Capped(Palette.Moss)
                    .On("frame")
                    .At(0, 2.4, -3.2)
                    .Block(3.2, 1.4, 1.6, bevel: 0.2);
            },
            Missiles.Rock
        );
}
