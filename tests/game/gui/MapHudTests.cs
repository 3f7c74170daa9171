namespace Vellmarch.Tests;

/// <summary>The map's messages and tutorial, worked faster than a player would.</summary>
public class MapHudTests : MenuTest
{
    [Fact]
    public void ASecondOkayWhileTheMessageClosesUnlocksTheMapOnlyOnce()
    {
        Game.StartMap();
        var messages = GUIPopUpMessageManager.self;
        Pilot.WaitUntil(() => messages.AwaitsOkay);
        // Another hold, as a computer turn's, which the message must not release.
        MapInput.self.Lock();
        int locked = MapInput.self.Locked;

        messages.PopUpClose();
        messages.PopUpClose();
        Pilot.WaitSeconds(1);

        Assert.Equal(locked - 1, MapInput.self.Locked);
    }

    [Fact]
    public void ATutorialPageClosedBeforeItHasFadedInStaysClosed()
    {
        Game.StartMap();
        var tutorial = GUIManager.self.Tutorial;

        tutorial.ShowMessage(TutorialMessage.ID.Suggestion);
        Pilot.WaitSeconds(0.15f);
        tutorial.MessageClose();
        Pilot.WaitSeconds(1);

        Assert.False(GUITutorial.IsAnyShowing);
        Assert.False(tutorial.CanvasObj.ActiveSelf);
    }

    /// <summary>A hold that opens the tip, then a click too short for one, which itself switches its button off.</summary>
    [Fact]
    public void AClickThatSwitchesItsOwnButtonOffIsNotUndoneByItsToolTip()
    {
        Game.StartMap();
        var control = new Entity("Control");
        var button = control.Add<UIButton>();
        var trigger = control.Add<GUIToolTipTrigger>();
        trigger.DisableButton = button;
        button.Interactable = true;
        trigger.OnPointerDown(new PointerEvent(Vector2.Zero));
        Pilot.WaitSeconds(0.3f);
        trigger.OnPointerUp(new PointerEvent(Vector2.Zero));
        Pilot.WaitSeconds(0.3f);
        Assert.True(button.Interactable);

        trigger.OnPointerDown(new PointerEvent(Vector2.Zero));
        Pilot.WaitFrames(1);
        button.Interactable = false;
        trigger.OnPointerUp(new PointerEvent(Vector2.Zero));
        Pilot.WaitSeconds(0.5f);

        Assert.False(button.Interactable);
    }
}
