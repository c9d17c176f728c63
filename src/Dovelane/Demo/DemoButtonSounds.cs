using Dovelane.Engine;

namespace Dovelane.Demo;

/// <summary>Plays the click of every button; the screen manager will take this over.</summary>
internal sealed class DemoButtonSounds : Component
{
    protected override void OnEnable() => World.Signals.ButtonSignal += OnButton;

    protected override void OnDisable() => World.Signals.ButtonSignal -= OnButton;

    private static void OnButton(Signal signal)
    {
        if (signal.Trigger == 0)
        {
            AudioAssistant.Shot(AudioAssistant.SOUND_Button);
        }
    }
}
