/*
 * Plays one random map per seed up to a turn limit, checks the map's invariants along the way and
 * tallies what the computer players gain. Holdings is read once at the start and again at each
 * check, and only entries not seen before are counted. Judge then looks at the whole run, so a
 * single game without a capture is no failure.
 */
namespace Vellmarch.Tools;

/// <summary>Whole games through the real scenes, with the scripted player in the human's seat.</summary>
public sealed class WarsSoak : Soak
{
    private const int LastTurn = 150;
    private const int MostRoutinesAtRest = 200;
    private const string Captured = "computer captures";
    private const string Built = "computer buildings";
    private const string Recruited = "computer recruits";

    public override string Name => "wars";

    public override void RunCase(int seed, Tally tally)
    {
        using var game = GameDriver.Headless(new() { Seed = seed });
        game.Pilot.FrameSeconds = 0.1f;
        game.StartMap(RandomMaps.For(seed));
        var player = new ScriptedPlayer(game);
        var known = Holdings().ToHashSet();

        player.PlayUntil(
            LastTurn,
            () =>
            {
                MapInvariants.Check();
                MapInvariants.Require(Routines.Running.Count() < MostRoutinesAtRest, "routines are piling up");
                // Add is true only for an entry that is new to the set, so a location that a
                // player loses and takes back counts once.
                foreach (var (kind, _, _) in Holdings().Where(known.Add))
                    tally.Add(kind);
            }
        );

        // No ending by the last turn counts as undecided.
        tally.Add(
            player.Ending switch
            {
                null => "undecided",
                PopUpMessage.ID.Victory => "won",
                _ => "lost",
            }
        );
        tally.Add("turns", GameMap.map.Turn);
        tally.Add("battles", player.Battles);
    }

    /// <summary>
    /// Finds the first kind that stayed at zero: 3 captures and 0 buildings give "no computer
    /// buildings".
    /// </summary>
    public override string? Judge(Tally tally) =>
        Array.Find([Captured, Built, Recruited], kind => tally[kind] == 0) is { } lacking ? $"no {lacking}" : null;

    /// <summary>What the computer players own now; whatever was not there before is their doing.</summary>
    private static IEnumerable<(string Kind, Component Holder, object What)> Holdings()
    {
        foreach (var player in GameMap.players.Where(player => !player.Human))
        {
            foreach (var location in player.GetAllInChildren<MapLocation>())
                yield return (Captured, player, location);
            foreach (var city in player.Cities.CList)
            {
                foreach (var building in city.Buildings)
                    yield return (Built, city, building);
            }
            // The holder is the player and not the army, so a unit that changes armies under one
            // player is not counted again. Garrison-locked units are left out.
            foreach (
                var unit in player
                    .GetAllInChildren<Army>()
                    .SelectMany(army => army.Units.CList)
                    .Where(unit => !unit.GarrisonLocked)
            )
                yield return (Recruited, player, unit);
        }
    }
}
