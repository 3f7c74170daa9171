namespace Vellmarch.Engine;

/// <summary>Marks a component's field as running state: in a copy it keeps the value that the constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
