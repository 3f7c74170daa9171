/*
 * Turns a newly seen tile into pop-ups for the human, first for its location and then for rival
 * heroes on it. An unowned city is treated as a stronghold, an owned one as a possible rival city.
 * The lists of announced players are only read here.
 */
namespace Vellmarch.Core;

public sealed partial class PlayerHuman
{
    /// <summary>From a stronghold message to its variant for a people that could be won over.</summary>
    private const int UnlockVariantOffset = 3;

    /// <summary>Queues a message for each thing of note on a tile seen for the first time.</summary>
    public void AnnounceSightings(MapTile tile)
    {
        if (tile.Location != null)
            AnnounceLocation(tile, tile.Location);

        foreach (var pawn in tile.Pawns)
        {
            // Unowned pawns and the human's own hero are passed over, as is a rival whose id is
            // already listed.
            if (pawn.Has<Hero>() && IsUnannouncedRival(pawn.Owner, HasUncoveredPlayerHero))
                PopUpPawnMessage(PopUpMessage.ID.EnemyHeroSighted, pawn);
        }
    }

    private void AnnounceLocation(MapTile tile, MapLocation location)
    {
        if (location.Has<Border>())
            PopUpNormalMessage(PopUpMessage.ID.Border, tile);

        var city = location.Get<City>();
        if (city == null)
            return;
        if (location.Owner == null)
            AnnounceStronghold(tile, city);
        else if (IsUnannouncedRival(location.Owner, HasUncoveredPlayerCity))
            PopUpNormalMessage(PopUpMessage.ID.EnemyCitySighted, tile);
    }

    private void AnnounceStronghold(MapTile tile, City city)
    {
        var spawner = city.Get<Spawner>();
        if (spawner == null || spawner.ActivationDelay != 0 || city.Boss == null)
            return;
        // This is arithmetic on enum values: each unlock variant must stay exactly three places
        // after its base message in PopUpMessage.ID. Enemy factions get the base message.
        var message = city.MessageUncover + (Player.IsEnemyOfFaction(city.FactionID) ? 0 : UnlockVariantOffset);
        PopUpNormalMessageStronghold(message, tile, city.NameIdx, city.BossNameIdx, city.FactionID, city.Boss.IsMale);
    }

    private bool IsUnannouncedRival(Player? owner, List<int> announced) =>
        owner != null && owner != Player && !announced.Contains(owner.ID);
}
