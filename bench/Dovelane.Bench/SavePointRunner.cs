/*
 * Measures repeated calls of ProfileAssistant.UpdateAndSave against a FilePreferenceStore in a
 * temporary folder. Run owns the folder and removes it even when the measurement throws. Measure
 * builds a small world with just the profile component, points the profile's Links at a prebuilt
 * board and bag, then saves in a loop and prints the median, the p99 and the file size.
 */
using System.Diagnostics;
using Dovelane.Engine;

namespace Dovelane.Bench;

/// <summary>
/// Times the save point with a full 9 × 9 board (every slot a producer with running timers) and a full
/// 25-cell bag, written to a real preference file (temporary file, flush to disk, rename, backup).
/// </summary>
internal static class SavePointRunner
{
    private const int Side = 9;
    private const int BagCells = 25;
    /// <summary>
    /// Saves made and thrown away first, so that first-call costs such as JIT compilation stay out
    /// of the times.
    /// </summary>
    private const int WarmUps = 5;
    private const int Runs = 60;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("dovelane-save-");
        try
        {
            Measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Measure(string folder)
    {
        var world = new World(new WorldOptions { Preferences = new FilePreferenceStore(folder), Clock = new ManualClock(new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc)) });
        var host = new HeadlessHost(world);
        var profile = new SceneObject(world, "ProfileAssistant").AddComponent<ProfileAssistant>();
        host.Step();

        var board = FullBoard();
        var bag = FullBag();
        // The links hand back the same two lists on each call, so building the data is not part of
        // the timed save.
        profile.Links.LiveBoard = _ => board;
        profile.Links.BagSlots = () => bag;
        // Matches the number of entries FullBag makes, so the bag counts as exactly full.
        profile.Links.BagMaxSize = () => BagCells;

        var times = new double[Runs];
        var clock = new Stopwatch();
        // Negative indexes are the warm-ups: i runs from -5 to 59, and only 0 to 59 are stored.
        for (var i = -WarmUps; i < Runs; i++)
        {
            clock.Restart();
            profile.UpdateAndSave();
            if (i >= 0)
            {
                times[i] = clock.Elapsed.TotalMilliseconds;
            }
        }

        Array.Sort(times);
        // Read after the last save, so it is the size of the file that save left behind.
        var bytes = new FileInfo(Path.Combine(folder, FilePreferenceStore.FileName)).Length;
#pragma warning disable RS0030 // A benchmark reports to the terminal.
        // With 60 sorted runs the median is index 30, and p99 is 60 * 99 / 100 = 59 in whole
        // numbers, which is the slowest run.
        Console.WriteLine(FormattableString.Invariant(
            $"save point: {Side}x{Side} board + {BagCells}-cell bag, prefs.json {bytes / 1024.0:0.0} KiB: median {times[Runs / 2]:0.00} ms, p99 {times[(Runs * 99) / 100]:0.00} ms"));
#pragma warning restore RS0030
        // Done before returning, because the caller then deletes the folder the store writes to.
        world.Shutdown();
    }

    private static List<SavedSlot> FullBoard()
    {
        var slots = new List<SavedSlot>(Side * Side);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                // Levels cycle from 1 to 7 along the diagonals: x = 8, y = 8 gives 1 + 16 % 7 = 3.
                slots.Add(new SavedSlot
                {
                    x = x,
                    y = y,
                    chip = "ToolBox",
                    chip_level = 1 + ((x + y) % 7),
                    gen_count = 3,
                    gen_time = "639101592000000000",
                    skip_ad_time = "639101592000000000",
                    product_index = 1,
                    self_count = 2,
                    self_time = "639101592000000000",
                    self_index = 1,
                });
            }
        }

        return slots;
    }

    private static List<SavedBagSlot> FullBag()
    {
        var bag = new List<SavedBagSlot>(BagCells);
        for (var i = 0; i < BagCells; i++)
        {
            // Levels cycle through 1, 2 and 3, so the entries are not all identical.
            bag.Add(new SavedBagSlot { chip = "PurpleChest", chip_level = 1 + (i % 3), gen_count = 2, gen_time = "639101592000000000", inventory_time = "639101592000000000" });
        }

        return bag;
    }
}
