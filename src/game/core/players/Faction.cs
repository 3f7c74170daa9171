namespace Vellmarch.Core;

/// <summary>One of the game's peoples. Its displayed texts are in the <see cref="LocalizedMultipleTexts"/> beside it.</summary>
public sealed class Faction : Component
{
    /// <summary>The tens digit groups a playable faction with its two allies.</summary>
    public enum ID
    {
        None = 0,
        Human = 10,
        Elf = 11,
        Dwarf = 12,
        Orc = 20,
        Troll = 21,
        Barbarian = 22,
        DarkElf = 30,
        Shadow = 31,
        Gargoyle = 32,
        Creep = 33,
        Titan = 34,
    }

    public const int NameSlot = 0;
    public const int DescriptionSlot = 1;
    public const int AllegianceSlot = 2;
    public const int RequirementSlot = 3;
    public const int WarriorsSlot = 4;

    private static readonly ID[] HumanRecruits = [ID.Human, ID.Elf, ID.Dwarf, ID.Troll, ID.Gargoyle];
    private static readonly ID[] OrcRecruits = [ID.Orc, ID.Troll, ID.Barbarian, ID.Shadow, ID.Elf];
    private static readonly ID[] DarkElfRecruits = [ID.DarkElf, ID.Gargoyle, ID.Shadow, ID.Dwarf, ID.Barbarian];

    public ID FactionID;
    public string Name = "";
    public string Adjective = "";
    public string WarriorsName = "";
    public string PopsName = "";
    public Sprite IconIdle = null!;
    public Sprite IconHighlight = null!;
    public Sprite PopIcon = null!;
    public Sprite SelectedPopIcon = null!;
    public bool HasPopulation;
    public Color FactionColor;

    /// <summary>The colour of a computer player that leads this faction.</summary>
    public Color PlayerColor;
    public string DescriptionText = "";
    public string AllegianceText = "";

    /// <summary>The faction's unit kinds, weakest first.</summary>
    public List<Unit.ID> Units = [];
    public Unit.ID NeutralHero;
    public Unit.ID Titan;
    public List<ID> CloseFactions = [];
    public List<ID> TolaratedFactions = [];

    private readonly List<ID> _EnemyFactions = [];

    /// <summary>Every other people that is neither close nor tolerated, by ascending id.</summary>
    public List<ID> EnemyFactions
    {
        get
        {
            if (_EnemyFactions.Count == 0)
                _EnemyFactions.AddRange(Enum.GetValues<ID>().Where(IsEnemy));
            return _EnemyFactions;
        }
    }

    public static bool CanBePop(ID popID) => popID is >= ID.Human and <= ID.DarkElf;

    /// <summary>The kind of worker a faction gives. Shadows and gargoyles leave the work to dark elves.</summary>
    public static ID GetPopForFaction(ID faction) =>
        faction switch
        {
            ID.Human or ID.Elf or ID.Dwarf or ID.Orc or ID.Troll or ID.Barbarian or ID.DarkElf => faction,
            ID.Shadow or ID.Gargoyle => ID.DarkElf,
            _ => ID.None,
        };

    /// <summary>Where a faction stands in a battle-mode hero's recruit list; −1 when it will not serve that hero.</summary>
    public static int GetUnitOrder(ID baseFaction, ID faction) =>
        baseFaction switch
        {
            ID.Human => Array.IndexOf(HumanRecruits, faction),
            ID.Orc => Array.IndexOf(OrcRecruits, faction),
            ID.DarkElf => Array.IndexOf(DarkElfRecruits, faction),
            _ => -1,
        };

    private bool IsEnemy(ID other) =>
        other is not (ID.None or ID.Creep or ID.Titan)
        && other != FactionID
        && !CloseFactions.Contains(other)
        && !TolaratedFactions.Contains(other);
}
