using System.Text.Json;

namespace Dovelane.Engine;

/// <summary>
/// Preferences in one JSON file ("prefs.json"): an object of key → text. Saving writes a temporary
/// file, flushes it to disk and swaps it in, keeping the previous file as "prefs.json.bak"; a torn
/// or corrupt file falls back to that backup, never silently to an empty store.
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

    public override bool Save()
    {
        var temp = FilePath + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, Values, WriteOptions);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(FilePath))
            {
                File.Replace(temp, FilePath, BackupPath, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(temp, FilePath);
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Report(nameof(FilePreferenceStore), nameof(Save), $"could not write {FilePath}: {e.Message}");
            return false;
        }
    }

    private void Load()
    {
        if (!File.Exists(FilePath) && !File.Exists(BackupPath))
        {
            return;
        }

        if (TryRead(FilePath, out var values) || TryRead(BackupPath, out values))
        {
            foreach (var (key, value) in values)
            {
                Values[key] = value;
            }

            return;
        }

        // Both unreadable: keep a copy aside so the next save cannot destroy what a person may repair.
        var aside = FilePath + ".corrupt";
        try
        {
            File.Copy(File.Exists(FilePath) ? FilePath : BackupPath, aside, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            aside = "(not copied: " + e.Message + ")";
        }

        Log.Report(nameof(FilePreferenceStore), nameof(Load), $"{FilePath} and its backup are unreadable; starting empty, copy kept at {aside}");
    }

    private static bool TryRead(string path, out Dictionary<string, string> values)
    {
        values = [];
        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Report(nameof(FilePreferenceStore), nameof(Load), $"{path} is unreadable ({e.Message})");
            return false;
        }
    }
}
