namespace Vellmarch.BattleRules;

/// <summary>Beside a summon skill: the creature that it calls.</summary>
public sealed class SummonInfo : Component
{
    public Entity? CreaturePrefab;
    public Entity? CreaturePrefab1;
    public Entity? CreaturePrefab2;
    public Entity? CreaturePrefab3;
}
