namespace Vellmarch.Tools;

/// <summary>
/// What the map tells the player: a message of every kind, the reminders and objectives of a busier turn, the large
/// tool tip, and last the end of the game.
/// </summary>
public sealed class NoticesChapter : ITourChapter
{
    public string Name => "notices";

    public void Play(Tour tour)
    {
        var pilot = tour.Pilot;
        tour.Game.StartMap();
        CloseMessages(pilot);
        var human = MapFocus.Human!;
        var inbox = human.Require<PlayerHuman>();
        var capital = human.MainCity!.Location.OnTile;

        Show(
            "reward-resources",
            () =>
                inbox.PopUpRewardMessage(
                    PopUpMessage.ID.RewardResource,
                    capital,
                    new(0, 0, 0, 7, 0),
                    null,
                    Item.ID.None,
                    null,
                    null
                )
        );
        Show(
            "reward-workers",
            () =>
                inbox.PopUpRewardMessage(
                    PopUpMessage.ID.RewardPop,
                    capital,
                    new(),
                    new(0, 0, 0, 0, 0, 0, 2),
                    Item.ID.None,
                    null,
                    null
                )
        );
        Show(
            "reward-item",
            () =>
                inbox.PopUpRewardMessage(
                    PopUpMessage.ID.RewardItem,
                    capital,
                    new(),
                    null,
                    Item.ID.Warhammer,
                    null,
                    null
                )
        );
        Show(
            "new-building",
            () => inbox.PopUpCostructMessage(PopUpMessage.ID.NewBuilding, capital, Building.ID.RealmHumanHQUpg)
        );
        // A mine in the player's own province, taken while the hero is selected, tells how its workers took it.
        pilot.Click("TurnBlock/Next");
        pilot.WaitUntil(() => MapFocus.Pawn != null);
        var quarry = GameMap.map.Mines.CList.First(mine =>
            mine.Location.Owner == null && Provinces.LordOf(mine.Location.OnTile.Zone) == human
        );
        Show("mine-taken", () => MapFlow.self.OnCapture(quarry.Location, human, auto: false));

        // The rest is about what lies beyond the player's sight. A revealed map keeps the camera where it is.
        new MapLookout(tour.Game).RevealAll();
        var stronghold = GameMap.map.Cities.CList.First(city => city.IsStronghold);
        Show(
            "stronghold",
            () =>
                inbox.PopUpNormalMessageStronghold(
                    stronghold.MessageUncover,
                    stronghold.Location.OnTile,
                    stronghold.NameIdx,
                    stronghold.BossNameIdx,
                    stronghold.FactionID,
                    stronghold.Boss == null || stronghold.Boss.IsMale
                )
        );
        var enemy = GameMap.players.First(player => player != human && player.MainHero != null);
        Show(
            "enemy-hero-sighted",
            () => inbox.PopUpPawnMessage(PopUpMessage.ID.EnemyHeroSighted, enemy.MainHero!.Require<MapPawn>())
        );

        Show("raiders-coming", () => SendRaider(human));
        TakeStronghold(enemy);
        MakeBusy(human, quarry);
        GUIReminders.self.Refresh();
        GUIObjectives.self.Refresh();
        tour.Picture("reminders-and-objectives", settlingSeconds: 1.5f);
        pilot.Hold(GUIHUDTopResourcesPanel.self.FoodToolTip!.Entity, 0.8f, () => tour.Picture("large-tool-tip"));
        MapChapter.ShowFightOutOfReach(tour, human.MainHero!.Pawn);

        inbox.PopUpEndMessage(PopUpMessage.ID.Victory, capital);
        pilot.WaitUntil(() => GUIPopUpMessageManager.self.AwaitsOkay);
        tour.Picture("victory", settlingSeconds: 1);

        void Show(string picture, Action post)
        {
            post();
            pilot.WaitUntil(() => GUIPopUpMessageManager.self.AwaitsOkay);
            tour.Picture(picture, settlingSeconds: 1);
            pilot.Click("Message/Window/Okay");
            pilot.WaitUntil(() => MapInput.self.IsUnlocked());
        }
    }

    private static void CloseMessages(Pilot pilot)
    {
        var messages = GUIPopUpMessageManager.self;
        pilot.WaitUntil(() => messages.AwaitsOkay);
        while (messages.AwaitsOkay)
        {
            pilot.Click("Message/Window/Okay");
            pilot.WaitSeconds(1);
        }
        pilot.WaitUntil(() => MapInput.self.IsUnlocked());
    }

    /// <summary>A hero with a skill to learn and wounds to heal, and a mine whose workers have gone home.</summary>
    private static void MakeBusy(Player human, Mine mine)
    {
        var units = human.MainHero!.Require<Army>().Units.CList;
        units[0].AddXPandLevelUp(units[0].LevelThreshold);
        foreach (var unit in units)
            unit.Health = unit.FullHealth / 3;

        var city = mine.Location.OnTile.Zone.CenterCity!;
        var staffing = city.Require<MapCmdSwapPop>();
        staffing.GenerateTransferPopCmds();
        for (int worker = mine.Pops.GetTotalCount(); worker > 0; worker--)
            staffing.ExecuteTransferPopCmd(mine.Location, city.Location, 0, MapCmdSwapPop.Append);
    }

    /// <summary>The nearest stronghold that threatens the capital sends out its raiders.</summary>
    private static void SendRaider(Player human)
    {
        var capital = human.MainCity!;
        var raider = GameMap
            .map.Cities.CList.Select(city => city.Get<Spawner>())
            .First(spawner => spawner != null && spawner.Targets.Contains(capital))!;
        raider.CurrentTargetIdx = raider.Targets.IndexOf(capital);
        raider.Spawn();
    }

    /// <summary>A rival takes a stronghold, so that the player has an enemy stronghold to look at.</summary>
    private static void TakeStronghold(Player rival)
    {
        var stronghold = GameMap.map.Cities.CList.Last(city => city.IsStronghold && city.Location.Owner == null);
        MapFlow.self.OnCapture(stronghold.Location, rival, auto: true);
    }
}
