using Dovelane.Engine;

namespace Dovelane.Automation;

/// <summary>Runs a parsed script's commands in order against a host; the first failure stops it.</summary>
public sealed class ScriptRunner(IAutomationHost host)
{
    public void Run(Script script)
    {
        Log.Info($"Script :: {script.Name} :: {script.Commands.Count} commands");
        foreach (var command in script.Commands)
        {
            try
            {
                command.Run(host);
            }
            catch (ScriptCommandException e)
            {
                throw new ScriptException(script.Name, command.Line, e.Message);
            }
            catch (Exception e) when (e is not ScriptException)
            {
                // NOTE: whatever goes wrong inside a command is that line's failure, with the details in the log.
                Log.Error($"Script :: {script.Name}:{command.Line} :: {e}");
                throw new ScriptException(script.Name, command.Line, $"{e.GetType().Name}: {e.Message} (details in the log)");
            }
        }

        Log.Info($"Script :: {script.Name} :: done at frame {host.World.Time.FrameCount}");
    }
}
