/*
 * Awards achievements at the end of a map game or battle, reading the live setup and units. The
 * map path needs a win; it first stores a hard win in the account's stats, then awards for the
 * settings and for overall progress. The battle path judges which units were fielded, their levels
 * and one attack flag.
 */
namespace Vellmarch.Persistence;

public sealed partial class BattleSaveData
{
    private const int HardDifficulty = 2;
    private const int OldOakLevel = 15;
    private const int ArchersToBlockTheSun = 6;

    public void ResolveMapAchievements()
    {
        if (!IsMapWon)
            return;

        var setup = MapSetup.self;
        // Recording comes before the service check, so the win counts even without a service, and
        // before AwardForProgress, which can then see the third faction's win in the same call.
        if (setup.Difficulty == HardDifficulty)
            RecordHardWin(setup.PlayerFaction);
        var service = AchievementsAndLeaderboards.self;
        if (service == null)
            return;
        AwardForSettings(service, setup);
        AwardForProgress(service);
    }

    /// <summary>These are for the army that was fielded, whether it won or lost.</summary>
    public void ResolveBattleAchievements(List<BSUnit> units)
    {
        var service = AchievementsAndLeaderboards.self;
        if (service == null)
            return;

        // A kind that was not fielded has no level, and then compares as neither higher nor lower.
        var fielded = units.Select(unit => unit.m_oUnit).ToLookup(unit => unit.UnitID);
        // Takes the last fielded unit of the kind and adds the roster's bonus level, or 0 if the
        // roster lacks the kind: StartingLevel 12 with BonusLevel 3 gives 15, enough for
        // OldOakLevel.
        int? LevelOf(Unit.ID kind) =>
            fielded.Contains(kind)
                ? fielded[kind].Last().StartingLevel + (Roster.GetUnitInfo(kind)?.BonusLevel ?? 0)
                : null;

        if (LevelOf(Unit.ID.ElfTreant) >= OldOakLevel)
            service.Achievement_OldOak();
        if (LevelOf(Unit.ID.DwarfDefender) > LevelOf(Unit.ID.DwarfElite))
            service.Achievement_BetterThanElite();
        if (fielded[Unit.ID.OrcArcher].Count() >= ArchersToBlockTheSun)
            service.Achievement_BlockOutTheSun();
        if (Array.TrueForAll([Unit.ID.GargoyleFrost, Unit.ID.GargoyleFire, Unit.ID.GargoyleStone], fielded.Contains))
            service.Achievement_ElementalGhotic();
        if (fielded.Contains(Unit.ID.BarbarianBerserk) && BattleCmd.self.bJustBerserkAttack)
            service.Achievement_GoFullBerserk();
    }

    /// <summary>
    /// Stores 1 rather than counting up, because AwardForProgress tests for exactly 1; any other
    /// faction leaves the stats alone.
    /// </summary>
    private static void RecordHardWin(Faction.ID faction)
    {
        var stats = AccountSaveData.self.Progression.Stats;
        if (faction == Faction.ID.Human)
            stats.WinHardAdventureAsHuman = 1;
        else if (faction == Faction.ID.Orc)
            stats.WinHardAdventureAsOrc = 1;
        else if (faction == Faction.ID.DarkElf)
            stats.WinHardAdventureAsDarkElf = 1;
    }

    private static void AwardForSettings(AchievementsAndLeaderboards service, MapSetup setup)
    {
        if (setup.Small)
            service.Achievement_SmallSteps();
        else
            service.Achievement_ConfidentSteps();

        if (setup.Opponents == 1)
            service.Achievement_BetterThanYou();
        else if (setup.Opponents == 2)
            service.Achievement_GangUp();

        if (setup.PlayerFaction == Faction.ID.Human)
            service.Achievement_KingOfAllHumans();
        else if (setup.PlayerFaction == Faction.ID.Orc)
            service.Achievement_OrcChieftan();
        else if (setup.PlayerFaction == Faction.ID.DarkElf)
            service.Achievement_DarkElfLord();

        if (setup.Difficulty == HardDifficulty)
            service.Achievement_Emperor();
    }

    private static void AwardForProgress(AchievementsAndLeaderboards service)
    {
        var stats = AccountSaveData.self.Progression.Stats;
        if (stats is { WinHardAdventureAsHuman: 1, WinHardAdventureAsOrc: 1, WinHardAdventureAsDarkElf: 1 })
            service.Achievement_GameMaster();

        int slot = AdventureSaveData.self.CurrentChallengeMission;
        int last = ChallengesData.self.Challenges.Length;
        // With 10 challenges, slot 9 passes here and slot 10 passes the next test. The lower bound
        // matters when the table is empty: last - 1 is then -1, which a slot of -1 would match.
        if (slot >= 0 && slot == last - 1)
            service.Achievement_PenultimateChallenge();
        if (slot == last)
            service.Achievement_UltimateChallenge();
    }
}
