namespace Vellmarch.Core;

/// <summary>One authored call: an effect method's name and, if it takes one, its constant.</summary>
public readonly record struct EffectCall(string Method, double? Constant = null);
