namespace Dovelane;

/// <summary>The listeners of <see cref="BonusItem"/>'s events in one world; each starts with one that does nothing.</summary>
public sealed class BonusItemEvents
{
    public Action<GameModeKey, bool>? UpdateBonusItem = (_, _) => { };
}
