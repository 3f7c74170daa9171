/*
 * Rolls a ruin's reward at generation and hands it to the home city of the first pawn on the tile.
 * On the first visit OnCapture runs Explore, which trims the reward to the city's room and then
 * shows a human the message or calls OnMessageOkay directly. Once Visited is set, later captures
 * only clear the owner.
 */
namespace Vellmarch.MapRules;

/// <summary>A site whose dwellers join the city of the first pawn to explore it. It never has an owner.</summary>
public sealed class Ruin : Component
{
    public enum ID
    {
        GraveMound = 0,
        Statues = 1,
        Temple = 2,
        Fort = 3,
        Portal = 4,
    }

    private const int DwellerRolls = 7;
    private const int TwoDwellersLevel = 2;

    [GameData]
    public long MapObjectID;

    public ID Type;
    public List<MapTile.Type> CanSpawnOnTiles = [];

    [GameData]
    public Resources ResReward = new();

    [GameData]
    public Population PopsReward = new();

    [GameData]
    public bool Visited;

    private MapLocation Location => Require<MapLocation>();

    /// <summary>
    /// Null when no pawn is on the tile or the first one has no home city.
    /// </summary>
    private City? FindersCity => Location.OnTile.Pawns.Count > 0 ? Location.OnTile.Pawns[0].HomeCity : null;

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    public void OnGenerate(int level)
    {
        ResReward = new Resources();
        PopsReward = new Population();
        // Levels below 2 give one dweller, higher ones two of the same faction.
        PopsReward.AddPop(Dwellers(Rng.Range(0, DwellerRolls)), level < TwoDwellersLevel ? 1 : 2);
    }

    public void OnCapture()
    {
        if (!Visited)
            Explore();
        // Cleared only after Explore, which needs the owner to find the human's inbox.
        Location.Owner = null;
    }

    /// <summary>Only as many come along as the finder's city has room for.</summary>
    public void ResizePopsReward()
    {
        // With a PopMax of 6 and 5 pops there is room for 1, so a reward of two loses its first.
        // Without a city the room is 0 and the reward empties.
        var city = FindersCity;
        int room = city != null ? Math.Max(city.PopMax - city.PopsAvailable.GetTotalCount(), 0) : 0;
        while (PopsReward.GetTotalCount() > room)
            PopsReward.RemovePop(0);
    }

    /// <summary>Hands the reward over: when a human closes the message, or at once for a computer player.</summary>
    public void OnMessageOkay()
    {
        if (Location.OnTile.Pawns.Count == 0)
            return;

        var city = FindersCity;
        if (city != null)
        {
            city.ResourcesStockpile += ResReward;
            city.PopsAvailable.Pops.AddRange(PopsReward.Pops);
        }
        Visited = true;
    }

    private void Explore()
    {
        ResizePopsReward();
        var human = MapHud.InboxOf(Location.Owner);
        if (human != null)
            human.PopUpRewardMessage(
                PopUpMessage.ID.RewardPop,
                Location.OnTile,
                ResReward,
                PopsReward,
                Item.ID.None,
                null,
                this
            );
        else
            OnMessageOkay();
        // Set here too, because a human's message may still be open and another capture must not
        // offer the reward again.
        Visited = true;
    }

    /// <summary>
    /// The last arm of each type takes the remaining rolls, so Statues give Dwarf from 2 up. Fort
    /// and Portal share the arms that name no type.
    /// </summary>
    private Faction.ID Dwellers(int roll) =>
        (Type, roll) switch
        {
            (ID.GraveMound, 0) => Faction.ID.Orc,
            (ID.GraveMound, 1) => Faction.ID.Troll,
            (ID.GraveMound, 2) => Faction.ID.Barbarian,
            (ID.GraveMound, _) => Faction.ID.DarkElf,
            (ID.Statues, 0) => Faction.ID.Human,
            (ID.Statues, 1) => Faction.ID.Elf,
            (ID.Statues, _) => Faction.ID.Dwarf,
            (ID.Temple, 0 or 1) => Faction.ID.Human,
            (ID.Temple, 2) => Faction.ID.Elf,
            (ID.Temple, 3) => Faction.ID.Dwarf,
            (ID.Temple, _) => Faction.ID.DarkElf,
            (_, 0 or 1) => Faction.ID.Orc,
            (_, 2 or 3) => Faction.ID.Troll,
            _ => Faction.ID.Barbarian,
        };
}
