/*
 * Redraws the badges of a map icon for a location, through RefreshLocation, or for a pawn, through
 * RefreshPawn. Both set the frame, the army power and the battle forecast; a location goes on to
 * its countdowns and mine workers, a pawn to its moves. The forecast pits the army of
 * MapFocus.Pawn against the defenders of the hovered tile, and its outcome stays in BattleSim and
 * BattleSimHard until the next refresh.
 */
namespace Vellmarch.Gui;

public sealed partial class IconGUI
{
    private const float StepAsideEasing = 2;
    private const int LargestTwoDigitPower = 99;
    private const int CountdownTurns = 2;
    private const int RoamerMoves = 2;
    private const float HardOdds = 0.75f;
    private const float EasyOdds = 1.5f;

    private static readonly Color HardColor = new(1, 0, 0);
    private static readonly Color EasyColor = new(0, 1, 0);

    private static bool IsHovered(MapTile tile) => MapInput.self != null && MapInput.self.HoveredTile == tile;

    private static int PowerOf(Army? army) => army != null ? army.GetArmyPower() : 0;

    /// <summary>
    /// The location's units come first, then those of the tile's pawns. A tile without a location
    /// prepends null, which the filter drops along with holders that have no army.
    /// </summary>
    private static List<Unit> DefendersOf(MapTile tile)
    {
        var holders = tile.GettAllTilePawns().Prepend<Component?>(tile.Location);
        return
        [
            .. holders
                .Where(holder => holder != null && holder.Has<Army>())
                .SelectMany(holder => holder!.Require<Army>().Units.CList),
        ];
    }

    private static void ShowWorkers(Entity holder, Entity[] marks, bool isUsed, int workers)
    {
        holder.SetActive(isUsed);
        // Three workers light the first three marks, and more workers than marks light them all.
        for (int i = 0; i < marks.Length; i++)
            marks[i].SetActive(i < workers);
    }

    private void RefreshLocation(MapLocation location)
    {
        var tile = location.OnTile;
        var army = location.Get<Army>();
        var garrison = tile.GarrisonPawn != null ? tile.GarrisonPawn.Get<Army>() : null;
        bool hasPawn = tile.Pawns.Count > 0;

        // The location's icon steps aside while a pawn is on its tile, and RefreshPawn steps the
        // pawn's icon the opposite way, so that the two stand apart.
        RefreshFrame(location.Owner, hasPawn ? -lib.LateralOffset : 0);
        RefreshArmyPower(PowerOf(army) + PowerOf(garrison), location.Owner);
        bool isHeld = (army != null || garrison != null) && !MapHud.IsViewer(location.Owner);
        // With a pawn on the tile, the forecast is left to the pawn's icon. Passing null clears an
        // earlier forecast.
        Predict(isHeld && !hasPawn && IsHovered(tile) ? tile : null);

        if (location.Has<City>())
            RefreshCountdowns(location, location.Require<City>());
        if (location.Has<Mine>())
            RefreshMine(location.Require<Mine>());
    }

    private void RefreshPawn(MapPawn pawn)
    {
        var tile = pawn.CurrentTile;
        // A moving pawn's icon takes no sideways step, even over a location.
        RefreshFrame(pawn.Owner, tile.Location != null && !pawn.Moving ? lib.LateralOffset : 0);
        RefreshArmyPower(PowerOf(pawn.Get<Army>()), pawn.Owner);
        Predict(IsHovered(tile) && !MapHud.IsViewer(pawn.Owner) ? tile : null);
        RefreshMoves(pawn);
        Position3D = pawn.Entity.Position;
    }

    private void RefreshFrame(Player? owner, float sideways)
    {
        Margin.Color = owner != null ? owner.GetPrimaryColor(false) : lib.NeutralIconColor;
        Position.SetLocal(new Vector3(sideways, 0, 0), lib.LateralOffsetAnimTime, StepAsideEasing);
    }

    private void RefreshArmyPower(int power, Player? owner)
    {
        ArmyPowerText.Entity.SetActive(power >= 1);
        if (ArmyPowerBG != null)
            ArmyPowerBG.Entity.SetActive(power >= 1);
        if (power < 1)
            return;
        // A power of 99 keeps the large text, and 100 takes the small one.
        bool isLong = power > LargestTwoDigitPower;
        ArmyPowerText.Text = $"{power}";
        ArmyPowerText.FontSize = isLong ? lib.ArmyTextSmallSize : lib.ArmyTextLargeSize;
        ArmyPowerText.Entity.LocalPosition = isLong ? lib.ArmyTextSmallPos : lib.ArmyTextLargePos;
        ArmyPowerText.Color = MapHud.IsViewer(owner) ? lib.FriendlyArmyTextColor : lib.EnemyArmyTextColor;
    }

    private void RefreshCountdowns(MapLocation location, City city)
    {
        // Five turns needed and two counted show 3; the badge goes once nothing remains.
        int buildingTurns = city.BuildingConstructionTurnsMax - city.BuildingConstructionTurnsCount;
        BuildingsTextBG.Entity.SetActive(MapHud.IsViewer(location.Owner) && buildingTurns > 0);
        BuildingsText.Text = $"{buildingTurns}";

        var spawner = location.Owner == null ? location.Get<Spawner>() : null;
        // The -1 keeps the badge hidden. Values of 0 to 2 are shown as 1 to 3, so a spawner at 5
        // of 7 turns shows 3.
        int spawnTurns =
            spawner != null && spawner.ShowsCountdown ? spawner.TurnsToSpawnMax - spawner.TurnsCounter : -1;
        SpawnerTextBG.Entity.SetActive(spawnTurns is >= 0 and <= CountdownTurns);
        SpawnerText.Text = $"{spawnTurns + 1}";
    }

    private void RefreshMine(Mine mine)
    {
        if (Pillaged != null)
            Pillaged.Entity.SetActive(mine.Pillaged);
        // Both holders are needed, because one is shown and the other hidden by whether the mine
        // is a farm.
        if (Pops2BG == null || Pops4BG == null)
            return;
        bool isFarm = mine.MineID == Mine.ID.Farm;
        ShowWorkers(Pops2BG, Pops2, isFarm, mine.Pops.GetTotalCount());
        ShowWorkers(Pops4BG, Pops4, !isFarm, mine.Pops.GetTotalCount());
    }

    private void RefreshMoves(MapPawn pawn)
    {
        var hero = pawn.Get<Hero>();
        var garrison = pawn.Get<Garrison>();
        MovesBar.Entity.SetActive(hero != null || garrison != null || pawn.Has<Roamer>());
        // A hero outranks a garrison, and a pawn that is neither gets 0 of 2.
        var (left, most) =
            hero != null ? (hero.RemainingMoves, hero.MaxMoves)
            : garrison != null ? (garrison.RemainingMoves, garrison.MaxMoves)
            : (0, RoamerMoves);
        // For a pawn that is not the viewer's, the bar gets 0 moves left but keeps its real
        // maximum.
        MovesBar.Refresh(MapHud.IsViewer(pawn.Owner) ? left : 0, most);
    }

    private void Predict(MapTile? attacked) =>
        RefreshBattleSimulation(MapFocus.Pawn != null ? MapFocus.Pawn.Get<Army>() : null, attacked);

    private void RefreshBattleSimulation(Army? attackingArmy, MapTile? defendingTile)
    {
        // The old forecast is cleared first, so that the early returns below leave none.
        if (BattleDifficultyBG != null)
            BattleDifficultyBG.Refresh(false, false);
        if (UnitTypesBreakdown != null)
            UnitTypesBreakdown.Refresh(false, false);
        BattleSim = BattleSimHard = false;
        if (attackingArmy == null || defendingTile == null)
            return;
        var defenders = DefendersOf(defendingTile);
        if (defenders.Count == 0)
            return;

        float odds = attackingArmy.FastSimulateBatle(defenders);
        BattleSim = true;
        // Odds of 0.75 or less are hard and red, 1.5 or more are easy and green, and those between
        // are white.
        BattleSimHard = odds <= HardOdds;
        if (BattleDifficultyText != null)
        {
            BattleDifficultyText.Color =
                BattleSimHard ? HardColor
                : odds >= EasyOdds ? EasyColor
                : Color.White;
        }
    }
}
