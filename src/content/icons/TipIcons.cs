/*
 * Chooses the icon for a tool tip's ID. For asks TraitIcons first and turns to the switch in OfMap
 * only when that gives null, so a trait's picture wins over an arm here for the same ID. Nothing
 * is drawn or kept here: OfMap answers with fields of CommonIcons and MapIcons.
 */
using Tip = Vellmarch.Gui.ToolTip.ID;

namespace Vellmarch.Content;

/// <summary>The picture of every tool tip.</summary>
public static class TipIcons
{
    public static Icon For(Tip id) => TraitIcons.For(id) ?? OfMap(id);

    /// <summary>
    /// The last arm gives Info, so a new ID shows that picture, without any error, until it gets an
    /// arm of its own. IDs may share a picture, as IncomingArmy and NextRaid share Raiders, and a
    /// change to that icon then shows in both tips.
    /// </summary>
    private static Icon OfMap(Tip id) =>
        id switch
        {
            Tip.HeroBtn => CommonIcons.Army,
            Tip.CityBtn or Tip.CityPage => CommonIcons.City,
            Tip.ResourcesPanel => CommonIcons.Chest,
            Tip.FactionsPage or Tip.UncapturedQuarter => CommonIcons.Banner,
            Tip.ProgressPage => CommonIcons.Hourglass,
            Tip.Building or Tip.ImproveCity => CommonIcons.Hammer,
            Tip.UncapturedBuilding1 or Tip.UncapturedBuilding2 => CommonIcons.Lock,
            Tip.UncapturedStronghold or Tip.NeutralStronghold => MapIcons.Stronghold,
            Tip.ArmiesPage => CommonIcons.Crown,
            Tip.GarrisonPage => CommonIcons.Shield,
            Tip.IncomingArmy => MapIcons.Raiders,
            Tip.NeutralMine => CommonIcons.Pickaxe,
            Tip.EnemyHero => MapIcons.EnemyHero,
            Tip.EnemyStronghold => MapIcons.EnemyStronghold,
            Tip.EnemyCity => MapIcons.EnemyCity,
            Tip.RecruitUnit => MapIcons.Recruit,
            Tip.LevelUpUnit => MapIcons.LevelUp,
            Tip.BetterEquipment => MapIcons.BetterEquipment,
            Tip.HealUnit => MapIcons.Heal,
            Tip.SendWorkersTo => MapIcons.SendWorkers,
            Tip.Gold or Tip.CityIncome => CommonIcons.Gold,
            Tip.Iron => CommonIcons.Silver,
            Tip.Lenya => CommonIcons.Lenya,
            Tip.Stone => CommonIcons.Stone,
            Tip.Food or Tip.FoodBaseIcome => CommonIcons.Food,
            Tip.Workers => CommonIcons.Worker,
            Tip.ArmyPower => CommonIcons.CrossedSwords,
            Tip.WorkerIncrease => MapIcons.Growth,
            Tip.Upkeep => MapIcons.Hunger,
            Tip.HealthPoints => CommonIcons.Heart,
            Tip.NextRaid => MapIcons.Raiders,
            _ => CommonIcons.Info,
        };
}
