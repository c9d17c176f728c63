namespace Dovelane.Engine;

/// <summary>
/// The one log of the program. Sinks are added by the host (a file in the data folder, a memory
/// list in tests); with none, lines are dropped.
/// </summary>
public static class Log
{
    private static readonly List<ILogSink> Sinks = [];
    private static readonly Lock Gate = new();

    public static void AddSink(ILogSink sink)
    {
        lock (Gate)
        {
            Sinks.Add(sink);
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Gate)
        {
            Sinks.Remove(sink);
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An unexpected state, written as "Class :: Method :: message".</summary>
    public static void Report(string className, string method, string message) =>
        Write(LogLevel.Error, $"{className} :: {method} :: {message}");

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            foreach (var sink in Sinks)
            {
                sink.Write(level, message);
            }
        }
    }
}
