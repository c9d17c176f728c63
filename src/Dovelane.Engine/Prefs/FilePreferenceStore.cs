using System.Text.Json;

namespace Dovelane.Engine;

/// <summary>
/// Preferences in one JSON file ("prefs.json"): an object of key → text. Saving writes a temporary file, flushes
/// it and swaps it in, with the previous file kept as "prefs.json.bak" at every moment of the swap. A torn or
/// corrupt file, or broken entries in it, are made good from that backup, never silently from nothing; and a
/// store that had to be recovered keeps both old files aside before its first save can replace them.
/// </summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    public const string FileName = "prefs.json";

    private static readonly JsonSerializerOptions WriteOptions = new() { WriteIndented = true };

    public FilePreferenceStore(string folder)
    {
        FilePath = Path.Combine(folder, FileName);
        Load();
    }

    public string FilePath { get; }

    public string BackupPath => FilePath + ".bak";

    public string TempPath => FilePath + ".tmp";

    /// <summary>Why the store was not read whole from its file, or null when it was; cleared by the first save.</summary>
    public string? Recovered { get; private set; }

    public override void MarkRecovered(string reason) => Recovered ??= reason;

    public override bool Save()
    {
        try
        {
            if (Recovered is not null)
            {
                PreferenceFileCopies.KeepAside(FilePath, BackupPath, Recovered);
            }

            Write(TempPath, Values);

            // NOTE: the backup is replaced by a copy of the current file before the file itself is replaced,
            // so a cut-off at any point leaves a readable file and a readable backup.
            if (File.Exists(FilePath))
            {
                var backupTemp = BackupPath + ".tmp";
                File.Copy(FilePath, backupTemp, overwrite: true);
                Flush(backupTemp);
                File.Move(backupTemp, BackupPath, overwrite: true);
            }

            File.Move(TempPath, FilePath, overwrite: true);
            Recovered = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Report(nameof(FilePreferenceStore), nameof(Save), $"could not write {FilePath}: {e.Message}; the last good file is kept");
            PreferenceFileCopies.TryDelete(TempPath);
            PreferenceFileCopies.TryDelete(BackupPath + ".tmp");
            return false;
        }
    }

    private static void Write(string path, Dictionary<string, string> values)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        JsonSerializer.Serialize(stream, values, WriteOptions);
        stream.Flush(flushToDisk: true);
    }

    private static void Flush(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        stream.Flush(flushToDisk: true);
    }

    private void Load()
    {
        if (!File.Exists(FilePath) && !File.Exists(BackupPath))
        {
            return;
        }

        var main = PreferenceFileReader.Read(FilePath);
        var backup = main.IsWhole ? null : PreferenceFileReader.Read(BackupPath);
        foreach (var (key, value) in main.Values)
        {
            Values[key] = value;
        }

        if (main.IsWhole)
        {
            return;
        }

        // Whatever the file lost (all of it, or single broken entries) comes back from the backup; an entry
        // of another type than text is taken from there too, and kept as its own text only where the backup
        // has none.
        var restored = backup!.Values.Where(b => !main.IsReadable || main.Broken.Contains(b.Key) || main.Converted.Contains(b.Key)).ToList();
        foreach (var (key, value) in restored)
        {
            Values[key] = value;
        }

        var lost = main.Broken.Where(k => !Values.ContainsKey(k)).ToList();
        var reason = main.IsReadable
            ? $"{main.Broken.Count} broken and {main.Converted.Count} non-text entries in {FilePath} ({string.Join(", ", main.Broken.Concat(main.Converted))})"
            : $"{FilePath} is unreadable ({main.Problem})";
        MarkRecovered(reason);
        if (!main.IsReadable && !backup.IsReadable)
        {
            Log.Report(nameof(FilePreferenceStore), nameof(Load), $"{reason} and so is its backup ({backup.Problem}); starting empty, both are kept aside at the first save");
            return;
        }

        Log.Report(nameof(FilePreferenceStore), nameof(Load),
            $"{reason}: {main.Values.Count} entries kept, {restored.Count} taken from the backup, {lost.Count} lost ({string.Join(", ", lost)})");
    }
}
