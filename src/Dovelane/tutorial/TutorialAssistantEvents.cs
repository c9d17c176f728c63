namespace Dovelane;

/// <summary>The listeners of <see cref="TutorialAssistant"/>'s events in one world; each starts with one that does nothing.</summary>
public sealed class TutorialAssistantEvents
{
    public Action? TutorialUpdate = () => { };

    public Action<TutorialAssistant.VIEWTYPE, bool>? ShowTutorialHand = (_, _) => { };
}
