namespace Vellmarch.MapRules;

/// <summary>What every fixed object of the map has: a tile, an owner and visible parts. Its kind sits beside it.</summary>
public sealed partial class MapLocation : Component
{
    [GameData]
    public long MapObjectID;

    [GameData]
    public MapTile OnTile = null!;

    /// <summary>None while the location is neutral.</summary>
    [GameData]
    public Player? Owner;

    public Entity? BattlefieldObstaclesPrefab;

    /// <summary>Whether the location flies its owner's flag and takes the owner's colour.</summary>
    public bool Capturable;
    public IconGUI? Icon;
    public Entity? Flag;
    public Entity? LocationGFX;
    public MapObjectHUD? LocationGUI;
    public bool LocationVisible = true;

    /// <summary>Keeps the caravans of a province's farms out of step with each other.</summary>
    public float DecalSyncOffset;

    /// <summary>The trail of a mine's caravans or of a stronghold's roamer.</summary>
    internal ParticleTrail? Trail => LocationGUI != null ? LocationGUI.Trail : null;

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    protected override void OnDestroyed() => MapHud.DestroyIcon(Icon);

    public void InitValues(MapTile onTile, Player? owner)
    {
        OnTile = onTile;
        Owner = owner;
    }

    public void Init()
    {
        OnTile.Location = this;
        Entity.Position = OnTile.Entity.Position;
    }

    public void Select()
    {
        CommandLists.Recruit(this);
        CommandLists.SwapUnit(this);
        CommandLists.Disband(this);
        CommandLists.Heal(this);
        CommandLists.Construct(this);
        CommandLists.SwapPop(this);
        MarkSelected(true);

        var city = OnTile.Zone.CenterCity;
        if (MapHud.IsViewer(Owner) && city != null && city.Owner == Owner)
        {
            MapHud.InboxOf(Owner)!.CityOfLastSelectedZone = city;
            MapHud.ShowResources(city);
        }
    }

    public void Deselect() => MarkSelected(false);

    /// <summary>The tile shows the hover; a location adds nothing to it.</summary>
    public void Hover() { }

    public void Dehover() { }

    public void ArmyChange()
    {
        var army = Get<Army>();
        if (army == null)
            return;

        RefreshIcon();
        CommandLists.Recruit(this);
        CommandLists.Disband(this);
        CommandLists.Heal(this);
        CommandLists.SwapUnit(this);
        army.GenerateContainers();
        army.RefreshArmyLeader(true);
    }

    public void Construct() => CommandLists.Recruit(this);

    /// <summary>The step common to all captures. Only <see cref="MapFlow.OnCapture"/> should call it.</summary>
    public void OnCapture(Player? newOwner)
    {
        Owner = newOwner;
        if (OnTile.IsVisibleByCurrentHumanPlayer())
            MapHud.PlayCapture();
        if (Capturable)
            ShowNewOwner();
        MapHud.RefreshObjectivesAndReminders();
    }

    public void EndTurn()
    {
        var army = Get<Army>();
        if (army != null)
            army.OnEndTurn();

        var city = Get<City>();
        if (city != null)
            city.OnEndTurn();

        var mine = Get<Mine>();
        if (mine != null)
            mine.OnEndTurn();

        var spawner = Get<Spawner>();
        if (spawner != null)
            spawner.OnEndTurn();

        RefreshIcon();
    }

    public void RefreshIcon() => MapHud.RefreshIcon(Icon);
}
