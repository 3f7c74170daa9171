namespace Vellmarch.Presentation;

/// <summary>Fills the battle ground with what grows and lies about on its terrain.</summary>
public class TerrainScenery : Component
{
    /// <summary>One for each <see cref="MapTile.Type"/>.</summary>
    public List<Entity> Templates = [];

    protected override void OnFirstFrame() => Templates[(int)Require<BattleGround>().TerrainID].Copy(Entity);
}
