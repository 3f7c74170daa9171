/*
 * Adds a NameGenerator whose lists say whom they serve but hold no names yet: one for each
 * playable people, one for each people's zone centers, and one for each unit that has name keys.
 */
namespace Vellmarch.Content;

/// <summary>The name generator's lists, which the text table then fills.</summary>
internal static class NameRecords
{
    /// <summary>
    /// Holds each number from 0 to 15 exactly once; a repeated one would leave another out.
    /// </summary>
    private static readonly int[] Shuffle = [7, 12, 2, 9, 15, 4, 0, 11, 6, 13, 1, 8, 14, 3, 10, 5];

    public static void AddTo(Entity library)
    {
        var design = GameDesign.Shipped;
        var names = library.Add<NameGenerator>();
        names.NameOrder16 = [.. Shuffle];
        foreach (var people in design.PlayablePeoples)
            names.Players.NamesLists.Add(new() { ForFaction = people });
        foreach (var people in design.Peoples)
            names.ZoneCenters.NamesLists.Add(new() { ForFaction = people });
        // Units without name keys get no list.
        foreach (var (id, unit) in design.Units.Where(unit => unit.Value.NameKeys > 0))
        {
            var people = design.Factions[unit.Faction];
            names.Units.NamesLists.Add(
                new()
                {
                    ForUnit = id,
                    Good = people.Good,
                    Evil = people.Evil,
                    Single = unit.Soldiers == 1,
                }
            );
        }
    }
}
