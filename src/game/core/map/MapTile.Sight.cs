namespace Vellmarch.Core;

public sealed partial class MapTile
{
    /// <summary>By player id: seen at least once. Rebuilt from <see cref="Player.UncoveredTiles"/> on loading.</summary>
    public bool[] Uncovered { get; } = new bool[Player.MaxPlayers];

    /// <summary>By player id: seen now.</summary>
    public bool[] Visible { get; } = new bool[Player.MaxPlayers];

    private static Player? Viewer => GameMap.self != null ? GameMap.self.CurrentHumanPlayer : null;

    public bool IsVisible(int byPlayerID) => Visible[byPlayerID];

    public bool IsUncovered(int byPlayerID) => Uncovered[byPlayerID];

    public bool IsVisibleByCurrentHumanPlayer() => Viewer != null && Visible[Viewer.ID];

    public bool IsUncoveredByCurrentHumanPlayer() => Viewer != null && Uncovered[Viewer.ID];

    /// <summary>Works out whether a player sees the tile, then redraws it. Without a player it only redraws.</summary>
    /// <param name="forceVisible">Lasts only until the next unforced refresh.</param>
    public void RefreshVisibility(Player? player, bool forceVisible)
    {
        if (player != null)
        {
            Visible[player.ID] = forceVisible || IsInSightOf(player);
            if (Visible[player.ID] && !Uncovered[player.ID])
            {
                Uncovered[player.ID] = true;
                OnFirstUncoverAndVisible(player);
            }
        }

        if (!IsUncoveredByCurrentHumanPlayer())
            return;
        bool visible = IsVisibleByCurrentHumanPlayer();
        RefreshPawn(visible, uncovered: true);
        RefreshLocation(visible, uncovered: true);
        RefreshFogOfWar(visible, uncovered: true);
    }

    public void RefreshVisibilityPlusNeighbours(Player? player, bool forceVisible)
    {
        RefreshVisibility(player, forceVisible);
        foreach (var tile in ConnectionTo.Neighbours)
        {
            if (tile != null)
                tile.RefreshVisibility(player, forceVisible);
        }
    }

    /// <summary>This tile and its links only; for the province see <see cref="RefreshVisibilityZone"/>.</summary>
    public void RefreshZoneVisibility(Player? player, bool forceVisible) =>
        RefreshVisibilityPlusNeighbours(player, forceVisible);

    public void RefreshVisibilityZone(Player? player, bool forceVisible)
    {
        foreach (var tile in Zone.ZoneTiles)
            tile.RefreshVisibility(player, forceVisible);
    }

    /// <summary>Puts the tile on a player's map without giving sight of it.</summary>
    /// <param name="firstUncover">Whether what stands here is announced.</param>
    public void ForceUncover(Player? player, bool firstUncover)
    {
        if (player == null || player.UncoveredTiles == null || Uncovered[player.ID])
            return;
        Uncovered[player.ID] = true;
        if (firstUncover)
            OnFirstUncoverAndVisible(player);
        else
            RememberFor(player);
        RefreshVisibility(player, forceVisible: false);
    }

    public void OnFirstUncoverAndVisible(Player? player)
    {
        if (player == null || !RememberFor(player) || !player.Human || GameMap.map.DEBUG_Visible)
            return;
        var human = player.Get<PlayerHuman>();
        if (human != null)
            human.AnnounceSightings(this);
    }

    /// <summary>Restores a player's flags from the tiles it remembers, announcing nothing twice.</summary>
    public void RefreshVisibilityOnEnterMap(Player player)
    {
        if (player.UncoveredTiles.Contains(Coords))
            Visible[player.ID] = Uncovered[player.ID] = true;
        RefreshVisibility(player, GameMap.map.DEBUG_Visible);
    }

    /// <summary>Clears every player's flags and draws the tile as told.</summary>
    public void VisibilityReset(bool visible, bool uncover)
    {
        Array.Clear(Visible);
        Array.Clear(Uncovered);
        RefreshLocation(visible, uncover);
        RefreshPawn(visible, uncover);
        RefreshFogOfWar(visible, uncover);
    }

    /// <returns>False when the player knew the tile already.</returns>
    private bool RememberFor(Player player)
    {
        if (player.UncoveredTiles.Contains(Coords))
            return false;
        player.UncoveredTiles.Add(new HexCoords(Coords.X, Coords.Y));
        return true;
    }

    private bool IsInSightOf(Player player)
    {
        if (IsWatchedFromProvinceCentre(player) || HasLookout(player))
            return true;
        foreach (var tile in ConnectionTo.Neighbours)
        {
            if (tile != null && tile.HasLookout(player))
                return true;
        }
        return false;
    }

    private bool HasLookout(Player player) =>
        (Location != null && Location.Owner == player) || (FirstPawn != null && FirstPawn.Owner == player);

    private bool IsWatchedFromProvinceCentre(Player player)
    {
        if (IsBorder)
            return false;
        var centre = Zone.ZoneCenter.Location;
        if (centre == null || centre.Owner != player)
            return false;
        var city = centre.Get<City>();
        return city != null && city.ZoneVisibility;
    }
}
