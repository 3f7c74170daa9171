/*
 * Builds the templates of the armies that move over the map: for each playable people one hero
 * army without and one with its titan, then a single garrison shared by them all. Pawn gives each
 * the same base, and HeroArmy then puts the units in the slots of the ArmyGenerator, not in the
 * Army itself. AddArmy also serves cities and forts, which hold an army without being pawns.
 */
namespace Vellmarch.Content;

/// <summary>The pawns that a player moves. They hold no units: a load would add the saved ones to them.</summary>
internal static class ArmyTemplates
{
    public const string GarrisonName = "CityGarrison";

    /// <summary>
    /// Build names the templates through this and Prefabs.ArmyOf looks them up through it, so the
    /// two can't drift apart.
    /// </summary>
    public static string NameOf(Faction.ID people, bool withTitan) =>
        withTitan ? $"{people}TitanArmy" : $"{people}Army";

    /// <summary>
    /// This is an iterator: each enumeration builds new entities, so enumerate it once. A starting
    /// unit or titan that is absent from units makes the lookup throw.
    /// </summary>
    public static IEnumerable<Entity> Build(GameDesign design, IReadOnlyDictionary<Unit.ID, Entity> units)
    {
        foreach (var people in design.PlayablePeoples)
        {
            var faction = design.Factions[people];
            var army = faction.StartingArmy.ConvertAll(kind => units[kind]);
            yield return HeroArmy(NameOf(people, withTitan: false), army);
            yield return HeroArmy(NameOf(people, withTitan: true), [.. army, units[faction.Titan]]);
        }

        var garrison = Pawn<Garrison>(GarrisonName);
        garrison.Add<MapCmdDeploy>();
        yield return garrison;
    }

    private static Entity HeroArmy(string name, List<Entity> units)
    {
        var hero = Pawn<Hero>(name);
        var slots = hero.Add<ArmyGenerator>().Units;
        // The order of the list is the order of the slots, so a titan takes the one after the
        // starting army.
        for (var slot = 0; slot < units.Count; slot++)
            slots[slot] = units[slot];
        return hero;
    }

    private static Entity Pawn<TKind>(string name)
        where TKind : Component, new()
    {
        var pawn = Entity.NewTemplate(name);
        pawn.Add<MapPawn>();
        pawn.Add<TKind>();
        AddArmy(pawn);
        pawn.Add<CharacterAnimation>();
        pawn.Add<MapCmdMove>();
        return pawn;
    }

    /// <summary>An army with the commands that every army of a player has.</summary>
    internal static void AddArmy(Entity template)
    {
        template.Add<Army>();
        template.Add<MapCmdSwapUnit>();
        template.Add<MapCmdHeal>();
        template.Add<MapCmdDisband>();
    }
}
