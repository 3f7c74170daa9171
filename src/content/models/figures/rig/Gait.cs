namespace Vellmarch.Content;

/// <summary>How a body moves: each has its own idle, walk and death.</summary>
public enum Gait
{
    /// <summary>Men, elves, dwarves, orcs and the like.</summary>
    Foot,

    /// <summary>Trolls, treants and titans: the same bones as <see cref="Foot"/>, moved slowly and heavily.</summary>
    Giant,

    /// <summary>A rider on a horse or a nightmare.</summary>
    Hoof,

    /// <summary>A rider on a wolf, which lopes.</summary>
    Paw,

    /// <summary>A rider on a griffon, which walks with its wings half open.</summary>
    Griffon,

    /// <summary>Gargoyles: they hover on beating wings.</summary>
    Wing,

    /// <summary>Spiders, with eight legs in two sets of four.</summary>
    Crawl,

    /// <summary>War machines, which roll.</summary>
    Wheel,

    /// <summary>Shadows, which float and trail smoke.</summary>
    Drift,
}
