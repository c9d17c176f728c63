/*
 * Checks who hears a log line when sinks belong to an execution flow. A sink added in a test is
 * inherited by threads the test starts, but not by a thread started with the flow suppressed. Each
 * test removes its sinks again.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Core;

public sealed class LogTests
{
    [Fact]
    public void ASinkHearsItsFlowAndTheThreadsItStartsButNotAnotherFlow()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            var started = new Thread(() => Log.Info("from a thread this test started"));
            started.Start();
            started.Join();
            // A thread started while the flow is suppressed gets no copy of the execution context,
            // and so no sink.
            ExecutionContext.SuppressFlow();
            Thread foreign;
            try
            {
                foreign = new Thread(() => Log.Info("from another flow"));
                foreign.Start();
            }
            finally
            {
                ExecutionContext.RestoreFlow();
            }

            foreign.Join();
            Log.Report("Class", "Method", "here");

            Assert.Equal(["Info: from a thread this test started", "Error: Class :: Method :: here"], sink.Lines);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void ARemovedSinkHearsNothingMoreWhileTheOthersDo()
    {
        var removed = new MemoryLogSink();
        var kept = new MemoryLogSink();
        Log.AddSink(removed);
        Log.AddSink(kept);

        Log.RemoveSink(removed);
        Log.Warn("after");
        // Removed between the two warnings, so kept must hold the first one only.
        Log.RemoveSink(kept);
        Log.Warn("after both");

        Assert.Empty(removed.Lines);
        Assert.Equal(["Warning: after"], kept.Lines);
    }
}
