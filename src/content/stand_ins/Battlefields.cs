/*
 * Answers null for each place whatever the argument, so a caller must cope with having no layout.
 */
namespace Vellmarch.Content;

// TODO: an obstacle layout for each location.
public static class Battlefields
{
    public static Entity? ForCity(Faction.ID people) => null;

    public static Entity? ForFort(MapTile.Type terrain) => null;

    public static Entity? ForMine(Mine.ID kind) => null;

    public static Entity? ForRuin(Ruin.ID kind) => null;

    public static Entity? ForTreasure() => null;
}
