/*
 * Checks that preferences survive saves, damage and cut-off writes. A store reads its folder when
 * constructed, changes stay in memory until Save, and Save writes a temporary file, turns the
 * previous file into the backup and moves the new one in. Tests therefore save twice to get both
 * files, damage one by hand, and construct a second store on the same folder to see what it
 * recovers. Load and save problems are read from a log sink that is attached for the length of
 * each test.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Prefs;

public sealed class FilePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Made anew for each test, as xUnit constructs the class once per case, so files of one never
    /// reach another.
    /// </summary>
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
        // The second save pushed the file holding 120 into the backup, and the temporary file is
        // gone because it was moved into place.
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
        // The file held 130 and the backup 120, so reading 120 proves where the value came from.
        // The cases are JSON cut off in mid-string, no text at all, and valid JSON that is not an
        // object.
        File.WriteAllText(store.FilePath, torn);

        var reloaded = new FilePreferenceStore(_folder);

        Assert.Equal("120", reloaded.GetString("pf_user_gold_data"));
        Assert.Contains(_log.Lines, l => l.Contains("FilePreferenceStore :: Load ::", StringComparison.Ordinal));
    }

    [Fact]
    public void BothFilesCorruptStartsEmptyButKeepsBothAsideBeforeTheFirstSave()
    {
        var store = new FilePreferenceStore(_folder);
        File.WriteAllText(store.FilePath, "not json");
        File.WriteAllText(store.BackupPath, "nor this");

        var reloaded = new FilePreferenceStore(_folder);
        Assert.Empty(reloaded.Keys);
        reloaded.SetString("pf_user_gold_data", "0");
        Assert.True(reloaded.Save());

        // Both unreadable files are set aside under ".1" before the save replaces them, so their
        // text can still be looked at by hand.
        Assert.Equal("not json", File.ReadAllText(reloaded.FilePath + ".1"));
        Assert.Equal("nor this", File.ReadAllText(reloaded.BackupPath + ".1"));
        // Starting empty does not count as a recovery, since nothing could be taken from the
        // backup.
        Assert.Null(reloaded.Recovered);
    }

    /// <summary>
    /// A damaged file as found at start: every good entry is kept, the broken ones and a file that lost everything
    /// are made good from the backup ({"a": "1", "b": "2", "c": "{}"} before the damage), and it is logged.
    /// </summary>
    [Theory]
    [InlineData("{\"a\": null, \"b\": \"20\", \"c\": \"{}\"}", "1", "20", "{}")]
    [InlineData("{\"a\": 7, \"b\": true, \"c\": {\"MAIN\": []}}", "1", "2", "{}")]
    [InlineData("null", "1", "2", "{}")]
    [InlineData("{}", "1", "2", "{}")]
    [InlineData("[]", "1", "2", "{}")]
    public void ADamagedFileKeepsItsGoodEntriesAndTakesTheRestFromTheBackup(string damaged, string a, string b, string c)
    {
        var store = new FilePreferenceStore(_folder);
        store.SetString("a", "1");
        store.SetString("b", "2");
        store.SetString("c", "{}");
        store.Save();
        // The second save copies the same values into the backup, which the first could not fill
        // because there was no file yet.
        store.Save();
        File.WriteAllText(store.FilePath, damaged);

        var reloaded = new FilePreferenceStore(_folder);

        // Decided entry by entry: with a null and b "20", a comes from the backup as "1", while b
        // keeps its newer "20" over the backup's "2". Numbers, booleans and objects count as
        // broken because values are stored as strings.
        Assert.Equal((a, b, c), (reloaded.GetString("a"), reloaded.GetString("b"), reloaded.GetString("c")));
        Assert.NotNull(reloaded.Recovered);
        Assert.Contains(_log.Lines, l => l.Contains("FilePreferenceStore :: Load ::", StringComparison.Ordinal) && l.Contains("from the backup", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEntryOfAnotherTypeThatTheBackupLacksIsKeptAsItsText()
    {
        var store = new FilePreferenceStore(_folder);
        store.SetString("a", "1");
        store.Save();
        store.Save();
        File.WriteAllText(store.FilePath, "{\"a\": 7, \"d\": 4, \"e\": {\"MAIN\": [1]}}");

        var reloaded = new FilePreferenceStore(_folder);

        // The backup knows a, so its "1" wins over the 7. It lacks d and e, and they keep their
        // raw JSON text, down to the space after the colon.
        Assert.Equal(("1", "4", "{\"MAIN\": [1]}"), (reloaded.GetString("a"), reloaded.GetString("d"), reloaded.GetString("e")));
    }

    [Fact]
    public void ARecoveredStoreKeepsTheBackupWithMoreProgressAsideBeforeItsFirstSave()
    {
        var store = new FilePreferenceStore(_folder);
        store.SetString("pf_user_level_data", "12");
        store.Save();
        store.Save();
        File.WriteAllText(store.FilePath, "{\"pf_user_level_data\": null}");
        var recovered = new FilePreferenceStore(_folder);
        recovered.SetString("pf_user_level_data", "1");

        // The first save after a recovery sets the backup aside as ".1", since saving level 1
        // twice would otherwise push the 12 out of both files. The second save makes no further
        // copy.
        recovered.Save();
        recovered.Save();

        Assert.Contains("\"12\"", File.ReadAllText(recovered.BackupPath + ".1"), StringComparison.Ordinal);
        Assert.False(File.Exists(recovered.BackupPath + ".2"));
    }

    [Fact]
    public void EveryMomentOfASaveLeavesAReadableFileAndBackup()
    {
        var store = new FilePreferenceStore(_folder);
        store.SetString("k", "1");
        store.Save();
        store.SetString("k", "2");
        store.Save();

        // A cut-off after the backup was renewed and before the new file was moved in.
        File.WriteAllText(store.TempPath, "{\"k\": \"3\"");
        // File and backup now both hold 2 and only the temporary file is torn, so a reload must
        // ignore that one.
        File.Copy(store.FilePath, store.BackupPath, overwrite: true);
        var reloaded = new FilePreferenceStore(_folder);

        Assert.Equal("2", reloaded.GetString("k"));
        Assert.True(File.Exists(reloaded.BackupPath));
        reloaded.SetString("k", "3");
        Assert.True(reloaded.Save());
        // The leftover temporary file did not block the save: a fresh store reads 3, the backup
        // exists and the temporary file is gone.
        Assert.Equal(("3", true, false), (new FilePreferenceStore(_folder).GetString("k"), File.Exists(reloaded.BackupPath), File.Exists(reloaded.TempPath)));
    }

    [Fact]
    public void SaveIntoAMissingFolderReportsFailure()
    {
        // Constructing a store on a missing folder works, and the folder is not created; Save
        // returns false and logs instead of throwing.
        var store = new FilePreferenceStore(Path.Combine(_folder, "gone"));
        store.SetString("k", "v");

        Assert.False(store.Save());
        Assert.Contains(_log.Lines, l => l.Contains("FilePreferenceStore :: Save ::", StringComparison.Ordinal));
    }
}
