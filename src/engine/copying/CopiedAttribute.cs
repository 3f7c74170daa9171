namespace Vellmarch.Engine;

/// <summary>
/// Lets a component's non-public field go into copies. On a class, it does so for every field that the class itself
/// declares (those behind its properties and events too), except the ones marked <see cref="NotCopiedAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, Inherited = false)]
public sealed class CopiedAttribute : Attribute;
