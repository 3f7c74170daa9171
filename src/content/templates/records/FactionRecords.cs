/*
 * Fills the faction library with one child for each faction of the shipped design. Each child gets
 * its five texts first and then a Faction, whose values come from the design, the icon tables and
 * the faction's own ID.
 */
namespace Vellmarch.Content;

internal static class FactionRecords
{
    public static void AddTo(Entity library)
    {
        library.Add<FactionLibrary>();
        foreach (var (id, design) in GameDesign.Shipped.Factions)
        {
            var record = library.AddChild(id.ToString());
            AddTexts(record, id);
            Describe(record.Add<Faction>(), id, design);
        }
    }

    private static void Describe(Faction faction, Faction.ID id, FactionDesign design)
    {
        faction.FactionID = id;
        faction.Name = Labels.English(DesignTexts.Of(id, Faction.NameSlot));
        faction.IconIdle = FactionIcons.Idle(id);
        faction.IconHighlight = FactionIcons.Highlight(id);
        faction.PopIcon = FactionIcons.Worker(id);
        faction.SelectedPopIcon = FactionIcons.SelectedWorker(id);
        faction.HasPopulation = Faction.CanBePop(id);
        faction.FactionColor = design.Color;
        // A faction without a separate player colour falls back to its ordinary one.
        faction.PlayerColor = design.PlayerColor ?? design.Color;
        faction.Units = GameDesign.Shipped.LineOf(id);
        faction.NeutralHero = design.NeutralHero;
        faction.Titan = design.Titan;
        // Both lists are spread into new collections, so the record does not share them with the
        // design.
        faction.CloseFactions = [.. design.Close];
        faction.TolaratedFactions = [.. design.Tolerated];
    }

    /// <summary>
    /// Each slot number has a fixed meaning here, from the name in Key_1 to the warriors in Key_5,
    /// so a reader of the component depends on this order.
    /// </summary>
    private static void AddTexts(Entity record, Faction.ID id)
    {
        var texts = record.Add<LocalizedMultipleTexts>();
        texts.Key_1 = DesignTexts.Of(id, Faction.NameSlot);
        texts.Key_2 = DesignTexts.Of(id, Faction.DescriptionSlot);
        texts.Key_3 = DesignTexts.Of(id, Faction.AllegianceSlot);
        texts.Key_4 = DesignTexts.Of(id, Faction.RequirementSlot);
        texts.Key_5 = DesignTexts.Of(id, Faction.WarriorsSlot);
    }
}
