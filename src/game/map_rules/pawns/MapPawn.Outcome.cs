/*
 * Settles who is condemned after a fight, who gets the loot and what the owner of a dying pawn
 * loses. Condemning and killing are separate: MarkArmyForDestruction flags and lists a pawn,
 * AfterBattleClean takes the listed ones off their tiles, and DestroyDefeatedPawns kills them when
 * the move ends. The two loot fields serve a single fight: Fight sets them, HandOutLoot reads them
 * and DiscardLoot clears them.
 */
namespace Vellmarch.MapRules;

// What a fight leaves behind. "This pawn" is always the attacker, except in KillThisPawn.
public sealed partial class MapPawn
{
    private Entity? lootObj;
    private BattleLoot? loot;

    public static void MarkArmyForDestruction(List<MapPawn> markedToDestroy, MapPawn? defeatedPawn)
    {
        // Null arrives when a tile has no garrison. A garrison can also arrive twice, once as a
        // defender and once as the tile's GarrisonPawn, and must be listed, and so killed, only
        // once.
        if (defeatedPawn == null || markedToDestroy.Contains(defeatedPawn))
            return;
        defeatedPawn.MarkedForDestruction = true;
        markedToDestroy.Add(defeatedPawn);
    }

    public void VictoryForThisPawn(
        MapTile toTile,
        List<Army> defendingArmies,
        List<MapPawn> markedToDestroy,
        Entity battleSetup,
        Army pawnArmy
    )
    {
        CondemnDefenders(toTile, defendingArmies, markedToDestroy);
        battleSetup.Destroy();
        SetBattleLootVictory(pawnArmy.Units.CList);
    }

    public void DefeatForThisPawn(List<Army> defendingArmies, List<MapPawn> markedToDestroy, Entity battleSetup)
    {
        MarkArmyForDestruction(markedToDestroy, this);
        battleSetup.Destroy();
        SetGFXVisibility(false);
        // The first army takes the loot for the whole defence. That is a hero's if one defended,
        // and a location's own army only if it stood alone.
        SetBattleLootDefeat(defendingArmies[0]);
        RebuildMilitias(defendingArmies);
    }

    public void SetBattleLootVictory(List<Unit> victoriousUnits) => HandOutLoot(this, victoriousUnits);

    public void SetBattleLootDefeat(Army victoriousArmy) =>
        HandOutLoot(victoriousArmy.Get<MapPawn>(), victoriousArmy.Units.CList);

    /// <summary>Clears the beaten out of the way, although they are only destroyed when the move ends.</summary>
    public void AfterBattleClean(MapTile toTile, List<MapPawn> markedToDestroy)
    {
        DiscardLoot();
        // This catches foreign pawns without units, which were never among the defenders.
        MarkForeignPawns(toTile, markedToDestroy);
        foreach (var pawn in markedToDestroy)
        {
            if (pawn.CurrentTile != null)
                pawn.CurrentTile.Pawns.Remove(pawn);
        }
        toTile.RefreshVisibilityPlusNeighbours(Owner, true);
    }

    public static void DestroyDefeatedPawns(List<MapPawn> markedToDestroy)
    {
        foreach (var pawn in markedToDestroy)
        {
            if (pawn != null)
                pawn.KillThisPawn();
        }
        // Victory is judged once, after the whole list is dead, and also when the list was empty.
        MapVictoryCondition.self.VerifyAll();
    }

    public void KillThisPawn()
    {
        // The owner is read before the branches below, so the sight refresh uses the one the pawn
        // had on entry.
        var owner = Owner;
        var garrison = Get<Garrison>();
        var roamer = Get<Roamer>();
        // The order of the tests matters. A roamer leaves the road whoever owns it, an unowned
        // pawn must have an army to take off the map's list, and only owned pawns reach the hero
        // and garrison cases.
        if (roamer != null)
            roamer.LeaveTheRoad();
        else if (Owner == null)
            GameMap.map.Armies.Remove(Require<Army>());
        else if (IsHero)
            LoseHero(Owner);
        else if (garrison != null)
            LoseGarrison(Owner, garrison);

        // What the pawn watched, its owner sees no more; a pawn that falls while selected takes its lit reach along.
        CurrentTile.RefreshVisibilityPlusNeighbours(owner, false);
        ClearMoveHighlights();
        DiscardLoot();
        Entity.Destroy();
    }

    /// <summary>A human's game ends with the hero; a computer player fights on while it has its capital.</summary>
    private static void LoseHero(Player owner)
    {
        var human = MapHud.InboxOf(owner);
        if (human != null)
        {
            human.PopUpEndMessage(PopUpMessage.ID.DefeatedHero, owner.StartLocation);
        }
        else if (owner.MainCity == null)
        {
            // The hero's object still exists at this point, so the link is cut by hand before the
            // elimination. If a capital remains, Hero.OnDestroyed cuts it later.
            owner.MainHero = null;
            owner.Eliminate();
        }
    }

    private static void LoseGarrison(Player owner, Garrison garrison)
    {
        owner.Garrisons.Remove(garrison);
        // A garrison whose city has changed hands fails this test, so its death raises no new
        // garrison there.
        if (garrison.IsCityGarrison && garrison.ParentCity.Owner != null)
            garrison.ParentCity.GenerateGarrison(true);
        MapHud.TellAtHome(owner, PopUpMessage.ID.DefeatedGarrison);
    }

    /// <summary>An empty garrison on the tile goes down with those who fought.</summary>
    private static void CondemnDefenders(MapTile toTile, List<Army> defendingArmies, List<MapPawn> markedToDestroy)
    {
        foreach (var army in defendingArmies)
        {
            var pawn = army.Get<MapPawn>();
            // A location's own army has no pawn to condemn.
            if (pawn == null)
                continue;
            MarkArmyForDestruction(markedToDestroy, pawn);
            pawn.SetGFXVisibility(false);
        }
        MarkArmyForDestruction(markedToDestroy, toTile.GarrisonPawn);
    }

    private static void RebuildMilitias(List<Army> defendingArmies)
    {
        // Only armies that sit on a city or a border are rebuilt; any other is left as the fight
        // left it.
        foreach (var army in defendingArmies)
        {
            var city = army.Get<City>();
            var fort = army.Get<Border>();
            if (city != null)
                city.GenerateMillitia();
            else if (fort != null)
                fort.GenerateMillitia();
        }
    }

    private void MarkForeignPawns(MapTile tile, List<MapPawn> markedToDestroy)
    {
        foreach (var pawn in tile.GettAllTilePawns())
        {
            if (pawn.Owner != Owner)
                MarkArmyForDestruction(markedToDestroy, pawn);
        }
    }

    /// <param name="winner">None when a location's own army won, which gets nothing.</param>
    private void HandOutLoot(MapPawn? winner, List<Unit> victoriousUnits)
    {
        if (loot == null)
            return;
        // The items are set even when no pawn won; only the handing over below needs a winner.
        loot.SetReferenceItems(victoriousUnits);
        if (winner == null)
            return;

        // The two rewards are independent: resources need a home city, the inventory needs an
        // owner.
        var city = winner.HomeCity;
        if (city != null)
            city.ResourcesStockpile += loot.lootedResources;
        if (winner.Owner != null)
            loot.AddLootToInventory(winner.Owner.Get<Inventory>());
    }

    private void DiscardLoot()
    {
        // AfterBattleClean and KillThisPawn both call this, so it may find nothing left. Clearing
        // both fields lets a repeated call pass without effect.
        if (lootObj != null)
            lootObj.DestroyNow();
        lootObj = null;
        loot = null;
    }
}
