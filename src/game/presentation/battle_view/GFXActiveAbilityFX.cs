namespace Vellmarch.Presentation;

/// <summary>The effects of an order, kept beside its skill. Each template has its particle system on its root.</summary>
public class GFXActiveAbilityFX : Component
{
    public Entity? ParticleSystemPrefab;

    /// <summary>Shown on the caster. Only spells may have one: on the lettered keys it would displace the target's effect.</summary>
    public Entity? CastingPrefab;
}
