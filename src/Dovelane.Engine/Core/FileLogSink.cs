using System.Globalization;

namespace Dovelane.Engine;

/// <summary>
/// Appends timestamped lines to a log file, flushed per line so a crash keeps them. A line that cannot be written
/// (a full disk) is dropped: the log never stops the game.
/// </summary>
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

    /// <summary>Lines dropped because the file could not take them.</summary>
    public int Dropped { get; private set; }

    public void Write(LogLevel level, string message)
    {
        try
        {
            _writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{_clock.UtcNow:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Dropped++;
        }
    }

    public void Dispose()
    {
        try
        {
            _writer.Dispose();
        }
        catch (IOException)
        {
            // The last buffered line had nowhere to go; nothing else is lost by closing.
        }
    }
}
