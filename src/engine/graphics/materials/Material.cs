namespace Vellmarch.Engine;

/// <summary>How a surface is drawn. It never changes: what differs between renderers goes in a <see cref="PropertyBlock"/>.</summary>
public sealed class Material : Asset
{
    public const int SolidQueue = 2000;

    /// <summary>Solid things from this queue up show through scenery that stands close in front of them.</summary>
    public const int RaisedQueue = 2450;
    public const int SeeThroughQueue = 3000;

    /// <summary>Lit vertex colours.</summary>
    public static readonly Material Standard = new() { Name = "Standard" };

    public Shading Shading { get; init; }

    /// <summary>"_Color" for renderers whose block has none.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Mapped by the first set of texture coordinates, repeating.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Texture repeats a second by which the texture drifts.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>Lit: the strength, about 0.1 to 0.3, of a mottling fixed to the world that joins up across ground tiles.</summary>
    public float Grain { get; init; }

    /// <summary>Lit: how far, about 0.1 to 0.4, the colour drifts between warm and cool in broad patches of the world.</summary>
    public float Patchiness { get; init; }

    /// <summary>
    /// Lit: above 0 the surface is paint on the ground. The <see cref="Grain"/> eats into it as its vertices' alpha
    /// falls, leaving an edge that is crisp near 0 and smooth at 1. Layers of paint lie in the order of their queues.
    /// </summary>
    public float Feather { get; init; }

    /// <summary>Lit: the strength of the light that catches the outline.</summary>
    public float Rim { get; init; } = 0.06f;

    /// <summary>Flat: adds its light to the picture instead of covering it.</summary>
    public bool Additive { get; init; }

    /// <summary>Flat: it shows through whatever is less than this far in front, so it can lie right on the ground.</summary>
    public float DepthLead { get; init; } = 1;

    /// <summary>Lower queues draw first. Give see-through things that overlap different queues.</summary>
    public int RenderQueue
    {
        get =>
            field != 0 ? field
            : Shading == Shading.Lit ? SolidQueue
            : SeeThroughQueue;
        init;
    }

    public bool HasProperty(int id) =>
        id switch
        {
            ShaderProperty.HighlightColor => Shading == Shading.Lit,
            ShaderProperty.Alpha => Shading != Shading.Lit,
            ShaderProperty.AlphaOverlay => Shading == Shading.Flat,
            _ => Shading != Shading.Fog,
        };

    public bool HasProperty(string name) => HasProperty(ShaderProperty.Id(name));
}
