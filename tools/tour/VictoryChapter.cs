namespace Vellmarch.Tools;

/// <summary>The victory scene of a battle on the map.</summary>
public sealed class VictoryChapter : ITourChapter
{
    public string Name => "victory";

    public void Play(Tour tour) =>
        tour.Game.InFirstMapBattle(hand =>
        {
            tour.Picture("field", settlingSeconds: 2);
            MakeWorthwhile();
            hand.FightToTheEnd();

            var scene = BattleVictoryScene.self;
            tour.Pilot.WaitUntil(() => scene.oSkills.Enabled && scene.UnitLines.IsOpen);
            tour.Picture("level-up");
            tour.Pilot.Click("Page/Continue");
            tour.Picture("spoils", settlingSeconds: 1.5f);
            tour.Pilot.Click($"Winner {UnitStage.CentreSlot}");
            tour.Picture("hero", settlingSeconds: 1.5f);
            tour.Pilot.Click("Page/Continue");
            tour.Pilot.Click("Page/Continue");
        });

    /// <summary>A first battle seldom brings a level and every kind of loot, nor costs a squad, whom the spoils name.</summary>
    private static void MakeWorthwhile()
    {
        foreach (var unit in BattleHand.Own)
            unit.m_XP = unit.m_oUnit.LevelThreshold;
        Doom(BattleHand.Own.Last(unit => !unit.m_oUnit.IsArmyLeader));
        BattleLoot.self.AddItemToLoot(Item.ID.Warhammer);
        BattleLoot.self.AddRewardDrop(new Resources(food: 0, silver: 3, lenya: 2, stone: 5, gold: 40));
    }

    /// <summary>A poison that the squad cannot outlive takes it in the first round of the turn.</summary>
    private static void Doom(BSUnit squad)
    {
        squad.Stats.MagicArmor = 0;
        var venom = Content.Effects.Buff(Skill.ID.Poison)!.Copy();
        squad.m_oUnit.AddBuffable(Skill.ID.Poison, venom, 10 * squad.m_oUnit.Health);
    }
}
