using Dovelane.Engine;

namespace Dovelane;

/// <summary>Lets an animation play an effect: its event calls <see cref="SoundShot"/>.</summary>
public sealed class AudioEvent : Component
{
    public string clip { get; set; } = "";

    public void SoundShot()
    {
        if (!string.IsNullOrEmpty(clip))
        {
            AudioAssistant.Shot(clip);
        }
    }
}
