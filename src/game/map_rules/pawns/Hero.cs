/*
 * Keeps the move points of a player's hero and gives a new hero its army. Init must run before the
 * move methods, because it sets the Pawn they use.
 */
namespace Vellmarch.MapRules;

/// <summary>Makes a pawn its player's hero.</summary>
public sealed class Hero : Component
{
    [GameData]
    public long MapObjectID;

    [GameData]
    public int RemainingMoves = 2;

    [GameData]
    public int MaxMoves = 2;

    public MapPawn Pawn = null!;

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    protected override void OnDestroyed()
    {
        // Both tests count: Pawn stays null if Init never ran, and a pawn can be without an owner.
        if (Pawn != null && Pawn.Owner != null)
            Pawn.Owner.MainHero = null;
    }

    /// <summary>A new hero gets the army of its template; a loaded one keeps its units.</summary>
    public void Init()
    {
        Pawn = Require<MapPawn>();
        var generator = Get<ArmyGenerator>();
        if (generator == null)
            return;

        // Units already below this object mean a loaded hero, so the generator is thrown away
        // unused.
        if (GetInChildren<Unit>() == null)
            generator.GenerateArmy(false);
        else
            generator.DestroyNow();
    }

    public void RefreshRemainingMoves()
    {
        RemainingMoves = MaxMoves;
        Pawn.RefreshMovesBars();
    }

    public void DecrementRemainingMoves(int byValue)
    {
        // Infinite moves leave the count untouched, but the bars are redrawn either way.
        if (!Pawn.HasInfiniteMoves)
            RemainingMoves -= byValue;
        Pawn.RefreshMovesBars();
    }
}
