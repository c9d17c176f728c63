/*
 * Covers the log file from opening to closing: the older file is rotated, lines sent through the
 * static Log reach the file while it is open, and failures to open or write are reported without
 * throwing. Each test works in a scratch folder, except the full-disk one, which writes to a
 * device.
 */
using Dovelane.Desktop.Storage;
using Dovelane.Engine;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Desktop;

public class LogFileTests
{
    [Fact]
    public void OpeningTheLogKeepsThePreviousRunsAsDotOne()
    {
        using var scratch = new ScratchFolder();
        scratch.Write(LogFile.FileName, "last run\n");
        scratch.Write(LogFile.FileName + ".1", "the run before\n");

        // The log is closed by the end of this block, before the files are read. The former ".1"
        // is overwritten, so one earlier run is kept.
        using (LogFile.Open(scratch.Path))
        {
            Log.Info("this run");
        }

        Assert.Equal("last run\n", File.ReadAllText(scratch.File(LogFile.FileName + ".1")));
        Assert.EndsWith("[Info] this run\n", File.ReadAllText(scratch.File(LogFile.FileName)));
    }

    [Fact]
    public void ClosingTheLogStopsWritingToIt()
    {
        using var scratch = new ScratchFolder();
        using (LogFile.Open(scratch.Path))
        {
            Log.Info("inside");
        }

        Log.Info("outside");

        Assert.DoesNotContain("outside", File.ReadAllText(scratch.File(LogFile.FileName)));
    }

    [Fact]
    public void ALogThatCannotBeOpenedLeavesTheGameWithoutALogFileAndSaysWhy()
    {
        using var scratch = new ScratchFolder();
        // Folders holding both names keep the log from being moved aside or created.
        Directory.CreateDirectory(scratch.File(LogFile.FileName));
        Directory.CreateDirectory(scratch.File(LogFile.FileName + ".1"));

        using var log = LogFile.Open(scratch.Path);
        Log.Info("goes nowhere, and nothing throws");

        Assert.Contains("cannot write the log", log.Problem, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void LinesAFullDiskCannotTakeAreDroppedWithoutStoppingTheGame()
    {
        Skip.IfNot(File.Exists("/dev/full"), "no /dev/full on this machine to stand for a full disk");
        using var sink = new FileLogSink("/dev/full", new ManualClock(new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc)));

        sink.Write(LogLevel.Info, "one");
        sink.Write(LogLevel.Error, "two");

        // Both lines are counted, so each failed write is noticed as it happens and the first
        // failure doesn't end the sink.
        Assert.Equal(2, sink.Dropped);
    }
}
