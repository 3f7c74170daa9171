/*
 * Generates whole maps in a headless game and checks that they can be played. Each test starts its
 * own game, waits until GameMap holds a map, and passes the result to CheckPlayable or inspects
 * what is left after a failure. Tests of settings that MapChoice does not offer first let an
 * ordinary map finish, then change its generator and call GenerateMap again. GameMap is reached
 * through static members, so each game is disposed before the next one starts.
 */
namespace Vellmarch.Tests.Game.MapGeneration;

/// <summary>The shipped templates, peoples and challenge seeds, generated as a player would start them.</summary>
public class ShippedMapsTests
{
    /// <summary>
    /// Each people becomes a test case of its own, so a failure names the people while the loops
    /// inside the tests cover the maps.
    /// </summary>
    public static TheoryData<Faction.ID> Peoples => [Faction.ID.Human, Faction.ID.Orc, Faction.ID.DarkElf];

    /// <summary>Size, opponents and central zone together choose each of the eight templates once.</summary>
    [Theory]
    [MemberData(nameof(Peoples))]
    public void EveryTemplateGeneratesAPlayableMapForEachPeople(Faction.ID people)
    {
        // Two sizes, two counts of opponents and a central zone or none make 2 x 2 x 2 = 8 maps
        // for each people.
        foreach (var small in (bool[])[true, false])
        foreach (var opponents in (int[])[1, 2])
        foreach (var central in (bool[])[false, true])
        {
            var choice = new MapChoice
            {
                Seed = 17,
                Small = small,
                Opponents = opponents,
                CentralZone = central,
                Faction = people,
            };
            // Declared inside the loop, so the game is disposed at the end of each round and the
            // wait below cannot be met by the previous round's map.
            using var game = GameDriver.Headless();
            game.Pilot.FrameSeconds = Clock.LongestFrame;
            game.BeginMap(choice);
            game.Pilot.WaitUntil(() => GameMap.self != null && GameMap.self.HasMap);

            // The player comes on top of the opponents, so one opponent means two players.
            CheckPlayable($"{choice}", opponents + 1, people);
            Assert.Equal(central, GameMap.map.Zones.CList.Exists(zone => zone.QuestZone));
        }
    }

    [Theory]
    [MemberData(nameof(Peoples))]
    public void EveryChallengeGeneratesAPlayableMapForEachPeople(Faction.ID people)
    {
        // The loop has no bound because the challenges can be read only once a game has opened its
        // menu. With three challenges, a fourth game is opened just to find the end.
        for (var number = 1; ; number++)
        {
            using var game = GameDriver.Headless();
            game.Pilot.FrameSeconds = Clock.LongestFrame;
            game.OpenMenu();
            var challenges = ChallengesData.self.Challenges;
            if (number > challenges.Length)
            {
                // Number is still 1 here only if the list is empty; without this check the test
                // would then pass having generated nothing.
                Assert.True(number > 1, "there are no challenges");
                return;
            }
            // Challenges are numbered from 1 but stored from 0, hence the index number - 1 in the
            // check that follows.
            game.StartChallenge(number, people);
            CheckPlayable($"challenge {number}", challenges[number - 1].Opponents + 1, people);
        }
    }

    /// <summary>There is no control for it: only the developer's settings force a quest into the middle.</summary>
    [Fact]
    public void AForcedQuestPutsAPortalWithATitanInTheMiddleInPlaceOfAStronghold()
    {
        using var game = GameDriver.Headless();
        game.Pilot.FrameSeconds = Clock.LongestFrame;
        game.BeginMap(new MapChoice { Seed = 5, CentralZone = true });
        game.Pilot.WaitUntil(() => GameMap.self != null && GameMap.self.HasMap);

        var generator = GameMap.self.Generator;
        // The override belongs to the generator, which exists only once the first map is up, so
        // the map is generated a second time with it.
        generator.OverwriteCenterQuest = Map.CentralQuest.PORTAL;
        generator.GenerateMap();

        // Single also fails the test if there is no quest province or more than one.
        var quest = GameMap.map.Zones.CList.Single(zone => zone.QuestZone);
        Assert.Equal((generator.EnemyFaction, generator.EnemyFaction), (quest.Faction, quest.EnemyFaction));
        var centre = quest.ZoneCenter;
        Assert.Equal(Ruin.ID.Portal, centre.Location!.Require<Ruin>().Type);
        // The portal must replace the stronghold, not stand beside it, so no city may lie anywhere
        // in the quest province.
        Assert.DoesNotContain(GameMap.map.Cities.CList, city => city.Require<MapLocation>().OnTile.Zone == quest);

        var guard = centre.GarrisonPawn!;
        Assert.True(guard.IsTitan);
        var titan = FactionLibrary.self.GetFaction(quest.Faction)!.Titan;
        Assert.Contains(guard.Require<Army>().Units.CList, unit => unit.UnitID == titan);
        // The choice above names neither opponents nor people, so this expects the defaults: one
        // opponent and a human player.
        CheckPlayable("a forced quest", expectedPlayers: 2, Faction.ID.Human);
    }

    /// <summary>The shipped game never lays provinces out in rings, but the layout is there for a map without plans.</summary>
    [Theory]
    [InlineData(true, 2, 3)]
    [InlineData(false, 3, 5)]
    public void WithoutTemplatesTheProvincesLieInRingsAroundAQuestInTheMiddle(bool small, int players, int radius)
    {
        using var game = GameDriver.Headless();
        game.Pilot.FrameSeconds = Clock.LongestFrame;
        game.BeginMap(
            new MapChoice
            {
                Seed = 11,
                Small = small,
                Difficulty = 3,
            }
        );
        game.Pilot.WaitUntil(() => GameMap.self != null && GameMap.self.HasMap);

        // The first map is laid out from a template as usual; only the second, generated with
        // templates off, is examined.
        GameMap.self.Generator.UseMapTemplates = false;
        GameMap.self.Generator.GenerateMap();

        // The difficulty of 3 chosen above does not carry over: a map in rings is expected to have
        // 1.
        Assert.Equal((radius, 1), (GameMap.map.Size, GameMap.map.Difficulty));
        // The central province is expected first in the list, with ID 0 and its centre at the
        // origin.
        var quest = GameMap.map.Zones.CList[0];
        Assert.Equal(("Zone Central", 0, true), (quest.Entity.Name, quest.ZoneID, quest.QuestZone));
        Assert.Equal(new HexCoords(0, 0), quest.ZoneCenter.Coords);
        CheckPlayable($"rings of {players}", players, Faction.ID.Human);
    }

    /// <summary>A home off the map can never be founded, however the template is turned.</summary>
    [Fact]
    public void ATemplateThatCanNeverBeLaidOutEndsWithAnErrorAndNoMap()
    {
        using var game = GameDriver.Headless();
        game.Pilot.FrameSeconds = Clock.LongestFrame;
        game.BeginMap(new MapChoice { Seed = 3 });
        game.Pilot.WaitUntil(() => GameMap.self != null && GameMap.self.HasMap);
        var generator = GameMap.self.Generator;
        // The template holds an index into the generator's coordinates, not the coordinates
        // themselves, so the first home is moved by overwriting the entry that the index points
        // to.
        generator.MapZonesCenterCoords[generator.Template!.ZoneCentersIdxes[0].ZoneBlobsCenter] = new(9, 0);

        var errors = new List<string>();
        void Listen(string line)
        {
            if (line.StartsWith("Error: No map"))
                errors.Add(line);
        }
        // Listening starts only now, so errors from the first, successful map are not collected.
        Log.Written += Listen;
        try
        {
            generator.GenerateMap();
        }
        finally
        {
            // Log.Written is static and would keep calling this listener in later tests, so it is
            // removed even when GenerateMap throws.
            Log.Written -= Listen;
        }

        // All the failed attempts together must give one error line, not one each.
        Assert.Equal(["Error: No map found in 500 attempts with seed 3 and template 1."], errors);
        // The first map did succeed, so these also show that the failed run leaves no earlier map
        // or players active.
        Assert.Null(Entity.FindActive("Map"));
        Assert.Null(Entity.FindActive("Players"));
    }

    [Fact]
    public void ACampaignMapTakesItsTemplateAndQuestFromTheCampaign()
    {
        using var game = GameDriver.Headless();
        game.Pilot.FrameSeconds = Clock.LongestFrame;
        game.BeginMap(
            new MapChoice
            {
                Seed = 9,
                Campaign = true,
                Faction = Faction.ID.Orc,
            }
        );
        game.Pilot.WaitUntil(() => GameMap.self != null && GameMap.self.HasMap);

        var campaign = GameMap.campaign!;
        Assert.Same(campaign, Entity.FindActive("Campaign")!.Get<Campaign>());
        Assert.Equal(campaign.GetMapTemplate(), GameMap.self.Generator.MapTemplateIdx);
        Assert.Equal(campaign.GetCentralQuest(), GameMap.map.Quest);
        // The number of players is up to the campaign, so the count found is passed as the
        // expected one and only the other checks can fail.
        CheckPlayable("a campaign", GameMap.players.Count, Faction.ID.Orc);
    }

    /// <summary>
    /// Every tile can be walked to, every player has a city and a hero, and every tile off the road knows how far it
    /// lies from its province's centre, however much the walls lengthen the way.
    /// </summary>
    private static void CheckPlayable(string map, int expectedPlayers, Faction.ID people)
    {
        MapsSoak.CheckPlayable();
        Assert.Equal(expectedPlayers, GameMap.players.Count);
        Assert.Equal(people, GameMap.players[0].FactionsAvailable[0]);

        // Local difficulty counts the steps from the centre, which itself has 0, so a tile off the
        // road with less than 1 was not reached by the count.
        var strays = GameMap.map.Tiles.CList.FindAll(tile => !tile.IsRoad && tile.DifficultyLocal < 1);
        Assert.True(strays.Count == 0, $"{map}: {strays.Count} tiles off the road have no local difficulty");
        // A mine's path runs from the centre to the mine, so its last tile must be the mine's own.
        // The test for an empty path comes first because Path[^1] would throw on one.
        var lost = GameMap.map.Mines.CList.FindAll(mine =>
            mine.Path.Count == 0 || mine.Path[^1] != mine.Location.OnTile
        );
        Assert.True(lost.Count == 0, $"{map}: {lost.Count} mines have no way to their province's centre");
    }
}
