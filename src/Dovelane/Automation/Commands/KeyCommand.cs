using Dovelane.Engine;

namespace Dovelane.Automation.Commands;

/// <summary><c>key NAME</c>: press and release a key (ESCAPE is the back key).</summary>
public sealed record KeyCommand(Key Key) : ScriptCommand
{
    public override void Run(IAutomationHost host) => ScriptInput.PressKey(host, Key);
}
