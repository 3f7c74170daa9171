/*
 * Reports earned achievements to the games service and opens its list. Each Achievement_ method
 * pairs one id field with Complete and hands both to UnlockAchievement, which passes them to
 * Client. Nothing here remembers what has been reported, so a repeated call sends a repeated
 * report. The outcome arrives in a callback that only writes to the log.
 */
namespace Vellmarch.FrontEnd;

// The rules decide when an achievement is earned, and say so every time that it is.
public sealed partial class AchievementsAndLeaderboards
{
    /// <summary>
    /// Progress is given in percent, so 100 reports the whole achievement in one call.
    /// </summary>
    private const double Complete = 100;

    /// <summary>
    /// These ids are what Client receives. They are read at each call, so a changed value counts
    /// from the next report on.
    /// </summary>
    public string AchievementsSmallSteps = "feat.small_steps";
    public string AchievementsConfidentSteps = "feat.confident_steps";
    public string AchievementsBetterThanYou = "feat.better_than_you";
    public string AchievementsGangUp = "feat.gang_up";
    public string AchievementsKingOfAllHumans = "feat.king_of_all_humans";
    /// <summary>
    /// The spelling is part of the id: correcting the string would report a different achievement.
    /// </summary>
    public string AchievementsOrcChieftan = "feat.orc_chieftan";
    public string AchievementsDarkElfLord = "feat.dark_elf_lord";
    public string AchievementsEmperor = "feat.emperor";
    public string AchievementsGameMaster = "feat.game_master";
    public string AchievementsPenultimateChallenge = "feat.penultimate_challenge";
    public string AchievementsUltimateChallenge = "feat.ultimate_challenge";
    public string AchievementsARealHero = "feat.a_real_hero";
    public string AchievementsDoubleUp = "feat.double_up";
    public string AchievementsBetterThanElite = "feat.better_than_elite";
    public string AchievementsOldOak = "feat.old_oak";
    public string AchievementsBlockOutTheSun = "feat.block_out_the_sun";
    /// <summary>
    /// As above, the string must keep its spelling, whatever happens to the field's name.
    /// </summary>
    public string AchievementsElementalGhotic = "feat.elemental_ghotic";
    public string AchievementsGoFullBerserk = "feat.go_full_berserk";
    public string AchievementsDevastatingBlow = "feat.devastating_blow";
    public string AchievementsMasterOfMagic = "feat.master_of_magic";
    public string AchievementsCreepyCrawlies = "feat.creepy_crawlies";
    public string AchievementsARealNightmare = "feat.a_real_nightmare";

    /// <summary>
    /// Passes the percentage on unchecked. The call gives its caller no result, and success and
    /// failure differ only in the logged text.
    /// </summary>
    public void UnlockAchievement(string achievementID, double precent) =>
        Client.ReportProgress(
            achievementID,
            precent,
            success => Log.Info(success ? "achievement unlocked" : "achievement unlocked failed")
        );

    /// <summary>Always by one step.</summary>
    public void IncrementAchievement(string achievementID, double precent) =>
        Client.IncrementAchievement(
            achievementID,
            1,
            success => Log.Info(success ? "achievement increment" : "achievement increment failed")
        );

    public void ShowAchievements()
    {
        // Does nothing without a signed-in player, so a click then has no visible effect.
        if (Client.IsAuthenticated)
            Client.ShowAchievements();
    }

    /// <summary>
    /// The pattern for all that follow: this one sends "feat.small_steps" with 100. A new
    /// achievement needs an id field and a method like this.
    /// </summary>
    public void Achievement_SmallSteps() => UnlockAchievement(AchievementsSmallSteps, Complete);

    public void Achievement_ConfidentSteps() => UnlockAchievement(AchievementsConfidentSteps, Complete);

    /// <summary>
    /// Easily confused with Achievement_BetterThanElite, which reports another id.
    /// </summary>
    public void Achievement_BetterThanYou() => UnlockAchievement(AchievementsBetterThanYou, Complete);

    public void Achievement_GangUp() => UnlockAchievement(AchievementsGangUp, Complete);

    public void Achievement_KingOfAllHumans() => UnlockAchievement(AchievementsKingOfAllHumans, Complete);

    public void Achievement_OrcChieftan() => UnlockAchievement(AchievementsOrcChieftan, Complete);

    public void Achievement_DarkElfLord() => UnlockAchievement(AchievementsDarkElfLord, Complete);

    public void Achievement_Emperor() => UnlockAchievement(AchievementsEmperor, Complete);

    public void Achievement_GameMaster() => UnlockAchievement(AchievementsGameMaster, Complete);

    /// <summary>
    /// Separate from the ultimate challenge: neither method reports the other's id, so a player who
    /// earns both needs both calls.
    /// </summary>
    public void Achievement_PenultimateChallenge() => UnlockAchievement(AchievementsPenultimateChallenge, Complete);

    public void Achievement_UltimateChallenge() => UnlockAchievement(AchievementsUltimateChallenge, Complete);

    public void Achievement_ARealHero() => UnlockAchievement(AchievementsARealHero, Complete);

    public void Achievement_DoubleUp() => UnlockAchievement(AchievementsDoubleUp, Complete);

    public void Achievement_BetterThanElite() => UnlockAchievement(AchievementsBetterThanElite, Complete);

    public void Achievement_OldOak() => UnlockAchievement(AchievementsOldOak, Complete);

    public void Achievement_BlockOutTheSun() => UnlockAchievement(AchievementsBlockOutTheSun, Complete);

    public void Achievement_ElementalGhotic() => UnlockAchievement(AchievementsElementalGhotic, Complete);

    public void Achievement_GoFullBerserk() => UnlockAchievement(AchievementsGoFullBerserk, Complete);

    public void Achievement_DevastatingBlow() => UnlockAchievement(AchievementsDevastatingBlow, Complete);

    public void Achievement_MasterOfMagic() => UnlockAchievement(AchievementsMasterOfMagic, Complete);

    public void Achievement_CreepyCrawlies() => UnlockAchievement(AchievementsCreepyCrawlies, Complete);

    public void Achievement_ARealNightmare() => UnlockAchievement(AchievementsARealNightmare, Complete);
}
