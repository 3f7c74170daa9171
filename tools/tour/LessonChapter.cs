/*
 * Steps the menu's tutorial viewer through its messages by enum value, picturing each under its
 * enum name, and then closes it.
 */
namespace Vellmarch.Tools;

/// <summary>Every page of the tutorial, in the menu's viewer.</summary>
public sealed class LessonChapter : ITourChapter
{
    public string Name => "lessons";

    public void Play(Tour tour)
    {
        tour.Pilot.WaitUntil(() => MainMenu.self != null);
        tour.Game.OpenMenu();
        var viewer = MainMenu.self.Tutorial;
        // MAX_Message is the exclusive end and is not shown itself.
        for (var page = TutorialMessage.ID.Welcome; page < TutorialMessage.ID.MAX_Message; page++)
        {
            viewer.ShowMessage(page);
            tour.Picture(page.ToString());
        }
        tour.Pilot.Click("CloseTutorial");
    }
}
