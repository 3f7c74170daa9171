/*
 * Builds the pages by hand and calls their methods directly, since no click can lead to them.
 * SlotList assembles a slot list with its rows, fader and overwrite question, and Control makes
 * the bare parts of a two-choice page. The saves come from the shared AdventureSaveData.self,
 * whose one scenario slot the tests fill in themselves.
 */
namespace Vellmarch.Tests.Game.FrontEnd;

/// <summary>Menu pages that the game keeps but that no menu of this desktop build opens.</summary>
public class SpareMenuPageTests : MenuTest
{
    /// <summary>What each row says, or "-" for hidden rows, for the campaign and the one scenario slot.</summary>
    [Theory]
    [InlineData(true, true, false, "Start new Campaign|New Save|")]
    [InlineData(true, false, false, "-")]
    [InlineData(false, true, false, "Start new Scenario|New Save|")]
    [InlineData(false, false, false, "-")]
    [InlineData(false, true, true, "Overwrite old Scenario|Marsh - Turn 4|")]
    [InlineData(false, false, true, "Marsh|Scenario - Turn 4|")]
    public void TheSlotListFillsEveryRowWithTheScenarioSlotOrHidesThem(
        bool campaign,
        bool newSave,
        bool saved,
        string expected
    )
    {
        var slot = AdventureSaveData.self.Scenario;
        // Turns are stored from zero, so 3 is shown as Turn 4.
        if (saved)
            (slot.Name, slot.Turn, slot.GameVersion, slot.Date) = ("Marsh", 3, 1, default);
        var list = SlotList(rows: 5);

        list.UpdateAndShow(campaign, newSave);

        // The expected strings end before the date, which depends on the machine's culture and is
        // added here; an empty slot shows none.
        var date = saved ? default(DateTime).ToString(System.Globalization.CultureInfo.CurrentCulture) : "";
        // Where rows are shown, the first four all repeat the one slot, while the fifth gets no
        // name.
        foreach (var row in list.SaveContainers.Take(4))
        {
            var shown = row.Container.ActiveSelf ? $"{row.Name.Text}|{row.Turn.Text}|{row.Date.Text}" : "-";
            Assert.Equal(expected == "-" ? "-" : expected + date, shown);
        }
        Assert.Equal("", list.SaveContainers[4].Name.Text);
        Assert.Equal(newSave, list.NewSave);
    }

    [Fact]
    public void PickingTheSavedSlotForANewGameAsksBeforeOverwritingIt()
    {
        var list = SlotList(rows: 1);
        list.UpdateAndShow(campaign: false, newSave: true);
        list.SelectSlot(0);
        // IsVisible holds only once a fade has finished, so the wait gives a question wrongly
        // asked time to appear.
        Pilot.WaitSeconds(1);
        Assert.False(list.OverwriteVisibility.IsVisible());

        (AdventureSaveData.self.Scenario.GameVersion, AdventureSaveData.self.Scenario.Name) = (1, "Marsh");
        // The list is not refreshed after the slot is filled, so SelectSlot has to look at the
        // save itself at the moment of the pick.
        list.SelectSlot(0);
        Pilot.WaitSeconds(1);
        Assert.True(list.OverwriteVisibility.IsVisible());
        list.OverwriteNo();
        Pilot.WaitSeconds(1);
        Assert.False(list.OverwriteVisibility.IsVisible());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ATwoChoicePageGreysOutTheChoiceThatIsNotOffered(bool first, bool second)
    {
        var page = new Entity("Choice").Add<SelectPage>();
        (page.Btn1, page.Btn1Text) = (Control<UIButton>("One"), Control<UIText>("One text"));
        (page.Btn2, page.Btn2Text) = (Control<UIButton>("Two"), Control<UIText>("Two text"));

        // The label follows its button: white where the choice is offered, black where it is not.
        page.Refresh(first, second);

        Assert.Equal((first, second), (page.Btn1.Interactable, page.Btn2.Interactable));
        Assert.Equal(first ? Color.White : Color.Black, page.Btn1Text.Color);
        Assert.Equal(second ? Color.White : Color.Black, page.Btn2Text.Color);
    }

    private static T Control<T>(string name)
        where T : Component, new() => new Entity(name).Add<T>();

    private static LoadSaveSlots SlotList(int rows)
    {
        var screen = Layout.Canvas("Slots", sortOrder: 0);
        var list = screen.Group("List").As<CanvasGroup>().Entity.Add<LoadSaveSlots>();
        list.Visibility = list.Entity.Add<GUIVisibility>();
        var overwrite = screen.Group("Overwrite").As<CanvasGroup>().Entity;
        // Hidden from the start, or the question would count as asked before any slot is picked.
        list.OverwriteVisibility = overwrite.Add<GUIVisibility>(fader => fader.DefaultOn = false);
        for (int i = 0; i < rows; i++)
        {
            var row = screen.Group($"Row {i}").Entity;
            list.SaveContainers.Add(
                new()
                {
                    Container = row,
                    Name = row.AddChild("Name").Add<UIText>(),
                    Turn = row.AddChild("Turn").Add<UIText>(),
                    Date = row.AddChild("Date").Add<UIText>(),
                }
            );
        }
        return list;
    }
}
