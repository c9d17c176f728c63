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
}
