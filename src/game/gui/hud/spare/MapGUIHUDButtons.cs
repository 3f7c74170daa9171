/*
 * Lays out the bar for the map's selection, with a fade out before the layout and a fade in after
 * it. Refresh reads the selection into flags, updates the action buttons at once, and hands the
 * toggles' layout to UpdateButtons, which runs it while the bar is hidden. The layout sets
 * Visible, and that decides whether the bar fades in again. On turns other than the viewer's,
 * Refresh does nothing.
 */
namespace Vellmarch.Gui;

/// <summary>A bar of toggles and buttons that closes up around those that apply to the map's selection.</summary>
public sealed class MapGUIHUDButtons : Component
{
    private const float FadePause = 0.12f;
    private const float SettlePause = 0.1f;
    private const float FirstActionX = 48;
    private const float ActionPitch = 92;

    /// <summary>Never set: the bar is reached only through the controls bound to it.</summary>
    public static MapGUIHUDButtons? self;

    public GUIVisibility Visibility = null!;
    public UIRect BG = null!;
    public UIToggle Faction = null!;
    public UIToggle City = null!;
    public UIToggle Armies = null!;
    public UIButton GarrisonBtn = null!;
    public UIButton RecruitBtn = null!;
    public UIButton NextPawnBtn = null!;
    public int ButtonPadding;
    public int LateralPadding;
    public int SArmy = 1076;
    public int SGarrison = 1049;
    public int SArmies = 1007;
    public int SAttack = 1076;
    public int SReinforce = 1076;

    /// <summary>Whether the last layout left anything to show.</summary>
    public bool Visible;

    public IEnumerator<Wait> Refresh(bool show)
    {
        if (!MapHud.IsViewer(GameMap.self.CurrentPlayer))
            yield break;

        var location = show ? MapFocus.Location : null;
        bool army = show && MapFocus.Pawn != null;
        // A location whose army has no units counts as having no garrison.
        bool garrison = location != null && location.Has<Army>() && location.Require<Army>().HasUnits();
        bool recruit = location != null && location.Has<MapCmdRecruit>();
        bool city = location != null && location.Has<City>();

        RefreshButtons(true);
        // Calling an iterator runs none of its body, so the toggles move only when UpdateButtons
        // steps it, after the fade out.
        yield return Wait.For(
            UpdateButtons(RefreshButtons(location != null || army, city, recruit, army, garrison)),
            this
        );
        if (!garrison && !army)
            GUIManager.self.Exit();
        yield return Wait.Seconds(SettlePause);
    }

    public void RefreshButtons(bool visible)
    {
        bool nextPawn = visible && MapFocus.Pawn != null && MapFocus.Pawn.CurrentTile.Pawns.Count > 1;
        bool garrison = visible && IsGarrisonAfield(MapFocus.City);
        NextPawnBtn.Entity.SetActive(nextPawn);
        GarrisonBtn.Entity.SetActive(garrison);
        RecruitBtn.Entity.SetActive(visible && CanRecruitAt(MapFocus.Location));

        // Each action takes the first free place: Garrison stands at 48, or at 140 beside
        // NextPawnBtn, and Recruit comes after them, at 232 when both are shown.
        float x = nextPawn ? FirstActionX + ActionPitch : FirstActionX;
        GarrisonBtn.Rect.AnchoredPosition = new Vector2(x, 0);
        RecruitBtn.Rect.AnchoredPosition = new Vector2(garrison ? x + ActionPitch : x, 0);
    }

    public IEnumerator<Wait> RefreshButtons(bool showFaction, bool showCity, bool showRecruit, bool army, bool garrison)
    {
        Faction.Entity.SetActive(showFaction);
        int shown = showFaction ? 1 : 0;
        Append(City, showCity, ref shown);
        Append(Armies, army || garrison, ref shown);
        if (army || garrison)
        {
            int caption = army ? (garrison ? SArmies : SArmy) : SGarrison;
            Armies.GetInChildren<UIText>(includeInactive: true)!.Text = LocalizationLibrary.self.GetLocalizedString(
                caption
            );
        }

        // Padding goes around and between the toggles: two toggles 80 wide, with ButtonPadding 10
        // and LateralPadding 20, give 160 + 20 + 30 = 210.
        BG.Width = Faction.Rect.Width * shown + LateralPadding + ButtonPadding * (shown + 1);
        // Recruiting alone keeps the bar visible, though it adds no width.
        Visible = shown > 0 || showRecruit;
        yield return Wait.Frame;
    }

    /// <summary>Runs a layout between a fade out and a fade in.</summary>
    public IEnumerator<Wait> UpdateButtons(IEnumerator<Wait> corutine)
    {
        // Read once, so that the unlock at the end matches the lock even if the current player
        // changes during the waits.
        bool holdsInput = MapHud.InboxOf(GameMap.self.CurrentPlayer) != null;
        if (holdsInput)
            MapInput.self.Lock();
        if (Visible)
            yield return Fade(false);

        // A layout that does not set this leaves the bar hidden.
        Visible = false;
        yield return Wait.For(corutine, this);
        if (Visible)
            yield return Fade(true);
        if (holdsInput)
            MapInput.self.Unlock();
    }

    public void Detoggle() => Require<UIToggleGroup>().SwitchAllOff();

    private static bool IsGarrisonAfield(City? city) =>
        city != null && city.CityGarrison != null && !city.CityGarrison.Require<MapPawn>().Garrisoned;

    private static bool CanRecruitAt(MapLocation? location)
    {
        var recruiting = location != null ? location.Get<MapCmdRecruit>() : null;
        // A non-null recruiting implies a location, which the last operand relies on.
        return recruiting != null
            && recruiting.PossibleCmds.Count > 0
            && (MapFocus.Pawn != null || location!.OnTile.GarrisonPawn != null);
    }

    private Wait Fade(bool visible)
    {
        Visibility.Refresh(visible, false);
        return Wait.Seconds(FadePause);
    }

    private void Append(UIToggle toggle, bool isWanted, ref int shown)
    {
        toggle.Entity.SetActive(isWanted);
        if (!isWanted)
            return;
        // Slots count from the Faction toggle's place, so with Faction hidden the next toggle
        // takes that place itself.
        float x = shown++ * (ButtonPadding + Faction.Rect.Width);
        toggle.Entity.LocalPosition = Faction.Entity.LocalPosition + new Vector3(x, 0, 0);
    }
}
