namespace Vellmarch.MapPlay;

public partial class MapAI
{
    private const int LenyaAfterBattle = 5;

    /// <summary>The one liberty that the computer takes: it can always afford a little healing.</summary>
    public static void RefreshLenyaStockpile(Army? army)
    {
        var city = army == null ? null : army.GetUpkeepCity();
        if (city != null)
            city.ResourcesStockpile.Lenya = Math.Max(LenyaAfterBattle, city.ResourcesStockpile.Lenya);
    }

    private static bool MeansBattle(MapTile target, Player? player) =>
        (target.Location != null && target.Location.Owner != player)
        || (target.GarrisonPawn != null && target.GarrisonPawn.Owner != player)
        || (target.Pawns.Count > 0 && target.Pawns[0].Owner != player);

    /// <summary>Whether the pawn came through its move and paid for it. One that stood still would try for ever.</summary>
    private static bool HasMarched(MapPawn pawn, int? movesBefore) =>
        pawn != null && PawnMoves.Remaining(pawn) < movesBefore;

    private static void TendAfterBattle(Army army)
    {
        foreach (var unit in army.Units.CList.ToArray())
            SpendSkillPoints(unit);

        RefreshLenyaStockpile(army);
        var heal = army.Require<MapCmdHeal>();
        heal.GenerateHealCmds();
        while (heal.PossibleCmds.Count > 0)
            heal.ExecuteHealCmd(heal.PossibleCmds[0]);
    }

    private static void SpendSkillPoints(Unit unit)
    {
        var levelUp = unit.Get<MapCmdLevelUpUnit>();
        if (levelUp == null)
            return;

        levelUp.GenerateLevelUpUnitCmds();
        while (levelUp.PossibleCmds.Count > 0)
            levelUp.ExecuteLevelUpUnitCmd(Rng.Pick(levelUp.PossibleCmds));
    }
}
