namespace Vellmarch.Core;

/// <summary>One authored call: an effect method's name and, if it takes one, its constant.</summary>
/// <param name="IsFactor">The constant is a fraction rather than a count.</param>
public readonly record struct EffectCall(string Method, double? Constant = null, bool IsFactor = false);
