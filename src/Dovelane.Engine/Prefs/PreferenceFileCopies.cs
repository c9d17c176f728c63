using System.Globalization;

namespace Dovelane.Engine;

/// <summary>Copies of the preference files kept aside before a recovered store replaces them, under the first free number.</summary>
public static class PreferenceFileCopies
{
    /// <summary>Copies the file and its backup to "NAME.N" and "NAME.bak.N" (the same free N for both); logs where.</summary>
    public static void KeepAside(string filePath, string backupPath, string reason)
    {
        var number = 1;
        while (File.Exists(Numbered(filePath, number)) || File.Exists(Numbered(backupPath, number)))
        {
            number++;
        }

        var kept = new List<string>();
        foreach (var path in new[] { filePath, backupPath })
        {
            if (File.Exists(path))
            {
                File.Copy(path, Numbered(path, number), overwrite: false);
                kept.Add(Path.GetFileName(Numbered(path, number)));
            }
        }

        Log.Info($"PreferenceFileCopies :: KeepAside :: {reason}: kept {string.Join(" and ", kept)} before the first save");
    }

    public static string Numbered(string path, int number) => path + "." + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Removes a file when it is there; a file that cannot be removed is left for the next save.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"PreferenceFileCopies :: TryDelete :: {path}: {e.Message}");
        }
    }
}
