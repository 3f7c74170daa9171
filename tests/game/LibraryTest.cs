namespace Vellmarch.Tests.Game;

/// <summary>A test with the libraries loaded. It fails if an error or a warning is logged that it does not take.</summary>
public abstract class LibraryTest : IDisposable
{
    protected LibraryTest() => Host = LibraryHost.Start(Complaints.Add);

    protected HeadlessHost Host { get; }

    protected List<string> Complaints { get; } = [];

    public void Dispose()
    {
        string[] unexpected = [.. Complaints];
        Host.Dispose();
        Assert.Empty(unexpected);
    }

    /// <summary>A unit in no army.</summary>
    protected static Unit NewUnit(Unit.ID kind)
    {
        var unit = Prefabs.Of(kind).Copy().Require<Unit>();
        unit.InitValues(0, null, null);
        return unit;
    }

    /// <summary>Gives a unit round numbers, so that a test does not hang on the game's balance.</summary>
    protected static Unit Shaped(Unit unit, int soldiers, int healthEach, int damage = 0)
    {
        unit.MaxSoldiers = soldiers;
        unit.Stats = new SoldierStats { Health = healthEach, Damage = damage };
        unit.Health = unit.FullHealth;
        return unit;
    }

    protected static void Learn(Unit unit, Skill.ID skill) =>
        unit.Require<MapCmdLevelUpUnit>().ResolveLevelUpUnitCmd(unit.Skills.IndexOf(skill));

    protected static void GainLevels(Unit unit, int levels)
    {
        for (var i = 0; i < levels; i++)
            unit.AddXPandLevelUp(unit.LevelThreshold);
    }
}
