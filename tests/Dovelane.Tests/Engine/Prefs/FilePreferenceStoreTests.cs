using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Prefs;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("dovelane-prefs-").FullName;
    private readonly MemoryLogSink _log = new();

    public FilePreferenceStoreTests() => Log.AddSink(_log);

    public void Dispose()
    {
        Log.RemoveSink(_log);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void SavedValuesSurviveAReloadAndTheOldFileBecomesTheBackup()
    {
        var first = new FilePreferenceStore(_folder);
        first.SetString("pf_user_gold_data", "120");
        Assert.True(first.Save());
        first.SetString("pf_user_gold_data", "150");
        Assert.True(first.Save());

        var reloaded = new FilePreferenceStore(_folder);

        Assert.Equal("150", reloaded.GetString("pf_user_gold_data"));
        Assert.Contains("\"120\"", File.ReadAllText(reloaded.BackupPath), StringComparison.Ordinal);
        Assert.False(File.Exists(reloaded.FilePath + ".tmp"));
    }

    [Theory]
    [InlineData("{\"pf_user_gold_data\": \"15")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    public void TornFileFallsBackToTheBackupWithALogLine(string torn)
    {
        var store = new FilePreferenceStore(_folder);
        store.SetString("pf_user_gold_data", "120");
        store.Save();
        store.SetString("pf_user_gold_data", "130");
        store.Save();
        File.WriteAllText(store.FilePath, torn);

        var reloaded = new FilePreferenceStore(_folder);

        Assert.Equal("120", reloaded.GetString("pf_user_gold_data"));
        Assert.Contains(_log.Lines, l => l.Contains("FilePreferenceStore :: Load ::", StringComparison.Ordinal));
    }

    [Fact]
    public void BothFilesCorruptStartsEmptyButKeepsACopyAside()
    {
        var store = new FilePreferenceStore(_folder);
        File.WriteAllText(store.FilePath, "not json");
        File.WriteAllText(store.BackupPath, "nor this");

        var reloaded = new FilePreferenceStore(_folder);

        Assert.Empty(reloaded.Keys);
        Assert.Equal("not json", File.ReadAllText(reloaded.FilePath + ".corrupt"));
    }

    [Fact]
    public void SaveIntoAMissingFolderReportsFailure()
    {
        var store = new FilePreferenceStore(Path.Combine(_folder, "gone"));
        store.SetString("k", "v");

        Assert.False(store.Save());
        Assert.Contains(_log.Lines, l => l.Contains("FilePreferenceStore :: Save ::", StringComparison.Ordinal));
    }
}
