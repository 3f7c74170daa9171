/*
 * Decides which armies of the selected place are shown and redraws their rows from the armies.
 * RefreshArmies is the centre: it renews the command lists, lists the armies present, hides the
 * rows not needed, fills the others and sets the buttons. The order of ArmiesID settles the
 * layout, with the first on the right, the second on the left and the rest only hinted at by
 * markers. LeftArmySkipIdx carries the rotation from one redraw to the next and returns to 0 when
 * the page is opened.
 */
namespace Vellmarch.MapScreens;

/// <summary>The armies of the selected place, two at a time, as rows of tiles between which units are dragged.</summary>
public sealed partial class MapGUIRArmySwap : Component
{
    private const int RowsShown = 2;
    private const float RowX = 560;
    private const float FortRowX = 380;
    public const float RowY = -104;
    private const float ChangeSeconds = 0.15f;

    /// <summary>
    /// These numbers are not those of GUIUnitDropArea.Type: 1 and 2 are province armies here but
    /// the left and right rows there. Go through RowOf instead of casting.
    /// </summary>
    public enum ArmyCode
    {
        Hero = 0,
        Province1 = 1,
        Province2 = 2,
        Garrison = 3,
        Border = 4,
    }

    /// <summary>Marks that a third army waits its turn.</summary>
    public GUIVisibility Army_1_UnfocusedVisibility = null!;

    /// <summary>Marks that a fourth does.</summary>
    public GUIVisibility Army_2_UnfocusedVisibility = null!;
    public GUIVisibility DeployBtn = null!;
    public GUIVisibility GarrisonBtn = null!;

    /// <summary>Shown in a city that has no garrison troops.</summary>
    public GUIVisibility NotInCity = null!;
    public GUIResourceTransfer? ResourceTransfer;
    public GUIVisibility Visibility = null!;
    public bool LocalTogglesEnabled = true;

    /// <summary>The armies present: the right-hand one, the left-hand one, then those that wait.</summary>
    public List<ArmyCode> ArmiesID = [];

    /// <summary>How far the left-hand side has been rotated.</summary>
    public int LeftArmySkipIdx;

    private static GUIManager Shell => GUIManager.self;

    private static bool AtFort => Shell.SelectedBorderArmy != null;

    /// <summary>
    /// When true, the selected city exists and has MapCmdRecruit, which AnyRecruitPossible relies
    /// on.
    /// </summary>
    private static bool MayRecruit => Shell.SelectedCity != null && Shell.SelectedCity.Has<MapCmdRecruit>();

    private static bool HasGarrisonTroops =>
        Shell.SelectedGarrisonArmy != null && Shell.SelectedGarrisonArmy.HasUnits();

    public void UpdateAndShow()
    {
        LeftArmySkipIdx = 0;
        Visibility.Refresh(true, false);
        RefreshArmies(instant: true, onChangeLeft: false);
    }

    public void OnHide()
    {
        DeselectTiles(except: null);
        foreach (var row in Rows)
        {
            row.Visibility.Refresh(false, true);
            row.DropArea.Hide();
        }
        Visibility.Refresh(false, false);
    }

    /// <param name="onChangeLeft">Brings the next army to the left-hand side, and leaves the right-hand one alone.</param>
    public void RefreshArmies(bool instant, bool onChangeLeft)
    {
        RenewCommandLists();
        // The rotation must move on before ListArmies, which reads it.
        if (onChangeLeft)
            LeftArmySkipIdx = NextRotation();
        ArmiesID = ListArmies();
        // Runs before the tiles are refilled, so it compares with the units they have held so far.
        // GUIUnitDrag.Set then switches on the tile that receives the selected unit.
        DeselectTiles(except: Shell.SelectedUnit);

        var shown = ArmiesID.Take(RowsShown).Select(RowOf).ToList();
        foreach (var row in Rows.Except(shown))
            row.Visibility.Refresh(false, instant);
        for (int i = 0; i < shown.Count; i++)
        {
            // On a change of the left-hand army, a row that takes no turns keeps its tiles as they
            // are. ArmyOf cannot give null here, since ListArmies has dropped codes without an
            // army.
            if (!onChangeLeft || shown[i].TakesTurns)
                ShowRow(shown[i], ArmyOf(ArmiesID[i])!, i);
        }

        // Three armies light the first marker, four light both.
        Army_1_UnfocusedVisibility.Refresh(ArmiesID.Count > RowsShown, false);
        Army_2_UnfocusedVisibility.Refresh(ArmiesID.Count > RowsShown + 1, false);
        RefreshGarrisonDeploy(instant: true);
        RefreshRecruitButtons();
    }

    public void RefreshGarrisonDeploy(bool instant)
    {
        // At most one of the three is shown: deploy for troops behind the walls, garrison for
        // troops outside, NotInCity for a city without troops. Without a city all three are
        // hidden. The garrison army is looked into only once hasTroops has shown that it exists.
        bool inCity = Shell.SelectedCity != null;
        bool hasTroops = inCity && HasGarrisonTroops;
        bool behindWalls = hasTroops && Shell.SelectedGarrisonArmy!.Require<MapPawn>().Garrisoned;
        DeployBtn.Refresh(behindWalls, instant);
        GarrisonBtn.Refresh(hasTroops && !behindWalls, instant);
        NotInCity.Refresh(inCity && !hasTroops, instant);
        if (behindWalls)
            Shell.Tutorial.ActivateTutorial(TutorialMessage.ID.DeployArmy1);
    }

    public void RefreshHealthBars()
    {
        foreach (var tile in AllTiles)
        {
            if (tile.UnitOnSlot != null)
                tile.Icon.SetHealthBar(tile.UnitOnSlot);
        }
    }

    public void Deploy()
    {
        if (HasGarrisonTroops)
            Shell.OnDeployArmy();
        RefreshGarrisonDeploy(instant: false);
    }

    public void Garrsion()
    {
        if (HasGarrisonTroops)
            Shell.OnGarrisonArmy();
        RefreshGarrisonDeploy(instant: false);
    }

    public void ArmySwap() => Routines.Run(ChangeLeftArmy(), Entity);

    /// <summary>Selecting only a city rebuilds none of its garrison's lists, so the screen does it for every army.</summary>
    internal static void RenewCommandLists()
    {
        // Covers all five codes, so armies that wait their turn are renewed along with those on
        // show.
        foreach (var army in Enum.GetValues<ArmyCode>().Select(ArmyOf))
        {
            if (army == null)
                continue;
            CommandLists.SwapUnit(army);
            CommandLists.Disband(army);
            CommandLists.Heal(army);
            CommandLists.Deploy(army);
        }
    }

    private static Army? ArmyOf(ArmyCode code) =>
        code switch
        {
            ArmyCode.Hero => Shell.SelectedHeroArmy,
            ArmyCode.Province1 => Shell.SelectedProvinceArmy_1,
            ArmyCode.Province2 => Shell.SelectedProvinceArmy_2,
            ArmyCode.Garrison => Shell.SelectedGarrisonArmy,
            _ => Shell.SelectedBorderArmy,
        };

    private static void RefreshArmy(ArmyRow row, Army army)
    {
        // Skip counts units that the row leaves out. If it is 1, an army of five fills four tiles.
        // The lower bound of 0 keeps the index for the recruit button valid when the army has
        // fewer units than that.
        int occupied = Math.Max(0, army.Units.CList.Count - row.Skip);
        for (int i = 0; i < row.Tiles.Count; i++)
        {
            var tile = row.Tiles[i];
            // The unit is fetched by the tile's SlotNo, not by i, so the tiles' slot numbers must
            // already allow for Skip.
            var unit = i < occupied ? army.GetUnit(tile.SlotNo) : null;
            // Empty tiles need Init as well: it removes the old unit, and it sets the army to
            // which a unit dropped on the free place is sent. It must come before Set, which it
            // would otherwise undo.
            tile.Init(army);
            tile.ShowIf(unit != null);
            if (unit != null)
                tile.Set(unit);
        }

        // A full row has no tile at index occupied, so this check also guards the lookup below.
        // With eight tiles and five units the button lies on Tiles[5], the sixth.
        bool offersRecruit = MayRecruit && occupied < row.Tiles.Count;
        row.RecruitBtn.ShowIf(offersRecruit);
        if (!offersRecruit)
            return;
        row.RecruitBtn.Entity.LocalPosition = row.Tiles[occupied].Entity.LocalPosition;
        // The recruit commands are generated only when hints are on.
        row.RecruitHighlight.Signal(ScreenContext.HintsOn && AnyRecruitPossible());
    }

    private static bool AnyRecruitPossible()
    {
        var command = Shell.SelectedCity!.Require<MapCmdRecruit>();
        command.GenerateRecruitCmds();
        return command.PossibleCmds.Count > 0;
    }

    /// <summary>
    /// The result is the place in ListArmies' visitors from which the left-hand side starts. With a
    /// hero and both province armies it runs 0, 1, 2 and back to 0.
    /// </summary>
    private int NextRotation() =>
        LeftArmySkipIdx switch
        {
            0 when Shell.SelectedProvinceArmy_1 != null => 1,
            1 when Shell.SelectedProvinceArmy_2 != null => 2,
            _ => 0,
        };

    private List<ArmyCode> ListArmies()
    {
        ArmyCode[] visitors = [ArmyCode.Hero, ArmyCode.Province1, ArmyCode.Province2];
        // At a fort with a rotation of 1 the order is Border, Province1, Province2, Hero: the
        // visitors from the index on, then those before it. Elsewhere at most two armies are
        // listed, and Province2 is not among them.
        List<ArmyCode> codes = AtFort
            ? [ArmyCode.Border, .. visitors[LeftArmySkipIdx..], .. visitors[..LeftArmySkipIdx]]
            : [Shell.SelectedGarrisonArmy != null ? ArmyCode.Garrison : ArmyCode.Province1, ArmyCode.Hero];
        // Filtering comes last, so a missing army lets the next one move up: a hero alone becomes
        // entry 0.
        return codes.FindAll(code => ArmyOf(code) != null);
    }

    private void ShowRow(ArmyRow row, Army army, int listIdx)
    {
        // A single army stands in the middle whatever its row. Of two or more, entry 1 goes to
        // -560 and entry 0 to 560, or to 380 at a fort.
        float x =
            ArmiesID.Count == 1 ? 0
            : listIdx == 1 ? -RowX
            : AtFort ? FortRowX
            : RowX;
        row.ShowAt(new Vector3(x, RowY, 0));
        RefreshArmy(row, army);
        row.Power.Write(army.GetArmyPower());
        // The upkeep is shown as a loss: 12 is written as -12.
        row.Upkeep.Write(-army.GetUpkeep());
        row.ChangeBtn.ShowIf(ArmiesID.Count > RowsShown);
    }

    private void RefreshRecruitButtons()
    {
        // Also brings back the buttons that a drag has faded out. Whether a row has room for a
        // recruit is settled separately, in RefreshArmy.
        foreach (var row in Rows)
            row.RecruitBtnVisibility.Refresh(MayRecruit, false);
    }

    private IEnumerator<Wait> ChangeLeftArmy()
    {
        // Either row may hold the present left-hand army, so both are faded out. The pause lets
        // the fade run before RefreshArmies moves the rotation on and shows the next army.
        HeroVisibility.Refresh(false, false);
        LeftArmyVisibility.Refresh(false, false);
        Army_1_UnfocusedVisibility.Refresh(false, false);
        Army_2_UnfocusedVisibility.Refresh(false, false);
        yield return Wait.Seconds(ChangeSeconds);
        RefreshArmies(instant: false, onChangeLeft: true);
    }
}
