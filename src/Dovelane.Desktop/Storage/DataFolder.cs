using System.Runtime.InteropServices;

namespace Dovelane.Desktop.Storage;

/// <summary>Where saves and logs live: <c>--data-dir</c>, or the platform's per-user data folder.</summary>
internal static class DataFolder
{
    /// <summary>The folder to use, made absolute.</summary>
    public static string Resolve(string? dataDir) =>
        Path.GetFullPath(dataDir ?? Default(CurrentPlatform(), Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)));

    /// <summary>The per-user data folder of a platform, from its environment and home folder.</summary>
    public static string Default(OSPlatform platform, Func<string, string?> environment, string home)
    {
        if (platform == OSPlatform.Windows)
        {
            var appData = environment("APPDATA");
            return Path.Combine(string.IsNullOrEmpty(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, "Dovelane");
        }

        if (platform == OSPlatform.OSX)
        {
            return Path.Combine(home, "Library", "Application Support", "Dovelane");
        }

        // The XDG rule: a relative XDG_DATA_HOME is invalid and ignored.
        var xdg = environment("XDG_DATA_HOME");
        var dataHome = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, "dovelane");
    }

    /// <summary>Creates the folder and proves it can be written; a <see cref="DataFolderException"/> says why not.</summary>
    public static string Prepare(string folder)
    {
        var probe = Path.Combine(folder, ".write-probe");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new DataFolderException($"cannot use the data folder {folder}: {e.Message} Choose another with --data-dir DIR.");
        }
    }

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
