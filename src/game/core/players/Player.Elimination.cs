namespace Vellmarch.Core;

public sealed partial class Player
{
    /// <summary>Takes the player out of the game; its holdings turn neutral. May run in the middle of a capture.</summary>
    public void Eliminate()
    {
        if (Defeated)
            return;
        Defeated = true;

        ReleaseHero();
        MainCity = null;
        Release(Cities);
        Release(Borders);
        Release(Mines);
        for (int i = Garrisons.CList.Count - 1; i >= 0; i--)
            Garrisons.CList[i].Require<MapPawn>().OnNeutralize();

        AnnounceDefeat();
        MapVictoryCondition.self.VerifyAll();
        Entity.Destroy();
    }

    // Each capture takes the location out of the container, hence last to first.
    private static void Release<T>(Container<T> holdings)
        where T : Component
    {
        for (int i = holdings.CList.Count - 1; i >= 0; i--)
            MapFlow.self.OnCapture(holdings.CList[i].Require<MapLocation>(), null, false);
    }

    private void ReleaseHero()
    {
        if (MainHero == null)
            return;
        MainHero.Require<MapPawn>().OnNeutralize();
        GameMap.map.Armies.Add(MainHero.Require<Army>());
        MainHero = null;
    }

    private void AnnounceDefeat()
    {
        if (HUDTurnInfo.self != null)
            HUDTurnInfo.self.OnDefeated(this);

        foreach (var player in GameMap.players)
        {
            var human = player.Get<PlayerHuman>();
            if (!player.Human || human == null)
                continue;
            if (player == this)
                human.PopUpEndMessage(PopUpMessage.ID.Defeated, player.StartLocation);
            else
                human.PopUpNormalMessage(PopUpMessage.ID.EnemyDefeated, player.StartLocation);
        }
    }
}
