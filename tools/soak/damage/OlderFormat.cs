/*
 * Builds the older roster from a current one by copying it field by field, with Slot turning each
 * army slot into its older shape. SoundFiles writes the result out as the older roster file.
 */
using static Vellmarch.Persistence.BattleSaveData;

namespace Vellmarch.Tools;

/// <summary>Writes a roster back as it was stored while a unit carried two items, for the conversion to read.</summary>
public static class OlderFormat
{
    /// <summary>
    /// ConvertAll keeps length and order, so each slot stays at its index in its army.
    /// </summary>
    public static BattleData Of(BattleData_2 roster) =>
        new()
        {
            Progression = roster.Progression,
            Army = new BDArmy
            {
                SlotsUnlocked = roster.Army.SlotsUnlocked,
                CurrentHeroFaction = roster.Army.CurrentHeroFaction,
                HumanArmy = Array.ConvertAll(roster.Army.HumanArmy, Slot),
                OrcArmy = Array.ConvertAll(roster.Army.OrcArmy, Slot),
                DarkElfArmy = Array.ConvertAll(roster.Army.DarkElfArmy, Slot),
                Units = roster.Army.Units.ConvertAll(kind => new BDUnitInfo
                {
                    UnitID = kind.UnitID,
                    BonusLevel = kind.BonusLevel,
                    XP = kind.XP,
                    LastUsedArmyUnitIdx = Slot(kind.LastUsedArmyUnitIdx)!,
                }),
                Items = roster.Army.Items,
            },
        };

    /// <summary>
    /// An absent slot stays null. The older shape has a field for each of two items, so the weapon
    /// entry of itemsOn goes to itemL and the shield entry to itemR.
    /// </summary>
    private static BDArmyUnitIdx? Slot(BDArmyUnitIdx_2? slot) =>
        slot == null
            ? null
            : new()
            {
                Unlocked = slot.Unlocked,
                UnitIdx = slot.UnitIdx,
                Name = slot.Name,
                NameIdx = slot.NameIdx,
                UnlockedSkills = slot.UnlockedSkills,
                itemL = slot.itemsOn[Item.WeaponSlot],
                itemR = slot.itemsOn[Item.ShieldSlot],
            };
}
