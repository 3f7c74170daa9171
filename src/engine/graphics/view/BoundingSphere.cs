/*
 * Holds a sphere for Frustum and CullingGroup to test against a view.
 */
namespace Vellmarch.Engine;

public readonly record struct BoundingSphere(Vector3 Center, float Radius);
