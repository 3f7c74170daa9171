/*
 * Builds the human's pop-up messages and puts them in a player's message queue. Most pop-ups pass
 * through Post, which gets a message from the library by id, lets the caller's lambda fill in its
 * details, attaches the tile and hands it to Enqueue. Messages about a pawn take a parallel route
 * that attaches the pawn instead. When the library yields no message, nothing is queued. Enqueue
 * alone decides the order, so new kinds of message should go through it too.
 */
namespace Vellmarch.Core;

public sealed partial class PlayerHuman
{
    /// <summary>
    /// Localization keys of the resource names, chosen by ResourceNameKey.
    /// </summary>
    private const int FoodKey = 1045;
    private const int GoldKey = 1052;
    private const int SilverKey = 1059;
    private const int LenyaKey = 2025;
    private const int StoneKey = 2029;

    /// <summary>
    /// Takes a message that is already built and the player whose queue it joins, whereas the PopUp
    /// methods create the message and use this component's own player.
    /// </summary>
    public void AddMessageAtTile(Player player, PopUpMessage message, MapTile? tile)
    {
        message.AtTile = tile;
        Enqueue(player, message);
    }

    public void AddMessageAboutPawn(Player player, PopUpMessage message, MapPawn pawn)
    {
        message.AboutPawn = pawn;
        Enqueue(player, message);
    }

    /// <summary>
    /// Normal, start and end pop-ups are queued in the same way; only the message id tells them
    /// apart.
    /// </summary>
    public void PopUpNormalMessage(PopUpMessage.ID messageID, MapTile? tile) => Post(messageID, tile);

    public void PopUpStartMessage(PopUpMessage.ID messageID, MapTile? tile) => Post(messageID, tile);

    public void PopUpEndMessage(PopUpMessage.ID messageID, MapTile? tile) => Post(messageID, tile);

    /// <summary>
    /// The hero's name fills the message's boss name.
    /// </summary>
    public void PopUpEndMessageHero(PopUpMessage.ID messageID, MapTile? tile, string HeroName) =>
        Post(messageID, tile, message => message.SetBossName(HeroName));

    public void PopUpRecruitMessage(PopUpMessage.ID messageID, MapTile? tile, Unit recruit) =>
        Post(messageID, tile, message => message.NewRecruit = recruit);

    public void PopUpCostructMessage(PopUpMessage.ID messageID, MapTile? tile, Building.ID building) =>
        Post(messageID, tile, message => message.NewBuilding = building);

    public void PopUpPawnMessage(PopUpMessage.ID messageID, MapPawn pawn)
    {
        // Post would attach a tile, so the null check and the queueing are done here for a pawn.
        var message = NewMessage(messageID);
        if (message != null)
            AddMessageAboutPawn(Player, message, pawn);
    }

    public void PopUpNormalMessageStronghold(
        PopUpMessage.ID messageID,
        MapTile? tile,
        int StrongholdNameIdx,
        int BossNameIdx,
        Faction.ID factionID,
        bool isBossMale
    ) =>
        Post(
            messageID,
            tile,
            message =>
            {
                // The name indexes are localization keys, resolved to text when the message is
                // posted and not when it is shown.
                message.SetLocationName(LocalizationLibrary.self.GetLocalizedString(StrongholdNameIdx));
                message.SetBossGender(isBossMale);
                message.SetBossName(LocalizationLibrary.self.GetLocalizedString(BossNameIdx));
                // Two texts of the same faction record are used: the name of its warriors here and
                // the name of the faction below.
                message.SetFactionWarriosName(FactionText(factionID, Faction.WarriorsSlot), factionID);
                message.SetFactionName(FactionText(factionID, Faction.NameSlot), factionID);
            }
        );

    public void PopUpMineMessage(
        PopUpMessage.ID messageID,
        MapTile? tile,
        Faction.ID factionID,
        Resources.ID resourceID
    ) =>
        Post(
            messageID,
            tile,
            message =>
            {
                // A resource without a name key, such as FoodUpkeep, leaves the location name as
                // the library set it, yet still gets its icon below.
                if (ResourceNameKey(resourceID) is int key)
                    message.SetLocationName(LocalizationLibrary.self.GetLocalizedString(key));
                // None has no faction name to look up, so the message then keeps its population
                // name unchanged.
                if (factionID != Faction.ID.None)
                    message.SetFactionPopsName(FactionText(factionID, Faction.NameSlot), factionID);
                message.Icon = MapGUILibrary.self.GetResourceIcon(resourceID);
            }
        );

    public void PopUpRewardMessage(
        PopUpMessage.ID messageID,
        MapTile? tile,
        Resources resourcesReward,
        Population? popultionReward,
        Item.ID item,
        Treasure? treasurePickedUp,
        Ruin? ruinExplored
    ) =>
        Post(
            messageID,
            tile,
            message =>
            {
                // The rewards are passed on unchecked, so whatever shows the message must cope
                // with a null population, treasure or ruin.
                message.ResourcesReward = resourcesReward;
                message.PopulationReward = popultionReward;
                message.ItemReward = item;
                message.TreasurePickedUp = treasurePickedUp;
                message.RuinExplored = ruinExplored;
            }
        );

    private static PopUpMessage? NewMessage(PopUpMessage.ID messageID) =>
        GUIPopUpMessageManager.self.InstantiateMessageFromLib(messageID);

    /// <summary>Priority messages go before all others; within each group the order of arrival holds.</summary>
    private static void Enqueue(Player player, PopUpMessage message)
    {
        var queue = player.Messages;
        // The index is -1 when the queue is empty or holds only priority messages; adding at the
        // end is then right for both kinds.
        int firstOrdinary = queue.CList.FindIndex(queued => !queued.MessagePriority);
        // With P1, P2, O1 queued, where O1 is ordinary, a new priority message goes in at index 2,
        // after P2 and before O1. A new ordinary message goes behind O1.
        if (message.MessagePriority && firstOrdinary >= 0)
            queue.Insert(firstOrdinary, message);
        else
            queue.Add(message);
    }

    /// <summary>
    /// The faction must have a record in FactionLibrary; callers have to keep None out.
    /// </summary>
    private static string FactionText(Faction.ID factionID, int slot) =>
        FactionLibrary.self.GetFaction(factionID)!.LocalizedText(slot);

    private static int? ResourceNameKey(Resources.ID resource) =>
        resource switch
        {
            Resources.ID.Food => FoodKey,
            Resources.ID.Lenya => LenyaKey,
            Resources.ID.Silver => SilverKey,
            Resources.ID.Stone => StoneKey,
            Resources.ID.Gold => GoldKey,
            _ => null,
        };

    private void Post(PopUpMessage.ID messageID, MapTile? tile, Action<PopUpMessage>? fill = null)
    {
        var message = NewMessage(messageID);
        if (message == null)
            return;
        // The details are filled in before queueing, so a message is complete once it enters the
        // queue.
        fill?.Invoke(message);
        AddMessageAtTile(Player, message, tile);
    }
}
