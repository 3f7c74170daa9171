/*
 * The tree that Yaml builds from a file's text and YamlBinder turns into typed values; each kind
 * overrides ToString because error messages quote nodes in those words.
 */
namespace Vellmarch.Content;

/// <summary>One value of a data file, which knows where it stands.</summary>
public abstract record YamlNode(DataPlace Place)
{
    public sealed record Text(DataPlace Place, string Value) : YamlNode(Place)
    {
        public override string ToString() => $"\"{Value}\"";
    }

    public sealed record Sequence(DataPlace Place, List<YamlNode> Items) : YamlNode(Place)
    {
        public override string ToString() => "a list";
    }

    public sealed record Mapping(DataPlace Place, List<(Text Key, YamlNode Value)> Entries) : YamlNode(Place)
    {
        public override string ToString() => "a set of fields";
    }
}
