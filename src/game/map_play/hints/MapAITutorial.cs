/*
 * Guides the human's hero with a marker on a map tile and a set of reminder animators.
 * `SuggestMoveForHero` clears the hints, looks at the pawn selected in `MapInput`, and either
 * marks the hero or lets `AdviseHero` choose one kind of advice; tile ratings come from a
 * `TileAppraisal`. Two animator flags work together: `Visible` says whether a hint applies now,
 * and `On` carries the player's switch, kept in `IsOn`. The end-turn hint is driven apart from the
 * rest, by `SuggestEndTurn` and `HideEndTurnSuggestion`.
 */
namespace Vellmarch.MapPlay;

/// <summary>Shows the human where to go next, and which reminder to heed.</summary>
/// <remarks>Hints are worked out even while they are switched off; their animators then keep them hidden.</remarks>
public class MapAITutorial : Component
{
    private const string VisibleParameter = "Visible";
    private const string OnParameter = "On";
    private const string SuggestionPreference = "Suggestion";
    /// <summary>
    /// Stored values of the suggestion preference. Both this one and `AllHints` switch these hints
    /// on; any other stored number switches them off.
    /// </summary>
    private const int MapHintsOnly = 1;
    private const int AllHints = 3;
    private const float FirstSuggestionDelay = 1;
    private const float MarkerLift = 0.002f;
    private const int StartingUnits = 3;

    public static MapAITutorial self = null!;

    /// <summary>The marker on the suggested tile.</summary>
    public Animator MapTileTutorial = null!;
    public List<Building.ID> BuildingPriority = [];
    public List<Unit.ID> RecruitPriority = [];
    public GUIReminders ReminderManager = null!;
    public Animator ReminderLevelUp = null!;
    public Animator ReminderHeal = null!;
    public Animator ReminderRecruit = null!;
    public Animator ReminderBuild = null!;
    public Animator ReminderMine = null!;
    public Animator ReminderEndTurn = null!;
    public List<Animator> AllAnimations = [];
    public bool IsOn;

    private static Player? Human => GameMap.self.CurrentHumanPlayer;

    private static Hero? MainHero => Human == null ? null : Human.MainHero;

    private static bool IsBeginnersFirstTurn => GameMap.map.Turn == 0 && GameMap.map.Difficulty == 0;

    /// <summary>
    /// The reminder is checked first, so the city is asked about its mines only while that reminder
    /// shows and a main city exists.
    /// </summary>
    private bool MineNeedsWorkers =>
        ReminderManager.SendWorkersTo.IsVisible
        && Human != null
        && Human.MainCity != null
        && Human.MainCity.NoWorkerFriendlyMine();

    protected override void OnWake() => self = this;

    protected override void OnFirstFrame()
    {
        // A player with no stored choice gets 3 written before the read below, so the hints start
        // switched on.
        if (!Prefs.HasKey(SuggestionPreference))
        {
            Prefs.SetInt(SuggestionPreference, AllHints);
            Prefs.Save();
        }
        RefreshAnimationOnOff(Prefs.GetInt(SuggestionPreference) is MapHintsOnly or AllHints);
        Routines.Run(FirstSuggestion(), Entity);
    }

    public static int NumberOfUnitsInArmy(Army army, Unit.ID unitID) => MapAI.NumberOfUnitsInArmy(army, unitID);

    /// <summary>
    /// Reaches just the animators listed in `AllAnimations` and does not save the preference.
    /// `ShowMarkerAt` sets only `Visible`, so the tile marker depends on being in that list to
    /// follow the switch.
    /// </summary>
    public void RefreshAnimationOnOff(bool on)
    {
        IsOn = on;
        foreach (var hint in AllAnimations)
            hint.SetBool(OnParameter, on);
    }

    public IEnumerator<Wait> FirstSuggestion()
    {
        yield return Wait.Seconds(FirstSuggestionDelay);
        SuggestMoveForHero();
    }

    /// <summary>
    /// With no pawn selected, the marker points at the main hero. A selected hero of the human's
    /// gets advice; another selected pawn leaves these hints hidden.
    /// </summary>
    public void SuggestMoveForHero()
    {
        HideHints();
        var pawn = MapInput.self.SelectedPawn;
        if (pawn == null && MainHero != null)
            ShowMarkerAt(MainHero.Entity.Position);
        else if (pawn != null && pawn.Has<Hero>() && pawn.Owner == Human)
            AdviseHero(pawn);
    }

    /// <summary>
    /// Does not leave everything dark: the build and mine reminders come straight back if their
    /// conditions hold.
    /// </summary>
    public void RemoveSuggestion()
    {
        HideHints();
        ShowIf(ReminderBuild, ReminderManager.ImproveCity.IsVisible);
        ShowIf(ReminderMine, MineNeedsWorkers);
    }

    /// <summary>A beginner is shown the button once the first battle is fought and the city has been seen to.</summary>
    public void SuggestEndTurn()
    {
        // Looks at the first three units in list order. With XP of 0, 0, 0 and 5 the result is
        // still false, because the fourth unit is not counted.
        bool hasFought =
            IsBeginnersFirstTurn
            && MainHero != null
            && MainHero.Require<Army>().Units.CList.Take(StartingUnits).Any(unit => unit.XP > 0);
        ReminderEndTurn.SetBool(VisibleParameter, hasFought && IsOn && !ReminderManager.ImproveCity.IsVisible);
    }

    public void HideEndTurnSuggestion() => ReminderEndTurn.SetBool(VisibleParameter, false);

    /// <summary>
    /// The first matching case wins: level-up or heal, then recruiting, then a target tile, then
    /// city work. On turn 3 a hero without moves who can heal gets the heal reminder; on a
    /// beginner's turn 0 the same hero falls through to the build and mine reminders.
    /// </summary>
    private void AdviseHero(MapPawn pawn)
    {
        var moves = pawn.Require<MapCmdMove>();
        bool canMove = moves.PossibleCmds.Count > 0;
        bool canLevelUp = ReminderManager.LevelUpUnit.IsVisible;
        bool canHeal = ReminderManager.HealUnit.IsVisible;
        if (!IsBeginnersFirstTurn && (canLevelUp || canHeal))
        {
            ShowIf(ReminderLevelUp, canLevelUp);
            ShowIf(ReminderHeal, canHeal);
        }
        else if (!IsBeginnersFirstTurn && canMove && ReminderManager.RecruitUnit.IsVisible && IsInCapital(pawn))
        {
            ShowIf(ReminderRecruit, true);
        }
        else if (canMove)
        {
            MarkBestTarget(moves, new HintAppraisal(pawn.Require<Hero>(), IsBeginnersFirstTurn));
        }
        else
        {
            ShowIf(ReminderBuild, ReminderManager.ImproveCity.IsVisible && ReminderManager.ImproveCityGoodBuilding);
            ShowIf(ReminderMine, MineNeedsWorkers);
        }
    }

    private static bool IsInCapital(MapPawn pawn)
    {
        var capital = pawn.Owner!.MainCity;
        return capital != null && pawn.CurrentTile.Location == capital.Location;
    }

    private void MarkBestTarget(MapCmdMove moves, TileAppraisal appraisal)
    {
        // `path[^1]` is the tile where a move ends. `MaxBy` would throw on an empty list of these
        // value tuples, so callers must first check that there are moves; on a tie the earlier
        // path wins.
        var (tile, priority) = moves
            .PossibleCmds.Select(path => (Tile: path[^1], Priority: appraisal.Rate(path[^1])))
            .MaxBy(target => target.Priority);
        if (priority > TileAppraisal.Worthless)
            ShowMarkerAt(tile.Entity.Position + Vector3.UnitY * MarkerLift);
        else
            Log.Warning("No target for tutorial AI!");
    }

    private void ShowMarkerAt(Vector3 position)
    {
        MapTileTutorial.Entity.Position = position;
        MapTileTutorial.SetBool(VisibleParameter, true);
    }

    /// <summary>
    /// Passes `IsOn` along each time, so a reminder obeys the switch even if `AllAnimations` does
    /// not list it.
    /// </summary>
    private void ShowIf(Animator hint, bool visible)
    {
        hint.SetBool(VisibleParameter, visible);
        hint.SetBool(OnParameter, IsOn);
    }

    /// <summary>All but the end-turn hint, which has its own moments.</summary>
    private void HideHints()
    {
        // A new hint shown by `AdviseHero` must be added here, or it would stay visible when the
        // advice changes.
        ReadOnlySpan<Animator> hints =
        [
            MapTileTutorial,
            ReminderLevelUp,
            ReminderHeal,
            ReminderRecruit,
            ReminderBuild,
            ReminderMine,
        ];
        foreach (var hint in hints)
            hint.SetBool(VisibleParameter, false);
    }
}
