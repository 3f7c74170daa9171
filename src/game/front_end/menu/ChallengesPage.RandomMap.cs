/*
 * Runs the panel on which a random map is set up. The row buttons and the seed field write
 * straight into MapSetup.self, which holds the settings, and RefreshRandomMapRows then redraws the
 * size, difficulty and opponents rows from it. Starting hands over to StartNewGame, while going
 * back returns to the faction page.
 */
namespace Vellmarch.FrontEnd;

public sealed partial class ChallengesPage
{
    private const string SeedLetters = "abcdefghijklmnopqrstuvwxyz";
    private const int SeedLength = 3;
    private const int MostOpponents = 2;

    public UIText MapSizeValueText = null!;
    public UIText OpponentsValueText = null!;
    public UIText DifficultyValueText = null!;
    public UITextField SeedValueText = null!;
    public GUIVisibility MapSizeNext = null!;
    public GUIVisibility MapSizePrev = null!;
    public GUIVisibility OpponentsNext = null!;
    public GUIVisibility OpponentsPrev = null!;
    public GUIVisibility DifficultyNext = null!;
    public GUIVisibility DifficultyPrev = null!;

    /// <summary>
    /// There are just two sizes, so the direction alone decides: right is large, left is small.
    /// </summary>
    public void OnChangeMapSize(bool right)
    {
        MapSetup.self.Small = !right;
        RefreshRandomMapRows();
    }

    public void OnChangeOpponents(bool right)
    {
        // Adds the step without a limit here; the range from 1 to MostOpponents is given to the
        // row when it is redrawn.
        MapSetup.self.Opponents += SteppedRow.Step(right);
        RefreshRandomMapRows();
    }

    public void OnChangeDifficulty(bool right)
    {
        MapSetup.self.Difficulty += SteppedRow.Step(right);
        RefreshRandomMapRows();
    }

    public void OnChangeSeed(string newSeed) => MapSetup.self.SetSeed(newSeed);

    public void OnChangeRandomize()
    {
        // Three letters out of 26 allow at most 26 * 26 * 26 = 17576 different seeds.
        var seed = string.Concat(
            Enumerable.Range(0, SeedLength).Select(_ => SeedLetters[Rng.Range(0, SeedLetters.Length)])
        );
        MapSetup.self.SetSeed(seed);
        SeedValueText.Text = seed;
    }

    public void OnStartRandomChallange() => StartNewGame();

    /// <summary>
    /// Nothing is reset here, so without a saved game in the slot the settings made so far remain
    /// in MapSetup.
    /// </summary>
    public void OnBackRandomChallange()
    {
        ChooseFactionPage.Refresh(true, false);
        RandomMapPage.Refresh(false, false);

        // The player who agreed to give a saved game up has thought better of it, and it is still there.
        if (HoldsGame(GetSaveIdx(CurrentChallange)))
            Refresh(CurrentChallange, false);
    }

    private void OpenRandomMapPanel()
    {
        ChooseFactionPage.Refresh(false, false);
        RandomMapPage.Refresh(true, false);
        // Redrawn on opening, so the rows show what MapSetup holds now and not what they showed
        // last time.
        RefreshRandomMapRows();
    }

    private void RefreshRandomMapRows()
    {
        var setup = MapSetup.self;
        // Size and difficulty are positions in a list of texts, with small at 0 and large at 1.
        // The number of opponents is shown as itself, so its row gets arrows only and its text is
        // set separately.
        new SteppedRow(MapSizeValueText, MapSizePrev, MapSizeNext).ShowListed(setup.Small ? 0 : 1, last: 1);
        new SteppedRow(DifficultyValueText, DifficultyPrev, DifficultyNext).ShowListed(
            setup.Difficulty,
            HardestDifficulty
        );
        new SteppedRow(OpponentsValueText, OpponentsPrev, OpponentsNext).ShowArrows(setup.Opponents, 1, MostOpponents);
        OpponentsValueText.Text = $"{setup.Opponents}";
    }
}
