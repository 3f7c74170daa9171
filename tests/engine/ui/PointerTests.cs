/*
 * Feeds simulated pointer input to buttons, groups and canvases, and checks which handlers answer
 * and in what order. Recorder, Dragger and the button callbacks append to the one Events list,
 * which AssertEvents compares as joined text and then clears, so each assertion covers only what
 * happened since the one before.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Engine.Ui;

public sealed class PointerTests : InterfaceTest
{
    [Fact]
    public void AClickInsideOneFrameReachesEveryHandlerAndComesAfterPointerUp()
    {
        var button = Screen.Button("Button", "Go", () => Events.Add("clicked"));
        button.Add<Recorder>().Events = Events;

        // Move, press and release are all fed before any frame runs, so the whole click falls into
        // one frame.
        InputFeed.MovePointer(CenterOf(button));
        InputFeed.SetButton(true);
        InputFeed.SetButton(false);
        Pilot.WaitFrames(2);

        AssertEvents("Button down, Button up, clicked");
    }

    [Fact]
    public void AClickNeedsTheButtonUsableAndUnderThePointerAtRelease()
    {
        var button = Screen.Button("Button", "Go", () => Events.Add("clicked"));
        button.Add<Recorder>().Events = Events;

        // The button is released far from where it was pressed: it still hears the pointer go up,
        // but no click follows.
        Pilot.Drag(CenterOf(button), Vector2.Zero);
        AssertEvents("Button down, Button up");

        Pilot.Hold(button, 0.1f, () => button.Part.Interactable = false);
        AssertEvents("Button down, Button up");

        // The step above left the button unusable, so this press lands on a dead button. The click
        // still comes, because only its state at release counts.
        Pilot.Hold(button, 0.1f, () => button.Part.Interactable = true);
        AssertEvents("Button down, Button up, clicked");
    }

    [Fact]
    public void ADragOutlivesReparentingDropsBeforeItEndsAndIsNoClick()
    {
        var zone = Screen.Group("Zone").Size(200).At(400, 0);
        zone.Add<Recorder>().Events = Events;
        // The group is given a face for the ray to hit; the drop on it then climbs to the Recorder
        // on Zone.
        zone.Panel("Face").Fill();
        var tile = Screen.TileButton("Tile", () => Events.Add("clicked"));
        // Dragger requires this group when the drag begins.
        tile.Add<CanvasGroup>();
        tile.Add<Recorder>().Events = Events;
        tile.Add<Dragger>(dragger => (dragger.Events, dragger.Carrier) = (Events, Layout.Canvas("Top", 1)));

        // Six pixels of movement still make a click, not a drag.
        Pilot.Drag(CenterOf(tile), CenterOf(tile) + new Vector2(6, 0));
        AssertEvents("Tile down, Tile up, clicked");

        Pilot.Drag(tile, zone);
        AssertEvents("Tile down, begin, Tile up, Zone drop, end");
        Assert.Equal(CenterOf(zone), CenterOf(tile));
    }

    [Fact]
    public void RayCastsHeedSortOrderGroupsAndMasksButNotAlpha()
    {
        var front = Layout.Canvas("Front", 1).As<CanvasGroup>(group => group.Alpha = 0);
        // The mask cuts the 400-wide cover down to the window's 100, so it can be hit only within
        // 50 of the middle; 60 to the side the ray reaches Back.
        var window = front.Group("Window").Size(100).Masked();
        var cover = window.Panel("Cover").Size(400);
        var back = Layout.Canvas("Back", -1).Panel("Back").Size(400);
        var middle = CenterOf(back);

        Assert.Same(cover.Entity, UIEvents.Raycast(middle));
        Assert.Same(back.Entity, UIEvents.Raycast(middle + new Vector2(60, 0)));
        front.Part.BlocksRaycasts = false;
        Assert.Same(back.Entity, UIEvents.Raycast(middle));
        back.Part.Enabled = false;
        Assert.Null(UIEvents.Raycast(middle));
    }

    [Fact]
    public void ThePilotRefusesWhatAPlayerCouldNotClick()
    {
        var page = Screen.Group("Page").As<CanvasGroup>(group => group.Interactable = false);
        page.Button("Go", "Go", () => Events.Add("clicked"));
        Assert.Contains("not interactable", Assert.Throws<PilotException>(() => Pilot.Click("Page/Go")).Message);

        page.Part.Interactable = true;
        Screen.Veil();
        Assert.Contains("Veil is in the way", Assert.Throws<PilotException>(() => Pilot.Click("Go")).Message);
        AssertEvents("");
    }

    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IDropHandler
    {
        public List<string> Events = null!;

        public void OnPointerDown(PointerEvent pointer) => Events.Add($"{Entity.Name} down");

        public void OnPointerUp(PointerEvent pointer) => Events.Add($"{Entity.Name} up");

        public void OnDrop(PointerEvent pointer) => Events.Add($"{Entity.Name} drop");
    }

    private sealed class Dragger : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events = null!;
        public Entity Carrier = null!;

        public void OnBeginDrag(PointerEvent pointer)
        {
            Events.Add("begin");
            // The tile follows right under the pointer, so it must let rays through or it would
            // hide the zone from the drop.
            Require<CanvasGroup>().BlocksRaycasts = false;
            Entity.SetParent(Carrier);
        }

        public void OnDrag(PointerEvent pointer) => Entity.Position = pointer.Position.WithZ(0);

        public void OnEndDrag(PointerEvent pointer) => Events.Add("end");
    }
}
