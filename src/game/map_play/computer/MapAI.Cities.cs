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

    private static Building.ID? ChooseBuilding(City city)
    {
        var construct = city.Require<MapCmdConstruct>();
        construct.GenerateConstructCmds();
        var offers = construct.PossibleCmds.SelectMany(slot => slot).ToList();
        return offers.Count > 0 ? Rng.Pick(offers) : null;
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
        var location = city.Require<MapLocation>();
        var swapPop = city.Require<MapCmdSwapPop>();
        swapPop.GenerateTransferPopCmds();

        int budget = WorkerSearchBudget;
        while (budget > 0 && city.PopsTotal.GetTotalCount() > city.PopMax / 2)
        {
            int first = swapPop.PossibleCmds.FindIndex(cmd => cmd.FromLocation == location);

            // An exchange in first place means that the mine next in line is full.
            if (first < 0 || swapPop.PossibleCmds[first].ToIdx != MapCmdSwapPop.Append)
                return;

            var transfer = swapPop.PossibleCmds[first];
            swapPop.ExecuteTransferPopCmd(location, transfer.ToLocation, transfer.FromIdx, MapCmdSwapPop.Append);
            budget -= first;
        }
    }
}
