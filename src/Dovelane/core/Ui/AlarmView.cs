using Dovelane.Engine;

namespace Dovelane;

/// <summary>The banner for short messages to the player.</summary>
public sealed class AlarmView : Component
{
    public enum MessageType
    {
        Normal = 0,
        Warning = 1,
    }
}
