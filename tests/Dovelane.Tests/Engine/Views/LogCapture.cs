/*
 * Adds an in-memory sink to the shared log on construction and removes that same sink on Dispose,
 * which ends the collecting.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Views;

/// <summary>Collects log lines while it lives.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly MemoryLogSink _sink = new();

    public LogCapture() => Log.AddSink(_sink);

    public IReadOnlyList<string> Lines => _sink.Lines;

    public void Dispose() => Log.RemoveSink(_sink);
}
