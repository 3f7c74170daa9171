/*
 * Spawns a unit in the neighbouring Army for each filled template slot once Generate is set, then
 * picks the leader and destroys itself.
 */
namespace Vellmarch.MapRules;

/// <summary>Fills the army beside it from unit templates, once, and then removes itself.</summary>
public sealed class ArmyGenerator : Component
{
    public bool Generate;
    public List<Faction.ID> Factions = [];
    public int Level;
    public int Occurrence;
    public Entity?[] Units = new Entity?[Army.SlotCount];

    protected override void OnFrame()
    {
        if (Generate)
            GenerateArmy(false);
    }

    public void GenerateArmy(bool fromEditorUpdate)
    {
        var army = Get<Army>();
        // Generate is still set on this exit, so OnFrame tries again next frame.
        if (army == null)
            return;

        army.GenerateContainers();
        foreach (var template in Units)
        {
            if (template != null)
                army.SpawnUnit(template, 0, false);
        }
        Generate = false;
        // The leader is picked from the units present, so this follows the spawning.
        army.RefreshArmyLeader(false);
        DestroyNow();
    }
}
