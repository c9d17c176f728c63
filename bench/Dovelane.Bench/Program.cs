using BenchmarkDotNet.Running;

namespace Dovelane.Bench;

/// <summary>"frames" runs the frame-time runner, "board" the full board's frames, "tables" the cold table load, "save" the save point; anything else goes to BenchmarkDotNet's switcher.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args is ["frames", ..])
        {
            FrameTimeRunner.Run();
            return 0;
        }

        if (args is ["save", ..])
        {
            SavePointRunner.Run();
            return 0;
        }

        if (args is ["board", ..])
        {
            BoardFrameRunner.Run();
            return 0;
        }

        if (args is ["tables", ..])
        {
            TableLoadRunner.Run();
            return 0;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
