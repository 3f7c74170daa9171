/*
 * Make derives the file and the harm from a number and leaves the details to the given Random, so
 * the same number and the same random state spoil a file the same way. The sound bytes come from a
 * cache shared by the whole process, so a harm works on a copy and must not write into the array
 * it is given. Each harm returns a description with the bytes, which ends up in the failure
 * report.
 */
using System.Text;
using static Vellmarch.Persistence.AdventureSaveData;

namespace Vellmarch.Tools;

/// <summary>Spoils one of the sound files: cuts it short, flips bits, swaps it or parts of it, or makes it hostile.</summary>
public static class FileDamage
{
    private const int HostileHeaderPathLength = 5000;
    private const int LongestLine = 1 << 20;

    /// <summary>
    /// The order here and in Harms decides what a number means; a change to either makes an old
    /// seed spoil different files.
    /// </summary>
    private static readonly string[] Kinds =
    [
        SoundFiles.Header,
        SoundFiles.Data,
        SoundFiles.Account,
        SoundFiles.Roster,
        SoundFiles.OlderRoster,
        SoundFiles.RankFile,
        SoundFiles.Preferences,
    ];

    private static readonly string[] Harms = ["truncated", "bit-flipped", "swapped", "hostile"];

    /// <summary>Our names and others of the same length, so that the stream stays whole around them.</summary>
    private static readonly (string Ours, string Foreign)[] ClassNames =
    [
        ("AdventureSaveData+", "System.Diagnostics"),
        ("BattleSaveData+", "System.Security"),
        ("AccountSaveData+", "System.Net.Http+"),
        ("MapTile", "Process"),
        ("City", "File"),
        ("Unit", "Type"),
        ("List`1", "Lazy`1"),
        ("Vellmarch", "System.IO"),
    ];

    private static readonly string[] HeaderPaths =
    [
        "../x",
        "../../Local.user",
        "/etc/passwd",
        "..\\x",
        "Challenge3.save",
        "",
        new('a', HostileHeaderPathLength),
    ];

    /// <summary>
    /// Values at or beyond the limits of an int, a line without a key, one with two equals signs
    /// and one that holds a NUL, among others.
    /// </summary>
    private static readonly string[] PreferenceLines =
    [
        "Language=99999999999999",
        "Language=13",
        "ChallengeSlot=-7",
        "ChallengeSlot=2147483647",
        "=",
        "a=1=2",
        "Pause=\0",
        "ChallangeFaction=-2147483648",
    ];

    /// <summary>Numbers that follow each other walk through every kind of file and every kind of harm.</summary>
    public static DamagedFile Make(long number, Random random)
    {
        // The kind changes with each number and the harm after every 7, so 28 numbers cover all
        // pairs. Number 45 gives kind 45 % 7 = 3, the roster, and harm 45 / 7 % 4 = 2, "swapped".
        // A negative number would index outside the arrays.
        string name = Kinds[number % Kinds.Length];
        string harm = Harms[number / Kinds.Length % Harms.Length];
        byte[] sound = SoundFiles.All[name];
        var (how, bytes) = harm switch
        {
            "truncated" => Truncate(sound, random),
            "bit-flipped" => Flip(sound, random),
            "swapped" => Swap(name, sound, random),
            _ => MakeHostile(name, sound, random),
        };
        return new(name, $"{harm}: {how}", bytes);
    }

    private static (string, byte[]) Truncate(byte[] sound, Random random)
    {
        // The upper bound is exclusive, so at least one byte goes; length 0 leaves an empty file.
        int length = random.Next(sound.Length);
        return ($"cut to {length} of {sound.Length} bytes", sound[..length]);
    }

    private static (string, byte[]) Flip(byte[] sound, Random random)
    {
        byte[] bytes = [.. sound];
        List<string> flips = [];
        // Makes one to three flips, each reported as byte.bit: "120.3" means byte 120 was XORed
        // with 8.
        for (int i = random.Next(1, 4); i > 0; i--)
        {
            int at = random.Next(bytes.Length);
            int bit = random.Next(8);
            bytes[at] ^= (byte)(1 << bit);
            flips.Add($"{at}.{bit}");
        }
        return ($"bits {string.Join(", ", flips)}", bytes);
    }

    private static (string, byte[]) Swap(string name, byte[] sound, Random random)
    {
        if (random.Next(2) == 0)
        {
            // One kind is filtered out, hence the draw from one fewer.
            string other = Kinds.Where(kind => kind != name).ElementAt(random.Next(Kinds.Length - 1));
            return ($"holds {other}", SoundFiles.All[other]);
        }
        // Takes 1 to 99 bytes of a 400-byte file. Max keeps the upper bound above the lower one
        // when a quarter of a tiny file rounds down to 0.
        int length = random.Next(1, Math.Max(2, sound.Length / 4));
        int first = random.Next(sound.Length - length);
        int second = random.Next(sound.Length - length);
        byte[] bytes = [.. sound];
        // Both copies read from the untouched original, so neither sees the other's result. Where
        // the two stretches overlap, the second copy wins.
        sound.AsSpan(first, length).CopyTo(bytes.AsSpan(second));
        sound.AsSpan(second, length).CopyTo(bytes.AsSpan(first));
        return ($"{length} bytes at {first} and {second} exchanged", bytes);
    }

    private static (string, byte[]) MakeHostile(string name, byte[] sound, Random random)
    {
        bool isText = name is SoundFiles.Preferences or SoundFiles.RankFile;
        // The text files take the first arm whatever was drawn. For the others, 1 names a foreign
        // class, 0 has a special harm for the header and the data only, and everything left over
        // gets a huge length.
        return (random.Next(3), name) switch
        {
            (_, _) when isText => HostileText(sound, random),
            (0, SoundFiles.Header) => HostilePath(sound, random),
            (0, SoundFiles.Data) => HostileGame(sound, random),
            (1, _) => ForeignClass(sound, random),
            _ => HugeLength(sound, random),
        };
    }

    private static (string, byte[]) HugeLength(byte[] sound, Random random)
    {
        int[] lengths = [2_000_000_000, int.MaxValue, -5, 1 << 24];
        int length = lengths[random.Next(lengths.Length)];
        // The place is any offset, not a known length field; stopping four bytes short keeps the
        // whole int inside the file.
        int at = random.Next(sound.Length - sizeof(int));
        byte[] bytes = [.. sound];
        BitConverter.TryWriteBytes(bytes.AsSpan(at), length);
        return ($"{length} written at {at}", bytes);
    }

    private static (string, byte[]) ForeignClass(byte[] sound, Random random)
    {
        // Latin-1 maps each byte to one character, so an index in the text is also an offset in
        // the bytes.
        var text = Encoding.Latin1.GetString(sound);
        var present = ClassNames.Where(pair => text.Contains(pair.Ours, StringComparison.Ordinal)).ToList();
        // A file with none of the names still has to be spoilt, so it gets another harm.
        if (present.Count == 0)
            return HugeLength(sound, random);

        var (ours, foreign) = present[random.Next(present.Count)];
        List<int> places = [];
        for (
            int at = text.IndexOf(ours, StringComparison.Ordinal);
            at >= 0;
            at = text.IndexOf(ours, at + 1, StringComparison.Ordinal)
        )
            places.Add(at);
        int place = places[random.Next(places.Count)];
        byte[] bytes = [.. sound];
        // Overwrites in place, which relies on both names of a pair having the same length; a
        // longer one would run into the bytes behind it.
        Encoding.Latin1.GetBytes(foreign).CopyTo(bytes, place);
        return ($"\"{ours}\" at {place} named \"{foreign}\"", bytes);
    }

    private static (string, byte[]) HostilePath(byte[] sound, Random random)
    {
        // Decoding and writing again keeps the header well formed, so that only its path is odd.
        var header = SaveReader.Read<SaveInfo>(sound);
        header.Path = HeaderPaths[random.Next(HeaderPaths.Length)];
        return ($"Path \"{header.Path[..Math.Min(header.Path.Length, 20)]}\"", SaveWriter.Write(header));
    }

    /// <summary>A record that decodes, but cannot be played as it stands.</summary>
    private static (string, byte[]) HostileGame(byte[] sound, Random random)
    {
        var data = SaveReader.Read<SaveData>(sound);
        var record = data.Objects[random.Next(data.Objects.Count)];
        var part = record.Components.Count > 0 ? record.Components[random.Next(record.Components.Count)] : null;
        string how;
        // A case whose guard fails falls to the default: a draw of 3 for a part without links
        // removes every object of that name, just as a draw of 5 does.
        switch (random.Next(6))
        {
            case 0:
                record.MapPrefabID = random.Next(2) == 0 ? int.MaxValue : -5;
                how = $"template {record.MapPrefabID} for {record.MapObjectName}";
                break;
            case 1 when part != null:
                // A city becomes a unit and anything else a city, so the type does change.
                part.ComponentType = part.ComponentType == typeof(City) ? typeof(Unit) : typeof(City);
                how = $"a {part.ComponentType.Name} on {record.MapObjectName}";
                break;
            case 2 when part is { Values.Count: > 0 }:
                part.Values[0].VariableIdx = 9999;
                how = $"field 9999 on {record.MapObjectName}";
                break;
            case 3 when part is { Links.Count: > 0 }:
                part.Links[0].LinkedMapObjectID = long.MaxValue;
                how = $"a link to nothing from {record.MapObjectName}";
                break;
            case 4:
                data.Objects.Add(data.Objects[0]);
                how = "the first object twice";
                break;
            default:
                data.Objects.RemoveAll(other => other.MapObjectName == record.MapObjectName);
                how = $"every {record.MapObjectName} left out";
                break;
        }
        return (how, SaveWriter.Write(data));
    }

    private static (string, byte[]) HostileText(byte[] sound, Random random)
    {
        // Draws 2 and 3 both pick a preference line, so half of the results come from that list.
        string line = random.Next(4) switch
        {
            0 => new string('a', LongestLine),
            1 => "\xFF\xFE\0",
            _ => PreferenceLines[random.Next(PreferenceLines.Length)],
        };
        byte[] added = Encoding.UTF8.GetBytes(line + "\n");
        return ($"line \"{line[..Math.Min(line.Length, 20)]}\" added", [.. sound, .. added]);
    }
}
