/*
 * Holds a price in Resources as a component of an entity.
 */
namespace Vellmarch.MapRules;

public sealed class ResourceCost : Component
{
    public Resources Value = new();
}
