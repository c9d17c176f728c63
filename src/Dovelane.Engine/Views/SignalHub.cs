namespace Dovelane.Engine;

/// <summary>Signals of views and buttons, and the "Show" signals that open nodes.</summary>
public sealed class SignalHub
{
    public event Action<Signal>? ViewSignal;

    public event Action<Signal>? ButtonSignal;

    public event Action<Signal>? NamedSignal;

    public void Send(Signal signal)
    {
        switch (signal.Kind)
        {
            case SignalKind.View:
                ViewSignal?.Invoke(signal);
                break;
            case SignalKind.Button:
                ButtonSignal?.Invoke(signal);
                break;
            default:
                NamedSignal?.Invoke(signal);
                break;
        }
    }

    /// <summary>Sends a named signal ("Show", "Store").</summary>
    public void Send(string category, string name, object? payload = null) =>
        Send(new Signal(SignalKind.Named, category, name) { Payload = payload });

    /// <summary>Reports a button use; buttons call it on click.</summary>
    public void SendButton(SceneObject source, int trigger = 0) =>
        Send(new Signal(SignalKind.Button, "Button", source.Name) { Trigger = trigger, Source = source });
}
