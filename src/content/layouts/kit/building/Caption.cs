namespace Vellmarch.Content;

/// <summary>What a label says: a key of the text table, or a literal for a text that the game writes itself.</summary>
public readonly record struct Caption(int? Key, string Literal)
{
    public static implicit operator Caption(int key) => new(key, "");

    public static implicit operator Caption(string literal) => new(null, literal);
}
