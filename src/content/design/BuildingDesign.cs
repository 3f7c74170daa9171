namespace Vellmarch.Content;

public sealed class BuildingDesign
{
    public required Faction.ID Faction { get; init; }
    public Resources Cost { get; init; } = new();
    public List<Building.ID> Upgrades { get; init; } = [];

    /// <summary>Its people must have joined the player.</summary>
    public bool NeedsFriend { get; init; }

    /// <summary>Its people must have their quarter.</summary>
    public bool NeedsQuarter { get; init; }

    public OrderedDictionary<string, YamlNode> Effects { get; init; } = [];

    public EffectList<BuildingLibrary> Calls => field ??= EffectRows.Bind<BuildingLibrary>(Effects);
}
