/*
 * Ties achievement ids from the service to the text keys and sprites that show them. RecordsLayout
 * walks the array and makes one row per entry: Id becomes both the name of the row's node and the
 * id kept in its RecordList.Row, Name the heading, Note the line under it, and Icon is drawn
 * twice, bright for the reached state and tinted for the pending one. Name and Note are keys, so
 * the words themselves are left to the labels. Nothing here knows whether an achievement has been
 * reached; the row's two states stand for that.
 */
namespace Vellmarch.Content;

/// <summary>An achievement, with the words and the picture for its row.</summary>
public sealed record Feat(string Id, int Name, int Note, Sprite Icon)
{
    /// <summary>
    /// Builds a new array on each call from the ids that the service holds at that moment. Entries
    /// stand in the grid in this order. The 22 of them fill seven rows of three and leave one over;
    /// at a pitch of 104 those eight rows take 832 of the 840 units that RecordsLayout's panel, 956
    /// high, leaves after insets of 80 and 36. Two more entries still fit, but a 25th would open a
    /// ninth row past that room, so the panel's height or the pitch would have to change with it.
    /// </summary>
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
                FactionIcons.Idle(Faction.ID.Human)
            ),
            new(
                service.AchievementsOrcChieftan,
                Txt.FeatOrcChieftan,
                Txt.FeatOrcChieftanNote,
                FactionIcons.Idle(Faction.ID.Orc)
            ),
            new(
                service.AchievementsDarkElfLord,
                Txt.FeatDarkElfLord,
                Txt.FeatDarkElfLordNote,
                FactionIcons.Idle(Faction.ID.DarkElf)
            ),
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
                ItemIcons.For(Item.ID.Dwarven_Shield)
            ),
            new(service.AchievementsOldOak, Txt.FeatOldOak, Txt.FeatOldOakNote, ItemIcons.For(Item.ID.Uprooted_Tree)),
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
                FactionIcons.Idle(Faction.ID.Gargoyle)
            ),
            new(
                service.AchievementsGoFullBerserk,
                Txt.FeatGoFullBerserk,
                Txt.FeatGoFullBerserkNote,
                SkillIcons.For(Skill.ID.Berserk)
            ),
            new(
                service.AchievementsDevastatingBlow,
                Txt.FeatDevastatingBlow,
                Txt.FeatDevastatingBlowNote,
                ItemIcons.For(Item.ID.Large_Club)
            ),
            new(
                service.AchievementsMasterOfMagic,
                Txt.FeatMasterOfMagic,
                Txt.FeatMasterOfMagicNote,
                SkillIcons.For(Skill.ID.ActiveFireball)
            ),
            new(
                service.AchievementsCreepyCrawlies,
                Txt.FeatCreepyCrawlies,
                Txt.FeatCreepyCrawliesNote,
                SkillIcons.For(Skill.ID.ActiveSummonSpider)
            ),
            new(
                service.AchievementsARealNightmare,
                Txt.FeatARealNightmare,
                Txt.FeatARealNightmareNote,
                SkillIcons.For(Skill.ID.ActiveFear)
            ),
        ];
}
