using System.Globalization;

namespace Dovelane.Engine;

/// <summary>Appends timestamped lines to a log file, flushed per line so a crash keeps them.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;
    private readonly IClock _clock;

    public FileLogSink(string path, IClock clock)
    {
        _clock = clock;
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        _writer = new StreamWriter(stream) { AutoFlush = true };
    }

    public void Write(LogLevel level, string message) =>
        _writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{_clock.UtcNow:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}"));

    public void Dispose() => _writer.Dispose();
}
