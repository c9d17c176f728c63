namespace Dovelane.Engine;

/// <summary>
/// The one log of the program. Sinks are added by the host (a file in the data folder, a memory
/// list in tests); with none, lines are dropped. A sink hears the lines of the flow of control that
/// added it and of what that flow starts afterwards (the program's main thread and its threads; a test
/// and the worlds it runs), so tests running side by side each read only their own lines.
/// </summary>
public static class Log
{
    private static readonly AsyncLocal<ILogSink[]?> Sinks = new();
    private static readonly Lock Gate = new();

    public static void AddSink(ILogSink sink)
    {
        // NOTE: copy on write, so a flow started earlier keeps the sinks it was started with.
        Sinks.Value = [.. Sinks.Value ?? [], sink];
    }

    public static void RemoveSink(ILogSink sink)
    {
        if (Sinks.Value is { } sinks)
        {
            Sinks.Value = Array.FindAll(sinks, s => !ReferenceEquals(s, sink));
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
        if (Sinks.Value is not { Length: > 0 } sinks)
        {
            return;
        }

        lock (Gate)
        {
            foreach (var sink in sinks)
            {
                sink.Write(level, message);
            }
        }
    }
}
