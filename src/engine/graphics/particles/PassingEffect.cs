namespace Vellmarch.Engine;

/// <summary>Destroys its entity once every particle system on and under it has played out.</summary>
public sealed class PassingEffect : Component
{
    private List<ParticleSystem>? _systems;

    protected override void OnFrame()
    {
        _systems ??= Entity.GetAllInChildren<ParticleSystem>();
        if (!_systems.Exists(static system => system.IsPlaying))
            Entity.Destroy();
    }
}
