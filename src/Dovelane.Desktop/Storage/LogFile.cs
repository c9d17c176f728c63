using Dovelane.Engine;

namespace Dovelane.Desktop.Storage;

/// <summary>The program's log, "dovelane.log" in the data folder; the previous run's becomes "dovelane.log.1".</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "dovelane.log";

    private readonly FileLogSink? _sink;

    private LogFile(string path, FileLogSink? sink)
    {
        Path = path;
        _sink = sink;
        if (sink is not null)
        {
            Log.AddSink(sink);
        }
    }

    public string Path { get; }

    /// <summary>Why the log file could not be opened, or null when it is written.</summary>
    public string? Problem { get; private init; }

    public static LogFile Open(string folder)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, path + ".1", overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keep appending to the old file rather than lose this run's log.
        }

        try
        {
            // NOTE: log lines carry the machine's time even when a script sets the game's clock.
            return new LogFile(path, new FileLogSink(path, new SystemClock()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game plays on without a log file; the saves have their own failure path.
            return new LogFile(path, null) { Problem = $"cannot write the log {path}: {e.Message}; playing without a log file" };
        }
    }

    public void Dispose()
    {
        if (_sink is not null)
        {
            Log.RemoveSink(_sink);
            _sink.Dispose();
        }
    }
}
