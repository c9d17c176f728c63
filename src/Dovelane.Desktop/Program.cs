namespace Dovelane.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            return DesktopProgram.Run(args, Console.Out, Console.Error);
        }
        catch (Exception e)
        {
            // Only reached before the log is open; later failures are logged with their stack.
            Console.Error.WriteLine($"dovelane: unexpected error: {e.Message}");
            return ExitCodes.Unexpected;
        }
    }
}
