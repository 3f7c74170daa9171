/*
 * Reads short YAML texts into the small records at the end of the class. One test checks the
 * values, defaults and line numbers of a correct text. The other makes one mistake at a time and
 * checks that the exception names the file, the line and the offending value.
 */
using Vellmarch.Content;

namespace Vellmarch.Tests.Content;

public class YamlTests
{
    [Fact]
    public void ReadsRecordsWithTheirDefaultsAndLines()
    {
        var camps = Yaml.Parse<IReadOnlyDictionary<DayOfWeek, Camp>>(
            """
            # Not in the order of the week.
            Friday:
              size: 3
              title: Militia
              banner: "#FF000080"
              tents: [{ at: [1, 2.5] }, { at: [0, 0], beds: 4 }]
            Monday: { size: -1 }
            """,
            "camps.yaml"
        );

        // The keys keep the order of the text, where Friday comes first, not that of the enum.
        Assert.Equal([DayOfWeek.Friday, DayOfWeek.Monday], camps.Keys);
        var camp = camps[DayOfWeek.Friday];
        // The banner's last two digits are its alpha: hexadecimal 80 is 128.
        Assert.Equal((3, Txt.Militia, Color.FromBytes(255, 0, 0, 128)), (camp.Size, camp.Title.Key, camp.Banner));
        Assert.Equal([new Tent(new(1, 2.5f), 2), new Tent(Vector2.Zero, 4)], camp.Tents);
        Assert.Equal(7, camps[DayOfWeek.Monday].Place.Line);
    }

    /// <summary>
    /// A missing key is reported at the line where its record starts, as there is no line of its
    /// own: 1 for the size, 3 for the tent's position.
    /// </summary>
    [Theory]
    [InlineData("size: 1\nsighs: 2", 2, "sighs")]
    [InlineData("size: 1\nsize: 2", 2, "size")]
    [InlineData("banner: '#FFFFFF'", 1, "size")]
    [InlineData("\nsize: 1.5", 2, "1.5")]
    [InlineData("size: 1\nday: Someday", 2, "Someday")]
    [InlineData("size: 1\nday: 3", 2, "3")]
    [InlineData("size: 1\ntitle: NoSuchText", 2, "NoSuchText")]
    [InlineData("size: 1\nbanner: '#FFF'", 2, "#FFF")]
    [InlineData("size: 1\ntents: none", 2, "none")]
    [InlineData("size: 1\ntents:\n  - beds: 1", 3, "at")]
    [InlineData("size: 1\ntents:\n  - at: [1, 2, 3]", 3, "3")]
    [InlineData("size: 1\ntents: [\n}", 3, "")]
    public void AMistakeNamesFileLineAndValue(string text, int line, string value)
    {
        var message = Assert.Throws<ContentException>(() => Yaml.Parse<Camp>(text, "camps.yaml")).Message;

        Assert.StartsWith($"camps.yaml, line {line}: ", message);
        Assert.Contains(value, message.Split(": ", 2)[1]);
    }

    public sealed record Tent(Vector2 At, int Beds = 2);

    /// <summary>
    /// Has one member of each sort that the reader must fill: a plain field, a required value, an
    /// optional one and a list with a default.
    /// </summary>
    public sealed class Camp
    {
        public Color Banner;

        public DataPlace Place { get; init; }
        public required int Size { get; init; }
        public DayOfWeek? Day { get; init; }
        public TextKey Title { get; init; }
        public List<Tent> Tents { get; init; } = [];
    }
}
