namespace Vellmarch.MapPlay;

/// <summary>Sends a city's garrison into the field, or takes it back behind the walls.</summary>
public class MapCmdDeploy : Component
{
    public bool CanDeploy;
    public bool CanGarrison;

    public void GenerateDeployCmds()
    {
        var pawn = Require<MapPawn>();
        CanDeploy = pawn.Garrisoned && Require<Army>().HasUnits();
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

        Require<Garrison>().OnDeploy();
        Require<MapCmdMove>().GenerateMoveCmds();
        ReportChange();
    }

    public void ExecuteGarrisonCmd()
    {
        if (!CanGarrison)
            return;

        Require<Garrison>().OnGarrison();
        ReportChange();
    }

    /// <summary>A city that was lost and retaken has raised a new garrison, and the old one has no post there.</summary>
    private bool IsAtItsPost(MapPawn pawn)
    {
        var garrison = Require<Garrison>();
        return garrison.IsCityGarrison && pawn.CurrentTile == garrison.ParentCity.Require<MapLocation>().OnTile;
    }

    private void ReportChange()
    {
        var city = Require<Garrison>().ParentCity;
        if (city != null)
            city.RefreshResourcesIncome();

        Require<MapPawn>().ArmyChange();
        GenerateDeployCmds();
        if (GUIManager.self != null)
            GUIManager.self.ArmyScreen.OnSelectUnit();
    }
}
