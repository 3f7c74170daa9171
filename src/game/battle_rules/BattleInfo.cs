/*
 * Sets the number of movement ticks, numbered 0 to 7, and shuffles lists in place without bias
 * towards any order.
 */
namespace Vellmarch.BattleRules;

public struct BattleInfo
{
    public const int MaxNrOfMovementTicks = 8;
    public const int LastTick = MaxNrOfMovementTicks - 1;

    public static void RandomiseList<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
