namespace Vellmarch.BattlePlay;

/// <summary>A marker for templates; it holds nothing.</summary>
public class BatchPrefab : Component;
