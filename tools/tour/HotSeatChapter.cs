/*
 * Plays a battle for two through one shared hand: both sides deploy, then both give orders,
 * attacker before defender each time. Confirm pictures a notice before dismissing it, so its calls
 * must follow the order in which the notices appear.
 */
namespace Vellmarch.Tools;

/// <summary>The five notices of a battle between two people.</summary>
public sealed class HotSeatChapter : ITourChapter
{
    public string Name => "hotseat";

    public void Play(Tour tour)
    {
        var hand = tour.Game.StartHotSeat();
        foreach (var side in new[] { "attacker", "defender" })
        {
            Confirm($"{side}-deploys");
            hand.StartBattle();
        }
        foreach (var side in new[] { "attacker", "defender" })
        {
            Confirm($"{side}-orders");
            hand.GiveOrders();
            tour.Picture($"{side}-has-ordered");
            hand.PressTurnButton();
            // Keeps the next picture from being taken while the move is still going on.
            hand.AwaitMove();
        }
        tour.Picture("resolve");

        void Confirm(string notice)
        {
            tour.Picture(notice, settlingSeconds: 2);
            hand.ConfirmNotice();
        }
    }
}
