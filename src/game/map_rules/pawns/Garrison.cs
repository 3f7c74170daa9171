namespace Vellmarch.MapRules;

/// <summary>Makes a pawn a city's garrison, which can leave the city and move about its province.</summary>
public sealed class Garrison : Component
{
    [GameData]
    public long MapObjectID;

    [GameData]
    public City ParentCity = null!;

    [GameData]
    public int RemainingMoves = 2;

    [GameData]
    public int MaxMoves = 2;

    public MapPawn Pawn = null!;

    /// <summary>False for good once the city has changed hands: it has a new garrison, and this one has no way back in.</summary>
    public bool IsCityGarrison => ParentCity != null && ParentCity.CityGarrison == this;

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    protected override void OnDestroyed()
    {
        if (Pawn != null && Pawn.Owner != null)
            Pawn.Owner.Garrisons.CList.Remove(this);
    }

    public void InitValues(City parentCity)
    {
        Init();
        ParentCity = parentCity;
    }

    public void Init() => Pawn = Require<MapPawn>();

    public void RefreshRemainingMoves()
    {
        RemainingMoves = MaxMoves;
        Pawn.RefreshMovesBars();
    }

    public void DecrementRemainingMoves(int byValue)
    {
        if (!Pawn.HasInfiniteMoves)
            RemainingMoves -= byValue;
        Pawn.RefreshMovesBars();
    }

    public void OnDeploy()
    {
        var tile = Pawn.CurrentTile;
        if (MapHud.SelectedPawn == Pawn || tile.Pawns.Count == 0)
            Pawn.SetGFXVisibility(true);
        tile.GarrisonPawn = null;
        tile.Pawns.Add(Pawn);
        Pawn.Garrisoned = false;
    }

    public void OnGarrison()
    {
        Pawn.TakeGarrisonPost();
        Pawn.SetGFXVisibility(false);

        var first = Pawn.CurrentTile.Pawns.FirstOrDefault();
        if (MapHud.SelectedPawn == Pawn)
        {
            // It will never be deselected, so its marks on the map have to go now.
            Pawn.ClearMoveHighlights();
            MapInput.self.SelectedPawn = first;
        }
        if (first != null)
            first.SetGFXVisibility(true);
    }
}
