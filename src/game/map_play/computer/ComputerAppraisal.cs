namespace Vellmarch.MapPlay;

/// <summary>A computer hero also heads for the unit that it has saved up for, and tires of the same few tiles.</summary>
internal sealed class ComputerAppraisal(Hero hero, MapAI mind) : TileAppraisal(hero)
{
    private const float OnTheWayToRecruit = 1;
    private const float FirstRevisit = 1;
    private const float FurtherRevisit = 5;

    public override float Rate(MapTile tile)
    {
        int visits = mind.HeroLastVisitedTiles.Count(visited => visited == tile);
        float weariness = visits == 0 ? 0 : FirstRevisit + (visits - 1) * FurtherRevisit;
        return base.Rate(tile) - weariness;
    }

    protected override float RateOpenGround(MapTile tile)
    {
        var city = mind.SaveForUnitLocation;
        if (!mind.HeroGoToRecruitLocation || city == null)
            return 0;

        bool isInCityProvince = tile.Zone == city.Require<MapLocation>().OnTile.Zone;
        return (tile.IsRoad ? OnTheWayToRecruit : 0) + (isInCityProvince ? OnTheWayToRecruit : 0);
    }
}
