namespace Vellmarch.Core;

/// <summary>
/// Marks a public library method that authored data may name in an <see cref="EffectList{TLibrary}"/>. It takes one
/// int, one float or nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EffectAttribute : Attribute;
