/*
 * Keeps a fort's state on its map entity in step with its owner. InitValues derives the name and
 * the provinces from the tile, InitGFX turns the model, and the two capture methods move the fort
 * between the lists of its owners. OnCaptureLoss must run while Location still names the loser and
 * OnCapture once it names the winner, because both read the owner from there.
 */
namespace Vellmarch.MapRules;

/// <summary>A fort on the crossing between two provinces.</summary>
public sealed class Border : Component
{
    /// <summary>
    /// An Orientation of 2, for example, turns the model by 240 degrees.
    /// </summary>
    private const float DegreesPerOrientation = 120;

    [GameData]
    public long MapObjectID;

    [GameData]
    public string Name = "";

    [GameData]
    public int Orientation;

    /// <summary>The province of the fort's own tile.</summary>
    [GameData]
    public MapZone PrimaryZone = null!;

    [GameData]
    public MapZone? SecondaryZone;

    public MapTile.Type TileType;

    private MapLocation Location => Require<MapLocation>();

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    public void InitValues(int orientation)
    {
        var tile = Location.OnTile;
        Orientation = orientation;
        Name = NameGenerator.self.GetCityName(tile.Zone.Faction);
        PrimaryZone = tile.Zone;

        // The first neighbour tile in another province decides; with none, SecondaryZone becomes
        // null.
        var across = Array.Find(tile.ConnectionTo.Neighbours, next => next != null && next.Zone != tile.Zone);
        SecondaryZone = across != null ? across.Zone : null;
    }

    public void InitGFX()
    {
        var model = Entity.Find("GFX");
        if (model != null)
            model.Rotation = Rotations.Euler(0, Orientation * DegreesPerOrientation, 0);
    }

    public void ClearMillitia() => Militia.Dismiss(Require<Army>());

    public void GenerateMillitia()
    {
        ClearMillitia();
        if (!Has<MapLocation>())
            return;

        var owner = Location.Owner;
        int levelUps = owner != null ? owner.RecruitsBonusLevel : 0;
        var city = PrimaryZone.CenterCity;
        // The city adds its levels only if it shares the fort's owner. Two nulls match as well, so
        // a neutral fort gains from a neutral city.
        if (city != null && city.Owner == owner)
            levelUps += city.RecruitsBonusLevel;
        Militia.Raise(Require<Army>(), PrimaryZone.Faction, levelUps);
    }

    public void OnCaptureLoss()
    {
        var owner = Location.Owner;
        FortsOf(owner).Remove(this);
        MapHud.TellAtHome(owner, PopUpMessage.ID.DefeatedBorder);
    }

    public void OnCapture()
    {
        var owner = Location.Owner;
        FortsOf(owner).Add(this);
        // A fort that turns neutral is only listed with the map: no message and no new militia.
        if (owner == null)
            return;

        var human = MapHud.InboxOf(owner);
        if (human != null)
            human.PopUpNormalMessage(PopUpMessage.ID.BorderWin, Location.OnTile);
        GenerateMillitia();
    }

    private static Container<Border> FortsOf(Player? owner) => owner != null ? owner.Borders : GameMap.map.Borders;
}
