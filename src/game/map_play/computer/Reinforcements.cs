/*
 * Repeats one best transfer at a time into the hero's army until no offer improves it. Offers are
 * generated again for each round, because every transfer changes what the armies can give.
 */
namespace Vellmarch.MapPlay;

/// <summary>Fills a computer hero's army from its player's other armies on the same tile.</summary>
internal static class Reinforcements
{
    /// <summary>Takes the strongest units into free places, then exchanges the weakest for stronger ones.</summary>
    public static void Gather(Army heroArmy, Player? player)
    {
        while (TakeBestOffer(heroArmy, player)) { }
    }

    private static bool TakeBestOffer(Army heroArmy, Player? player)
    {
        var offers = heroArmy
            .Require<MapCmdSwapUnit>()
            .GetOtherArmiesOnTile()
            .SelectMany(TransfersOutOf)
            .Where(offer => offer.ToArmy == heroArmy && offer.Unit.GetOwner() == player && Gain(offer) > 0)
            .ToList();
        if (offers.Count == 0)
            return false;

        // True sorts above false, so any move into a free place beats any exchange, whatever the
        // gain. Among exchanges, the widest gap in level wins.
        var (unit, giver, _, partner) = offers.MaxBy(offer => (offer.SwapUnit == null, Gain(offer)));
        int position = partner == null ? MapCmdSwapUnit.AnyPlace : partner.ArmyPosition;
        giver.Require<MapCmdSwapUnit>().ExecuteTransferUnitCmd(unit, heroArmy, position);
        // False when the transfer was not carried out, which keeps Gather from trying the same
        // offer for ever.
        return unit.ParentArmy == heroArmy;
    }

    private static List<MapCmdSwapUnit.Tranfer> TransfersOutOf(Army army)
    {
        var swap = army.Get<MapCmdSwapUnit>();
        if (swap == null)
            return [];

        swap.GenerateTransferUnitCmds();
        return swap.PossibleCmds;
    }

    /// <summary>
    /// A level 4 unit gains 4 in a free place, but only 3 in exchange for a level 1 unit.
    /// </summary>
    private static int Gain(MapCmdSwapUnit.Tranfer offer) =>
        offer.Unit.Level - (offer.SwapUnit == null ? 0 : offer.SwapUnit.Level);
}
