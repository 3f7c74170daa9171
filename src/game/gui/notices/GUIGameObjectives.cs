/*
 * Puts players 1 and 2 on two banners and drives the panel through its GUIVisibility. A banner is
 * switched on before it is filled; one without a player is switched off and left unfilled.
 */
namespace Vellmarch.Gui;

/// <summary>The panel with the banners of the human's opponents.</summary>
public sealed class GUIGameObjectives : Component
{
    public static GUIGameObjectives self = null!;

    public GUIVisibility Visibility = null!;
    public GUIPlayerBanner Opponent2_1 = null!;
    public GUIPlayerBanner Opponent2_2 = null!;

    public void UpdateAndShow()
    {
        if (GameMap.self != null)
        {
            ShowOpponent(Opponent2_1, 1);
            ShowOpponent(Opponent2_2, 2);
        }
        Visibility.Refresh(true, false);
    }

    public void Hide() => Visibility.Refresh(false, false);

    public void ShowFaction() => GUIManager.self.ShowFactionScreen();

    protected override void OnWake() => self = this;

    private static void ShowOpponent(GUIPlayerBanner banner, int playerIdx)
    {
        // With two players in the list, index 1 is in the game and index 2 is not.
        bool isInGame = playerIdx < GameMap.players.Count;
        banner.Entity.SetActive(isInGame);
        if (isInGame)
            banner.Set(GameMap.players[playerIdx]);
    }
}
