using System.Reflection;

namespace Vellmarch.Engine;

/// <summary>What a host runs.</summary>
/// <param name="Scenes">By index. The first, if there is one, loads in the first frame.</param>
/// <param name="StaticState">
/// The assembly whose mutable static fields hold the running game. They are all zeroed when the host is disposed.
/// </param>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, Assembly? StaticState = null)
{
    public static GameDefinition Empty { get; } = new([]);
}
