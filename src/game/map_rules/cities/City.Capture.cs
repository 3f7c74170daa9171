/*
 * Moves a city from one owner to the next in two steps. OnCaptureLoss runs while the old owner is
 * still set, takes the city off that owner's list and settles what the loss means for them.
 * OnCapture runs once Owner gives the new one and puts the city on the new list. A new owner also
 * gets troops, mines, settlers and cleared building slots, in an order where later steps rely on
 * earlier ones, while the neutrals get only the listing and the mines.
 */
namespace Vellmarch.MapRules;

public sealed partial class City
{
    private const float StockpileKeptOnCapture = 0.5f;
    private const int NewcomersAmongFriends = 2;
    private const int HeadquartersSlots = 3;

    /// <summary>The city leaves its owner, who is still set, and who may be eliminated by the loss.</summary>
    public void OnCaptureLoss()
    {
        var owner = Owner;
        // Comes before Abandon, so that an elimination there finds the city already gone from the
        // list.
        CitiesOf(owner).Remove(this);
        if (owner != null)
            Abandon(owner);
        CityGarrison = null;
        // Food is halved too, but it holds only the upkeep, which the next CountUpkeep overwrites.
        ResourcesStockpile = StockpileKeptOnCapture * ResourcesStockpile;
    }

    /// <summary>The city joins its new owner, or the neutrals.</summary>
    public void OnCapture()
    {
        var owner = Owner;
        if (owner == null)
        {
            GameMap.map.Cities.Add(this);
            HandOverMines(null);
            return;
        }

        Occupy(owner);
        HandOverMines(owner);
        Resettle(owner);
        // Has to precede the razing: it puts the default building back in its slot, which would
        // otherwise overwrite the ground chosen by RazedGround.
        CancelConstruction();
        RazeForeignBuildings(owner);
        // Counts settlers, mines and garrison, so it waits until they are in place.
        RefreshResourcesIncome();
        AnnounceConquest(owner);
    }

    private static Container<City> CitiesOf(Player? owner) => owner != null ? owner.Cities : GameMap.map.Cities;

    private void Abandon(Player owner)
    {
        bool wasCapital = owner.MainCity == this;
        if (wasCapital)
            owner.MainCity = null;

        var human = MapHud.InboxOf(owner);
        // If the capital fell, MainCity is already null and so is the selection; after any other
        // loss the selection moves to the capital.
        if (human != null && human.CityOfLastSelectedZone == this)
            human.CityOfLastSelectedZone = owner.MainCity;

        // A player without an inbox that loses its capital is eliminated only if it has no hero
        // left.
        if (!wasCapital)
            MapHud.TellAtHome(owner, PopUpMessage.ID.DefeatedStronghold);
        else if (human != null)
            human.PopUpEndMessage(PopUpMessage.ID.DefeatedCity, owner.StartLocation);
        else if (owner.MainHero == null)
            owner.Eliminate();
    }

    private void Occupy(Player owner)
    {
        GenerateRecruits();
        // The old defenders go first, since the new militia is raised into this same army.
        Require<Army>().DestroyAllUnits();
        GenerateMillitia();
        GenerateGarrison(true);
        owner.Cities.Add(this);
        ColourProvinceOutline();
        if (owner.FactionsFriendly.Contains(FactionID) && !owner.FactionsAvailable.Contains(FactionID))
            owner.FactionsAvailable.Add(FactionID);
    }

    /// <summary>Pillaged mines come with the city. The others turn neutral and have to be visited.</summary>
    private void HandOverMines(Player? owner)
    {
        foreach (var mine in ProvinceMines)
        {
            if (mine.Pillaged)
            {
                MapFlow.self.OnCapture(mine.Location, owner, true);
                continue;
            }

            MapFlow.self.OnCapture(mine.Location, null, true);
            var pawns = mine.Location.OnTile.Pawns;
            // The first pawn on the tile decides: if its owner is not the city's, that owner
            // pillages the mine at once.
            if (pawns.Count > 0 && pawns[0].Owner != owner)
                mine.OnPillage(pawns[0].Owner);
        }
    }

    /// <summary>Settlers arrive, strangers flee, and the more friends stay, the less likely is the next to.</summary>
    private void Resettle(Player owner)
    {
        var ownPeople = Faction.GetPopForFaction(owner.MainFaction);
        if (owner.FactionsFriendly.Contains(FactionID))
            PopsAvailable.AddPop(Faction.GetPopForFaction(FactionID), NewcomersAmongFriends);
        else
            PopsAvailable.AddPop(ownPeople, 1);
        PopsAvailable.AddPop(ownPeople, owner.ExtraLockedPops);

        // The index moves on only when someone stays, as a removal shifts the next worker into the
        // same place. The settlers were added at the end, so they are judged last and may leave
        // too.
        for (int stayed = 0; stayed < PopsAvailable.GetTotalCount(); )
        {
            if (owner.FactionsFriendly.Contains(PopsAvailable.Pops[stayed]) && Rng.Range(0, stayed + 1) == 0)
                stayed++;
            else
                PopsAvailable.RemovePop(stayed);
        }
    }

    private void CancelConstruction()
    {
        if (SlotUnderConstruction < 0)
            return;
        // An unfinished upgrade costs the old building as well, since the slot returns to its
        // default and not to OriginalBuildingUnderUpgrade.
        DestroyBuilding(SlotUnderConstruction);
        ResetConstruction();
    }

    private void RazeForeignBuildings(Player owner)
    {
        for (int slot = 0; slot < Buildings.Count; slot++)
        {
            // RazedGround leaves None in headquarters slots; the next capture by a player gives
            // them their default back.
            if (Buildings[slot] == Building.ID.None)
            {
                Buildings[slot] = DefaultBuildings[slot];
            }
            else if (!owner.FactionsFriendly.Contains(RecordOf(Buildings[slot]).FactionID))
            {
                DestroyBuilding(slot);
                Buildings[slot] = RazedGround(slot, owner.MainFaction);
            }
        }
    }

    /// <summary>A conqueror cannot build on foreign headquarters, and builds in its own style elsewhere.</summary>
    private Building.ID RazedGround(int slot, Faction.ID conqueror)
    {
        if (!IsStronghold && slot < HeadquartersSlots)
            return Building.ID.None;
        return conqueror switch
        {
            Faction.ID.Human => Building.ID.RealmEmptyBuildingSlot,
            Faction.ID.Orc => Building.ID.ClanEmptyBuildingSlot,
            Faction.ID.DarkElf => Building.ID.PactEmptyBuildingSlot,
            _ => DefaultBuildings[slot],
        };
    }

    private void AnnounceConquest(Player owner)
    {
        var human = MapHud.InboxOf(owner);
        if (human == null || !IsStronghold)
            return;

        var message = owner.FactionsFriendly.Contains(FactionID)
            ? PopUpMessage.ID.StrongholdWinUnlock
            : PopUpMessage.ID.StrongholdWinUnfriendly;

        // The boss has fallen, so only the faction is left to tell by.
        bool isBossMale = FactionID is not (Faction.ID.Elf or Faction.ID.Shadow);
        human.PopUpNormalMessageStronghold(message, Location.OnTile, NameIdx, BossNameIdx, FactionID, isBossMale);
    }
}
