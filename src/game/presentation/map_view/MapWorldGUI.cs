/*
 * Keeps the human player whose turn the map shows and raises both visibility flags when a
 * different human takes over; self is null until the first frame.
 */
namespace Vellmarch.Presentation;

/// <summary>Remembers which human the map is being shown to.</summary>
public class MapWorldGUI : Component
{
    public static MapWorldGUI self = null!;

    public Player? CurrentHumanPlayer;
    public bool FoogOfWarUncovered;
    public bool EventsVisible;

    protected override void OnFirstFrame() => self = this;

    public void OnStartHumanPlayerTurn(Player player)
    {
        if (!player.Human)
        {
            Log.Warning("player is not human... the AI cannot see your beautiful GUI");
            return;
        }
        // A repeated call for the same player leaves both flags as they stand.
        if (player == CurrentHumanPlayer)
            return;
        CurrentHumanPlayer = player;
        FoogOfWarUncovered = true;
        EventsVisible = true;
    }
}
