/*
 * Carries the settings that GameDriver.BeginMap copies into the map setup; left alone, they give a
 * small map with one opponent.
 */
namespace Vellmarch.Tools;

/// <summary>The settings of a random map.</summary>
public sealed record MapChoice
{
    public int Seed { get; init; } = 1;
    public bool Small { get; init; } = true;
    public int Opponents { get; init; } = 1;
    public int Difficulty { get; init; } = 1;
    public Faction.ID Faction { get; init; } = Core.Faction.ID.Human;
    public bool CentralZone { get; init; }
    public bool Campaign { get; init; }
}
