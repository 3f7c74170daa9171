/*
 * Fills a portrait tile from a building's library record: the base class turns the ring of
 * textures, then the icon, the denied overlay and both prices follow, coloured by what the current
 * city has in stock. An ID with no record leaves the tile as it was.
 */
namespace Vellmarch.MapScreens;

/// <summary>A building's picture and price. Every element is optional.</summary>
public sealed class GUIBuildingIcon : PortraitTile
{
    public int BuildingPortraitIdx;
    public UIImage? Icon;
    public Entity? GoldRes;
    public UIText? GoldValue;
    public Entity? StoneRes;
    public UIText? StoneResValue;

    internal override int RingIdx
    {
        get => BuildingPortraitIdx;
        set => BuildingPortraitIdx = value;
    }

    /// <param name="offset">How far the tile moves round the ring of portraits.</param>
    public void Set(Building.ID buildingID, bool available, int offset)
    {
        var building = BuildingLibrary.self.GetBuilding(buildingID);
        if (building == null)
            return;

        ShiftPortrait(GUIUnitsRender.self.PortraitBuildingTexture, offset);
        if (Icon != null)
            Icon.Sprite = building.Icon;
        Denied.ShowIf(!available);

        var city = ScreenContext.City;
        // Without a current city the prices are still shown, compared with a fresh Resources.
        var stock = city != null ? city.ResourcesStockpile : new Resources();
        ShowPrice(GoldRes, GoldValue, building.Cost.Gold, stock.Gold);
        ShowPrice(StoneRes, StoneResValue, building.Cost.Stone, stock.Stone);
    }

    private static void ShowPrice(Entity? entry, UIText? value, int price, int stock)
    {
        // A price of zero or less hides the entry and skips its text; at a price of 50, a stock of
        // exactly 50 counts as enough.
        entry.ShowIf(price > 0);
        if (value == null || price <= 0)
            return;
        value.Write(price);
        value.Color = ScreenWidgets.PriceColor(stock >= price);
    }
}
