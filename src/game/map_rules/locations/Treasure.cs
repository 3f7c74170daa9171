namespace Vellmarch.MapRules;

/// <summary>A hoard of resources or one item, gone once it is taken.</summary>
public sealed partial class Treasure : Component
{
    private const int NoItem = -1;
    private const float FinderIconDelay = 0.1f;

    [GameData]
    public long MapObjectID;

    [GameData]
    public Resources Resources = new();

    /// <summary>The level of the item in the hoard, or -1 for a hoard of resources.</summary>
    [GameData]
    public int nLevel = NoItem;

    /// <summary>The items that the last finder could have got, cheapest first.</summary>
    public List<Item.ID> SimilarItems { get; } = [];

    public MapPawn? Pawn { get; private set; }

    private MapLocation Location => Require<MapLocation>();

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    public void OnGenerate(int level)
    {
        int Amount(int least) => Rng.Range(level + least, 2 * level + least);

        Resources = new Resources();
        nLevel = NoItem;
        switch (Rng.Range(0, 2 * level + 8))
        {
            case 0:
                Resources.Food = Amount(4);
                break;
            case 1:
                Resources.Silver = Amount(3);
                break;
            case 2:
                Resources.Stone = Amount(2);
                break;
            case 3:
                Resources.Lenya = Amount(1);
                break;
            default:
                nLevel = level;
                break;
        }
    }

    public void OnCapture()
    {
        var item = Item.ID.None;
        Inventory? inventory = null;
        SetCapturedsItem(ref item, ref inventory);

        var human = MapHud.InboxOf(Location.Owner);
        if (human == null)
        {
            OnMessageOkay();
            return;
        }

        bool hasItem = item != Item.ID.None;
        var message = hasItem ? PopUpMessage.ID.RewardItem : PopUpMessage.ID.RewardResource;
        human.PopUpRewardMessage(message, Location.OnTile, Resources, null, item, this, null);
        if (hasItem && inventory != null)
            inventory.AddItem(item);
    }

    /// <summary>Hands the resources over: when a human closes the message, or at once for a computer player.</summary>
    public void OnMessageOkay()
    {
        var location = Location;
        if (location.OnTile.Pawns.Count == 0)
            return;

        var finder = location.OnTile.Pawns[0];
        var city = finder.HomeCity;
        if (city != null)
            city.ResourcesStockpile += Resources;

        GameMap.map.Treasures.Remove(this);
        if (location.Icon != null)
            IconGUIContainer.world.Remove(location.Icon, true);
        Entity.Destroy();
        if (finder.Icon != null)
            finder.Icon.RefreshWithDelay(FinderIconDelay);
    }
}
