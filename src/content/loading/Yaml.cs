using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vellmarch.Content;

/// <summary>
/// Reads data files strictly: an unknown, repeated or missing field, or a value of the wrong kind, is a
/// <see cref="ContentException"/>. See <see cref="YamlBinder"/> for the types that can be read.
/// </summary>
public static class Yaml
{
    /// <param name="name">Of a file in the data folder.</param>
    public static T Load<T>(string name) => Parse<T>(File.ReadAllText(DataFiles.PathOf(name)), name);

    /// <param name="file">The name to blame for mistakes.</param>
    public static T Parse<T>(string text, string file) => YamlBinder.Bind<T>(ReadDocument(text, file));

    // Only the library's parser is used: its deserializer is slow to start and forgets the lines.
    private static YamlNode ReadDocument(string text, string file)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            parser.Consume<DocumentStart>();
            var root = ReadNode(parser, file);
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException mistake)
        {
            throw new ContentException(file, mistake.Start.Line, mistake.Message);
        }
    }

    private static YamlNode ReadNode(Parser parser, string file)
    {
        var start = parser.Consume<ParsingEvent>();
        var place = new DataPlace(file, start.Start.Line);
        return start switch
        {
            Scalar scalar => new YamlNode.Text(place, scalar.Value),
            SequenceStart => ReadSequence(parser, place),
            MappingStart => ReadMapping(parser, place),
            _ => throw place.Fault("aliases are not supported"),
        };
    }

    private static YamlNode.Sequence ReadSequence(Parser parser, DataPlace place)
    {
        var sequence = new YamlNode.Sequence(place, []);
        while (!parser.TryConsume<SequenceEnd>(out _))
            sequence.Items.Add(ReadNode(parser, place.File));
        return sequence;
    }

    private static YamlNode.Mapping ReadMapping(Parser parser, DataPlace place)
    {
        var mapping = new YamlNode.Mapping(place, []);
        var seen = new HashSet<string>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var node = ReadNode(parser, place.File);
            var key = node as YamlNode.Text ?? throw node.Place.Fault($"{node} cannot name a field");
            if (!seen.Add(key.Value))
                throw key.Place.Fault($"{key} is given twice");
            mapping.Entries.Add((key, ReadNode(parser, place.File)));
        }
        return mapping;
    }
}
