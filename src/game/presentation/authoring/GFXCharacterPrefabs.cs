namespace Vellmarch.Presentation;

/// <summary>Holds figure templates for a scene.</summary>
public class GFXCharacterPrefabs : Component
{
    public List<Entity> Prefabs = [];
    public Entity? DefaultModel;
}
