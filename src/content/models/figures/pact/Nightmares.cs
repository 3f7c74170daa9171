namespace Vellmarch.Content;

/// <summary>The dark elves' mount: a black horse with a mane and hooves of violet fire, burning eyes and a horn.</summary>
internal static class Nightmares
{
    private static readonly Paint Coat = 0x2A2532;

    /// <param name="armoured">Gives it a silver face plate and a crest of spikes down the neck, for a hero.</param>
    public static Sculptor Nightmare(this Sculptor m, Body b, Paint? cloth, bool armoured = false)
    {
        double s = Beasts.Size(b);
        m.Horse(b, Coat, PactPaints.Hellfire, cloth, PactPaints.Hellfire);
        var head = b["muzzle"];
        var face = m.On("muzzle");
        face.In(PactPaints.Hellfire)
            .Mirrored()
            .At(head + new Vector3(0.45f, 0.25f, 0.35f) * (float)s)
            .Ball(0.17 * s, sides: 4);
        face.In(PactPaints.Horn, PactPaints.HornTip)
            .At(head + new Vector3(0, 0.55f, 0.3f) * (float)s)
            .Pitch(25)
            .Cone(0.2 * s, 1.4 * s, sides: 5);
        m.In(PactPaints.Hellfire)
            .On("tail")
            .At(b["tail"] + new Vector3(0, -2.6f, -1.3f) * (float)s)
            .Pitch(160)
            .Cone(0.3 * s, 0.9 * s, sides: 4);
        if (armoured)
        {
            face.In(Palette.Silver)
                .At(head + new Vector3(0, 0.3f, 0.45f) * (float)s)
                .Pitch(125)
                .Box(0.95 * s, 1.7 * s, 0.3 * s, taper: 0.6);
        }
        return m;
    }
}
