namespace Vellmarch.Content;

/// <summary>An achievement, with the words and the picture for its row.</summary>
public sealed record Feat(string Id, int Name, int Note, Sprite Icon)
{
    public static Feat[] Achievements(AchievementsAndLeaderboards service) =>
        [
            new(service.AchievementsSmallSteps, Txt.FeatSmallSteps, Txt.FeatSmallStepsNote, CommonIcons.Banner),
            new(
                service.AchievementsConfidentSteps,
                Txt.FeatConfidentSteps,
                Txt.FeatConfidentStepsNote,
                CommonIcons.Map
            ),
            new(service.AchievementsBetterThanYou, Txt.FeatBetterThanYou, Txt.FeatBetterThanYouNote, CommonIcons.Sword),
            new(service.AchievementsGangUp, Txt.FeatGangUp, Txt.FeatGangUpNote, CommonIcons.CrossedSwords),
            new(
                service.AchievementsKingOfAllHumans,
                Txt.FeatKingOfAllHumans,
                Txt.FeatKingOfAllHumansNote,
                CommonIcons.Shield
            ),
            new(service.AchievementsOrcChieftan, Txt.FeatOrcChieftan, Txt.FeatOrcChieftanNote, CommonIcons.Skull),
            new(service.AchievementsDarkElfLord, Txt.FeatDarkElfLord, Txt.FeatDarkElfLordNote, CommonIcons.Mana),
            new(service.AchievementsEmperor, Txt.FeatEmperor, Txt.FeatEmperorNote, CommonIcons.Crown),
            new(service.AchievementsGameMaster, Txt.FeatGameMaster, Txt.FeatGameMasterNote, CommonIcons.Star),
            new(
                service.AchievementsPenultimateChallenge,
                Txt.FeatPenultimateChallenge,
                Txt.FeatPenultimateChallengeNote,
                CommonIcons.Scroll
            ),
            new(
                service.AchievementsUltimateChallenge,
                Txt.FeatUltimateChallenge,
                Txt.FeatUltimateChallengeNote,
                CommonIcons.Trophy
            ),
            new(service.AchievementsARealHero, Txt.FeatARealHero, Txt.FeatARealHeroNote, CommonIcons.Helmet),
            new(service.AchievementsDoubleUp, Txt.FeatDoubleUp, Txt.FeatDoubleUpNote, CommonIcons.Upgrade),
            new(
                service.AchievementsBetterThanElite,
                Txt.FeatBetterThanElite,
                Txt.FeatBetterThanEliteNote,
                CommonIcons.Hammer
            ),
            new(service.AchievementsOldOak, Txt.FeatOldOak, Txt.FeatOldOakNote, CommonIcons.Food),
            new(
                service.AchievementsBlockOutTheSun,
                Txt.FeatBlockOutTheSun,
                Txt.FeatBlockOutTheSunNote,
                CommonIcons.Bow
            ),
            new(
                service.AchievementsElementalGhotic,
                Txt.FeatElementalGhotic,
                Txt.FeatElementalGhoticNote,
                CommonIcons.Stone
            ),
            new(service.AchievementsGoFullBerserk, Txt.FeatGoFullBerserk, Txt.FeatGoFullBerserkNote, CommonIcons.Heart),
            new(
                service.AchievementsDevastatingBlow,
                Txt.FeatDevastatingBlow,
                Txt.FeatDevastatingBlowNote,
                CommonIcons.Pickaxe
            ),
            new(service.AchievementsMasterOfMagic, Txt.FeatMasterOfMagic, Txt.FeatMasterOfMagicNote, CommonIcons.Mana),
            new(
                service.AchievementsCreepyCrawlies,
                Txt.FeatCreepyCrawlies,
                Txt.FeatCreepyCrawliesNote,
                CommonIcons.Skull
            ),
            new(
                service.AchievementsARealNightmare,
                Txt.FeatARealNightmare,
                Txt.FeatARealNightmareNote,
                CommonIcons.Warning
            ),
        ];
}
