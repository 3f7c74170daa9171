namespace Vellmarch.Engine;

public enum Shading
{
    /// <summary>Solid, lit and shadowed. Reads "_Color", "_UnitColor", "_HighlightColor" and "_Emission".</summary>
    Lit,

    /// <summary>
    /// Unlit, see-through and two-sided, for decals, ribbons and outlines: vertex colour x texture x "_Color". "_Alpha"
    /// fades it, "_Emission" brightens it, and "_AlphaOverlay" fades in the vertices that have <see cref="Finish.Glow"/>.
    /// </summary>
    Flat,

    /// <summary>
    /// Not drawn itself: everything over and under the mesh sinks into cloud of the material's colour, by "_Alpha" x
    /// vertex alpha. Where pieces overlap the densest counts, and the edges are softened, so no seams show.
    /// </summary>
    Fog,
}
