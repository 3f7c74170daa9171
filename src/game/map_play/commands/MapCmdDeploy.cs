namespace Vellmarch.MapPlay;

/// <summary>Sends a city's garrison into the field, or takes it back behind the walls.</summary>
public class MapCmdDeploy : Component
{
    public bool CanDeploy;
    public bool CanGarrison;

    public void GenerateDeployCmds()
    {
        var pawn = Get<MapPawn>()!;
        CanDeploy = pawn.Garrisoned && Get<Army>()!.HasUnits();
        CanGarrison = !pawn.Garrisoned && IsAtItsPost(pawn);
    }

    public void ClearDeployCmds()
    {
        CanDeploy = false;
        CanGarrison = false;
    }

    public void ExecuteDeployCmd()
    {
        if (!CanDeploy)
            return;

        Get<Garrison>()!.OnDeploy();
        Get<MapCmdMove>()!.GenerateMoveCmds();
        ReportChange();
    }

    public void ExecuteGarrisonCmd()
    {
        if (!CanGarrison)
            return;

        Get<Garrison>()!.OnGarrison();
        ReportChange();
    }

    /// <summary>A city that was lost and retaken has raised a new garrison, and the old one has no post there.</summary>
    private bool IsAtItsPost(MapPawn pawn)
    {
        var garrison = Get<Garrison>()!;
        var city = garrison.ParentCity;
        return city != null
            && city.CityGarrison == garrison
            && pawn.CurrentTile == city.Get<MapLocation>()!.OnTile;
    }

    private void ReportChange()
    {
        var city = Get<Garrison>()!.ParentCity;
        if (city != null)
            city.RefreshResourcesIncome();

        Get<MapPawn>()!.ArmyChange();
        GenerateDeployCmds();
        if (GUIManager.self != null)
            GUIManager.self.ArmyScreen.OnSelectUnit();
    }
}
