namespace Vellmarch.Tests;

/// <summary>The city, army and unit screens, driven by what calls them beside the player.</summary>
public class MapScreensTests : MenuTest
{
    private static GUIManager Shell => GUIManager.self;

    /// <summary>A computer player's deploy or garrison asks the army screen to show the unit selected, and there is none.</summary>
    [Fact]
    public void TheArmyScreenIgnoresAUnitSelectionWithNoUnit()
    {
        Game.StartMap();
        Shell.SelectedUnit = null;
        var screen = GUIArmyScreen.self;
        screen.NoUnitSelected.SetActive(true);

        screen.OnSelectUnit();

        Assert.True(screen.NoUnitSelected.ActiveSelf);
    }

    /// <summary>The right-hand row shows the place's first army, and recruits into it.</summary>
    [Fact]
    public void RecruitingInTheRightRowTargetsTheArmyThatItShows()
    {
        Game.StartMap();
        var army = MapFocus.Human!.MainHero!.Require<Army>();
        Shell.SelectedCity = MapFocus.Human.MainCity;
        (Shell.SelectedProvinceArmy_1, Shell.SelectedProvinceArmy_2) = (army, null);

        GUIArmyScreen.self.OnRecruitInArmyRight();

        Assert.Same(army, Shell.SelectedRecruitArmy);
    }
}
