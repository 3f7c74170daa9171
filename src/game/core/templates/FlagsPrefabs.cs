/*
 * Picks the flag template for a faction by its alliance.
 */
namespace Vellmarch.Core;

/// <summary>The flag that each alliance plants on what it owns.</summary>
public sealed class FlagsPrefabs : Component
{
    public static FlagsPrefabs self = null!;

    public Entity HumanFlag = null!;
    public Entity OrcFlag = null!;
    public Entity DarkElfFlag = null!;

    /// <summary>
    /// Any faction not named here, None included, gets the dark elf flag.
    /// </summary>
    public Entity GetFlag(Faction.ID forFaction) =>
        forFaction switch
        {
            Faction.ID.Human or Faction.ID.Elf or Faction.ID.Dwarf => HumanFlag,
            Faction.ID.Orc or Faction.ID.Troll or Faction.ID.Barbarian => OrcFlag,
            _ => DarkElfFlag,
        };

    /// <summary>
    /// self is set on activation, not on wake as in the other libraries.
    /// </summary>
    protected override void OnActivate() => self = this;
}
