/*
 * Holds a cell's neighbours in one array that is read under two sets of compass names: slot 0 is
 * north-east on the map but north in battle. The setters use the battle names and fill one side
 * only, so linking two cells takes a call on each, such as N here and S there.
 */
namespace Vellmarch.Core;

/// <summary>The six cells around a battle cell, clockwise. The opposite of a slot lies three slots on.</summary>
public sealed class HexNeighbours
{
    public const int Count = 6;

    /// <summary>
    /// A slot is null until it is set; RandomSouthNeighbour draws from slots 2 to 4 and copes with
    /// null.
    /// </summary>
    public Entity?[] Neighbours = new Entity?[Count];

    public Entity? GetMapTile_NE() => Neighbours[0];

    public Entity? GetMapTile_E() => Neighbours[1];

    public Entity? GetMapTile_SE() => Neighbours[2];

    public Entity? GetMapTile_SW() => Neighbours[3];

    public Entity? GetMapTile_W() => Neighbours[4];

    public Entity? GetMapTile_NW() => Neighbours[5];

    public Entity? GetBattleTile_N() => Neighbours[0];

    public Entity? GetBattleTile_NE() => Neighbours[1];

    public Entity? GetBattleTile_SE() => Neighbours[2];

    public Entity? GetBattleTile_S() => Neighbours[3];

    public Entity? GetBattleTile_SW() => Neighbours[4];

    public Entity? GetBattleTile_NW() => Neighbours[5];

    public void SetBattleTile_N(Entity? oNeigh) => Neighbours[0] = oNeigh;

    public void SetBattleTile_NE(Entity? oNeigh) => Neighbours[1] = oNeigh;

    public void SetBattleTile_SE(Entity? oNeigh) => Neighbours[2] = oNeigh;

    public void SetBattleTile_S(Entity? oNeigh) => Neighbours[3] = oNeigh;

    public void SetBattleTile_SW(Entity? oNeigh) => Neighbours[4] = oNeigh;

    public void SetBattleTile_NW(Entity? oNeigh) => Neighbours[5] = oNeigh;
}
