namespace Vellmarch.Content;

/// <summary>How fine an item is. Each upgrade gets richer fittings; the first adds a gem, the second runes and a glow.</summary>
internal readonly record struct Workmanship(int Level, Hue Magic)
{
    private static readonly Hue DullSteel = Hue.Of(0xD5DBE4, 0x9FA9B8, 0x687286);
    private static readonly Hue Moonsilver = Hue.Of(0xFFFFFF, 0xE2EEFF, 0x9DB4DC);

    public bool IsFine => Level >= 1;
    public bool IsMasterwork => Level >= 2;

    public Hue Metal => Pick(DullSteel, Hue.Steel, Moonsilver);
    public Hue DarkMetal => Pick(Hue.Iron, Hue.Of(0xB0B8CC, 0x737C98, 0x434964), Hue.Dusk);
    public Hue Trim => Pick(Hue.Iron, Hue.Brass, Hue.Gold);
    public Hue Grip => Pick(Hue.Leather, Hue.Leather, Hue.Of(Magic.Dark));

    public void Gem(IconSketch i, float x, float y, float radius = 3)
    {
        if (IsFine)
            i.Shape(Magic, Contours.Diamond(x, y, radius + 0.6f * Level, radius + 0.9f * Level));
    }

    /// <summary>A line on the last shape: plain, then inlaid, then glowing.</summary>
    public void Inlay(IconSketch i, string path)
    {
        if (IsMasterwork)
            i.Stripe(Magic.Base, 3.4f, path).Stripe(Magic.Light, 1.2f, path);
        else if (IsFine)
            i.Stripe(Hue.Brass.Base, 2.4f, path);
        else
            i.Groove(path, 1.5f);
    }

    private Hue Pick(Hue plain, Hue fine, Hue masterwork) =>
        IsMasterwork ? masterwork
        : IsFine ? fine
        : plain;
}
