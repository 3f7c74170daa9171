/*
 * Plays battles that begin on the map in a headless game and checks what the map holds once they
 * are over: armies, experience, gold, selection and save files. The battle tests run inside
 * InFirstMapBattle, or after InBattleAgainstTheHumansHero when the human is to defend, and then
 * end the battle by an instant win, by fighting, by poison or by the menu. The battle goes away in
 * stages, with GameBattle.self becoming null first, so each test notes what it will compare
 * beforehand and waits for the stage it wants to look at. The last two tests need no battle and
 * check the layouts and the loot on their own.
 */
using Vellmarch.Tests.Game.BattleGui;

namespace Vellmarch.Tests.Game.BattlePlay;

public sealed class MapBattleReturnTests : IDisposable
{
    private const float OverwhelmingPower = 50;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case plays its own game
    /// from the same seed and Dispose ends it.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Headless(new() { Seed = 3 });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWonMapBattleSendsTheSurvivorsBackToTheirArmiesWithTheirExperienceAndTheLootToTheWinner() =>
        _game.InFirstMapBattle(_ =>
        {
            var setup = BattleSetup.self;
            var humanAttacks = setup.AttackingHuman;
            // The lists are filled before the battle ends, because afterwards the setup is gone
            // and the armies may hold other units.
            var ours = setup.ArmiesOf(humanAttacks).ToList();
            var theirs = setup.ArmiesOf(!humanAttacks).SelectMany(army => army.Units.CList).ToList();
            var members = ours.SelectMany(army => army.Units.CList.Select(unit => (Army: army, Unit: unit))).ToList();
            // Level and XP are kept per unit as they stood before the win, to be compared with
            // each survivor below.
            var before = members.ToDictionary(member => member.Unit, member => (member.Unit.Level, member.Unit.XP));
            var pawn = ours[0].Get<MapPawn>();
            // The first army may have no pawn, or a pawn without a home city; the gold check is
            // then left out.
            var city = pawn != null ? pawn.HomeCity : null;
            var gold = city != null ? city.ResourcesStockpile.Gold : 0;
            var loot = BattleLoot.self;
            var inventory = GameMap.players.Find(player => player.Human)!.Get<Inventory>();

            GameBattle.self.InstantWin(OverwhelmingPower);
            // The chosen item and the gold are read only once the victory scene has reached its
            // first unit, and before the exit closes the battle down.
            _game.Pilot.WaitUntil(() => BattleVictoryScene.self.CurrentUnitIdx >= 0);
            var chosen = loot.nChosenItem;
            var earned = loot.lootedResources.Gold;
            // By now the loot has been dealt with: one item is chosen and the others have become
            // gold, which is why the list is empty.
            Assert.Empty(loot.lootedItems);
            BattleVictoryScene.self.ExitDefeatBattle();
            _game.Pilot.WaitUntil(() => GameBattle.self == null && BattleSetup.self == null);

            // The references held here do not change, so comparing them with null asks whether the
            // unit has been destroyed since.
            var survivors = members.FindAll(member => member.Unit != null);
            Assert.NotEmpty(survivors);
            foreach (var (army, unit) in survivors)
            {
                // A survivor has to be home in both senses, in its army's list and under that
                // list's object, and must have shed the component it fought with.
                Assert.Contains(unit, army.Units.CList);
                Assert.Same(army.Units.CObj, unit.Entity.Parent);
                Assert.Null(unit.Get<BSUnit>());
                Assert.True(unit.Health > 0);
                // Tuples compare level first and XP second, so going from level 1 with 90 XP to
                // level 2 with 0 XP counts as a gain. Garrison-locked units are exempt.
                Assert.True(
                    unit.GarrisonLocked || (unit.Level, unit.XP).CompareTo(before[unit]) > 0,
                    $"{unit} gained no experience"
                );
            }
            Assert.DoesNotContain(theirs, unit => unit != null && ours.Exists(army => army.Units.CList.Contains(unit)));
            if (city != null)
                Assert.Equal(gold + earned, city.ResourcesStockpile.Gold);
            if (!Item.IsNone(chosen) && inventory != null)
                Assert.Contains(inventory.Items, stack => stack.Item == chosen);
        });

    /// <summary>
    /// The move that led to the battle goes on while the battle scene unloads, so the map is made the scene that new
    /// things go into at once: what the move creates must not go down with the battle.
    /// </summary>
    [Fact]
    public void WhatIsMadeWhileTheBattleUnloadsStaysWithTheMap() =>
        _game.InFirstMapBattle(_ =>
        {
            GameBattle.self.InstantWin(OverwhelmingPower);
            _game.Pilot.WaitUntil(() => BattleVictoryScene.self.CurrentUnitIdx >= 0);
            BattleVictoryScene.self.ExitDefeatBattle();
            // This waits for the battle object only, not for its scene, so the entity below is
            // made in the gap while the scene may still be unloading.
            _game.Pilot.WaitUntil(() => GameBattle.self == null);
            var made = new Entity("Made on the way back");

            // Only after the battle scene is gone can the test tell whether the entity would have
            // gone with it.
            _game.Pilot.WaitUntil(() => !Scenes.IsLoaded("Battle"));
            _game.Pilot.WaitFrames(2);

            Assert.False(made.IsDestroyed);
            Assert.Same(Scenes.Find("Map"), made.Scene);
        });

    /// <summary>Leaving goes back to the map game's last save, so the battle-mode warning would not be true here.</summary>
    [Fact]
    public void TheMenuOfAMapBattleSaysWhatLeavingTheMapGameMeans() =>
        _game.InFirstMapBattle(_ =>
        {
            var texts = BattleModeTests.MenuTexts(_game);
            Assert.Contains(BattleGuiTexts.Get(Txt.MenuAutosaveNote), texts);
            Assert.Contains(BattleGuiTexts.Get(Txt.MenuExitUnsaved), texts);
            Assert.DoesNotContain(BattleGuiTexts.Get(Txt.MenuLeaveBattleNote), texts);
        });

    /// <summary>The map's lesson viewer is put away with the map, and a page still open on it must not deaden Escape.</summary>
    [Fact]
    public void ALessonLeftOpenOnTheMapLeavesTheBattlesKeysAlive() =>
        _game.InFirstMapBattle(_ =>
        {
            GUIManager.self.Tutorial.MessageVisibility.Refresh(true, true);
            // Makes sure that the page really is open, since otherwise the key press below would
            // prove nothing.
            Assert.True(GUIManager.self.Tutorial.MessageVisibility.IsOpen);

            _game.Pilot.PressKey(Key.Escape);
            _game.Pilot.WaitFrames(2);

            Assert.True(GameMenu.self.IsOpen);
            // Both the menu and the page are closed again, and the battle's input must then come
            // unlocked.
            GameMenu.self.Hide();
            GUIManager.self.Tutorial.MessageVisibility.Refresh(false, true);
            _game.Pilot.WaitUntil(() => BSInput.self.IsUnlocked());
        });

    /// <summary>
    /// Leaving by the menu has two stages, and the test looks at each: first the battle goes while
    /// the map still stands, then the map goes too. The armies can only be checked between the two.
    /// </summary>
    [Fact]
    public void LeavingForTheMenuInAMapBattleSendsTheLivingHomeSettlesNothingAndLeavesTheSaveAsItWas() =>
        _game.InFirstMapBattle(_ =>
        {
            var setup = BattleSetup.self;
            var armies = setup.AttackingArmies.Concat(setup.DefendingArmies).ToList();
            var attacker = setup.AttackingArmies[0].Entity;
            // A leader would not do here, as leaders can be carried off the field alive, which
            // BothSidesFall shows.
            var fallen = GameBattle.self.BSUnits.Find(unit => !unit.m_oUnit.IsArmyLeader)!.m_oUnit;
            fallen.Health = 0;
            BattleFlow.self.RemoveDeadUnits();
            // Counted after the dead are removed, so the fallen unit is not expected back.
            var living = armies.SelectMany(army => army.Units.CList.FindAll(unit => unit != null)).ToList();
            var loot = BattleLoot.self;
            var save = SaveFolder();

            GameMenu.self.ExitToMenu();
            _game.Pilot.WaitUntil(() => GameBattle.self == null);
            Assert.True(GameMap.self != null);

            // Nobody has won: every side keeps the units it had, each back in its army and numbered without gaps.
            foreach (var army in armies)
            {
                var units = army.Units.CList;
                Assert.All(units, unit => Assert.True(unit != null && unit.Entity.Parent == army.Units.CObj));
                Assert.All(units, unit => Assert.Null(unit.Get<BSUnit>()));
                // With three units left, the sorted positions must be 0, 1, 2; a hole left by the
                // fallen one, as in 0, 2, 3, would fail.
                Assert.Equal(Enumerable.Range(0, units.Count), units.Select(unit => unit.ArmyPosition).Order());
            }
            // The equal totals rule out extra units, and the next check rules out missing ones.
            Assert.Equal(living.Count, armies.Sum(army => army.Units.CList.Count));
            Assert.All(living, unit => Assert.Contains(unit, unit.ParentArmy!.Units.CList));

            // The move that led to the battle waits for the map to go, instead of taking the field as if it had won.
            bool settled = false;
            // The condition also watches on each poll. An attacker that leaves the setup's entity
            // while the map still stands means that the move was settled, and the flag stays set
            // even if that is seen only once.
            _game.Pilot.WaitUntil(() =>
            {
                settled |= GameMap.self != null && attacker != null && attacker.Parent != setup.Entity;
                return GameMap.self == null;
            });
            Assert.False(settled);

            _game.AwaitReturn();
            // The held reference is tested as well as the static one, so the loot object itself
            // must be destroyed, not just let go.
            Assert.True(BattleSetup.self == null && BattleLoot.self == null && loot == null);
            // The dictionaries are compared by content, so a file added, removed or changed in a
            // single byte fails the test.
            Assert.Equal(save, SaveFolder());
        });

    /// <summary>An army that falls in the battle at the end of its move takes its lit reach and its selection with it.</summary>
    [Fact]
    public void AnArmyThatFallsAtTheEndOfItsMoveLeavesNothingLitOrSelectedOnTheMap()
    {
        _game.InFirstMapBattle(hand =>
        {
            // The battle may open in deployment or already past it, and only the former needs
            // starting.
            if (BattleFlow.self.CurrentState == BattleFlow.State.Deploy)
                hand.StartBattle();
            foreach (var unit in BattleHand.Own)
            {
                // With one health and no damage the human's units are bound to lose the fight.
                unit.m_oUnit.Health = 1;
                unit.m_oUnit.Stats.Damage = 0;
            }
            hand.FightToTheEnd();
            _game.Pilot.WaitUntil(() => BattleHUD.self.QuickBattleResult.Visibility.IsOpen);
            BattleHUD.self.QuickBattleResult.OnOkay();
            _game.Pilot.WaitUntil(() => GameBattle.self == null);
        });

        // InFirstMapBattle has returned, but the interrupted move may still be finishing, so the
        // map's flow must be back in its view state before anything is checked.
        _game.Pilot.WaitUntil(() => MapFlow.self.CurrentState == MapFlow.State.MapView);
        Assert.Null(MapInput.self.SelectedPawn);
        Assert.Null(MapInput.self.HoveredTile);
        // A tile counts as lit if its move animation is heading for a value above zero or if it is
        // still marked as hovered.
        var marked = GameMap.map.Tiles.CList.FindAll(tile => tile.GUI.MoveAnim.GetTarget() > 0 || tile.GUI.Hovered);
        Assert.Empty(marked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhenBothSidesOfAMapBattleFallInOneTurnTheAttackerHasLostNobodyGainsAndNoVictoryIsShown(
        bool humanAttacks
    )
    {
        // The same body serves both cases: once handed to the driver as the battle's script, once
        // called directly with the hand of a battle that the computer began.
        if (humanAttacks)
            _game.InFirstMapBattle(BothSidesFall);
        else
            BothSidesFall(InBattleAgainstTheHumansHero());
    }

    private void BothSidesFall(BattleHand hand)
    {
        var setup = BattleSetup.self;
        var (attackers, defenders) = (setup.AttackingArmies.ToList(), setup.DefendingArmies.ToList());
        hand.StartBattle();
        var everyone = GameBattle.self.BSUnits.ToList();
        var before = everyone.ToDictionary(unit => unit.m_oUnit, unit => (unit.m_oUnit.Level, unit.m_oUnit.XP));

        // Every unit takes a poison that it cannot outlive, so that all of them fall in the first round of the turn.
        everyone.ForEach(Field.PoisonToDeath);
        (bool Attacker, bool Defender)? defeated = null;
        bool victoryShown = false;
        BattleFlow.self.NextPlayer();
        // The outcome has to be picked up while polling, because the players and the victory scene
        // cannot be asked once the battle is gone. Waiting stops when the battle ends, a victory
        // shows or the quick result opens.
        _game.Pilot.WaitUntil(() =>
        {
            var battle = GameBattle.self;
            if (battle != null && BattleFlow.self.CurrentState == BattleFlow.State.BattleResults)
                defeated = (battle.AttackingPlayer.Defeated, battle.DefendingPlayer.Defeated);
            victoryShown |= BattleVictoryScene.self != null && BattleVictoryScene.self.Objects.IsActive;
            return battle == null || victoryShown || BattleHUD.self.QuickBattleResult.Visibility.IsOpen;
        });
        // Here the quick result is what ended the wait, and it holds the battle open until it is
        // confirmed.
        if (GameBattle.self != null && !victoryShown)
        {
            Assert.True(BattleHUD.self.QuickBattleResult.NobodyWon.IsActive);
            BattleHUD.self.QuickBattleResult.OnOkay();
            _game.Pilot.WaitUntil(() => GameBattle.self == null);
        }

        // Although both sides fell, only the attacker counts as defeated.
        Assert.Equal((true, false), defeated);
        Assert.False(victoryShown);
        // A beaten army may be destroyed or merely left empty, and either will do.
        Assert.All(attackers, army => Assert.True(army == null || army.Units.CList.Count == 0));

        // The defender's leaders were carried off the field alive and stay with their armies, as they were.
        var kept = defenders.Where(army => army != null).SelectMany(army => army.Units.CList).ToList();
        Assert.All(kept, unit => Assert.True(unit.IsArmyLeader && unit.Health == 1));
        Assert.All(kept, unit => Assert.Equal(before[unit], (unit.Level, unit.XP)));
    }

    /// <summary>Starts a map on which a computer's hero marches straight at the human's, and waits for that battle.</summary>
    private BattleHand InBattleAgainstTheHumansHero()
    {
        _game.StartMap(new() { Difficulty = 0 });
        new ScriptedPlayer(_game).Settle();
        var hero = GameMap.players.Find(player => player.Human)!.MainHero!.Pawn;
        var foe = GameMap.players.Find(player => !player.Human && player.MainHero != null)!.MainHero!.Pawn;
        var path = Map.FindPath(foe.CurrentTile, hero.CurrentTile, int.MaxValue);
        // This only sets the march going; the frames that carry it out pass in the wait below,
        // until a battle needs someone to command it.
        Routines.Run(foe.ExecuteMove(path, fastMove: true), foe.Entity);
        _game.Pilot.WaitUntil(() => Captain.IsNeeded);
        // Guards the callers' premise that the human is the one attacked.
        Assert.True(BattleSetup.self.DefendingHuman);
        return _game.Hand;
    }

    /// <summary>Each file of the map games' save slots with what it holds.</summary>
    private static Dictionary<string, string> SaveFolder() =>
        Directory
            .GetFiles(AdventureSaveData.self.SavePath)
            .Where(path => Path.GetExtension(path) is ".save" or ".info")
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));

    [Fact]
    public void TheMapFindsTheBattlefieldLayoutsBeforeAnyBattleSceneIsLoaded()
    {
        _game.StartMap(new() { Seed = 4, Small = true });
        Assert.True(GameBattle.self == null);
        var defaults = BattlefieldsPrefabs.self;
        Assert.NotNull(defaults);
        var open = GameMap.map.Tiles.CList.FindAll(tile => tile.Location == null);
        foreach (
            var (terrain, layout) in new[]
            {
                (MapTile.Type.GRASSLAND, defaults.DefaultGrassland),
                (MapTile.Type.ARID, defaults.DefaultArid),
                (MapTile.Type.EVIL, defaults.DefaultEvil),
            }
        )
        {
            Assert.NotNull(layout);
            // A small map may lack a terrain. The layout must exist even so, and only the lookup
            // by tile is skipped.
            var tile = open.Find(tile => tile.TileType == terrain);
            if (tile != null)
                Assert.Same(layout, defaults.GetDefaultObstaclesPrefab(tile));
        }
    }

    [Fact]
    public void TheItemsTheVictorsKeepAreNotSoldAgainAndAChosenItemLeavesTheList()
    {
        _game.OpenMenu();
        var loot = new Entity(BattleLoot.EntityName).Add<BattleLoot>();
        var lootable = ItemLibrary.self.GetAllItems().FindAll(item => item.Lootable && item.valueInGold > 0);
        // The second item must not be similar to the first, so that the loot holds a pair and a
        // single one of another kind.
        var (kept, other) = (lootable[0], lootable.Find(item => !Item.IsSimilarItem(item.ItemID, lootable[0].ItemID))!);
        loot.AddItemToLoot(kept.ItemID);
        loot.AddItemToLoot(kept.ItemID);
        loot.AddItemToLoot(other.ItemID);

        var chosen = loot.ChooseItem();
        var gold = loot.lootedResources.Gold;
        var total = 2 * kept.valueInGold + other.valueInGold;
        Assert.Empty(loot.lootedItems);
        // With values of 100 and 40 the total is 240: choosing the dearer item leaves 140 gold,
        // choosing the cheaper one leaves 200.
        Assert.Equal(total - ItemLibrary.self.GetItem(chosen)!.valueInGold, gold);

        // Settling the loot again with no items to keep must not add to the gold a second time.
        loot.SetReferenceItems([]);
        Assert.Equal(gold, loot.lootedResources.Gold);
    }
}
