using System.Text.Json.Serialization;

namespace Vellmarch.FrontEnd;

/// <summary>The file's reader and writer, made as the game is built, as the machine-code build cannot make them later.</summary>
[JsonSerializable(typeof(SortedDictionary<string, long>), TypeInfoPropertyName = "Values")]
internal sealed partial class BestsFile : JsonSerializerContext;
