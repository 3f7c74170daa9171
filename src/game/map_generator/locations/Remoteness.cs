namespace Vellmarch.MapGeneration;

/// <summary>How far off the road a tile lies. The first four follow its local difficulty.</summary>
internal enum Remoteness
{
    OnRoad = 0,
    Near = 1,
    Far = 2,
    Remote = 3,
    DeadEnd = 4,
}
