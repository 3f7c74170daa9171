/*
 * Checks which peoples can be pops and which worker they yield, how a battle hero ranks its
 * recruits, and how enemies follow from the close and tolerated lists. The library cases work on
 * the shared FactionLibrary.self and read its reports from Complaints.
 */
using static Vellmarch.Core.Faction.ID;

namespace Vellmarch.Tests.Game.Core;

public class FactionTests : LibraryTest
{
    /// <summary>
    /// Id 15 passes CanBePop and still yields None, so a true answer does not promise a worker.
    /// </summary>
    [Theory]
    [InlineData(Human, true, Human)]
    [InlineData(DarkElf, true, DarkElf)]
    [InlineData(Shadow, false, DarkElf)]
    [InlineData(Gargoyle, false, DarkElf)]
    [InlineData(Creep, false, None)]
    [InlineData(Titan, false, None)]
    [InlineData((Faction.ID)15, true, None)]
    public void OnlyThePeoplesUpToTheDarkElvesWork(Faction.ID people, bool canBePop, Faction.ID worker) =>
        Assert.Equal((canBePop, worker), (Faction.CanBePop(people), Faction.GetPopForFaction(people)));

    /// <summary>
    /// -1 means the people is not among the hero's recruits, which for Elf holds even of its own
    /// people.
    /// </summary>
    [Theory]
    [InlineData(Orc, Orc, 0)]
    [InlineData(Orc, Human, -1)]
    [InlineData(Human, Gargoyle, 4)]
    [InlineData(DarkElf, Barbarian, 4)]
    [InlineData(Elf, Elf, -1)]
    public void ABattleHerosRecruitsComeInTheOrderOfItsPeople(Faction.ID hero, Faction.ID people, int order) =>
        Assert.Equal(order, Faction.GetUnitOrder(hero, people));

    [Fact]
    public void EnemiesAreThePeoplesNeitherCloseNorTolerated()
    {
        Assert.Equal([Orc, Barbarian, DarkElf, Shadow], FactionLibrary.self.GetFaction(Human)!.EnemyFactions);

        var friendly = FactionLibrary.self.GetFaction(Elf)!;
        friendly.TolaratedFactions.AddRange([Troll, Barbarian, DarkElf, Shadow, Gargoyle]);
        Assert.Empty(friendly.EnemyFactions);
        // EnemyFactions follows the edited list: with Shadow no longer tolerated, it alone turns
        // up as an enemy.
        friendly.TolaratedFactions.Remove(Shadow);
        Assert.Equal([Shadow], friendly.EnemyFactions);
    }

    [Fact]
    public void AMissingPeopleIsReported()
    {
        Assert.Null(FactionLibrary.self.GetFaction((Faction.ID)13));

        // Only the tail of the message is compared, so a prefix before it does not matter.
        Assert.Equal("Faction 13 not found", Complaints.Single()[^"Faction 13 not found".Length..]);
        Complaints.Clear();
    }
}
