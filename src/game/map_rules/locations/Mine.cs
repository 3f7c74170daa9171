namespace Vellmarch.MapRules;

/// <summary>A mine, quarry or farm. Its yield goes by caravan to the city of its province, if both have one owner.</summary>
public sealed partial class Mine : Component
{
    public enum ID
    {
        GoldMine = 0,
        IronMine = 1,
        Quarry = 2,
        Lenya = 3,
        Farm = 4,
    }

    private const int FullCaravanSpacing = 15;

    private static readonly Color BlockedRouteColor = new(1, 0, 0);

    [GameData]
    public long MapObjectID;

    public ID MineID;
    public Entity? CaravanGFXPrefab;
    public string Name = "";
    public int PopMax;
    public Resources.ID Resource;

    [GameData]
    public bool Pillaged;

    /// <summary>A foreign pawn stands on the caravans' way.</summary>
    [GameData]
    public bool PillagedRoute;

    [GameData]
    public Population Pops = new();

    /// <summary>The caravans' way, from the province's centre to the mine.</summary>
    [GameData]
    public List<MapTile> Path = [];

    public MapLocation Location = null!;

    public bool WasNeutral { get; private set; }

    public bool IsWorking => !Pillaged && !PillagedRoute;

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    public void InitValues(MapTile tile)
    {
        // Walls can make the way longer than the map is wide, so the search has no limit.
        Path = Map.FindPath(tile.Zone.ZoneCenter, tile, int.MaxValue, false, null, null, null);

        var worker = MapMinesSettings.self.GetPopTypeForMine(MineID, tile.Zone.Faction);
        if (Faction.CanBePop(worker))
            Pops.AddPop(worker, 1);
    }

    public void Init() => Location = Require<MapLocation>();

    public bool HasFreePopSlots() => Pops.GetTotalCount() < PopMax;

    public void OnCaptureLoss()
    {
        if (Location.Owner == null)
            WasNeutral = true;
        MinesOf(Location.Owner).Remove(this);
    }

    /// <param name="auto">The mine follows its province's city, rather than being taken by a pawn.</param>
    public void OnCapture(bool auto)
    {
        var owner = Location.Owner;
        MinesOf(owner).Add(this);
        if (owner != null)
        {
            var expelled = ExpelStrangers(owner);
            if (auto)
            {
                Pillaged = false;
            }
            else if (WasNeutral)
            {
                RenewIcon();
                AnnounceCapture(owner, expelled);
            }
        }
        RefreshTrail();
    }

    public void OnPillage(Player? byPlayer)
    {
        if (byPlayer != null && byPlayer.MainFaction == Faction.ID.Human)
            ExpelStrangers(byPlayer);
        while (Pops.AnyPop() && Rng.Range(0, 2) == 0)
            Pops.RemovePop(0);
        Pillaged = true;

        var city = Location.OnTile.Zone.CenterCity;
        if (city != null)
            city.RefreshResourcesIncome();
        RefreshTrail();
    }

    public void OnUnpillage()
    {
        if (Location.Owner != null)
            Pillaged = false;
        RefreshTrail();
    }

    public void OnEndTurn()
    {
        var owner = Location.Owner;
        bool blocked = owner != null && Path.Exists(tile => tile.Pawns.Count > 0 && tile.Pawns[0].Owner != owner);
        if (blocked == PillagedRoute)
            return;
        PillagedRoute = blocked;
        RefreshTrail();
    }

    public void RefreshTrail()
    {
        var trail = Location.Trail;
        if (trail == null)
            return;

        bool sendsCaravans = Location.Owner != null && !Pillaged && Pops.AnyPop();
        trail.Entity.SetActive(sendsCaravans);
        if (!sendsCaravans)
            return;

        trail.DecalDistanceBetween = PopMax / Pops.GetTotalCount() * FullCaravanSpacing;
        trail.Refresh(Path, 0, true, true);
        trail.TrailColor = PillagedRoute ? BlockedRouteColor : Color.White;
    }

    private static Container<Mine> MinesOf(Player? owner) => owner != null ? owner.Mines : GameMap.map.Mines;

    /// <summary>Drives out the workers of peoples that the player does not rule; returns the last to go, or None.</summary>
    private Faction.ID ExpelStrangers(Player player)
    {
        bool IsStranger(Faction.ID worker) => !player.FactionsAvailable.Contains(worker);
        var last = Pops.Pops.FindLast(IsStranger);
        Pops.Pops.RemoveAll(IsStranger);
        return last;
    }

    /// <summary>An owned mine has an icon of another kind than a neutral one.</summary>
    private void RenewIcon()
    {
        if (Location.Icon != null)
            Location.Icon.Entity.DestroyNow();
        Location.GenerateIcon();
    }

    private void AnnounceCapture(Player owner, Faction.ID expelled)
    {
        var selected = MapHud.SelectedPawn;
        if (!MapHud.IsViewer(owner) || selected == null || selected.Owner != owner)
            return;

        var (message, people) =
            Pillaged ? (PopUpMessage.ID.MineRecaptured, Faction.ID.None)
            : expelled != Faction.ID.None ? (PopUpMessage.ID.MineEnemyPop, expelled)
            : Pops.AnyPop() ? (PopUpMessage.ID.MineJoinPop, Pops.Pops[0])
            : (PopUpMessage.ID.MineAbandoned, Faction.ID.None);
        MapHud.InboxOf(owner)!.PopUpMineMessage(message, Location.OnTile, people, Resource);
    }
}
