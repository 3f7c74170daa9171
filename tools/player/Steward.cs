/*
 * Spends what a player has on hand, first on the hero's army and then city by city, and keeps no
 * state of its own. ScriptedPlayer calls KeepHouse before each march, so it may run several times
 * in a turn, while Scout asks BestRecruitLevel how much a city is worth visiting. The chores
 * generate a command list, read PossibleCmds and execute a choice, and those that repeat generate
 * the list anew, since the last command may have changed what is possible.
 */
namespace Vellmarch.Tools;

/// <summary>Does a player's chores: skills, healing, recruits, buildings and workers.</summary>
public static class Steward
{
    public static void KeepHouse(Player player)
    {
        if (player.MainHero != null)
            Tend(player.MainHero.Require<Army>(), player);
        foreach (var city in player.Cities.CList.ToArray())
        {
            // The hero's army picks before the garrison, which chooses from the offers that
            // remain.
            if (player.MainHero != null)
                Recruit(city, player.MainHero.Require<Army>());
            Recruit(city, city.Require<Army>(), GarrisonPower(player));
            Build(city);
            SendWorkers(city);
        }
    }

    /// <summary>The levels that the city could add to an army standing in it: the dearest recruit that it can pay for.</summary>
    public static int BestRecruitLevel(City city)
    {
        var recruit = city.Require<MapCmdRecruit>();
        recruit.GenerateRecruitCmds();
        // With no offers the result is 0, which Scout takes as no reason to come.
        return recruit.PossibleCmds.Select(offer => offer.Recruit.StartingLevel).DefaultIfEmpty(0).Max();
    }

    private static void Tend(Army army, Player player)
    {
        Reinforcements.Gather(army, player);
        foreach (var levelUp in army.Units.CList.Select(unit => unit.Require<MapCmdLevelUpUnit>()).ToList())
        {
            for (levelUp.GenerateLevelUpUnitCmds(); levelUp.PossibleCmds.Count > 0; levelUp.GenerateLevelUpUnitCmds())
                levelUp.ExecuteLevelUpUnitCmd(levelUp.PossibleCmds[0]);
        }
        var heal = army.Require<MapCmdHeal>();
        for (heal.GenerateHealCmds(); heal.PossibleCmds.Count > 0; heal.GenerateHealCmds())
            heal.ExecuteHealCmd(heal.PossibleCmds[0]);
    }

    /// <summary>A city keeps troops of half the hero's strength, so that a roamer or a passing enemy cannot walk in.</summary>
    private static int GarrisonPower(Player player) =>
        player.MainHero != null ? player.MainHero.Require<Army>().GetArmyPower() / 2 : int.MaxValue;

    private static void Recruit(City city, Army army, int enough = int.MaxValue)
    {
        var recruit = city.Require<MapCmdRecruit>();
        // Power is checked before each recruit, so the last one may overshoot: a hero of power 25
        // sets the mark at 12, and a garrison at 11 still takes one more.
        while (army.GetArmyPower() < enough)
        {
            recruit.GenerateRecruitCmds();
            var offers = recruit
                .PossibleCmds.Where(offer => offer.ToArmy == army)
                .Select(offer => offer.Recruit)
                .ToList();
            if (offers.Count == 0)
                return;
            // The highest starting level wins, and the priority list only breaks ties.
            var best = offers
                .OrderByDescending(unit => unit.StartingLevel)
                .ThenBy(unit => RankIn(MapAITutorial.self.RecruitPriority, unit.UnitID));
            recruit.ExecuteRecruitCmd(best.First().UnitID, army);
        }
    }

    private static void Build(City city)
    {
        var construct = city.Require<MapCmdConstruct>();
        construct.GenerateConstructCmds();
        var offers = construct.PossibleCmds.SelectMany(slot => slot).ToList();
        // At most one building is ordered per call, whichever slot offers it.
        if (offers.Count > 0)
            Routines.Run(
                construct.ExecuteConstructCmd(offers.MinBy(id => RankIn(MapAITutorial.self.BuildingPriority, id))),
                city
            );
    }

    /// <summary>One worker stays at home, for recruiting.</summary>
    private static void SendWorkers(City city)
    {
        var (home, swap) = (city.Require<MapLocation>(), city.Require<MapCmdSwapPop>());
        while (city.PopsAvailable.GetTotalCount() > 1)
        {
            swap.GenerateTransferPopCmds();
            var index = swap.PossibleCmds.FindIndex(move =>
                move.FromLocation == home && move.ToIdx == MapCmdSwapPop.Append
            );
            if (index < 0)
                return;
            var (_, mine, worker, place) = swap.PossibleCmds[index];
            swap.ExecuteTransferPopCmd(home, mine, worker, place);
        }
    }

    /// <summary>
    /// IndexOf gives -1 for an unlisted item, which would sort first; it becomes the list's length
    /// instead, so with three entries it ranks 3, behind 0 to 2.
    /// </summary>
    private static int RankIn<T>(List<T> priorities, T item) =>
        priorities.IndexOf(item) is var rank and >= 0 ? rank : priorities.Count;
}
