namespace Vellmarch.Core;

public sealed partial class Unit
{
    private const int TurnsToRecover = 5;

    /// <summary>A fed unit heals. A starving one wastes away as fast, but never below half strength.</summary>
    public void OnEndTurn()
    {
        int step = Math.Max(FullHealth / TurnsToRecover, 1);
        int half = FullHealth / 2;
        if (!IsStarving())
            Health = Math.Min(FullHealth, Health + step);
        else if (Health > half)
            Health = Math.Max(half, Health - step);
    }

    private bool IsStarving()
    {
        var city = ParentArmy != null ? ParentArmy.GetUpkeepCity() : null;
        return city != null && city.GetSurplusUpkeep() < 0;
    }
}
