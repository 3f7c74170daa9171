namespace Vellmarch.Content;

/// <summary>A text of the table. Data files name it by its symbol.</summary>
public readonly record struct TextKey(int Key)
{
    private static readonly Lazy<Dictionary<string, int>> KeysBySymbol = new(() =>
        typeof(Txt).GetFields().ToDictionary(symbol => symbol.Name, symbol => (int)symbol.GetRawConstantValue()!)
    );

    public static implicit operator int(TextKey text) => text.Key;

    public static TextKey? Named(string symbol) =>
        KeysBySymbol.Value.TryGetValue(symbol, out var key) ? new(key) : null;
}
