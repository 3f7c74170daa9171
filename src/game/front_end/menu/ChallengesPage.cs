/*
 * Pages through the challenge entries and prepares the one in view for play. Show, NextWeek and
 * PreviousWeek go through TurnTo, which stores the entry and calls Refresh. Refresh redraws the
 * map details, the saved game and the ladder, sets LockedOnSave and fills the shared MapSetup.
 * OnContinueChallange acts on that state, so a Refresh for the same entry has to come before it.
 * It then loads the save, starts a new game or opens the random map panel.
 */
using System.Globalization;

namespace Vellmarch.FrontEnd;

/// <summary>
/// The page from which every map game starts or is continued: the ladder of challenges, with the random map below its
/// first rung. Entry i is challenge i + 1, and entry -1 the random map, whose save slot comes after the others.
/// </summary>
public sealed partial class ChallengesPage : Component
{
    public const int RandomMap = -1;

    private const int RandomMapText = 1000;
    private const int LastChallengeText = 1047;
    private const int ChallengeWord = 1077;
    private const int TurnWord = 2052;
    private const int HardestDifficulty = 3;

    public GUIVisibility Visibility = null!;
    public GUIVisibility MapInfoPage = null!;
    public GUIVisibility ChooseFactionPage = null!;
    public GUIVisibility SaveWarningPage = null!;
    public GUIVisibility RandomMapPage = null!;
    public UIButton PreviousBtn = null!;
    public UIButton NextBtn = null!;
    public UIText ChallengeText = null!;
    public UIText MapSize = null!;
    public UIText Opponents = null!;
    public UIText Difficulty = null!;
    public UIText SaveName = null!;
    public UIText SaveTurn = null!;
    public UIText SaveDate = null!;
    public Entity RefreshBtn = null!;

    /// <summary>What the page shows only over a saved game, and only without one.</summary>
    public List<Entity> WithSave = [];
    public List<Entity> WithoutSave = [];

    /// <summary>Takes the place of <see cref="MapInfoPage"/>.</summary>
    public Entity RandomMapNote = null!;
    public ChallengeLadder Ladder = null!;

    public int CurrentChallange = RandomMap;

    /// <summary>The entry has a saved game, which the main button will load.</summary>
    public bool LockedOnSave;

    private static ChallengesData.MapSetting[] Challenges => ChallengesData.self.Challenges;

    private static AdventureSaveData.SaveInfo[] Slots => AdventureSaveData.self.Challenge;

    /// <summary>
    /// Doubles as the index of the next challenge: after 3 wins it is 3, the entry of challenge 4.
    /// </summary>
    private static int ChallengesWon => AccountSaveData.self.Progression.MaxChallenge;

    /// <summary>
    /// The last slot belongs to the random map, so Length - 2 is the entry of the last challenge:
    /// with 6 slots that is 4. Without the cap, a player who has won them all could page on past
    /// it.
    /// </summary>
    private static int HighestOpen => Math.Min(ChallengesWon, Slots.Length - 2);

    /// <summary>Opens on the game saved last, or else on the next challenge.</summary>
    public void Show()
    {
        Visibility.Refresh(true, false);
        // The preference counts slots from 1: a stored 3 means slot 2, and a stored 0 gives -1,
        // which HoldsGame rejects.
        var lastSaved = Prefs.GetInt(Preference.ChallengeSlot) - 1;
        var entry = HoldsGame(lastSaved) ? lastSaved : ChallengesWon;
        // An unlisted index arises from the random map's own slot, or from ChallengesWon once all
        // challenges are won. Either opens the random map.
        TurnTo(IsListed(entry) ? entry : RandomMap);
    }

    public void Hide() => Visibility.Refresh(false, false);

    public void NextWeek() => TurnTo(CurrentChallange + 1);

    public void PreviousWeek() => TurnTo(CurrentChallange - 1);

    /// <summary>
    /// The entry must be stored as well as drawn, because the main button and the leaderboard
    /// button read CurrentChallange.
    /// </summary>
    public void TurnTo(int entry) => Refresh(CurrentChallange = entry, false);

    /// <summary>
    /// Turns an entry into its save slot. With 5 challenges, entries 0 to 4 keep their index and -1
    /// becomes slot 5.
    /// </summary>
    public int GetSaveIdx(int idx) => IsListed(idx) ? idx : Challenges.Length;

    /// <summary>
    /// With unlockSave the entry is shown as if it had no save, so LockedOnSave turns false and the
    /// main button starts a new game. The slot is not cleared here.
    /// </summary>
    public void Refresh(int challangeIdx, bool unlockSave)
    {
        if (Challenges.Length == 0)
            return;
        NewFactionIdx = NoFaction;
        ChallengeText.Text = TitleOf(challangeIdx);
        ShowMapInfo(challangeIdx);
        ChooseFactionPage.Refresh(true, true);
        SaveWarningPage.Refresh(false, true);
        RandomMapPage.Refresh(false, true);

        var slot = GetSaveIdx(challangeIdx);
        var save = HoldsGame(slot) && !unlockSave ? Slots[slot] : null;
        ShowSave(save);
        NextBtn.Interactable = challangeIdx < HighestOpen;
        // Paging back goes one step below the first challenge, to the random map at -1.
        PreviousBtn.Interactable = challangeIdx >= 0;
        Ladder.Refresh(slot, HighestOpen, Slots);

        // Starting a new challenge only calls StartGame, so the map settings have to be complete
        // before the button can be clicked.
        FillMapSetup(challangeIdx);
        ShowFaction(save, save?.Faction ?? Prefs.GetInt(Preference.ChallengeFaction));
    }

    public void OnContinueChallange()
    {
        var slot = GetSaveIdx(CurrentChallange);
        // The slot is selected before the paths part, so it holds for a loaded game and for a new
        // one.
        AdventureSaveData.self.SetChallengeMission(slot);
        if (LockedOnSave)
        {
            // Locked before loading, so that a second click cannot ask again; OnNothingLoaded
            // releases the lock if the load fails.
            MainMenu.self.AcceptsClicks = false;
            if (!AdventureSaveData.self.LoadChallange(slot))
                MainMenu.self.OnNothingLoaded();
        }
        else if (IsListed(CurrentChallange))
            StartNewGame();
        else
            OpenRandomMapPanel();
    }

    public void OnShowChallengeLeaderboard() =>
        AchievementsAndLeaderboards.self.ShowChallengeLeaderboardScore(CurrentChallange);

    /// <summary>The games service calls this and <see cref="RefreshScoreBg"/>; scores show on its own lists instead.</summary>
    public void RefreshScore(int score) { }

    public void RefreshScoreBg() { }

    private static bool IsListed(int entry) => entry >= 0 && entry < Challenges.Length;

    private static bool HoldsGame(int slot) => slot >= 0 && slot < Slots.Length && Slots[slot].IsValidSlot();

    private static string Text(int key) => LocalizationLibrary.self.GetLocalizedString(key);

    private static string TitleOf(int entry)
    {
        if (!IsListed(entry))
            return Text(RandomMapText);
        // The last challenge has a text of its own instead of a number. With 5 challenges, entry 3
        // is titled with the number 4, and entry 4 with that text.
        return entry == Challenges.Length - 1 ? Text(LastChallengeText) : $"{Text(ChallengeWord)} {entry + 1}";
    }

    private static string InSelectedLanguage(DateTime date)
    {
        var library = LocalizationLibrary.self;
        try
        {
            return date.ToString("f", CultureInfo.GetCultureInfo(library.LanguagesCodes[library.SelectedLanguadeIdx]));
        }
        catch (CultureNotFoundException)
        {
            // A language code that the platform does not know still gives a readable date.
            return date.ToString("f", CultureInfo.InvariantCulture);
        }
    }

    private static void StartNewGame()
    {
        MainMenu.self.AcceptsClicks = false;
        MainMenu.self.StartGame();
    }

    private void ShowMapInfo(int entry)
    {
        RandomMapNote.SetActive(!IsListed(entry));
        if (!IsListed(entry))
        {
            MapInfoPage.Refresh(false, true);
            return;
        }

        var map = Challenges[entry];
        MapInfoPage.Refresh(true, false);
        MapSize.Text = MapSize.LocalizedText(map.Large ? 1 : 0);
        Opponents.Text = $"{map.Opponents}";
        // Only the label is capped: a difficulty of 5 shows text 3, while FillMapSetup passes on
        // the 5.
        if (map.Difficulty >= 0)
            Difficulty.Text = Difficulty.LocalizedText(Math.Min(map.Difficulty, HardestDifficulty));
        AchievementsAndLeaderboards.self.GetScoreFromLeaderboardBoard(entry, RefreshScore);
    }

    private void ShowSave(AdventureSaveData.SaveInfo? save)
    {
        LockedOnSave = save != null;
        RefreshBtn.SetActive(LockedOnSave);
        WithSave.ForEach(part => part.SetActive(LockedOnSave));
        WithoutSave.ForEach(part => part.SetActive(!LockedOnSave));
        if (save == null)
            return;
        // Mission counts from 1, so a number above the count of challenges marks a random map.
        SaveName.Text =
            save.Mission <= Challenges.Length ? $"{Text(ChallengeWord)} {save.Mission}" : Text(RandomMapText);
        // Turns are stored from 0, so a game saved on turn 0 reads as turn 1.
        SaveTurn.Text = $"{Text(TurnWord)} {save.Turn + 1}";
        SaveDate.Text = InSelectedLanguage(save.Date);
    }

    private void FillMapSetup(int entry)
    {
        var setup = MapSetup.self;
        (setup.Campaign, setup.CentralZone, setup.Mission) = (false, false, entry);
        if (IsListed(entry))
        {
            var map = Challenges[entry];
            (setup.Opponents, setup.Seed, setup.Difficulty, setup.Small) = (
                map.Opponents,
                map.Seed,
                map.Difficulty,
                !map.Large
            );
            return;
        }

        (setup.Opponents, setup.Small, setup.Difficulty) = (1, true, 1);
        // Called last, with the defaults above already in place.
        OnChangeRandomize();
    }
}
