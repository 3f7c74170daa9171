namespace Vellmarch.Content;

/// <summary>The elves of the realm: green cloaks, living wood and the creatures of the forest.</summary>
public static class ElfFigures
{
    private static readonly Body Elf = Bodies.Elf;
    private static readonly Paint Cloak = Palette.Forest;
    private static readonly Paint Jerkin = 0x6E5A36;
    private static readonly Paint Hair = 0xE8C872;

    /// <summary>A hooded archer in leather with a quiver; the bow is in the left hand.</summary>
    public static Entity Ranger() =>
        RealmFigure.Build(
            Unit.ID.ElfRanger,
            Elf,
            Stance.Bow,
            m =>
            {
                m.Legs(Elf, Jerkin.Shaded(0.8), Palette.Leather, 0.9)
                    .Torso(Elf, Palette.OwnerDark, Palette.DarkLeather, 0.95);
                m.Arms(Elf, Cloak, Palette.Skin, 0.9, cuffs: Palette.Leather);
                m.Sash(Elf, Palette.Leather)
                    .Belt(Elf, Palette.DarkLeather, Palette.Gold)
                    .Skirt(Elf, Palette.OwnerDark, 0.6);
                m.Head(Elf, Palette.Skin, pointedEars: true).Hood(Elf, Cloak).Mantle(Elf, Cloak);
                m.Quiver(Elf, Palette.OwnerDark, Palette.Linen);
            }
        );

    /// <summary>A druid in a leaf-green robe, long fair hair and a crown of antlers.</summary>
    public static Entity Druid() =>
        RealmFigure.Build(
            Unit.ID.ElfDruid,
            Elf,
            Stance.Thrust,
            m =>
            {
                m.Legs(Elf, Palette.Leaf, Palette.Leather, 0.9).Torso(Elf, Palette.Leaf, Palette.Bark, 0.95);
                m.Arms(Elf, Palette.Leaf.Shaded(0.9), Palette.Skin, 0.9);
                m.Skirt(Elf, Palette.Moss, length: 2.2).Tabard(Elf, length: 1.8);
                m.Head(Elf, Palette.Skin, pointedEars: true).Hair(Elf, Hair, length: 1.4).Antlers(Elf, Palette.Wood);
            }
        );

    /// <summary>A walking oak: a trunk of a body, branches for arms, roots for feet, a crown of leaves.</summary>
    public static Entity Treant() =>
        RealmFigure.Build(
            Unit.ID.ElfTreant,
            Bodies.Treant,
            Stance.Claw,
            m => m.Tree(Bodies.Treant, Palette.Bark, Palette.Leaf, Palette.LeafLight)
        );

    /// <summary>The druids' lord on a griffon: a cape of leaves, antlers and a staff.</summary>
    public static Entity DruidHero()
    {
        var b = Bodies.GriffonRider;
        return RealmFigure.Build(
            Unit.ID.DruidHero,
            b,
            Stance.Thrust,
            m =>
            {
                m.Griffon(b, Palette.Leather.Shaded(1.1), Palette.Hide, Palette.Gold);
                m.RiderLegs(b, Palette.Leaf, Palette.Leather, 0.9);
                m.Torso(b, Palette.Leaf, Palette.Bark, 0.95).Arms(b, Palette.Leaf.Shaded(0.9), Palette.Skin, 0.9);
                m.Head(b, Palette.Skin, pointedEars: true).Antlers(b, Palette.Gold);
                m.Cape(b, length: 0.7);
            }
        );
    }
}
