namespace Vellmarch.Presentation;

/// <summary>The rig behind one picture of a building.</summary>
public sealed class GUIBuildingPortrait() : RenderRig(minQualityAnim: 2)
{
    private const string CityModelName = "GFX";
    private const string HeadquartersName = "Building0";

    /// <summary>Off: the camera keeps its authored pose.</summary>
    public bool MoveCamera = true;
    public bool Animate;

    public void SetGFX(Building.ID buildingID)
    {
        var building = BuildingLibrary.self.GetBuilding(buildingID);
        if (building != null)
            SetGFX(building, Color.Grey);
    }

    /// <param name="playerColor">Not applied: buildings keep their own colours.</param>
    public void SetGFX(Building buildingPrefab, Color playerColor)
    {
        BeginPicture();
        var framingCity = CityAround(buildingPrefab.BuildingID);
        if (framingCity != Faction.ID.None)
            PlaceCity(framingCity);
        else
            PlaceStage(buildingPrefab.OldBuildingGFXPrefab);
        PlaceStage(buildingPrefab.GFXPrefab);

        if (MoveCamera)
            PoseCamera(buildingPrefab.CardCamera);
    }

    public override void Hide()
    {
        Animate = false;
        base.Hide();
    }

    /// <summary>A quarter is shown within its alliance's city.</summary>
    private static Faction.ID CityAround(Building.ID buildingID) =>
        buildingID switch
        {
            >= Building.ID.RealmHumanHQUpg and <= Building.ID.RealmGargoyleHQUpg => Faction.ID.Human,
            >= Building.ID.ClanOrcHQUpg and <= Building.ID.ClanShadowHQUpg => Faction.ID.Orc,
            >= Building.ID.PactDarkElfHQUpg and <= Building.ID.PactDwarfHQUpg => Faction.ID.DarkElf,
            _ => Faction.ID.None,
        };

    private void PlaceStage(Entity? template)
    {
        if (template != null)
            PlaceCopy(template, template.Position.Y, FacingTheCamera);
    }

    /// <summary>Turns and shifts the whole city so that its headquarters stands, unturned, on the rig's base point.</summary>
    private void PlaceCity(Faction.ID faction)
    {
        var template = PrefabLibrary.self.GetCity(faction);
        if (template == null)
            return;

        var city = template.Find(CityModelName)!.Copy(GFX);
        SetLayerToHierarchy(city, Layer);
        var headquarters = city.Find(HeadquartersName)!;
        city.LocalRotation = Quaternion.Inverse(headquarters.LocalRotation);
        city.LocalPosition = -city.LocalRotation.Rotate(headquarters.LocalPosition * city.LocalScale);
    }
}
