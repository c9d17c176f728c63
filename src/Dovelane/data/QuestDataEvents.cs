namespace Dovelane;

/// <summary>The listeners of <see cref="QuestData"/>'s events in one world; each starts with one that does nothing.</summary>
public sealed class QuestDataEvents
{
    public Action? MainQuestUpdate = () => { };
}
