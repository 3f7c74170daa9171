/*
 * Plays a headless game on a map in a temporary data folder, and times a save as a whole, then its
 * stages one by one, then a changed setting and a load. The stages share one record and one
 * encoded array, made beforehand, so each is timed without the stage before it. The load reads the
 * file that the timed saves wrote, so it has to come after them. The folder is deleted at the end,
 * even if a step throws.
 */
namespace Vellmarch.Tools;

/// <summary>Saving and loading the largest map, warm: what the turn's autosave and a continued game cost.</summary>
public sealed class SaveBenchmark : IBenchmark
{
    private const int Runs = 21;
    private const string BenchSetting = "BenchSetting";

    public string Name => "saves";

    public IEnumerable<BenchRow> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("vellmarch-bench-");
        try
        {
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the folder that it writes to.
            using var game = GameDriver.Headless(new() { Seed = 11, DataFolder = folder.FullName });
            game.Pilot.FrameSeconds = 0.1f;
            game.StartMap(
                new MapChoice
                {
                    Seed = 11,
                    Small = false,
                    Opponents = 2,
                    CentralZone = true,
                }
            );
            new ScriptedPlayer(game).Settle();
            var saves = AdventureSaveData.self;
            // This has to name the file that Save writes, because the size row and the load both
            // read it.
            string path = Path.Combine(folder.FullName, "Save", "Challenge14.save");

            // The game saves once a turn, so most of its saves are as cold as the first few here.
            var times = Timing.Milliseconds(() => saves.Save(), Timing.WarmUps + Runs);
            // Of the 51 times, the median skips the 30 warm-ups and takes the eleventh of the
            // other 21 in order. The rows below use the same list, cold runs included.
            yield return new("save of the largest map", Timing.Median(times, Runs), "ms", Budget: 30);
            yield return new("  the first after the map's start, cold", times[0], "ms");
            yield return new($"  the mean of the first {Timing.WarmUps}", times.Take(Timing.WarmUps).Average(), "ms");
            yield return new("  the slowest", times.Max(), "ms");
            yield return new("  allocated by it", Timing.BytesAllocated(() => saves.Save()) / (1024.0 * 1024), "MB");
            var record = AdventureSaveData.GetSaveData();
            yield return new(
                "  gathering its record",
                Timing.MedianMilliseconds(() => AdventureSaveData.GetSaveData(), Runs),
                "ms"
            );
            yield return new("  checking it", Timing.MedianMilliseconds(record.Check, Runs), "ms");
            yield return new("  encoding it", Timing.MedianMilliseconds(() => SaveWriter.Write(record), Runs), "ms");
            // Encoded once outside the timing, so the next row holds the disk's share alone.
            byte[] bytes = SaveWriter.Write(record);
            string scratch = Path.Combine(folder.FullName, "Save", "Scratch");
            yield return new(
                "  writing it to the disk",
                Timing.MedianMilliseconds(() => Storage.WriteAll((scratch, bytes)), Runs),
                "ms"
            );
            yield return new("its data file", new FileInfo(path).Length / 1024.0, "KiB");
            var settings = Timing.Milliseconds(ChangeASetting, Timing.WarmUps + Runs);
            yield return new("a changed setting written", Timing.Median(settings, Runs), "ms");
            yield return new("  the slowest", settings.Max(), "ms");
            yield return new(
                "load of the largest map",
                Timing.MedianMilliseconds(() => Load(path), Runs),
                "ms",
                Budget: 600
            );
            // Gathered after the loads, so it counts the objects of the map as rebuilt from the
            // file.
            yield return new("its map objects", AdventureSaveData.GetSaveData().Objects.Count, "objects");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>As the options' sliders and arrows do: each change is written at once.</summary>
    private static void ChangeASetting()
    {
        // Adding one makes each run store a value that differs from the last, so no run writes an
        // unchanged setting.
        Prefs.SetInt(BenchSetting, Prefs.GetInt(BenchSetting) + 1);
        Prefs.Save();
    }

    /// <summary>Reads and checks the record, and rebuilds the map from it, as the map's start does for a continued game.</summary>
    private static void Load(string path)
    {
        // An unreadable save throws, and so ends the benchmark instead of passing for a very quick
        // load.
        var data =
            SaveFiles.Read<AdventureSaveData.SaveData>(path).Record
            ?? throw new InvalidOperationException("The save is unreadable.");
        GameMap.self.Generator.GenerateMapFromLoad(data);
        if (Entity.FindActive("Map") == null)
            throw new InvalidOperationException("No map was rebuilt.");
    }
}
