namespace Vellmarch.Tools;

/// <summary>
/// The map's first turn: its greeting, HUD, a selected hero, a tool tip, the three screens with their windows and a
/// worker's drag, the end of a turn and a computer's turn.
/// </summary>
public sealed class MapChapter : ITourChapter
{
    public string Name => "map";

    public void Play(Tour tour)
    {
        var pilot = tour.Pilot;
        tour.Game.StartMap();
        tour.Picture("greeting", settlingSeconds: 2);
        pilot.Click("Message/Window/Okay");
        tour.Picture("first-turn", settlingSeconds: 1);

        pilot.Click("TurnBlock/Next");
        tour.Picture("hero-selected", settlingSeconds: 1);

        pilot.Hold(pilot.Find("CityAndArmy/City"), 0.8f, () => tour.Picture("tool-tip"));

        pilot.Click("CityAndArmy/City");
        tour.Picture("city-screen", settlingSeconds: 1);
        pilot.Click("Plot 3/Build");
        tour.Picture("construction", settlingSeconds: 1);
        CloseWindow();
        pilot.Press(pilot.Find("City/Place 0/Seat/Worker"));
        pilot.GlideTo(pilot.Find("Farms").Require<UIRect>().ScreenBox.Center);
        tour.Picture("worker-dragged");
        pilot.Release();
        tour.Picture("worker-dropped-between-seats");
        pilot.Click("RightBar/BackToMap");

        pilot.Click("CityAndArmy/Army");
        tour.Picture("army-screen", settlingSeconds: 1);
        pilot.Click("Recruit");
        tour.Picture("recruit", settlingSeconds: 1);
        CloseWindow();
        pilot.Click("Details");
        tour.Picture("unit-items", settlingSeconds: 1);
        pilot.Click("Skills");
        tour.Picture("unit-skills", settlingSeconds: 1);
        pilot.Click("RightBar/BackToMap");
        pilot.Click("TurnBlock/Factions");
        tour.Picture("faction-screen", settlingSeconds: 1);
        pilot.Click("Lore/Back");

        // Each garrison still waiting for orders has its turn on the button before the end of the turn does.
        while (!pilot.Find("TurnBlock").Find("EndTurn")!.IsActive)
            pilot.Click("TurnBlock/Next");
        pilot.Click("TurnBlock/EndTurn");
        tour.Picture("end-turn-confirmation");
        pilot.Click("EndTurnConfirmation/Window/Yes");
        pilot.WaitUntil(() => GameMap.self.CurrentPlayer != MapFocus.Human);
        tour.Picture("computer-turn", settlingSeconds: 0.2f);
        pilot.WaitUntil(() => GameMap.self.CurrentPlayer == MapFocus.Human, limitSeconds: 120);
        tour.Picture("second-turn", settlingSeconds: 1.5f);

        // Back to the map stays dead until the window has faded out.
        void CloseWindow()
        {
            pilot.Click("Close");
            pilot.WaitSeconds(0.5f);
        }
    }
}
