using Vellmarch.Content;

namespace Vellmarch.Tools;

/// <summary>
/// One battle of the battles soak, drawn from its seed alone: the grid, the obstacle layout, two random armies of any
/// kinds, levels, items and skills, who plays each side and how, and the range of frame lengths.
/// </summary>
public sealed class BattleScenario
{
    public enum Play
    {
        /// <summary>The human follows the suggestions.</summary>
        Suggestions,

        /// <summary>The human gives random legal orders, withdraws some and aims others anew.</summary>
        RandomOrders,

        /// <summary>Two humans at one mouse, both giving random orders.</summary>
        HotSeat,

        /// <summary>Two humans, one following the suggestions.</summary>
        HotSeatSuggestions,
    }

    private const int ArmySize = Army.SlotCount;
    private const int MostBonusLevels = 8;
    private const float ShortestFrame = 0.004f;
    private const float LongestFrame = 0.1f;

    /// <summary>
    /// Random orders seldom aim at an enemy out of reach, so two lone units may wander past each other for long; after
    /// this many turns every side plays the suggestions, and the battle must still end by the last turn.
    /// </summary>
    private const int MostRandomTurns = 60;

    private static readonly BattleGrid.ID[] Grids =
    [
        BattleGrid.ID.Hex,
        BattleGrid.ID.HexGarrison,
        BattleGrid.ID.Square,
        BattleGrid.ID.SquareGarrison,
    ];

    private static readonly Unit.ID[] Kinds =
    [
        .. Enum.GetValues<Unit.ID>()
            .Where(kind => kind is not (Unit.ID.None or Unit.ID.CreepSkeleton or Unit.ID.CreepSpider)),
    ];

    private readonly Random _draw;

    /// <summary>The kinds of each side, when they are set rather than drawn.</summary>
    private (Unit.ID[] Attackers, Unit.ID[] Defenders)? Sides { get; init; }

    private BattleScenario(int seed)
        : this(seed, Grids[seed % Grids.Length], seed / Grids.Length) { }

    private BattleScenario(int seed, BattleGrid.ID grid, int layoutIndex)
    {
        Seed = seed;
        _draw = new Random(seed);
        Grid = grid;
        var layouts = Layouts();
        LayoutIndex = layoutIndex % (layouts.Count + 1);
        Layout = LayoutIndex < layouts.Count ? layouts[LayoutIndex] : null;
        Mode = (Play)_draw.Next(Enum.GetValues<Play>().Length);
        var shortest = ShortestFrame + (float)_draw.NextDouble() * (LongestFrame - ShortestFrame);
        var longest = shortest + (float)_draw.NextDouble() * (LongestFrame - shortest);
        Frames = (shortest, longest);
    }

    /// <summary>The seed of the game and of every draw of the battle.</summary>
    public int Seed { get; }

    public BattleGrid.ID Grid { get; }

    /// <summary>Past the last layout comes a layout drawn by the game itself.</summary>
    public int LayoutIndex { get; }

    /// <summary>The obstacle layout to fight on; none has the game draw one for its terrain.</summary>
    public Entity? Layout { get; }

    public Play Mode { get; private init; }

    public (float Shortest, float Longest) Frames { get; }

    /// <summary>The turns of random orders, before the suggestions take over.</summary>
    public int RandomTurns { get; private init; } = MostRandomTurns;

    public Random Draw => _draw;

    public bool IsHotSeat => Mode is Play.HotSeat or Play.HotSeatSuggestions;

    public string LayoutName => Layout != null ? Layout.Name : "a drawn layout";

    public static BattleScenario For(int seed) => new(seed);

    /// <summary>
    /// A battle of these kinds, on the plain grid of open grassland, played as the seed draws it but with random
    /// orders for only so many turns.
    /// </summary>
    public static BattleScenario Between(Unit.ID[] attackers, Unit.ID[] defenders, Play mode, int randomTurns) =>
        new(0, BattleGrid.ID.Hex, layoutIndex: 0)
        {
            Sides = (attackers, defenders),
            Mode = mode,
            RandomTurns = randomTurns,
        };

    /// <summary>Every layout a battle can be fought on: open country on each terrain, then every kind of location.</summary>
    public static List<Entity> Layouts()
    {
        MapTile.Type[] terrains = [MapTile.Type.GRASSLAND, MapTile.Type.ARID, MapTile.Type.EVIL];
        return
        [
            .. terrains.SelectMany(Battlefields.ForOpenCountry),
            .. new[] { Faction.ID.Human, Faction.ID.Orc, Faction.ID.DarkElf }.Select(Battlefields.ForCity),
            .. terrains.Select(Battlefields.ForFort),
            Battlefields.ForMine(Mine.ID.GoldMine),
            Battlefields.ForMine(Mine.ID.Farm),
            Battlefields.ForRuin(),
            Battlefields.ForTreasure(),
        ];
    }

    public float NextFrame() => Frames.Shortest + (float)_draw.NextDouble() * (Frames.Longest - Frames.Shortest);

    /// <summary>From the main page, builds the record and loads the battle scene.</summary>
    public void Begin()
    {
        var setup = new Entity(BattleSetup.EntityName).Add<BattleSetup>();
        if (Sides is var (attacking, defending))
            (setup.AttackingArmies, setup.DefendingArmies) = ([Field(setup, attacking)], [Field(setup, defending)]);
        else
            MusterDrawn(setup);
        setup.AttackingHuman = true;
        setup.DefendingHuman = IsHotSeat;
        (setup.AttackingArmyColor, setup.DefendingArmyColor) = (new(0.2f, 0.3f, 0.9f, 1), new(0.8f, 0.2f, 0.1f, 1));
        setup.IsQuickBattle = true;
        setup.RandomizeBattleGround = Layout == null;
        setup.BattlefieldObstaclesPrefab = Layout;
        MainMenu.self.StartBattle();
    }

    /// <summary>
    /// The garrison grids are chosen by army size, and a garrison makes a side too large for the smaller one. That one is
    /// reached by handing its shape out under the other's name, before the battle's start-up asks for it.
    /// </summary>
    public void ReshapeGrids()
    {
        if (Grid != BattleGrid.ID.HexGarrison)
            return;
        var grids = BattleGridLibrary.self.Entity.GetAllInChildren<BattleGrid>();
        var (hex, garrison) = (
            grids.Find(grid => grid.GridID == BattleGrid.ID.Hex)!,
            grids.Find(grid => grid.GridID == BattleGrid.ID.HexGarrison)!
        );
        (hex.GridID, garrison.GridID) = (garrison.GridID, hex.GridID);
    }

    private void MusterDrawn(BattleSetup setup)
    {
        var (attackers, defenders) = Sizes();
        setup.AttackingArmies = [Muster(setup, attackers, garrison: 0)];
        setup.DefendingArmies =
            defenders > ArmySize
                ?
                [
                    Muster(setup, ArmySize, garrison: 0),
                    Muster(setup, defenders - ArmySize, garrison: defenders - ArmySize),
                ]
                : [Muster(setup, defenders, garrison: 0)];
    }

    /// <summary>An army of the kinds as their templates have them.</summary>
    private static Army Field(BattleSetup setup, Unit.ID[] kinds)
    {
        var army = NewArmy(setup);
        foreach (var kind in kinds)
            army.SpawnUnit(kind, 0, garrison: false);
        army.RefreshArmyLeader(refreshGFX: false);
        return army;
    }

    private static Army NewArmy(BattleSetup setup)
    {
        var army = setup.Entity.AddChild("SoakArmy").Add<Army>();
        army.GenerateContainers();
        return army;
    }

    /// <summary>Armies of a size that leads the game to the drawn grid.</summary>
    private (int Attackers, int Defenders) Sizes() =>
        Grid switch
        {
            BattleGrid.ID.Hex or BattleGrid.ID.HexGarrison => (_draw.Next(1, 6), _draw.Next(1, 6)),
            BattleGrid.ID.Square => _draw.Next(2) == 0
                ? (_draw.Next(8, 10), _draw.Next(1, 10))
                : (_draw.Next(1, 10), 8),
            _ => (_draw.Next(1, 10), _draw.Next(10, 2 * ArmySize + 1)),
        };

    private Army Muster(BattleSetup setup, int size, int garrison)
    {
        var army = NewArmy(setup);
        bool hasHero = false;
        for (int place = 0; place < size; place++)
        {
            var kind = Kinds[_draw.Next(Kinds.Length)];
            if (IsHero(kind) && (hasHero || place < garrison))
                kind = Unit.ID.HumanGuards + _draw.Next(5);
            hasHero |= IsHero(kind);
            army.SpawnUnit(Equipped(kind), _draw.Next(MostBonusLevels + 1), garrison: place < garrison);
        }
        army.RefreshArmyLeader(refreshGFX: false);
        return army;
    }

    private static bool IsHero(Unit.ID kind) => GameDesign.Shipped.Units[kind].Hero;

    /// <summary>A template of the kind with other items in its slots, and sometimes with its spells already learnt.</summary>
    private Entity Equipped(Unit.ID kind)
    {
        var template = Prefabs.Of(kind).CopyAsTemplate();
        var unit = template.Require<Unit>();
        for (int slot = 0; slot < unit.Items.Count; slot++)
        {
            var worn = ItemLibrary.self.GetItem(unit.Items[slot]);
            var others = worn != null ? ItemLibrary.self.GetItems(worn.ItemType) : [];
            if (others.Count > 0 && _draw.Next(2) == 0)
                unit.Items[slot] = others[_draw.Next(others.Count)].ItemID;
        }
        if (_draw.Next(3) > 0)
            unit.SkillUnlocked = unit.Skills.ConvertAll(skill =>
                skill is >= Skill.ID.ActiveEntangle and <= Skill.ID.ActiveSummonSkeleton
            );
        return template;
    }
}
