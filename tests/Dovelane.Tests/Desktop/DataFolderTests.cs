/*
 * Pins down where the data folder lies on each platform, how an explicit folder replaces it, and
 * what happens when it cannot be created. DataFolder.Default receives the platform, the variable
 * lookup and the home folder as arguments, so the rules of all three platforms can be tested on
 * one machine without changing its environment. The failure is tested twice: at Prepare, which
 * throws, and through DesktopProgram.Run, which must turn it into an exit code and a message.
 */
using System.Runtime.InteropServices;
using Dovelane.Desktop;
using Dovelane.Desktop.Storage;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Desktop;

[Collection(ProcessWideState.Name)]
public class DataFolderTests
{
    private const string Home = "/home/ada";

    /// <summary>
    /// Columns are platform, XDG_DATA_HOME, APPDATA and the expected folder. A relative
    /// XDG_DATA_HOME is ignored, macOS does not look at it, and Windows falls back to a path under
    /// the home folder when APPDATA is missing.
    /// </summary>
    public static TheoryData<string, string?, string?, string> Defaults => new()
    {
        { "linux", null, null, Path.Combine(Home, ".local", "share", "dovelane") },
        { "linux", "/data/xdg", null, Path.Combine("/data/xdg", "dovelane") },
        { "linux", "relative/xdg", null, Path.Combine(Home, ".local", "share", "dovelane") },
        { "osx", "/data/xdg", null, Path.Combine(Home, "Library", "Application Support", "Dovelane") },
        { "windows", null, "/appdata", Path.Combine("/appdata", "Dovelane") },
        { "windows", null, null, Path.Combine(Home, "AppData", "Roaming", "Dovelane") },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void TheDefaultFolderFollowsThePlatform(string platform, string? xdgDataHome, string? appData, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["APPDATA"] = appData };

        // The predefined OSPlatform values have upper-case names, so "linux" is passed on as
        // "LINUX". The lookup returns null for an unset variable, as the real environment does.
        var folder = DataFolder.Default(OSPlatform.Create(platform.ToUpperInvariant()), name => environment.GetValueOrDefault(name), Home);

        Assert.Equal(expected, folder);
    }

    [Fact]
    public void DataDirOverridesTheDefaultAndIsMadeAbsolute()
    {
        Assert.Equal(Path.GetFullPath("saves"), DataFolder.Resolve("saves"));
    }

    [Fact]
    public void PrepareCreatesMissingFolders()
    {
        using var scratch = new ScratchFolder();
        var folder = Path.Combine(scratch.Path, "a", "b");

        DataFolder.Prepare(folder);

        Assert.True(Directory.Exists(folder));
        // Whatever Prepare does to try out the folder, it must leave nothing behind in it.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }

    [Fact]
    public void AFolderThatCannotBeCreatedIsAClearErrorNamingIt()
    {
        using var scratch = new ScratchFolder();
        // A folder cannot be created below a regular file, which makes the failure certain without
        // changing any permissions.
        var blocker = scratch.Write("file", "not a folder");
        var folder = Path.Combine(blocker, "dovelane");

        var error = Assert.Throws<DataFolderException>(() => DataFolder.Prepare(folder));

        Assert.Contains($"cannot use the data folder {folder}", error.Message);
    }

    [Fact]
    public void TheProgramStopsWithAMessageWhenTheDataFolderIsUnusable()
    {
        using var scratch = new ScratchFolder();
        var folder = Path.Combine(scratch.Write("file", "not a folder"), "dovelane");
        // The script is valid, so the exit code below can only come from the data folder.
        var script = scratch.Write("run.txt", "frames 1\n");
        var error = new StringWriter();

        var exit = DesktopProgram.Run(["--headless", "--script", script, "--data-dir", folder], new StringWriter(), error);

        Assert.Equal(ExitCodes.DataFolder, exit);
        var message = error.ToString().Trim();
        // One line only: the user gets the reason and no stack trace.
        Assert.Single(message.Split('\n'));
        Assert.StartsWith($"dovelane: cannot use the data folder {folder}", message);
    }
}
