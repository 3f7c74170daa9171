namespace Vellmarch.MapRules;

/// <summary>What every army on the map has: a hero's, a garrison, a roamer, or a guard, which has no kind beside it.</summary>
public sealed partial class MapPawn : Component
{
    /// <summary>
    /// Set when a pawn's end of turn starts and cleared when that pawn leaves its list meanwhile, so that whoever walks
    /// the list knows that it has shifted.
    /// </summary>
    public static bool IsCurrentPawnActive;

    [GameData]
    public long MapObjectID;

    [GameData]
    public MapTile CurrentTile = null!;

    /// <summary>The pawn is its tile's garrison pawn instead of one of its pawns.</summary>
    [GameData]
    public bool Garrisoned;

    [GameData]
    public Player? Owner;

    /// <summary>The city that the pawn came from, whoever holds it now. See <see cref="HomeCity"/>.</summary>
    [GameData]
    public City? ParentCity;

    [GameData]
    public bool IsTitan;

    public IconGUI? Icon;
    public Entity? PawnGFX;
    public MapObjectHUD? PawnGUI;
    public bool PawnVisible;

    /// <summary>Beaten, and to be destroyed when the move ends.</summary>
    public bool MarkedForDestruction;
    public bool Moving;

    /// <summary>The pawn has been selected in its owner's present turn.</summary>
    public bool WasSelected;
    public List<MapTile> HighlightedMoveTiles = [];

    /// <summary>The city that feeds and heals the army and gets its loot: none while another player holds it.</summary>
    public City? HomeCity => ParentCity != null && (Owner == null || ParentCity.Owner == Owner) ? ParentCity : null;

    internal bool HasInfiniteMoves => IsHuman(Owner) && GameMap.map.DEBUG_InfiniteMoves;

    private bool IsHero => Has<Hero>();

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    protected override void OnDestroyed()
    {
        if (CurrentTile != null)
            CurrentTile.Pawns.Remove(this);
        MapHud.DestroyIcon(Icon);
        DiscardLoot();
    }

    public void InitValues(MapTile onTile, Player? owner, City? parentCity)
    {
        CurrentTile = onTile;
        Owner = owner;
        ParentCity = parentCity;
    }

    public void Init(bool HeroArmy, bool isGarrison)
    {
        Garrisoned = isGarrison;
        if (isGarrison)
            CurrentTile.GarrisonPawn = this;
        else
            StandOnTile(inFront: HeroArmy);
        Entity.Position = CurrentTile.Entity.Position;
    }

    public void ArmyChange()
    {
        var army = Get<Army>();
        if (army == null)
            return;

        if (!army.HasUnits())
            Garrisoned = true;
        RefreshIcon();
        CommandLists.Disband(this);
        CommandLists.Heal(this);
        CommandLists.SwapUnit(this);
        CommandLists.Deploy(this);
        army.GenerateContainers();
        army.RefreshArmyLeader(true);
        if (ParentCity != null)
            ParentCity.RefreshResourcesIncome();
    }

    public void OnNeutralize()
    {
        Owner = null;
        RefreshIcon();
    }

    public IEnumerator<Wait> EndTurn()
    {
        IsCurrentPawnActive = true;
        var army = Get<Army>();
        if (army != null)
            army.OnEndTurn();

        var hero = Get<Hero>();
        if (hero != null)
            hero.RefreshRemainingMoves();

        var garrison = Get<Garrison>();
        if (garrison != null)
            garrison.RefreshRemainingMoves();

        var roamer = Get<Roamer>();
        if (roamer != null)
            yield return Wait.For(roamer.RoamingArmyMove(), boundTo: Entity);

        RefreshIcon();
        WasSelected = false;
    }

    /// <summary>Leaves the open ground for the garrison place of its tile.</summary>
    internal void TakeGarrisonPost()
    {
        CurrentTile.Pawns.Remove(this);
        CurrentTile.GarrisonPawn = this;
        Garrisoned = true;
    }

    private static bool IsHuman(Player? player) => player != null && player.Human;

    private void StandOnTile(bool inFront) => CurrentTile.Pawns.Insert(inFront ? 0 : CurrentTile.Pawns.Count, this);
}
