/*
 * Builds a child named "Library" that holds one message template for each entry of messages.yaml,
 * which is read once into a static list. AddTo gives every entry a labelled child with its title
 * and text, fills in the effect text, and then adds the PopUpMessage that carries type, priority
 * and icon. The icon is not in the data: PictureOf derives it from where the message's ID lies in
 * the enum.
 */
using Id = Vellmarch.Gui.PopUpMessage.ID;

namespace Vellmarch.Content;

/// <summary>The templates of the map's messages.</summary>
public static class MessageList
{
    internal sealed record Entry(
        Id Id,
        TextKey Title,
        TextKey Text,
        TextKey? Effect = null,
        PopUpMessage.Type Type = PopUpMessage.Type.Normal,
        bool Priority = false
    );

    private static readonly List<Entry> Entries = Yaml.Load<List<Entry>>("messages.yaml");

    public static Entity AddTo(Entity parent)
    {
        var library = parent.AddChild("Library");
        foreach (var entry in Entries)
        {
            var template = library.AddLabelled(entry.Id, (entry.Title, entry.Text));
            // AddLabelled has already added the texts component and filled slots 1 and 2, so it is
            // fetched here, not added again. A message without an effect gets NoText in slot 4.
            template.Require<LocalizedMultipleTexts>().Key_4 = entry.Effect?.Key ?? LocalizationLibrary.NoText;
            template.Add<PopUpMessage>(message =>
            {
                (message.MessageID, message.MessageType) = (entry.Id, entry.Type);
                (message.MessagePriority, message.Icon) = (entry.Priority, PictureOf(entry.Id));
            });
        }
        return library;
    }

    /// <summary>
    /// The arms run in ascending order, so each bound takes the IDs above the one before it: an ID
    /// after StartHumanOD and up to StartOrcHD gets the orc icon. A new enum member therefore takes
    /// the picture of the range it lands in. Past StrongholdWinUnfriendly, IDs are matched singly,
    /// and the rest get a scroll.
    /// </summary>
    private static Icon PictureOf(Id message) =>
        message switch
        {
            <= Id.StartHumanOD => FactionIcons.Idle(Faction.ID.Human),
            <= Id.StartOrcHD => FactionIcons.Idle(Faction.ID.Orc),
            <= Id.StartDarkElfHO => FactionIcons.Idle(Faction.ID.DarkElf),
            <= Id.BorderWin => MapIcons.Fort,
            <= Id.MineRecaptured => CommonIcons.Pickaxe,
            <= Id.StrongholdGreedAttackUnlock => CommonIcons.Gold,
            <= Id.StrongholdLordAttackUnlock => MapIcons.Stronghold,
            <= Id.StrongholdCultAttackUnlock => MapIcons.Worship,
            <= Id.StrongholdThreatAttackUnlock => CommonIcons.CrossedSwords,
            <= Id.StrongholdWinUnfriendly => CommonIcons.Banner,
            Id.EnemyHeroSighted => MapIcons.Watch,
            Id.EnemyCitySighted => MapIcons.EnemyCity,
            Id.EnemyDefeated or Id.DefeatedHero => MapIcons.FallenCrown,
            Id.DefeatedCity => MapIcons.LostCity,
            Id.DefeatedStronghold => MapIcons.LostStronghold,
            Id.DefeatedBorder => MapIcons.LostFort,
            Id.DefeatedGarrison => MapIcons.LostArmy,
            Id.Defeated => CommonIcons.Skull,
            Id.Victory => CommonIcons.Trophy,
            Id.RewardResource or Id.RewardItem => CommonIcons.Chest,
            Id.RewardPop => MapIcons.Ruin,
            Id.NewBuilding => CommonIcons.Hammer,
            _ => CommonIcons.Scroll,
        };
}
