namespace Vellmarch.MapScreens;

/// <summary>A carousel tile that shows one texture of a ring of portraits.</summary>
public abstract class PortraitTile : Component
{
    public UIImage? Portrait;

    /// <summary>Shown over an entry that cannot be had now.</summary>
    public Entity? Denied;

    /// <summary>The place in the ring that the tile shows.</summary>
    internal abstract int RingIdx { get; set; }

    protected void ShiftPortrait(Texture[] ring, int offset)
    {
        if (Portrait == null)
            return;
        RingIdx = (RingIdx + offset + ring.Length) % ring.Length;
        Portrait.Texture = ring[RingIdx];
    }
}
