/*
 * Checks how toggles, groups, sliders and text fields take values from code, pointer and keys.
 * Handlers write to Events, and each AssertEvents expects just what was added since the one
 * before. Pilot plays the user, while setting a property is a change made by code.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Engine.Ui;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void CodeRaisesAHandlerOnlyOnAChangeAndAlsoWhileInactive()
    {
        UIToggle toggle = Screen.TileToggle("A", on => Events.Add($"A {on}")).Off();
        UISlider slider = Screen.Slider("Volume", 8, value => Events.Add($"volume {value}")).Off();

        // The toggle is off already, so only the second of these three assignments is a change.
        toggle.IsOn = false;
        toggle.IsOn = true;
        toggle.IsOn = true;
        // 0.2 rounds to 0, which the slider already holds, so nothing is raised; 11 is cut to the
        // limit of 8.
        slider.Value = 0.2f;
        slider.Value = 11;

        AssertEvents("A True, volume 8");
    }

    /// <summary>The readout follows every change, and one given later shows the value that the slider holds.</summary>
    [Fact]
    public void ASliderWritesItsValueInItsReadout()
    {
        UISlider slider = Screen.Slider("Volume", 8);
        slider.Value = 5;
        slider.Readout = Screen.Label("", TextStyle.Number).Part;
        // Assigning a readout writes nothing yet; that takes ShowValue or the next change.
        Assert.Equal("", slider.Readout.Text);

        slider.ShowValue();
        Assert.Equal("5", slider.Readout.Text);
        slider.Value = 2.6f;
        Assert.Equal("3", slider.Readout.Text);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnUnlessItAllowsNone()
    {
        var row = Screen.Group("Row").As<UIToggleGroup>();
        UIToggle a = row.TileToggle("A", on => Events.Add($"A {on}"), row).On();
        UIToggle b = row.TileToggle("B", on => Events.Add($"B {on}"), row);
        row.InRow(100);

        Pilot.Click(b);
        AssertEvents("A False, B True");
        Assert.Equal((false, true), (a.OnMark!.IsActive, b.OnMark!.IsActive));

        // A click cannot switch off the only toggle that is on, yet its handler is told True
        // again.
        Pilot.Click(b);
        AssertEvents("B True");

        row.Part.AllowNone = true;
        Pilot.Click(b);
        AssertEvents("B False");

        row.Part.AllowNone = false;
        a.IsOn = true;
        // Switching all off from code works even though the group does not allow none for clicks.
        row.Part.SwitchAllOff();
        AssertEvents("A True, A False");
    }

    [Fact]
    public void CopiedTogglesFormAGroupOfTheirOwn()
    {
        var template = Layout.Template("Row").As<UIToggleGroup>();
        template.TileToggle("A", group: template).On();
        template.TileToggle("B", group: template);
        var (first, second) = (template.Entity.Copy(Screen), template.Entity.Copy(Screen));

        // If the copies still shared one group, this would also switch off A in the second row.
        first.Find("B")!.Require<UIToggle>().IsOn = true;

        Assert.Equal(
            [false, true, true, false],
            Screen.Entity.GetAllInChildren<UIToggle>().Select(toggle => toggle.IsOn)
        );
        Assert.True(second.Find("A/Chosen")!.IsActive);
    }

    [Fact]
    public void ASliderFollowsThePointerAndAFieldTakesTypingOnlyWhileItHasTheKeyboard()
    {
        UISlider slider = Screen.Slider("Volume", 8).At(0, 100);
        UITextField field = Screen.TextField("Seed", "", maxLength: 4);

        Pilot.Click(field);
        // Only "abcd" fits. Left puts the caret before d, Backspace removes c, X gives "abXd", and
        // Delete takes the d.
        Pilot.Type("abcdef");
        Pilot.PressKey(Key.Left);
        Pilot.PressKey(Key.Backspace);
        Pilot.Type("X");
        Pilot.PressKey(Key.Delete);
        // Using the slider takes the keyboard from the field, so the y typed next must not reach
        // it.
        Pilot.Slide(slider, 6);
        Pilot.Type("y");

        Assert.Equal(("abX", 6), (field.Text, slider.Value));
    }
}
