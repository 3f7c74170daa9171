/*
 * Gives the tutorial's pages fixed numbers, which TutorialMessage uses both for the page itself
 * and for the one that follows it in a chain.
 */
namespace Vellmarch.Gui;

public sealed partial class TutorialMessage
{
    /// <summary>Also the index of the page's flag in the account file.</summary>
    public enum ID
    {
        /// <summary>
        /// No page: the default of NextInChain. At -1 it is no valid index, so test for it before
        /// looking up a flag.
        /// </summary>
        None = -1,
        Welcome = 0,
        Hero1 = 1,
        FactionsCities1 = 2,
        FactionsCities2 = 3,
        Resources1 = 4,
        Actions1 = 5,
        WeekOf1 = 6,
        CitiesArmies = 7,
        Armies = 8,
        Cities = 9,
        EndTurn = 10,
        ArmyMenu1 = 11,
        DeployArmy1 = 12,
        DeployArmy2 = 13,
        ManageUnit = 14,
        RecruitUnits1 = 15,
        Equipment1 = 16,
        Equipment2 = 17,
        Skills = 18,
        YourCity = 19,
        FarmsMines = 20,
        CityPopulation = 21,
        GarrisonArmy = 22,
        StartFormation = 23,
        Orders = 24,
        OrderSequence = 25,
        BattleMode = 26,
        BattleRank = 27,
        BattleModeReward = 28,
        ChallengeMode = 29,
        BattleHelp = 30,
        Suggestion = 31,
        /// <summary>
        /// One past the last page, so equal to the count of pages, 0 to 31.
        /// </summary>
        MAX_Message = 32,
    }
}
