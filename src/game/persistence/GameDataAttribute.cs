namespace Vellmarch.Persistence;

/// <summary>
/// Marks a field that the adventure save writes. A saved field is known by its position among its class's own public
/// fields, marked or not, so adding or moving a public field of a saved class breaks existing saves.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GameDataAttribute : Attribute;
