namespace Vellmarch.Core;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class Persistent : Component
{
    protected override void OnWake() => Scenes.MakePersistent(Entity);
}
