/*
 * Checks how the prefab, flag, icon and text libraries answer a look-up, above all when they have
 * no entry for the key. Some fall back on another entry, some return null, -1 or an empty string,
 * and some also log a complaint, which the tests compare with the expected ones.
 */
namespace Vellmarch.Tests.Game.Core;

public class TemplateTests : LibraryTest
{
    [Fact]
    public void AlliesMarchUnderTheirLeadersHeroAndFlag()
    {
        var (armies, flags) = (ArmyPrefabs.self, FlagsPrefabs.self);

        Assert.Equal(armies.HumanStartingHero, armies.FindStartingArmy(Faction.ID.Elf, titan: false));
        Assert.Equal(armies.HumanTitanHero, armies.FindStartingArmy(Faction.ID.Troll, titan: true));
        Assert.Equal(armies.OrcTitanHero, armies.FindTitanArmy(Faction.ID.Orc));
        // Elf and Barbarian take the flags of Human and Orc, while Gargoyle and Creep both end at
        // the dark elves' flag.
        Assert.Equal(
            [flags.HumanFlag, flags.OrcFlag, flags.DarkElfFlag, flags.DarkElfFlag],
            new[] { Faction.ID.Elf, Faction.ID.Barbarian, Faction.ID.Gargoyle, Faction.ID.Creep }.Select(flags.GetFlag)
        );
    }

    [Fact]
    public void AKeyedLookUpFallsBackOnTheLastOfItsKindAndARandomOneOnNothing()
    {
        var library = PrefabLibrary.self;
        var lastCity = library.Prefabs.Last(template => template.Has<City>());

        Assert.Equal(lastCity, library.GetCity(Faction.ID.Creep));
        Assert.Null(library.GetPrefabByName(""));
        Assert.Equal((-1, ""), (library.GetPrefabID(new Entity("Bare")), library.GetPrefabName(new Entity("Bare"))));

        // A library without templates has nothing to fall back on, so both look-ups give null and
        // complain.
        var empty = new Entity("Empty").Add<PrefabLibrary>();
        Assert.Null(empty.GetRuin(MapTile.Type.ARID));
        Assert.Null(empty.GetCity(Faction.ID.Human));

        // Each message is cut after its first colon and space, which leaves the part worth
        // comparing, in the order of the calls above.
        Assert.Equal(
            ["City not found - faction: Creep", "Ruin not found", "City not found - faction: Human"],
            Complaints.ConvertAll(message => message[(message.IndexOf(": ") + 2)..])
        );
        Complaints.Clear();
    }

    [Theory]
    [InlineData(Resources.ID.None, nameof(MapGUILibrary.FoodIcon))]
    [InlineData(Resources.ID.Food, nameof(MapGUILibrary.FoodIcon))]
    [InlineData(Resources.ID.FoodUpkeep, nameof(MapGUILibrary.FoodUpkeepIcon))]
    [InlineData(Resources.ID.Silver, nameof(MapGUILibrary.SilverIcon))]
    public void EachResourceHasItsIcon(Resources.ID resource, string icon) =>
        Assert.Same(
            typeof(MapGUILibrary).GetField(icon)!.GetValue(MapGUILibrary.self),
            MapGUILibrary.self.GetResourceIcon(resource)
        );

    [Fact]
    public void ARecordHasFiveTextsAndAnUnusedOneIsBlank()
    {
        var texts = new Entity("Record").Add<LocalizedMultipleTexts>(record => record.Key_1 = 1045);

        // Index 1 is valid but its key was never set, so it is blank; 5 and -1 lie outside 0 to 4
        // and give the error text.
        Assert.Equal(
            ["Food", "", "invalid string Idx", "invalid string Idx"],
            new[] { 0, 1, 5, -1 }.Select(texts.GetString)
        );
    }
}
