namespace Dovelane;

/// <summary>
/// Whether a data-folder file may stand in for a shipped table. One that is empty, cannot be read, or does not
/// give (once unpacked when packed) a JSON object holding a record would leave the game without that table,
/// so it is reported and the shipped table is used instead.
/// </summary>
internal static class OverrideFile
{
    private const string Fallback = "; it is ignored and the shipped table is used";

    /// <summary>The table text of the override at <paramref name="path"/>, or null (reported) when it must not be used.</summary>
    public static string? Read(string path, string file, List<DataProblem> problems)
    {
        string raw;
        try
        {
            raw = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Reject(problems, file, $"the data folder's file cannot be read ({e.Message})");
        }

        if (string.IsNullOrWhiteSpace(raw))
        {
            return Reject(problems, file, "the data folder's file is empty");
        }

        var unpacked = CompressionHelper.UnzipString(raw);
        var text = string.IsNullOrEmpty(unpacked) ? raw : unpacked;
        var fault = TableRecords.Fault(text);
        if (fault is null)
        {
            return text;
        }

        var what = unpacked is null ? "the data folder's file" : "the data folder's packed file unpacks to text that";
        return Reject(problems, file, $"{what} {fault}");
    }

    private static string? Reject(List<DataProblem> problems, string file, string message)
    {
        DataProblem.Report(problems, new DataProblem(file, "-", "-", message + Fallback));
        return null;
    }
}
