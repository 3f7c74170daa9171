/*
 * Gives each tutorial page its picture. The table pairs a message id with the method that paints
 * it, Picture wraps that method in a Sprite, and For looks the Sprite up. The painters live in
 * this same partial class, so a new page needs both a painter and an entry here.
 */
using static Vellmarch.Gui.TutorialMessage.ID;

namespace Vellmarch.Content;

/// <summary>The picture above each page of the tutorial: the game's own icons and controls, doing what the page says.</summary>
public static partial class LessonPictures
{
    /// <summary>
    /// Each id is written twice, as key and as argument, and the two must agree, or a page gets the
    /// name and seed of another. A repeated key would quietly replace the earlier entry. A painter
    /// may not share its name with an id used here, because the class's own member would hide the
    /// imported one.
    /// </summary>
    private static readonly Dictionary<TutorialMessage.ID, Sprite> Pictures = new()
    {
        [Welcome] = Picture(Welcome, TheMarch),
        [Hero1] = Picture(Hero1, YourHero),
        [FactionsCities1] = Picture(FactionsCities1, YourCapital),
        [FactionsCities2] = Picture(FactionsCities2, StrongholdsAndRivals),
        [Resources1] = Picture(Resources1, Resources),
        [Actions1] = Picture(Actions1, Reminders),
        [WeekOf1] = Picture(WeekOf1, AskAnything),
        [CitiesArmies] = Picture(CitiesArmies, MinesNeedWorkers),
        [Armies] = Picture(Armies, ArmiesInTheField),
        [Cities] = Picture(Cities, ANewCity),
        [EndTurn] = Picture(EndTurn, EndingTheTurn),
        [ArmyMenu1] = Picture(ArmyMenu1, YourArmies),
        [DeployArmy1] = Picture(DeployArmy1, TheGarrison),
        [DeployArmy2] = Picture(DeployArmy2, TakingTheField),
        [ManageUnit] = Picture(ManageUnit, CaringForUnits),
        [RecruitUnits1] = Picture(RecruitUnits1, Recruiting),
        [Equipment1] = Picture(Equipment1, Equipment),
        [Equipment2] = Picture(Equipment2, BetterItems),
        [Skills] = Picture(Skills, SkillBranches),
        [YourCity] = Picture(YourCity, Construction),
        [FarmsMines] = Picture(FarmsMines, FarmsAndMines),
        [CityPopulation] = Picture(CityPopulation, Workers),
        [GarrisonArmy] = Picture(GarrisonArmy, DefendingTheCity),
        [StartFormation] = Picture(StartFormation, TakeYourPositions),
        [Orders] = Picture(Orders, GivingOrders),
        [OrderSequence] = Picture(OrderSequence, AllAtOnce),
        [BattleMode] = Picture(BattleMode, ALastingArmy),
        [BattleRank] = Picture(BattleRank, Rank),
        [BattleModeReward] = Picture(BattleModeReward, Rewards),
        [ChallengeMode] = Picture(ChallengeMode, SpoilsOfWar),
        [BattleHelp] = Picture(BattleHelp, WinningBattles),
        [Suggestion] = Picture(Suggestion, Hints),
    };

    /// <summary>
    /// An id without an entry throws KeyNotFoundException.
    /// </summary>
    public static Sprite For(TutorialMessage.ID id) => Pictures[id];

    /// <summary>
    /// The seed comes from the id's number, so a page keeps its scenery from run to run;
    /// renumbering the enum would alter it. Adding 1 turns an id of 0 into seed 1.
    /// </summary>
    private static Sprite Picture(TutorialMessage.ID id, Action<LessonSketch> paint) =>
        LessonSketch.Picture(id.ToString(), seed: (int)id + 1, paint);
}
