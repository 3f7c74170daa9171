namespace Vellmarch.Persistence;

/// <summary>Marks a field that the adventure save holds. Its number in the file is pinned in <see cref="SavedClasses"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GameDataAttribute : Attribute;
