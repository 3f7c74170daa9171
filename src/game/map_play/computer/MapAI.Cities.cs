namespace Vellmarch.MapPlay;

public partial class MapAI
{
    /// <summary>How many unsuitable worker transfers a city looks through in one turn.</summary>
    private const int WorkerSearchBudget = 66;

    public IEnumerator<Wait> ProcessCity(City city)
    {
        if (!IsSaving)
        {
            if (ChooseBuilding(city) is { } building)
                yield return Wait.For(city.Require<MapCmdConstruct>().ExecuteConstructCmd(building), Entity);
            RecruitAtRandom(city);
        }

        SendWorkersToMines(city);
        if (city.CityGarrison != null)
            yield return Wait.For(MarchGarrison(city, city.CityGarrison.Require<MapPawn>()), Entity);
    }

    /// <summary>Every building allowed in any slot has the same chance; one allowed in two slots has two.</summary>
    private static Building.ID? ChooseBuilding(City city)
    {
        var constructCmds = city.Require<MapCmdConstruct>();
        constructCmds.GenerateConstructCmds();
        var cmdList = constructCmds.PossibleCmds.SelectMany(slot => slot).ToList();
        if (cmdList.Count == 0)
            return null;

        int randomMoveIdx = Rng.Range(0, cmdList.Count);
        return cmdList[randomMoveIdx];
    }

    /// <summary>The more units a city holds, the stronger a recruit has to be.</summary>
    private static void RecruitAtRandom(City city)
    {
        var recruit = city.Require<MapCmdRecruit>();
        recruit.GenerateRecruitCmds();
        if (recruit.PossibleCmds.Count == 0)
            return;

        var unit = Rng.Pick(recruit.PossibleCmds).Recruit;
        var army = city.Require<Army>();
        if (unit.StartingLevel > army.Units.CList.Count + 1)
            recruit.ExecuteRecruitCmd(unit.UnitID, army);
    }

    private static void SendWorkersToMines(City city)
    {
        var cityLocation = city.Require<MapLocation>();
        var swapPopCmds = city.Require<MapCmdSwapPop>();
        swapPopCmds.GenerateTransferPopCmds();

        int trys = WorkerSearchBudget;
        bool foundTransfer = true;
        while (foundTransfer && trys > 0 && city.PopsTotal.GetTotalCount() > city.PopMax / 2)
        {
            int first = swapPopCmds.PossibleCmds.FindIndex(cmd => cmd.FromLocation == cityLocation);

            // A worker can only be sent to a place with room; an exchange in first place means that mine is full.
            foundTransfer = first >= 0 && swapPopCmds.PossibleCmds[first].ToIdx == MapCmdSwapPop.Append;
            if (foundTransfer)
            {
                var transfer = swapPopCmds.PossibleCmds[first];
                swapPopCmds.ExecuteTransferPopCmd(
                    cityLocation,
                    transfer.ToLocation,
                    transfer.FromIdx,
                    MapCmdSwapPop.Append
                );
                trys -= first;
            }
        }
    }
}
