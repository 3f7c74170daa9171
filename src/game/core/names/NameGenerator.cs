namespace Vellmarch.Core;

/// <summary>Draws the names of players, places and units from the name rows of the text table.</summary>
public sealed partial class NameGenerator : Component
{
    private const string FallbackPlaceName = "Moon";
    private const int OrderLength = 16;

    public static NameGenerator self = null!;

    public NameListF Players = new();
    public NameListF ZoneCenters = new();
    public NameListU Units = new();

    /// <summary>The shuffled order in which a faction's names are handed out.</summary>
    public List<int> NameOrder16 = [];

    // Not the game's shared stream, since drawing a name must not change the map that a seed makes; but seeded
    // from the host, so that a run with a fixed seed names everything alike.
    private readonly RandomStream _random = new(Rng.FreshSeed());

    private IEnumerable<FactionNameList> FactionLists => Players.NamesLists.Concat(ZoneCenters.NamesLists);

    /// <summary>Starts every faction's names at a new place, for a new map.</summary>
    public void Init()
    {
        foreach (var list in FactionLists)
            list.NameIdx = _random.Range(0, OrderLength);
    }

    public string GetCityName(Faction.ID forFaction) => GetNameFromListForFaction(ZoneCenters, forFaction);

    public string GetPlayerName(Faction.ID forFaction) => GetNameFromListForFaction(Players, forFaction);

    public string GetNameFromListForFaction(NameListF theList, Faction.ID faction)
    {
        if (theList.For(faction) is not { } list)
            return FallbackPlaceName;

        for (int tried = 0; tried < NameOrder16.Count; tried++)
        {
            list.NameIdx = list.NameIdx + 1 < NameOrder16.Count ? list.NameIdx + 1 : 0;
            int index = NameOrder16[list.NameIdx];
            if (index < list.UniqueNames.Count)
                return list.UniqueNames[index];
        }
        Log.Error("Name gen - Infinite loop");
        return FallbackPlaceName;
    }

    protected override void OnWake()
    {
        self = this;
        if (LocalizationLibrary.self != null)
            ReadNames(LocalizationLibrary.self.LocalizedStrings);
    }
}
