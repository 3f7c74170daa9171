/*
 * Fills the shared libraries of names, texts, game records, graphics and templates, each on an
 * entity of its own. Build runs straight through and leaves most of the content to the record
 * classes; only the texts and the templates are put together here. The order matters at the start,
 * where names and texts must be ready before the rest. The text columns and their fonts are
 * matched by position, so the two arrays have to stay in step.
 */
namespace Vellmarch.Content;

/// <summary>The authored records and templates. The scene is loaded beside the menu and stays for good.</summary>
public static class LibraryScene
{
    public static void Build()
    {
        // First, so that whatever wakes after them finds its texts.
        NameRecords.AddTo(new Entity("Names"));
        AddTexts(new Entity("Localization"));

        FactionRecords.AddTo(new Entity("Factions"));
        ItemRecords.AddTo(new Entity("Items"));
        SkillRecords.AddTo(new Entity("Skills"));
        BuildingRecords.AddTo(new Entity("Buildings"));
        AddTemplates(new Entity("MapLibrary"));
        SharedGraphics.AddTo(new Entity("MapGFXLibrary"));
        SharedLook.AddTo(new Entity("GUILibrary"));
        ToolTipList.AddTo(new Entity("ToolTips"));
        TipList.AddTo(new Entity("Tips"));
        MapInterfaceAssets.AddTo(new Entity("MapGUILibrary"));
        Battlefields.AddDefaultsTo(new Entity("Battlefields"));
    }

    private static void AddTexts(Entity entity)
    {
        var library = entity.Add<LocalizationLibrary>();
        // The table source, codes and fonts are set before the localization manager joins the
        // entity below, so it finds a filled library.
        library.TableFor = DesignTexts.JoinedFor;

        // The columns before the first language get its values, so that no entry is empty.
        TextTable.Language[] columns =
        [
            .. Enumerable.Repeat(TextTable.Languages[0], LanguageColumn.English),
            .. TextTable.Languages,
        ];
        // Codes and fonts are both made from the same columns, so an index means the same language
        // in each. The padding moves the first language to index LanguageColumn.English: if that
        // were 2, indexes 0 and 1 would repeat it.
        library.LanguagesCodes = Array.ConvertAll(columns, language => language.Culture);
        library.LanguagesFonts = [.. columns.Select((_, column) => FontOf(column))];
        entity.Add<SceneLocalizationManager>();
    }

    /// <summary>
    /// Takes a column of the padded array, not an index into TextTable.Languages. The padding
    /// columns and languages without a case of their own get the European font.
    /// </summary>
    private static Font FontOf(int column) =>
        column switch
        {
            LanguageColumn.TraditionalChinese => GameFonts.TraditionalChinese,
            LanguageColumn.SimplifiedChinese => GameFonts.SimplifiedChinese,
            LanguageColumn.Korean => GameFonts.Korean,
            LanguageColumn.Japanese => GameFonts.Japanese,
            _ => GameFonts.European,
        };

    private static void AddTemplates(Entity entity)
    {
        // The spread makes a new collection, so later changes to the library's list do not reach
        // Prefabs.All.
        entity.Add<PrefabLibrary>().Prefabs = [.. Prefabs.All];

        // Each faction has two heroes from the same factory, told apart only by withTitan. A new
        // faction needs both, and a flag below.
        var armies = entity.Add<ArmyPrefabs>();
        armies.HumanStartingHero = Prefabs.ArmyOf(Faction.ID.Human, withTitan: false);
        armies.OrcStartingHero = Prefabs.ArmyOf(Faction.ID.Orc, withTitan: false);
        armies.DarkElfStartingHero = Prefabs.ArmyOf(Faction.ID.DarkElf, withTitan: false);
        armies.HumanTitanHero = Prefabs.ArmyOf(Faction.ID.Human, withTitan: true);
        armies.OrcTitanHero = Prefabs.ArmyOf(Faction.ID.Orc, withTitan: true);
        armies.DarkElfTitanHero = Prefabs.ArmyOf(Faction.ID.DarkElf, withTitan: true);
        armies.CityGarrison = Prefabs.CityGarrison;

        var flags = entity.Add<FlagsPrefabs>();
        flags.HumanFlag = LocationModels.Flag(Faction.ID.Human);
        flags.OrcFlag = LocationModels.Flag(Faction.ID.Orc);
        flags.DarkElfFlag = LocationModels.Flag(Faction.ID.DarkElf);
    }
}
