namespace Vellmarch.Core;

/// <summary>Decides when a map game is won. Only a human can win.</summary>
public sealed class MapVictoryCondition : Component
{
    private const int CitiesForStrongholdVictory = 2;

    public static MapVictoryCondition self = null!;

    [GameData]
    public long MapObjectID;

    public void VerifyAll()
    {
        if (GameMap.players.Exists(VerifyVictories))
            GameMap.self.IsFinishedMap = true;
    }

    public bool VerifyVictories(Player? player) => player != null && VerifyDomination(player);

    /// <summary>Declares the player the winner when it is the last one standing.</summary>
    public bool VerifyDomination(Player player)
    {
        var standing = GameMap.players.FindAll(other => !other.Defeated);
        return standing.Count == 1 && standing[0] == player && DeclareWinner(player);
    }

    /// <summary>Declares the player the winner when it holds a second city.</summary>
    public bool VerifyStronghold(Player player) =>
        player.Cities.CList.Count >= CitiesForStrongholdVictory && DeclareWinner(player);

    protected override void OnWake()
    {
        self = this;
        MapObjectID = GameMap.self.GetID(Entity);
    }

    private static bool DeclareWinner(Player player)
    {
        if (!player.Human)
            return false;
        player.Require<PlayerHuman>().PopUpEndMessage(PopUpMessage.ID.Victory, player.StartLocation);
        return true;
    }
}
