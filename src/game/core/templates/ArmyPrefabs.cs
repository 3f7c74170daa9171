/*
 * Offers the army templates through self, which is set on wake, and picks a hero's army by faction
 * and by whether the titan version is wanted.
 */
namespace Vellmarch.Core;

/// <summary>The templates of the heroes' starting armies and of a city's garrison.</summary>
public sealed class ArmyPrefabs : Component
{
    public static ArmyPrefabs self = null!;

    public List<Entity> Prefabs = [];
    public Entity HumanStartingHero = null!;
    public Entity OrcStartingHero = null!;
    public Entity DarkElfStartingHero = null!;
    public Entity HumanTitanHero = null!;
    public Entity OrcTitanHero = null!;
    public Entity DarkElfTitanHero = null!;
    public Entity CityGarrison = null!;

    /// <summary>
    /// Factions other than Orc and DarkElf share the human armies: Elf with titan true gives
    /// HumanTitanHero.
    /// </summary>
    public Entity FindStartingArmy(Faction.ID faction, bool titan) =>
        faction switch
        {
            Faction.ID.Orc => titan ? OrcTitanHero : OrcStartingHero,
            Faction.ID.DarkElf => titan ? DarkElfTitanHero : DarkElfStartingHero,
            _ => titan ? HumanTitanHero : HumanStartingHero,
        };

    public Entity FindTitanArmy(Faction.ID faction) => FindStartingArmy(faction, titan: true);

    protected override void OnWake() => self = this;
}
