/*
 * Builds the city screen from a panel of workers and a picture of the city with buttons over its
 * plots. Build adds the screen part and fills in its view, its workers' page and its construction
 * window. View asks CityCamera for the plots' places in the picture, turns them into offsets, and
 * lets Plot add the buttons in order of position. The view's button lists are filled by appending,
 * so that order gives their indices their meaning.
 */
using static Vellmarch.Content.ScreenParts;

namespace Vellmarch.Content;

/// <summary>A city's workers on the left, and on the right the city itself, with a button on each plot.</summary>
internal static class CityScreenLayout
{
    private const int QuarterPlots = 3;
    private const float PlotButton = 104;

    public static GUICityScreen Build(Node canvas, GUIManager shell)
    {
        var root = canvas.Group("City");
        var screen = root.Add<GUICityScreen>();
        screen.Visibility = root.Faded();
        // The panels reach from -1232 to -120 and from -96 to 1232, so together they are centred
        // with a gap of 24.
        screen.CityView = View(root.Panel("View").Size(1328, Height).At(568, MiddleY));
        var workers = root.Panel("Workers").Size(1112, Height).At(-676, MiddleY);
        screen.CityPage = WorkersLayout.Build(workers, shell, inHand: root.Group("In hand"));
        screen.ConstructWindow = ConstructionLayout.Build(root.Veil("Construction window"));
        return screen;
    }

    private static MapGUIRCityView View(Node panel)
    {
        var view = panel.Add<MapGUIRCityView>();
        view.Visibility = panel.Faded();
        // Has the 8 to 7 shape of the camera's 1024 by 896 texture; any other shape would stretch
        // the city.
        var picture = panel.Image("Picture").Size(1280, 1120).Set(image => image.Texture = CityCamera.Picture);
        picture.Image("Frame", Skin.Frame).Fill(-4);
        view.Title = panel.Ribbon("", width: 880);

        Action[] choices =
        [
            view.ToggleBuilding_0,
            view.ToggleBuilding_1,
            view.ToggleBuilding_2,
            view.ToggleBuilding_3,
            view.ToggleBuilding_4,
            view.ToggleBuilding_5,
            view.ToggleBuilding_6,
        ];
        // This call also adds the camera to the scene. It has to return at least as many places as
        // there are choices, or the loop runs past its end.
        var places = CityCamera.Place();
        foreach (var (position, choose) in choices.Index())
        {
            // Places run from 0 to 1 and offsets from the picture's middle: a plot at (0.75, 0.5)
            // gets (0.25 * 1280, 0) = (320, 0).
            var offset = (places[position] - new Vector2(0.5f)) * picture.Rect.Size;
            Plot(picture.Group($"Plot {position}").Size(PlotButton).At(offset.X, offset.Y), view, position, choose);
        }

        var works = picture.Plate("Under construction").Size(880, 120).At(Anchor.Bottom, 0, 32);
        works.Icon(CommonIcons.Hammer, 80).At(Anchor.Left, 28);
        works.Label(Txt.CityTurnsLeft, TextStyle.Body, TextAlign.Left).Fill(124, 12, 128, 12);
        view.ConstructingTurns = works.Label("", TextStyle.BigNumber.In(Theme.BrassLight)).AlongRight(96, inset: 24);
        view.ConstructingBG = works;
        return view;
    }

    private static void Plot(Node plot, MapGUIRCityView view, int position, Action choose)
    {
        var build = plot.RoundButton("Build", CommonIcons.Hammer, choose, main: true).Fill();
        view.BuildButtons.Add(build);
        view.BuildButtonsSuggestion.Add(build.Hint(Skin.RoundHalo));

        bool isQuarter = position < QuarterPlots;
        var info = plot.RoundButton("Info", isQuarter ? null : CommonIcons.Info, choose).Fill(8);
        view.InfoButtons.Add(info);
        view.InfoButtonsSuggestion.Add(info.Hint(Skin.RoundHalo));
        if (isQuarter)
        {
            // Both pictures start empty. The second becomes the button's highlight, so it must be
            // added before the line that reads the last entry.
            view.HQIconIdle.Add(info.Icon(null).Within(0.1f));
            view.HQIconHighlight.Add(info.Icon(null).Within(0.1f));
            info.Part.Highlight = view.HQIconHighlight[^1];
            return;
        }

        var upgrade = plot.RoundButton("Upgrade", CommonIcons.Upgrade, choose).Fill();
        // Quarters returned above, so this list starts at plot 3: plot 4 has UpgradeButtons[1] but
        // BuildButtons[4].
        view.UpgradeButtons.Add(upgrade);
        view.UpgradeButtonsSuggestion.Add(upgrade.Hint(Skin.RoundHalo));
    }
}
