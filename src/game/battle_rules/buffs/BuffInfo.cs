namespace Vellmarch.BattleRules;

/// <summary>Beside a buff's skill: how it looks and how long it lasts.</summary>
public sealed class BuffInfo : Component
{
    public Material CmdIcon = null!;
    public Entity? ParticleSystemPrefab;
    public int nrOfTurns;
}
