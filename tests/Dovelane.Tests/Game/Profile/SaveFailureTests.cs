/*
 * Makes saves fail in two ways and checks what is left on disk and what the player sees. The first
 * test blocks a FilePreferenceStore in a real folder, the second runs a whole game over a store
 * whose Save returns false.
 */
using Dovelane.Engine;
using Dovelane.Tests.Game.Board;

namespace Dovelane.Tests.Game.Profile;

/// <summary>A save point that cannot write tells the player, keeps the last good save and tries again at the next one.</summary>
public sealed class SaveFailureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the two blocked names never share a
    /// folder.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("dovelane-savefail-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>What stands in the way of a save: the temporary file or the backup's temporary file is a folder.</summary>
    [Theory]
    [InlineData("prefs.json.tmp")]
    [InlineData("prefs.json.bak.tmp")]
    public void AFailedSaveKeepsTheLastGoodFileAndTheNextSaveGoesThrough(string blocked)
    {
        var store = new FilePreferenceStore(_folder);
        store.SetString("pf_user_gold_data", "120");
        Assert.True(store.Save());
        // The second save gives the store an earlier file to back up; the backup is expected to
        // exist after the failure below.
        Assert.True(store.Save());
        var good = File.ReadAllText(store.FilePath);
        // A folder with this name makes it impossible to create a file there.
        Directory.CreateDirectory(Path.Combine(_folder, blocked));

        store.SetString("pf_user_gold_data", "130");
        Assert.False(store.Save());
        Assert.Equal(good, File.ReadAllText(store.FilePath));
        Assert.True(File.Exists(store.BackupPath));

        Directory.Delete(Path.Combine(_folder, blocked));
        // The value 130 is not set again, so the store must have kept it in memory through the
        // failed save.
        Assert.True(store.Save());
        Assert.Equal("130", new FilePreferenceStore(_folder).GetString("pf_user_gold_data"));
        Assert.False(File.Exists(store.TempPath));
    }

    [Fact]
    public void ASavePointThatCannotWriteShowsTheBannerOnceAMinute()
    {
        using var game = new BoardTestWorld(store: new FailingStore());
        var banner = LocalizationAssistant.main![SaveFailureNotice.TEXT_NOTI_SAVE_FAILED];

        game.Profile.UpdateAndSave();
        var first = UIAssistant.main!.alarmView!.Message;
        game.Host.Advance(3f);
        // Overwrites the banner, so a second one shown within the minute would be noticed.
        UIAssistant.main.ShowAlarmView("other");
        game.Profile.UpdateAndSave();

        Assert.Equal(banner, first);
        Assert.Equal("other", UIAssistant.main.alarmView.Message);
        // Together with the 3 seconds above this makes 64 since the first banner, past the
        // one-minute limit.
        game.Host.Advance(61f);
        game.Profile.UpdateAndSave();
        Assert.Equal(banner, UIAssistant.main.alarmView.Message);
    }

    private sealed class FailingStore : MemoryPreferenceStore
    {
        public override bool Save() => false;
    }
}
