namespace Vellmarch.BattleGui;

/// <summary>The numbers of an experience bar on its way from before a reward to after it.</summary>
public sealed class ExperienceTally
{
    private const int UnitBase = 100;
    private const int HeroBase = 50;
    private const int PerLevel = 10;
    private const float MostLevelsPerSecond = 0.5f;

    private readonly int _earned;
    private int _target;

    public ExperienceTally(Unit template, int bonusLevel, int experience, int earned)
    {
        Level = template.StartingLevel + Math.Max(bonusLevel, 0);
        Threshold = ThresholdAt(template, Math.Max(bonusLevel, 0));
        Current = experience;
        _earned = earned;
        _target = experience + earned;
    }

    public int Level { get; private set; }
    public int Threshold { get; private set; }
    public float Current { get; private set; }
    public bool IsDone => Current >= _target;

    /// <summary>Works back from the level and experience that a unit has once the reward is counted in.</summary>
    public static ExperienceTally EndingAt(Unit template, int bonusLevel, int experience, int earned)
    {
        int start = experience - earned;
        while (start < 0)
        {
            bonusLevel--;
            start += bonusLevel >= 0 ? ThresholdAt(template, bonusLevel) : BaseOf(template);
        }
        return new ExperienceTally(template, bonusLevel, start, earned);
    }

    /// <summary>A small gain takes a second, a large one two seconds a level.</summary>
    /// <returns>The number of levels passed.</returns>
    public int Advance(float seconds)
    {
        Current = MathF.Min(_target, Current + seconds * MathF.Min(_earned, MostLevelsPerSecond * Threshold));
        int before = Level;
        while (Current >= Threshold)
        {
            Current -= Threshold;
            _target -= Threshold;
            Level++;
            Threshold += PerLevel * Level;
        }
        return Level - before;
    }

    private static int BaseOf(Unit template) => template.IsHero ? HeroBase : UnitBase;

    private static int ThresholdAt(Unit template, int bonusLevel) =>
        BaseOf(template) + PerLevel * Enumerable.Range(template.StartingLevel, bonusLevel + 1).Sum();
}
