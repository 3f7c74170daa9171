namespace Vellmarch.Content;

/// <summary>The men of the realm: steel and heraldry, each kind known by its helm and its gear.</summary>
public static class HumanFigures
{
    private static readonly Body Man = Bodies.Man;
    private static readonly Body Rider = Bodies.HorseRider;
    private static readonly Paint Mail = Palette.Iron.Shaded(1.1);
    private static readonly Paint Plate = Palette.Steel;
    private static readonly Paint Hose = 0x5A4A3C;
    private static readonly Paint Boots = Palette.DarkLeather;

    /// <summary>Mail under a tabard, a round helm with a crest, pauldrons; the shield is the item's.</summary>
    public static Entity Guards() =>
        RealmFigure.Build(
            Unit.ID.HumanGuards,
            Man,
            Stance.Slash,
            m =>
            {
                m.Legs(Man, Hose, Boots).Torso(Man, Mail, Palette.Leather).Arms(Man, Mail, Palette.Leather);
                m.Tabard(Man).Emblem(Man, Palette.Gold).Belt(Man, Palette.Leather, Palette.Brass).Pauldrons(Man, Plate);
                m.Head(Man, Palette.Skin).NasalHelm(Man, Plate, plume: true);
            }
        );

    /// <summary>A padded coat, a wide-brimmed hat of steel and a quiver of bolts on the back.</summary>
    public static Entity Crossbowmen() =>
        RealmFigure.Build(
            Unit.ID.HumanCrossbowmen,
            Man,
            Stance.Crossbow,
            m =>
            {
                m.Legs(Man, Hose, Boots).Torso(Man, Palette.Linen.Shaded(0.92), Palette.Leather);
                m.Arms(Man, Palette.Linen.Shaded(0.85), Palette.Leather);
                m.Tabard(Man, length: 0.7).Belt(Man, Palette.Leather, Palette.Iron);
                m.Head(Man, Palette.Skin).KettleHelm(Man, Plate).Quiver(Man, Palette.OwnerDark, Palette.Linen);
            },
            Missiles.Bolt
        );

    /// <summary>A long dark coat and a hood, an owner's sash, a lantern at the belt; the bardiche is the item's.</summary>
    public static Entity NightWatch() =>
        RealmFigure.Build(
            Unit.ID.HumanNightWatch,
            Man,
            Stance.Cleave,
            m =>
            {
                var coat = Palette.Slate.Shaded(0.6);
                m.Legs(Man, Palette.Soot, Boots).Torso(Man, coat, Palette.Soot).Arms(Man, coat, Palette.DarkLeather);
                m.Skirt(Man, coat.Shaded(0.85), length: 1.4).Tabard(Man, length: 1.1);
                m.Head(Man, Palette.Skin).Hood(Man, Palette.OwnerDark).Pauldrons(Man, Palette.BlackIron, 0.8);
                m.Lantern(Man);
            }
        );

    /// <summary>A mage in a long robe and a tall pointed hat, with a white beard.</summary>
    public static Entity Mage() =>
        RealmFigure.Build(
            Unit.ID.HumanMage,
            Man,
            Stance.Thrust,
            m =>
            {
                m.Legs(Man, Palette.Violet, Boots).Torso(Man, Palette.OwnerDark, Palette.Gold);
                m.Arms(Man, Palette.OwnerDark, Palette.Skin, cuffs: Palette.Violet);
                m.Skirt(Man, Palette.OwnerDark, length: 2.3).Sash(Man, Palette.Gold);
                m.Head(Man, Palette.Skin).Beard(Man, Palette.Snow, length: 1.6);
                m.PointedHat(Man, Palette.Violet, Palette.Owner);
            }
        );

    /// <summary>A knight in plate under a great helm, on a horse in the owner's colours.</summary>
    public static Entity Knight() =>
        RealmFigure.Build(
            Unit.ID.HumanKnight,
            Rider,
            Stance.Slash,
            m =>
            {
                Mounted(m, Palette.Snow.Shaded(0.9));
                m.Tabard(Rider, length: 0.45).Emblem(Rider, Palette.Gold).GreatHelm(Rider, Plate);
            }
        );

    /// <summary>The lord of the realm: a crowned helm, a cape, and a dark horse barded in his colours.</summary>
    public static Entity Hero() =>
        RealmFigure.Build(
            Unit.ID.HumanHero,
            Rider,
            Stance.Slash,
            m =>
            {
                Mounted(m, Palette.Timber);
                m.NasalHelm(Rider, Palette.Gold).Crown(Rider, Palette.Gold).Cape(Rider, length: 0.8);
            }
        );

    private static void Mounted(Sculptor m, Paint coat)
    {
        m.Horse(Rider, coat, coat.Shaded(0.6), Palette.Owner, Palette.Soot);
        m.RiderLegs(Rider, Plate, Plate.Shaded(0.8));
        m.Torso(Rider, Plate, Palette.Leather).Arms(Rider, Plate, Plate.Shaded(0.8));
        m.Head(Rider, Palette.Skin);
    }
}
