namespace Vellmarch.Engine;

/// <summary>
/// How to make a scene. Entities that <paramref name="Build"/> creates land in the new scene and stay asleep until it
/// returns; they then wake in tree order.
/// </summary>
public sealed record SceneDefinition(string Name, Action Build);
