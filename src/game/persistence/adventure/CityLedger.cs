/*
 * Copies some of a city's figures when it is constructed and writes them back on Restore. Create
 * it before the income is counted, or it keeps the overwritten figures.
 */
namespace Vellmarch.Persistence;

/// <summary>The figures of a city that counting its income overwrites.</summary>
internal sealed class CityLedger(City city)
{
    private readonly Resources _income = city.ResourcesIncome;
    private readonly Population _pops = city.PopsTotal;
    private readonly int _armyUpkeep = city.ArmyUpkeep;
    private readonly int _heroUpkeep = city.HeroUpkeep;
    /// <summary>
    /// Of the stockpile, only the food is kept.
    /// </summary>
    private readonly int _boundFood = city.ResourcesStockpile.Food;

    public void Restore()
    {
        city.ResourcesIncome = _income;
        city.PopsTotal = _pops;
        city.ArmyUpkeep = _armyUpkeep;
        city.HeroUpkeep = _heroUpkeep;
        city.ResourcesStockpile.Food = _boundFood;
    }
}
