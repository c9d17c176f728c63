using Dovelane.Engine;

namespace Dovelane.Desktop.Storage;

/// <summary>The program's log, "dovelane.log" in the data folder; the previous run's becomes "dovelane.log.1".</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "dovelane.log";

    private readonly FileLogSink _sink;

    private LogFile(string path)
    {
        Path = path;
        // NOTE: log lines carry the machine's time even when a script sets the game's clock.
        _sink = new FileLogSink(path, new SystemClock());
        Log.AddSink(_sink);
    }

    public string Path { get; }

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
            return new LogFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"cannot write the log {path}: {e.Message}");
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(_sink);
        _sink.Dispose();
    }
}
