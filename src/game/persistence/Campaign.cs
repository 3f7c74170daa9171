/*
 * Holds which mission is being played and the factions drawn for all three. SetupNewCampaign
 * chooses the factions once and resets the counter, and GetMapTemplate and GetCentralQuest then
 * derive a mission's map settings from the counter alone.
 */
namespace Vellmarch.Persistence;

/// <summary>The state of a three-mission campaign. It is a map object, and is saved with the map.</summary>
public sealed class Campaign : Component
{
    private const int FirstMissionTemplate = 0;
    private const int SecondMissionTemplate = 3;
    private const int LastMissionTemplate = 8;

    [GameData]
    public long MapObjectID;

    /// <summary>Counted from 0.</summary>
    [GameData]
    public int Mission;

    [GameData]
    public Faction.ID Mission_1_Stronghold;

    [GameData]
    public Faction.ID Mission_2_Enemy;

    [GameData]
    public Faction.ID Mission_3_Central;

    public void SetupNewCampaign(Faction.ID startingFaction)
    {
        // Must be set first, because ToleratesStronghold compares against it when the enemy is
        // chosen below.
        Mission_1_Stronghold = Rng.Pick(FactionLibrary.self.GetFaction(startingFaction)!.CloseFactions);
        // Takes the first of Human and DarkElf that does not tolerate the stronghold's faction.
        // Orc is the fallback and is not tested.
        Mission_2_Enemy =
            !ToleratesStronghold(Faction.ID.Human) ? Faction.ID.Human
            : !ToleratesStronghold(Faction.ID.DarkElf) ? Faction.ID.DarkElf
            : Faction.ID.Orc;
        // When the player and the enemy are two different ones of Human, Orc and DarkElf, this
        // gives the third: Orc against DarkElf falls through to Human. Other pairs also end at
        // Human.
        Mission_3_Central = (startingFaction, Mission_2_Enemy) switch
        {
            (Faction.ID.Human, Faction.ID.Orc) or (Faction.ID.Orc, Faction.ID.Human) => Faction.ID.DarkElf,
            (Faction.ID.Human, Faction.ID.DarkElf) or (Faction.ID.DarkElf, Faction.ID.Human) => Faction.ID.Orc,
            _ => Faction.ID.Human,
        };
        Mission = 0;
    }

    public int GetMapTemplate() =>
        Mission switch
        {
            0 => FirstMissionTemplate,
            1 => SecondMissionTemplate,
            _ => LastMissionTemplate,
        };

    public Map.CentralQuest GetCentralQuest() => Mission is 0 or 1 ? Map.CentralQuest.NONE : Map.CentralQuest.TITAN;

    protected override void OnWake() => MapObjectID = GameMap.self.GetID(Entity);

    private bool ToleratesStronghold(Faction.ID faction) =>
        FactionLibrary.self.GetFaction(faction)!.TolaratedFactions.Contains(Mission_1_Stronghold);
}
